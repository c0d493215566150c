namespace Headway.Playtest;

// Driving badly, on purpose.
public sealed partial class Player
{
    /// <summary>The ids of the open windows; the last is on top.</summary>
    public static IReadOnlyList<string> OpenWindows => Scenes.Find<WindowAgregator>()!.History;

    /// <summary>Starts a trip in heavy traffic and holds a speed, whatever the signals say, until it crashes.</summary>
    public void RunIntoABot(float metresPerSecond)
    {
        StartTrip(() => Stats.SetTraffic(3));
        SetLever(1);
        WaitUntil(() => Speed >= metresPerSecond, seconds: 120);
        SetLever(metresPerSecond / OwnTrain.trainController.maxSpeed);
        WaitUntil(() => OwnTrain.IsWrecked, LongestLegSeconds, "a crash");
    }

    /// <summary>Starts a trip by the rules of a mission, on a line as empty as it gets.</summary>
    public void StartTripWithTickets()
    {
        StartTrip(() => Stats.SetTraffic(0));
        Stats.IsMissionMode = true;
    }

    /// <summary>Speeds through the stations until the tickets run out and the choice of a note is offered.</summary>
    public void SpeedUntilFailed()
    {
        SetLever(1);
        WaitUntil(() => !GameActivity.GameRunning, seconds: 300);
        WaitUntil(() => CanPress("fail_explain"));
    }

    /// <summary>Rides a trip on which a fire is due, and takes the lever just before it breaks out.</summary>
    public void RideUntilFire()
    {
        StartTrip(() => Stats.Trips = RescuePlacer.TripsBeforeFirst);
        var station = Line.Stations[1];
        SwitchAutopilot();
        WaitUntil(
            () => !OwnTrain.routeFollower.forward && OwnTrain.currentStation == station
                && Phase == TrainState.State.onStationExit,
            LongestRoundSeconds);
        SwitchAutopilot();
        Wait(0.3f);
        DriveUntil(() => MiniGameCrashController.isPlaing);
    }

    public void WriteNote(string excuse)
    {
        Press("fail_explain");
        WaitToPress("note_prompt");
        Type(excuse);
    }

    /// <summary>The manager turns down one sound note in five at random; this seed's first draw is a low one.</summary>
    public void SignNoteWithGoodLuck()
    {
        Press("note_sign");
        for (var frame = 0; frame < 70; frame++)
        {
            Dice.Seed(1);
            Frames();
        }
    }
}
