namespace Headway.Game;

/// <summary>Base of the lessons that stop the game on the way, to show a further piece of the screen.</summary>
public abstract class FrozenLesson : baseTutorial
{
    public required Node tutorUI;

    protected abstract float DelaySeconds { get; }

    /// <summary>It blinks during the lesson, and stays afterwards.</summary>
    protected abstract Node Subject { get; }

    public override void Activate() => After(DelaySeconds, Present);

    public override void Deactivate()
    {
        StopRoutines();
        Blink.Settle(Subject);
        tutorUI.Active = false;
        Unfreeze();
        base.Deactivate();
    }

    /// <summary>Starts waiting for whatever ends the lesson.</summary>
    protected abstract void Listen();

    private void Present()
    {
        Subject.Active = tutorUI.Active = true;
        Run(Blink.Of(Subject));
        Listen();
        Freeze();
        base.Activate();
    }
}
