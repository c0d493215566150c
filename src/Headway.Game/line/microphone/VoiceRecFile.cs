/*
 * Save builds a whole WAV file in memory, header first and samples after, and hands it to the
 * user-data folder in one write. Keep wraps Save for announcements and turns disk failures into a
 * log warning. TrimSilence is separate and only returns a shortened clip.
 */
namespace Headway.Game;

/// <summary>Writes clips into the user-data folder as 16-bit WAV files.</summary>
public sealed class VoiceRecFile : Component
{
    private const int HEADER_SIZE = 44;
    private const string Extension = ".wav";

    public static VoiceRecFile? Instance;

    /// <summary>Where <see cref="Keep"/> writes. Only the latest announcement is kept.</summary>
    public string announcementFile = "announcement";

    /// <exception cref="UnauthorizedAccessException">The name leads outside the folder.</exception>
    public static bool Save(string fileName, SoundClip clip)
    {
        // "temp" becomes "temp.wav", while "temp.WAV" is left as it is.
        if (!fileName.EndsWith(Extension, StringComparison.OrdinalIgnoreCase)) fileName += Extension;
        CDebug.Log(fileName);

        var dataBytes = clip.Pcm.Length * sizeof(short);
        using var file = new MemoryStream(HEADER_SIZE + dataBytes);
        using var writer = new BinaryWriter(file);
        WriteHeader(writer, clip, dataBytes);
        foreach (var sample in clip.Pcm) writer.Write(sample);
        Folder.UserData.Write(fileName, file.ToArray());
        return true;
    }

    public static SoundClip TrimSilence(SoundClip clip, float threshold)
    {
        var samples = Array.ConvertAll(clip.Pcm.ToArray(), sample => (float)sample / short.MaxValue);
        return TrimSilence(samples, threshold, clip.Channels, clip.SampleRate);
    }

    /// <summary>Cuts whole frames from both ends. Nothing but silence gives an empty clip.</summary>
    public static SoundClip TrimSilence(float[] samples, float threshold, int channels, int sampleRate)
    {
        var (first, last) = (Array.FindIndex(samples, IsHeard), Array.FindLastIndex(samples, IsHeard));
        // Rounds outwards to whole frames, so the channels stay aligned. In stereo, with sound
        // from sample 3 to 4, the start is 3 / 2 * 2 = 2 and the end (4 / 2 + 1) * 2 = 6. The
        // samples must therefore come in complete frames.
        var kept = first < 0 ? ..0 : (first / channels * channels)..((last / channels + 1) * channels);
        return new SoundClip("TempClip", samples.AsSpan(kept), sampleRate, channels);

        // A sample exactly at the threshold counts as silence.
        bool IsHeard(float sample) => MathF.Abs(sample) > threshold;
    }

    /// <summary>A full disk costs the file, not the announcement.</summary>
    public void Keep(SoundClip announcement)
    {
        try
        {
            Save(announcementFile, announcement);
        }
        catch (Exception failure) when (Folder.IsDiskFailure(failure))
        {
            Log.Warning($"The announcement was not saved: {failure.Message}");
        }
    }

    protected override void Wake() => Instance = this;

    protected override void OnDestroyed()
    {
        // Otherwise the static would keep the whole closed scene alive.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    private static void WriteHeader(BinaryWriter writer, SoundClip clip, int dataBytes)
    {
        const int FormatBytes = 16;
        const short PlainPcm = 1, BitsPerSample = 16;
        var frameBytes = clip.Channels * sizeof(short);

        // The u8 literals go out as bare bytes; writing a string would put a length in front and
        // spoil the header.
        writer.Write("RIFF"u8);
        // RIFF counts what follows this field, so the first 8 bytes are left out: 20000 bytes of
        // data give 20036.
        writer.Write(HEADER_SIZE + dataBytes - 8);
        writer.Write("WAVEfmt "u8);
        // The size of the format block's body, the six fields from PlainPcm to BitsPerSample: 2 +
        // 2 + 4 + 4 + 2 + 2 bytes.
        writer.Write(FormatBytes);
        writer.Write(PlainPcm);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}
