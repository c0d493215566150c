using System.Globalization;

namespace Headway.Game;

/// <summary>
/// The asset step, which opens the level named by <see cref="Stats.LevelAsset"/>. One level is built in; every other
/// is a bundle from the level server, cached until the server's version file names a higher version.
/// </summary>
public sealed class LoaderBundle : Component
{
    public const string BuiltInLevel = "_game0";

    private const string platformUrl = "Android";
    private const float VersionTimeOutSeconds = 15f;

    /// <summary>The level that would not open on the pass before this one; it gets no third chance.</summary>
    private static string? retriedLevel;

    /// <summary>The server's bundle folder for most platforms.</summary>
    public required string AndroidVersionBundle;

    /// <summary>The server's bundle folder for Windows.</summary>
    public required string iOSVersionBundle;

    private string nameBundle = "";
    private bool isRetry;
    private int versionFromServer = 1;
    private IDisposable? request;
    private SceneLoad? opening;

    public static event Action<float> DownloadProgress = _ => { };
    public static event Action<string> ShowError = _ => { };

    /// <summary>Raised when the request for the bundle starts.</summary>
    public static event Action CheckConnection = () => { };

    /// <summary>The folder chosen for this platform.</summary>
    public static string currentPlatformBundle { get; private set; } = "";

    /// <summary>How far the level has been built since its bundle arrived, from 0 to 1.</summary>
    public float OpeningProgress => opening?.Progress ?? 0f;

    private static string VersionKey => "LastVersion_" + currentPlatformBundle;
    private static string urlGetVersion => FolderAddress + "Version/CurrentVersion.txt";

    private static string FolderAddress =>
        $"{Services.Get("levelServer").TrimEnd('/')}/{platformUrl}/{currentPlatformBundle}/";

    private string BundleAddress => FolderAddress + nameBundle;

    /// <summary>Opens the level from a bundle file at the top of the shipped folder, asking no server.</summary>
    public void LoadOffline()
    {
        if (BundleContainer.Instance == null) Log.Error("Потеряно хранилище для бандла.");
        Run(DownloadBundle(NetRequest.ShippedScheme + nameBundle));
    }

    protected override void Start()
    {
        nameBundle = Stats.LevelAsset;
        isRetry = retriedLevel == nameBundle;
        retriedLevel = null;
        Log.Info("Get = " + nameBundle);
        var needForceDownload = !LocalPrefsHelper.HasKey("ForceDownloaded");
        if (needForceDownload) LocalPrefsHelper.SetInt("ForceDownloaded", 1);

        if (!IsPlainName(AndroidVersionBundle) || !IsPlainName(iOSVersionBundle))
        {
            BuildAppError();
            return;
        }

        // The name comes from the save or a link, so a bad one is the player's data, not the build's.
        if (!IsPlainName(nameBundle))
        {
            Log.Warning($"Refusing to fetch a level named \"{nameBundle}\"");
            ShowError(Localizator.GetString("level_bad_name"));
            return;
        }

        InitVersion();
        if (nameBundle == BuiltInLevel) CustomLevelLoader.LoadLevel(BuiltInLevel);
        else if (needForceDownload || Device.IsReachable) Run(GetVersionFromServer());
        else DownloadOrCache();
    }

    /// <summary>Ends a pass that has lasted too long as a failed request does: with a reason, then the menu.</summary>
    public void GiveUp()
    {
        StopRoutines();
        request?.Dispose();
        ShowError(Localizator.GetString("level_load_too_long"));
    }

    protected override void OnDestroyed() => request?.Dispose();

    /// <summary>Names become segments of an address, so they may hold nothing that leads elsewhere.</summary>
    private static bool IsPlainName(string name) =>
        name != "" && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');

    private static void BuildAppError() => ShowError("App Build Error");

    /// <returns>Whether the request failed, in which case the player has been told.</returns>
    private static bool CheckErrorRequest(NetRequest? finished)
    {
        if (finished is not { Failed: true }) return false;
        Log.Warning("The level server failed: " + finished.Error);
        ShowError(finished.Fault switch
        {
            NetFault.None => finished.Error,
            NetFault.TooLarge => Localizator.GetString("level_too_large"),
            NetFault.TooSlow => Localizator.GetString("level_too_slow"),
            NetFault.Elsewhere => Localizator.GetString("level_elsewhere"),
            _ => Localizator.GetString("level_no_server"),
        });
        return true;
    }

    private void InitPlatform() =>
        currentPlatformBundle = OperatingSystem.IsWindows() ? iOSVersionBundle : AndroidVersionBundle;

    private void InitVersion()
    {
        InitPlatform();
        if (!LocalPrefsHelper.HasKey(VersionKey)) BundleCache.Clear();
        versionFromServer = LocalPrefsHelper.GetInt(VersionKey, 1);
    }

    private IEnumerable<Wait> GetVersionFromServer()
    {
        var answer = NetRequest.Get(urlGetVersion, timeOutSeconds: VersionTimeOutSeconds);
        request = answer;
        while (!answer.IsDone) yield return Wait.Frame;
        if (CheckErrorRequest(answer)) yield break;

        if (!int.TryParse(answer.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var version))
        {
            ShowError(Localizator.GetString("level_bad_version"));
            yield break;
        }

        Log.Info("Найдено ==>" + version);
        versionFromServer = version;
        if (version > LocalPrefsHelper.GetInt(VersionKey))
        {
            Log.Info("Clear Cache");
            BundleCache.Clear();
        }

        LocalPrefsHelper.SetInt(VersionKey, version);
        DownloadOrCache();
    }

    private void DownloadOrCache()
    {
        Log.Info("Url - " + BundleAddress);
        Run(DownloadBundle(BundleAddress));
    }

    private IEnumerable<Wait> DownloadBundle(string address)
    {
        var download = new BundleRequest(address, versionFromServer);
        request = download;
        Log.Info("Запрос создан и отправлен.");
        CheckConnection();
        while (!download.IsDone)
        {
            DownloadProgress(download.Progress);
            yield return Wait.Frame;
        }

        if (download.Bundle is { } bundle) Run(Open(bundle));
        else CheckErrorRequest(download.Download);
    }

    private IEnumerable<Wait> Open(Bundle bundle)
    {
        DownloadProgress(1f);
        if (BundleContainer.Instance != null) BundleContainer.Instance.AssetScene = bundle;
        if (ReadScene(bundle) is not { } source) yield break;

        opening = Scenes.LoadAsync(source);
        while (!opening.IsDone) yield return Wait.Frame;
        if (opening.Failure is { } failure) Discard(failure);
    }

    private SceneSource? ReadScene(Bundle bundle)
    {
        try
        {
            return Bundle.SceneReader(bundle);
        }
        catch (Exception failure)
        {
            // The bundle is outside input, so any failure to read it is the bundle's.
            Discard(failure);
            return null;
        }
    }

    /// <summary>The copy may have been damaged on its way or in the cache, so it is fetched once more.</summary>
    private void Discard(Exception failure)
    {
        Log.Warning("Error load bundle " + failure.Message);
        BundleCache.Clear();
        if (BundleContainer.Instance != null) BundleContainer.Instance.Unload();
        if (isRetry)
        {
            ShowError(Localizator.GetString("level_damaged"));
            return;
        }

        retriedLevel = nameBundle;
        CustomLevelLoader.LoadLevel("loadingAsset");
    }
}
