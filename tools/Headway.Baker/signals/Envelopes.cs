namespace Headway.Baker;

/// <summary>Shapes a signal's strength over time.</summary>
internal static class Envelopes
{
    public static Signal Shaped(this Signal signal, Func<double, double> gain) =>
        signal.Map((time, sample) => sample * gain(time));

    /// <summary>Rises, holds, and falls to nothing at the end.</summary>
    public static Signal Swell(this Signal signal, double riseSeconds, double fallSeconds) =>
        signal.Shaped(time => Ease(time / riseSeconds) * Ease((signal.Seconds - time) / fallSeconds));

    /// <summary>Rises, then dies away over the whole length.</summary>
    public static Signal Dying(this Signal signal, double riseSeconds = 0.001) =>
        signal.Shaped(time => Exp(-5 * time / signal.Seconds)).Swell(riseSeconds, signal.Seconds / 4);

    /// <summary>Wavers irregularly by a share of its strength.</summary>
    public static Signal Wavering(this Signal signal, double hertz, double depth)
    {
        var drift = Sources.Drift(signal.Seconds, hertz);
        return signal.Shaped(time => Max(0, 1 + depth * drift(time)));
    }

    /// <summary>Beats evenly by a share of its strength, a whole number of times.</summary>
    public static Signal Throbbing(this Signal signal, double hertz, double depth)
    {
        var fitted = Round(hertz * signal.Seconds) / signal.Seconds;
        return signal.Shaped(time => 1 + depth * Sin(Tau * fitted * time));
    }

    /// <summary>Goes smoothly from 0 to 1 as its argument does, and stays there.</summary>
    public static double Ease(double share) => share >= 1 ? 1 : share <= 0 ? 0 : share * share * (3 - 2 * share);
}
