namespace Headway.Game;

/// <summary>Shows the face of the menu's sound button that fits the saved switch.</summary>
public sealed class MenuButtonSounds : Component
{
    private const float DelaySeconds = 0.3f;

    public required Node DisableBtn;
    public required Node EnableBtn;

    protected override void Start()
    {
        After(DelaySeconds, ShowFace);
        UserSettings.SoundChanged += ShowFace;
    }

    protected override void OnDestroyed() => UserSettings.SoundChanged -= ShowFace;

    private void ShowFace()
    {
        EnableBtn.Active = UserSettings.SoundEnabled;
        DisableBtn.Active = !EnableBtn.Active;
    }
}

/// <summary>Plays an effect for the control that is bound to it.</summary>
public sealed class PlayItem : Component
{
    public required string name;

    public void Play() => SoundPlayer.TryPlay(name);
}

/// <summary>Plays an effect for the button that is bound to it.</summary>
public sealed class PlaySound : Component
{
    public required string NameSound;

    public void PlayClick() => SoundPlayer.TryPlay(NameSound);
}
