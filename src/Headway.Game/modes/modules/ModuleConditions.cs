using DezaViz.ShopData;

namespace Headway.Game;

/// <summary>Something that must hold for a module to act.</summary>
public abstract class AbstractCondition
{
    public abstract bool IsConditionSatisfied { get; }
}

/// <summary>The player owns an item.</summary>
public sealed class ConditionItemShop : AbstractCondition
{
    public required ItemShop itemShop;

    public override bool IsConditionSatisfied => itemShop.IsBought;
}

/// <summary>The player has reached a level, counted from 0.</summary>
public sealed class ConditionLevelPlayer : AbstractCondition
{
    public int targetLevel;

    public override bool IsConditionSatisfied => PlayerInfoData.LevelPlayer >= targetLevel;
}

/// <summary>The player is a passenger, or a driver. Missions count as driving.</summary>
public sealed class ConditionMode : AbstractCondition
{
    public TypeMode modeType;

    public enum TypeMode { Standart, Missions, Passanger }

    public override bool IsConditionSatisfied => modeType == TypeMode.Passanger
        ? SelectModeController.IsPassangerModeActivated
        : SelectModeController.IsStandartModeActivated;
}
