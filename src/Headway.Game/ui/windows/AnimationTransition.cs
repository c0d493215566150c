namespace UIS;

/// <summary>Fades its window in whenever it is shown and out before it closes, in real time.</summary>
public sealed class AnimationTransition : Component, IAnimationWindow
{
    public const float TIME_ANIMATION = 0.5f;

    public AlphaGroup? canvas;

    public void OnOpenWindowAnim() => Run(Fade(0, 1, onEnd: null));

    public void OnCloseWinodwAnim(Action onEnd)
    {
        // A hidden window cannot run a fade, but must still leave the history.
        if (Node.IsLive) Run(Fade(1, 0, onEnd));
        else onEnd();
    }

    protected override void OnEnabled() => OnOpenWindowAnim();

    private IEnumerable<Wait> Fade(float from, float to, Action? onEnd)
    {
        canvas ??= Node.Require<AlphaGroup>();
        for (var elapsed = 0f; elapsed < TIME_ANIMATION; elapsed += Clock.UnscaledDelta)
        {
            canvas.Alpha = Maths.Lerp(from, to, elapsed / TIME_ANIMATION);
            yield return Wait.Frame;
        }

        canvas.Alpha = to;
        onEnd?.Invoke();
    }
}
