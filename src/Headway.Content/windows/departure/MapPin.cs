namespace Headway.Content;

/// <summary>
/// Keeps its box, which is pinned to the bottom left of the window, over a place in the scene. It fades out where the
/// window's edge would cut it or one of the screen's controls would cover it, and cannot be pressed there.
/// </summary>
public sealed class MapPin : Component
{
    private const float FadeSeconds = 0.15f;

    public required Node place;

    /// <summary>The controls that a pin must not lie under.</summary>
    public IReadOnlyList<Node> covers = [];

    private AlphaGroup fade = null!;

    protected override void Wake() => fade = Node.Get<AlphaGroup>() ?? Node.Add<AlphaGroup>();

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var pixel = camera.ToScreen(place.Position);
        var box = Box.Of(Node);
        box.Offset = new Vector2(pixel.X, pixel.Y) / Display.Density;

        var shown = pixel.Z > 0 && IsClear(box.ScreenRect);
        fade.Alpha = Maths.MoveTowards(fade.Alpha, shown ? 1 : 0, Clock.UnscaledDelta / FadeSeconds);
        (fade.Interactable, fade.BlocksFingers) = (shown, shown);
    }

    private bool IsClear(Area rect)
    {
        if (Box.Of(Node).VisibleRect != rect) return false;
        foreach (var cover in covers)
        {
            if (cover.IsLive && !Box.Of(cover).ScreenRect.Within(rect).IsEmpty) return false;
        }

        return true;
    }
}
