using ForgeDev.Extensions.AbstractViews;

namespace ForgeDev.Logger;

/// <summary>A hidden zone that asks for the log console after six taps, however slow.</summary>
public sealed class ButtonLogger : AbstractButtonView
{
    private const int COUNT_TAPS_TO_UNLOCK = 6;

    /// <summary>Leaves the zone's picture visible.</summary>
    public bool enableImage;

    private int currentCountTaps;

    protected override void Wake()
    {
        base.Wake();
        if (!enableImage) Node.Require<Picture>().Colour = default;
    }

    protected override void OnEnabled() => currentCountTaps = 0;

    protected override void OnButtonClicked()
    {
        if (++currentCountTaps < COUNT_TAPS_TO_UNLOCK) return;
        currentCountTaps = 0;
        QelLoggerConsole.qelLoggerEnable = true;
    }
}
