/*
 * Draws one day of a chart: SetData reads the day's figure, picks the colour of the series and
 * starts a routine that moves the bar, its number and its colour together.
 */
namespace Headway.Game;

/// <summary>The bar of one day, which grows to its figure in real time.</summary>
public sealed class ItemData : Component
{
    public required int Day;
    public required Label HandleData;

    /// <summary>Stretched from the foot of its parent, to the share of the maximum that the day has.</summary>
    public required Box SliderData;

    public required Picture HandleColor;
    public required Colour MoodColor;
    public required Colour TripsColor;
    public required Colour TicketColor;
    public float Duration = 1f;

    public float targetData { get; private set; }

    public void SetData(float maximum, string unit, string series)
    {
        targetData = Stats.GetDayGraph(series, Day);
        var targetColor = series switch
        {
            DataGraphManager.Mood => MoodColor,
            DataGraphManager.Trips => TripsColor,
            _ => TicketColor,
        };
        // Without this, an earlier growth would go on writing to the same bar.
        StopRoutines();
        // A maximum of 0 is replaced by 1, since 0 / 0 would give NaN. A figure of 30 under a
        // maximum of 120 gives 0.25.
        Run(Grow(targetData / (maximum == 0 ? 1 : maximum), unit, targetColor));
    }

    private IEnumerable<Wait> Grow(float targetSlider, string unit, Colour targetColor)
    {
        // A figure below 1 would be cut to 0 in the text, so its label is hidden.
        HandleData.Node.Active = targetData >= 1;
        for (var elapsed = 0f; elapsed < Duration; elapsed += Clock.UnscaledDelta)
        {
            Show(elapsed / Duration);
            yield return Wait.Frame;
        }

        // The loop ends before t reaches 1, so this step sets the exact figures; with a Duration
        // of 0 it is the only one.
        Show(1);
        EventAgregator.Invoke("EnableRepost");

        void Show(float t)
        {
            HandleData.Text = $"{(int)(targetData * t)}{unit}";
            SliderData.AnchorMax = SliderData.AnchorMax with { Y = t * targetSlider };
            HandleColor.Colour = Colour.Lerp(HandleColor.Colour, targetColor, t);
        }
    }
}
