namespace Headway.Content;

/// <summary>Shows the current token, live, in the picture on its node. The studio runs only while it is seen.</summary>
internal sealed class TokenShowcase : Component
{
    /// <summary>Takes the model, and turns it.</summary>
    public required Node stand;

    private Node? studio;
    private Camera camera = null!;

    protected override void OnEnabled()
    {
        studio ??= TokenStudio.Build(stand.With<TokenModelGetter>(), out camera);
        if (studio.Parent == null) Scenes.Active.Root.Add(studio);
        studio.Active = true;
    }

    protected override void LateUpdate()
    {
        var pixels = Vector2.Max(Vector2.Round(Box.Of(Node).Extent * Display.Density), Vector2.One);
        if (camera.PictureSize == pixels) return;
        camera.Target = Texture.Target((int)pixels.X, (int)pixels.Y);
        Node.Require<Picture>().Sprite = Sprite.Of(camera.Target);
    }

    protected override void OnDisabled()
    {
        if (studio != null) studio.Active = false;
    }
}
