/*
 * Keeps the first container to wake as the shared instance across scene changes; a lookup searches
 * its list and gives null when no entry has the id.
 */
namespace DezaViz.InterstitialManager;

/// <summary>Finds offers by id, for the whole run.</summary>
public sealed class InterstitialContainer : Component
{
    public List<InterstitialData> interstitialDatas = [];

    public static InterstitialContainer? Instance { get; private set; }

    public InterstitialData? this[string id] => interstitialDatas.Find(entry => entry.Id == id);

    protected override void Wake()
    {
        if (Instance != null) return;
        Instance = this;
        Node.KeepAcrossScenes();
    }
}
