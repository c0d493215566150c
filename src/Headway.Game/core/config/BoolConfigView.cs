/*
 * Sets a node's visibility and calls one of two actions to match a switch, at each enabling and
 * again once the holders are declared ready.
 */
namespace Headway.Game;

/// <summary>Mirrors one configuration switch onto the scene.</summary>
public sealed class BoolConfigView : Component
{
    public required AdapterConfigBool boolConfigView;
    public Node? viewForStatus;
    public Action onEnableEvent = () => { };
    public Action onDisableEvent = () => { };

    protected override void OnEnabled()
    {
        // The event is raised once a run, so a holder that is already ready needs no subscription.
        if (!boolConfigView.IsInited) ConfigDataContainer.onInited += SetStatus;
        SetStatus();
    }

    protected override void OnDisabled() => ConfigDataContainer.onInited -= SetStatus;

    private void SetStatus()
    {
        if (viewForStatus != null) viewForStatus.Active = boolConfigView.ValueConfig;
        if (boolConfigView.ValueConfig) onEnableEvent();
        else onDisableEvent();
    }
}
