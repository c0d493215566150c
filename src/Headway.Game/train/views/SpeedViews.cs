/*
 * Text views for the driver's screen: the speed, its warning colour, its unit and the limit. The
 * speed and colour views reach the player's train through a PlayerTrainLink, made at the start and
 * cut on destruction. The unit and limit views listen to static events only while enabled, and
 * must unsubscribe or those events would go on holding them. Both numbers pass through
 * CurrentSpeedView.Shown, so speed and limit are converted and rounded alike.
 */
using System.Globalization;
using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>The player's speed as a whole number in the chosen unit.</summary>
public sealed class CurrentSpeedView : AbstractTextView
{
    /// <summary>
    /// Begins at 0 to match the "0" that Start writes, so a first reading that rounds to 0 can be
    /// skipped.
    /// </summary>
    private int lastSavedValue;
    private PlayerTrainLink? link;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Shown(float metresPerSecond) => (int)MathF.Round(metresPerSecond * Stats.GetSpeedMultiplier());

    public void UpdateText(float speed)
    {
        // Compares rounded numbers, so the text is rebuilt only when the visible figure changes:
        // 36.1 and 36.4 both show 36.
        var currentValue = Shown(speed);
        if (currentValue == lastSavedValue) return;
        lastSavedValue = currentValue;
        TextView.Text = currentValue.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Start()
    {
        TextView.Text = "0";
        link = PlayerTrainLink.ToSpeed(UpdateText);
    }

    protected override void OnDestroyed() => link?.Cut();
}

/// <summary>Colours its text while the player is over the limit.</summary>
public sealed class SpeedColorView : AbstractTextView
{
    public required Colour normalColor;
    public required Colour warningColor;

    private PlayerTrainLink? link;

    public void UpdateColor(bool over) => TextView.Colour = over ? warningColor : normalColor;

    protected override void Start()
    {
        UpdateColor(false);
        // Both actions name the same method, so the removal matches the subscription.
        link = new PlayerTrainLink(
            train => train.trainSpeedLimits.OnSpeedLimitHitEventHandler += UpdateColor,
            train => train.trainSpeedLimits.OnSpeedLimitHitEventHandler -= UpdateColor);
    }

    protected override void OnDestroyed() => link?.Cut();
}

/// <summary>The name of the chosen unit of speed.</summary>
public sealed class SpeedMetricView : AbstractTextView
{
    public void OnChangeMetricView(string unit) => TextView.Text = unit;

    protected override void OnEnabled()
    {
        // Read afresh at each enabling, because unit changes are not heard while disabled.
        OnChangeMetricView(Stats.GetLocalizedTextMetric());
        Stats.onChangeMetricName += OnChangeMetricView;
    }

    protected override void OnDisabled() => Stats.onChangeMetricName -= OnChangeMetricView;
}

/// <summary>The player's present speed limit.</summary>
public sealed class TargetSpeedView : AbstractTextView
{
    public void UpdateText(float limit) =>
        TextView.Text = CurrentSpeedView.Shown(limit).ToString(CultureInfo.InvariantCulture);

    protected override void OnEnabled()
    {
        UpdateText(0f);
        TrainSpeedLimits.NewSpeedLimitHandler += UpdateText;
    }

    protected override void OnDisabled() => TrainSpeedLimits.NewSpeedLimitHandler -= UpdateText;
}
