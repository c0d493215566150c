/*
 * Switches two arrays of nodes by one readiness flag. Refresh runs on enabling, which catches up
 * with changes made while disabled, and then on each onChangeStatus.
 */
namespace DezaViz.RewardManager;

/// <summary>Shows one set of nodes while a rewarded flow can start, and another while it cannot.</summary>
public class RewardReadyView : Component
{
    /// <summary>
    /// Writing this field directly raises no event; a change through IsEditorReady does.
    /// </summary>
    public bool isEditorReady = true;
    public Node?[] readyObject = [];
    public Node?[] notReadyObject = [];

    public event Action onChangeStatus = () => { };

    public bool IsReady => IsEditorReady;

    protected bool IsEditorReady
    {
        get => isEditorReady;
        set
        {
            // An equal value raises nothing, so listeners hear of real changes only.
            if (value == isEditorReady) return;
            isEditorReady = value;
            onChangeStatus();
        }
    }

    protected override void OnEnabled()
    {
        Refresh();
        onChangeStatus += Refresh;
    }

    protected override void OnDisabled() => onChangeStatus -= Refresh;

    private void Refresh()
    {
        Show(readyObject, IsReady);
        Show(notReadyObject, !IsReady);
    }

    private static void Show(Node?[] nodes, bool shown)
    {
        foreach (var node in nodes)
        {
            if (node != null) node.Active = shown;
        }
    }
}
