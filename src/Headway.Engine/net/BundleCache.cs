using System.Security.Cryptography;
using System.Text;

namespace Headway.Engine;

/// <summary>
/// Downloaded bundles on disk, by address and version. Only a hash of an address reaches the file system, so no name
/// from a save or a server can lead outside the cache. A disk that refuses only costs another download.
/// </summary>
public static class BundleCache
{
    private const string CacheFolder = "bundles";

    public static void Clear() => Try(() => Folder.UserData.Delete(CacheFolder));

    /// <summary>Forgets every version of one bundle.</summary>
    public static void Clear(string address) => Try(() => Folder.UserData.Delete(FolderOf(address)));

    internal static byte[]? Read(string address, int version)
    {
        byte[]? bytes = null;
        Try(() => bytes = Folder.UserData.ReadBytes($"{FolderOf(address)}/{version}"));
        return bytes;
    }

    internal static void Write(string address, int version, byte[] bytes) =>
        Try(() => Folder.UserData.Write($"{FolderOf(address)}/{version}", bytes));

    private static string FolderOf(string address) =>
        $"{CacheFolder}/{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))}";

    private static void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (Folder.IsDiskFailure(exception))
        {
            Log.Warning("The bundle cache is unusable: " + exception.Message);
        }
    }
}
