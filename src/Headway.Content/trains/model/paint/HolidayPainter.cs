/*
 * Paints holiday pictures over a livery, and does nothing for a train without dressing. Side
 * scatters snowflakes or bats along a car and, in winter, heaps snow at its foot, while Front only
 * adds a grin to a pumpkin train. The pictures are drawn in small units of their own, which
 * Upright places and scales on the canvas.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>Paints a holiday train's snowflakes or bats over its livery.</summary>
internal static class HolidayPainter
{
    private static readonly Colour Snow = Colour.Hex(0xF6FAFF);
    private static readonly Colour Night = Colour.Hex(0x120D18);

    /// <summary>
    /// Only the right half is listed, from the top of the middle line round to its foot, and
    /// mirroring closes the shape. The first and last points must stay at x = 0.
    /// </summary>
    private static readonly Vector2[] Bat = Outlines.Mirrored(
    [
        new Vector2(0, 16), new(9, 6), new(17, 13), new(25, 3), new(36, 9), new(50, -8), new(26, -18), new(8, -7),
        new(6, -19), new(0, -11),
    ]);

    public static void Side(SKCanvas canvas, CarPlan plan)
    {
        if (plan.Train.Dressing == Dressing.None) return;
        // The fixed seed gives the same scatter on every repaint. Each draw shifts all later ones,
        // so adding or reordering calls moves every picture after it.
        var random = new Random(7);
        var isWinter = plan.Train.Dressing == Dressing.Winter;
        for (var z = plan.RearZ + 0.3f; z < plan.FrontZ; z += 0.3f + random.NextSingle() * 0.3f)
        {
            var place = new Vector2(z, 1.3f + random.NextSingle() * 0.42f);
            canvas.Upright(place, 0.18f + random.NextSingle() * 0.26f, 1, () =>
            {
                canvas.RotateDegrees(random.Next(-25, 25));
                if (isWinter) Snowflake(canvas);
                else canvas.Polygon(Bat, Night);
            });
            // The centre is 0.16 below the skirt, so only the top of each heap shows on the body.
            if (isWinter) canvas.Circle(z, plan.Train.Body.Skirt - 0.16f, 0.3f + random.NextSingle() * 0.1f, Snow);
        }
    }

    public static void Front(SKCanvas canvas, CarPlan plan)
    {
        if (plan.Train.Dressing != Dressing.Pumpkins) return;
        Vector2[] grin = Outlines.Mirrored(
        [
            new Vector2(0, -2), new(9, -9), new(17, -2), new(27, -11), new(34, -6), new(50, -16), new(38, 5),
            new(28, 2), new(20, 12), new(10, 6), new(0, 14),
        ]);
        canvas.Upright(new Vector2(0, 1.3f), 1.3f, 1, () => canvas.Polygon(grin, Night));
    }

    private static void Snowflake(SKCanvas canvas)
    {
        for (var arm = 0; arm < 6; arm++)
        {
            // The turns add up, one arm to each 60 degrees, and after six the canvas is back where
            // it began.
            canvas.RotateDegrees(60);
            canvas.Line(0, 0, 0, 46, Snow, 7);
            canvas.Line(0, 24, 13, 36, Snow, 6);
            canvas.Line(0, 24, -13, 36, Snow, 6);
        }
    }
}
