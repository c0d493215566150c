using ForgeDev.AnalyticsBridge;

namespace DezaViz.InterstitialManager;

/// <summary>A place in the menus that asks the scheduler for an offer, if its key is switched on.</summary>
public abstract class Mark : Component
{
    /// <summary>Of the marks that are sent before the scheduler is ready, the last.</summary>
    private static Action? markAction;

    private static List<string> tempSource = [];

    /// <summary>The position of its key in <see cref="MarkData"/>.</summary>
    public int index;

    /// <summary>Seconds of real time before the request. Input is held back as they begin.</summary>
    public float delay;

    public static string[] Keys
    {
        get
        {
            tempSource = MarkData.Load()?.InterstitialKeys.ConvertAll(entry => entry.key) ?? tempSource;
            return [.. tempSource];
        }
    }

    public string? CurrentKey => Keys.ElementAtOrDefault(index);

    public static bool ContainKey(string key) =>
        MarkData.Load()?.InterstitialKeys.Find(entry => entry.key == key) is { isShowing: true };

    public static void Send(string key)
    {
        if (!ContainKey(key)) return;
        if (HubInfoManager.IsEcosystemsTimer && !Device.IsEditor)
        {
            var isStart = InterstitialManager.firstShowInterstitial;
            AnaliticsBridge.LogEvent(isStart ? InterstitialManager.SOKey : InterstitialManager.CycleKey);
            if (!isStart) return;
        }

        InterstitialEventManager.ShowInterstitial();
    }

    public void SendMark()
    {
        var isQueued = markAction is not null;
        markAction = Request;
        if (!isQueued) InterstitialManager.OnInitHandler(Deliver);
    }

    private static void Deliver()
    {
        (var send, markAction) = (markAction, null);
        send?.Invoke();
    }

    private void Request()
    {
        if (CurrentKey is not { } key) return;
        if (delay <= 0) Send(key);
        else if (IsRunning) Run(SendLater(key));
    }

    private IEnumerable<Wait> SendLater(string key)
    {
        BlockManager.CallBlock();
        yield return Wait.RealSeconds(delay);
        Send(key);
    }
}
