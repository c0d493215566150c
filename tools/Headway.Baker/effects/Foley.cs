using static Headway.Baker.Sources;

namespace Headway.Baker;

/// <summary>The small sounds that larger ones are put together from.</summary>
internal static class Foley
{
    /// <summary>Two hard things touching.</summary>
    public static Signal Tick(double hertz, double seconds = 0.03) =>
        Noise(seconds).BandPass(hertz, 1.5).Dying(0.0003)
            .Add(Ring(hertz, seconds * 1.5, (1, 0.25, 1), (0.43, 0.2, 0.8), (1.71, 0.12, 0.6)));

    /// <summary>Something heavy and dull coming to rest.</summary>
    public static Signal Thump(double hertz, double seconds = 0.2) =>
        Glide(seconds, time => hertz * (1 + 0.6 * Exp(-time * 50)), 1, 0.35, 0.15).Dying(0.002)
            .Add(Noise(seconds * 0.6).LowPass(hertz * 5).Dying(), gain: 3);

    /// <summary>A piece of metal of no particular shape.</summary>
    public static Signal Clank(double hertz, double seconds = 0.3)
    {
        var modes = Enumerable.Range(0, 14).Select(n =>
            (1 + n * 0.45 + Chance.Between(0, 0.4), Chance.Between(-1, 1) / (1 + n * 0.3), Chance.Between(0.3, 1)));
        return Ring(hertz, seconds, [.. modes]).Add(Noise(0.03).BandPass(hertz * 3, 0.7).Dying(), gain: 2);
    }

    /// <summary>Compressed air let out, falling in pitch with the pressure.</summary>
    public static Signal Hiss(double seconds, double hertz, double riseSeconds = 0.015) =>
        Noise(seconds).BandPass(time => hertz * (1 - 0.4 * time / seconds), 0.9).LowPass(7500)
            .Shaped(time => Pow(1 - time / seconds, 1.6)).Swell(riseSeconds, 0.02);

    /// <summary>A soft, tuned bar.</summary>
    public static Signal Chime(string note, double seconds = 1.2) =>
        Ring(Pitch.Hertz(note), seconds, (1, 1, 1), (2, 0.18, 0.6), (3, 0.06, 0.4), (4.02, 0.12, 0.2))
            .Swell(0.003, 0.05);

    /// <summary>Notes in even steps; the last rings longest.</summary>
    public static Signal Chimes(string notes, double stepSeconds, double ringSeconds = 1.2)
    {
        var tune = Signal.Empty();
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
            tune.Add(Chime(names[i], i == names.Length - 1 ? ringSeconds : ringSeconds * 0.6), i * stepSeconds);
        return tune;
    }

    public static Signal Coin() =>
        Ring(Chance.Between(2300, 3300), Chance.Between(0.2, 0.45),
            (1, 1, 1), (1.68, 0.6, 0.7), (2.31, 0.4, 0.6), (3.4, 0.15, 0.3));

    public static Signal Beep(double hertz, double seconds) => Tone(seconds, hertz, 1, 0.1, 0.14).Swell(0.006, 0.03);

    public static Signal Footstep() => Signal.Empty()
        .Layer(Thump(Chance.Between(85, 115), 0.09), 0)
        .Layer(Tick(Chance.Between(1100, 1700), 0.03), -7)
        .Layer(Noise(0.1).BandPass(Chance.Between(1400, 2300), 0.8).Dying(0.012), -9, at: Chance.Between(0.05, 0.08));

    /// <summary>Adds many small sounds at random times and strengths, the strongest at the given loudness.</summary>
    public static Signal Scatter(
        this Signal signal, int count, double from, double to, double decibels, Func<Signal> make)
    {
        const double SpreadDecibels = 12;
        for (var i = 0; i < count; i++)
            signal.Layer(make(), decibels - Chance.Between(0, SpreadDecibels), Chance.Between(from, to));
        return signal;
    }

    public static Signal In(this Signal signal, Room room) => room.Around(signal);
}
