using SkiaSharp;

namespace Headway.Content;

/// <summary>What a part of a token is made of.</summary>
public enum TokenFinish { Metal, Gloss }

/// <summary>Figures of one colour that stand out of a token's face by one height.</summary>
public sealed record ReliefLayer(IReadOnlyList<Func<SKPath>> Figures, Colour Ink, TokenFinish Finish, float Height)
{
    /// <summary>Anything lower is enamel or inlay, which casts no shadow.</summary>
    private const float LeastRelief = 1f;

    public bool IsRaised => Height >= LeastRelief;

    /// <summary>All the figures as one shape whose outlines do not cross.</summary>
    public SKPath Trace() => TokenFigures.Union(Figures.Select(figure => figure()));
}

/// <summary>
/// A token as its bundle describes it. Lengths are in hundredths of its radius, from its middle, with y downward.
/// </summary>
public sealed record TokenDesign
{
    public const float Radius = 100f;

    public required string Id { get; init; }
    public required Func<SKPath> Outline { get; init; }
    public required IReadOnlyList<Func<SKPath>> Holes { get; init; }
    public required Colour Ink { get; init; }
    public required TokenFinish Finish { get; init; }
    public required float Thickness { get; init; }

    /// <summary>The width of the raised border along the outline and the holes.</summary>
    public required float Rim { get; init; }

    public required IReadOnlyList<ReliefLayer> Front { get; init; }
    public required IReadOnlyList<ReliefLayer> Back { get; init; }

    /// <summary>The piece that the faces are struck on, as seen from the front or from behind.</summary>
    public SKPath Blank(bool fromBehind = false)
    {
        using var outline = TokenFigures.Union([Outline()]);
        using var holes = TokenFigures.Union(Holes.Select(hole => hole()));
        var blank = outline.Op(holes, SKPathOp.Difference) ?? new SKPath();
        if (fromBehind) blank.Transform(SKMatrix.CreateScale(-1, 1));
        return blank;
    }

    /// <summary>The layers of one face with the rim among them, lowest first.</summary>
    public List<ReliefLayer> Face(bool isBack)
    {
        const float RimHeight = 2.6f;
        var rim = new ReliefLayer([TraceRim], Ink, Finish, RimHeight);
        return [.. (isBack ? Back : Front).Append(rim).OrderBy(layer => layer.Height)];

        SKPath TraceRim()
        {
            using var blank = Blank(isBack);
            using var band = TokenFigures.Stroked(new SKPath(blank), 2 * Rim);
            return band.Op(blank, SKPathOp.Intersect) ?? new SKPath();
        }
    }
}
