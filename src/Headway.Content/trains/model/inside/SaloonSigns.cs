/*
 * Paints four pictures into one texture, one above the other, and hangs them as quads on both
 * coves of a saloon. The static initialiser draws the sheet once, and Map then borrows its
 * texture, so Sheet has to stay declared above Map. Build asks Saloon.Cove for the sloping strip
 * on the right, works out a single placement there, and mirrors it for the left. Doorways get the
 * map and bays get posters in rotation.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The route maps over the doors and the posters between them.</summary>
internal static class SaloonSigns
{
    /// <summary>Lit as the saloon's lamps light a printed sheet.</summary>
    public const float Glow = 0.15f;

    private const int Width = 512;
    private const int Row = 128;
    /// <summary>
    /// Has to match the number of painters in Sheet, since Build and Map both turn row numbers into
    /// texture coordinates with it.
    /// </summary>
    private const int Rows = 4;

    /// <summary>The posters, and in the first row the plain map for cars on no line.</summary>
    private static readonly Material Sheet = Surfaces.Sign(Width, Row * Rows, canvas =>
    {
        // The order here fixes the rows: the map must come first, because Map shows row 0 and
        // Build takes posters from rows 1 to 3.
        foreach (var paint in new Action<SKCanvas>[] { PlainMap, Mountains, Concert, Harbour })
        {
            // Undoes the clip and whatever the painter did to the canvas, but not the Translate
            // below, which stands outside this scope so that the steps of 128 add up.
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipRect(SKRect.Create(Width, Row));
                paint(canvas);
                canvas.Rectangle(0, 0, Width, Row, Colour.Hex(0x9AA0A8), stroke: 8);
            }
            canvas.Translate(0, Row);
        }
    }, glow: Glow);

    /// <summary>
    /// What the maps over the doorways are built with: the sheet's first row, shown whole. A car on a line that is
    /// being driven hangs that line's map in its place (see <see cref="SaloonRouteMap"/>).
    /// </summary>
    public static readonly Material Map = new()
    {
        Name = "route map",
        Texture = Sheet.Texture,
        Glow = Glow,
        UvScale = new Vector2(1, 1f / Rows),
    };

    public static void Build(MeshBuilder mesh, CarPlan plan)
    {
        var (foot, head) = Saloon.Cove(plan);
        // The direction from foot to head turned a quarter to the left. With a foot at (1.2, 2.0)
        // and a head at (1.0, 2.2) it points along (-0.2, -0.2), which is inward and down at the
        // passengers.
        var facing = Vector3.Normalize(new Vector3(foot.Y - head.Y, head.X - foot.X, 0));
        var middle = new Vector3((foot + head) / 2, 0) + facing * 0.008f;
        // Four fifths of the cove's slope, capped at 0.3. Pictures are four times as wide as high,
        // so a slope of 0.25 gives 0.2 by 0.8.
        var height = MathF.Min(0.3f, Vector2.Distance(foot, head) * 0.8f);
        foreach (var side in new[] { new Vector3(-1, 1, 1), Vector3.One })
        {
            mesh.Use(Map);
            foreach (var doorway in plan.Doorways) Hang(doorway.MiddleZ, TexturePart.Whole);
            mesh.Use(Sheet);
            // Starting one further on at the right puts different posters opposite each other: the
            // left side runs through rows 1, 2, 3, 1 and the right through 2, 3, 1, 2.
            var poster = side.X < 0 ? 0 : 1;
            foreach (var (from, to) in plan.Bays.Concat(plan.EndBays))
                Hang((from + to) / 2, TexturePart.Cell(0, 1 + poster++ % (Rows - 1), 1, Rows));

            void Hang(float z, TexturePart part) => mesh.Picture(
                middle * side + Vector3.UnitZ * z, facing * side, new Vector2(height * Width / Row, height), part);
        }
    }

    private static void PlainMap(SKCanvas canvas)
    {
        using var restored = new SKAutoCanvasRestore(canvas);
        canvas.Scale((float)Width / RouteMap.Width, (float)Row / RouteMap.Height);
        RouteMap.Plain.Paint(canvas);
    }

    private static void Mountains(SKCanvas canvas)
    {
        canvas.Gradient(0, 0, Width, Row, Colour.Hex(0x3F86D8), Colour.Hex(0xFFD9A0));
        canvas.Circle(390, 56, 26, Colour.Hex(0xFFF3D0));
        canvas.Polygon([new(0, 128), new(110, 30), new(190, 96), new(260, 48), new(380, 128)], Colour.Hex(0x4A5F8C));
        // The snow shares the peak at (110, 30) and its lower corners lie on the two slopes, so it
        // has to move with the ridge above.
        canvas.Polygon([new(110, 30), new(140, 55), new(112, 50), new(84, 54)], Colour.White);
        canvas.Polygon([new(180, 128), new(350, 86), new(440, 104), new(512, 72), new(512, 128)], Colour.Hex(0x245A48));
    }

    private static void Concert(SKCanvas canvas)
    {
        canvas.Fill(Colour.Hex(0x2A1848));
        for (var bar = 0; bar < 18; bar++)
        {
            var reach = 8 + 38 * Noise.Hash(bar, 3);
            var (x, colour) = (32 + bar * 16, Colour.Lerp(Colour.Hex(0xFF5C8A), Colour.Hex(0xFFB020), bar / 17f));
            canvas.Line(x, 64 - reach, x, 64 + reach, colour, 9);
        }
        canvas.Text("98.4", 410, 64, 62, Colour.White);
    }

    private static void Harbour(SKCanvas canvas)
    {
        canvas.Fill(Colour.Hex(0xF4E8D0));
        canvas.Circle(90, 62, 36, Colour.Hex(0xF0703C));
        // The remainder varies the heights of the peaks: 230, 330 and 420 give tops at 18, 26 and
        // 24.
        foreach (var x in new[] { 230, 330, 420 })
            canvas.Polygon([new(x, 18 + x % 23), new(x + 46, 88), new(x - 14, 88)], Colour.Hex(0x1E4468));
        // Circles of radius 40 set 48 apart overlap into a wavy edge between about y = 94 and 102.
        // What falls below 128 is cut off by the clip in Sheet.
        for (var x = 0; x <= Width; x += 48) canvas.Circle(x, 134, 40, Colour.Hex(0x2A9AB0));
    }
}
