/*
 * Paints four rank badges and registers them under consecutive numbers. Three come from
 * `WithChevrons`, told apart by count, metal and field; the fourth is painted by `Chief`. Both put
 * their emblem over a `Shield`, while the chief's wings go beneath it, so the order of calls
 * decides what stays visible.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The badges of the four ranks: shields with one to three chevrons, and the chief's winged star.</summary>
public static class RankBadges
{
    private const float Middle = Enamel.Middle;

    public static void Register()
    {
        Sprite[] badges =
        [
            WithChevrons(1, Metal.Bronze, Colour.Hex(0x2C4A6E)),
            WithChevrons(2, Metal.Silver, Colour.Hex(0x1F6F5C)),
            WithChevrons(3, Metal.Gold, Colour.Hex(0x2F55B0)),
            Enamel.Picture(Chief),
        ];
        // The place in the array decides the number, from 1 to 4, so reordering the array gives a
        // rank another's badge.
        foreach (var (index, badge) in badges.Index()) Registry.Add(RanksDataStatic.PATH + (index + 1), () => badge);
    }

    private static Sprite WithChevrons(int count, Metal metal, Colour field) => Enamel.Picture(canvas =>
    {
        const float Pitch = 14, Thickness = 9, Reach = 19, Rise = 11;
        Shield(canvas, metal, field);
        for (var i = 0; i < count; i++)
        {
            // Centres the group on 34: one chevron starts there, two at 27 and 41, three at 20, 34
            // and 48.
            var top = 34 + (i - (count - 1) / 2f) * Pitch;
            Vector2[] upperEdge = [new(Middle - Reach, top + Rise), new(Middle, top), new(Middle + Reach, top + Rise)];
            // Reversed so that the outline returns from right to left; otherwise the polygon would
            // cross itself.
            var lowerEdge = upperEdge.Select(corner => corner + new Vector2(0, Thickness)).Reverse();
            canvas.Plate([.. upperEdge, .. lowerEdge], metal.Light, metal.Mid, rounding: 1.5f);
        }
    });

    private static void Chief(SKCanvas canvas)
    {
        const int Feathers = 4;
        for (var feather = 0; feather < Feathers; feather++)
        {
            // Feathers shorten downwards, with reaches of 48, 44.5, 41 and 37.5; tops 10 apart
            // leave gaps of 2 between slabs 8 high.
            var (reach, top) = (Middle - feather * 3.5f, 22 + feather * 10);
            canvas.Slab(Middle - reach, top, 2 * reach, 8, Metal.Gold.Light, Metal.Gold.Dark, radius: 4);
        }

        Shield(canvas, Metal.Gold, Colour.Hex(0xB8262E));
        canvas.Rays(new Vector2(Middle, 44), 28, Colour.White.WithAlpha(0.35f));
        // Ten corners that alternate between radii 23 and 10 make a five-pointed star.
        canvas.Plate(Enamel.Around(new Vector2(Middle, 45), 10, 23, 10), Metal.Gold.Light, Metal.Gold.Mid, 1.5f);
    }

    private static void Shield(SKCanvas canvas, Metal rim, Colour field)
    {
        Vector2[] outline = [new(0, -44), new(34, -35), new(34, 18), new(0, 46), new(-34, 18), new(-34, -35)];
        Vector2[] Scaled(float share) => [.. outline.Select(corner => new Vector2(Middle) + corner * share)];
        canvas.Plate(Scaled(1), rim.Light, rim.Dark, rounding: 8);
        canvas.Plate(Scaled(0.9f), rim.Dark, rim.Mid, rounding: 7);
        canvas.Plate(Scaled(0.85f), field, field.Scaled(0.4f), rounding: 6);
    }
}
