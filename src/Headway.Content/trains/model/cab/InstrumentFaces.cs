/*
 * Paints one square sheet for each of three colour schemes and tells the panel's builder which
 * part of it to use. The dials fill the top half, the screen lies below them and the numerals run
 * along the bottom row. The painting works in pixels and the TexturePart members in shares of the
 * sheet, so a change to the layout must be made in both.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The backlit faces of the dials and the screen, and the switches' numerals, on one sheet.</summary>
internal static class InstrumentFaces
{
    private const int Size = 512;
    private const int DialSize = Size / 2;
    private const int ScreenHeight = 142;
    private const int NumeralSize = 64;

    private static readonly Material Dark = Sheet(Colour.Hex(0x0A0E13), Colour.Hex(0xDCE4EE), Colour.Hex(0x07130F));
    private static readonly Material Cream = Sheet(Colour.Hex(0xD9CBA4), Colour.Hex(0x221A10), Colour.Hex(0x140E06));
    private static readonly Material Cyan = Sheet(Colour.Hex(0x06121A), Colour.Hex(0x6FE0FF), Colour.Hex(0x06121A));

    public static TexturePart Screen => new(0, 0.5f, 1, 0.5f + (float)ScreenHeight / Size);

    public static Material For(DeskStyle style) =>
        style switch { DeskStyle.Classic => Cream, DeskStyle.Glass => Cyan, _ => Dark };

    public static TexturePart Dial(int index) => TexturePart.Cell(index, 0, 2, 2);

    /// <summary>
    /// The last of eight rows of 64-pixel cells, which the painted numerals share. There is room
    /// for eight switches.
    /// </summary>
    public static TexturePart Numeral(int index) =>
        TexturePart.Cell(index, Size / NumeralSize - 1, Size / NumeralSize, Size / NumeralSize);

    private static Material Sheet(Colour face, Colour ink, Colour screen) => Surfaces.Sign(Size, Size, canvas =>
    {
        canvas.Fill(face);
        PaintDial(canvas, DialSize / 2, ink, "A", step: 100);
        PaintDial(canvas, DialSize * 3 / 2, ink, "V", step: 200);
        PaintScreen(canvas, screen);
        for (var i = 0; i < DeskPlan.SwitchCount; i++)
            canvas.Text($"{i + 1}", (i + 0.5f) * NumeralSize, Size - NumeralSize / 2, 56, ink);
    }, glow: 0.45f);

    private static void PaintDial(SKCanvas canvas, float x, Colour ink, string unit, int step)
    {
        const int Ticks = 20;
        var centre = new Vector2(x, DialSize / 2);
        for (var tick = 0; tick <= Ticks; tick++)
        {
            // The angles run over the needle's own range, so marks and needle agree. Zero degrees
            // points up, as y grows downward on the canvas, and positive angles turn to the left.
            var (sine, cosine) =
                float.SinCosPi(float.Lerp(CabModel.NeedleStart, CabModel.NeedleEnd, (float)tick / Ticks) / 180);
            var outward = new Vector2(-sine, -cosine);
            var isMajor = tick % 4 == 0;
            var (from, to) = (centre + outward * (isMajor ? 96 : 106), centre + outward * 118);
            // Ticks 17 to 20, the last fifth of the scale, are red. Tick 16 keeps the ink colour.
            canvas.Line(from.X, from.Y, to.X, to.Y, tick > 16 ? Colour.Hex(0xE5484D) : ink, isMajor ? 7 : 4);
            var label = centre + outward * 70;
            // The product comes before the division, so whole numbers suffice: tick 8 on the 200
            // dial gives 2 * 200 / 100 = 4.
            if (isMajor) canvas.Text($"{tick / 4 * step / 100}", label.X, label.Y, 32, ink);
        }
        canvas.Text($"×100 {unit}", x, 208, 28, ink.WithAlpha(0.8f), bold: false);
    }

    private static void PaintScreen(SKCanvas canvas, Colour ground)
    {
        // The scale comes from the width alone, so the bars' heights fit only while ScreenHeight
        // keeps the proportions of ScreenSize.
        var pixelsPerUnit = Size / DeskPlan.ScreenSize.X;
        // Undoes the Translate below. Without it the numerals, painted next, would be shifted.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Rectangle(0, DialSize, Size, ScreenHeight + 8, ground);
        canvas.Translate(Size / 2, DialSize + ScreenHeight / 2);
        for (var row = 0; row < 3; row++)
        {
            var (centre, size) = CabRig.BarPlace(row);
            // Panel units grow upward and pixels downward, so the top edge is the negated centre
            // less half the height.
            var corner = new Vector2(centre.X - size.X / 2, -centre.Y - size.Y / 2) * pixelsPerUnit;
            canvas.Rectangle(corner.X, corner.Y, size.X * pixelsPerUnit, size.Y * pixelsPerUnit, Colour.Hex(0x1B3040));
        }
    }
}
