/*
 * Builds single notes from a pitch and a held time. Struck and plucked instruments sum ringing
 * modes, each given as a frequency ratio, a gain and a share of the ring time; the electric piano,
 * flute and strings shape continuous waves instead. Notes that ring by themselves are made first
 * and then cut to the held time by Damped. Brush and SleighBells take no pitch or length, so they
 * do not fit the Instrument delegate.
 */
using static Headway.Baker.Sources;

namespace Headway.Baker;

/// <summary>Plays one note, held for the given time; it may ring on a little longer.</summary>
internal delegate Signal Instrument(double hertz, double seconds);

/// <summary>The band.</summary>
internal static class Instruments
{
    /// <summary>Soft hammers on pairs of stiff strings, slightly out of tune with each other.</summary>
    public static Signal Piano(double hertz, double seconds)
    {
        const double Stiffness = 0.0003, Detune = 1.0009;
        var modes = Enumerable.Range(1, 12).SelectMany(n =>
        {
            // Stiffness stretches the upper partials: the twelfth lies at about 12.26 times the
            // pitch. The exponential dulls high notes more than low ones.
            var (ratio, gain) = (n * Sqrt(1 + Stiffness * n * n), Pow(n, -1.1) * Exp(-n * hertz / 2200));
            // Each partial has a weaker twin that rings longer, so a note drops quickly and then
            // lingers. At 440 Hz the lowest pair beats about 0.4 times a second.
            return new[] { (ratio, gain, 0.3 / Sqrt(n)), (ratio * Detune, gain * 0.6, Pow(n, -0.6)) };
        });
        // Higher notes die sooner: 11 s at 260 Hz, 5.5 s at 1040 Hz.
        return Ring(hertz, 11 * Sqrt(260 / hertz), [.. modes])
            .Add(Noise(0.04).LowPass(500).Dying(), gain: 0.4).Damped(seconds, 0.45);
    }

    /// <summary>A tine's bark melting into a pure tone: one sine wave bent by another, less and less.</summary>
    public static Signal ElectricPiano(double hertz, double seconds) => Signal.Empty(seconds + 0.4)
        .Map((time, _) =>
        {
            var phase = Tau * hertz * time;
            // The depth falls from 1.45 towards 0.35. Above 400 Hz it shrinks with the pitch, to
            // half at 800 Hz, which holds back the highest overtones.
            var bend = (0.35 + 1.1 * Exp(-time * 4)) * Min(1, 400 / hertz) * Sin(phase);
            return (Sin(phase + bend) + 0.06 * Exp(-time * 25) * Sin(7 * phase)) * Exp(-time * 0.8);
        })
        .Damped(seconds, 0.4);

    public static Signal Vibraphone(double hertz, double seconds) =>
        Ring(hertz, 7, (1, 1, 1), (4, 0.2, 0.18), (10, 0.02, 0.04)).Throbbing(4.2, 0.18).Damped(seconds, 0.9);

    public static Signal Celesta(double hertz, double seconds) =>
        Ring(hertz, 3, (1, 1, 1), (2, 0.1, 0.5), (2.76, 0.07, 0.12), (5.4, 0.03, 0.06)).Damped(seconds, 1.2);

    /// <summary>A nylon string, plucked a fifth of the way along.</summary>
    public static Signal Guitar(double hertz, double seconds)
    {
        var modes = Enumerable.Range(1, 14).Select(n => ((double)n, Sin(PI * n * 0.19) * Pow(n, -1.6), Pow(n, -0.85)));
        return Ring(hertz, 4.5, [.. modes]).Add(Noise(0.02).BandPass(1500).Dying(), gain: 0.08).Damped(seconds, 0.5);
    }

    /// <summary>The vibrato grows only on a long note.</summary>
    public static Signal Flute(double hertz, double seconds)
    {
        double Vibrato(double time) => hertz * (1 + 0.004 * Envelopes.Ease(time - 0.2) * Sin(Tau * 5 * time));
        return Glide(seconds + 0.1, Vibrato, 1, 0.25, 0.1, 0.03)
            .Add(Noise(seconds + 0.1).BandPass(hertz * 2, 4).LowPass(5000), gain: 0.22)
            .Shaped(time => Exp(-time * 0.2)).Wavering(3, 0.05).Swell(0.07, 0.16);
    }

    public static Signal Strings(double hertz, double seconds)
    {
        // The tone outlasts the hold by 0.8 s and fades over about its last 1.04 s, so its fall
        // crosses the slow rise of a note that follows.
        const double Overlap = 0.8;
        var section = Signal.Empty();
        foreach (var (detune, gain) in new[] { (0.9968, 0.55), (1, 1), (1.0041, 0.55) })
            section.Add(Tone(seconds + Overlap, hertz * detune, Buzz(6, 1.4)), Chance.Between(0, 0.01), gain);
        return section.LowPass(1300).Swell(Overlap, Overlap * 1.3);
    }

    public static Signal Bass(double hertz, double seconds) =>
        Ring(hertz, 7, (1, 1, 1), (2, 0.45, 0.5), (3, 0.18, 0.3), (4, 0.06, 0.2))
            .Damped(seconds, 0.12).Swell(0.012, 0.01);

    public static Signal Brush() => Noise(0.14).BandPass(5000, 0.8).LowPass(8000).Dying(0.012);

    public static Signal SleighBells() => Signal.Empty()
        .Scatter(9, 0, 0.05, 0, () => Ring(Chance.Between(3200, 6500), 0.22, (1, 1, 1), (1.41, 0.5, 0.6)));

    /// <summary>
    /// The fade is as long as the release, so it starts just as the hold ends: a piano note held
    /// for 1 s with a release of 0.45 s is gone at 1.45 s. A note cut without it would click.
    /// </summary>
    private static Signal Damped(this Signal note, double heldSeconds, double releaseSeconds) =>
        note.Slice(0, heldSeconds + releaseSeconds).Swell(0.003, releaseSeconds);
}
