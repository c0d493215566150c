namespace Tavrel;

/// <summary>Whether the machine has a network link, for callers that need no announcements.</summary>
public static class InternetChecker
{
    public static bool IsInternetEnabled => Device.IsReachable;
}
