namespace ForgeDev.Deeplink;

/// <summary>What one link's key shows and hides.</summary>
public sealed class DeepLinkObjects
{
    public string URL { get; init; } = "";
    public Node[] ObjectsToActivate { get; init; } = [];
    public Node[] ObjectsToDeactivate { get; init; } = [];

    /// <summary>Whether a saved <see cref="PrefsName"/> leaves the objects as they are.</summary>
    public bool NeedToCheckPrefs { get; init; } = true;

    public string PrefsName { get; init; } = "";
}

/// <summary>Shows and hides nodes when a link with their key arrives.</summary>
public sealed class DeeplinkActivator : Component
{
    public List<DeepLinkObjects> deepLinkObjects = [];

    public DeepLinkObjects? CurrentLinkedObject { get; private set; }

    public void ReadString(string key)
    {
        if (key == "" || deepLinkObjects.Find(entry => entry.URL == key) is not { } linked) return;
        CurrentLinkedObject = linked;
        if (linked.NeedToCheckPrefs && Preferences.Has(linked.PrefsName)) return;
        NodeSwitch.Flip(linked.ObjectsToActivate, linked.ObjectsToDeactivate);
    }

    protected override void OnEnabled() => DeeplinkReader.OnInit(ReadString);

    protected override void OnDisabled() => DeeplinkReader.onInit -= ReadString;
}
