using System.Globalization;
using SkiaSharp;

namespace Headway.Content;

/// <summary>
/// Reads the figures that tokens are drawn with, such as "around 12 at 0 -80 disc 3": any number of placings, and
/// then a shape. docs/tokens.md lists the words.
/// </summary>
public static class TokenFigures
{
    private const int LongestFigure = 1200;
    private const float LargestNumber = 400f;

    /// <summary>Checks the words at once. What it returns traces a fresh path, on any thread.</summary>
    /// <exception cref="InvalidDataException">The text is no figure.</exception>
    public static Func<SKPath> Read(string text)
    {
        if (text.Length > LongestFigure) throw new InvalidDataException("A figure is too long.");
        try
        {
            return Read(new Queue<string>(text.Split(' ', StringSplitOptions.RemoveEmptyEntries)), mayRepeat: true);
        }
        catch (Exception fault) when (fault is FormatException or InvalidOperationException or KeyNotFoundException)
        {
            throw new InvalidDataException($"\"{text}\" is no figure: {fault.Message}");
        }
    }

    /// <summary>Joins shapes into one whose outlines do not cross, and disposes of them.</summary>
    public static SKPath Union(IEnumerable<SKPath> shapes)
    {
        var all = new SKPath();
        foreach (var shape in shapes)
        {
            using (shape)
            {
                if (all.Op(shape, SKPathOp.Union) is not { } joined) continue;
                all.Dispose();
                all = joined;
            }
        }

        return all;
    }

    /// <summary>The mark that a round pen leaves along a path, which is disposed of.</summary>
    public static SKPath Stroked(SKPath path, float width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using (path) return pen.GetFillPath(path, resScale: 4f) ?? new SKPath();
    }

    private static Func<SKPath> Read(Queue<string> words, bool mayRepeat)
    {
        return words.Dequeue() switch
        {
            "at" => Moved(SKMatrix.CreateTranslation(Number(), Number()), Rest()),
            "turn" => Moved(SKMatrix.CreateRotationDegrees(Number()), Rest()),
            "around" when mayRepeat => Around(Count(), Read(words, mayRepeat: false)),
            "line" => Line(Number(), Rest()),
            "solid" => Solid(Rest()),
            "disc" => TokenShapes.Disc(Number()),
            "ring" => Ring(TokenShapes.Disc(Number()), Number()),
            "box" => TokenShapes.Box(Number(), Number(), Number()),
            "polygon" => TokenShapes.Polygon(Count(), Number(), Number()),
            "star" => TokenShapes.Star(Count(), Number(), Number()),
            "scallop" => TokenShapes.Scallop(Count(), Number(), Number()),
            "icon" => TokenShapes.Icon(Icons.CodePointOf(words.Dequeue()), Number()),
            "text" => TokenShapes.Text(Number(), Text()),
            "over" => TokenShapes.Legend(Number(), Number(), Text(), isOver: true),
            "under" => TokenShapes.Legend(Number(), Number(), Text(), isOver: false),
            "path" => TokenShapes.Drawn(Text()),
            var word => throw new FormatException($"\"{word}\" is out of place."),
        };

        Func<SKPath> Rest() => Read(words, mayRepeat);

        string Text() => string.Join(' ', words);

        int Count() => Math.Max(2, (int)Number());

        float Number()
        {
            var number = float.Parse(words.Dequeue(), CultureInfo.InvariantCulture);
            return MathF.Abs(number) <= LargestNumber ? number : throw new FormatException("A number is too large.");
        }
    }

    private static Func<SKPath> Moved(SKMatrix move, Func<SKPath> figure) => () =>
    {
        var path = figure();
        path.Transform(move);
        return path;
    };

    private static Func<SKPath> Around(int count, Func<SKPath> figure) => () =>
    {
        using var one = figure();
        using var all = new SKPathBuilder();
        for (var i = 0; i < count; i++) all.AddPath(one, SKMatrix.CreateRotationDegrees(360f * i / count));
        return all.Detach();
    };

    private static Func<SKPath> Line(float width, Func<SKPath> figure) => () => Stroked(figure(), width);

    private static Func<SKPath> Ring(Func<SKPath> disc, float width) => Line(width, disc);

    /// <summary>A figure with its holes filled in: the ground for the enamel inside an emblem.</summary>
    private static Func<SKPath> Solid(Func<SKPath> figure) => () =>
    {
        using var path = figure();
        return Union(Contours.Of(path).Select(TokenShapes.Through));
    };
}
