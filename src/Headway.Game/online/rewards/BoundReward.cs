using DezaViz.RewardManager;

namespace Headway.Game;

/// <summary>A rewarded flow whose reward is whatever its scene binds to it.</summary>
public sealed class BoundReward : AbstractReward
{
    public Action onSuccess = () => { };
    public Action onFail = () => { };

    protected override void Success() => onSuccess();

    protected override void Fail() => onFail();
}
