namespace Headway.Game;

/// <summary>Arms the token hunt, and thinks again whenever the player becomes a passenger or a driver.</summary>
public sealed class ModuleTokensSelector : AbstractModule
{
    protected override void OnEnabled()
    {
        CheckConditions();
        SelectModeController.onPassangerModeActivated += CheckConditions;
        SelectModeController.onStandartModeActivated += CheckConditions;
    }

    protected override void OnDisabled()
    {
        SelectModeController.onPassangerModeActivated -= CheckConditions;
        SelectModeController.onStandartModeActivated -= CheckConditions;
    }
}

/// <summary>Some token is still to be found.</summary>
public sealed class LockedTokensCondition : AbstractCondition
{
    public required List<TokenData> tokenDatas;

    public override bool IsConditionSatisfied => tokenDatas.Exists(token => !token.IsUnlocked);
}
