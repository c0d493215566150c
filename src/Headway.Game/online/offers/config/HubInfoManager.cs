namespace DezaViz.InterstitialManager;

/// <summary>Builds the scheduler's lists from the offer configuration, of which the save keeps a copy.</summary>
public class HubInfoManager : AbstractInterstitialCyclesManager
{
    public const string StoreKey = "default_storage_config";

    private const string FileName = StoreKey + ".json";

    /// <summary>Whether the shipped file replaces the copy.</summary>
    public bool local;

    public bool isEcosystemsTimer;

    /// <summary>What stands in for an id that names no offer.</summary>
    public InterstitialData? defaultStartInterstitial, defaultInterstitial;

    public List<InterstitialData> interstitialData = [];

    private List<int> NumberOfCycle = [], NumberOfStartInterstitial = [];
    private List<InterstitialCyclesData> interstitialCyclesData = [];
    private List<StartInterstitialData> startInterstitialData = [];

    /// <summary>Whether something outside the game times the offers, in place of the cooldown.</summary>
    public static bool IsEcosystemsTimer { get; private set; }

    public static string OffersVersion { get; private set; } = "";

    public static bool IsInitialized { get; private set; }

    /// <summary>The settings in the saved copy.</summary>
    public static ConfigNode StoredConfig => StoredOffers["config"];

    public bool Local => local;

    public IReadOnlyList<InterstitialData> InterstitialData => interstitialData;

    private static ConfigNode StoredOffers => ConfigNode.Parse(Preferences.GetString(StoreKey))["offers"];

    public static void GetLocalConfig() =>
        Preferences.SetString(StoreKey, Folder.Shipped.ReadText(FileName) ?? throw new FileNotFoundException(FileName));

    public override List<InterstitialCyclesData> GetInterstitialCycles()
    {
        ConfigParse();
        return [.. NumberOfCycle.SelectMany(
            number => interstitialCyclesData.Where(cycle => cycle.NumberOfVersion == number))];
    }

    public override List<StartInterstitialData> GetStartInterstitialDatas()
    {
        ConfigParse();
        return [.. NumberOfStartInterstitial.SelectMany(
            number => startInterstitialData.Where(start => start.NumberOfVersion == number))];
    }

    public virtual void ConfigParse()
    {
        if (IsInitialized) return;
        if (local) GetLocalConfig();
        OnConfigsInited();
    }

    public virtual void OnConfigsInited()
    {
        InitOffers(StoredOffers);
        IsInitialized = true;
    }

    protected virtual void InitOffers(ConfigNode node)
    {
        if (node["version"].Exists) OffersVersion = node["version"].Text;
        var config = node["config"];
        HubInterstitialParser.InitInterstitials(interstitialData, config["Interstitial"]);
        HubMarkParser.InitMark(MarkData.Load(), config["InterstitialKeys"]);
        HubCycleParser.InitCycles(defaultInterstitial, interstitialData, config["Cycles"], out interstitialCyclesData);
        HubCycleParser.InitStartInterstitial(
            defaultStartInterstitial, interstitialData, config["StartInterstitial"], out startInterstitialData);
        HubCycleParser.InitCurrentVersionOnSession(
            config["InterstitialOnSessions"], out NumberOfCycle, out NumberOfStartInterstitial);
    }

    protected override void Wake()
    {
        IsEcosystemsTimer = isEcosystemsTimer;

        // Button texts and place buttons read the copy as they wake, which may be before it is parsed.
        if (local) GetLocalConfig();
    }
}
