namespace ForgeDev.Deeplink;

/// <summary>
/// Takes the key out of the link that the game was started with, scheme://key/..., for its listeners.
/// </summary>
public sealed class DeeplinkReader : Component
{
    private const int KeyPart = 2;

    private static bool instanced;

    public static event Action<string> onInit = _ => { };

    /// <summary>The key of the last link.</summary>
    public static string DeeplinkURL { get; private set; } = "";

    public static bool isInited { get; private set; }

    /// <summary>Calls back at once when a link has come, and otherwise with each that comes.</summary>
    public static void OnInit(Action<string>? callback)
    {
        if (callback is null) return;
        if (isInited) callback(DeeplinkURL);
        else onInit += callback;
    }

    /// <summary>A malformed link has the empty key, which activates nothing.</summary>
    public static void onDeepLinkActivated(string url)
    {
        var parts = url.Split('/');
        if (parts.Length <= KeyPart) Log.Warning("The launch argument is not a link of the form scheme://key.");
        (DeeplinkURL, isInited) = (parts.ElementAtOrDefault(KeyPart) ?? "", true);
        onInit(DeeplinkURL);
    }

    protected override void Wake()
    {
        if (instanced)
        {
            Node.Destroy();
            return;
        }

        instanced = true;
        if (!string.IsNullOrWhiteSpace(Device.LaunchUrl)) onDeepLinkActivated(Device.LaunchUrl);
        Node.KeepAcrossScenes();
    }
}
