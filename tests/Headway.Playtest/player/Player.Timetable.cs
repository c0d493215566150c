namespace Headway.Playtest;

// Driving to a timetable.
public sealed partial class Player
{
    /// <summary>The seconds that the countdown on the driver's screen shows.</summary>
    public int Countdown => TimeText.Seconds(Reads("countdown"));

    /// <summary>Starts a trip in the timetable mode, as far as the window with the run's times.</summary>
    public void StartTimetabledTrip(string? level = null)
    {
        LaunchToMenu(() =>
        {
            Stats.SetInterfals(true);
            Stats.SetTraffic(0);
            if (level != null) Stats.LevelAsset = level;
        });
        EnterDrive();
        Press("start_skip");
        WaitUntil(() => CanPress("timetable_accept"));
    }

    /// <summary>Stops at a station, and works the doors as the countdown runs out or that much later.</summary>
    public void CallByTheClock(int station, int secondsLate = 0)
    {
        DriveTo(station);
        Assert.True(Countdown >= -secondsLate, $"Station {station} cannot be reached in time: {Countdown} s.");
        WaitForCountdown(-secondsLate);
        OpenDoors();
        WaitForCountdown(0);
        CloseDoors();
    }

    private void WaitForCountdown(int seconds)
    {
        var runner = OwnTrain.Node.Require<CheckpointTrain>();
        WaitUntil(() => runner.SecondsRemain <= seconds, seconds: 90);
    }
}
