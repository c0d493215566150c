namespace Headway.Game;

/// <summary>Announces the start and the end of a level; the music follows them.</summary>
public static class SafeAnalytics
{
    public delegate void EmptyEventType();

    public static event EmptyEventType StartEvent = () => { };
    public static event EmptyEventType EndEvent = () => { };

    public static void StartLevel(string name, string mode) => StartEvent();

    public static void LevelWin(string name, string mode) => EndEvent();

    public static void LevelLose(string name, string mode) => EndEvent();

    public static void GameOver(string mode) => EndEvent();

    /// <summary>Marks where a menu button would be reported; nothing listens.</summary>
    public static void ButtonClick(string name) { }
}
