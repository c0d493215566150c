namespace Headway.Game;

/// <summary>Opens the pause window when asked to, and when the focus is lost.</summary>
public sealed class PauseWindowActivator : Component
{
    public required string id;

    public void OpenWindow(bool lost)
    {
        if (lost) SetState();
    }

    public void SetState()
    {
        if (GameActivity.GameRunning) WindowAgregator.SetWindowHandler(id);
    }

    protected override void Wake() => ApplicationFocusMonitor.OnFocusLost += OpenWindow;

    protected override void OnDestroyed() => ApplicationFocusMonitor.OnFocusLost -= OpenWindow;
}
