namespace DezaViz.InterstitialManager;

/// <summary>An offer: its window, and the quiet time that follows it.</summary>
public sealed class InterstitialData
{
    public required string id;

    /// <summary>In seconds.</summary>
    public int interval = 60;

    public InterstitialWindow? interstitialWindow;

    public string Id => id;

    public int Interval
    {
        get => interval;
        set => interval = value;
    }

    /// <summary>Starts the cooldown, unless offers are timed from outside.</summary>
    public void AddTime()
    {
        if (!HubInfoManager.IsEcosystemsTimer) InterstitialTimerManager.AddTime(interval);
    }
}

/// <summary>Offers that take turns. The number is the cycle's place in the configuration.</summary>
public sealed record InterstitialCyclesData(int NumberOfVersion, List<InterstitialData> interstitialData);

/// <summary>An offer that opens a run. The number is its place in the configuration.</summary>
public sealed record StartInterstitialData(int NumberOfVersion, InterstitialData? interstitialData);
