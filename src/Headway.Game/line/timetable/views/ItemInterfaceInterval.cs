namespace Headway.Game;

/// <summary>A zone's row in a timetable: its name, and its planned and actual running and dwell times.</summary>
public sealed class ItemInterfaceInterval : Component
{
    public required Label NameZone;
    public required Label GraphicTimeZone;
    public required Label ActualTimeZone;
    public required Label ActualTimeStation;
    public required Label GraphicTimeStation;
}
