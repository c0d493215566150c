/*
 * Follows one of the two counts in PulseMetricsData, picked by successView, and reads the count
 * itself at each event, since the events carry no value.
 */
using DezaViz.Extensions;

namespace Tavrel.Features.Missions.Pulse;

/// <summary>Shows the hits or the misses over their limit, as in 7/15, with a flourish at each change.</summary>
public sealed class BaseMetricView : AbstractTextView
{
    public required PulseMetricsData data;
    public required Tween tweenerByChangeView;
    public bool successView;

    protected override void OnEnabled()
    {
        if (successView) data.successValueChanged += Show;
        else data.failValueChanged += Show;
        Show();
    }

    protected override void OnDisabled()
    {
        // Both are removed whichever was added: removing a handler that is not there does nothing,
        // and successView may have changed since the enabling.
        data.successValueChanged -= Show;
        data.failValueChanged -= Show;
    }

    private void Show()
    {
        tweenerByChangeView.ResetToBeginning();
        tweenerByChangeView.PlayForward();
        TextView.Text = successView
            ? $"{data.SuccessPulse}/{PulseMetricsData.SUCCESS_COUNT_MAX}"
            : $"{data.FailedPulse}/{PulseMetricsData.FAILED_COUNT_MAX}";
    }
}
