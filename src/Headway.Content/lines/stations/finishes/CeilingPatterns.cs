/*
 * Paints the square ceiling textures of stations, one picture to a finish, in colours taken from
 * the palette. Paint lays a ground colour and passes the canvas to the painter for the finish,
 * which draws over it in pixels from the top left. Raised and Rosette are shared by the painters
 * of moulded ornament. Stucco, Lattice and Joists set figures on the borders themselves, so that
 * opposite borders carry matching halves and the pattern joins up when repeated.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>Ceilings as pictures: x runs along the station, and y down the vault from its crown.</summary>
internal static class CeilingPatterns
{
    /// <summary>The side of each texture, in coffers.</summary>
    public const int Cells = 4;

    private const int Pixels = 512;
    private const float Cell = Pixels / Cells;

    public static Texture Paint(CeilingFinish finish, StationPalette palette, Colour steel) =>
        Texture.Painted(Pixels, Pixels, canvas =>
        {
            var ground = palette.Ceiling.Scaled(0.95f);
            canvas.Fill(ground);
            // A finish without a case here keeps the plain ground colour.
            switch (finish)
            {
                case CeilingFinish.Coffers: Coffers(canvas, ground); break;
                case CeilingFinish.Stucco: Stucco(canvas, ground, palette.Accent); break;
                case CeilingFinish.Lattice: Lattice(canvas, ground, palette.Accent); break;
                case CeilingFinish.Stars: Stars(canvas, palette.Accent); break;
                case CeilingFinish.Slats: Slats(canvas, ground); break;
                case CeilingFinish.JackArches: Joists(canvas, ground, steel); break;
            }
        });

    private static void Coffers(SKCanvas canvas, Colour ground)
    {
        // One index walks all 16 coffers: i = 6 is column 2, row 1, with its corner at (256, 128).
        // In a 128-pixel cell the insets leave a dark 90-pixel square with a lighter panel of 52
        // by 68 centred in it.
        for (var i = 0; i < Cells * Cells; i++)
        {
            var (x, y) = (i % Cells * Cell, i / Cells * Cell);
            canvas.Rectangle(x + 19, y + 19, Cell - 38, Cell - 38, ground.Scaled(0.78f));
            canvas.Rectangle(x + 38, y + 30, Cell - 76, Cell - 60, ground.Scaled(0.86f));
        }
    }

    /// <summary>Moulded panels with a rosette in each, centred between the ribs and on the crown.</summary>
    private static void Stucco(SKCanvas canvas, Colour ground, Colour accent)
    {
        var (field, relief) = (Colour.Lerp(ground, accent, 0.16f), Colour.Lerp(ground, Colour.White, 0.7f));
        // Centres lie on the borders, at x = 0 and 512 and y = 0, 256 and 512. What falls off one
        // side is supplied by the copy at the other, so moving a centre breaks the join.
        for (var x = 0; x <= Pixels; x += Pixels)
            for (var y = 0; y <= Pixels; y += Pixels / 2)
            {
                canvas.Rectangle(x - 195, y - 104, 390, 208, field, radius: 44);
                Raised(ground, relief, (colour, shift) =>
                {
                    canvas.Rectangle(x - 195 + shift, y - 104 + shift, 390, 208, colour, radius: 44, stroke: 10);
                    canvas.Circle(x + shift, y + shift, 70, colour, stroke: 6);
                    Rosette(canvas, x + shift, y + shift, 56, colour);
                    // Beads at 94, 117, 140 and 163 pixels out shrink from a radius of 13 to 5.5,
                    // ending inside the panel's half width of 195.
                    for (var leaf = 0; leaf < 4; leaf++)
                        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                            canvas.Circle(x + side * (94 + leaf * 23) + shift, y + shift, 13 - leaf * 2.5f, colour);
                });
                canvas.Circle(x, y, 11, Colour.Hex(0xC79A3B));
            }
    }

    private static void Lattice(SKCanvas canvas, Colour ground, Colour accent)
    {
        const float Pitch = Pixels / 4f;
        canvas.Fill(Colour.Lerp(ground, accent, 0.3f).Scaled(0.92f));
        (float Width, Colour Colour)[] strokes =
        [
            (40f, Colour.Black.WithAlpha(0.08f)), (28f, ground.Scaled(0.72f)), (21f, ground),
            (7f, Colour.Lerp(ground, Colour.White, 0.6f)),
        ];
        // Both directions are finished at one width before the next, narrower width starts. The
        // strips therefore merge at the crossings, where drawing line by line would lay one strip
        // over another.
        foreach (var (width, colour) in strokes)
            for (float x = -Pixels - Pitch; x <= Pixels + Pitch; x += Pitch)
            {
                canvas.Line(x, 0, x + Pixels, Pixels, colour, width);
                canvas.Line(x + Pixels, 0, x, Pixels, colour, width);
            }

        // Rosettes sit in the openings between the strips. Even rows move half a pitch: row 0 has
        // x = 64, 192 and on, while row 1, 64 pixels lower, has x = 0, 128 and on.
        for (var row = 0; row <= 8; row++)
            for (var column = 0; column <= 4; column++)
                Raised(ground, accent, (colour, shift) =>
                    Rosette(canvas, (column + (row + 1) % 2 / 2f) * Pitch + shift / 2f, row * Pitch / 2f + shift / 2f,
                        17, colour));
    }

    private static void Stars(SKCanvas canvas, Colour gold)
    {
        const int Across = 5;
        // Star i stays in its own cell of a 5 by 5 grid: star 7 is in column 2, row 1. With hashes
        // from 0 to 1 it keeps 15 pixels from the cell's sides, more than the largest radius of
        // 14, so no star is cut by a border.
        Vector2 Star(int i) => new Vector2(i % Across + 0.15f + 0.7f * Noise.Hash(i, 1),
            i / Across + 0.15f + 0.7f * Noise.Hash(i, 2)) * Pixels / Across;

        for (var i = 0; i < 260; i++)
            canvas.Circle(Noise.Hash(i, 5) * Pixels, Noise.Hash(i, 6) * Pixels, 0.6f + Noise.Hash(i, 7),
                Colour.White.WithAlpha(0.7f));
        // These are star numbers, joined in order; the last figure returns to 16 to close a loop.
        // The stars are drawn afterwards and cover the line ends.
        foreach (var figure in (int[][])[[0, 6, 7, 2], [9, 13, 18, 19], [15, 16, 21, 22, 16]])
            for (var i = 1; i < figure.Length; i++)
                canvas.Line(Star(figure[i - 1]).X, Star(figure[i - 1]).Y, Star(figure[i]).X, Star(figure[i]).Y,
                    gold.WithAlpha(0.55f), 1.5f);
        for (var i = 0; i < Across * Across; i++)
        {
            var radius = 5f + 9f * Noise.Hash(i, 3);
            // Pulling alternate corners of an octagon in to 0.36 leaves a star with four points.
            canvas.Polygon(Outlines.Circle(radius, 8)
                .Select((point, corner) => Star(i) + point * (corner % 2 == 0 ? 1f : 0.36f)), gold.Scaled(1.15f));
        }
    }

    private static void Slats(SKCanvas canvas, Colour ground)
    {
        for (var y = 0; y < Pixels; y += 32)
        {
            canvas.Rectangle(0, y, Pixels, 32, ground.Scaled(0.93f + 0.07f * Noise.Hash(y, 0)));
            canvas.Rectangle(0, y + 11, Pixels, 10, ground.Scaled(0.35f));
        }
        canvas.Rectangle(0, 0, 5, Pixels, ground.Scaled(0.4f));
    }

    private static void Joists(SKCanvas canvas, Colour ground, Colour steel)
    {
        canvas.Fill(ground.Scaled(0.85f));
        // The beams at x = 0 and 512 show 14 pixels each, which make one 28-pixel beam across the
        // join.
        for (var x = 0f; x <= Pixels; x += Cell) canvas.Rectangle(x - 14, 0, 28, Pixels, steel);
    }

    private static void Rosette(SKCanvas canvas, float x, float y, float radius, Colour colour)
    {
        foreach (var petal in Outlines.Circle(radius * 0.7f, 8))
        {
            canvas.Circle(x + petal.X, y + petal.Y, radius * 0.23f, colour);
            canvas.Line(x, y, x + petal.X, y + petal.Y, colour, radius * 0.14f);
        }
    }

    /// <summary>Draws a figure over its own shadow.</summary>
    private static void Raised(Colour ground, Colour face, Action<Colour, float> draw)
    {
        // The callback must add the shift to its coordinates, or the face would hide the shadow
        // completely.
        draw(ground.Scaled(0.66f), 3f);
        draw(face, 0f);
    }
}
