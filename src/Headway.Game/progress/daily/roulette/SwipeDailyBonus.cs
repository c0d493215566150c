namespace Headway.Game;

/// <summary>Lets a sideways flick start a tween, for a time that goes by the length of the flick.</summary>
public sealed class SwipeDailyBonus : Component, IPressHandler
{
    public required Tween TweenSwipe;

    // Durations are in seconds; a swipe must be longer than its figure, in interface units.
    public required float StandartDuration, StandartSwipe;
    public required float FastDuration, FastSwipe;
    public required float FastestDuration, FastestSwipe;

    public Func<bool> mayStart = () => true;
    public Action onFinishedStandart = () => { };
    public Action onFinishedFast = () => { };
    public Action onFinishedFastest = () => { };

    private Vector2 pressedAt;

    void IPressHandler.OnPress(Finger finger) => pressedAt = finger.Position;

    void IPressHandler.OnRelease(Finger finger)
    {
        var length = MathF.Abs(finger.Position.X - pressedAt.X) / Display.Density;
        if (!mayStart()) return;
        if (length > FastestSwipe) Play(FastestDuration, onFinishedFastest);
        else if (length > FastSwipe) Play(FastDuration, onFinishedFast);
        else if (length > StandartSwipe) Play(StandartDuration, onFinishedStandart);
    }

    private void Play(float duration, Action handlers)
    {
        handlers();
        TweenSwipe.Duration = duration;
        TweenSwipe.Replay();
    }
}
