namespace ForgeDev.Native.PushNotifications;

/// <summary>The "key=value&amp;key=value" text that a notification hands back when it is opened.</summary>
public static class PushLaunchArguments
{
    /// <summary>A later duplicate of a key wins; nothing is percent-decoded.</summary>
    public static Dictionary<string, string> Parse(string? raw)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var piece in (raw ?? "").Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var halves = piece.Split('=', 2);
            pairs[halves[0]] = halves.ElementAtOrDefault(1) ?? "";
        }
        return pairs;
    }
}
