namespace Tavrel.Features.Utils;

/// <summary>Shows its nodes the first time it is ever enabled, and hides them from then on.</summary>
public class ViewFirstPrefs : Component
{
    public List<Node> itemsFirstView = [];

    /// <summary>The plain preference that records the first showing.</summary>
    public string idPrefs = "";

    protected override void OnEnabled()
    {
        var isFirst = !Preferences.Has(idPrefs);
        itemsFirstView.SetActive(isFirst);
        if (isFirst) Preferences.SetInt(idPrefs, 1);
    }
}
