using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Headway.Baker;

/// <summary>One of the synthesisers' voices, perhaps reshaped into another person's.</summary>
/// <param name="Name">The synthesiser's own name for it.</param>
internal sealed record Voice(string Name)
{
    private const string RussianName = "msu_ru_nsh_clunits";

    /// <summary>Speech cannot be hurried more than this and stay easy to follow.</summary>
    private const double FastestTempo = 1.6;

    public static readonly Voice EnglishWoman = new("slt") { Tempo = 0.95 };
    public static readonly Voice EnglishMan = new("rms") { Tempo = 1.08 };
    public static readonly Voice SecondEnglishMan = new("awb");

    // There is one Russian voice, a slow man's, and the others are made from it.
    public static readonly Voice RussianMan = new(RussianName) { Tempo = 1.15 };
    public static readonly Voice RussianWoman = RussianMan with { Throat = 1.17, Pitch = 1.7 };
    public static readonly Voice SecondRussianMan = RussianMan with { Throat = 0.93, Pitch = 0.93, Tempo = 1.25 };

    public double Tempo { get; init; } = 1;

    /// <summary>The factor on the resonances of the throat and mouth: higher is a smaller person.</summary>
    public double Throat { get; init; } = 1;

    public double Pitch { get; init; } = 1;

    /// <summary>Speaks at its own tempo, or as much faster as it takes to end in time.</summary>
    public Signal Say(string words, double withinSeconds = double.MaxValue)
    {
        var speech = Trimmed(Convert(Synthesise(words), ["-t", "wav"]));
        var tempo = Max(Tempo, speech.Seconds / withinSeconds);
        if (tempo > FastestTempo * Max(1, Tempo))
            throw new BakeException($"\"{words}\" cannot be said in {withinSeconds:F1} s. Shorten it.");

        // Playing it faster raises throat and pitch alike; the rest of the pitch is moved on its own.
        speech = Convert(Bytes(speech), RawFormat, "speed", Text(Throat), "tempo", "-s", Text(tempo / Throat));
        return Pitch == Throat ? speech : PitchShift.Apply(speech, Pitch / Throat);
    }

    private static string[] RawFormat => ["-t", "f32", "-r", $"{Signal.Rate}", "-c", "1"];

    private static string Text(double number) => number.ToString("F4", CultureInfo.InvariantCulture);

    private static byte[] Bytes(Signal signal) =>
        [.. MemoryMarshal.AsBytes(Enumerable.Range(0, signal.Length).Select(i => signal[i]).ToArray().AsSpan())];

    private static Signal Convert(byte[] sound, string[] format, params string[] effects)
    {
        var raw = Command.Run("sox", sound, ["-R", .. format, "-", .. RawFormat, "-", "gain", "-3", .. effects]);
        return new Signal(MemoryMarshal.Cast<byte, float>(raw).ToArray());
    }

    private static Signal Trimmed(Signal speech)
    {
        const double QuietShare = 0.02, MarginSeconds = 0.04;
        var quiet = speech.Peak() * QuietShare;
        var sounding = Enumerable.Range(0, speech.Length).Where(i => Abs(speech[i]) > quiet).ToList();
        if (sounding.Count == 0) throw new BakeException("The synthesiser said nothing.");
        var (from, to) = ((double)sounding[0] / Signal.Rate, (double)sounding[^1] / Signal.Rate);
        return speech.Slice(Max(0, from - MarginSeconds), to + MarginSeconds).Swell(0.01, 0.02);
    }

    // Both synthesisers go back to finish the file's header, so neither can write to a pipe.
    private byte[] Synthesise(string words)
    {
        var file = Path.GetTempFileName();
        try
        {
            if (Name != RussianName) Command.Run("flite", [], "-voice", Name, "-t", words, "-o", file);
            else Command.Run("text2wave", Encoding.UTF8.GetBytes(words), "-eval", $"(voice_{Name})", "-o", file);
            return File.ReadAllBytes(file);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
