/*
 * Reads the tallies once, on enabling, so a trip counted afterwards would be missing from the
 * labels until the next enabling.
 */
namespace Headway.Game;

/// <summary>Writes the drive's tallies into the end window. It must be enabled after the trip counters.</summary>
public sealed class TripSummaryView : Component
{
    private const string NoFigure = "–";

    public required Label trips;
    public required Label passengers;
    public required Label mood;
    public required Label tickets;
    public required Label coins;

    protected override void OnEnabled()
    {
        var tallies = Scenes.Find<GameDataCache>();
        if (tallies == null) return;
        trips.Text = $"{tallies.Trips}";
        passengers.Text = $"{tallies.PassangersCount}";
        tickets.Text = $"{tallies.TicketsCount}";
        coins.Text = $"{tallies.Coins}";

        // With nobody carried there is no mean to show, so 0 passengers give the dash, while 12
        // with a mean of 80 give 80%. The trips label lends its colour to the dash, and to the
        // figure when there is no MoodManager.
        var carriedAnyone = tallies.PassangersCount > 0;
        mood.Text = carriedAnyone ? $"{tallies.AverageMoodPassangers}%" : NoFigure;
        mood.Colour = carriedAnyone && MoodManager.Instance != null
            ? MoodManager.Instance.ColourOf(tallies.AverageMoodPassangers)
            : trips.Colour;
    }
}
