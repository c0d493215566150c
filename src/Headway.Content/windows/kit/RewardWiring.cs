using DezaViz.RewardManager;

namespace Headway.Content;

/// <summary>Connects a button to a rewarded flow.</summary>
public static class RewardWiring
{
    /// <summary>The button's label must promise no video: the reward is granted at once.</summary>
    public static Node Rewards(this Node button, Action grant) =>
        button.With(new RewardButton { abstractReward = button.Add(new BoundReward { onSuccess = grant }) });
}
