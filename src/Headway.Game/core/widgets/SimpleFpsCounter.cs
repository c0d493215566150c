using System.Drawing;

namespace Headway.Game;

/// <summary>Shows the rate at which the rules are running, with the lowest and highest seen.</summary>
public sealed class SimpleFpsCounter : Component
{
    private const float TextSize = 32f;

    /// <summary>In shares of the window's shorter side.</summary>
    public RectangleF InfoRect = new(0.01f, 0.01f, 0.25f, 0.1f);

    /// <summary>The lower, the further in front.</summary>
    public int Depth = -100;

    public float RefreshRate = 0.1f;

    private Label label = null!;
    private int lowest = int.MaxValue;
    private int highest;

    protected override void Wake()
    {
        var side = MathF.Min(Display.Units.X, Display.Units.Y);
        label = DeveloperLabel.AddTo(Node, (RectangleF)((Vector4)InfoRect * side), -Depth);
        (label.Size, label.Weight) = (TextSize, FontWeight.Bold);
    }

    protected override void Start() => Run(Measure());

    private IEnumerable<Wait> Measure()
    {
        while (true)
        {
            // Every frame claims the same length, so the rate is counted against the real clock.
            var (frame, time) = (Clock.Frame, Clock.RealTime);
            yield return Wait.RealSeconds(RefreshRate);
            if (Clock.Scale != 1f) label.Text = "Pause";
            else Show(Maths.RoundToInt((Clock.Frame - frame) / (Clock.RealTime - time)));
            yield return Wait.RealSeconds(RefreshRate);
        }
    }

    private void Show(int rate)
    {
        lowest = Math.Min(lowest, rate);
        highest = Math.Max(highest, rate);
        label.Text = $"FPS: {rate} ({lowest}-{highest})";
    }
}
