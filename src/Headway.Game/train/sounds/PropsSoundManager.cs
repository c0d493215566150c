/*
 * All callers share one speaker through the static instance, and each request stops and
 * reconfigures it before playing.
 */
namespace Headway.Game;

/// <summary>Plays the sounds of things beside the track, one at a time.</summary>
public sealed class PropsSoundManager : Component
{
    public static PropsSoundManager? Instance;

    private Speaker SoundItem = null!;

    public void PlaySound(SoundClip clip, float pitch, float volume)
    {
        SoundItem.Stop();
        SoundItem.Loop = false;
        SoundItem.Pitch = pitch;
        // The caller's volume is scaled by the user's: 0.5 at a setting of 0.8 plays at 0.4.
        SoundItem.Volume = volume * UserSettings.SoundVolume;
        SoundItem.Clip = clip;
        SoundItem.Play();
    }

    protected override void Wake()
    {
        Instance = this;
        SoundItem = Node.Get<Speaker>() ?? Node.Add<Speaker>();
    }
}
