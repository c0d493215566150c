namespace Headway.Engine;

/// <summary>How long any request waits, whatever its own time-out: for a word from the server, and in all.</summary>
public sealed record NetPatience(TimeSpan LongestSilence, TimeSpan LongestRequest)
{
    /// <summary>
    /// A level is a few kilobytes and a head a few megabytes; the whole is shorter than the loading scene's watchdog.
    /// </summary>
    public static readonly NetPatience Usual = new(TimeSpan.FromSeconds(120), TimeSpan.FromSeconds(150));
}
