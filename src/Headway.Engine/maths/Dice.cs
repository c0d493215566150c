namespace Headway.Engine;

/// <summary>
/// The rules' only source of chance, seeded by the host. What is merely seen or heard never draws from it.
/// </summary>
public static class Dice
{
    private static Random source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    /// <summary>Never gives <paramref name="end"/>, unless the range is empty.</summary>
    public static int Range(int start, int end) => start <= end ? source.Next(start, end) : source.Next(end, start) + 1;

    public static float Range(float start, float end) => start + (end - start) * Value;

    public static void Seed(int seed) => source = new Random(seed);
}
