namespace Headway.Game;

/// <summary>
/// Makes the store of token models from their bundle, unless an earlier scene has. After a failure there is no store,
/// and the next scene with a loader tries again.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "A component ends in OnDestroyed, which disposes the request.")]
public sealed class TokenAssetBundleLoader : Component
{
    public const string BundleName = "tokens", RootAsset = "ContainerTokensModel";

    private const int Version = 1;

    /// <summary>Gives a bundle's asset of some name; throws <see cref="InvalidDataException"/> for a bad one.</summary>
    public required Func<Bundle, string, Blueprint> readAsset;

    /// <summary>Ends with "/".</summary>
    public string SERVER_ADDRESS = "";

    /// <summary>The server's folder of the bundle, for iOS and for every other platform.</summary>
    public string iosBundle = "", androidBundle = "";

    public bool loadFromServer;

    private TokensAssetController? containerAssetModel;
    private BundleRequest? request;

    public static event Action onInited = () => { };

    public static bool Inited { get; private set; }

    private static string platformUrl =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsIOS() ? "iOS" : "Android";

    private string currentPlatformBundle => OperatingSystem.IsIOS() ? iosBundle : androidBundle;

    protected override void Wake()
    {
        containerAssetModel = Scenes.Find<TokensAssetController>();
        if (containerAssetModel != null) return;
        var folder = loadFromServer
            ? $"{SERVER_ADDRESS}{platformUrl}/{currentPlatformBundle}/"
            : NetRequest.ShippedScheme;
        Run(Load(folder + BundleName));
    }

    protected override void OnDestroyed() => request?.Dispose();

    private IEnumerable<Wait> Load(string address)
    {
        request = new BundleRequest(address, Version);
        do yield return Wait.Frame;
        while (!request.IsDone);

        if (request.Bundle is { } bundle) CreateStore(bundle, address);
        else Log.Warning("The token models did not arrive: " + request.Download?.Error);
    }

    private void CreateStore(Bundle bundle, string address)
    {
        try
        {
            var root = readAsset(bundle, RootAsset).Spawn();
            root.Name = RootAsset;
            containerAssetModel = root.Get<TokensAssetController>();
        }
        catch (InvalidDataException fault)
        {
            // The version never changes, so a damaged copy would otherwise be served from the cache for good.
            BundleCache.Clear(address);
            Log.Warning("The token models are unusable: " + fault.Message);
        }

        if (containerAssetModel == null) return;
        Inited = true;
        onInited();
    }
}
