namespace Headway.Game;

/// <summary>Base of what can stand between the player and a train: a level, a price, a repair.</summary>
public abstract class BaseBlockerTrain
{
    /// <summary>When true after the check, the blockers listed after this one are not asked.</summary>
    public bool ignoreNextBlockers;

    /// <summary>May open its panel. Returns whether this blocker lets the train through.</summary>
    public abstract bool CheckBlock(ContainerTrainViews views, TrainData train);
}
