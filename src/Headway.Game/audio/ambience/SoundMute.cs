/*
 * Applies the sound switch and volume to the speaker at wake and on each settings event, and on
 * each activity change silences it or brings it back.
 */
namespace Headway.Game;

/// <summary>Keeps the speaker on its node in line with the sound settings and the pause.</summary>
public sealed class SoundMute : Component
{
    /// <summary>Something else sets the volume.</summary>
    public bool manualVolume;

    private Speaker source = null!;
    private bool resumesLoop;

    protected override void Wake()
    {
        source = Node.Require<Speaker>();
        CheckSounds();
        GameActivity.onChangeGameActivity += CheckPause;
        UserSettings.SoundChanged += CheckSounds;
        UserSettings.SoundVolumeChanged += CheckSounds;
    }

    protected override void OnDestroyed()
    {
        GameActivity.onChangeGameActivity -= CheckPause;
        UserSettings.SoundChanged -= CheckSounds;
        UserSettings.SoundVolumeChanged -= CheckSounds;
    }

    private void CheckSounds()
    {
        source.Muted = !UserSettings.SoundEnabled;
        if (!manualVolume) source.Volume = UserSettings.SoundVolume;
    }

    private void CheckPause()
    {
        var isRunning = GameActivity.GameRunning;
        // Read before the speaker is disabled below, while IsPlaying still tells of the time
        // before the pause. Only a loop that was playing is started again; a one-shot cut off by
        // the pause is not.
        if (!isRunning) resumesLoop = source.Loop && source.IsPlaying;
        source.Muted = !UserSettings.IsDriveHeard;
        source.Enabled = isRunning;
        if (isRunning && resumesLoop) source.Play();
    }
}
