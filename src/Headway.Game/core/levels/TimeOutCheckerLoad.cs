namespace Tavrel.Features.LoadFromServer;

/// <summary>
/// Empties the bundle cache and starts a loading scene over when it lasts too long. A pass that was itself such a
/// restart is not started over again, or a server that never finishes would hold the player for ever.
/// </summary>
public sealed class TimeOutCheckerLoad : Component
{
    /// <summary>A time-out of this many seconds or fewer switches the watchdog off.</summary>
    private const int ShortestSeconds = 10;

    /// <summary>Whether a watchdog has just started its scene over; the next one to be enabled learns it.</summary>
    private static bool hasRestarted;

    /// <summary>The time-out in seconds.</summary>
    public AdapterConfigInteger? integerConfigView;

    /// <summary>Raised in place of a second restart in a row.</summary>
    public Action onGaveUp = () => { };

    protected override void OnEnabled()
    {
        StopRoutines();
        var isRestart = hasRestarted;
        hasRestarted = false;
        if (integerConfigView is { IsInited: true, ValueConfig: > ShortestSeconds and var seconds })
            Run(Restart(seconds, isRestart));
    }

    private IEnumerable<Wait> Restart(int seconds, bool isRestart)
    {
        yield return Wait.RealSeconds(seconds);
        BundleCache.Clear();
        if (isRestart)
        {
            Log.Warning($"Scene \"{Scenes.Active.Name}\" is still loading after a restart; giving up");
            onGaveUp();
            yield break;
        }

        hasRestarted = true;
        CustomLevelLoader.LoadLevel(Scenes.Active.Name);
    }
}
