namespace Headway.Game;

/// <summary>The dispatcher's messages to a driver who runs to a timetable.</summary>
public static class NotificationManager
{
    /// <summary>Raised with the id of the message.</summary>
    [AllowNull] public static Action<string> NotificationHandler = _ => { };
}
