/*
 * Layers three switches over a pair of speakers. The main node follows the settings and the pause,
 * the inner node follows whether the train is in the open, and muting picks the inside or outside
 * clip. Start sets all this up by calling the event handlers directly, and events drive it from
 * then on.
 */
namespace Headway.Game;

/// <summary>The weather in the open: one clip through the cab's walls, another outside.</summary>
public sealed class WeatherSoundsGame : DataWeather
{
    public required Node soundsMain;

    /// <summary>Active only while the train is in the open.</summary>
    public required Node GameAudioObject;

    public required Speaker OutAudio;
    public required Speaker InAudio;

    /// <summary>Whether the level has anywhere in the open.</summary>
    public bool GroundDepo = true;

    protected override void Wake() => SetMainSound();

    protected override void Start()
    {
        if (Stats.CharacterMode == 1)
        {
            Node.Destroy();
            return;
        }

        EventAgregator.AddListener("WeatherStatus", WeatherStatus);
        EventAgregator.AddListener("CamInside", WeatherInside);
        EventAgregator.AddListener("SpecialMusicStatus", StatusChange);
        UserSettings.SoundChanged += SetMainSound;
        GameActivity.onChangeGameActivity += CheckPause;
        // Clips are assigned before StartSound, so that Play has them.
        LoadAudioWeather();
        WeatherStatus(GroundDepo);
        WeatherInside(true);
        if (UserSettings.SoundEnabled && GroundDepo) StartSound();
    }

    protected override void OnDestroyed()
    {
        EventAgregator.RemoveListener("WeatherStatus", WeatherStatus);
        EventAgregator.RemoveListener("CamInside", WeatherInside);
        EventAgregator.RemoveListener("SpecialMusicStatus", StatusChange);
        UserSettings.SoundChanged -= SetMainSound;
        GameActivity.onChangeGameActivity -= CheckPause;
    }

    private void SetMainSound() => soundsMain.Active = GroundDepo && UserSettings.IsDriveHeard;

    private void CheckPause() => SetMainSound();

    private void LoadAudioWeather()
    {
        if (Data is { } weather) (InAudio.Clip, OutAudio.Clip) = (weather.AmbienceInside, weather.AmbienceOutside);
    }

    /// <summary>
    /// The payload must be a boxed bool, as any other type makes the cast throw.
    /// </summary>
    private void WeatherStatus(object isInOpen) => GameAudioObject.Active = (bool)isInOpen;

    /// <summary>
    /// Exactly one speaker is muted: true leaves InAudio heard, false OutAudio. Both are started
    /// and paused together, so a camera change only swaps the mutes.
    /// </summary>
    private void WeatherInside(object isInside) => (InAudio.Muted, OutAudio.Muted) = (!(bool)isInside, (bool)isInside);

    /// <summary>
    /// The payload is ignored; the current IsDriveHeard decides between playing and pausing.
    /// </summary>
    private void StatusChange(object _)
    {
        if (UserSettings.IsDriveHeard)
        {
            StartSound();
        }
        else
        {
            OutAudio.Pause();
            InAudio.Pause();
        }
    }

    private void StartSound()
    {
        OutAudio.Play();
        InAudio.Play();
    }
}
