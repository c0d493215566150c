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

    /// <summary>Silence this long, in samples, heard from a device, is a moment in which it was starved.</summary>
    private const int GapSamples = 64;

    private readonly List<float> samples = [];

    /// <summary>Taken from a clip, rather than heard.</summary>
    private bool isClip;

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
    public int StrongestHertz(int from, int to)
    {
        var heard = Continuous();
        return Enumerable.Range(from, to - from).MaxBy(hertz => Strength(heard, hertz));
    }

    private static double Strength(List<float> samples, int hertz)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Mixer.SampleRate);
        return samples.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    }

    /// <summary>When a sample first reaches a level, in decibels against full scale, if one does.</summary>
    public float? FirstHeard(double decibels)
    {
        var level = (float)Math.Pow(10, decibels / 20);
        var first = samples.FindIndex(sample => Math.Abs(sample) >= level);
        return first < 0 ? null : (float)first / Mixer.SampleRate;
    }

    /// <summary>
    /// Some seconds of the recording, from a moment in it, or as many as there are. Its peak is of both channels as
    /// one.
    /// </summary>
    public Recording Part(float fromSeconds, float seconds)
    {
        var from = Math.Min(samples.Count, (int)(fromSeconds * Mixer.SampleRate));
        var part = new Recording(isInStepWithFrames: false);
        var count = Math.Min(samples.Count - from, (int)(seconds * Mixer.SampleRate));
        part.samples.AddRange(samples.GetRange(from, count));
        part.Peak = part.samples.Count == 0 ? 0 : part.samples.Max(Math.Abs);
        return part;
    }

    /// <summary>The frequency of the strongest tone in a range, in each stretch of some seconds in turn.</summary>
    public IEnumerable<int> StrongestHertzOver(float seconds, int from, int to)
    {
        var stretch = (int)(seconds * Mixer.SampleRate);
        var heard = Continuous();
        for (var start = 0; start + stretch <= heard.Count; start += stretch)
        {
            var part = new Recording();
            part.samples.AddRange(heard.GetRange(start, stretch));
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
    public (float From, float To)? Find(float[] clip) =>
        Locate(clip) is var start and >= 0
            ? ((float)start / Mixer.SampleRate, (float)(start + clip.Length) / Mixer.SampleRate)
            : null;

    /// <summary>
    /// How much louder, in decibels, this recording holds a longer source that it was played from, or a longer
    /// recording of the same sounds, whose own gaps are left out as well. Each stretch of
    /// some seconds is found in the source on its own, and the gain that fits it best is taken where the two are
    /// alike but for that gain, which a stretch across a moment when the device was starved is not: the median of
    /// those, with how many stretches of all there were. Null where none is.
    /// </summary>
    public (double Decibels, int Stretches, int Of)? DecibelsAgainst(Recording source, float seconds)
    {
        const double AlikeButForGain = 0.95;
        var stretch = (int)(seconds * Mixer.SampleRate);
        var gains = new List<double>();
        var continuous = Continuous();
        var played = source.Continuous();
        var all = continuous.Count / stretch;
        for (var start = 0; start + stretch <= continuous.Count; start += stretch)
        {
            var heard = continuous.GetRange(start, stretch).ToArray();
            var at = source.Locate(heard);
            if (at < 0) continue;
            double shared = 0, own = 0, its = 0;
            for (var i = 0; i < heard.Length; i++)
            {
                shared += heard[i] * played[at + i];
                own += played[at + i] * played[at + i];
                its += heard[i] * heard[i];
            }
            if (shared / Math.Sqrt(own * its) >= AlikeButForGain) gains.Add(20 * Math.Log10(shared / own));
        }

        return gains.Count == 0 ? null : (gains.Order().ElementAt(gains.Count / 2), gains.Count, all);
    }

    /// <summary>Some seconds of a clip, from a moment in it, both channels as one at the mixer's rate.</summary>
    public static Recording Of(SoundClip clip, float fromSeconds, float seconds)
    {
        var pcm = clip.Pcm;
        var (rate, channels) = (clip.SampleRate, clip.Channels);
        var frames = pcm.Length / channels;
        var recording = new Recording(isInStepWithFrames: false) { isClip = true };
        var first = Math.Max(0, (int)(fromSeconds * Mixer.SampleRate));
        for (var i = first; i < first + (int)(seconds * Mixer.SampleRate); i++)
        {
            var frame = (int)((double)i * rate / Mixer.SampleRate);
            if (frame >= frames) break;
            recording.samples.Add((pcm[frame * channels] + pcm[frame * channels + channels - 1]) / 2f / short.MaxValue);
        }
        return recording;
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

    /// <summary>The sample from which a clip, at the mixer's rate, is heard to its last, or -1.</summary>
    private int Locate(float[] clip)
    {
        var heard = Continuous();
        var last = heard.Count - clip.Length;
        var (_, start) = Best(heard, clip, 0, last, isInStepWithFrames ? FrameSamples : CoarseStep);
        if (start >= 0 && !isInStepWithFrames)
            (_, start) = Best(heard, clip, Math.Max(0, start - CoarseStep), Math.Min(last, start + CoarseStep), 1);
        return start;
    }

    /// <summary>
    /// A device that is starved for a moment plays silence, and then goes on with what it was given from where it
    /// was. Where a clip or a tone is looked for in what was heard from one, such gaps are left out.
    /// </summary>
    private List<float> Continuous()
    {
        if (isInStepWithFrames || isClip) return samples;
        var kept = new List<float>(samples.Count);
        for (var i = 0; i < samples.Count; i++)
        {
            var end = i;
            while (end < samples.Count && samples[end] == 0) end++;
            if (end - i < GapSamples) kept.AddRange(samples.GetRange(i, end - i));
            if (end < samples.Count) kept.Add(samples[end]);
            i = end;
        }
        return kept;
    }

    /// <summary>The start, from one to another at a step, at which a clip is most like what was heard, if any is.</summary>
    private static (double Likeness, int Start) Best(List<float> samples, float[] clip, int from, int to, int step)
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
