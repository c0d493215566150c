namespace Headway.Engine;

/// <summary>What the engine needs of the machine it runs on, or of the script that stands in for one.</summary>
public interface IHost
{
    string UserDataFolder { get; }

    /// <summary>Seconds since the game started.</summary>
    double RealSeconds { get; }

    DateTimeOffset Now { get; }

    int Seed { get; }

    /// <summary>Frames come as fast as they can be run, and every run of one script must be the same.</summary>
    bool IsScripted { get; }

    /// <summary>Whether there is a window to draw in.</summary>
    bool Draws { get; }

    /// <summary>The system's language and country, such as "en-GB"; the country may be missing.</summary>
    string Locale { get; }

    bool IsReachable { get; }

    string LaunchUrl { get; }

    string Clipboard { get; set; }

    IMicrophone? Microphone { get; }

    void OpenAddress(Uri address);

    /// <summary>Asks the player for a file. The answer, none if they cancel, may come on any thread.</summary>
    void PickFile(string kind, IReadOnlyList<string> extensions, Action<string?> answer);

    void ShowMessage(string text);

    void Quit();
}
