using SkiaSharp;
using static Headway.Game.DataWeather;

namespace Headway.Content;

/// <summary>What rain and snow leave on the windscreen of the player's cab.</summary>
internal static class Windscreen
{
    private const int Pixels = 32;
    private const float DropsPerSquareMetre = 520f;

    private static readonly Material Water = Smear(Texture.Painted(Pixels, Pixels, PaintBead));
    private static readonly Material Flakes = Smear(Texture.Painted(Pixels, Pixels, PaintFlake));

    public static Node Of(CarModel car)
    {
        var views = Enum.GetValues<WeatherCustom>().Select(weather => new Node(weather.ToString())).ToList();
        views[(int)WeatherCustom.Rain].Add(new WindscreenDrops(car, Water, () => Places(car.Plan, _ => 1f)));
        views[(int)WeatherCustom.Snow].Add(new WindscreenDrops(car, Flakes, () => Places(car.Plan, TowardTheFrame)));
        foreach (var view in views) view.Active = false;
        return new Node("windscreen").With([.. views]).With(new WeatherViewGame { listViews = views });
    }

    /// <summary>Snow melts in the warm middle of the glass, and stays in its corners.</summary>
    private static float TowardTheFrame(Vector2 place) => 0.03f + Noise.Step(0.7f, 1.1f, place.Length());

    /// <param name="chanceAt">Of a place from -1 to 1 across and up its pane.</param>
    private static SurfacePoint[] Places(CarPlan plan, Func<Vector2, float> chanceAt)
    {
        var (random, places) = (new Random(3), new List<SurfacePoint>());
        foreach (var pane in plan.Train.Face.Panes)
            foreach (var side in pane.X == 0 ? [1f] : (float[])[1f, -1f])
                for (var i = 0; i < pane.Width * pane.Height * DropsPerSquareMetre; i++)
                {
                    var place = new Vector2(random.NextSingle(), random.NextSingle()) * 2f - Vector2.One;
                    var at = (pane.Centre + place * new Vector2(pane.Width, pane.Height) / 2f) * new Vector2(side, 1f);
                    if (random.NextSingle() < chanceAt(place) && plan.Nose.Covers(at)) places.Add(plan.Nose.At(at));
                }
        return [.. places];
    }

    private static Material Smear(Texture picture) =>
        new() { Name = "on the glass", Texture = picture, Glow = 0.35f, Blend = Blend.Glass, IsTwoSided = true };

    /// <summary>A bead is a lens: it shows the dark ground at its top and the bright sky at its foot.</summary>
    private static void PaintBead(SKCanvas canvas)
    {
        canvas.Circle(16, 16, 14, Colour.Hex(0x181E26, 0.62f));
        canvas.Circle(16, 19, 10.5f, Colour.Hex(0xE4ECF4, 0.62f));
        canvas.Circle(16, 23, 5.5f, Colour.Hex(0xFFFFFF, 0.8f));
    }

    private static void PaintFlake(SKCanvas canvas)
    {
        var random = new Random(5);
        for (var i = 0; i < 22; i++)
            canvas.Circle(random.Next(7, 26), random.Next(7, 26), random.Next(2, 6), Colour.White.WithAlpha(0.6f));
    }
}
