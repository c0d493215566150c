using static Headway.Baker.Sources;

namespace Headway.Baker;

/// <summary>Each weather as it is heard beside the line, and through the walls of a cab.</summary>
internal static class Weather
{
    private const double Seconds = 24;

    public static Recipe[] Recipes =>
    [
        .. Both("cloud", -35, () => Town().Layer(Wind(420), 4).Scatter(2, 0, Seconds, 6, Crow)),
        .. Both("sun", -35, () => Town().Layer(Leaves(), -3).Scatter(11, 0, Seconds, 8, Birdsong)),
        .. Both("night", -38, () => Town().LowPass(300).Layer(Cricket(4300, 0.6), -5).Layer(Cricket(3900, 0.75), -8)),
        .. Both("snow", -35, () => Signal.Loop(Seconds).Layer(Wind(330), 0).Layer(Whistling(), -5)),
        Places.Wide("rain_outside", -29, Rain),
        Places.Wide("rain_inside", -33, () => Signal.Loop(Seconds).Layer(Muffled(Rain()), 0).Layer(DropsOnRoof(), 1)),
    ];

    /// <summary>Traffic a long way off.</summary>
    public static Signal Town() => Signal.Loop(Seconds)
        .Layer(NoiseLoop(Seconds).Between(50, 260).Wavering(0.2, 0.3), -2)
        .Layer(NoiseLoop(Seconds).BandPass(700, 0.7).LowPass(1500).Wavering(0.12, 0.6), -8);

    private static Recipe[] Both(string weather, double decibels, Func<Signal> outside) =>
    [
        Places.Wide(weather + "_outside", decibels, outside),
        Places.Wide(weather + "_inside", decibels - 6, () => Muffled(outside())),
    ];

    /// <summary>The walls stop the treble, but for the little that a window lets by.</summary>
    private static Signal Muffled(Signal outside) => outside.Copy().LowPass(600).Add(outside, gain: 0.2).In(Room.Cab);

    /// <summary>A gust is both louder and higher.</summary>
    private static Signal Wind(double hertz)
    {
        var gust = Drift(Seconds, 0.17);
        return NoiseLoop(Seconds).BandPass(time => hertz * Exp(0.4 * gust(time)), 1.3).LowPass(2000)
            .Shaped(time => Exp(0.7 * gust(time)));
    }

    private static Signal Whistling()
    {
        var gust = Drift(Seconds, 0.13);
        return NoiseLoop(Seconds).BandPass(Note, 16).BandPass(Note, 4).Shaped(time => Exp(1.3 * gust(time)));

        double Note(double time) => 720 * Exp(0.25 * gust(time));
    }

    /// <summary>A rustle, which loses its treble quickly: with more it would be the hiss of a loudspeaker.</summary>
    private static Signal Leaves() =>
        NoiseLoop(Seconds).Between(900, 3600).LowPass(6000).Wavering(0.2, 0.7).Wavering(9, 0.15);

    private static Signal Birdsong()
    {
        var (hertz, slide, length) =
            (Chance.Between(2600, 4200), Chance.Between(-0.35, 0.3), Chance.Between(0.05, 0.14));
        var song = Signal.Empty();
        for (var note = (int)Chance.Between(3, 8); note > 0; note--)
        {
            var start = hertz * Chance.Between(0.93, 1.07);
            var chirp = Glide(length, time => start * (1 + slide * time / length) + 90 * Sin(Tau * 55 * time), 1, 0.05);
            song.Add(chirp.Swell(length / 3, length / 2), note * length * 1.7, Chance.Between(0.5, 1));
        }

        return song.In(Room.Sparkle);
    }

    private static Signal Crow()
    {
        Signal Caw() =>
            Glide(0.28, time => 520 - 300 * time, Buzz(8, 0.4)).Throbbing(70, 0.8).BandPass(1400, 2).Swell(0.03, 0.15);
        return Caw().Add(Caw(), 0.45).Add(Caw(), 0.95, 0.7).In(Room.Tunnel);
    }

    /// <summary>
    /// A whole number of chirps, each a little early or late but none moved by the others, so that the rhythm runs on
    /// through the end of the loop without a stumble.
    /// </summary>
    private static Signal Cricket(double hertz, double chirpSeconds)
    {
        const double PulseSeconds = 0.034, Unevenness = 0.05;
        var chirps = (int)Round(Seconds / chirpSeconds);
        var spacing = Seconds / chirps;
        var cricket = Signal.Loop(Seconds);
        for (var chirp = 0; chirp < chirps; chirp++)
        {
            var at = (chirp + Chance.Between(0, Unevenness)) * spacing;
            for (var pulse = 0; pulse < 3; pulse++)
                cricket.Add(Tone(0.022, hertz).Swell(0.008, 0.012), at + pulse * PulseSeconds);
        }

        return cricket.Wavering(0.1, 0.7).In(Room.Sparkle);
    }

    /// <summary>
    /// A soft hiss, and drops that patter: a drop that struck at once would be a click, and thousands of them a rasp.
    /// </summary>
    private static Signal Rain() => Signal.Loop(Seconds)
        .Layer(NoiseLoop(Seconds).Between(400, 3200).LowPass(6500).Wavering(0.15, 0.15), 0)
        .Layer(NoiseLoop(Seconds).Between(80, 400).Wavering(0.1, 0.3), -5)
        .Layer(Drops(2600, () => Noise(0.012).BandPass(Chance.Between(900, 3800), 4).LowPass(5000).Dying(0.0015)), -3);

    private static Signal DropsOnRoof() =>
        Drops(1100, () => Ring(Chance.Between(380, 1500), 0.035, (1, 1, 1), (2.3, 0.4, 0.5))).In(Room.Cab);

    /// <summary>Many faint drops and few near ones.</summary>
    private static Signal Drops(int count, Func<Signal> drop)
    {
        var drops = Signal.Loop(Seconds);
        for (var i = 0; i < count; i++)
            drops.Add(drop(), Chance.Between(0, Seconds), 0.15 + Pow(Chance.Between(0, 1), 4));
        return drops;
    }
}
