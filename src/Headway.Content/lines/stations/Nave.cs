namespace Headway.Content;

/// <summary>The curve of one ceiling, run from its outer foot toward the middle of the station.</summary>
internal sealed class Nave
{
    /// <summary>The side of a coffer, which all ceiling patterns are scaled to.</summary>
    public const float CellMetres = StationSite.BayMetres / 8f;

    private const int Samples = 64;

    private readonly Vector2[] curve = new Vector2[Samples + 1];
    private readonly float[] distances = new float[Samples + 1];

    /// <param name="rise">How far a full arch stands above its feet; the other forms take their share of it.</param>
    public Nave(RoofForm form, Vector2 outer, Vector2 inner, float rise)
    {
        for (var i = 0; i <= Samples; i++)
        {
            // From 1 at the outer foot through 0 at the crown; closer together where an arch is steep.
            var across = MathF.Cos(MathF.PI * i / Samples * (inner.X == 0f ? 0.5f : 1f));
            var foot = Vector2.Lerp(inner, outer, inner.X == 0f ? across : (across + 1f) / 2f);
            curve[i] = foot + Vector2.UnitY * rise * Height(form, MathF.Abs(across));
            if (i > 0) distances[i] = distances[i - 1] + Vector2.Distance(curve[i - 1], curve[i]);
        }

        if (inner.X == 0f) curve[^1].X = 0f;
        Cells = Math.Max(1, (int)MathF.Round(distances[^1] / CellMetres));
    }

    public Vector2 Outer => curve[0];

    /// <summary>The inner foot, or the crown of a central nave.</summary>
    public Vector2 Inner => curve[^1];

    public bool IsCentral => Inner.X == 0f;
    public int Cells { get; }

    /// <summary>The half of a ceiling that spans the centre line.</summary>
    public static Nave Central(RoofForm form, float halfWidth, float footLevel, float rise) =>
        new(form, new Vector2(halfWidth, footLevel), new Vector2(0f, footLevel), rise);

    /// <summary>The point so many cells along the curve, and some metres into the structure behind it.</summary>
    public Vector2 At(float cell, float depth = 0f)
    {
        var distance = Math.Clamp(cell / Cells, 0f, 1f) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        var i = Math.Clamp(found < 0 ? ~found : found, 1, Samples);
        var point = Vector2.Lerp(curve[i - 1], curve[i], Maths.InverseLerp(distances[i - 1], distances[i], distance));
        return depth == 0f ? point : point - NormalAt(cell) * depth;
    }

    /// <summary>Points into the hall. It is upright at a central crown, so that the two halves meet.</summary>
    public Vector2 NormalAt(float cell)
    {
        if (IsCentral && cell >= Cells) return -Vector2.UnitY;
        var along = Vector2.Normalize(At(cell + 0.1f) - At(cell - 0.1f));
        return new Vector2(-along.Y, along.X);
    }

    public Vector2[] Points(int segments, float depth = 0f) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => At((float)i * Cells / segments, depth))];

    public float HeightAt(float x)
    {
        var i = Array.FindIndex(curve, point => point.X <= x);
        if (i <= 0) return i == 0 ? Outer.Y : Inner.Y;
        return float.Lerp(curve[i - 1].Y, curve[i].Y, Maths.InverseLerp(curve[i - 1].X, curve[i].X, x));
    }

    private static float Height(RoofForm form, float offCrown) => form switch
    {
        // An ellipse cut short of the upright, so that it leans off its wall.
        RoofForm.Arched => (MathF.Sqrt(1f - 0.96f * offCrown * offCrown) - 0.2f) / 0.8f,
        RoofForm.Shallow => 0.55f * (1f - offCrown * offCrown),
        RoofForm.Pitched => 0.95f * (1f - offCrown) * (1f + 0.35f * offCrown),
        RoofForm.Winged => 0.25f * (MathF.Sqrt(offCrown * offCrown + 0.02f) - MathF.Sqrt(1.02f)),
        _ => 0f,
    };
}
