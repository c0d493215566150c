namespace Headway.Playtest;

/// <summary>
/// A machine that does as the script says: its clocks move with the frames, and it records what is asked of it.
/// </summary>
public sealed class ScriptedHost(string userDataFolder) : IHost
{
    private DateTimeOffset startedAt = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public string UserDataFolder { get; } = userDataFolder;

    public double RealSeconds => (double)Clock.Frame / Clock.FramesPerSecond;

    public DateTimeOffset Now
    {
        get => startedAt.AddSeconds(RealSeconds);
        set => startedAt = value.AddSeconds(-RealSeconds);
    }

    public int Seed { get; set; } = 1;

    public bool IsScripted => true;

    public bool Draws { get; set; }

    public string Locale { get; set; } = "en-GB";

    public bool IsReachable { get; set; } = true;

    public string LaunchUrl { get; set; } = "";

    public string Clipboard { get; set; } = "";

    /// <summary>The one set, unless <see cref="FindMicrophone"/> finds the machine's own.</summary>
    public IMicrophone? Microphone
    {
        get => FindMicrophone is { } find ? find() : field;
        set;
    }

    public Func<IMicrophone?>? FindMicrophone { get; set; }

    /// <summary>What the file dialog answers; none cancels it.</summary>
    public string? PickedFile { get; set; }

    /// <summary>The kinds of file that the dialog last offered.</summary>
    public IReadOnlyList<string> OfferedExtensions { get; private set; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    public List<string> Messages { get; } = [];

    public bool HasQuit { get; private set; }

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void PickFile(string kind, IReadOnlyList<string> extensions, Action<string?> answer)
    {
        OfferedExtensions = extensions;
        answer(PickedFile);
    }

    public void ShowMessage(string text) => Messages.Add(text);

    public void Quit() => HasQuit = true;
}
