namespace Headway.Engine;

/// <summary>
/// The rectangle of an interface node. A parent with a <see cref="Layout"/> places it; otherwise its anchors do.
/// The node's local position, scale and turn about z then displace it from that place, around its pivot.
/// </summary>
public sealed partial class Box : Component
{
    /// <summary>As a size: as large as the content, or as the anchors span when they are apart.</summary>
    public const float Auto = float.NaN;

    /// <summary>The anchors are shares of the parent, from its bottom left. Apart, they stretch the box.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of the box, in shares of it, that sits on the anchors.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = new(Auto);

    public Vector2 MinSize { get; set => Change(ref field, value); }
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Its share of the room that the other boxes of its row or column leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Whether it keeps to its anchors though its parent has a layout.</summary>
    public bool Floats
    {
        get;
        set
        {
            if (field == value) return;
            Change(ref field, value);
            // Whether the layout places it is settled when the boxes are gathered.
            Overlays.Regather();
        }
    }

    /// <summary>The size that it was laid out at, in units.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The pixels that it covers.</summary>
    public Area ScreenRect => new Area(Vector2.Zero, Extent).Transformed(Placement.Transform);

    /// <summary>The pixels that it covers within the window and every clipping box around it.</summary>
    public Area VisibleRect => ScreenRect.Within(Placement.Clip);

    /// <summary>How opaque the groups around it leave it.</summary>
    public float Alpha => Placement.Alpha;

    /// <summary>The node's box; a node without one gets one that is sized by its content.</summary>
    public static Box Of(Node node) => node.Get<Box>() ?? node.Add(new Box());

    /// <summary>Makes the box cover its parent but for a margin.</summary>
    public Box Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        (Offset, Size, Floats) = (Vector2.Zero, new Vector2(-2 * margin), true);
        return this;
    }

    /// <summary>From a pixel to units from the box's bottom left.</summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(Placement.Transform, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(-1);

    /// <summary>From units from the box's bottom left to a pixel.</summary>
    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, Placement.Transform);

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Invalidate();
    }
}
