/*
 * Slows the player's train while the brake is held, and shapes the brake's sound. PlayClip starts
 * the work, FixedStep pulls the speed down, and Release ends it. The ramp field decides who sets
 * the volume: a rise or fade while it is set, FixedStep once it is null.
 */
namespace Headway.Game;

/// <summary>The emergency brake: held at speed, it pulls the player's train down without upsetting anyone.</summary>
public sealed class BrakeTrain : Component
{
    /// <summary>Metres per second; at or below it the button only clicks.</summary>
    public const float WorksAbove = 11f;

    private const float PullPerSecond = -1.5f;
    private const float RiseSeconds = 0.1f;
    private const float FadeSeconds = 1f;

    public required Node StopBtn;
    public required Speaker BrakeSound;

    private float spd;
    private bool working;
    private Routine? ramp;

    /// <summary>
    /// At half of the speed share and a sound setting of 1, this gives 1.
    /// </summary>
    private float FullVolume => spd * 2f * UserSettings.SoundVolume;

    public void PlayClip()
    {
        var train = Train.player;
        // The speed is tested only at the press. Once working, the pull goes on below WorksAbove
        // until Release.
        if (train == null || train.trainController.speed <= WorksAbove)
        {
            SoundPlayer.TryPlay("tumblerOld", 1f);
            return;
        }

        working = true;
        spd = train.trainController.SpeedShare;
        SetHardBrakeCheck(false);
        // A release less than FadeSeconds ago has left a Stop pending, which would cut off the new
        // sound.
        CancelCalls(Stop);
        BeginRamp(LerpStart());
        EventAgregator.Invoke("BrakeSpeed");
    }

    public void Release()
    {
        if (!working) return;

        working = false;
        BrakeSound.Loop = false;
        BeginRamp(Lerp());
        After(FadeSeconds, Stop);
        SoundPlayer.TryPlay("StartPneumo", 1f);
        SetHardBrakeCheck(true);
    }

    public void Stop() => BrakeSound.Stop();

    protected override void Update() => BrakeSound.Muted = !UserSettings.SoundEnabled || !GameActivity.GameRunning;

    protected override void FixedStep()
    {
        if (!working || Train.player == null) return;

        var engine = Train.player.trainController;
        if (engine.speed > WorksAbove) StopBtn.Active = true;
        if (ramp == null)
        {
            spd = engine.SpeedShare;
            BrakeSound.Volume = FullVolume;
        }

        engine.ChangeSpeed(PullPerSecond * Clock.Delta);
    }

    private static void SetHardBrakeCheck(bool isOn)
    {
        if (Train.player != null && Train.player.mood is { } mood) mood.CheckBrake = isOn;
    }

    private void BeginRamp(IEnumerable<Wait> steps)
    {
        // Two ramps at once would both write the volume.
        ramp?.Stop();
        ramp = Run(steps);
    }

    /// <summary>The shoes take as long to meet the wheels as they then take to bite.</summary>
    private IEnumerable<Wait> LerpStart()
    {
        BrakeSound.Loop = true;
        BrakeSound.Play();
        for (var elapsed = 0f; elapsed < 2 * RiseSeconds; elapsed += Clock.Delta)
        {
            // Silent for the first 0.1 seconds, then rising: 0.15 seconds gives half of
            // FullVolume, and 0.2 the whole.
            BrakeSound.Volume = FullVolume * Maths.Clamp01(elapsed / RiseSeconds - 1f);
            yield return Wait.Frame;
        }

        ramp = null;
    }

    private IEnumerable<Wait> Lerp()
    {
        // Fading from the present volume avoids a jump when the brake is let go during the rise.
        var from = BrakeSound.Volume;
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Clock.Delta)
        {
            BrakeSound.Volume = from * (1f - elapsed / FadeSeconds);
            yield return Wait.Frame;
        }

        ramp = null;
    }
}
