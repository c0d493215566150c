/*
 * Decides which offer window opens when a placement or an outside timer asks for one. Initialise
 * subscribes to the events and loads both lists, and a request then passes through OnRequest and
 * ShowNext to the start offer or the cycle. The session number, raised once per launch, picks the
 * run's entry from each list. The flags for waking, initialising and the first request are static,
 * so they outlive any one component.
 */
namespace DezaViz.InterstitialManager;

/// <summary>Answers a run's first request with its start offer, and later ones with the offers of its cycle.</summary>
public sealed class InterstitialManager : Component
{
    private const string SessionKey = "Session";
    private const int NoStartOfferSeconds = 60;

    private static Action onInit = () => { };
    private static bool hasWoken, isInitialised;

    /// <summary>The analytics events that announce a placement when offers are timed from outside.</summary>
    public string soKey = "present_start_offer", cycleKey = "present_cycle";

    private List<StartInterstitialData> startInterstitialData = [];
    private List<InterstitialCyclesData> interstitialCyclesData = [];
    private int currentInterstitialDatas;
    /// <summary>
    /// A non-blank value is permission for one cycle offer; TakeGoSignal clears it.
    /// </summary>
    private string nextOffer = "";
    private HubInfoManager? hubInfoManager;
    /// <summary>
    /// False when an InterstitialInternalContent on the same node picks the offers, in which case
    /// OfferReady does nothing.
    /// </summary>
    private bool simpleCycle = true;

    public static string SOKey { get; private set; } = "";

    public static string CycleKey { get; private set; } = "";

    /// <summary>
    /// Turns false after the first answered request, even if that request opened no window.
    /// </summary>
    public static bool firstShowInterstitial { get; private set; } = true;

    /// <summary>The offer last shown.</summary>
    public static InterstitialData? CurrentInterstitialData { get; private set; }

    /// <summary>Runs an action once requests are being answered, which may be now.</summary>
    public static void OnInitHandler(Action? action)
    {
        if (isInitialised) action?.Invoke();
        else onInit += action;
    }

    public static void ShowInterstitial(InterstitialData? entry)
    {
        // An offer without a window is passed over, and the last shown offer stays current.
        if (entry?.interstitialWindow is not { } window) return;
        CurrentInterstitialData = entry;
        window.ActivateInterstitialWindow(true);
    }

    /// <summary>Called by name from outside. The id only says that it is time: the cycle picks the offer.</summary>
    public void OfferReady(string id)
    {
        if (!simpleCycle) return;
        // The first request brings the start offer, which needs no signal, so its id is not kept
        // for the cycle.
        if (!firstShowInterstitial) nextOffer = id;
        OnRequest();
    }

    protected override void Wake()
    {
        // A later copy of the manager leaves before the session is counted, so one launch counts
        // once.
        if (hasWoken)
        {
            Node.Destroy();
            return;
        }

        hasWoken = true;
        Preferences.SetInt(SessionKey, Preferences.GetInt(SessionKey) + 1);
        Node.KeepAcrossScenes();
    }

    protected override void Start()
    {
        if (HubInfoManager.IsEcosystemsTimer)
        {
            (SOKey, CycleKey) = (soKey, cycleKey);
            simpleCycle = Node.Get<InterstitialInternalContent>() == null;
        }

        hubInfoManager = Node.Get<HubInfoManager>();
        Run(Initialise());
    }

    protected override void OnDestroyed()
    {
        // The events are static and would go on calling a destroyed component.
        InterstitialEventManager.onShowInterstitial -= OnRequest;
        InterstitialEventManager.onTestShowInterstitial -= ShowNext;
        InterstitialEventManager.onResetCycle -= RestartCycle;
    }

    /// <summary>
    /// Wraps the session number round the plan: session 5 with 3 entries gives (4 % 3 + 3) % 3 = 1,
    /// the second entry. Adding the count keeps the index in range for numbers below 1: session 0
    /// gives 2.
    /// </summary>
    private static T? OfThisRun<T>(List<T> plan) where T : class =>
        plan.Count == 0 ? null : plan[((Preferences.GetInt(SessionKey) - 1) % plan.Count + plan.Count) % plan.Count];

    private IEnumerable<Wait> Initialise()
    {
        yield return Wait.Frame;
        if (isInitialised) yield break;

        InterstitialEventManager.onShowInterstitial += OnRequest;
        InterstitialEventManager.onTestShowInterstitial += ShowNext;
        InterstitialEventManager.onResetCycle += RestartCycle;
        var source = hubInfoManager ?? Node.Get<AbstractInterstitialCyclesManager>();
        interstitialCyclesData = source?.GetInterstitialCycles() ?? [];
        startInterstitialData = source?.GetStartInterstitialDatas() ?? [];
        // Queued actions run after the events and lists are ready, so a request they raise can be
        // answered at once.
        onInit();
        onInit = () => { };
        isInitialised = true;
    }

    private void RestartCycle() => currentInterstitialDatas = 0;

    private void OnRequest()
    {
        if (HubInfoManager.IsEcosystemsTimer || InterstitialTimerManager.TimeIsOver) ShowNext();
    }

    private void ShowNext()
    {
        if (firstShowInterstitial) ShowStartOffer();
        else ShowFromCycle();
        firstShowInterstitial = false;
    }

    private void ShowStartOffer()
    {
        var entry = OfThisRun(startInterstitialData)?.interstitialData;
        // With no start offer the cycle still has to wait, here for a fixed time; a bought one
        // starts its own cooldown without opening.
        if (entry is null) InterstitialTimerManager.AddTime(NoStartOfferSeconds);
        else if (entry.interstitialWindow is { IsBought: true }) entry.AddTime();
        else ShowInterstitial(entry);
    }

    private void ShowFromCycle()
    {
        var cycle = OfThisRun(interstitialCyclesData)?.interstitialData ?? [];
        if (!AdvanceToOpenOffer(cycle)) return;
        // Checked after the search, so a signal is not spent when the cycle has no open offer.
        if (HubInfoManager.IsEcosystemsTimer && !Device.IsEditor && !TakeGoSignal()) return;
        // The place may now equal the count; the next search takes it back to 0.
        ShowInterstitial(cycle[currentInterstitialDatas++]);
    }

    /// <summary>Looks once round the whole cycle, so that offers which are done cannot hold up the others.</summary>
    private bool AdvanceToOpenOffer(List<InterstitialData> cycle)
    {
        if (currentInterstitialDatas >= cycle.Count) RestartCycle();
        // Begins at the current place and wraps: from place 2 of 3 it tries 2, 0, 1. An empty
        // cycle ends with false.
        for (var step = 0; step < cycle.Count; step++)
        {
            var place = (currentInterstitialDatas + step) % cycle.Count;
            if (cycle[place].interstitialWindow is not { } window)
            {
                Log.Error("Нет окна на элементе цикла");
                return false;
            }

            if (window.IsBought) continue;
            currentInterstitialDatas = place;
            return true;
        }

        return false;
    }

    private bool TakeGoSignal()
    {
        if (hubInfoManager == null)
        {
            Log.Error("Couldn't find hubInfoManager");
            return false;
        }

        var isGiven = !string.IsNullOrWhiteSpace(nextOffer);
        nextOffer = "";
        return isGiven;
    }
}
