namespace Headway.Content;

/// <summary>
/// Where two tracks spread apart, the ground or the deck between them is filled with gravel, with a walkway for the
/// track crews down its middle, so that no bare slab shows.
/// </summary>
internal static class TrackMedian
{
    /// <summary>From a track to where its ballast sinks below the gravel between the tracks.</summary>
    private const float ShoulderReach = 2.2f;

    private const float GravelTop = Gauge.GroundLevel + 0.11f;
    private const float WalkwayHalfWidth = 0.5f;
    private const float WalkwayTop = Gauge.GroundLevel + 0.23f;

    /// <summary>A walkway needs this much gravel on either side of it, or it gives way to gravel alone.</summary>
    private const float WalkwayMargin = 0.4f;

    private static readonly Colour Gravel = Colour.Hex(0x8F887D);
    private static readonly Colour Paving = Colour.Hex(0xA8A49B);

    public static void Build(MeshBuilder mesh, Corridor piece)
    {
        if (!piece.IsDoubleTrack) return;
        var gaps = Array.ConvertAll(piece.TrackOffsets, offset => MathF.Max(0f, offset - ShoulderReach));
        if (gaps.Max() <= WalkwayMargin) return;

        mesh.Use(OutdoorSurfaces.Ballast, Gravel).Loft(
            [.. piece.Middle.Select((pose, i) => new[] { pose.At(-gaps[i], GravelTop), pose.At(gaps[i], GravelTop) })]);
        mesh.Use(OutdoorSurfaces.Concrete, Paving).Loft([.. piece.Middle.Select((pose, i) =>
        {
            var half = Math.Clamp(gaps[i] - WalkwayMargin, 0f, WalkwayHalfWidth);
            return new[]
            {
                pose.At(-half, GravelTop - 0.02f), pose.At(-half, WalkwayTop), pose.At(half, WalkwayTop),
                pose.At(half, GravelTop - 0.02f),
            };
        })]);
    }
}
