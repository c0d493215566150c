namespace Headway.Game;

/// <summary>One take on the device's microphone.</summary>
internal sealed class Recording
{
    public const int LongestSeconds = 10;

    private const int SampleRate = 10000;

    private readonly IMicrophone microphone;

    private Recording(IMicrophone microphone) => this.microphone = microphone;

    /// <summary>None when there is no microphone, or the system refuses it.</summary>
    public static Recording? Begin() =>
        Device.Microphone is { } microphone && microphone.Begin(SampleRate) ? new Recording(microphone) : null;

    /// <summary>None when nothing was heard.</summary>
    public SoundClip? End()
    {
        var samples = microphone.End();
        var kept = Math.Min(samples.Length, LongestSeconds * SampleRate);
        return kept > 0 ? new SoundClip("recording", samples.AsSpan(0, kept), SampleRate) : null;
    }
}
