using NVorbis;

namespace Headway.Playtest;

/// <summary>What came out of the mixer over some frames, or out of a sound device, with both channels as one.</summary>
/// <param name="isInStepWithFrames">
/// The first sample is the first of a frame, as when taken from the mixer; from a device it may be any.
/// </param>
public sealed class Recording(bool isInStepWithFrames = true)
{
    private const int FrameSamples = Mixer.SampleRate / Clock.FramesPerSecond;

    /// <summary>A stretch that correlates with a clip at least this well is that clip, over other sounds.</summary>
    private const double SameClip = 0.6;

    /// <summary>
    /// Where a clip may begin at any sample, it is first looked for every few, which at the highest tones that matter
    /// costs little of the likeness, and then about the best of those.
    /// </summary>
    private const int CoarseStep = 8;

    private readonly List<float> samples = [];

    /// <summary>Of either channel.</summary>
    public float Peak { get; private set; }

    public double Decibels => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));

    public float Seconds => (float)samples.Count / Mixer.SampleRate;

    public void Add(ReadOnlySpan<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            samples.Add((stereo[i] + stereo[i + 1]) / 2);
            Peak = Math.Max(Peak, Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
        }
    }

    /// <summary>The frequency of the strongest tone in a range.</summary>
    public int StrongestHertz(int from, int to) => Enumerable.Range(from, to - from).MaxBy(Strength);

    /// <summary>The level of the strongest tone in a range, against a tone at full scale.</summary>
    public double ToneDecibels(int from, int to) =>
        20 * Math.Log10(2 * Enumerable.Range(from, to - from).Max(Strength) / samples.Count);

    private double Strength(int hertz)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Mixer.SampleRate);
        return samples.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    }

    /// <summary>The frequency of the strongest tone in a range, in each stretch of some seconds in turn.</summary>
    public IEnumerable<int> StrongestHertzOver(float seconds, int from, int to)
    {
        var stretch = (int)(seconds * Mixer.SampleRate);
        for (var start = 0; start + stretch <= samples.Count; start += stretch)
        {
            var part = new Recording();
            part.samples.AddRange(samples.GetRange(start, stretch));
            yield return part.StrongestHertz(from, to);
        }
    }

    /// <summary>When a shipped clip is heard from its first sample to its last, if it is.</summary>
    public (float From, float To)? Find(string path) => Find(AtMixerRate(path));

    /// <summary>
    /// When the first seconds of a shipped clip are heard, if they are: a device that is starved of time for a moment
    /// puts a gap into a clip, after which its rest no longer lines up with its start.
    /// </summary>
    public (float From, float To)? FindStart(string path, float seconds) => FindStart(AtMixerRate(path), seconds);

    public (float From, float To)? FindStart(float[] clip, float seconds) =>
        Find(clip[..Math.Min(clip.Length, (int)(seconds * Mixer.SampleRate))]);

    /// <summary>Both channels as one, at the mixer's rate.</summary>
    public WaveFile ToWave() => new(Mixer.SampleRate, 1, [.. samples]);

    /// <summary>When a clip, at the mixer's rate, is heard from its first sample to its last, if it is.</summary>
    public (float From, float To)? Find(float[] clip)
    {
        var last = samples.Count - clip.Length;
        var (_, bestStart) = Best(clip, 0, last, isInStepWithFrames ? FrameSamples : CoarseStep);
        if (bestStart < 0) return null;
        if (!isInStepWithFrames)
            (_, bestStart) = Best(clip, Math.Max(0, bestStart - CoarseStep), Math.Min(last, bestStart + CoarseStep), 1);

        return ((float)bestStart / Mixer.SampleRate, (float)(bestStart + clip.Length) / Mixer.SampleRate);
    }

    /// <summary>Samples, the channels in turn, at the mixer's rate and in one channel.</summary>
    public static float[] AtMixerRate(float[] clip, int rate, int channels)
    {
        var step = (double)rate / Mixer.SampleRate;
        var length = (int)(clip.Length / channels / step);
        return [.. Enumerable.Range(0, length).Select(i => clip[(int)(i * step) * channels])];
    }

    /// <summary>The samples of a shipped clip, the channels in turn.</summary>
    public static float[] Decode(string path, out int sampleRate, out int channels)
    {
        using var reader = new VorbisReader(new MemoryStream(Folder.Shipped.ReadBytes(path + ".ogg")!));
        (sampleRate, channels) = (reader.SampleRate, reader.Channels);
        var decoded = new float[reader.TotalSamples * channels];
        return decoded[..reader.ReadSamples(decoded, 0, decoded.Length)];
    }

    private static float[] AtMixerRate(string path)
    {
        var clip = Decode(path, out var rate, out var channels);
        return AtMixerRate(clip, rate, channels);
    }

    /// <summary>The start, from one to another at a step, at which a clip is most like what was heard, if any is.</summary>
    private (double Likeness, int Start) Best(float[] clip, int from, int to, int step)
    {
        const int Stride = 7;
        var (best, bestStart) = (SameClip, -1);
        for (var start = from; start <= to; start += step)
        {
            double shared = 0, heard = 0, own = 0;
            for (var i = 0; i < clip.Length; i += Stride)
            {
                shared += samples[start + i] * clip[i];
                heard += samples[start + i] * samples[start + i];
                own += clip[i] * clip[i];
            }

            var likeness = shared / Math.Sqrt(heard * own);
            if (likeness > best) (best, bestStart) = (likeness, start);
        }

        return (best, bestStart);
    }
}
