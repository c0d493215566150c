/*
 * Passes a click on to the assigned flow's Show; with none assigned, it only writes to the log.
 */
using DezaViz.Extensions;

namespace DezaViz.RewardManager;

/// <summary>Starts a rewarded flow.</summary>
public sealed class RewardButton : AbstractButtonView
{
    public AbstractReward? abstractReward;

    protected override void OnButtonClicked()
    {
        if (abstractReward == null) Log.Info("Нет ссылки на дату");
        else abstractReward.Show();
    }
}
