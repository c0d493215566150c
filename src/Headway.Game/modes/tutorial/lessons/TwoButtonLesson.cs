namespace Headway.Game;

/// <summary>Base of the lessons that bring in two buttons, and end when each has been pressed once.</summary>
public abstract class TwoButtonLesson : baseTutorial
{
    /// <summary>Shown during the lesson, and hidden during it.</summary>
    public Node[] enabled = [], disabled = [];

    public int clicks;

    protected abstract float DelaySeconds { get; }

    /// <summary>Each button, with the mark that points at it.</summary>
    protected abstract (Button Button, Node Mark)[] Targets { get; }

    public override void Activate()
    {
        disabled.SetActive(false);
        foreach (var (button, mark) in Targets) button.Node.Active = mark.Active = false;
        After(DelaySeconds, Offer);
    }

    public override void Deactivate()
    {
        enabled.SetActive(false);
        disabled.SetActive(true);
        base.Deactivate();
    }

    private void Offer()
    {
        foreach (var (button, mark) in Targets) AwaitPress(button, mark);
        enabled.SetActive(true);
        base.Activate();
    }

    private void AwaitPress(Button button, Node mark)
    {
        button.Node.Active = mark.Active = true;
        button.Clicked += Count;

        void Count()
        {
            button.Clicked -= Count;
            mark.Active = false;
            if (++clicks > 1) Deactivate();
        }
    }
}
