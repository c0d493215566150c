/*
 * Shows a regional offer picture from the file server, using a cached copy while it is current.
 * Wake finds the picture and builds the addresses, then Start fetches the version text and
 * compares it and the language with the saved values. A match shows the cached file; otherwise the
 * file is deleted and Download fetches, shows and stores a new one.
 */
namespace Headway.Game;

/// <summary>
/// Replaces the picture of its node with the one that the file server has for the player's region. The download is
/// kept until the server's version text or the language changes.
/// </summary>
public sealed class CloudOffer : Component
{
    public State TypeOffer;
    public float timeOutSeconds = 10;

    private Picture sourceImage = null!;
    private string serverAddress = "", updateVersionUrl = "", stringRegion = "";
    private NetRequest? request;

    /// <summary>
    /// The member names form part of the download address, the cache file name and the preference
    /// keys, so renaming one changes all of these.
    /// </summary>
    public enum State
    {
        MainMenu,
        Banner,
    }

    private static Folder Cache => Device.IsEditor ? Folder.Shipped : Folder.UserData;

    private string CacheFile => $"{TypeOffer}";

    private string VersionKey => $"VersionOfferServer{TypeOffer}";

    private string LanguageKey => $"DownloadedOfferLang{TypeOffer}";

    protected override void Wake()
    {
        if (Node.Get<Picture>() is not { } picture)
        {
            Log.Info("Не найден Image на объекте.");
            Destroy();
            return;
        }

        sourceImage = picture;
        // Without a server the address stays empty, Start returns at once, and the node's own
        // picture remains visible.
        if (Services.Get("fileServer") is not { Length: > 0 } server) return;
        // Hidden until the version request ends; Start shows it again whether or not that
        // succeeded.
        sourceImage.Enabled = false;
        stringRegion = LocalPrefsHelper.GetString("CurLang", "EN");
        var folder = $"{server.TrimEnd('/')}/files/Offer/{RegionOf(stringRegion)}/";
        (updateVersionUrl, serverAddress) = (folder + "Update.txt", $"{folder}{TypeOffer}.png");
    }

    // Not a routine, which would end, and leave the picture hidden, if its screen were left before the answer came.
    protected override async void Start()
    {
        if (updateVersionUrl == "") return;
        var version = await Fetch(updateVersionUrl);
        // The component may have been destroyed during the wait, and its picture must not be
        // touched then.
        if (this == null) return;

        sourceImage.Enabled = true;
        if (version.Failed)
        {
            Log.Info("Error");
            return;
        }

        var isStale = version.Text != LocalPrefsHelper.GetString(VersionKey)
            || stringRegion != LocalPrefsHelper.GetString(LanguageKey);
        try
        {
            // Deleting comes before the version is saved: if it fails, the old version stays and
            // the next start tries again. If the later download fails, no file is left, so the
            // next start downloads despite the matching version.
            if (isStale) Cache.Delete(CacheFile);
            LocalPrefsHelper.SetString(VersionKey, version.Text);
            // A cached file that cannot be decoded is treated like a missing one.
            if (Cache.ReadBytes(CacheFile) is { } file && Texture.Decode(file) is { } kept) Show(kept);
            else await Download();
        }
        catch (Exception failure) when (Folder.IsDiskFailure(failure))
        {
            Log.Warning($"Cannot keep an offer's picture: {failure.Message}");
        }
    }

    protected override void OnDestroyed() => request?.Dispose();

    private static string RegionOf(string token) => token switch
    {
        "ZH" or "Zh" or "zh" or "CN" or "Cn" or "cn" or "CH" => "CN",
        "RU" or "Ru" or "ru" or "US" or "Us" or "us" => "RU",
        _ => "Default",
    };

    private async Task Download()
    {
        var picture = await Fetch(serverAddress);
        if (this == null || picture.Failed || Texture.Decode(picture.Bytes) is not { } texture) return;
        // Shown before it is written, so a disk failure costs only the cached copy.
        Show(texture);
        Cache.Write(CacheFile, texture.EncodePng());
        LocalPrefsHelper.SetInt($"OfferWidth_{TypeOffer}", texture.Width);
        LocalPrefsHelper.SetInt($"OfferHeight_{TypeOffer}", texture.Height);
        // Saved last, so after a failed write a changed language still counts as stale.
        LocalPrefsHelper.SetString(LanguageKey, stringRegion);
    }

    private async Task<NetRequest> Fetch(string address)
    {
        // The field holds the latest request so that OnDestroyed can dispose of it.
        var sent = request = NetRequest.Get(address, timeOutSeconds: timeOutSeconds);
        await sent.Completion;
        return sent;
    }

    private void Show(Texture texture) => sourceImage.Sprite = Sprite.Of(texture);
}
