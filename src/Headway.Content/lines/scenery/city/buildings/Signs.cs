/*
 * Paints one texture sheet of emblems and invented letters, and hangs pieces of it on buildings as
 * screens and banners. Paint fills the sheet design by design: screens lie two to a row in the
 * upper half, and banners stand side by side in the row below. Screen and Banner pick a random
 * cell with the same sizes Paint uses, so the layout constants must stay in step with both.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>Lit screens and banners. They show emblems, which need no translating.</summary>
internal static class Signs
{
    public const float DayGlow = 0.25f;
    public const float NightGlow = 1.5f;

    /// <summary>
    /// This must equal the number of entries in Inks. Eight designs fill four rows of screens, 4 x
    /// 128 = 512, which is where the banners begin, and one row of banners, 8 x 64 = 512, the full
    /// width of the sheet.
    /// </summary>
    private const int Designs = 8;
    private const int ScreenWidth = 256, ScreenHeight = 128, BannerWidth = 64, BannerHeight = 256;
    private const int SheetWidth = 512, SheetHeight = 1024;

    private static readonly (uint From, uint To, uint Ink)[] Inks =
    [
        (0xE8304A, 0xFF9A3C, 0xFFF4DC), (0x1440C8, 0x20C8E0, 0xFFFFFF), (0x5A1E9C, 0xF050A0, 0xFFE890),
        (0x0C7A5A, 0xA0DC50, 0xFFFFFF), (0xFFC820, 0xFF8A1E, 0x2A1A14), (0x101838, 0x283C8C, 0x50F0E0),
        (0xB01820, 0x701018, 0xFFD060), (0xF4F0E8, 0xC8E0F0, 0xD82840),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, and Paint reads Inks, so this stays
    /// below it.
    /// </summary>
    public static readonly Material Sheet = Surfaces.Sign(SheetWidth, SheetHeight, Paint, DayGlow);

    /// <summary>A screen on a wall that faces -z.</summary>
    public static void Screen(MeshBuilder mesh, Vector3 centre, float width, Random random)
    {
        mesh.Use(Surfaces.Matt, 0x1A1C20).Box(centre, new(width + 0.6f, width / 2f + 0.6f, 0.8f), Faces.NoEnds);
        mesh.Use(Sheet).Picture(centre - Vector3.UnitZ * 0.4f, -Vector3.UnitZ, new(width + 0.6f, width / 2f + 0.6f),
            TexturePart.Cell(random.Next(2), random.Next(Designs / 2), 2, SheetHeight / ScreenHeight));
    }

    /// <summary>A tall sign that stands out from a wall, to be read from up and down the street.</summary>
    public static void Banner(MeshBuilder mesh, Vector3 onWall, Random random)
    {
        // The board is 2 m deep and centred 1.1 m out, so it starts 0.1 m clear of the wall. Its
        // 1:4 shape matches a banner cell of 64 by 256.
        var (size, centre) = (new Vector2(2f, 8f), onWall - Vector3.UnitZ * 1.1f);
        // Row 2 of four rows of 256 begins at 512, just under the screens.
        var part = TexturePart.Cell(random.Next(Designs), 2, Designs, SheetHeight / BannerHeight);
        mesh.Use(Surfaces.Matt, 0x1A1C20).Box(centre, new(0.3f, size.Y, size.X), Faces.Back | Faces.Top | Faces.Bottom);
        mesh.Use(Sheet).Picture(centre + Vector3.UnitX * 0.15f, Vector3.UnitX, size, part)
            .Picture(centre - Vector3.UnitX * 0.15f, -Vector3.UnitX, size, part);
    }

    private static void Paint(SKCanvas canvas)
    {
        // The fixed seed gives the same letters at each painting. One more or one fewer draw would
        // change the letters that follow.
        var random = new Random(3);
        foreach (var (design, inks) in Inks.Index())
        {
            var (from, to, ink) = (Colour.Hex(inks.From), Colour.Hex(inks.To), Colour.Hex(inks.Ink));
            var (x, y) = (design % 2 * ScreenWidth, design / 2 * ScreenHeight);
            canvas.Gradient(x, y, ScreenWidth, ScreenHeight, from, to);
            Emblem(canvas, new Vector2(x + 62, y + 64), 44f, design, ink);
            for (var i = 0; i < 3; i++) Character(canvas, x + 124 + i * 41, y + 32, 33f, ink, random);
            canvas.Rectangle(x + 124, y + 82, 114, 7, ink.WithAlpha(0.8f), radius: 3);
            canvas.Rectangle(x + 124, y + 96, 70, 7, ink.WithAlpha(0.8f), radius: 3);

            (x, y) = (design * BannerWidth, SheetHeight / 2);
            canvas.Gradient(x, y, BannerWidth, BannerHeight, from, from.Scaled(0.8f));
            canvas.Rectangle(x + 4, y + 4, BannerWidth - 8, BannerHeight - 8, ink, radius: 6, stroke: 3);
            Emblem(canvas, new Vector2(x + 32, y + 36), 20f, design, ink);
            for (var i = 0; i < 4; i++) Character(canvas, x + 15, y + 70 + i * 44, 34f, ink, random);
        }
    }

    /// <summary>A flower, with more petals from one design to the next.</summary>
    private static void Emblem(SKCanvas canvas, Vector2 centre, float radius, int design, Colour ink)
    {
        // Three to six petals, then the count starts over: designs 0 and 4 both have three, but
        // from 4 on they are outlined instead of filled. The first petal points up, because y
        // grows downward on the canvas.
        var petals = 3 + design % 4;
        for (var i = 0; i < petals; i++)
        {
            var (sine, cosine) = float.SinCosPi(2f * i / petals);
            canvas.Circle(centre.X + sine * radius * 0.58f, centre.Y - cosine * radius * 0.58f, radius * 0.36f, ink,
                stroke: design < 4 ? 0f : radius / 8f);
        }
    }

    /// <summary>A letter of Haiyun's own script: bars and stems in a square.</summary>
    private static void Character(SKCanvas canvas, float x, float y, float size, Colour ink, Random random)
    {
        var pen = size / 8f;
        for (var row = 0; row < 3; row++)
        {
            // The bars lie at 0.1, 0.48 and 0.86 of the square. The stem of each row starts at the
            // top or at 0.45 and ends at 0.5, 0.75 or 1, so the letter reaches its full height
            // only in the last row.
            var (inset, level) = (random.Next(3) * size / 7f, y + size * (0.1f + 0.38f * row));
            canvas.Line(x + inset, level, x + size - inset, level, ink, pen);
            var stem = x + size * (0.15f + 0.35f * random.Next(3));
            canvas.Line(stem, y + random.Next(2) * size * 0.45f, stem, y + size * (0.5f + 0.25f * row), ink, pen);
        }
    }
}
