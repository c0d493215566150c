/*
 * Composes a medal from an icon, a rim metal and two colours, painted back to front. `Earned` and
 * `Unearned` differ only in what they pass to `Medal`, so a change of shape there alters both. The
 * ribbon goes down first, then the hexagons over its upper ends, and the icon last.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The badges of the achievements: six-sided medals on a ribbon.</summary>
public static class Medals
{
    private const float Radius = 42;
    private const float EmblemSize = 36;

    /// <summary>
    /// With a corner radius of 42 the hexagon runs from y = 0 to y = 84, which leaves the ribbon's
    /// ends, down to 95, showing below.
    /// </summary>
    private static readonly Vector2 Centre = new(Enamel.Middle, 42);

    public static Sprite Earned(Sprite icon, Colour enamel) => Medal(icon, Metal.Gold, enamel, Colour.White);

    /// <summary>The same medal in bare iron.</summary>
    public static Sprite Unearned(Sprite icon) => Medal(icon, Metal.Iron, Colour.Hex(0x273142), Theme.Muted);

    private static Sprite Medal(Sprite icon, Metal rim, Colour enamel, Colour ink) => Enamel.Picture(canvas =>
    {
        RibbonTail(canvas, -1, enamel, rim);
        RibbonTail(canvas, +1, enamel, rim);
        canvas.Plate(Hexagon(Radius, drop: 2), Enamel.Shadow, Enamel.Shadow, rounding: 7);
        canvas.Plate(Hexagon(Radius), rim.Light, rim.Dark, rounding: 7);
        // Radii of 42, 38 and 36 leave two rings of metal, and the reversed shading of the inner
        // one makes a bevel.
        canvas.Plate(Hexagon(Radius - 4), rim.Dark, rim.Mid, rounding: 6);
        canvas.Plate(Hexagon(Radius - 6), enamel, enamel.Scaled(0.45f), rounding: 5);
        canvas.Rays(Centre, Radius - 8, ink.WithAlpha(0.28f));
        canvas.Emblem(icon, Centre + new Vector2(0, 1.5f), EmblemSize, Enamel.Shadow);
        canvas.Emblem(icon, Centre, EmblemSize, ink);
    });

    private static Vector2[] Hexagon(float radius, float drop = 0) =>
        Enamel.Around(Centre + new Vector2(0, drop), 6, radius);

    private static void RibbonTail(SKCanvas canvas, int side, Colour cloth, Metal thread)
    {
        // Mirrors the tail about the centre: 35 outward is x = 13 for side -1 and 83 for +1.
        Vector2 At(float outward, float y) => new(Centre.X + side * outward, y);
        canvas.Plate([At(2, 60), At(24, 54), At(35, 88), At(22, 85), At(13, 95)], cloth.Scaled(0.4f), cloth);
        canvas.Plate([At(12, 58), At(15, 57), At(23.5f, 85), At(21, 86)], thread.Dark, thread.Light);
    }
}
