namespace Headway.Game;

/// <summary>Eases the durations of some tweens toward new ones, in real time, whenever it is enabled.</summary>
public sealed class TweenersSpeedModification : Component
{
    public required List<Tween> tweeners;

    /// <summary>One for each tween.</summary>
    public required List<float> targetDurations;

    public float timeSpeedModification;

    protected override void OnEnabled() => Run(Ramp());

    private IEnumerable<Wait> Ramp()
    {
        var start = tweeners.ConvertAll(tween => tween.Duration);
        var end = Clock.UnscaledDelta + timeSpeedModification;
        for (var elapsedTime = 0f; elapsedTime < end; elapsedTime += Clock.UnscaledDelta)
        {
            for (var i = 0; i < tweeners.Count; i++)
                tweeners[i].Duration = Maths.Lerp(start[i], targetDurations[i], elapsedTime / end);
            yield return Wait.Frame;
        }
    }
}
