/*
 * Plays the clip through PropsSoundManager, if sound is enabled and a manager exists, after
 * replacing unusable settings.
 */
namespace Headway.Game;

/// <summary>Plays a clip when the player's train passes.</summary>
public sealed class itemAudio : PlayerRouteAction
{
    private const float LowestPitch = 0.2f;
    private const float PitchWhenTooLow = 0.65f;

    public SoundClip? item;
    public float pitch = 1;
    public float volume = 1;

    protected override void OnPlayerPassed(MainTrain train)
    {
        // Overwrites the field itself: 0.1 becomes 0.65, while 0.2 stays.
        if (pitch < LowestPitch) pitch = PitchWhenTooLow;
        // Zero counts as unset, so it cannot mute the clip.
        if (volume == 0) volume = 1;
        if (item != null && UserSettings.SoundEnabled && PropsSoundManager.Instance != null)
        {
            PropsSoundManager.Instance.PlaySound(item, pitch, volume);
        }
    }
}
