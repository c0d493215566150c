namespace Headway.Game;

/// <summary>A card that lies face down. Turning it draws, credits and confirms the day's bonus in one go.</summary>
public sealed class ItemPrizeCard : Component
{
    public required Picture itemImage;
    public required Label itemDescription;
    public required Picture Valuta;

    /// <summary>A silver coin and a gold one.</summary>
    public required Sprite[] ValutaItem;

    /// <summary>The card's back, which fades when this is played in reverse.</summary>
    public required TweenAlphaCanvas Lock;

    /// <summary>Moves the card from its place to the middle.</summary>
    public required PositionTween tweenItem;

    public required Label Result;

    /// <summary>What goes when the card is turned.</summary>
    public List<Node> Others = [];

    /// <summary>What comes when the card is turned.</summary>
    public List<Node> FinishContainers = [];

    public void SetPrize()
    {
        if (DailyReward.DailyRewardConfirmed || DailyRandom.Instance is not { } draw) return;

        draw.SetRandomPrize();
        Stats.Gold += draw.PrizeGold;
        Stats.Silver += draw.PrizeSilver;
        DailyReward.ConfirmDailyReward();
        AnalyticsGame.DailyBonusGet();
        SoundPlayer.TryPlay("DailyBonus");

        (itemImage.Sprite, itemDescription.Text) = (draw.GetImagePrize(), draw.GetTextPrize());
        Valuta.Sprite = ValutaItem[draw.StateReward == DailyRandom.State.SilverPrize ? 0 : 1];
        var won = string.Format(
            Localizator.CurrentCultureInfo, Localizator.GetString("ResultDaily"), itemDescription.Text);
        Result.Text = $"{won} {draw.valuta}!";
        Lock.PlayReverse();
        tweenItem.Replay();
        ShowFinish(true);
    }

    protected override void OnEnabled()
    {
        Lock.JumpToEnd();
        tweenItem.Enabled = false;
        tweenItem.ResetToBeginning();
        ShowFinish(false);
    }

    private void ShowFinish(bool isFinished)
    {
        Node.Require<Button>().Enabled = !isFinished;
        foreach (var other in Others) other.Active = !isFinished;
        foreach (var container in FinishContainers) container.Active = isFinished;
    }
}
