/*
 * Answers questions about the installed game by passing a key to the bridge held in NativeBridge,
 * which reads the game's own assembly. Version and build number go through GetApplicationBundle as
 * well, because there the key selects the answer.
 */
namespace InfoPlistWrapper;

/// <summary>The name, identifier and version of the installed game.</summary>
public static class InfoPlist
{
    internal const string NameKey = "CFBundleDisplayName";
    internal const string IdentifierKey = "CFBundleIdentifier";
    internal const string VersionKey = "CFBundleShortVersionString";
    internal const string BuildNumberKey = "CFBundleVersion";

    public static string GetInfoPlistKey(string key) => NativeBridge.nativeBridge.GetInfoPlistKey(key);

    public static string GetApplicationName() => NativeBridge.nativeBridge.GetApplicationName(NameKey);

    public static string GetApplicationBundle() => NativeBridge.nativeBridge.GetApplicationBundle(IdentifierKey);

    public static string GetVersionApp() => NativeBridge.nativeBridge.GetApplicationBundle(VersionKey);

    /// <summary>The version with the build number after it.</summary>
    public static string GetFullVersionApp() =>
        GetVersionApp() + "." + NativeBridge.nativeBridge.GetApplicationBundle(BuildNumberKey);
}
