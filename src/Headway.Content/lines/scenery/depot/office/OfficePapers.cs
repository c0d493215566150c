/*
 * Paints the sheets and the display of a room as sign materials, by drawing on a canvas in pixels.
 * The static materials are the same for every line and are shared by all instances, while the map
 * and the poster belong to an instance, because they take the colour, label or names of the line
 * given to it. The irregular look comes from Noise.Hash of loop counters, not from a random
 * generator, so a new counter or seed changes which entries are red and how the sheets lie. Later
 * strokes cover earlier ones, so the order of drawing matters throughout.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>What is printed, written or shown in the drivers' room.</summary>
internal sealed class OfficePapers(LineFile line)
{
    private static readonly Colour Paper = Colour.Hex(0xF4F2EA);
    private static readonly Colour Ink = Colour.Hex(0x26303C);
    private static readonly Colour Faint = Colour.Hex(0x9AA1A8);
    private static readonly Colour Red = Colour.Hex(0xC8442E);

    /// <summary>
    /// Eight cells of 64 pixels with a number in the middle of each: the last, i = 7, is 18 at x =
    /// 480.
    /// </summary>
    public static readonly Material Numbers = Surfaces.Sign(512, 64, canvas =>
    {
        canvas.Fill(Paper);
        for (var i = 0; i < 8; i++) canvas.Text($"{11 + i}", 32 + 64 * i, 32, 40, Ink);
    });

    /// <summary>The day's turns of duty: a train's number, and the times at which it leaves.</summary>
    public static readonly Material Roster = Surfaces.Sign(1024, 512, canvas =>
    {
        canvas.Fill(Paper);
        canvas.Rectangle(0, 0, 130, 512, Colour.Hex(0x27466B));
        for (var row = 0; row < 8; row++)
        {
            // Eight rows of 64 pixels fill the height of 512, with the text on the middle of its
            // row and the rule on its lower edge.
            var y = 32 + 64 * row;
            canvas.Line(130, y + 32, 1024, y + 32, Faint, 2);
            canvas.Text($"{101 + row}", 65, y, 36, Paper);
            for (var turn = 0; turn < 6; turn++)
            {
                // Minutes since midnight: the first entry is 330, or 05:30, and the last is 330 +
                // 49 + 775 = 1154, or 19:14. All stay below 1440, so the hours need no wrapping.
                var minutes = 330 + row * 7 + turn * 155;
                var colour = Noise.Hash(row, turn) > 0.85f ? Red : Ink;
                canvas.Text($"{minutes / 60:00}:{minutes % 60:00}", 208 + 148 * turn, y, 32, colour, bold: false);
            }
        }
    });

    public static readonly Material Pinboard = Surfaces.Sign(1024, 512, canvas =>
    {
        uint[] papers = [0xF4F2EA, 0xF6E79A, 0xF4F2EA, 0xCFE3F0, 0xF4F2EA, 0xF3D0CB, 0xF4F2EA];
        canvas.Fill(Colour.Hex(0xB58A58));
        for (var i = 0; i < 10; i++)
        {
            // Without the save and restore, each sheet's shift and turn would add to those of the
            // sheet before.
            canvas.Save();
            // Two rows of five: i = 7 falls in column 2 of row 1. The turn comes after the shift,
            // so a sheet turns about its own top left corner.
            canvas.Translate(28 + i % 5 * 198 + 24 * Noise.Hash(i, 1), 22 + i / 5 * 244 + 20 * Noise.Hash(i, 2));
            canvas.RotateDegrees(8 * Noise.Hash(i, 3) - 4);
            Notice(canvas, new(150, 130 + 80 * Noise.Hash(i, 4)), Colour.Hex(papers[i % papers.Length]), i);
            // The pin is drawn in the sheet's own frame, at half its width of 150, so it moves and
            // tilts with the sheet.
            canvas.Circle(75, 8, 6, Red);
            canvas.Restore();
        }
    });

    public static readonly Material Newspaper = Surfaces.Sign(256, 256, canvas =>
    {
        Notice(canvas, new(256), Colour.Hex(0xDDD9CC), 3);
        // Painted after the notice, so that it covers the right-hand part of the lines of print.
        canvas.Rectangle(130, 56, 110, 80, Colour.Hex(0x6C7B88));
    });

    public static readonly Material TrackDiagram = Surfaces.Sign(256, 128, canvas =>
    {
        canvas.Fill(Colour.Hex(0x0F1D2B));
        for (var road = 0; road < 4; road++)
        {
            // The roads lie at y = 22, 50, 78 and 106. The first two meet at 50 and the others at
            // 78, so roads 1 and 2 run straight on while the outer ones bend.
            var y = 22 + 28 * road;
            canvas.Line(12, y, 160, y, Faint, 2);
            canvas.Line(160, y, 205, road < 2 ? 50 : 78, Faint, 2);
            canvas.Line(205, road < 2 ? 50 : 78, 250, road < 2 ? 50 : 78, Faint, 2);
            canvas.Circle(150, y - 8, 4, road == 2 ? Theme.Good : Theme.Bad);
        }

        // Centred on y = 78, so it covers a length of road 2, the one whose lamp has the good
        // colour.
        canvas.Rectangle(40, 72, 90, 12, Theme.Action, radius: 4);
    }, glow: 1f);

    public Material LineMap { get; } = MapOf(line);

    public Material Poster { get; } = Surfaces.Sign(512, 256, canvas =>
    {
        canvas.Gradient(0, 0, 512, 256, Colour.Hex(0x21405F), Colour.Hex(0xE8B27A));
        for (var x = 0; x < 512; x += 32)
            canvas.Rectangle(x, 90 + 70 * Noise.Hash(x, 5), 30, 200, Colour.Hex(0x2B3B52));
        // Drawn over the blocks, hiding their lower ends, which run past the bottom of the canvas.
        canvas.Rectangle(0, 212, 512, 44, Ink);
        // Begins at x = -30, so that the rounded corners on the left fall outside the canvas and
        // only the end at 410 looks round.
        canvas.Rectangle(-30, 150, 440, 58, Paper, radius: 24);
        canvas.Rectangle(0, 188, 408, 9, line.Colour);
        for (var x = 10; x < 380; x += 46) canvas.Rectangle(x, 161, 34, 21, Ink, radius: 4);
    });

    private static Material MapOf(LineFile line)
    {
        // The words are looked up here, once, and the painter only captures the results.
        var title = SignSheet.Words(line.NameKey);
        string[] names = [.. line.Stations.Select(station => SignSheet.Words(station.NameKey))];
        return Surfaces.Sign(1024, 512, canvas =>
        {
            const float Left = 130, Span = 764, Level = 320;
            canvas.Fill(Paper);
            canvas.Rectangle(0, 0, 1024, 130, Ink);
            canvas.Circle(84, 65, 42, line.Colour);
            canvas.Text(line.Label, 84, 65, 50, Colour.White);
            canvas.Text(title, 150, 65, 56, Paper, align: SKTextAlign.Left, widest: 840);
            canvas.Line(Left, Level, Left + Span, Level, line.Colour, 20);
            // The first and last stations sit on the ends of the line: five give 764 / 4 = 191
            // between them. The lower bound of 1 avoids a division by zero for a single station,
            // which then sits at the left end.
            var pitch = Span / Math.Max(1, names.Length - 1);
            foreach (var (i, name) in names.Index())
            {
                canvas.Circle(Left + i * pitch, Level, 22, Ink);
                canvas.Circle(Left + i * pitch, Level, 15, Paper);
                // Names alternate above and below, so those on one side are two pitches apart, and
                // a limit of 1.9 pitches keeps them from touching. With nine stations the pitch is
                // 95.5 and a name gets about 181 pixels.
                canvas.Text(name, Left + i * pitch, Level + (i % 2 == 0 ? -62 : 62), 32, Ink,
                    widest: MathF.Min(240, 1.9f * pitch));
            }
        });
    }

    /// <summary>A sheet with a headline and print too small to read.</summary>
    private static void Notice(SKCanvas canvas, Vector2 size, Colour paper, int seed)
    {
        // Drawn from the canvas's origin, so the caller places the sheet by a transform. The seed
        // varies the line lengths between sheets, and the count of lines follows the height: 130
        // pixels hold five, from y = 52 to 104.
        canvas.Rectangle(0, 0, size.X, size.Y, paper);
        canvas.Rectangle(14, 22, size.X * 0.6f, 12, Ink);
        for (var y = 52; y < size.Y - 14; y += 13)
            canvas.Rectangle(14, y, (size.X - 28) * (0.7f + 0.3f * Noise.Hash(y, seed)), 4, Faint);
    }
}
