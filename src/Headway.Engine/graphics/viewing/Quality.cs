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

    /// <summary>Whether glossy surfaces show the room they are in, and not just a sheen.</summary>
    public static bool HasRoomReflections => Level >= 2;

    /// <summary>Whether moving lamps are worked out for each pixel, and not just at the corners.</summary>
    public static bool HasPixelLamps => Level >= 3;

    /// <summary>Whether polished floors mirror trains and people too, which draws the scene twice.</summary>
    public static bool HasMirrorFloors => Level >= 4;

    public static bool HasBloom => Level >= 4;
}
