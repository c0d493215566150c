using Tavrel.Features.Photos;

namespace Tavrel.Features.AvatarCharacter;

/// <summary>Shows the buttons that delete and turn the photo while there is one.</summary>
public sealed class DeleteButtonView : Component
{
    public required Node button;
    public required Node rotate;

    protected override void OnEnabled()
    {
        UpdateView("");
        AvatarPathSaver.onPathChanged += UpdateView;
    }

    protected override void OnDisabled() => AvatarPathSaver.onPathChanged -= UpdateView;

    private void UpdateView(string path) => rotate.Active = button.Active = AvatarPathSaver.Path != "";
}
