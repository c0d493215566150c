namespace Headway.Game;

/// <summary>Looks at the network link once a second and announces changes. It sends nothing.</summary>
public sealed class InternetChecker : Component
{
    private const float RATE_CHECK_INTERNET = 1f;

    private static bool internetEnabled = true;

    public bool repeatChecking = true;

    public static event Action<bool> onInternetStatusChanged = _ => { };

    /// <summary>
    /// Reads the link as it is now; a write announces the value if it differs from the last one written.
    /// </summary>
    public static bool IsInternetEnabled
    {
        get => Device.IsReachable;
        set
        {
            if (value != internetEnabled) onInternetStatusChanged(value);
            internetEnabled = value;
        }
    }

    public static void CheckStatusInternet() => IsInternetEnabled = Device.IsReachable;

    protected override void Wake() => Run(Poll());

    private IEnumerable<Wait> Poll()
    {
        while (repeatChecking)
        {
            CheckStatusInternet();
            yield return Wait.RealSeconds(RATE_CHECK_INTERNET);
        }
    }
}
