namespace Headway.Content;

/// <summary>The things that stand on a platform. A sign is a line-map totem.</summary>
public enum FurnitureKind { Column, Pylon, Bench, Sign, Bin }

/// <summary>Something on a platform: the station's model draws it, and people walk round its footprint.</summary>
public sealed record StationFurniture(FurnitureKind Kind, Patch Footprint)
{
    /// <summary>
    /// Supports stand this far apart, and half as far from the end walls, unless <see cref="RowsStopShort"/>.
    /// </summary>
    public const float SupportSpacing = 5.5f;

    private const float ColumnWidth = 0.8f;
    private const float PylonWidth = 1.2f;
    private const float WallPylonWidth = 0.7f;
    private const float PylonLength = 2.7f;
    private const float SupportToEdge = 3.1f;
    private const float BenchLength = 2.2f;
    private const float BinWidth = 0.42f;

    internal static List<StationFurniture> Plan(StationEntry station, IReadOnlyList<Patch> platforms)
    {
        var isIsland = station.Platforms == PlatformPlan.Island;
        var platform = platforms[0];
        List<StationFurniture> half =
            [.. Supports(station, platform, isIsland), .. isIsland ? [] : SeatingByWall(platform.MaxX)];

        // The other half is the same seen from the other end.
        var turned = half.Select(piece => piece with
        {
            Footprint = piece.Footprint.Mirrored() with { MinZ = -piece.Footprint.MaxZ, MaxZ = -piece.Footprint.MinZ },
        });
        return [.. half, .. turned, .. isIsland ? SeatingDownTheMiddle() : []];
    }

    /// <summary>
    /// A side platform's ways out are in line with its columns, so the rows stop a spacing short of the end walls
    /// rather than stand in front of them.
    /// </summary>
    public static bool RowsStopShort(StationEntry station) =>
        station.Platforms == PlatformPlan.Side && HasColumns(station.Architecture);

    private static bool HasColumns(Architecture architecture) =>
        architecture is Architecture.ColumnHall or Architecture.SteelAndTile or Architecture.OpenCanopy;

    private static IEnumerable<StationFurniture> Supports(StationEntry station, Patch platform, bool isIsland)
    {
        var architecture = station.Architecture;
        var x = isIsland ? platform.MaxX - SupportToEdge : platform.MinX + SupportToEdge;
        var count = (int)(Gauge.PlatformLength / SupportSpacing);
        var places = Row(SupportSpacing, RowsStopShort(station) ? count - 2 : count);
        return architecture switch
        {
            Architecture.CofferedVault or Architecture.GlassBox => [],
            Architecture.Pylon when isIsland =>
                places.Select(z => At(FurnitureKind.Pylon, x, z, PylonWidth, PylonLength)),
            Architecture.Pylon => places.Select(z =>
                At(FurnitureKind.Pylon, platform.MaxX - WallPylonWidth / 2f, z, WallPylonWidth, PylonLength)),
            _ => places.Select(z => At(FurnitureKind.Column, x, z, ColumnWidth, ColumnWidth)),
        };
    }

    private static IEnumerable<StationFurniture> SeatingDownTheMiddle() => Row(16.5f, 6).SelectMany(z => new[]
    {
        At(FurnitureKind.Bench, 0f, z - 0.8f, 1.1f, BenchLength),
        At(FurnitureKind.Sign, 0f, z + 0.8f, 1f, 0.25f),
        At(FurnitureKind.Bin, 0f, z + 1.7f, BinWidth, BinWidth),
    });

    private static IEnumerable<StationFurniture> SeatingByWall(float wall) =>
    [
        .. Row(22f, 5).Select(z => At(FurnitureKind.Bench, wall - 0.35f, z, 0.6f, BenchLength)),
        .. Row(22f, 4).Select(z => At(FurnitureKind.Sign, wall - 0.62f, z, 1f, 0.25f)),
        .. Row(22f, 4).Select(z => At(FurnitureKind.Bin, wall - 0.35f, z + 0.9f, BinWidth, BinWidth)),
    ];

    private static StationFurniture At(FurnitureKind kind, float x, float z, float width, float length) =>
        new(kind, Patch.Around(x, z, width, length));

    /// <summary>Evenly spaced places along a platform, symmetrical about its middle.</summary>
    private static IEnumerable<float> Row(float spacing, int count) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * spacing);
}
