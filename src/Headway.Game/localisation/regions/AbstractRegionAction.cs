namespace ForgeDev.PreciseRegion;

/// <summary>The base of components that do something different in some countries.</summary>
public abstract class AbstractRegionAction<T> : Component where T : RegionUnit
{
    public required T defaultUnit;
    public List<T> regionUnits = [];
    public bool activateOnEnable = true;

    public virtual void Action() => SetDefault();

    protected override void OnEnabled()
    {
        if (activateOnEnable) Action();
    }

    protected abstract void SetDefault();
}
