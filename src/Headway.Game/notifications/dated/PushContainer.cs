namespace ForgeDev.Native.PushNotifications;

/// <summary>One of the game's own notifications, due some minutes after its record is made.</summary>
public class PushContainer
{
    /// <summary>The key of its saved record, and its tag.</summary>
    public required string id;

    public string header = "";
    public string description = "";
    public bool usesLocalizator = true;
    public float intervalMinutes = 60;

    /// <summary>Its record is made again, with a new time, at every fill.</summary>
    public bool isOverriding;

    public string Header => PushContent.Resolve(header, !usesLocalizator);

    public string Description => PushContent.Resolve(description, !usesLocalizator);

    public virtual float IntervalMinutes => intervalMinutes;
}
