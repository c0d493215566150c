namespace Headway.Game;

/// <summary>Colours the mood of the results, or puts a dash in its place when nobody was carried.</summary>
public sealed class TripMoodView : Component
{
    public required Label mood;
    public required Label noFigure;

    protected override void OnEnabled()
    {
        var tallies = Scenes.Find<GameDataCache>();
        if (tallies == null) return;

        mood.Node.Active = tallies.PassangersCount > 0;
        noFigure.Node.Active = !mood.Node.Active;
        if (MoodManager.Instance != null) mood.Colour = MoodManager.Instance.ColourOf(tallies.AverageMoodPassangers);
    }
}
