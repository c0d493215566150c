namespace Headway.Content;

/// <summary>Keeps its box, which is pinned to the bottom left of the window, over a place in the scene.</summary>
public sealed class MapPin : Component
{
    public required Node place;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var pixel = camera.ToScreen(place.Position);
        Box.Of(Node).Offset = new Vector2(pixel.X, pixel.Y) / Display.Density;
    }
}
