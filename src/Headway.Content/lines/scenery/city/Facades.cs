using SkiaSharp;

namespace Headway.Content;

/// <summary>The walls of the cities' buildings.</summary>
internal static class Facades
{
    private const int Side = Facade.BayPixels;

    private static readonly Colour Stone = Colour.Hex(0xE2D9C4);
    private static readonly uint[] ShopPaint = [0x1F4A3A, 0x7A2424, 0x1E3556, 0x2B2B2E, 0xB88A2E, 0x5A3A5E];

    /// <summary>Cast panels, with a loggia in every fourth bay.</summary>
    public static readonly Facade Panels = new("panel facade", 3f)
    {
        Window = bay => bay.Column % 4 == 1 ? SKRect.Create(5, 13, 54, 27) : SKRect.Create(15, 13, 34, 30),
        Wall = (canvas, bay) =>
        {
            Plain(canvas, Colour.Hex(0x8F8C86));
            canvas.Rectangle(1, 1, Side - 2, Side - 2, Colour.White.Scaled(0.88f + 0.1f * bay.Luck));
            canvas.Rectangle(13, 11, 38, 34, Colour.Hex(0xF4F2EC));
            if (bay.Column % 4 == 1)
                canvas.Rectangle(3, 40, 58, 22, Colour.Lerp(Colour.Hex(0x8FA3AE), Colour.Hex(0xB98F72), bay.Luck));
        },
    };

    public static readonly Facade Brick = new("brick facade", 3f)
    {
        Window = _ => SKRect.Create(21, 14, 22, 35),
        Panes = (2, 2),
        Wall = (canvas, bay) =>
        {
            Bricks(canvas, bay, Colour.Hex(0xB4654A));
            Sash(canvas, Stone);
        },
    };

    /// <summary>Near white, to be tinted like a painted house.</summary>
    public static readonly Facade Stucco = new("stucco facade", 3f)
    {
        Window = _ => SKRect.Create(21, 14, 22, 35),
        Panes = (2, 2),
        Wall = (canvas, bay) =>
        {
            Plain(canvas, Colour.White.Scaled(0.86f + 0.03f * bay.Luck));
            canvas.Rectangle(0, 60, Side, 3, Colour.White);
            Sash(canvas, Colour.White);
        },
    };

    /// <summary>Brick piers, with an arched iron window between each two.</summary>
    public static readonly Facade Warehouse = new("warehouse facade", 4f)
    {
        Window = _ => SKRect.Create(16, 19, 32, 31),
        Panes = (4, 3),
        Bars = Colour.Hex(0x8C948C),
        ShareLit = 0.25f,
        Wall = (canvas, bay) =>
        {
            Bricks(canvas, bay, Colour.Hex(0xA2664C));
            canvas.Rectangle(6, 0, 2, Side, Colour.Black.WithAlpha(0.3f));
            canvas.Rectangle(0, 0, 6, Side, Colour.White.WithAlpha(0.08f));
            canvas.Rectangle(12, 7, 40, 36, Colour.Hex(0xD0B088), radius: 15);
            canvas.Rectangle(16, 11, 32, 30, Colour.Hex(0x232A30), radius: 12);
            canvas.Rectangle(13, 50, 38, 3, Stone);
        },
    };

    public static readonly Facade Shops = new("shop fronts", 4f)
    {
        Window = _ => SKRect.Create(6, 25, 52, 30),
        Panes = (3, 1),
        Bars = Colour.Hex(0x2A2622),
        ShareLit = 0.85f,
        Wall = (canvas, bay) =>
        {
            var paint = Colour.Hex(ShopPaint[(bay.Column / 2 + bay.Row * 5) % ShopPaint.Length]);
            Plain(canvas, paint);
            canvas.Rectangle(0, 0, Side, 4, Stone);
            for (var x = 0; x < Side; x += 8)
                canvas.Rectangle(x, 16, 4, 8, Stone);
            canvas.Rectangle(0, 24, Side, 2, Colour.Black.WithAlpha(0.5f));
        },
    };

    /// <summary>Pale glass from floor to floor, to be tinted.</summary>
    public static readonly Facade Curtain = new("curtain wall", 4f)
    {
        Window = _ => SKRect.Create(1, 1, Side - 2, 47),
        Bars = Colour.Hex(0x6C7C8C),
        Glass = (Colour.Hex(0x7898B4), Colour.Hex(0x9DB9D0)),
        ShareLit = 0.5f,
        Wall = (canvas, _) =>
        {
            Plain(canvas, Colour.Hex(0x566C82));
            canvas.Rectangle(0, 48, Side, 3, Colour.Hex(0xD8E2EA));
        },
    };

    /// <summary>White bands of balconies, some with plants on them.</summary>
    public static readonly Facade Balconies = new("balconies", 3f)
    {
        Window = bay => bay.Column % 4 == 3 ? SKRect.Create(20, 10, 24, 28) : SKRect.Create(3, 8, 58, 31),
        Bars = Colour.Hex(0x8892A0),
        Glass = (Colour.Hex(0x2C3C4C), Colour.Hex(0x6C90A8)),
        Wall = (canvas, bay) =>
        {
            Plain(canvas, Colour.Hex(bay.Column % 4 == 3 ? 0xD9CDBCu : 0xF4F4F0u));
            if (bay.Column % 4 == 3) return;
            canvas.Rectangle(0, 39, Side, 15, Colour.Hex(0xA8C4CC));
            if (bay.Luck < 0.3f) canvas.Rectangle(6, 39, 50, 12, Colour.Hex(0x4F7A3C), radius: 6);
        },
    };

    /// <summary>Ribbed sheet with a band of wired glass, streaked with rust.</summary>
    public static readonly Facade Sheeting = new("sheeting", 7f)
    {
        Window = _ => SKRect.Create(4, 12, 56, 17),
        Panes = (7, 2),
        Bars = Colour.Hex(0x7A7C7C),
        ShareLit = 0.7f,
        Wall = (canvas, bay) =>
        {
            for (var x = 0; x < Side; x += 2)
            {
                var sheet = Colour.White.Scaled((x % 4 == 0 ? 0.9f : 0.76f) + 0.06f * bay.Luck);
                var rust = Noise.Step(0.6f, 1f, Noise.Hash(x / 4 + bay.Column * Side, bay.Row));
                canvas.Gradient(x, 0, 2, Side, sheet, Colour.Lerp(sheet, Colour.Hex(0x9A6440), 0.55f * rust));
            }
            canvas.Rectangle(0, 62, Side, 2, Colour.Hex(0x606264));
        },
    };

    /// <summary>The white decks of a ship.</summary>
    public static readonly Facade Cabins = new("cabins", 3f)
    {
        Window = _ => SKRect.Create(7, 18, 50, 17),
        Panes = (3, 1),
        ShareLit = 0.7f,
        Wall = (canvas, _) =>
        {
            Plain(canvas, Colour.Hex(0xF2F0EA));
            canvas.Rectangle(0, 0, Side, 4, Colour.Hex(0xA8ACB0));
        },
    };

    public static IReadOnlyList<Facade> All =>
        [Panels, Brick, Stucco, Warehouse, Shops, Curtain, Balconies, Sheeting, Cabins];

    private static void Plain(SKCanvas canvas, Colour colour) => canvas.Rectangle(0, 0, Side, Side, colour);

    private static void Bricks(SKCanvas canvas, Facade.Bay bay, Colour clay)
    {
        const int Length = 8, Course = 4;
        Plain(canvas, Colour.Lerp(clay, Stone, 0.25f));
        using var paint = new SKPaint();
        for (var y = 0; y < Side; y += Course)
            for (var x = y / Course % 2 * -Length / 2; x < Side; x += Length)
            {
                paint.Color =
                    clay.Scaled(0.8f + 0.26f * Noise.Hash(x + bay.Column * Side, y + bay.Row * Side)).ToSkia();
                canvas.DrawRect(x, y, Length - 1, Course - 1, paint);
            }
    }

    private static void Sash(SKCanvas canvas, Colour dressing)
    {
        canvas.Rectangle(19, 12, 26, 39, Colour.Hex(0xEEEAE0));
        canvas.Rectangle(16, 7, 32, 5, dressing);
        canvas.Rectangle(17, 51, 30, 3, dressing);
        canvas.Rectangle(17, 54, 30, 2, Colour.Black.WithAlpha(0.3f));
    }
}
