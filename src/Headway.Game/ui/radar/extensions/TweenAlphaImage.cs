namespace RadarComponents;

/// <summary>Fades its picture from one colour to another and, if asked, back again.</summary>
public sealed class TweenAlphaImage : AbstractExtensionTarget
{
    /// <summary>There and back; the picture is then hidden between fades.</summary>
    public bool pingPong;
    public float durationAnim = 0.5f;
    public Colour startColor, resultColor;

    private Picture image = null!;
    private bool busy;

    public override void UpdateExtensionView(Node player, ITarget target) => StartLerp();

    public void StartLerp()
    {
        if (busy && pingPong) return;
        StopRoutines();
        Run(Play());
    }

    protected override void Wake()
    {
        image = Node.Require<Picture>();
        Rest();
    }

    /// <summary>A marker may go back to its pool in the middle of a fade.</summary>
    protected override void OnDisabled() => Rest();

    private void Rest() => (busy, image.Enabled) = (false, !pingPong);

    private IEnumerable<Wait> Play()
    {
        busy = image.Enabled = true;
        foreach (var wait in Fade(startColor, resultColor)) yield return wait;
        if (pingPong)
            foreach (var wait in Fade(resultColor, startColor)) yield return wait;
        Rest();
    }

    private IEnumerable<Wait> Fade(Colour from, Colour to)
    {
        var length = Clock.UnscaledDelta + durationAnim;
        for (var elapsed = 0f; elapsed < length;)
        {
            elapsed += Clock.Delta;
            image.Colour = Colour.Lerp(from, to, Maths.Clamp01(elapsed / length));
            yield return Wait.Frame;
        }
    }
}
