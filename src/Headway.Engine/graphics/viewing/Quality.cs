namespace Headway.Engine;

/// <summary>The picture quality that the player chose, and what each level buys.</summary>
public static class Quality
{
    public const int Lowest = 0;
    public const int Default = 2;
    public const int Highest = 5;

    private static readonly float[] DetailReaches = [0.5f, 0.7f, 1f, 1.3f, 1.8f, 2.5f];

    public static int Level { get; set => field = Math.Clamp(value, Lowest, Highest); } = Default;

    /// <summary>Multiplies the distances at which models give way to simpler ones.</summary>
    public static float DetailReach => DetailReaches[Level];

    /// <summary>Whether glossy surfaces show the room they are in, and floors its lamps, trains and people.</summary>
    public static bool HasReflections => Level >= 2;

    /// <summary>The least gloss that is worked out for each pixel, and not just at the corners.</summary>
    public static float FineGlossFrom => Level switch { < 2 => float.PositiveInfinity, 2 => 0.7f, _ => 0.3f };

    /// <summary>Whether moving lamps are worked out for each pixel.</summary>
    public static bool HasPixelLamps => Level >= 3;

    /// <summary>Whether polished floors mirror all the scenery too, which draws the scene twice.</summary>
    public static bool MirrorsScenery => Level >= 4;

    /// <summary>Whether the picture takes one more pass, in which lamps bloom and edges are smoothed.</summary>
    public static bool HasBloom => Level >= 2;
}
