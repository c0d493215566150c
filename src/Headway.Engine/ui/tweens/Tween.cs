namespace Headway.Engine;

/// <summary>What a tween does at its end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// Moves a value between two ends over time. It plays while enabled, and disables itself when it is done.
/// </summary>
public abstract class Tween : Component
{
    private bool isReversed;
    private float waited;

    /// <summary>Raised when a tween that plays once reaches the end it was heading for.</summary>
    public event Action Finished = () => { };

    public float Delay { get; set; }
    public float Duration { get; set; } = 1f;
    public TweenStyle Style { get; set; }
    public Easing Easing { get; set; }

    /// <summary>Shapes the eased factor further.</summary>
    public Curve? Curve { get; set; }

    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool RealTime { get; set; } = true;

    /// <summary>How far it is from the start to the end, before easing.</summary>
    public float Factor { get; set => field = Maths.Clamp01(value); }

    /// <summary>Starts the node's tween of this kind afresh, adding one when it has none.</summary>
    public static T Begin<T>(Node node, float seconds) where T : Tween, new()
    {
        var tween = node.Get<T>() ?? node.Add(new T());
        (tween.Duration, tween.Style, tween.Factor) = (seconds, TweenStyle.Once, 0);
        (tween.isReversed, tween.waited, tween.Enabled) = (false, 0, true);
        return tween;
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Heads for the end, or for the start, from where it is.</summary>
    public void Play(bool forward)
    {
        if (!Enabled) waited = 0;
        (isReversed, Enabled) = (!forward, true);
    }

    /// <summary>Jumps to where a play in its present direction begins.</summary>
    public void ResetToBeginning()
    {
        (Factor, waited) = (isReversed ? 1 : 0, 0);
        Sample(Factor, finished: false);
    }

    /// <summary>Plays forward from the start.</summary>
    public void Replay()
    {
        PlayForward();
        ResetToBeginning();
    }

    /// <summary>Shows the end value and stops, without raising <see cref="Finished"/>.</summary>
    public void JumpToEnd()
    {
        (Factor, Enabled) = (1, false);
        Sample(Factor, finished: true);
    }

    /// <summary>Shows the value at a factor, without changing where the tween is.</summary>
    public void Sample(float factor, bool finished)
    {
        var eased = Easing.Apply(Maths.Clamp01(factor));
        OnUpdate(Curve?.At(eased) ?? eased, finished);
    }

    public abstract void SetStartToCurrentValue();

    public abstract void SetEndToCurrentValue();

    /// <summary>Shows the value at an eased factor, which a curve may take outside 0 to 1.</summary>
    protected abstract void OnUpdate(float factor, bool finished);

    protected sealed override void Update()
    {
        var seconds = RealTime ? Clock.UnscaledDelta : Clock.Delta;
        if (waited < Delay)
        {
            waited += seconds;
            return;
        }

        var step = Duration > 0 ? MathF.Min(1, seconds / Duration) : 1;
        var next = Factor + (isReversed ? -step : step);
        var arrived = isReversed ? next <= 0 : next >= 1;
        var finished = arrived && Style == TweenStyle.Once;
        if (arrived && Style == TweenStyle.Loop) next += isReversed ? 1 : -1;
        if (arrived && Style == TweenStyle.PingPong) (next, isReversed) = (isReversed ? -next : 2 - next, !isReversed);
        Factor = next;
        Sample(Factor, finished);
        if (!finished) return;
        Enabled = false;
        Finished();
    }
}
