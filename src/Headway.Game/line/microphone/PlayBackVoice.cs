namespace Headway.Game;

/// <summary>A developer's check of the microphone: records five seconds into temp.wav.</summary>
public sealed class PlayBackVoice : Component
{
    private const float Seconds = 5f;

    public required Speaker voice;

    private Recording? take;

    public void Record()
    {
        take = Recording.Begin();
        After(Seconds, Stop);
    }

    public void Stop()
    {
        CancelCalls(Stop);
        voice.Clip = take?.End();
        take = null;
        if (voice.Clip is { } clip) VoiceRecFile.Save("temp", clip);
    }
}
