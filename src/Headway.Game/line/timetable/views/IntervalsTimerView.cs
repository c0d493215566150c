/*
 * Callers reach the countdown through static delegates, without a reference to the view. It
 * listens only if the timetable mode is on when it is enabled; otherwise the empty defaults absorb
 * the calls.
 */
namespace Headway.Game;

/// <summary>The timetable's countdown on the driver's screen. It pulses when the timetable is put back.</summary>
public sealed class IntervalsTimerView : Component
{
    [AllowNull] public static Action<string, Colour> onUpdateTimerHandler = (_, _) => { };
    [AllowNull] public static Action onTweenTimerHandler = () => { };

    public required Label intervalsTimerText;
    public Tween? tweener;

    public void UpdateTimer(string text, Colour colour) =>
        (intervalsTimerText.Text, intervalsTimerText.Colour) = (text, colour);

    public void TweenTimer()
    {
        // With no tweener set, the pulse is skipped.
        if (tweener != null) tweener.Replay();
    }

    protected override void OnEnabled()
    {
        if (!Stats.GetIntervals()) return;

        onUpdateTimerHandler += UpdateTimer;
        onTweenTimerHandler += TweenTimer;
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was not added does nothing, so the mode needs no check here.
        onUpdateTimerHandler -= UpdateTimer;
        onTweenTimerHandler -= TweenTimer;
    }
}
