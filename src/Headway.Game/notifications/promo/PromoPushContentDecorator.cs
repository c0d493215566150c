namespace ForgeDev.Native.PushNotifications;

/// <summary>Gives a promotional notification the launch arguments that name its catalogue entry.</summary>
public static class PromoPushContentDecorator
{
    public const string PUSH_TYPE_KEY = "push.type";

    private const string ACTION_KEY = "action";
    private const string ACTION_VALUE = "promo_paywall";

    /// <summary>A copy of the entry's content with its arguments; the catalogue's own stays as it is.</summary>
    public static PushContent Decorated(PushDefinition entry)
    {
        var content = PushCatalogService.CloneContent(entry.Content);
        ApplyLaunchArgs(content, entry.Id);
        return content;
    }

    public static void ApplyLaunchArgs(PushContent content, string pushId)
    {
        content.LaunchArgs = $"{ACTION_KEY}={ACTION_VALUE}&{PUSH_TYPE_KEY}={pushId}";
        foreach (var action in content.Actions) action?.Arguments = content.LaunchArgs;
    }
}
