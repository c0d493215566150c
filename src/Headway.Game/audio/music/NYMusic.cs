namespace Headway.Game;

/// <summary>The holiday trains' own music, heard while the game runs.</summary>
public sealed class NYMusic : Component
{
    public static NYMusic? Instance;

    /// <summary>A camera effect that is played with the music.</summary>
    public Tween? TweenCam;

    public required Speaker Music;

    /// <summary>Seconds of a fade.</summary>
    public float duration;

    private bool mute;

    public static bool IsSeasonalTrain => Stats.GameTrainName is "Santa" or "2K19";

    private float Target => mute ? 0f : UserSettings.SoundVolume;

    public void StatusMusic(object isResumed)
    {
        mute = !(bool)isResumed;
        if (TweenCam != null && mute)
        {
            TweenCam.ResetToBeginning();
            TweenCam.Enabled = false;
        }
        else if (TweenCam != null)
        {
            TweenCam.PlayForward();
        }

        StopRoutines();
        Run(LerpMusic());
    }

    /// <summary>Lets the music go on into the next scene, if the train is a holiday one.</summary>
    public void CheckTrainBeforeStart()
    {
        if (IsSeasonalTrain) Node.KeepAcrossScenes();
    }

    protected override void OnEnabled() => EventAgregator.AddListener("SpecialMusicStatus", StatusMusic);

    protected override void Start()
    {
        if (Instance != null) Node.Destroy();
        else Instance = this;
    }

    protected override void Update()
    {
        Music.Muted = !UserSettings.IsDriveHeard;
        Music.Volume = Music.Muted ? 0f : UserSettings.SoundVolume;
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("SpecialMusicStatus", StatusMusic);
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Routines run after the update, so the fade is what is heard for as long as it lasts.</summary>
    private IEnumerable<Wait> LerpMusic()
    {
        var (start, target) = (Music.Volume, Target);
        for (var seconds = 0f; seconds < duration; seconds += Clock.Delta)
        {
            Music.Volume = float.Lerp(start, target, seconds / duration);
            yield return Wait.Frame;
        }

        Music.Volume = Target;
    }
}
