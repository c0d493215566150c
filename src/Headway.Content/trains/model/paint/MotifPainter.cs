using SkiaSharp;

namespace Headway.Content;

/// <summary>Paints a livery's darts or waves, on a canvas in metres with y up.</summary>
internal static class MotifPainter
{
    /// <summary>Metres that a dart leans forward for each metre that it rises.</summary>
    private const float DartLean = 0.85f;

    private const float WaveHeight = 0.2f;
    private const int WavesPerCar = 4;

    private static readonly Colour Foam = Colour.Hex(0xF4F6F8);

    /// <summary>Where each dart of a group starts and how wide it is, as shares of the room for the group.</summary>
    private static readonly (float From, float Width)[] Darts = [(0, 0.035f), (0.08f, 0.08f), (0.205f, 0.3f)];

    public static void Side(SKCanvas canvas, CarPlan plan, LiveryDesign livery)
    {
        if (livery.Motif == Motif.Waves)
            Waves(canvas, plan.Train, livery, plan.HalfLength * 2 / WavesPerCar, plan.HalfLength);
        if (livery.Motif != Motif.Darts) return;

        var top = SidePainter.RoofLine(plan.Train.Body);
        var lean = top * DartLean;
        foreach (var group in new[] { -plan.HalfLength, -1 })
        {
            foreach (var (from, width) in Darts)
            {
                var (rear, front) = (group + from * plan.HalfLength, group + (from + width) * plan.HalfLength);
                Vector2[] dart = [new(rear, 0), new(rear + lean, top), new(front + lean, top), new(front, 0)];
                canvas.Polygon(dart, livery.Line);
            }
        }
    }

    public static void Front(SKCanvas canvas, CarPlan plan, LiveryDesign livery)
    {
        if (livery.Motif == Motif.Waves) Waves(canvas, plan.Train, livery, plan.HalfWidth * 2, plan.HalfWidth);
        if (livery.Motif != Motif.Darts) return;

        var (foot, side) = (plan.Train.Body.Skirt, plan.HalfWidth);
        Vector2[] chevron = [new(-side, foot + 1.1f), new(0, foot), new(side, foot + 1.1f), new(0, foot + 0.5f)];
        canvas.Polygon(chevron, livery.Line);
    }

    /// <summary>They have a crest at each end, so that they run on round the nose and from car to car.</summary>
    private static void Waves(SKCanvas canvas, TrainFile train, LiveryDesign livery, float wavelength, float end)
    {
        const float Step = 0.08f;
        var level = train.Windows.Bottom - WaveHeight - 0.2f;
        Sea(level + 0.16f, Foam);
        Sea(level, livery.Line);

        void Sea(float height, Colour colour)
        {
            var surface = Enumerable.Range(0, (int)(Signwriting.Everywhere * 2 / Step))
                .Select(i => i * Step - Signwriting.Everywhere)
                .Select(x => new Vector2(x, height + WaveHeight * MathF.Cos((x - end) / wavelength * MathF.Tau)));
            canvas.Polygon([new(-Signwriting.Everywhere, 0), .. surface, new(Signwriting.Everywhere, 0)], colour);
        }
    }
}
