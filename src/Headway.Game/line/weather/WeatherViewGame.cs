namespace Headway.Game;

/// <summary>Shows the one of its views that belongs to the chosen weather.</summary>
public sealed class WeatherViewGame : Component
{
    /// <summary>By weather number.</summary>
    public List<Node> listViews = [];

    protected override void Wake()
    {
        foreach (var (weather, view) in listViews.Index()) view.Active = weather == Stats.WeatherType;
    }
}
