namespace Headway.Content;

/// <summary>The shape and finish of one kind of tunnel.</summary>
internal sealed record TunnelSection
{
    private const float BoxHalfWidth = 2.5f;
    private const float BoxRoof = 4.45f;
    private const float BoxHaunch = 0.5f;

    /// <summary>The walls go on a little below the bed, so that no crack opens between them.</summary>
    private const float WallFoot = PermanentWay.BedLevel - 0.05f;

    private static readonly TunnelSection Iron = new()
    {
        Lining = Lining.Iron,
        Wall = TunnelSurfaces.IronRings,
        RibSpacing = 1f,
        RibWidth = 0.17f,
        RibDepth = 0.17f,
        LampColour = Colour.Hex(0xFFD18F),
    };

    private static readonly TunnelSection Concrete = new()
    {
        Lining = Lining.Concrete,
        Wall = TunnelSurfaces.ConcreteRings,
        RibSpacing = 1.5f,
        RibWidth = 0.12f,
        RibDepth = 0.05f,
        LampColour = Colour.Hex(0xFFEBCB),
    };

    private static readonly TunnelSection Box = new()
    {
        Lining = Lining.Box,
        Wall = TunnelSurfaces.CastBox,
        RibSpacing = 3f,
        RibWidth = 0.5f,
        RibDepth = 0.24f,
        LampColour = Colour.Hex(0xE4F2E6),
    };

    public required Lining Lining { get; init; }
    public required Material Wall { get; init; }
    public required float RibSpacing { get; init; }
    public required float RibWidth { get; init; }
    public required float RibDepth { get; init; }
    public required Colour LampColour { get; init; }

    public static TunnelSection Of(Lining lining) =>
        lining switch { Lining.Iron => Iron, Lining.Concrete => Concrete, _ => Box };

    /// <summary>The wall from its right foot over the crown to its left foot, moved inward by some metres.</summary>
    public Vector2[] Outline(Detail detail, float inset = 0f)
    {
        if (Lining == Lining.Box)
        {
            var (x, roof) = (BoxHalfWidth - inset, BoxRoof - inset);
            return Outlines.Mirrored(
            [
                new(x, WallFoot), new(x, 1f), new(x, 2.4f), new(x, roof - BoxHaunch), new(x - BoxHaunch, roof),
                new(0f, roof),
            ]);
        }

        var radius = Gauge.BoreRadius - inset;
        var foot = float.RadiansToDegrees(MathF.Asin((WallFoot - Gauge.BoreAxis) / radius));
        var segments = detail switch { Detail.Finest => 48, Detail.Far => 10, _ => 24 };
        return Outlines.Arc(new Vector2(0f, Gauge.BoreAxis), radius, foot, 180f - foot, segments);
    }

    /// <summary>From the track's middle to the face of the ribs, at a height.</summary>
    public float ClearHalfWidth(float height) => Lining == Lining.Box
        ? BoxHalfWidth - RibDepth
        : MathF.Sqrt(MathF.Pow(Gauge.BoreRadius - RibDepth, 2f) - MathF.Pow(height - Gauge.BoreAxis, 2f));
}
