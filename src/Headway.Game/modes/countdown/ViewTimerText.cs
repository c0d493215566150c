namespace DezaViz.Engines.SurvivalMode.Timer;

/// <summary>Shows the remaining time in the label of its node.</summary>
public sealed class ViewTimerText : AbstractViewTimer
{
    private Label textView = null!;

    protected override void Wake()
    {
        textView = Node.Require<Label>();
        textView.Text = "";
    }

    protected override void OnStartedTimerView() => OnChangedTimerView(controller.StartTimeSpan);

    protected override void OnChangedTimerView(TimeSpan remaining) => textView.Text = ClockText.Of(remaining);
}
