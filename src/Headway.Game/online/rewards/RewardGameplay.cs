namespace Headway.Game;

/// <summary>A panel that offers coins during a trip, and counts them off when they are taken.</summary>
public sealed class RewardGameplay : Component
{
    private const float CountSeconds = 2f;
    private const float CashierVolume = 0.8f;

    public required Label coins;
    public int nowCoins;

    /// <summary>The panel collapses instead of being deactivated, and leaves the game paused or running.</summary>
    public bool anchor;

    public event Action Success = () => { };

    public void GetReward()
    {
        SoundPlayer.TryPlayClick();
        if (Device.IsEditor) FinishReward("");
        else AnalyticsGame.Reward_video_Show();
    }

    public void FinishReward(string placement)
    {
        AnalyticsGame.Reward_video_Success();
        Success();
        // The label runs the count, since this panel's own routines end when it is hidden.
        coins.Run(CountDown(nowCoins));
        HideReward();
        if (!anchor) GameActivity.Set(GameActivity.State.Active);
    }

    public void HideReward()
    {
        if (anchor) Box.Of(Node).Size = Box.Of(Node).Size with { X = 0 };
        else Node.Active = false;
        if (Node.Get<Button>() is { } button) button.Enabled = false;
    }

    protected override void Wake() => HideReward();

    private IEnumerable<Wait> CountDown(int amount)
    {
        SoundPlayer.TryPlay("cashier", CashierVolume);
        for (var elapsed = 0f; elapsed < CountSeconds; elapsed += Clock.UnscaledDelta)
        {
            coins.Text = $"+{(int)(amount * (1 - elapsed / CountSeconds))}";
            yield return Wait.Frame;
        }

        coins.Text = "+0";
    }
}
