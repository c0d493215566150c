namespace Headway.Content;

/// <summary>The right half of a station's cross-section; the left half mirrors it.</summary>
internal sealed class HallSection
{
    public const float PitLevel = PermanentWay.BedLevel;

    private const float TrackToWall = 2.75f;
    private const float CanopyEaves = 4.7f;
    private const float Cornice = 4.7f;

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

        var roof = file.Style.Roof;
        var isLevel = roof is RoofForm.Flat or RoofForm.Winged;
        Naves = file.Architecture switch
        {
            Architecture.CofferedVault => SingleVault(roof, isLevel),
            Architecture.Pylon => PylonVaults(roof, isLevel),
            Architecture.ColumnHall => NaveAndAisle(roof, isLevel),
            Architecture.SteelAndTile => [Nave.Central(roof, WallX, footLevel: 5f, rise: 1.5f)],
            Architecture.GlassBox => [Nave.Central(roof, WallX, isLevel ? 6f : 5.2f, rise: 2.6f)],
            _ => Canopies(roof),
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

    /// <summary>A wall that stands on a platform has the platform's height to make up.</summary>
    private float LowWall => IsIsland ? 3.6f : 4.2f;

    /// <summary>The x that lies some metres onto the platform from its edge.</summary>
    public float FromEdge(float metres) => EdgeX - ToTrack * metres;

    public float CeilingAt(float x) =>
        Naves.MinBy(nave => MathF.Abs(Math.Clamp(MathF.Abs(x), nave.Inner.X, nave.Outer.X) - MathF.Abs(x)))!
            .HeightAt(MathF.Abs(x));

    /// <summary>Only a full arch rises fast enough to start low and still clear the tunnel mouths.</summary>
    private Nave[] SingleVault(RoofForm roof, bool isLevel) =>
        [Nave.Central(roof, WallX, roof == RoofForm.Arched ? LowWall : isLevel ? 5.8f : Cornice, rise: 4f)];

    private Nave[] PylonVaults(RoofForm roof, bool isLevel)
    {
        if (!IsIsland) return [Nave.Central(roof, Support.MinX, isLevel ? 5.6f : 4.9f, rise: 3.4f)];
        var (form, wallTop) = roof == RoofForm.Flat ? (roof, Cornice) : (RoofForm.Arched, LowWall);
        return
        [
            Nave.Central(roof, Support.MinX, Cornice, rise: 2.7f),
            new Nave(form, new(WallX, wallTop), new(Support.MaxX, Cornice), rise: 2.3f),
        ];
    }

    private Nave[] NaveAndAisle(RoofForm roof, bool isLevel)
    {
        const float ArcadeTop = 6.2f;
        var (naveRise, aisleRise, wallTop) = IsIsland ? (2.4f, 1.8f, 5f) : (2.9f, 0.6f, 5.8f);
        var aisle = isLevel ? RoofForm.Flat : RoofForm.Shallow;
        return
        [
            Nave.Central(roof, Support.MinX, ArcadeTop, naveRise),
            new Nave(aisle, new(WallX, wallTop), new(Support.MaxX, ArcadeTop), aisleRise),
        ];
    }

    /// <summary>
    /// A roof over each platform; but an arch between side platforms spans the tracks as a train shed.
    /// </summary>
    private Nave[] Canopies(RoofForm roof)
    {
        var eaves = roof == RoofForm.Winged ? CanopyEaves + 0.3f : CanopyEaves;
        var brim = FromEdge(-0.2f);
        if (IsIsland) return [Nave.Central(roof, brim, eaves, rise: 2f)];
        return roof == RoofForm.Arched
            ? [Nave.Central(roof, WallX, eaves, rise: 4.5f)]
            : [new Nave(roof, new(WallX, eaves), new(brim, eaves), rise: 1.3f)];
    }
}
