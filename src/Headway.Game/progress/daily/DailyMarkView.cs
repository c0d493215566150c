namespace Headway.Game;

/// <summary>Marks the menu's button while the day's bonus or spin is still to be had.</summary>
public sealed class DailyMarkView : Component
{
    private const float RefreshSeconds = 0.5f;

    public required Node mark;

    protected override void OnEnabled() => Every(0, RefreshSeconds, Show);

    protected override void OnDisabled() => CancelCalls();

    private void Show() => mark.Active =
        InternetChecker.IsInternetEnabled && (!DailyBonusManager.IsRewardTaken || RewardMenu.AccessBonus);
}
