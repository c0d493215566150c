using DezaViz.Extensions;

namespace Offers;

/// <summary>Marks a button that would open a paid offer after some play. Nothing is sold, so it does nothing.</summary>
public sealed class MarkOfferTime : AbstractButtonView
{
    public float timeLimitSeconds = 600;

    protected override void OnButtonClicked()
    {
    }
}

/// <summary>Tells how long the game has been running.</summary>
public static class IngameTimeCalculator
{
    public static bool IsTimePassed(float seconds) => seconds <= Clock.RealTime;
}
