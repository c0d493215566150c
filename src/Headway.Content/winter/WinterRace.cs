using Tavrel.Features.MissionsBase;
using Tavrel.Features.TimeGame;
using Tavrel.Features.WinterMadness;

namespace Headway.Content;

/// <summary>How the winter run stands, and what the things along its routes do to the train.</summary>
public sealed class WinterRace : Component
{
    private const float DriftGlideSeconds = 1.1f;
    private const float DawdlingGlideSeconds = 0.6f;
    private const float StuckSeconds = 1.3f;
    private const float RunOutGlideSeconds = 0.22f;
    private const float ResultDelaySeconds = 3f;

    public required TrainMadnessMover mover;
    public required AbstractTask task;
    public required SimpleSecondsTimer timer;

    /// <summary>The lane taken at each junction passed so far.</summary>
    public readonly List<int> Lanes = [];

    private double stuckUntil;

    public bool HasBegun { get; private set; }
    public bool IsFinished => task.IsCompleted;
    public int Presents { get; private set; }
    public bool IsStuck => Clock.Time < stuckUntil;
    public bool MayBoost => mover.Moving && !IsStuck && !IsFinished;

    /// <summary>Why the driver need not boost or cannot, or that they should; as a string key.</summary>
    public string? Notice =>
        IsStuck ? "winter_stuck"
        : mover.isAutoBoost ? "winter_ice"
        : MayBoost && mover.TimeSpeed > DawdlingGlideSeconds ? "winter_slow"
        : null;

    public void TakeJunction() => Lanes.Add((int)StrikePhaseController.SelectedAngle - 1);

    /// <summary>On ice the train keeps its full speed by itself.</summary>
    public void SetOnIce(bool isOnIce)
    {
        mover.BoostTrain();
        mover.ViewSpeed = 1f - mover.TimeSpeed / TrainMadnessMover.SlowestSeconds;
        mover.isAutoBoost = isOnIce;
    }

    public void TakePresent()
    {
        Presents++;
        SoundPlayer.TryPlay("token", 0.7f);
    }

    public void HitDrift()
    {
        mover.TimeSpeed = MathF.Max(mover.TimeSpeed, DriftGlideSeconds);
        stuckUntil = Clock.Time + StuckSeconds;
        SoundPlayer.TryPlay("break1", 1f);
    }

    public void Finish()
    {
        task.FinishTask();
        mover.TimeSpeed = RunOutGlideSeconds;
        SoundPlayer.TryPlay("victory");
        After(ResultDelaySeconds, () => WindowAgregator.SetWindowHandlerWithParam(WindowIds.WinterResult, true));
    }

    protected override void OnEnabled() => StartTimerGame.onRemainTimerChanged += Beep;

    protected override void OnDisabled() => StartTimerGame.onRemainTimerChanged -= Beep;

    private void Beep(int number)
    {
        HasBegun = true;
        SoundPlayer.TryPlay(number > 0 ? "countdown" : "countdown_go");
    }
}
