namespace Headway.Engine;

/// <summary>The root of a tree of boxes. It covers the window and is drawn over the world.</summary>
public sealed class Overlay : Widget
{
    /// <summary>Overlays of a higher order lie over those of a lower.</summary>
    public int DrawOrder { get; init; }

    protected override void OnEnabled() => Overlays.Add(this);

    protected override void OnDisabled() => Overlays.Remove(this);
}
