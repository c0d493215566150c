namespace Headway.Game;

/// <summary>What the end of a run tells the timetable's results.</summary>
public static class ResultSheludeWindow
{
    /// <summary>The player chose to end, so no new timetable starts.</summary>
    public static bool EndGame;

    [AllowNull] public static Action<bool> ResultWindowOpenHandler = _ => { };
}
