/*
 * Draws what FailContainer announces and starts the announcing itself. Wake finds the container
 * and subscribes, which has to come before OnEnabled, where Activate or ActivateAfterCrash sets
 * the timed events going. The handlers then switch on fault lines, headline, crash view and
 * buttons as the events arrive.
 */
namespace Headway.Game;

/// <summary>The fail window's list of faults, its headline and its buttons.</summary>
public sealed class FailCounterView : Component
{
    public required Node overSpeed;
    public required Node missStation;
    public required Node wrongStop;
    public required Node hardBreak;
    public required Node depoWithPass;
    public List<Node> Buttons = [];
    public required Label howTickets;
    public required Node viewAfterCrashTrain;

    private FailContainer? controller;

    public void ResetAllViewsFails() =>
        overSpeed.Active = missStation.Active = wrongStop.Active = hardBreak.Active = depoWithPass.Active = false;

    public void OnSetButtonsFail(bool areShown)
    {
        foreach (var button in Buttons) button.Active = areShown;
    }

    public void OnSetTicketsHandler(string headline) => howTickets.Text = headline;

    public void OnSetViewAfterCrash(bool isShown)
    {
        viewAfterCrashTrain.Active = isShown;
        // The crash form has no use for the buttons; hiding the crash view does not bring them
        // back.
        if (isShown) OnSetButtonsFail(false);
    }

    /// <summary>
    /// Lines add up, since showing one leaves the others alone. A kind without a line is ignored.
    /// </summary>
    public void OnSetTypeFailView(FailContainer.TypeFail kind)
    {
        var line = kind switch
        {
            FailContainer.TypeFail.OverSpeed => overSpeed,
            FailContainer.TypeFail.MissStation => missStation,
            FailContainer.TypeFail.WrongStop => wrongStop,
            FailContainer.TypeFail.HardBreak => hardBreak,
            FailContainer.TypeFail.DepoWithPass => depoWithPass,
            _ => null,
        };
        if (line != null) line.Active = true;
    }

    protected override void Wake()
    {
        controller = Scenes.Find<FailContainer>();
        if (controller == null) return;
        controller.setButtonsFailViewHandler += OnSetButtonsFail;
        controller.setTicketsTextHandler += OnSetTicketsHandler;
        controller.setViewAfterCrashHandler += OnSetViewAfterCrash;
        controller.setTypeFailHandler += OnSetTypeFailView;
    }

    protected override void OnEnabled()
    {
        // The lines are only ever switched on by the reveals, so those of the last opening must go
        // first.
        ResetAllViewsFails();
        if (controller == null) return;
        if (controller.crash)
        {
            controller.ActivateAfterCrash();
            // The container raises the same event only after a frame, so the crash view is shown
            // here without waiting for it.
            OnSetViewAfterCrash(true);
        }
        else
        {
            controller.Activate();
        }
    }

    /// <summary>
    /// Paired with Wake rather than OnEnabled, so the subscriptions last while the window is closed
    /// and reopened.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (controller == null) return;
        controller.setButtonsFailViewHandler -= OnSetButtonsFail;
        controller.setTicketsTextHandler -= OnSetTicketsHandler;
        controller.setViewAfterCrashHandler -= OnSetViewAfterCrash;
        controller.setTypeFailHandler -= OnSetTypeFailView;
    }
}
