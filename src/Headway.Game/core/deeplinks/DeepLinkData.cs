/*
 * Passes link keys from DeeplinkReader to a list of records, each of which compares the key with
 * its own target and raises events. The provider subscribes while enabled, and other code can read
 * IsDeepLinkActivated later instead of listening.
 */
namespace ForgeDev.Deeplink;

/// <summary>Remembers, for the run, whether a link with its key has arrived.</summary>
public sealed class DeepLinkData
{
    public required string targetDeepLink;

    private string currentDeepLinkData = "";

    public event Action onDeepLinkEqual = () => { };
    public event Action onDeepLinkInited = () => { };
    public event Action onDeepLinkReseted = () => { };

    public string TargetDeepLink => targetDeepLink;
    public bool IsDeepLinkActivated { get; private set; }

    public string CurrentDeepLinkData
    {
        get => currentDeepLinkData;
        set
        {
            // An empty key only raises the reset event; the stored key and IsDeepLinkActivated
            // keep their values.
            if (value == "")
            {
                onDeepLinkReseted();
                return;
            }

            currentDeepLinkData = value;
            onDeepLinkInited();
            if (value != targetDeepLink) return;
            // Set before the event so that handlers already see it true. A later, different key
            // does not clear it.
            IsDeepLinkActivated = true;
            onDeepLinkEqual();
        }
    }
}

/// <summary>Hands each link's key to its records.</summary>
public sealed class DeepLinkDataProvider : Component
{
    public List<DeepLinkData> _datas = [];

    public void ReadString(string key)
    {
        foreach (var data in _datas) data.CurrentDeepLinkData = key;
    }

    protected override void OnEnabled()
    {
        // Must come before OnInit, which may call ReadString at once; the other way round, the
        // reset event would follow the match.
        ReadString("");
        DeeplinkReader.OnInit(ReadString);
    }

    protected override void OnDisabled() => DeeplinkReader.onInit -= ReadString;
}
