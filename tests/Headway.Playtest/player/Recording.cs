using NVorbis;

namespace Headway.Playtest;

/// <summary>What came out of the mixer over some frames, with both channels as one.</summary>
public sealed class Recording
{
    private const int FrameSamples = Mixer.SampleRate / Clock.FramesPerSecond;

    /// <summary>A stretch that correlates with a clip at least this well is that clip, over other sounds.</summary>
    private const double SameClip = 0.6;

    private readonly List<float> samples = [];

    /// <summary>Of either channel.</summary>
    public float Peak { get; private set; }

    public double Decibels => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));

    public void Add(ReadOnlySpan<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            samples.Add((stereo[i] + stereo[i + 1]) / 2);
            Peak = Math.Max(Peak, Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
        }
    }

    /// <summary>The frequency of the strongest tone in a range.</summary>
    public int StrongestHertz(int from, int to) => Enumerable.Range(from, to - from).MaxBy(hertz =>
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Mixer.SampleRate);
        return samples.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    });

    /// <summary>When a shipped clip is heard from its first sample to its last, if it is.</summary>
    public (float From, float To)? Find(string path)
    {
        const int Stride = 7;
        var clip = AtMixerRate(path);
        var (best, bestStart) = (SameClip, -1);

        // The mixer begins a clip only at the start of a frame.
        for (var start = 0; start + clip.Length <= samples.Count; start += FrameSamples)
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

        if (bestStart < 0) return null;
        return ((float)bestStart / Mixer.SampleRate, (float)(bestStart + clip.Length) / Mixer.SampleRate);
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
        var step = (double)rate / Mixer.SampleRate;
        var length = (int)(clip.Length / channels / step);
        return [.. Enumerable.Range(0, length).Select(i => clip[(int)(i * step) * channels])];
    }
}
