using System.Runtime.InteropServices;

namespace Headway.Engine;

/// <summary>Adds all the playing sounds into one stereo stream.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is bent smoothly toward full scale, where it would otherwise clip.</summary>
    private const float Knee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    /// <summary>Holds every speaker but those that ignore the pause.</summary>
    public static bool Paused { get; set; }

    public static float Volume { get; set; } = 1;

    /// <summary>
    /// Set by whoever calls <see cref="Render"/>. Without that, speakers keep time but nothing is decoded.
    /// </summary>
    public static bool IsHeard { get; set; }

    internal static List<Speaker> Speakers { get; } = [];

    /// <summary>Fills a buffer with the next samples, left and right in turn. Safe on any thread.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices) voice.MixInto(MemoryMarshal.Cast<float, Vector2>(output));
            Voices.RemoveAll(static voice => voice.IsOver);
        }
        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal static Voice Begin(SoundClip clip, float startSeconds)
    {
        var voice = new Voice(clip.Open(), startSeconds);
        lock (Gate) Voices.Add(voice);
        return voice;
    }

    internal static void EndFrame()
    {
        lock (Gate)
        {
            foreach (var speaker in Speakers) speaker.Advance();
        }
    }
}
