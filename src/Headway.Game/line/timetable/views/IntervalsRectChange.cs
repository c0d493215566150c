namespace Headway.Game;

/// <summary>Widens the timetable's frame on the driver's screen to take the countdown while a run lasts.</summary>
public sealed class IntervalsRectChange : Component
{
    public static readonly Vector2 IdleSize = new(120f, 60.05f);
    public static readonly Vector2 RunningSize = new(260f, 60.05f);

    [AllowNull] public static Action<bool> SetWindowHandler = _ => { };

    public required Box BackRect;
    public required Node IntervalsContainer;

    public void OnSetWindowHandler(bool isRunning)
    {
        IntervalsContainer.Active = isRunning;
        BackRect.Size = isRunning ? RunningSize : IdleSize;
    }

    protected override void OnEnabled()
    {
        if (Stats.GetIntervals()) SetWindowHandler += OnSetWindowHandler;
    }

    protected override void OnDisabled() => SetWindowHandler -= OnSetWindowHandler;
}
