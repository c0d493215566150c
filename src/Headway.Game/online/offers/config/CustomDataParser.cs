namespace DezaViz.InterstitialManager;

/// <summary>Hands out one setting of the offer configuration.</summary>
public sealed class CustomDataParser : Component
{
    /// <summary>The names that lead to the setting, with "/" between them.</summary>
    public string dataLink = "";

    private ConfigNode found;

    public string GetElement()
    {
        if (!found.Exists)
            found = dataLink.Split('/').Aggregate(HubInfoManager.StoredConfig, (node, name) => node[name]);
        return found.Text;
    }
}
