using System.Buffers.Binary;

namespace Headway.Engine;

/// <summary>
/// A recorded sound. One read from a file is decoded on another thread when it is first heard, read from the file
/// again each time: the files of the music and of one loop alone came to 8 MB that the heap held through every drive.
/// </summary>
public sealed class SoundClip
{
    /// <summary>A longer clip gives up its decoded samples while nothing plays it.</summary>
    private const float KeptSeconds = 20f;

    /// <summary>The shipped file, if the clip was read from one.</summary>
    private readonly string? path;
    private readonly WeakReference<Samples?> shared = new(null);
    private Samples? kept;
    private int isReported;

    /// <param name="samples">From -1 to 1, the channels interleaved.</param>
    public SoundClip(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        Name = name;
        kept = Samples.Of(samples, sampleRate, channels);
        Length = (float)kept.Frames / sampleRate;
    }

    private SoundClip(string name, string path, byte[] ogg)
    {
        Name = name;
        this.path = path;
        (Length, var isWhole) = OggSeconds(ogg);
        if (Length == 0) ReportDamage("it is missing or has no length");
        else if (!isWhole) ReportDamage("it does not end where its last page does");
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
        new(Path.GetFileNameWithoutExtension(path), path, Folder.Shipped.ReadBytes(path) ?? []);

    internal Samples Open()
    {
        if (kept is not null) return kept;
        if (shared.TryGetTarget(out var samples)) return samples;
        samples = Samples.Decode(
            () => path is null ? [] : Folder.Shipped.ReadBytes(path) ?? [], failure => ReportDamage(failure.Message));
        shared.SetTarget(samples);
        if (Length <= KeptSeconds) kept = samples;
        return samples;
    }

    /// <summary>A long clip is decoded again each time it is heard after a rest, but its damage is told once.</summary>
    private void ReportDamage(string reason)
    {
        if (Interlocked.Exchange(ref isReported, 1) == 0) Log.Warning($"The sound {Name} is damaged: {reason}.");
    }

    /// <summary>
    /// The first page gives the sample rate and the last the sample count, with no need to decode. A file that goes on
    /// past its last page, or stops within it, has been cut or overwritten.
    /// </summary>
    private static (float Seconds, bool IsWhole) OggSeconds(ReadOnlySpan<byte> file)
    {
        const int RateOffset = 40, CountOffset = 6, SegmentCountOffset = 26, SegmentsOffset = 27;
        const float LongestSeconds = 1800;
        var lastPage = file.LastIndexOf("OggS\0"u8);
        if (lastPage < RateOffset + sizeof(int) || lastPage + SegmentsOffset > file.Length) return (0, false);
        var seconds = (float)BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + CountOffset)..])
            / BinaryPrimitives.ReadInt32LittleEndian(file[RateOffset..]);
        var segments = file[lastPage + SegmentCountOffset];
        var pageEnd = lastPage + SegmentsOffset + segments;
        if (pageEnd <= file.Length)
        {
            foreach (var size in file.Slice(lastPage + SegmentsOffset, segments)) pageEnd += size;
        }
        return seconds is > 0 and < LongestSeconds ? (seconds, pageEnd == file.Length) : (0, false);
    }
}
