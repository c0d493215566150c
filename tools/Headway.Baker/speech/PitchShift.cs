namespace Headway.Baker;

/// <summary>
/// Changes a voice's pitch and leaves its vowels and length alone: each pulse of the vocal cords is cut out with a soft
/// edge, and the pulses are laid down again closer together or farther apart.
/// </summary>
internal static class PitchShift
{
    private const int ShortestPeriod = Signal.Rate / 280, LongestPeriod = Signal.Rate / 75;
    private const int UnvoicedStep = Signal.Rate / 200;

    /// <summary>A stretch less like its next period than this is a hiss or a silence.</summary>
    private const double VoicedLikeness = 0.55;

    public static Signal Apply(Signal speech, double factor)
    {
        var pulses = FindPulses(speech);
        var shifted = speech.Blank();
        var nearest = 0;
        for (double at = 0; at < speech.Length;)
        {
            while (nearest + 1 < pulses.Count && pulses[nearest + 1].At - at < at - pulses[nearest].At) nearest++;
            var pulse = pulses[nearest];
            var spacing = pulse.IsVoiced ? pulse.Period / factor : pulse.Period;
            var reach = (int)Min(pulse.Period, 1.3 * spacing);

            // A hiss is copied from where it is: repeated, it would turn into a buzz.
            var (from, to) = (pulse.IsVoiced ? pulse.At : (int)at, (int)at);
            for (var i = Max(-reach, -Min(from, to)); i < reach && Max(from, to) + i < speech.Length; i++)
                shifted[to + i] += (float)(speech[from + i] * (0.5 + 0.5 * Cos(PI * i / reach)));
            at += spacing;
        }

        return shifted;
    }

    private static List<Pulse> FindPulses(Signal speech)
    {
        var low = speech.Copy().Between(70, 900);
        var pulses = new List<Pulse>();
        for (var at = 0; at < speech.Length;)
        {
            var period = PeriodAt(low, at);

            // Periods are measured from mark to mark, and each mark is drawn a little toward its pulse's peak.
            var reluctance = pulses.Count > 0 && pulses[^1].IsVoiced ? 8 : 1;
            if (period > 0) at += (PeakNear(speech, at, period / 2) - at) / reluctance;
            pulses.Add(new Pulse(at, period > 0 ? period : UnvoicedStep, period > 0));
            at += pulses[^1].Period;
        }

        return pulses;
    }

    /// <summary>In samples, or 0 where the sound has no pitch.</summary>
    private static int PeriodAt(Signal low, int at)
    {
        // Two periods are as alike as one, so the shorter is favoured.
        const double LengthPenalty = 0.12;
        var start = at - LongestPeriod / 2;
        if (start < 0 || start + 2 * LongestPeriod >= low.Length) return 0;

        var (best, bestScore) = (0, VoicedLikeness);
        for (var period = ShortestPeriod; period <= LongestPeriod; period++)
        {
            double product = 0, first = 0, second = 0;
            for (var i = start; i < start + LongestPeriod; i += 2)
            {
                product += low[i] * low[i + period];
                first += low[i] * low[i];
                second += low[i + period] * low[i + period];
            }

            var score = product / Sqrt(first * second) - LengthPenalty * Log2((double)period / ShortestPeriod);
            if (score > bestScore) (best, bestScore) = (period, score);
        }

        return best;
    }

    private static int PeakNear(Signal speech, int at, int reach) =>
        Enumerable.Range(at - reach, 2 * reach).MaxBy(i => Abs(speech[i]));

    private sealed record Pulse(int At, int Period, bool IsVoiced);
}
