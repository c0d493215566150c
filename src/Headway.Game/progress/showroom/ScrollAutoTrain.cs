namespace Headway.Game;

/// <summary>Scrolls the showroom's list to the selected item.</summary>
public sealed class ScrollAutoTrain : ShowroomListener
{
    /// <summary>How far the list is scrolled for each item; later items leave it where it is.</summary>
    private static readonly float[] Targets =
        [40, 109, 175, 175, 175, 200, 350, 400, 450, 480, 550, 600, 750, 800, 850, 890, 900, 950, 1100];

    public required ScrollView ScrollTrain;
    public float duration = 0.5f;
    public float target;

    private Box list => ScrollTrain.Content;

    public override void OnClickResult(int index)
    {
        if (index < 0 || index >= Targets.Length) return;
        target = Targets[index];
        StopLerp();
        Run(Scroll());
    }

    public void StopLerp() => StopRoutines();

    private IEnumerable<Wait> Scroll()
    {
        var travel = MathF.Max(1, list.Extent.Y - Box.Of(ScrollTrain.Node).Extent.Y);
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            ScrollTrain.Position = Maths.Lerp(ScrollTrain.Position, target / travel, elapsed / duration);
            yield return Wait.Frame;
        }
    }
}
