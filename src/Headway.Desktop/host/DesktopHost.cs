using System.Diagnostics;
using System.Net.NetworkInformation;
using SDL;
using static SDL.SDL3;

namespace Headway.Desktop;

/// <summary>The real machine, through SDL.</summary>
public sealed unsafe class DesktopHost(string launchUrl) : IHost
{
    private const string Title = "Headway";

    private readonly long startedAt = Stopwatch.GetTimestamp();
    private readonly SdlMicrophone microphone = new();
    private bool hasQuit;

    /// <summary>Made if it is missing; empty when it cannot be, and <see cref="UserDataFault"/> says why.</summary>
    public string UserDataFolder { get; } = SDL_GetPrefPath("", Title) ?? "";

    public string UserDataFault { get; } = SDL_GetError() ?? "";

    public double RealSeconds => Stopwatch.GetElapsedTime(startedAt).TotalSeconds;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public int Seed { get; } = Random.Shared.Next();

    public bool IsScripted => false;

    public bool Draws => true;

    public string Locale => field ??= PreferredLocale();

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public string LaunchUrl { get; } = launchUrl;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public IMicrophone? Microphone => SdlMicrophone.IsPresent ? microphone : null;

    public bool HasQuit
    {
        get => Volatile.Read(ref hasQuit);
        private set => Volatile.Write(ref hasQuit, value);
    }

    public void OpenAddress(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void PickFile(string kind, IReadOnlyList<string> extensions, Action<string?> answer) =>
        FileDialog.Show(kind, extensions, answer);

    /// <summary>
    /// Shows the box on a thread of its own, so that the game goes on behind it and a request to quit is still heard.
    /// The box does not keep the game open.
    /// </summary>
    public void ShowMessage(string text) =>
        new Thread(() => Tell(text)) { IsBackground = true, Name = "message" }.Start();

    /// <summary>Shows the box and waits until it is closed: for what is said just before the game ends.</summary>
    public static void Tell(string text)
    {
        Console.Error.WriteLine(text);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, text, null);
    }

    /// <summary>
    /// The one way to end the game, from its own quit buttons as from the system: the loop finishes the frame, then
    /// the game closes and saves.
    /// </summary>
    public void Quit() => HasQuit = true;

    private static string PreferredLocale()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var (language, country) = count > 0
            ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country))
            : ("en", null);
        SDL_free(locales);
        return string.IsNullOrEmpty(country) ? $"{language}" : $"{language}-{country}";
    }
}
