using System.Buffers.Binary;

namespace Headway.Engine;

/// <summary>A recorded sound. One read from a file is decoded on another thread when it is first heard.</summary>
public sealed class SoundClip
{
    /// <summary>A longer clip gives up its decoded samples while nothing plays it.</summary>
    private const float KeptSeconds = 20f;

    private readonly byte[] ogg = [];
    private readonly WeakReference<Samples?> shared = new(null);
    private Samples? kept;

    /// <param name="samples">From -1 to 1, the channels interleaved.</param>
    public SoundClip(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        Name = name;
        kept = Samples.Of(samples, sampleRate, channels);
        Length = (float)kept.Frames / sampleRate;
    }

    private SoundClip(string name, byte[] ogg)
    {
        Name = name;
        this.ogg = ogg;
        Length = OggSeconds(ogg);
        if (Length == 0) Log.Warning($"The sound {name} is damaged.");
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int SampleRate => Open().SampleRate;

    public int Channels => Open().Channels;

    /// <summary>The samples decoded so far, the channels interleaved. A clip made from samples has them all.</summary>
    public ReadOnlySpan<short> Pcm => Open().Ready;

    /// <summary>Reads a shipped Ogg file. A missing or damaged one gives a silent clip.</summary>
    public static SoundClip Load(string path) =>
        new(Path.GetFileNameWithoutExtension(path), Folder.Shipped.ReadBytes(path) ?? []);

    internal Samples Open()
    {
        if (kept is not null) return kept;
        if (shared.TryGetTarget(out var samples)) return samples;
        samples = Samples.Decode(ogg);
        shared.SetTarget(samples);
        if (Length <= KeptSeconds) kept = samples;
        return samples;
    }

    /// <summary>The first page gives the sample rate and the last the sample count, with no need to decode.</summary>
    private static float OggSeconds(ReadOnlySpan<byte> file)
    {
        const int RateOffset = 40, CountOffset = 6;
        const float LongestSeconds = 1800;
        var lastPage = file.LastIndexOf("OggS\0"u8);
        if (lastPage < RateOffset + sizeof(int) || lastPage + CountOffset + sizeof(long) > file.Length) return 0;
        var seconds = (float)BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + CountOffset)..])
            / BinaryPrimitives.ReadInt32LittleEndian(file[RateOffset..]);
        return seconds is > 0 and < LongestSeconds ? seconds : 0;
    }
}
