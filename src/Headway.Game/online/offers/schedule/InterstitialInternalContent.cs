namespace DezaViz.InterstitialManager;

/// <summary>Lets whatever times the offers from outside also pick the one to show.</summary>
public sealed class InterstitialInternalContent : Component
{
    public InternalContentInfo[] contentInfos = [new("internal_start_offer"), new("internal_offer")];
    public InterstitialData? defaultOffer;

    private readonly Dictionary<string, InterstitialData?> offers = [];

    /// <summary>Called by name from outside. A message that is not JSON is logged and ignored.</summary>
    public void Manager_ShouldShowInternalContent(string json)
    {
        var message = ConfigNode.Parse(json);
        if (!message.Exists)
        {
            Log.Warning("Ignoring an unreadable request for an offer.");
            return;
        }

        var type = message["contentOptions"]["type"].Text.Trim('"');
        var offer = offers.GetValueOrDefault(type, defaultOffer);
        if (offer is null) Log.Info("Offer of type " + type + " not found!");
        Log.Guard(() => InterstitialManager.ShowInterstitial(offer ?? defaultOffer));
    }

    protected override void Wake()
    {
        foreach (var info in contentInfos) offers[info.offerName] = info.interstitialData;
    }

    public sealed record InternalContentInfo(string offerName, InterstitialData? interstitialData = null);
}
