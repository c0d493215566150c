namespace Headway.Content;

/// <summary>Fills a bar as a load goes on, gliding over the jumps in its progress.</summary>
public sealed class LoadingBar : Component
{
    private const float BarsPerSecond = 4f;

    public required Picture fill;
    public required Func<float> progress;

    protected override void LateUpdate() =>
        fill.Fill = Maths.MoveTowards(fill.Fill, progress(), BarsPerSecond * Clock.UnscaledDelta);
}
