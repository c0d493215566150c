namespace Headway.Baker;

/// <summary>Random numbers that depend only on the path of the clip that this thread is baking.</summary>
internal static class Chance
{
    [ThreadStatic]
    private static Random? random;

    // A string's own hash code differs from run to run.
    public static void Seed(string path) => random = new Random(path.Aggregate(17, (hash, c) => hash * 31 + c));

    public static double Between(double low, double high) => low + (high - low) * random!.NextDouble();

    public static T Pick<T>(IReadOnlyList<T> items) => items[random!.Next(items.Count)];
}
