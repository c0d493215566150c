using NVorbis;

namespace Headway.Engine;

/// <summary>
/// A clip's 16-bit samples, which can be played from the start while the rest is still being decoded.
/// </summary>
internal sealed class Samples
{
    private short[] data = [];
    private int channels = 1;
    private volatile int readyFrames;
    private volatile bool isComplete;

    public int SampleRate { get; private set; } = Mixer.SampleRate;

    /// <summary>The frames decoded so far.</summary>
    public int Frames => readyFrames;

    public int Channels => channels;

    public ReadOnlySpan<short> Ready => data.AsSpan(0, readyFrames * channels);

    public bool IsComplete => isComplete;

    public static Samples Of(ReadOnlySpan<float> source, int sampleRate, int channels)
    {
        var samples = new Samples { data = new short[source.Length], SampleRate = sampleRate, channels = channels };
        samples.Append(source);
        samples.isComplete = true;
        return samples;
    }

    /// <param name="file">Gives the Ogg file's bytes, on the decoding thread.</param>
    /// <param name="damaged">Told, on the decoding thread, why the rest of the clip cannot be read.</param>
    public static Samples Decode(Func<byte[]> file, Action<Exception> damaged)
    {
        var samples = new Samples();
        if (Device.IsScripted) samples.Read(file, damaged);
        else Task.Run(() => samples.Read(file, damaged));
        return samples;
    }

    /// <summary>The left and right values of one frame.</summary>
    public Vector2 At(int frame) =>
        new Vector2(data[frame * channels], data[frame * channels + channels - 1]) / short.MaxValue;

    private void Read(Func<byte[]> file, Action<Exception> damaged)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file()));
            (SampleRate, channels) = (reader.SampleRate, reader.Channels);
            data = new short[reader.TotalSamples * channels];
            var block = new float[4096 * channels];
            while (reader.ReadSamples(block, 0, Math.Min(block.Length, data.Length - readyFrames * channels))
                is var read and > 0)
            {
                Append(block.AsSpan(0, read));
            }
        }
        catch (Exception exception)
        {
            // The decoder has no exception of its own for bad data. What it managed to read is played.
            damaged(exception);
        }
        isComplete = true;
    }

    private void Append(ReadOnlySpan<float> source)
    {
        var start = readyFrames * channels;
        for (var i = 0; i < source.Length; i++)
            data[start + i] = (short)(Math.Clamp(source[i], -1, 1) * short.MaxValue);
        readyFrames += source.Length / channels;
    }
}
