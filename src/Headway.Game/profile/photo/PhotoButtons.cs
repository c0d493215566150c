using DezaViz.Extensions;
using Quillon.Features.Multimedia;
using Tavrel.Features.GenerateFace;

namespace Tavrel.Features.Photos;

/// <summary>Shows the player's photo, and lets them pick another.</summary>
public sealed class ButtonAddPhoto : AbstractButtonView
{
    public required Picture image;
    public required Sprite defaultTex;
    public UserPhotoController? controller;

    protected override void OnEnabled()
    {
        AvatarPathSaver.onPathChanged += OnUpdateView;
        ButtonDeleteResult.onDataDeleted += OnClear;
        PhotoPreview.ShowOn(image);
    }

    protected override void OnDisabled()
    {
        AvatarPathSaver.onPathChanged -= OnUpdateView;
        ButtonDeleteResult.onDataDeleted -= OnClear;
    }

    // The photo comes back through its path, so the node that is made for it is not wanted.
    protected override void OnButtonClicked() =>
        (controller ??= Scenes.Find<UserPhotoController>())?.AttachNewImageOrVideo(_ => { });

    private void OnUpdateView(string path) => PhotoPreview.ShowOn(image);

    private void OnClear() => image.Sprite = defaultTex;
}

/// <summary>Shows the player's photo when it changes, and reads it again when pressed.</summary>
public sealed class ButtonLoadAvatar : AbstractButtonView
{
    public required Picture image;

    private readonly ImageFileLoader loader = new();

    protected override void OnEnabled() => AvatarPathSaver.onPathChanged += OnUpdateView;

    protected override void OnDisabled() => AvatarPathSaver.onPathChanged -= OnUpdateView;

    protected override void OnButtonClicked() => OnUpdateView(AvatarPathSaver.Path);

    private void OnUpdateView(string path)
    {
        if (path != "") loader.LoadFromProjectFolder(path, MethodString);
    }

    private void MethodString(Sprite sprite, string path) => (image.Sprite, image.KeepsShape) = (sprite, true);
}
