/*
 * Draws a station's name, way-out sign and line map on one texture, and keeps a second, shared
 * texture of posters. The constructor looks up the texts and then creates the material with Paint
 * as its painter, so the texts must be set first. TexturePart values say where a sign lies and
 * serve both for painting here and for finding it on the sheet. StationSite keeps the station's
 * material among its own pictures, while PosterSheet is cached in static state behind a lock.
 */
using ForgeDev.Localizator;
using SkiaSharp;

namespace Headway.Content;

/// <summary>
/// A station's lettered signs on one texture, in the language of the game. The posters, the same at every station,
/// are on a sheet of their own that all stations share.
/// </summary>
internal sealed class SignSheet
{
    /// <summary>
    /// Must hold the three parts below: the map ends at 688 + 336 = 1024, and gaps of 8 and 16
    /// pixels separate the signs.
    /// </summary>
    private const int Width = 1024, Height = 672;
    private const int PostersSide = 672;
    private const float Glow = 0.35f;

    public static readonly TexturePart Name = Part(0, 0, 672, 112);
    public static readonly TexturePart WayOut = Part(0, 120, 672, 112);
    public static readonly TexturePart LineMap = Part(688, 0, 336, 672);

    private static readonly Colour Ink = Colour.Hex(0x1A1D22);
    private static readonly Colour Paper = Colour.Hex(0xF2F1EC);

    /// <summary>
    /// The order fixes a poster's place on the sheet and the index of its text. Six fill the grid
    /// of three columns and two rows exactly.
    /// </summary>
    private static readonly (string Key, Artwork Picture, uint Colour)[] Posters =
    [
        ("poster_regatta", Artwork.Ships, 0x1B4F72), ("poster_planetarium", Artwork.Planets, 0x2A1F4F),
        ("poster_mountains", Artwork.Mountains, 0xB5452F), ("poster_gallery", Artwork.Facets, 0x1E1E22),
        ("poster_gardens", Artwork.Blossom, 0x2F6B55), ("poster_museum", Artwork.Cogs, 0x7A3A1E),
    ];

    /// <summary>
    /// Guards postersMade, since stations are built on worker threads.
    /// </summary>
    private static readonly Lock PostersGate = new();
    private static (string Texts, Material Sheet)? postersMade;

    private readonly StationLayout station;
    private readonly LineFile line;
    private readonly string[] names;
    private readonly string lineName;
    private readonly string wayOut = Words("sign_way_out");

    public SignSheet(StationLayout station, LineFile line)
    {
        (this.station, this.line) = (station, line);
        // In the order of the line, because station.Index is used to look up names here.
        names = [.. line.Stations.Select(each => Words(each.NameKey))];
        lineName = Words(line.NameKey);
        Material = Surfaces.Sign(Width, Height, Paint, Glow);
        Material.Texture!.IsLettering = true;
    }

    public Material Material { get; }

    /// <summary>The posters' sheet in the game's language, made again only when their texts have changed.</summary>
    public static Material PosterSheet
    {
        get
        {
            string[] texts = [.. Posters.Select(poster => Words(poster.Key))];
            // The joined texts act as the cache key, so a change of language or wording causes a
            // repaint.
            var joined = string.Join('\n', texts);
            // Held while painting too, so callers that arrive together wait and receive the same
            // material.
            lock (PostersGate)
            {
                if (postersMade is not { } made || made.Texts != joined)
                {
                    var sheet = Surfaces.Sign(PostersSide, PostersSide, canvas => PaintPosters(canvas, texts), Glow);
                    postersMade = made = (joined, sheet);
                }

                return made.Sheet;
            }
        }
    }

    /// <summary>Where on <see cref="PosterSheet"/> a poster is; any number picks one.</summary>
    public static TexturePart Poster(int number)
    {
        // Number 10 becomes index 4, column 1 of row 1, with its corner at (224, 336).
        var index = number % Posters.Length;
        return Part(index % 3 * 224, index / 3 * 336, 216, 324, PostersSide, PostersSide);
    }

    /// <summary>Kept a pixel within its edges, so that its neighbours on the sheet do not bleed in.</summary>
    private static TexturePart Part(float x, float y, float width, float height, int sheetWidth = Width,
        int sheetHeight = Height) => TexturePart.InPixels(x + 1, y + 1, width - 2, height - 2, sheetWidth, sheetHeight);

    /// <summary>A downloaded line may name a text that this game does not have.</summary>
    public static string Words(string key) => Localizator.HasString(key) ? Localizator.GetString(key) : key;

    private void Paint(SKCanvas canvas)
    {
        canvas.Fill(Ink);
        Within(Name, PaintName);
        Within(WayOut, PaintWayOut);
        Within(LineMap, PaintLineMap);

        void Within(TexturePart part, Action<SKCanvas> paint) => PaintWithin(canvas, part, Width, Height, paint);
    }

    private static void PaintPosters(SKCanvas canvas, string[] texts)
    {
        canvas.Fill(Ink);
        for (var i = 0; i < Posters.Length; i++)
        {
            var (_, picture, colour) = Posters[i];
            var text = texts[i];
            PaintWithin(canvas, Poster(i), PostersSide, PostersSide,
                canvas => PaintPoster(canvas, picture, colour, text));
        }
    }

    private static void PaintWithin(SKCanvas canvas, TexturePart part, int width, int height, Action<SKCanvas> paint)
    {
        // Gives back the pixel that Part took off each side, so painters work in the full size:
        // the name sign is sampled from 1 to 671 but painted from 0 to 672. The two must change
        // together.
        var area = new SKRect(
            part.Left * width - 1, part.Top * height - 1, part.Right * width + 1, part.Bottom * height + 1);
        using var restored = new SKAutoCanvasRestore(canvas);
        // Keeps scenes that draw beyond their area off the neighbouring signs; clip and shift are
        // undone on return.
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        paint(canvas);
    }

    private void PaintName(SKCanvas canvas)
    {
        var (name, accent) = (names[station.Index], station.File.Palette.Accent);
        switch (station.File.Architecture)
        {
            case Architecture.Pylon or Architecture.ColumnHall:
                canvas.Fill(Colour.Lerp(accent, Ink, 0.72f));
                canvas.Rectangle(8, 8, 656, 96, Colour.Hex(0xD9B560), stroke: 3);
                // Invariant capitals do not depend on the culture of the machine.
                canvas.Text(name.ToUpperInvariant(), 336, 56, 68, Colour.Hex(0xF3D98C), widest: 610);
                break;
            case Architecture.SteelAndTile:
                for (var x = 0; x < 672; x += 14)
                    for (var y = 0; y < 112; y += 14)
                    {
                        // Tiles of 14 pixels fill the sign as 48 by 8, so the last column starts
                        // at 658 and the last row at 98. Drawing 13 of the 14 pixels leaves the
                        // ink showing as joints.
                        var isBorder = x is 0 or 658 || y is 0 or 98;
                        var border = Colour.Hex((x + y) % 28 == 0 ? 0xD9B560u : 0xE8E0CCu);
                        var tile = isBorder ? border : Colour.Lerp(accent, Ink, 0.35f);
                        canvas.Rectangle(x, y, 13, 13, tile.Scaled(0.8f + 0.2f * Noise.Hash(x, y)));
                    }
                canvas.Text(name.ToUpperInvariant(), 336, 56, 68, Paper, widest: 610);
                break;
            default:
                Badge(canvas, 62, 56, 38);
                canvas.Text(name, 385, 56, 76, Paper, widest: 530);
                break;
        }
    }

    private void PaintWayOut(SKCanvas canvas)
    {
        var yellow = Colour.Hex(0xFFD23E);
        // Mirrored about the middle at 336, clear of the text, which is limited to 450 pixels.
        foreach (var x in (ReadOnlySpan<float>)[62, 610])
        {
            canvas.Line(x, 86, x, 28, yellow, 12);
            canvas.Line(x - 25, 52, x, 26, yellow, 12);
            canvas.Line(x + 25, 52, x, 26, yellow, 12);
        }
        canvas.Text(wayOut, 336, 56, 72, yellow, widest: 450);
    }

    private void PaintLineMap(SKCanvas canvas)
    {
        const int MostShown = 9;
        canvas.Fill(Paper);
        canvas.Rectangle(0, 0, 336, 116, line.Colour);
        // A pale disc 4 pixels wider than the badge; without it the badge would vanish into the
        // header, which has the same colour.
        canvas.Circle(46, 58, 33, Paper);
        Badge(canvas, 46, 58, 29);
        canvas.Text(lineName, 90, 58, 36, Colour.White, align: SKTextAlign.Left, widest: 234);

        var shown = Math.Min(names.Length, MostShown);
        // Centres the window on this station but holds it within the line. Of 20 stations, index
        // 10 shows 6 to 14, while index 18 is held at 11 and shows 11 to 19.
        var first = Math.Clamp(station.Index - shown / 2, 0, names.Length - shown);
        canvas.Line(46, 170, 46, 620, line.Colour, 12);
        for (var i = 0; i < shown; i++)
        {
            // Nine stations are 56.25 pixels apart, just enough for the 52-pixel highlight.
            var (y, isHere) = (170 + 450f * i / (shown - 1), first + i == station.Index);
            if (isHere) canvas.Rectangle(74, y - 26, 252, 52, Ink, radius: 8);
            canvas.Circle(46, y, 17, line.Colour);
            canvas.Circle(46, y, 9, isHere ? Ink : Paper);
            canvas.Text(names[first + i], 86, y, 35, isHere ? Paper : Ink, align: SKTextAlign.Left, widest: 230);
        }
    }

    private static void PaintPoster(SKCanvas canvas, Artwork picture, uint colour, string text)
    {
        // Shows the middle of the wide scene: the poster's 216 pixels cover about x = 128 to 379
        // of it. The scaled scene ends at y = 220, under the coloured panel that starts at 218.
        // The scale and shift are then undone in reverse order for the lettering.
        canvas.Translate(-110, 0);
        canvas.Scale(0.86f);
        Mosaics.Scene(canvas, picture, Colour.Hex(0xE8622C));
        canvas.Scale(1f / 0.86f);
        canvas.Translate(110, 0);
        canvas.Rectangle(0, 218, 216, 110, Colour.Hex(colour));

        // A poster's text is a headline, a colon and a line of small print.
        var lines = text.Split(':', 2, StringSplitOptions.TrimEntries);
        canvas.Text(lines[0], 108, 254, 36, Colour.White, widest: 196);
        if (lines.Length > 1) canvas.Text(lines[1], 108, 295, 19, Paper, bold: false, widest: 196);
    }

    private void Badge(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Circle(x, y, radius, line.Colour);
        // Size and width limit follow the radius, so a label keeps its proportions in both the
        // name sign and the map.
        canvas.Text(line.Label, x, y, radius * 1.35f, Colour.White, widest: radius * 1.5f);
    }
}
