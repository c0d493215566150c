namespace Headway.Game;

/// <summary>Is told which object the player is aiming at.</summary>
public interface IRaycastTarget
{
    void SelectTarget(Node target);

    void DeselectTarget();
}

/// <summary>Offers the action of the object that is aimed at. Every other offer travels by its events too.</summary>
public sealed class RaycastTargetManager : Component, IRaycastTarget
{
    [AllowNull] public static Action<AbstractActionDriver> actionDriverCallback = _ => { };
    [AllowNull] public static Action removeActionCallback = () => { };

    public AbstractActionDriver? currentAction;
    public Node? go;

    public void SelectTarget(Node target)
    {
        go = target;
        if (currentAction != null)
        {
            removeActionCallback();
            return;
        }

        currentAction = target.Get<AbstractActionDriver>();
        if (currentAction != null) actionDriverCallback(currentAction);
    }

    public void DeselectTarget() => (currentAction, go) = (null, null);
}
