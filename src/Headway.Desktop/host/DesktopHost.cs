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

    public string UserDataFolder { get; } = SDL_GetPrefPath("", Title) ?? Path.Combine(Path.GetTempPath(), Title);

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

    public bool HasQuit { get; private set; }

    public void OpenAddress(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void PickFile(string kind, IReadOnlyList<string> extensions, Action<string?> answer) =>
        FileDialog.Show(kind, extensions, answer);

    public void ShowMessage(string text)
    {
        Console.Error.WriteLine(text);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, text, null);
    }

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
