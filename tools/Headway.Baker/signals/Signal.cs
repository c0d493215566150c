namespace Headway.Baker;

/// <summary>
/// One channel of sound. Operations change it in place and return it. In a loop everything wraps round the end, filters
/// and echoes too, so a loop cannot have a seam.
/// </summary>
internal sealed class Signal(float[] samples, bool isLoop = false)
{
    public const int Rate = 44100;

    /// <summary>About as long as the ear takes to judge how loud a short sound is.</summary>
    private const double JudgedSeconds = 0.2;

    /// <summary>Anything longer is judged as a whole.</summary>
    private const double LongSeconds = 20;

    private float[] samples = samples;

    public bool IsLoop => isLoop;

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    public ref float this[int index] => ref samples[index];

    /// <summary>Silence, which grows as things are added.</summary>
    public static Signal Empty(double seconds = 0) => new(new float[Count(seconds)]);

    public static Signal Loop(double seconds) => new(new float[Count(seconds)], isLoop: true);

    public static int Count(double seconds) => (int)Round(seconds * Rate);

    public static double Gain(double decibels) => Pow(10, decibels / 20);

    /// <summary>Silence of the same length and kind.</summary>
    public Signal Blank() => new(new float[Length], isLoop);

    public Signal Copy() => new([.. samples], isLoop);

    /// <summary>Replaces each sample by a function of its time in seconds and its value.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        for (var i = 0; i < Length; i++) samples[i] = (float)change((double)i / Rate, samples[i]);
        return this;
    }

    public Signal Add(Signal part, double at = 0, double gain = 1)
    {
        var start = Count(Max(0, at));
        if (!isLoop && start + part.Length > Length) Array.Resize(ref samples, start + part.Length);
        for (var i = 0; i < part.Length; i++) samples[(start + i) % Length] += (float)(part[i] * gain);
        return this;
    }

    /// <summary>Adds a part at a given loudness, whatever its own: these numbers alone balance the layers.</summary>
    public Signal Layer(Signal part, double decibels, double at = 0) => Add(part, at, Gain(decibels - part.Loudness()));

    public Signal Slice(double from, double to) => new(samples[Count(from)..Min(Length, Count(to))]);

    public Signal Reversed() => new([.. Enumerable.Reverse(samples)], isLoop);

    public double Peak() => samples.Max(Abs);

    /// <summary>
    /// In decibels below full scale, with the bass counting less and the treble more, as they do to the ear: the mean
    /// of a loop or a long piece, and the loudest moment of anything else.
    /// </summary>
    public double Loudness()
    {
        var heard = Copy().HighPass(80).Boost(3500, 4, q: 0.5);
        var window = isLoop || Seconds > LongSeconds ? Length : Count(JudgedSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < Length; i++)
        {
            energy += (double)heard[i] * heard[i];
            if (i >= window) energy -= (double)heard[i - window] * heard[i - window];
            most = Max(most, energy);
        }

        return 10 * Log10(most / window);
    }
}
