namespace Headway.Desktop;

/// <summary>What one pass over the scene is to show, beside its viewpoint.</summary>
internal readonly record struct Shot(Viewpoint Viewpoint)
{
    /// <summary>In place of the sky and the fog.</summary>
    public Colour? Background { get; init; }
    public bool HidesSky { get; init; }

    /// <summary>A reflection: cheaply shaded, and without reflections of its own.</summary>
    public bool IsReflection { get; init; }

    /// <summary>
    /// For a floor's mirror image, which leaves the sky clear and, at middling quality, the matt scenery.
    /// </summary>
    public bool IsMirrorImage { get; init; }

    /// <summary>The zone whose floor's mirror image is bound, if any.</summary>
    public ReflectionZone? MirroredZone { get; init; }

    /// <inheritdoc cref="FloorMirror.Blur"/>
    public Vector2 MirrorBlur { get; init; }

    /// <summary>
    /// Whether the view is the first of a camera that has stood where it is, as a station's is at the cut to it: a
    /// still camera copies its scenery in this picture already, not in the next.
    /// </summary>
    public bool StandsAtOnce { get; init; }

    /// <summary>
    /// A showpiece's, as the menu's: there the train stands close over a walkway's floor, whose image of the windows
    /// beside it showed the cars' coarser levels, and time matters least.
    /// </summary>
    public bool IsShowpiece { get; init; }

    /// <summary>The size in pixels of the picture.</summary>
    public Vector2 Size { get; init; }
}
