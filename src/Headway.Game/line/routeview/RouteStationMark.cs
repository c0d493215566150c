namespace Headway.Game;

/// <summary>A station on the route strip: filled once passed, and named in bold while it is the next stop.</summary>
public sealed class RouteStationMark : Component
{
    public required Label caption;
    public required Visual dot;
    public Colour nextColour;
    public Colour otherColour;

    private Station? station;
    private Slider? progress;
    private float place;
    private Colour aheadColour;

    /// <summary>Every other name goes above the line, so that neighbours never run into each other.</summary>
    public void Show(Station shown, Slider strip, float share)
    {
        station = shown;
        progress = strip;
        place = share;
        aheadColour = dot.Colour;
        caption.Text = shown.NameStation;
        if (shown.IndexStation % 2 == 1) Box.Of(caption.Node).Offset *= -1;
    }

    protected override void Update()
    {
        if (station == null || progress == null || Train.player == null) return;
        var isPassed = progress.Value > place;
        var isNext = Train.player.currentStation == station && (!isPassed || station.playerOnStation);
        dot.Colour = isPassed ? station.containerLine.DataLine.ColorLine : aheadColour;
        caption.Colour = isNext ? nextColour : otherColour;
        caption.Weight = isNext ? FontWeight.Bold : FontWeight.Medium;
    }
}
