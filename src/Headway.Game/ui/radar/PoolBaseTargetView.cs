/*
 * Stacks deactivated markers so that the one returned last is handed out first.
 */
namespace RadarComponents;

/// <summary>Keeps idle markers for the next targets.</summary>
public sealed class PoolBaseTargetView : Component
{
    private readonly Stack<BaseTargetView> poolTargetViews = [];

    public BaseTargetView GetNewView(Blueprint<BaseTargetView> blueprint, Node root)
    {
        // The blueprint and root count only when the stack is empty; an idle marker comes back
        // without them.
        if (!poolTargetViews.TryPop(out var view)) return blueprint.Spawn(root);
        view.Node.Active = true;
        return view;
    }

    public void SetToPool(BaseTargetView view)
    {
        view.Node.Active = false;
        poolTargetViews.Push(view);
    }
}
