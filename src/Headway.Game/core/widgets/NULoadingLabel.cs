namespace Headway.Game;

/// <summary>Counts dots up after the text of the label on its node.</summary>
public sealed class NULoadingLabel : Component
{
    public int MaxDots = 3;

    /// <summary>Seconds between two dots.</summary>
    public float Interval = 0.33f;

    private Label label = null!;
    private string baseText = "";
    private float timer;
    private int dots;

    protected override void Wake() => (label, timer) = (Node.Require<Label>(), Interval);

    protected override void Update()
    {
        if (!label.Enabled) return;
        timer += Clock.Delta;
        if (timer <= Interval) return;
        timer = 0f;
        if (dots == 0) baseText = label.Text;
        dots = (dots + 1) % (MaxDots + 1);
        label.Text = baseText + new string('.', dots);
    }
}
