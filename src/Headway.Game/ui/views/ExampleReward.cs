using DezaViz.RewardManager;

namespace Headway.Game;

/// <summary>The simplest reward: it adds to a number in the label of its node.</summary>
public sealed class ExampleReward : AbstractReward
{
    public int addReward, currentReward;

    private Label rewardText = null!;

    protected override void Start()
    {
        rewardText = Node.Require<Label>();
        ShowTotal();
    }

    protected override void Success()
    {
        currentReward += addReward;
        ShowTotal();
    }

    protected override void Fail() => ShowTotal();

    private void ShowTotal() => rewardText.Text = $"{currentReward}";
}
