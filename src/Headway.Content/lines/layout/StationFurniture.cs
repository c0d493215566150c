namespace Headway.Content;

/// <summary>The things that stand on a platform.</summary>
public enum FurnitureKind { Column, Pylon, Bench, Sign }

/// <summary>Something on a platform: the station's model draws it, and people walk round its footprint.</summary>
public sealed record StationFurniture(FurnitureKind Kind, Patch Footprint)
{
    private const float ColumnSpacing = 5.5f;
    private const float ColumnWidth = 0.7f;
    private const float PylonSpacing = 7.5f;
    private const float PylonWidth = 1.2f;
    private const float PylonLength = 4f;
    private const float SupportToEdge = 3.1f;
    private const float SeatingSpacing = 22f;
    private const float BenchLength = 2.4f;

    internal static List<StationFurniture> Plan(StationEntry station, IReadOnlyList<Patch> platforms)
    {
        var isIsland = station.Platforms == PlatformPlan.Island;
        var platform = platforms[0];
        var supports = Supports(station.Architecture,
            isIsland ? platform.MaxX - SupportToEdge : platform.MinX + SupportToEdge).ToList();
        var seating = Seating(isIsland ? 0f : platform.MaxX - 0.45f, isIsland).ToList();

        var mirrored = (isIsland ? supports : supports.Concat(seating))
            .Select(piece => piece with { Footprint = piece.Footprint.Mirrored() });
        return [.. supports, .. seating, .. mirrored];
    }

    private static IEnumerable<StationFurniture> Supports(Architecture architecture, float x) => architecture switch
    {
        Architecture.CofferedVault or Architecture.GlassBox => [],
        Architecture.Pylon => Row(PylonSpacing).Select(z =>
            new StationFurniture(FurnitureKind.Pylon, Patch.Around(x, z, PylonWidth, PylonLength))),
        _ => Row(ColumnSpacing).Select(z =>
            new StationFurniture(FurnitureKind.Column, Patch.Around(x, z, ColumnWidth, ColumnWidth))),
    };

    private static IEnumerable<StationFurniture> Seating(float x, bool isIsland)
    {
        foreach (var z in Row(SeatingSpacing))
        {
            yield return new(FurnitureKind.Bench, Patch.Around(x, z, isIsland ? 1.1f : 0.6f, BenchLength));
            if (isIsland) yield return new(FurnitureKind.Sign, Patch.Around(x, z + BenchLength, 1f, 0.25f));
        }
    }

    /// <summary>Evenly spaced places along a platform, symmetrical about its middle and clear of its ends.</summary>
    private static IEnumerable<float> Row(float spacing)
    {
        var count = (int)((Gauge.PlatformLength - 4f) / spacing);
        return Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * spacing);
    }
}
