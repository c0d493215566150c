/*
 * Keeps a clock that restarts from the drive's start time whenever the component is enabled, then
 * gains one second per tick. Readers use the static members.
 */
namespace Headway.Game;

/// <summary>The time of day in a drive. It stands still with the game.</summary>
public sealed class GameTimer : Component
{
    public static GameTimer? Instance;

    public DateTime DateGame;

    /// <summary>
    /// Falls back to the start of the drive while no timer is enabled, so callers need no null
    /// check.
    /// </summary>
    public static DateTime Now => Instance != null ? Instance.DateGame : GetCurrentTimeGame();

    public static DateTime GetCurrentTimeGame() => TimerItem.StartOfDrive;

    public static string GetTextGameTime() => TimeText.OfDay(Now);

    protected override void OnEnabled()
    {
        Instance = this;
        DateGame = GetCurrentTimeGame();
        Every(0, 1, TickTime);
    }

    protected override void OnDisabled()
    {
        Instance = null;
        CancelCalls();
    }

    private void TickTime() => DateGame = DateGame.AddSeconds(1);
}
