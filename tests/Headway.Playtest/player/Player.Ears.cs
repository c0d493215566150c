namespace Headway.Playtest;

// Listening to the mixer, as a sound device would.
public sealed partial class Player
{
    private readonly float[] frameOfSound = new float[2 * Mixer.SampleRate / Clock.FramesPerSecond];

    /// <summary>The loudest sample since <see cref="Listen"/>.</summary>
    public float LoudestSample { get; private set; }

    /// <summary>From now on every frame's sound is mixed.</summary>
    public void Listen()
    {
        Mixer.IsHeard = true;
        FrameEnded += () =>
        {
            Mixer.Render(frameOfSound);
            foreach (var sample in frameOfSound) LoudestSample = Math.Max(LoudestSample, Math.Abs(sample));
        };
    }

    /// <summary>Does something, if asked to, and then waits, recording all the while.</summary>
    public Recording Record(float seconds, Action? first = null)
    {
        Assert.True(Mixer.IsHeard, "Listen before recording.");
        var recording = new Recording();
        FrameEnded += Keep;
        first?.Invoke();
        Wait(seconds);
        FrameEnded -= Keep;
        return recording;

        void Keep() => recording.Add(frameOfSound);
    }
}
