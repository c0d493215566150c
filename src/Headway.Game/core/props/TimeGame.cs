/*
 * Stores the scene time in whole seconds, cut off rather than rounded (59.9 gives 59), and reports
 * it as a win or a loss.
 */
namespace Headway.Game;

/// <summary>Reports how long a level took.</summary>
public sealed class TimeGame : Component
{
    public int totalTime;

    public void SaveTime(bool isWon)
    {
        totalTime = (int)Clock.SceneTime;
        if (isWon) AnalyticsGame.SessionLevel(totalTime, TrainSpawnManager.currentSpawner);
        else AnalyticsGame.SessionLevelFail(totalTime, TrainSpawnManager.currentSpawner);
        CDebug.Log("TimeSessionSec = " + totalTime);
    }
}
