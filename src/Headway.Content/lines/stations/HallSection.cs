namespace Headway.Content;

/// <summary>The right half of a station's cross-section; the left half mirrors it.</summary>
internal sealed class HallSection
{
    public const float PitLevel = PermanentWay.BedLevel;

    private const float TrackToWall = 2.75f;
    private const float CanopyEaves = 4.5f;

    public HallSection(StationLayout plan)
    {
        var (file, platform) = (plan.File, plan.Platforms[0]);
        IsIsland = plan.LeftDoors;
        TrackX = plan.TrackOffset;
        EdgeX = IsIsland ? platform.MaxX : platform.MinX;
        MiddleX = platform.Centre().X;
        WallX = IsIsland ? TrackX + TrackToWall : platform.MaxX;
        ExitX = MathF.Abs(plan.Exits[0].X);
        Support = plan.Furniture.FirstOrDefault(piece => piece.Kind is FurnitureKind.Column or FurnitureKind.Pylon)
            ?.Footprint ?? default;

        // The walls beside a platform have its height to make up.
        var (roof, lowWall) = (file.Style.Roof, IsIsland ? 3.6f : 4.2f);
        var isLevel = roof is RoofForm.Flat or RoofForm.Winged;
        var (inner, outer) = (Support.MinX, Support.MaxX);
        Naves = file.Architecture switch
        {
            Architecture.CofferedVault => [Nave.Central(roof, WallX, isLevel ? 5.8f : roof == RoofForm.Arched ? lowWall : 4.7f, 4f)],
            Architecture.Pylon when !IsIsland => [Nave.Central(roof, inner, isLevel ? 5.6f : 4.9f, 3.4f)],
            Architecture.Pylon =>
            [
                Nave.Central(roof, inner, 4.7f, 2.7f),
                new Nave(roof == RoofForm.Flat ? roof : RoofForm.Arched, new(WallX, roof == RoofForm.Flat ? 4.7f : lowWall), new(outer, 4.7f), 2.3f),
            ],
            Architecture.ColumnHall =>
            [
                Nave.Central(roof, inner, 6.2f, IsIsland ? 2.4f : 2.9f),
                new Nave(isLevel ? RoofForm.Flat : RoofForm.Shallow, new(WallX, IsIsland ? 5f : 5.8f), new(outer, 6.2f), IsIsland ? 1.8f : 0.6f),
            ],
            Architecture.SteelAndTile => [Nave.Central(roof, WallX, 5f, 1.5f)],
            Architecture.GlassBox => [Nave.Central(roof, WallX, isLevel ? 6f : 5.2f, 2.6f)],
            _ when IsIsland => [Nave.Central(roof, EdgeX + 0.2f, CanopyEaves + (roof == RoofForm.Winged ? 0.4f : 0f), 2f)],
            _ when roof == RoofForm.Arched => [Nave.Central(roof, WallX, CanopyEaves, 4.5f)],
            _ => [new Nave(roof, new(WallX, CanopyEaves + 0.3f), new(EdgeX - 0.2f, CanopyEaves + 0.3f), 1.3f)],
        };
        WallTop = Naves[^1].Outer.Y;
        Crown = Naves.Max(nave => nave.Points(8).Max(point => point.Y));
    }

    public bool IsIsland { get; }
    public float TrackX { get; }
    public float EdgeX { get; }

    /// <summary>The middle of the platform: 0 on an island.</summary>
    public float MiddleX { get; }

    public float WallX { get; }
    public float ExitX { get; }
    public float WallTop { get; }
    public float Crown { get; }

    /// <summary>The footprint of one column or pylon; empty where there are none.</summary>
    public Patch Support { get; }

    /// <summary>The ceilings, from the middle outward.</summary>
    public IReadOnlyList<Nave> Naves { get; }

    /// <summary>The way along x from the platform to its track.</summary>
    public float ToTrack => IsIsland ? 1f : -1f;

    /// <summary>The x that lies some metres onto the platform from its edge.</summary>
    public float FromEdge(float metres) => EdgeX - ToTrack * metres;

    public float CeilingAt(float x) =>
        Naves.MinBy(nave => MathF.Abs(Math.Clamp(MathF.Abs(x), nave.Inner.X, nave.Outer.X) - MathF.Abs(x)))!
            .HeightAt(MathF.Abs(x));
}
