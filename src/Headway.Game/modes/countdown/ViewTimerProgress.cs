namespace DezaViz.Engines.SurvivalMode.Timer;

/// <summary>Shows the remaining time as the fill of its node's picture. The start time must not be zero.</summary>
public sealed class ViewTimerProgress : AbstractViewTimer
{
    public bool decreaseProgress = true;

    /// <summary>Moves to each new value over one second.</summary>
    public bool lerpProgress = true;

    private Picture imageProgress = null!;
    private float startNum;
    private Routine? taskletLerp;

    protected override void Wake() => imageProgress = Node.Require<Picture>();

    protected override void OnStartedTimerView()
    {
        startNum = (float)controller.StartSeconds;
        imageProgress.Fill = decreaseProgress ? 1f : 0f;
    }

    protected override void OnChangedTimerView(TimeSpan remaining)
    {
        var resultValue = (float)remaining.TotalSeconds / startNum;
        var target = decreaseProgress ? resultValue : 1f - resultValue;
        taskletLerp?.Stop();
        if (lerpProgress && Node.IsLive) taskletLerp = Run(Ease(imageProgress.Fill, target));
        else imageProgress.Fill = target;
    }

    private IEnumerable<Wait> Ease(float from, float to)
    {
        for (var elapsed = 0f; elapsed <= 1f; elapsed += Clock.Delta)
        {
            imageProgress.Fill = float.Lerp(from, to, elapsed);
            yield return Wait.Frame;
        }

        imageProgress.Fill = to;
    }
}
