/*
 * Recognises a fixed sequence of horizontal swipes and then calls Fire on the live
 * PromoPushCheatCodeModule. Update follows the first finger and records the extent of its drag,
 * EndDrag discards the drag or turns it into left or right, and RegisterSwipe compares that with
 * the next expected step. A discarded drag leaves the progress as it was, while a wrong or late
 * swipe restarts it.
 */
namespace ForgeDev.Native.PushNotifications;

/// <summary>For testers: fires the promotional notification after six horizontal swipes in a set order.</summary>
public sealed class PromoPushCheatCodeSwipeTrigger : Component
{
    private const string LOG_PREFIX = "[PromoPushCheatCodeSwipeTrigger]";

    private static readonly SwipeDirection[] SEQUENCE =
    [
        SwipeDirection.Left, SwipeDirection.Left, SwipeDirection.Right,
        SwipeDirection.Left, SwipeDirection.Right, SwipeDirection.Right,
    ];

    /// <summary>
    /// The longest gap between neighbouring swipes, not the length of the whole sequence: six
    /// swipes have five gaps and may take up to 25 seconds.
    /// </summary>
    public float sequenceWindowSeconds = 5;
    public float minSwipeDistancePixels = 40;
    public float minHorizontalToVerticalRatio = 1;

    /// <summary>
    /// Also the index of the next expected step, so it must stay below the length of SEQUENCE
    /// between swipes.
    /// </summary>
    private int matchedCount;
    private float lastSwipeTime;
    private Vector2 dragMinPosition;
    private Vector2 dragMaxPosition;
    private bool dragInProgress;

    private enum SwipeDirection { Right, Left }

    protected override void Update()
    {
        if (Fingers.Count == 0) return;
        var finger = Fingers.All[0];
        if (finger.Phase == FingerPhase.Began)
        {
            (dragInProgress, dragMinPosition, dragMaxPosition) = (true, finger.Position, finger.Position);
            Log.Info($"{LOG_PREFIX} Начало свайпа в {finger.Position}");
        }
        // Ignores a finger whose beginning was not seen here.
        if (!dragInProgress) return;
        dragMinPosition = Vector2.Min(dragMinPosition, finger.Position);
        dragMaxPosition = Vector2.Max(dragMaxPosition, finger.Position);
        if (finger.Phase == FingerPhase.Ended) EndDrag(finger);
    }

    private void EndDrag(Finger finger)
    {
        dragInProgress = false;
        // The extent covers the whole path, so moving back does not shorten it. At a ratio of 1,
        // 100 across and 60 down counts, but 50 across and 60 down does not. Direction comes from
        // the start and end points alone.
        var range = dragMaxPosition - dragMinPosition;
        if (range.X < minSwipeDistancePixels)
            Log.Info($"{LOG_PREFIX} Свайп проигнорирован: слишком короткий по X "
                + $"({range.X:F0} < {minSwipeDistancePixels:F0})");
        else if (range.X < range.Y * minHorizontalToVerticalRatio)
            Log.Info($"{LOG_PREFIX} Свайп проигнорирован: недостаточно горизонтальный "
                + $"(rangeX={range.X:F0}, rangeY={range.Y:F0})");
        else RegisterSwipe(finger.Position.X >= finger.Start.X ? SwipeDirection.Right : SwipeDirection.Left);
    }

    private void RegisterSwipe(SwipeDirection direction)
    {
        // Has to be worked out before lastSwipeTime is overwritten.
        var inTime = Clock.UnscaledTime - lastSwipeTime <= sequenceWindowSeconds;
        lastSwipeTime = Clock.UnscaledTime;
        // The opening swipe also takes this branch, as there is no earlier one to time it against.
        // A swipe that breaks the sequence may begin a new one: Left, Left, Left leaves the
        // progress at 1, while a wrong Right leaves 0.
        if (matchedCount == 0 || !inTime || direction != SEQUENCE[matchedCount])
        {
            var restart = direction == SEQUENCE[0] ? 1 : 0;
            Log.Info($"{LOG_PREFIX} Свайп {direction}, сброс прогресса ({matchedCount} -> {restart})");
            matchedCount = restart;
            return;
        }

        Log.Info($"{LOG_PREFIX} Свайп {direction}, прогресс {++matchedCount}/{SEQUENCE.Length}");
        if (matchedCount < SEQUENCE.Length) return;
        // Reset before Fire, so the next attempt starts from the first step whatever Fire does.
        matchedCount = 0;
        Log.Info($"{LOG_PREFIX} Комбо собрано, зовём PromoPushCheatCodeModule.Fire()");
        if (PromoPushCheatCodeModule.Live is { } module) module.Fire();
        else Log.Warning($"{LOG_PREFIX} PromoPushCheatCodeModule не найден на фасаде, Fire() не вызван");
    }
}
