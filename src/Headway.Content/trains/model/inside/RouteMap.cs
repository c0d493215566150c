using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Headway.Content;

/// <summary>
/// The map over a saloon's doorways: the line's stations in order, named in the game's language, on a bar in the
/// line's colour. A line too long for one row turns back along a second, and a circle line closes into a loop.
/// </summary>
internal sealed class RouteMap
{
    /// <summary>Four times as wide as high, as the map hangs. The same bytes as the posters' whole sheet.</summary>
    public const int Width = 1024;

    public const int Height = 256;

    /// <summary>More and the names, which take turns above and below the bar, would be too small to read.</summary>
    private const int MostInOneRow = 9;

    private const float Frame = 16;
    private const float HeaderHeight = 56;
    private const float BadgeRadius = 21;
    private const float EndMargin = 72;
    private const float NameInset = 20;
    private const float NameGap = 14;
    private const float Bar = 14;
    private const float StopRadius = 14;
    private const float StopHole = 8;

    /// <summary>A line's ends are marked larger, as the places that trains are signed for.</summary>
    private const float EndRadius = 19;

    private const float EndHole = 11;

    private const float OneRowTrack = 158;
    private const float OneRowNameDrop = 50;
    private const float OneRowNameSize = 33;

    private const float TopTrack = 118;
    private const float BottomTrack = 194;
    private const float TwoRowNameDrop = 36;
    private const float TwoRowNameSize = 28;

    private static readonly Colour Paper = Colour.Hex(0xF6F6F2);
    private static readonly Colour Ink = Colour.Hex(0x20242A);
    private static readonly Colour Edge = Colour.Hex(0x9AA0A8);
    private static readonly Colour PlainColour = Colour.Hex(0x6B7480);

    /// <summary>Each line being driven has one map, which all its cars share and which goes with its scene.</summary>
    private static readonly ConditionalWeakTable<DrivingLine, Material> OfScene = [];

    private readonly Colour colour;
    private readonly string label;
    private readonly string title;
    private readonly string city;
    private readonly bool isCircle;

    private RouteMap(Colour colour, string label, string title, string city, string[] names, bool isCircle)
    {
        (this.colour, this.label, this.title, this.city, this.isCircle) = (colour, label, title, city, isCircle);
        Stops = Place(names, isCircle);
    }

    /// <summary>Where no line is being driven: a grey line of stops whose names are too small to read.</summary>
    public static RouteMap Plain { get; } = new(PlainColour, "", "", "", [.. Enumerable.Repeat("", 7)], false);

    /// <summary>In the line's order, and in the map's pixels.</summary>
    public IReadOnlyList<Stop> Stops { get; }

    /// <summary>Whether a second row is needed, turning back at the right as a long line does.</summary>
    private bool IsTwoRows => isCircle || Stops.Count > MostInOneRow;

    /// <summary>The texts are looked up now, on the thread that knows the language; painting may come later.</summary>
    public static RouteMap Of(LineFile line) => new(
        line.Colour, line.Label, SignSheet.Words(line.NameKey), SignSheet.Words(CityEntry.Of(line.City).NameKey),
        [.. line.Stations.Select(station => SignSheet.Words(station.NameKey))], line.IsCircle);

    /// <summary>The material that the cars on this line hang over their doorways.</summary>
    /// <remarks>
    /// Painted ahead, so that it is neither painted on the frame that first shows it nor left on the graphics card
    /// after its scene: the card counts what was painted ahead among the scene's own pictures.
    /// </remarks>
    public static Material Of(DrivingLine line) => OfScene.GetValue(line, each =>
    {
        var map = Of(each.Layout.File);
        var material = Surfaces.Sign(Width, Height, map.Paint, glow: SaloonSigns.Glow);
        material.Prepare();
        return material;
    });

    public void Paint(SKCanvas canvas)
    {
        canvas.Fill(Paper);
        Header(canvas);
        Track(canvas);
        foreach (var (index, stop) in Stops.Index())
        {
            var isEnd = !isCircle && (index == 0 || index == Stops.Count - 1);
            canvas.Circle(stop.At.X, stop.At.Y, isEnd ? EndRadius : StopRadius, colour);
            canvas.Circle(stop.At.X, stop.At.Y, isEnd ? EndHole : StopHole, Colour.White);
            if (stop.Name.Length > 0) Name(canvas, stop, isEnd);
            else Unnamed(canvas, stop, index);
        }
        canvas.Rectangle(0, 0, Width, Height, Edge, stroke: Frame);
    }

    private void Header(SKCanvas canvas)
    {
        canvas.Rectangle(0, 0, Width, HeaderHeight, colour);
        var (x, y) = (Frame / 2 + 14 + BadgeRadius, (HeaderHeight + Frame / 2) / 2);
        if (label.Length > 0)
        {
            canvas.Circle(x, y, BadgeRadius, Colour.White);
            canvas.Text(label, x, y, BadgeRadius * 1.3f, colour, widest: BadgeRadius * 1.5f);
        }
        var left = x + BadgeRadius + 14;
        var cityWidth = city.Length > 0
            ? canvas.Text(city, Width - Frame - 12, y, 22, Colour.White.WithAlpha(0.8f), bold: false,
                align: SKTextAlign.Right, widest: 260)
            : 0;
        if (title.Length > 0)
            canvas.Text(title, left, y, 28, Colour.White, align: SKTextAlign.Left,
                widest: Width - Frame - 36 - cityWidth - left);
    }

    private void Track(SKCanvas canvas)
    {
        var (first, last) = (Stops[0].At, Stops[^1].At);
        if (!IsTwoRows)
        {
            canvas.Line(first.X, first.Y, last.X, last.Y, colour, Bar);
            return;
        }

        // Along the top, round the right-hand end and back along the bottom; a loop closes round the left.
        var (left, right) = (Stops.Min(stop => stop.At.X), Stops.Max(stop => stop.At.X));
        var radius = (BottomTrack - TopTrack) / 2;
        using var builder = new SKPathBuilder();
        builder.MoveTo(isCircle ? left : first.X, TopTrack);
        builder.LineTo(right, TopTrack);
        builder.ArcTo(new SKRect(right - radius, TopTrack, right + radius, BottomTrack), -90, 180, false);
        builder.LineTo(isCircle ? left : last.X, BottomTrack);
        if (isCircle) builder.ArcTo(new SKRect(left - radius, TopTrack, left + radius, BottomTrack), 90, 180, false);
        using var path = builder.Detach();
        using var paint = new SKPaint
        {
            Color = colour.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Bar,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Centred on its stop where it fits, otherwise slid or narrowed to stay within its own room.</summary>
    private void Name(SKCanvas canvas, Stop stop, bool isEnd)
    {
        var size = IsTwoRows ? TwoRowNameSize : OneRowNameSize;
        var room = stop.NameRight - stop.NameLeft;
        var width = MathF.Min(Painting.TextWidth(stop.Name, size), room);
        var middle = Math.Clamp(stop.At.X, stop.NameLeft + width / 2, stop.NameRight - width / 2);
        canvas.Text(stop.Name, middle, stop.NameY, size, isEnd ? Ink : Ink.WithAlpha(0.86f), widest: room);
    }

    /// <summary>On the plain map a name is a grey smudge of print, which from a seat reads as any name would.</summary>
    private static void Unnamed(SKCanvas canvas, Stop stop, int index)
    {
        var room = stop.NameRight - stop.NameLeft;
        var width = room * (0.45f + 0.25f * Noise.Hash(index, 7));
        var middle = Math.Clamp(stop.At.X, stop.NameLeft + width / 2, stop.NameRight - width / 2);
        canvas.Rectangle(middle - width / 2, stop.NameY - 8, width, 16, Ink.WithAlpha(0.22f), radius: 8);
    }

    private static Stop[] Place(string[] names, bool isCircle)
    {
        var count = names.Length;
        var stops = new Stop[count];
        if (!isCircle && count <= MostInOneRow)
        {
            // Names take turns above and below the bar, so each has the room of two stops.
            var step = (Width - 2 * EndMargin) / Math.Max(1, count - 1);
            for (var i = 0; i < count; i++)
            {
                var x = count == 1 ? Width / 2f : EndMargin + i * step;
                var isAbove = i % 2 == 0;
                stops[i] = Named(names[i], x, OneRowTrack, OneRowTrack + (isAbove ? -1 : 1) * OneRowNameDrop, step * 2);
            }
            return stops;
        }

        // The turn at the right takes half the rows' spacing, and on a loop so does the one at the left.
        var radius = (BottomTrack - TopTrack) / 2;
        var (left, right) = (EndMargin + (isCircle ? radius : 0), Width - EndMargin - radius);
        var top = (count + 1) / 2;
        var bottom = count - top;
        var topStep = (right - left) / Math.Max(1, top - 1);
        var bottomStep = isCircle ? (right - left) / Math.Max(1, bottom - 1) : topStep;
        for (var i = 0; i < top; i++)
            stops[i] = Named(names[i], left + i * topStep, TopTrack, TopTrack - TwoRowNameDrop, topStep);
        for (var i = 0; i < bottom; i++)
        {
            var x = bottom == 1 && isCircle ? (left + right) / 2 : right - i * bottomStep;
            stops[top + i] = Named(names[top + i], x, BottomTrack, BottomTrack + TwoRowNameDrop, bottomStep);
        }
        return stops;

        // The room is halfway to the next name along on the same side, and within the frame.
        static Stop Named(string name, float x, float track, float nameY, float spacing) => new(
            name, new Vector2(x, track), nameY, MathF.Max(NameInset, x - (spacing - NameGap) / 2),
            MathF.Min(Width - NameInset, x + (spacing - NameGap) / 2));
    }

    /// <summary>A station's mark on the bar, and the room its name may take on its line of text.</summary>
    public readonly record struct Stop(string Name, Vector2 At, float NameY, float NameLeft, float NameRight);
}
