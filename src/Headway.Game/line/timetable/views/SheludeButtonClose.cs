using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Leads from the timetable's results to the window that the end of the run would have opened.</summary>
public sealed class SheludeButtonClose : AbstractButtonView
{
    /// <summary>The last run ended at the depot.</summary>
    public static bool endGameButton;

    protected override void OnButtonClicked() =>
        WindowAgregator.SetWindowHandler(TripWindowIds.AfterRun(endGameButton));
}
