/*
 * Opening and closing each have a speaker of their own, reached through a shared instance that the
 * first component to wake keeps.
 */
namespace Headway.Game;

/// <summary>The door sounds of the player's train.</summary>
public sealed class DoorsSound : Component
{
    public static DoorsSound? Instance;

    public required Speaker open;
    public required Speaker close;

    public void PlayOpen() => Play(open);

    public void PlayClose() => Play(close);

    protected override void Wake()
    {
        if (Instance != null) Destroy();
        else Instance = this;
    }

    private static void Play(Speaker speaker)
    {
        // Read at each play, so a changed setting applies from the next sound.
        speaker.Volume = UserSettings.SoundVolume;
        speaker.Play();
    }
}
