/*
 * Paints coins, piles and chests in a gold and a silver version, and the white rays behind prizes.
 * `OfEach` runs one painting method per currency, with its metal and chest colour, and the results
 * are kept in static arrays that `Coin`, `Pile` and `Chest` look up. The larger pictures are built
 * from shared parts: `Face` serves the single coin, the pile and the heap in the open chest, and
 * `ChestBody` goes over either kind of lid.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>Pictures of the two currencies, as prizes.</summary>
public static class Treasure
{
    private const float Middle = Enamel.Middle;
    private const float ChestLeft = 12, ChestWidth = 72, ChestRim = 54;

    /// <summary>
    /// The accessors index these arrays with `(int)currency`, while `OfEach` fills them in the
    /// ascending order of `Enum.GetValues`, so the values of `TypeMoney` have to run from 0 without
    /// gaps.
    /// </summary>
    private static readonly Sprite[] Coins = OfEach((canvas, metal, _) => Face(canvas, metal, new(Middle), 45));
    private static readonly Sprite[] Piles = OfEach((canvas, metal, _) => Stacks(canvas, metal));
    private static readonly Sprite[] OpenChests = OfEach(OpenChest);
    private static readonly Sprite[] ClosedChests = OfEach(ClosedChest);

    /// <summary>White rays, to be tinted and turned behind a prize.</summary>
    public static Sprite Glory { get; } =
        Enamel.Picture(canvas => canvas.Rays(new Vector2(Middle), Middle, Colour.White, count: 14));

    public static Sprite Coin(TypeMoney currency) => Coins[(int)currency];

    public static Sprite Pile(TypeMoney currency) => Piles[(int)currency];

    public static Sprite Chest(TypeMoney currency, bool isOpen = true) =>
        (isOpen ? OpenChests : ClosedChests)[(int)currency];

    private static Sprite[] OfEach(Action<SKCanvas, Metal, Colour> paint) =>
    [
        .. Enum.GetValues<TypeMoney>().Select(currency => Enamel.Picture(canvas =>
            paint(canvas, Metal.Of(currency), Colour.Hex(currency == TypeMoney.Gold ? 0xA8322Fu : 0x35598Cu)))),
    ];

    /// <summary>
    /// Sizes are shares of `radius`, so the same face works at 45 for a whole picture and at 9.5 in
    /// a chest.
    /// </summary>
    private static void Face(SKCanvas canvas, Metal metal, Vector2 centre, float radius)
    {
        canvas.Oval(centre.X, centre.Y, radius, radius, metal.Light, metal.Dark);
        // Shaded the opposite way to the disc beneath, which makes the rim look raised round a
        // sunken middle.
        canvas.Oval(centre.X, centre.Y, radius * 0.82f, radius * 0.82f, metal.Dark, metal.Light);
        canvas.Oval(centre.X, centre.Y, radius * 0.75f, radius * 0.75f, metal.Mid, metal.Mid);
        var star = Enamel.Around(centre, 10, radius * 0.55f, radius * 0.25f);
        // The dark star lies lower by 0.06 of the radius, 2.7 at radius 45, and shows as a shadow
        // once the light one covers it.
        canvas.Polygon(star.Select(corner => corner + new Vector2(0, radius * 0.06f)), metal.Dark);
        canvas.Polygon(star, metal.Light);
    }

    private static void Stacks(SKCanvas canvas, Metal metal)
    {
        canvas.Oval(Middle, 83, 42, 8, Enamel.Shadow, Enamel.Shadow);
        // The stack that stands further back goes first, so the nearer stack and the upright coin
        // overlap it.
        Stack(canvas, metal, new Vector2(52, 66), coins: 7);
        Stack(canvas, metal, new Vector2(27, 78), coins: 5);
        Face(canvas, metal, new Vector2(67, 66), 21);
    }

    private static void Stack(SKCanvas canvas, Metal metal, Vector2 foot, int coins)
    {
        const float Radius = 19, Depth = 8, Thickness = 7;
        for (var coin = 0; coin < coins; coin++)
        {
            // Coins rise by 7 from the foot, and odd ones shift 1.5 to the right so that the stack
            // looks uneven.
            var (x, y) = (foot.X + coin % 2 * 1.5f, foot.Y - coin * Thickness);
            canvas.Oval(x, y, Radius, Depth, metal.Dark, metal.Dark);
            // The side wall joins the lower oval to the top face, 5 higher; the next coin then
            // hides most of that face.
            canvas.Rectangle(x - Radius, y - Thickness + 2, 2 * Radius, Thickness - 2, metal.Dark);
            canvas.Oval(x, y - Thickness + 2, Radius, Depth, metal.Light, metal.Mid);
            canvas.Oval(x, y - Thickness + 2, Radius * 0.7f, Depth * 0.62f, metal.Mid, metal.Light);
        }
    }

    private static void ClosedChest(SKCanvas canvas, Metal metal, Colour paint)
    {
        // The lid reaches down to 70, but the body starts at 54 and hides its lower rounded
        // corners, so `ChestBody` has to come last.
        canvas.Slab(ChestLeft, 26, ChestWidth, 44, paint.Scaled(1.3f), paint.Scaled(0.7f), radius: 16);
        Straps(canvas, metal, top: 25, height: 30);
        ChestBody(canvas, metal, paint);
    }

    private static void OpenChest(SKCanvas canvas, Metal metal, Colour paint)
    {
        canvas.Slab(ChestLeft + 2, 12, ChestWidth - 4, 50, metal.Mid, metal.Dark, radius: 11);
        canvas.Slab(ChestLeft + 6, 16, ChestWidth - 12, 44, paint.Scaled(0.7f), paint.Scaled(0.2f), radius: 8);
        // Listed by rising y, so that nearer coins overlap those behind; the body then cuts off
        // the lowest ones at the rim.
        Vector2[] heap = [new(47, 36), new(36, 42), new(59, 42), new(25, 50), new(71, 50), new(41, 51), new(56, 52)];
        foreach (var coin in heap) Face(canvas, metal, coin, 9.5f);
        ChestBody(canvas, metal, paint);
    }

    private static void ChestBody(SKCanvas canvas, Metal metal, Colour paint)
    {
        canvas.Oval(Middle, 86, 42, 5, Enamel.Shadow, Enamel.Shadow);
        canvas.Slab(ChestLeft, ChestRim, ChestWidth, 32, paint, paint.Scaled(0.5f), radius: 4);
        canvas.Line(ChestLeft + 1, 68, ChestLeft + ChestWidth - 1, 68, Enamel.Shadow, 1);
        canvas.Line(ChestLeft + 1, 77, ChestLeft + ChestWidth - 1, 77, Enamel.Shadow, 1);
        Straps(canvas, metal, top: ChestRim, height: 33);
        // The rim overhangs the box by 2 on both sides and covers the tops of the straps; the lock
        // goes over it.
        canvas.Slab(ChestLeft - 2, ChestRim - 1, ChestWidth + 4, 7, metal.Light, metal.Dark, radius: 2.5f);
        canvas.Slab(Middle - 8, ChestRim - 2, 16, 19, metal.Light, metal.Mid, radius: 4);
        canvas.Circle(Middle, ChestRim + 6, 2.6f, Theme.Panel);
        canvas.Line(Middle, ChestRim + 6, Middle, ChestRim + 12, Theme.Panel, 2.2f);
    }

    private static void Straps(SKCanvas canvas, Metal metal, float top, float height)
    {
        const float Width = 8, Inset = 10;
        canvas.Slab(ChestLeft + Inset, top, Width, height, metal.Light, metal.Dark, radius: 2);
        // Mirrors the left strap: that one spans x 22 to 30, this one 66 to 74.
        canvas.Slab(ChestLeft + ChestWidth - Inset - Width, top, Width, height, metal.Light, metal.Dark, radius: 2);
    }
}
