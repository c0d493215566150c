namespace Headway.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    /// <summary>The system's language as a lower-case code, such as "en".</summary>
    public static string Language => Host.Locale.Split('-')[0].ToLowerInvariant();

    /// <summary>The system's country as an upper-case code, such as "GB"; empty when it names none.</summary>
    public static string Country => Host.Locale.Split('-') is [_, .., var country] ? country.ToUpperInvariant() : "";

    /// <summary>Made once and kept with the save.</summary>
    public static string Identifier => Preferences.DeviceIdentifier;

    public static bool IsReachable => Host.IsReachable;

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>Switches on the aids for authoring content. Never set in the shipped game.</summary>
    public static bool IsEditor { get; set; }

    /// <inheritdoc cref="IHost.IsScripted"/>
    public static bool IsScripted => Host.IsScripted;

    /// <inheritdoc cref="IHost.Draws"/>
    public static bool Draws => Host.Draws;

    /// <summary>The address that the game was started with, or empty.</summary>
    public static string LaunchUrl => Host.LaunchUrl;

    /// <summary>Whether the screen saver is held off.</summary>
    public static bool KeepsScreenAwake { get; set; }

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>None when the machine has no microphone.</summary>
    public static IMicrophone? Microphone => Host.Microphone;

    internal static IHost Host
    {
        get => field ?? throw new InvalidOperationException("The engine has not been started.");
        set;
    }

    /// <summary>Opens an absolute http or https address in the browser, and refuses anything else.</summary>
    public static bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        Host.OpenAddress(uri);
        return true;
    }

    /// <summary>Shows the system's file dialog; the path, or none on cancel, arrives in a later frame.</summary>
    public static void PickFile(string kind, IReadOnlyList<string> extensions, Action<string?> picked) =>
        Host.PickFile(kind, extensions, path => Later.Post(() => picked(path)));

    /// <summary>Tells the player something in a box of the system's own.</summary>
    public static void ShowMessage(string text) => Host.ShowMessage(text);

    public static void Quit() => Host.Quit();
}
