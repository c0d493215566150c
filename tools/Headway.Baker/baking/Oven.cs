/*
 * Turns a recipe into an Ogg file: Bake renders the channels, cleans and measures them, scales
 * them and pipes them through oggenc as 16-bit WAV bytes. The recipe's words travel in the file as
 * a comment tag, and IsStale searches the file for that tag. So a changed text makes a clip stale,
 * while a changed sound or level does not. Paths start from the working directory.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Headway.Baker;

/// <summary>Renders a recipe, brings it to its level and writes it as an Ogg file.</summary>
internal static class Oven
{
    public const string Assets = "assets";

    /// <summary>Whether the clip is missing, or says something other than it should.</summary>
    public static bool IsStale(Recipe recipe) =>
        !File.Exists(FileOf(recipe))
        || File.ReadAllBytes(FileOf(recipe)).AsSpan().IndexOf(Encoding.UTF8.GetBytes(Tag(recipe))) < 0;

    /// <returns>A line of measurements.</returns>
    public static string Bake(Recipe recipe)
    {
        // Seeding from the path before rendering keeps a clip's random choices apart from
        // whichever clips were baked before it.
        Chance.Seed(recipe.Path);
        var channels = recipe.Render();
        foreach (var channel in channels) Clean(channel);

        var loudness = channels.Average(channel => channel.Loudness());
        var peak = channels.Max(channel => channel.Peak());
        if (!double.IsFinite(loudness)) throw new BakeException("It is silent, or a filter has run away.");
        // One gain for all channels keeps their balance. The smaller of two is taken, so the
        // ceiling beats the wanted loudness: a peak of 1.2 under a ceiling of 0.6 allows at most
        // 0.5, and the clip may end up quieter than asked.
        var gain = Min(Signal.Gain(recipe.Decibels - loudness), recipe.Ceiling / peak);

        var ogg = Encode(recipe, Interleave(channels, gain));
        var file = FileOf(recipe);
        var isSame = File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(ogg);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (!isSame) File.WriteAllBytes(file, ogg);

        return $"{recipe.Path,-62} {channels[0].Seconds,6:F2} s {loudness + 20 * Log10(gain),6:F1} dB" +
            $"  peak {peak * gain:F2} {ogg.Length / 1024,5} kB{(isSame ? "  unchanged" : "")}";
    }

    private static string FileOf(Recipe recipe) => Path.Combine(Assets, recipe.Path + ".ogg");

    private static string Tag(Recipe recipe) => $"WORDS=[{recipe.Words}]";

    /// <summary>Takes out what no loudspeaker plays, and the click of an end that is cut short.</summary>
    private static void Clean(Signal channel)
    {
        const double LowestHertz = 30, FadeInSeconds = 0.0005, FadeOutSeconds = 0.01;
        // A loop gets no fades below, since they would be heard as a dip each time it came round.
        channel.HighPass(LowestHertz);
        if (!channel.IsLoop) channel.Swell(FadeInSeconds, FadeOutSeconds);
    }

    private static byte[] Interleave(Signal[] channels, double gain)
    {
        // Samples alternate by channel: in stereo, frame 3 fills places 6 and 7. A channel shorter
        // than the longest is followed by zeros.
        var samples = new short[channels.Max(channel => channel.Length) * channels.Length];
        for (var c = 0; c < channels.Length; c++)
        {
            for (var i = 0; i < channels[c].Length; i++)
                samples[i * channels.Length + c] = (short)Round(channels[c][i] * gain * short.MaxValue);
        }

        return [.. WaveHeader(channels.Length, samples.Length), .. MemoryMarshal.AsBytes(samples.AsSpan())];
    }

    private static byte[] WaveHeader(int channels, int samples)
    {
        // The RIFF size counts what comes after it: 4 bytes of "WAVE", 24 of the format chunk and
        // 8 of the data chunk's head make 36, and then the samples of all channels.
        const int FormatBytes = 16, HeaderBytes = 36;
        const short PlainSamples = 1, Bits = 16;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + samples * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write((short)channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(samples * sizeof(short));
        return bytes.ToArray();
    }

    // The stream's serial number is random unless given, and the same recipe must give the same bytes.
    private static byte[] Encode(Recipe recipe, byte[] wave) => Command.Run(
        "oggenc", wave, "--quiet", "--serial=1", $"--quality={recipe.Quality}", $"--resample={recipe.SampleRate}",
        "--utf8", $"--comment={Tag(recipe)}", "-");
}
