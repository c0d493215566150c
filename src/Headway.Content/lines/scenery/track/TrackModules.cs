namespace Headway.Content;

/// <summary>The modules of track outside the tunnels.</summary>
internal static class TrackModules
{
    /// <summary>How far to each side of a track its bed reaches in an underground station.</summary>
    public const float StationBedHalfWidth = 2f;

    private const float NearMetres = 16f;
    private const float MiddleMetres = 70f;

    private static readonly Colour CastSleeper = Colour.Hex(0x988E7E);
    private static readonly Vector3 PitLight = new(0.5f, 0.48f, 0.45f);

    private static readonly Lazy<TrackModule> LazyYard = new(() => Outdoors(hasThirdRail: false));
    private static readonly Lazy<TrackModule> LazyOpen = new(() => Outdoors(hasThirdRail: true));
    private static readonly Lazy<TrackModule> LazyStation = new(() => new TrackModule(
    [
        new(InStation(Detail.Near), 0f, NearMetres),
        new(InStation(Detail.Middle), NearMetres, MiddleMetres),
        new(InStation(Detail.Far), MiddleMetres, float.PositiveInfinity),
    ]));

    /// <summary>Rails and sleepers alone, for points and sidings. The ballast is laid separately.</summary>
    public static TrackModule Yard => LazyYard.Value;

    public static TrackModule Open => LazyOpen.Value;
    public static TrackModule Station => LazyStation.Value;

    private static TrackModule Outdoors(bool hasThirdRail)
    {
        Shape Model(Detail detail) => Shape.Of(mesh =>
        {
            mesh.Cell = detail <= Detail.Near ? 2f : 4f;
            PermanentWay.Rails(mesh, detail <= Detail.Near ? detail : Detail.Far);
            if (detail == Detail.Near) PermanentWay.Sleepers(mesh, detail, OutdoorSurfaces.SleeperBlocks, CastSleeper);
            else PermanentWay.PaintedSleepers(mesh, CastSleeper, OutdoorSurfaces.Sleepers);
            if (hasThirdRail) PermanentWay.ThirdRail(mesh, detail);
        });

        return new TrackModule(
            [new(Model(Detail.Near), 0f, NearMetres), new(Model(Detail.Middle), NearMetres, MiddleMetres)]);
    }

    private static Shape InStation(Detail detail) => Shape.Of(mesh =>
    {
        mesh.Lit(PitLight, openness: 0f).Use(Surfaces.Speckled, 0x48433E).Sweep(
            [new(-StationBedHalfWidth, PermanentWay.BedLevel), new(StationBedHalfWidth, PermanentWay.BedLevel)],
            0f, TrackModule.Metres);
        PermanentWay.Rails(mesh, detail);
        if (detail == Detail.Near) PermanentWay.Sleepers(mesh, detail, Surfaces.Speckled, PermanentWay.Timber);
        else PermanentWay.PaintedSleepers(mesh, PermanentWay.Timber);
        PermanentWay.ThirdRail(mesh, detail);

        // The light comes from above, and little of it finds the upright faces down in the pit.
        mesh.Adjust(vertex => vertex with { Light = vertex.Light * (0.6f + 0.4f * vertex.Normal.Y) });
    });
}
