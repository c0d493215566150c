namespace Headway.Game;

/// <summary>
/// In the menu: opens the level-up window for the levels gained since it last opened, once the menu's first window
/// is up, and hands it the number of levels.
/// </summary>
public sealed class LevelUpOpener : Component
{
    public required string windowId;

    /// <summary>Real seconds after the menu appears: past its first window and its fade.</summary>
    public float delaySeconds = 1f;

    protected override void Start() => Run(Open());

    private IEnumerable<Wait> Open()
    {
        yield return Wait.RealSeconds(delaySeconds);
        var gained = PendingLevelUp.Take();
        if (gained <= 0) yield break;

        WindowAgregator.SetWindowHandler(windowId);
        EventAgregator.Invoke(LvlUpController.LevelUpEvent, gained);
    }
}
