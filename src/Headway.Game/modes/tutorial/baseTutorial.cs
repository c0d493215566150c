namespace Headway.Game;

/// <summary>A lesson: it shows its hints, waits for the player, and ends itself.</summary>
public abstract class baseTutorial : Component
{
    /// <summary>Raised once the lesson's hints are shown.</summary>
    public Action onActivated = () => { };

    public Action onDeactivated = () => { };

    private bool isFreezing;

    public virtual void Activate()
    {
        onActivated();
        CDebug.Log(Node.Name);
    }

    public virtual void Deactivate()
    {
        // A hint that is still waiting for its delay would otherwise appear with nothing left to hide it.
        CancelCalls();
        onDeactivated();
    }

    protected static Button ButtonOf(Node panel) => panel.GetInChildren<Button>(includeInactive: true)!;

    protected void Freeze() => (isFreezing, Clock.Scale) = (true, 0f);

    protected void Unfreeze() => (isFreezing, Clock.Scale) = (false, 1f);

    /// <summary>Closing the pause window starts time again, though the hint under it is still waiting.</summary>
    protected override void LateUpdate()
    {
        if (isFreezing) Clock.Scale = 0f;
    }

    protected override void OnDisabled()
    {
        if (isFreezing) Unfreeze();
    }
}
