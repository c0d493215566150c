namespace Headway.Game;

/// <summary>A message for a later time. Its texts are final, and its pictures are in the user-data folder.</summary>
public sealed record LocalNotification
{
    public int Id { get; init; }
    public string Channel { get; init; } = "";
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";
    public string IntentData { get; init; } = "";
    public string? LargeIcon { get; init; }
    public DateTime FireTime { get; init; }
    public TimeSpan? RepeatInterval { get; init; }
    public BigPictureStyle? BigPicture { get; init; }
}

/// <summary>The fuller form of a notification that has a picture.</summary>
public sealed record BigPictureStyle(string Picture, string ContentTitle, string SummaryText);
