namespace DezaViz.InterstitialManager;

/// <summary>Gives the scheduler on its node its cycles and start offers. Runs take turns through each list.</summary>
public abstract class AbstractInterstitialCyclesManager : Component
{
    public abstract List<InterstitialCyclesData> GetInterstitialCycles();

    public abstract List<StartInterstitialData> GetStartInterstitialDatas();
}

/// <summary>Supplies lists that are given in code instead of in the configuration.</summary>
public sealed class LocalInterstitialCyclesManager : AbstractInterstitialCyclesManager
{
    public List<InterstitialCyclesData> interstitialCyclesData = [];
    public List<StartInterstitialData> startInterstitialData = [];

    public override List<InterstitialCyclesData> GetInterstitialCycles() => interstitialCyclesData;

    public override List<StartInterstitialData> GetStartInterstitialDatas() => startInterstitialData;
}
