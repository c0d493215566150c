using System.Globalization;
using System.Reflection;

namespace InfoPlistWrapper;

/// <summary>Asks a platform about the installed game. Each answer is empty where the platform has none.</summary>
public interface INativeBridge
{
    string GetInfoPlistKey(string key);

    string GetApplicationName(string key);

    string GetApplicationBundle(string key);
}

/// <summary>Holds the bridge of this build.</summary>
public static class NativeBridge
{
    public static INativeBridge nativeBridge { get; } = new DesktopBridge();
}

/// <summary>A desktop system has no package manager to ask, so the answers come from the game's own assembly.</summary>
public sealed class DesktopBridge : INativeBridge
{
    private static readonly Assembly Package = typeof(DesktopBridge).Assembly;
    private static readonly Version Version = Package.GetName().Version ?? new Version(0, 0, 0, 0);

    public string GetInfoPlistKey(string key) => "";

    public string GetApplicationName(string key) =>
        Package.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "";

    public string GetApplicationBundle(string key) => key switch
    {
        InfoPlist.IdentifierKey => Package.GetName().Name ?? "",
        InfoPlist.VersionKey => Version.ToString(3),
        InfoPlist.BuildNumberKey => Version.Revision.ToString(CultureInfo.InvariantCulture),
        _ => "",
    };
}
