namespace Headway.Game;

/// <summary>Passes on changes of the window's focus while the game runs.</summary>
public sealed class ApplicationFocusMonitor : Component
{
    /// <summary>True when the focus was lost, false when it came back.</summary>
    public static event Action<bool> OnFocusLost = _ => { };

    protected override void OnFocusChanged(bool focused)
    {
        if (GameActivity.GameRunning) OnFocusLost(!focused);
    }
}
