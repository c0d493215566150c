namespace Headway.Baker;

/// <summary>Noise and tones.</summary>
internal static class Sources
{
    private const double HighestHertz = 16000;

    public static Signal Noise(double seconds) => Signal.Empty(seconds).WithNoise();

    public static Signal NoiseLoop(double seconds) => Signal.Loop(seconds).WithNoise();

    /// <param name="harmonics">The strength of the fundamental and of each overtone; none is a pure tone.</param>
    public static Signal Tone(double seconds, double hertz, params double[] harmonics) =>
        Glide(seconds, _ => hertz, harmonics);

    /// <summary>A tone whose pitch is a function of time.</summary>
    public static Signal Glide(double seconds, Func<double, double> hertz, params double[] harmonics) =>
        Signal.Empty(seconds).WithTone(hertz, harmonics);

    /// <summary>A steady tone, tuned to the nearest pitch that fits the loop a whole number of times.</summary>
    public static Signal ToneLoop(double seconds, double hertz, params double[] harmonics) =>
        Signal.Loop(seconds).WithTone(_ => Round(hertz * seconds) / seconds, harmonics);

    /// <summary>Harmonics that fall off as a power of their number: 1 is brassy, 2 mellow.</summary>
    public static double[] Buzz(int count, double fall = 1) =>
        [.. Enumerable.Range(1, count).Select(n => Pow(n, -fall))];

    /// <summary>The dying partials of something struck.</summary>
    /// <param name="modes">Each partial's ratio to the pitch, its strength, and its share of the ringing time.</param>
    public static Signal Ring(double hertz, double seconds, params (double Ratio, double Gain, double Lasts)[] modes)
    {
        const double FallsBy = 7;
        var ring = Signal.Empty(seconds);
        foreach (var (ratio, gain, lasts) in modes.Where(mode => hertz * mode.Ratio < HighestHertz))
        {
            var step = Complex.FromPolarCoordinates(
                Exp(-FallsBy / (seconds * lasts * Signal.Rate)), Tau * hertz * ratio / Signal.Rate);
            var partial = new Complex(gain, 0);
            for (var i = 0; i < ring.Length * Min(1, 2 * lasts); i++, partial *= step)
                ring[i] += (float)partial.Imaginary;
        }

        return ring;
    }

    /// <summary>A smooth wander between about -1 and 1 that repeats after the given time.</summary>
    public static Func<double, double> Drift(double seconds, double hertz)
    {
        var waves = new[] { 0.37, 0.71, 1.0, 1.63 }
            .Select(ratio => (Hertz: Max(1, Round(hertz * ratio * seconds)) / seconds, Phase: Chance.Between(0, Tau)))
            .ToArray();
        return time =>
        {
            double sum = 0;
            foreach (var wave in waves) sum += Sin(Tau * wave.Hertz * time + wave.Phase);
            return sum / 3;
        };
    }

    private static Signal WithNoise(this Signal signal) => signal.Map((_, _) => Chance.Between(-1, 1));

    private static Signal WithTone(this Signal signal, Func<double, double> hertz, double[] harmonics)
    {
        if (harmonics.Length == 0) harmonics = [1];

        // Overtones that all start together pile up into a spike once a cycle.
        var offsets = harmonics.Select((_, n) => PI * n * n / harmonics.Length).ToArray();
        double phase = 0;
        return signal.Map((time, _) =>
        {
            var pitch = hertz(time);
            double sum = 0;
            for (var n = 0; n < harmonics.Length && pitch * (n + 1) < HighestHertz; n++)
                sum += harmonics[n] * Sin(phase * (n + 1) + offsets[n]);
            phase += Tau * pitch / Signal.Rate;
            return sum;
        });
    }
}
