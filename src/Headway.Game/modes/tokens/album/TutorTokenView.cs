using UIS;

namespace Headway.Game;

/// <summary>Opens the window that explains the album, the first time that the album is seen.</summary>
public sealed class TutorTokenView : Component
{
    public const string ShownKey = "TutorToken";

    private const float DelaySeconds = 0.1f;

    public required WindowAsset windowTutor;

    protected override void OnEnabled()
    {
        if (LocalPrefsHelper.HasKey(ShownKey)) return;
        LocalPrefsHelper.SetBool(ShownKey, true);
        After(DelaySeconds, Open);
    }

    private void Open() => WindowAgregator.SetWindowHandler(windowTutor.id);
}
