namespace Headway.Playtest;

// The level-up window, which the menu brings up by itself after a drive that raised the level.
public sealed partial class Player
{
    private const string Collect = "prize_collect";

    public bool IsLevelUpOpen =>
        Scenes.Find<WindowAgregator>() is { History: [.., WindowIds.LevelUp] } && CanPress(Collect);

    /// <summary>The menu shows the level-up window, or is about to.</summary>
    private bool IsLevelUpDue => Scenes.Active.Name == "menu" && (PendingLevelUp.IsWaiting || IsLevelUpOpen);

    /// <summary>Closes the level-up window when it stands in the way; closing it early pays what is left at once.</summary>
    private void GetPastLevelUp(string wantedControl)
    {
        if (wantedControl == Collect || !IsLevelUpDue) return;
        if (!PendingLevelUp.IsWaiting && CanPress(wantedControl)) return;
        WaitUntil(() => IsLevelUpOpen, what: "the level-up window");
        PressAt(PixelOf(Collect));
        WaitUntil(() => !IsLevelUpOpen, what: "the level-up window to close");
    }
}
