namespace Headway.Content;

/// <summary>Short ways for scenery to draw from its own seeded generator.</summary>
internal static class Picks
{
    public static T OneOf<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];

    public static Colour Paint(this Random random, uint[] colours) => Colour.Hex(random.OneOf(colours));

    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;
}
