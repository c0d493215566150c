namespace Headway.Baker;

/// <summary>Filters of the second order. The higher q is, the narrower and more ringing the filter.</summary>
internal static class Filters
{
    private const double Flat = 0.707;

    public static Signal LowPass(this Signal signal, double hertz, double q = Flat) =>
        signal.Filter(_ => hertz, q, low: 1, band: 0, high: 0);

    public static Signal HighPass(this Signal signal, double hertz, double q = Flat) =>
        signal.Filter(_ => hertz, q, low: 0, band: 0, high: 1);

    public static Signal BandPass(this Signal signal, double hertz, double q = 1) => signal.BandPass(_ => hertz, q);

    /// <summary>A band whose middle is a function of time.</summary>
    public static Signal BandPass(this Signal signal, Func<double, double> hertz, double q = 1) =>
        signal.Filter(hertz, q, low: 0, band: 1, high: 0);

    public static Signal Between(this Signal signal, double lowHertz, double highHertz) =>
        signal.HighPass(lowHertz).LowPass(highHertz);

    public static Signal Boost(this Signal signal, double hertz, double decibels, double q = 1) =>
        signal.Filter(_ => hertz, q, low: 1, band: Signal.Gain(decibels), high: 1);

    /// <summary>Rounds off the peaks; a drive of 1 is gentle and 5 is a small, overloaded loudspeaker.</summary>
    public static Signal Saturate(this Signal signal, double drive)
    {
        var scale = drive / signal.Peak();
        return signal.Map((_, sample) => Tanh(sample * scale));
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private static Signal Filter(
        this Signal signal, Func<double, double> hertz, double q, double low, double band, double high)
    {
        double first = 0, second = 0, tunedTo = 0, g = 0;

        // A loop is run through once beforehand, so that it begins as its end leaves the filter.
        if (signal.IsLoop) signal.Copy().Map(Step);
        return signal.Map(Step);

        double Step(double time, double input)
        {
            // A constant far below hearing keeps the state from dying away into slow subnormal numbers.
            const double Floor = 1e-20;
            if (hertz(time) is var now && now != tunedTo) (tunedTo, g) = (now, Tan(PI * now / Signal.Rate));
            var highs = (input + Floor - (1 / q + g) * first - second) / (1 + g / q + g * g);
            var middle = g * highs + first;
            var lows = g * middle + second;
            (first, second) = (g * highs + middle, g * middle + lows);
            return low * lows + band * middle / q + high * highs;
        }
    }
}
