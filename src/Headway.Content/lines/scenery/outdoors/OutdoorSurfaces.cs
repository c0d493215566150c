namespace Headway.Content;

/// <summary>
/// The materials that lie under the sky. They are used nowhere else, so weather may wet or whiten them.
/// </summary>
public static class OutdoorSurfaces
{
    /// <summary>The width of a bay and the height of a storey in <see cref="Facade"/>, in metres.</summary>
    public const float FacadeCell = 3f;

    private const int FacadeCells = 8;

    /// <summary>Near white: grass, earth and cinders are tints.</summary>
    public static readonly Material Ground = Surfaces.Tiled("ground", Patterns.Grey(256, GroundAt), metres: 9f);

    public static readonly Material Ballast = Own(Surfaces.Gravel);
    public static readonly Material Concrete = Own(Surfaces.Concrete);
    public static readonly Material RetainingWall = Surfaces.Tiled("retaining wall", Patterns.Grey(512, WallAt), 1f);
    public static readonly Material Brick = Own(Surfaces.Brick);
    public static readonly Material Roofing = Own(Surfaces.Corrugated);
    public static readonly Material Foliage =
        new() { Name = "foliage", Texture = TreePictures.Sheet, Blend = Blend.CutOut };

    public static readonly Material Railings = new()
    {
        Name = "railings",
        Texture = Texture.Painted(128, 128, PaintRailings),
        Blend = Blend.CutOut,
        IsTwoSided = true,
    };

    /// <summary>The walls of the city's blocks, with their windows.</summary>
    public static readonly Material Facade =
        Surfaces.Tiled("facade", Texture.Painted(512, 512, PaintFacade), FacadeCell * FacadeCells);

    /// <summary>The heads of street and yard lamps, dark by day.</summary>
    public static readonly Material Lanterns = new() { Name = "lanterns" };

    /// <summary>What rain and snow settle on.</summary>
    public static IReadOnlyList<Material> Exposed =>
        [Ground, Ballast, Concrete, RetainingWall, Brick, Roofing, Foliage];

    private static Material Own(Material shared)
    {
        var copy = shared.Copy();
        copy.Name = $"outdoor {shared.Name}";
        return copy;
    }

    private static float GroundAt(float u, float v) =>
        0.5f + 0.34f * Noise.Fractal(u, v, 5, 5, seed: 6) + 0.14f * Noise.Smooth(u, v, 90, 90)
        + 0.14f * Noise.Hash((int)(u * 256), (int)(v * 256));

    /// <summary>Cast panels, streaked by the rain that runs off their top.</summary>
    private static float WallAt(float u, float v)
    {
        var (joint, panel) = Patterns.Bond(u, v, 4, 9, offset: 0f);
        var reach = 0.06f + 0.5f * Noise.Smooth(u, 0f, 70, 1) * Noise.Smooth(u, 0f, 9, 1, seed: 2);
        var streaks = 0.36f * Noise.Step(reach, 0f, v) + 0.1f * Noise.Smooth(u, v, 110, 5);
        return (0.82f + 0.1f * panel + 0.2f * Noise.Fractal(u, v, 8, 4) - streaks)
            * float.Lerp(0.6f, 1f, Noise.Step(0.0005f, 0.003f, joint));
    }

    private static void PaintRailings(SkiaSharp.SKCanvas canvas)
    {
        for (var x = 4; x < 128; x += 16) canvas.Rectangle(x, 4, 5, 124, Colour.White);
        canvas.Rectangle(0, 18, 128, 6, Colour.White);
        canvas.Rectangle(0, 106, 128, 6, Colour.White);
    }

    private static void PaintFacade(SkiaSharp.SKCanvas canvas)
    {
        const int Cell = 512 / FacadeCells;
        canvas.Fill(Colour.Hex(0x8F8C86));
        for (var column = 0; column < FacadeCells; column++)
            for (var row = 0; row < FacadeCells; row++)
            {
                var (x, y) = (column * Cell, row * Cell);
                canvas.Rectangle(x + 1, y + 1, Cell - 2, Cell - 2,
                    Colour.White.Scaled(0.88f + 0.1f * Noise.Hash(column, row)));
                PaintWindow(canvas, x, y, isLoggia: column % 4 == 1, Noise.Hash(column, row, 5));
            }
    }

    private static void PaintWindow(SkiaSharp.SKCanvas canvas, int x, int y, bool isLoggia, float luck)
    {
        var (left, width) = isLoggia ? (x + 5, 54) : (x + 15, 34);
        var pane = Colour.Lerp(Colour.Hex(0x232C36), Colour.Hex(0x5F7890), luck * luck);
        canvas.Rectangle(left - 2, y + 11, width + 4, 34, Colour.Hex(0xF4F2EC));
        canvas.Gradient(left, y + 13, width, 30, pane.Scaled(0.7f), pane.Scaled(1.25f));
        if (luck is > 0.2f and < 0.5f) canvas.Rectangle(left, y + 13, 9, 30, Colour.Hex(0xB5A88F));
        for (var bar = left + 17; bar < left + width - 4; bar += 18)
            canvas.Rectangle(bar, y + 13, 2, 30, Colour.Hex(0xE0DED8));
        if (isLoggia) canvas.Rectangle(left - 2, y + 40, width + 4, 22,
            Colour.Lerp(Colour.Hex(0x8FA3AE), Colour.Hex(0xB98F72), luck));
    }
}
