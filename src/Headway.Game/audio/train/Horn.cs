namespace Headway.Game;

/// <summary>The player's horn: it sounds while held and dies away when released.</summary>
public sealed class Horn : Component
{
    private const float BlastVolume = 0.3f;
    private const float TapSeconds = 1f;

    public static Horn? Instance;

    public required Speaker hornSource;

    /// <summary>Seconds of dying away.</summary>
    public float duration = 1.5f;

    private string idSingleHorn = "horn";

    private static bool CanSound => UserSettings.IsDriveHeard && Train.player != null;

    public void PlayClip()
    {
        if (!CanSound) return;
        hornSource.Volume = UserSettings.SoundVolume;
        AnalyticsGame.ControlHorn();
        SoundPlayer.TryPlay(idSingleHorn, BlastVolume);
        StopRoutines();
        hornSource.Loop = true;
        hornSource.Play();
        EventAgregator.Invoke("Horn");
        AchivementController.Report("noise_maker");
    }

    public void Release()
    {
        if (!CanSound) return;
        StopRoutines();
        Run(Lerp());
        SoundPlayer.TryPlay(idSingleHorn, BlastVolume);
    }

    /// <summary>A short blast, for a control that is tapped and cannot be held.</summary>
    public void VRHorn()
    {
        CancelCalls(Release);
        PlayClip();
        After(TapSeconds, Release);
    }

    protected override void Start()
    {
        Instance = this;
        if (Train.player != null) SetFile();
        else Enabled = false;
    }

    protected override void OnEnabled()
    {
        GameActivity.onChangeGameActivity += CutIfUnheard;
        UserSettings.SoundChanged += CutIfUnheard;
    }

    protected override void OnDisabled()
    {
        GameActivity.onChangeGameActivity -= CutIfUnheard;
        UserSettings.SoundChanged -= CutIfUnheard;
    }

    private void SetFile()
    {
        hornSource.Clip = TrainSoundFamily.Clip("Horns/TatraT3/horn_loop", "Horns/Standart/horn_loop");
        idSingleHorn = TrainSoundFamily.IsTatra ? "hornTatra" : "horn";
    }

    /// <summary>A release in a pause or with sound off is not acted on, so the horn must not wait for one.</summary>
    private void CutIfUnheard()
    {
        if (!UserSettings.IsDriveHeard) hornSource.Stop();
    }

    private IEnumerable<Wait> Lerp()
    {
        var volume = UserSettings.SoundVolume;
        for (var left = duration; left > 0f && hornSource.IsPlaying; left -= Clock.Delta)
        {
            hornSource.Volume = volume * left / duration;
            yield return Wait.Frame;
        }

        hornSource.Stop();
    }
}
