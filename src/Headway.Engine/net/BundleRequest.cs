namespace Headway.Engine;

/// <summary>
/// Gets one version of a bundle: from the cache if it is there, or else by downloading and caching it.
/// </summary>
public sealed class BundleRequest : IDisposable
{
    /// <param name="address">Its last segment is the bundle's name.</param>
    public BundleRequest(string address, int version)
    {
        var name = Uri.UnescapeDataString(address[(address.LastIndexOf('/') + 1)..]);
        // An update of the game replaces shipped files without raising any version, so a copy of one could be stale.
        var isCacheable = !NetRequest.IsShipped(address);
        if (isCacheable && BundleCache.Read(address, version) is { } cached)
        {
            Bundle = new Bundle(name, cached);
            return;
        }

        var download = Download = NetRequest.Get(address);
        _ = download.Completion.ContinueWith(_ =>
        {
            if (download.Failed) return;
            if (isCacheable) BundleCache.Write(address, version, download.Bytes);
            Bundle = new Bundle(name, download.Bytes);
        }, TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>None until the request has succeeded.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>None when the cache had the bundle.</summary>
    public NetRequest? Download { get; }

    public bool IsDone => Bundle is not null || Download is { Failed: true };
    public float Progress => Download?.Progress ?? 1;

    /// <summary>Aborts a download that is still running.</summary>
    public void Dispose() => Download?.Dispose();
}
