/*
 * Init ties the panel to one train and the number of views it asks for, and LoadButtonType picks
 * the button to show from a saved flag and the saved view count. Each finished view arrives in
 * onSuccessReward, and the one that reaches the target begins the rent and announces the change.
 * Close unhooks the panel from the train and stops the countdown.
 */
namespace Headway.Game;

/// <summary>Counts rewarded flows towards a day's rent of the selected train, and then counts the day down.</summary>
public sealed class RentBlockerView : AbstractViewBlocker
{
    public required Node RentWindow, FirstButtonRent, RentRewardButton, ActiveRentTimerButton;
    public required Label countRewards, timerRent;

    /// <summary>Shown while no further rewarded flow can be offered.</summary>
    public required Component noInet;

    private TrainData? data;
    private int targetVideos;

    public enum StateRent
    {
        FirstOpened,
        Reward,
        RentActive,
    }

    /// <summary>
    /// Needs Init to have run, since there is no train before it.
    /// </summary>
    private string Id => data!.Id;
    private int curNumVideos => Stats.WatchedRewardsTrain(Id);

    public void Init(TrainData train, int views)
    {
        // Must come before data is replaced: it takes the handlers off the previous train's items,
        // which could no longer be reached afterwards.
        Close();
        (data, targetVideos) = (train, views);
        RentWindow.Active = true;
        train.itemShopData.ForEach(item => item.onChangeStatusItem += UpdateStatus);
        LoadButtonType();
    }

    public void OnFirstRentBtnClick()
    {
        LocalPrefsHelper.SetBool("rentOpened_" + Id, true);
        LoadButtonType();
    }

    public void OnReadyEvent() => InetStatus(true);

    /// <summary>
    /// With a target of 3, the second view shows 2/3 and puts up noInet until OnReadyEvent hides
    /// it; the third begins the rent.
    /// </summary>
    public void onSuccessReward(int rewardEvent)
    {
        Stats.SetOneRewardTrain(Id);
        ShowCount();
        if (curNumVideos < targetVideos)
        {
            InetStatus(false);
            return;
        }

        RentTrain();
        ContainerTrainsData.AnnounceChange();
    }

    /// <summary>
    /// May be called before Init, when there is no train to unhook, and repeatedly.
    /// </summary>
    public override void Close()
    {
        RentWindow.Active = false;
        data?.itemShopData.ForEach(item => item.onChangeStatusItem -= UpdateStatus);
        StopRoutines();
    }

    private void LoadButtonType()
    {
        // The flag is asked first, so a train whose rent was never opened shows the first button
        // whatever its count. Once it is set, 2 views of 3 give the reward button and 3 of 3 the
        // timer.
        if (!LocalPrefsHelper.GetBool("rentOpened_" + Id)) SwitchState(StateRent.FirstOpened);
        else if (curNumVideos >= targetVideos) OpenTimer();
        else SwitchState(StateRent.Reward);
        ShowCount();
    }

    private void SwitchState(StateRent state)
    {
        FirstButtonRent.Active = state == StateRent.FirstOpened;
        RentRewardButton.Active = state == StateRent.Reward;
        ActiveRentTimerButton.Active = state == StateRent.RentActive;
    }

    private void OpenTimer()
    {
        SwitchState(StateRent.RentActive);
        InetStatus(true);
        // Item status changes can lead here again while a countdown runs; stopping it first leaves
        // just one writing to the label.
        StopRoutines();
        Run(TrainRent.Countdown(Id, timerRent, ContainerTrainsData.AnnounceChange));
    }

    private void RentTrain() => TrainRent.Begin(Id);

    private void InetStatus(bool available) => (noInet.Node.Active, countRewards.Enabled) = (!available, available);

    private void ShowCount() => countRewards.Text = $"{curNumVideos}/{targetVideos}";

    private void UpdateStatus()
    {
        LoadButtonType();
        ContainerTrainsData.AnnounceChange();
    }
}
