using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Shows the purse as it is when the pause window opens.</summary>
public sealed class MoneyPause : Component
{
    public required Label Gold, Silver;

    protected override void OnEnabled() =>
        (Gold.Text, Silver.Text) = (Digits.Grouped(Stats.Gold), Digits.Grouped(Stats.Silver));
}

/// <summary>Shows the player's experience.</summary>
public sealed class NewUICoins : AbstractTextView
{
    private int? shown;

    protected override void Update()
    {
        if (shown != Stats.Exp) TextView.Text = $"{shown = Stats.Exp}";
    }
}

/// <summary>Shows how many of the achievements are completed.</summary>
public sealed class AchivHeaderView : AbstractTextView
{
    protected override void OnEnabled() =>
        TextView.Text =
            AchivementController.Instance != null ? AchivementController.Instance.GetAllAchivProgress() : "";
}

/// <summary>Shows the name of the folder that this platform's levels come from.</summary>
public sealed class VersionApp : AbstractTextView
{
    protected override void OnEnabled() => TextView.Text = LoaderBundle.currentPlatformBundle;
}

/// <summary>Flashes the number in its label green when it rises and red when it falls.</summary>
public sealed class UICanvasColorer : AbstractTextView
{
    private string lastValue = "";
    private int lastIntValue;
    private Colour defaultColor;

    protected override void Start() => defaultColor = TextView.Colour;

    protected override void Update()
    {
        if (TextView.Text == lastValue)
        {
            TextView.Colour = Colour.Lerp(TextView.Colour, defaultColor, Maths.Clamp01(Clock.UnscaledDelta));
            return;
        }

        lastValue = TextView.Text;
        if (!int.TryParse(lastValue, out var value) || value == lastIntValue) return;
        TextView.Colour = value > lastIntValue ? new Colour(0, 1, 0) : new Colour(1, 0, 0);
        lastIntValue = value;
    }
}
