namespace Headway.Game;

/// <summary>Base of the on-screen levers, which slide into and out of the driving screen.</summary>
public abstract class ControlsView : Component
{
    /// <summary>Ends with the view in its place.</summary>
    public required Tween tween;

    public void Show()
    {
        Node.Active = true;

        // Levers that have faded out still lie in the dock, and would catch the fingers.
        Node.MoveToEnd();
        SetUsable(true);
        tween.PlayForward();
    }

    public void Hide()
    {
        SetUsable(false);
        tween.PlayReverse();
    }

    /// <summary>A lever that is out of sight must not answer its keys.</summary>
    protected abstract void SetUsable(bool usable);
}
