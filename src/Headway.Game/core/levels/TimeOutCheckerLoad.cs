namespace Tavrel.Features.LoadFromServer;

/// <summary>Empties the bundle cache and starts a loading scene over when it lasts too long.</summary>
public sealed class TimeOutCheckerLoad : Component
{
    /// <summary>A time-out of this many seconds or fewer switches the watchdog off.</summary>
    private const int ShortestSeconds = 10;

    /// <summary>The time-out in seconds.</summary>
    public AdapterConfigInteger? integerConfigView;

    protected override void OnEnabled()
    {
        StopRoutines();
        if (integerConfigView is { IsInited: true, ValueConfig: > ShortestSeconds and var seconds })
            Run(Restart(seconds));
    }

    private static IEnumerable<Wait> Restart(int seconds)
    {
        yield return Wait.RealSeconds(seconds);
        BundleCache.Clear();
        CustomLevelLoader.LoadLevel(Scenes.Active.Name);
    }
}
