/*
 * A limit of zero or less starts a repeating call that, while the limit holds and the runner
 * works, adds addSeconds to the time remaining and to the arrivals still ahead, then tells the
 * timetable's listeners. The repeat cancels itself on the first call that finds the limit raised
 * or the runner idle.
 */
namespace Headway.Game;

/// <summary>Puts the rest of the timetable back for as long as the player's train is held at a red signal.</summary>
public sealed class TrainSheludeChanger : Component
{
    public int addSeconds = 20;

    private CheckpointTrain checkPointTrain = null!;
    private bool stopSignal;
    private float curLimit;

    public void OnCheckLimitHandler(float limit)
    {
        curLimit = limit;
        // stopSignal admits one repeat at a time; otherwise a second zero limit during the same
        // hold would add the delay twice.
        if (limit > 0f || stopSignal || !checkPointTrain.Working) return;

        stopSignal = true;
        Every(0, addSeconds, AddSecondsToArrival);
    }

    protected override void OnEnabled()
    {
        if (Node.Get<MainTrain>() is not { isPlayer: true } || Node.Get<CheckpointTrain>() is not { } runner)
        {
            Log.Error("Контролер поезда или чекпоинта не найден.");
            Destroy();
            return;
        }

        checkPointTrain = runner;
        TrainSpeedLimits.NewSpeedLimitHandler += OnCheckLimitHandler;
    }

    protected override void OnDisabled() => TrainSpeedLimits.NewSpeedLimitHandler -= OnCheckLimitHandler;

    private void AddSecondsToArrival()
    {
        if (curLimit > 0f || !checkPointTrain.Working)
        {
            CancelCalls();
            stopSignal = false;
            // A repeat that ends because the runner stopped working sends no message to move.
            if (curLimit > 0f) NotificationManager.NotificationHandler("command_move");
            return;
        }

        var schedule = checkPointTrain.CheckPoints;
        checkPointTrain.SecondsRemain += addSeconds;
        CDebug.Log("Добавили секунды в расписание!");
        // Zones before curIndex keep their times: with curIndex 2 of 5 zones, those at 2, 3 and 4
        // move.
        foreach (var zone in schedule.Skip(checkPointTrain.curIndex))
            zone.TimeArrive = zone.TimeArrive.AddSeconds(addSeconds);

        CheckpointInterface.AnimateTimerHandler();
        CheckpointInterface.ChangeSheludeHandler(schedule);
        ResultSheludeWindow.ChangeResultHandler(schedule);
        NotificationManager.NotificationHandler("command_stop");
    }
}
