namespace Headway.Game;

/// <summary>Counts rewarded flows towards owning the selected train for good.</summary>
public sealed class RewardBuyBlockerView : AbstractViewBlocker
{
    public required Node RewardBuyButton;
    public required Label countRewards;

    /// <summary>Shown while no further rewarded flow can be offered.</summary>
    public required Component noInet;

    private TrainData? dataTrain;
    private int targetRewards;

    public void Init(TrainData train, int target)
    {
        (dataTrain, targetRewards) = (train, target);
        ShowCount(train);
        RewardBuyButton.Active = true;
    }

    /// <summary>Counts a view by itself. A button is bound to this or to a rewarded flow, never to both.</summary>
    public void WatchRewardButton() => onSuccessReward("");

    public void onSuccessReward(string placement)
    {
        if (dataTrain == null) return;
        Stats.SetOneRewardTrain(dataTrain.Id);
        if (Stats.WatchedRewardsTrain(dataTrain.Id) < targetRewards)
        {
            ShowCount(dataTrain);
            (noInet.Node.Active, countRewards.Enabled) = (true, false);
            return;
        }

        dataTrain.Own();
        ContainerTrainsData.AnnounceChange();
    }

    public void OnReadyEvent() => (noInet.Node.Active, countRewards.Enabled) = (false, true);

    public override void Close() => RewardBuyButton.Active = false;

    private void ShowCount(TrainData train) =>
        countRewards.Text = $"{Stats.WatchedRewardsTrain(train.Id)}/{targetRewards}";
}
