/*
 * Switches an indicator node on or off according to the hunt held by ContainerSelectedToken. The
 * base takes the container in Wake; each enabling hides the indicator, runs CheckContainer on the
 * present state, then subscribes it for later changes. The line mark also rechecks when the
 * displayed scheme changes, while the region mark compares map ids.
 */
namespace Headway.Game;

/// <summary>Base of the marks that show, in the menus, where the hunted token is.</summary>
public abstract class AbstractItemWithTokenView : Component
{
    public required Node indicator;

    protected ContainerSelectedToken? container;

    protected override void Wake() => container = ContainerSelectedToken.instance;

    protected override void OnEnabled()
    {
        indicator.Active = false;
        if (container == null) return;
        CheckContainer(container.IsInited);
        container.onInitedToken += CheckContainer;
    }

    protected override void OnDisabled()
    {
        if (container is not null) container.onInitedToken -= CheckContainer;
    }

    protected abstract void CheckContainer(bool isArmed);
}

/// <summary>Marks the line screen while it shows the hunt's line.</summary>
public sealed class LineWithTokenView : AbstractItemWithTokenView
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        ViewMapController.UpdateSchemeHandler += CheckLine;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ViewMapController.UpdateSchemeHandler -= CheckLine;
    }

    /// <summary>
    /// The flag is dropped because the answer also depends on the selected level, so both events
    /// end in the same check.
    /// </summary>
    protected override void CheckContainer(bool isArmed) => CheckLine();

    private void CheckLine() =>
        indicator.Active = container != null && container.IsOn(ViewMapController.GetSelectedLevel());
}

/// <summary>Marks the hunt's city.</summary>
public sealed class RegionWithTokenView : AbstractItemWithTokenView
{
    public required List<MapLineData> lineData;

    /// <summary>
    /// Testing isArmed first puts the mark out once the hunt is disarmed, even if a region is still
    /// selected.
    /// </summary>
    protected override void CheckContainer(bool isArmed) =>
        indicator.Active = isArmed && lineData.Exists(map => map.idMap == container?.SelectedRegion?.idMap);
}
