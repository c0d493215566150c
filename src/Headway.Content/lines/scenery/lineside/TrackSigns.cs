/*
 * Paints the sign faces used beside the track. Four symbols share one sheet of two by two cells,
 * and the texture parts pick them out, so PaintSheet and the parts must agree on which cell holds
 * what. Limit boards are painted one for each speed, when first asked for, and then kept. Plates
 * borrows the texture of Sheet and must stay declared below it, because static fields are
 * initialised in the order of the text.
 */
using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace Headway.Content;

/// <summary>
/// The faces of the signs beside the track. They show figures and symbols only, which need no translating.
/// </summary>
internal static class TrackSigns
{
    private const int Cell = 128;

    private static readonly Colour Enamel = Colour.Hex(0xF1EEE6);
    private static readonly Colour Ink = Colour.Hex(0x17191C);
    private static readonly Colour Red = Colour.Hex(0xD5342F);
    private static readonly Colour Yellow = Colour.Hex(0xF0BE2C);
    private static readonly Colour Green = Colour.Hex(0x1E9E5A);

    /// <summary>
    /// Keyed by the limit in km/h, so that all boards with the same figure share a material.
    /// </summary>
    private static readonly ConcurrentDictionary<int, Material> Limits = [];

    /// <summary>The sheet of symbols, lit from within.</summary>
    public static readonly Material Sheet = Surfaces.Sign(2 * Cell, 2 * Cell, PaintSheet, glow: 1f);

    /// <summary>The same sheet as reflective enamel.</summary>
    public static readonly Material Plates = new() { Name = "plates", Texture = Sheet.Texture, Glow = 0.12f };

    /// <summary>
    /// Less than a whole cell: it starts 0.125 × 256 = 32 pixels down, just above the walker's
    /// head, whose top is at 64 - 20 - 6 = 38.
    /// </summary>
    public static readonly TexturePart WayOut = new(0f, 0.125f, 0.5f, 0.375f);
    public static readonly TexturePart Voltage = TexturePart.Cell(1, 0, 2, 2);
    public static readonly TexturePart ExitDistances = TexturePart.Cell(0, 1, 2, 2);
    public static readonly TexturePart Stop = TexturePart.Cell(1, 1, 2, 2);

    public static Material Limit(int kmh) => Limits.GetOrAdd(kmh, _ => Surfaces.Sign(Cell, Cell, canvas =>
    {
        canvas.Fill(Enamel);
        // The stroke lies half on each side of the radius, so the ring runs from 46 to 60 and
        // leaves 92 pixels clear inside. The figures may take 78 of them.
        canvas.Circle(64, 64, 53, Red, stroke: 14);
        canvas.Text(kmh.ToString(CultureInfo.InvariantCulture), 64, 64, 58, Ink, widest: 78);
    }, glow: 0.3f));

    private static void PaintSheet(SKCanvas canvas)
    {
        canvas.Rectangle(0, 0, Cell, Cell, Green);
        Walker(canvas, 82, 64);
        Arrow(canvas, 34, 64, -1);

        // The shifts add up, since nothing is restored: the origin goes to (128, 0), then (0,
        // 128), then (128, 128). Moving one block of drawing therefore moves those after it.
        canvas.Translate(Cell, 0);
        canvas.Rectangle(0, 0, Cell, Cell, Enamel);
        canvas.Polygon([new(64, 10), new(122, 114), new(6, 114)], Ink);
        canvas.Polygon([new(64, 26), new(108, 106), new(20, 106)], Yellow);
        canvas.Polygon([new(68, 46), new(52, 78), new(63, 78), new(58, 102), new(78, 70), new(66, 70)], Ink);

        canvas.Translate(-Cell, Cell);
        canvas.Rectangle(0, 0, Cell, Cell, Enamel);
        canvas.Rectangle(6, 6, Cell - 12, Cell - 12, Green, radius: 8);
        Walker(canvas, 64, 44);
        Arrow(canvas, 36, 96, -1);
        Arrow(canvas, 92, 96, 1);

        canvas.Translate(Cell, 0);
        canvas.Rectangle(0, 0, Cell, Cell, Ink);
        canvas.Rectangle(6, 6, Cell - 12, Cell - 12, Enamel, radius: 6);
        canvas.Polygon([new(64, 14), new(114, 64), new(64, 114), new(14, 64)], Red);
        canvas.Rectangle(34, 55, 60, 18, Enamel);
    }

    private static void Arrow(SKCanvas canvas, float x, float y, float way)
    {
        // The tip points right for a way of 1 and left for -1. At x = 34 with -1 the tip is at 14
        // and the tail at 50.
        canvas.Polygon([new(x + 20 * way, y), new(x, y - 17), new(x, y + 17)], Enamel);
        canvas.Line(x, y, x - 16 * way, y, Enamel, 10);
    }

    private static void Walker(SKCanvas canvas, float x, float y)
    {
        // Reaches from 26 above y to about 24 below it. It is painted in the enamel colour, so it
        // needs a dark ground beneath it.
        canvas.Circle(x - 4, y - 20, 6, Enamel);
        canvas.Line(x - 2, y - 10, x + 2, y + 6, Enamel, 8);
        canvas.Line(x + 2, y + 6, x - 11, y + 24, Enamel, 6);
        canvas.Line(x + 2, y + 6, x + 15, y + 23, Enamel, 6);
        canvas.Line(x - 16, y + 1, x - 2, y - 9, Enamel, 5);
        canvas.Line(x + 14, y - 3, x - 2, y - 9, Enamel, 5);
    }
}
