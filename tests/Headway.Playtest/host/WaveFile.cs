/*
 * Converts between WAV bytes and float samples, and measures the samples. Read accepts only the
 * fixed 44-byte header that ToBytes writes, and fails an assertion on other layouts; FromPcm also
 * serves bare samples without a header.
 */
using System.Buffers.Binary;

namespace Headway.Playtest;

/// <summary>A plain 16-bit PCM WAV file, as the game writes one, read back to be measured.</summary>
public sealed record WaveFile(int SampleRate, int Channels, float[] Samples)
{
    private const int HeaderBytes = 44;

    /// <summary>
    /// Samples holds all channels interleaved: 32000 samples in 2 channels at 16000 Hz last 1 s.
    /// </summary>
    public float Seconds => (float)Samples.Length / Channels / SampleRate;

    public float Peak => Samples.Length == 0 ? 0 : Samples.Max(Math.Abs);

    /// <summary>
    /// The mean power relative to full scale: a full-scale sine gives about -3, silence negative
    /// infinity. No samples at all throws.
    /// </summary>
    public double Decibels => 10 * Math.Log10(Samples.Average(sample => (double)sample * sample));

    /// <summary>Checks the header against the data that follows it.</summary>
    public static WaveFile Read(byte[] file)
    {
        var header = file.AsSpan(0, HeaderBytes);
        Assert.True(header[..4].SequenceEqual("RIFF"u8) && header[8..16].SequenceEqual("WAVEfmt "u8), "Not a WAV file.");
        // The RIFF size leaves out its own 8 bytes, the tag and the size field.
        Assert.Equal(file.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(header[4..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(header[20..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(header[34..]));
        Assert.True(header[36..40].SequenceEqual("data"u8), "The samples are not where a plain WAV file has them.");
        Assert.Equal(file.Length - HeaderBytes, BinaryPrimitives.ReadInt32LittleEndian(header[40..]));
        return new WaveFile(
            BinaryPrimitives.ReadInt32LittleEndian(header[24..]),
            BinaryPrimitives.ReadInt16LittleEndian(header[22..]),
            FromPcm(file.AsSpan(HeaderBytes)));
    }

    public byte[] ToBytes()
    {
        const int FormatBytes = 16;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        // One second of mono at 16000 Hz gives 36 + 32000 = 32036.
        writer.Write(HeaderBytes - 8 + Samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(Samples.Length * sizeof(short));
        // Clamping comes first because a louder sample would not fit a short. The cast drops the
        // fraction, so 0.5 becomes 16383.
        foreach (var sample in Samples) writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return bytes.ToArray();
    }

    /// <summary>Little-endian 16-bit samples, from -1 to 1.</summary>
    public static float[] FromPcm(ReadOnlySpan<byte> pcm)
    {
        // An odd last byte is dropped. The lowest value, -32768, comes out just below -1, as the
        // divisor is 32767.
        var samples = new float[pcm.Length / sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(pcm[(2 * i)..]) / (float)short.MaxValue;
        return samples;
    }
}
