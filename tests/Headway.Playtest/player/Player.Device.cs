using Headway.Desktop;

namespace Headway.Playtest;

// Playing through the machine's own sound device and microphone, as the shipped game does, in real time.
public sealed partial class Player
{
    private SinkRecording? sink;

    /// <summary>With "--device", the game's sound goes to the machine's device.</summary>
    public SoundOutput? Sound { get; private set; }

    /// <summary>From now on, what the sound server's sink plays is recorded. A server started again needs this again.</summary>
    public void HearDevice()
    {
        sink?.Dispose();
        sink = new SinkRecording();

        // Until the recorder has reached the server.
        WaitUntil(() => sink.Frames > 0, seconds: 5, what: "the sink's recorder");
    }

    /// <summary>Does something, if asked to, and then waits, recording what the device played all the while.</summary>
    public Recording RecordDevice(float seconds, Action? first = null)
    {
        var recorder = sink ?? throw new InvalidOperationException("Hear the device before recording it.");
        var from = recorder.Frames;
        first?.Invoke();
        Wait(seconds);
        return recorder.Since(from);
    }

    private void OpenDevices()
    {
        Sound = new SoundOutput();
        var microphone = new SdlMicrophone();
        Host.FindMicrophone = () => SdlMicrophone.IsPresent ? microphone : null;
    }
}
