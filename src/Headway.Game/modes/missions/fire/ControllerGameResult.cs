using ForgeDev.Extensions.Timers;
using UIS;

namespace Tavrel.Features.Missions.Firefighter;

/// <summary>Opens the window of whichever comes first: the end of the fire, or the end of the time.</summary>
public sealed class ControllerGameResult : Component
{
    public required FireContainer containerFire;

    /// <summary>Must be enabled before this is.</summary>
    public required TimerBehaviour timer;

    public required WindowAsset win;
    public required WindowAsset fail;

    public bool IsGameEnd { get; private set; }

    protected override void OnEnabled()
    {
        timer.TimerInfo!.OnTimerEnd += OnGameOver;
        containerFire.onFireFinished += OnFinished;
    }

    protected override void OnDisabled()
    {
        timer.TimerInfo!.OnTimerEnd -= OnGameOver;
        containerFire.onFireFinished -= OnFinished;
    }

    private void OnFinished() => SetWindow(win);

    private void OnGameOver()
    {
        // A pool that went on counting could still be put out, and the lost mission saved as completed.
        containerFire.Enabled = false;
        SetWindow(fail);
    }

    private void SetWindow(WindowAsset window)
    {
        if (IsGameEnd) return;
        IsGameEnd = true;
        WindowAgregator.SetWindowHandlerWithParam(window.Id, true);
    }
}
