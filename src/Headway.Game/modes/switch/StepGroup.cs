namespace Headway.Game;

/// <summary>Base of the steps that run further steps under a condition, and always undo them.</summary>
public abstract class StepGroup : BaseItemMode
{
    public List<BaseItemMode> itemsMode = [];
    public List<ItemModeGO> itemsBlueprints = [];

    public override void Disable()
    {
        foreach (var step in itemsMode.Concat(itemsBlueprints)) step.Disable();
    }

    protected void InitSteps()
    {
        foreach (var step in itemsMode.Concat(itemsBlueprints)) step.Init();
    }
}
