/*
 * Paints a man's and a woman's portrait by layers on the square that `Enamel.Picture` supplies.
 * `Paint` clips to a circle, then calls the parts from back to front, so a later part hides the
 * edges of an earlier one. The woman shares the uniform, face and cap, and adds hair behind them
 * and a fringe and lips between face and cap. Coordinates are absolute in the 96-unit square, so
 * moving one part means checking those that overlap it.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The portrait of a driver in cap and uniform.</summary>
public static class DriverPortrait
{
    private const float Middle = Enamel.Middle;

    private static readonly Colour Skin = Colour.Hex(0xEDBE98);
    private static readonly Colour Cloth = Colour.Hex(0x1C2B4D);
    private static readonly Colour Hair = Colour.Hex(0x3A2A22);
    private static readonly Colour Auburn = Colour.Hex(0x6B3820);
    private static readonly Colour Lips = Colour.Hex(0xC9525A);

    public static Sprite Man { get; } = Enamel.Picture(canvas => Paint(canvas, isWoman: false));

    public static Sprite Woman { get; } = Enamel.Picture(canvas => Paint(canvas, isWoman: true));

    /// <summary>
    /// The man alone is registered, as number 1; the woman is had through `Woman`.
    /// </summary>
    public static void Register() => Registry.Add(GetAvatarStatic.PATH + 1, () => Man);

    private static void Paint(SKCanvas canvas, bool isWoman)
    {
        // A corner radius of 48 on a 96-unit square makes the clip a full circle, and it holds for
        // everything painted after it.
        using var frame = new SKRoundRect(SKRect.Create(Enamel.Side, Enamel.Side), Middle);
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.Gradient(0, 0, Enamel.Side, Enamel.Side, Colour.Hex(0x5B83B8), Theme.Avatar);
        // Comes before the uniform so that the long hair falls behind the neck and shoulders.
        if (isWoman) canvas.Slab(26, 30, 44, 46, Auburn, Auburn.Scaled(0.7f), radius: 15);
        Uniform(canvas);
        Face(canvas);
        if (isWoman) FringeAndLips(canvas);
        Cap(canvas);
    }

    private static void Uniform(SKCanvas canvas)
    {
        canvas.Slab(14, 73, 68, 44, Cloth.Scaled(1.3f), Cloth, radius: 20);
        canvas.Polygon([new(37, 72), new(59, 72), new(Middle, 96)], Theme.Text);
        canvas.Slab(41, 60, 14, 17, Skin.Scaled(0.7f), Skin.Scaled(0.9f), radius: 6);
        canvas.Polygon([new(45, 78), new(51, 78), new(49.5f, 82), new(51, 90), new(Middle, 96), new(45, 90),
            new(46.5f, 82)], Theme.Bad);
        canvas.Line(23, 79, 32, 75.5f, Theme.Gold, 3);
        canvas.Line(73, 79, 64, 75.5f, Theme.Gold, 3);
    }

    private static void Face(SKCanvas canvas)
    {
        canvas.Slab(29, 46, 38, 10, Skin.Scaled(0.88f), Skin.Scaled(0.88f), radius: 5);
        // The face oval covers the middle of this slab and leaves hair showing at the temples.
        canvas.Slab(31, 32, 34, 16, Hair, Hair, radius: 4);
        canvas.Oval(Middle, 49, 15.5f, 19, Skin, Skin.Scaled(0.92f));
        canvas.Circle(41.5f, 49, 1.7f, Hair);
        canvas.Circle(54.5f, 49, 1.7f, Hair);
        canvas.Line(47, 55, 49, 55, Skin.Scaled(0.75f), 1.6f);
        canvas.Plate([new(42, 59), new(54, 59), new(Middle, 64)], Colour.White, Colour.White, rounding: 4);
    }

    private static void FringeAndLips(SKCanvas canvas)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // X is a distance outward from the middle, mirrored by `side`: 20 lands on 28 for -1
            // and on 68 for 1.
            Vector2[] tress = [new(4, 36), new(20, 32), new(21, 66), new(13, 70), new(14.5f, 50)];
            canvas.Plate([.. tress.Select(point => point with { X = Middle + side * point.X })], Auburn,
                Auburn.Scaled(0.75f), rounding: 5);
            canvas.Circle(Middle + side * 9, 55, 2.8f, Lips.WithAlpha(0.25f));
        }
        // Slightly larger than the white smile from `Face`, so it covers it.
        canvas.Plate([new(41, 58.6f), new(55, 58.6f), new(Middle, 65)], Lips, Lips, rounding: 4);
    }

    private static void Cap(SKCanvas canvas)
    {
        // The peak goes first, as the crown and band then cover its upper part.
        canvas.Oval(Middle, 38, 18, 6.5f, Colour.Hex(0x2A3140), Colour.Black);
        Vector2[] crown = [new(22, 24), new(Middle, 12), new(74, 24), new(65, 34), new(31, 34)];
        canvas.Plate(crown, Cloth.Scaled(1.5f), Cloth, rounding: 6);
        canvas.Rectangle(31, 31, 34, 6, Cloth.Scaled(0.6f), radius: 1);
        canvas.Line(32, 36.5f, 64, 36.5f, Theme.Gold, 1.6f);
        canvas.Oval(Middle, 25, 4.2f, 4.2f, Metal.Gold.Light, Metal.Gold.Mid);
    }
}
