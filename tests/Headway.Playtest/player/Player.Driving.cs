namespace Headway.Playtest;

// Driving, by the same lever and buttons that a person has.
public sealed partial class Player
{
    /// <summary>The middle of the band in which a stop counts as good.</summary>
    public const float GoodStopMetresShort = 2.7f;

    private const int LeverFinger = 50;
    private const float LongestLegSeconds = 900;
    private const float ShareOfLimit = 0.94f;
    private const float ApproachBraking = 0.9f;

    /// <summary>The last metres are covered slowly, so that one frame's delay moves the stop very little.</summary>
    private const float FinalSpeed = 4f;

    private const float FinalMetres = 14f;

    /// <summary>Above this speed a lever held at 0 brakes hard enough to upset the passengers.</summary>
    private const float GentleBrakingSpeed = 11f;

    public static MainTrain OwnTrain => Train.player ?? throw new InvalidOperationException("The player has no train.");

    public static float Speed => OwnTrain.trainController.speed;

    public static TrainState.State Phase => OwnTrain.trainState.curentState;

    public static List<MainTrain> Bots => [.. Scenes.FindAll<MainTrain>().Where(train => !train.isPlayer)];

    /// <summary>Another train is ahead. A driver beside a platform still draws up to its board.</summary>
    private static bool MustWait => OwnTrain.trainSpeedLimits.IsLineAheadTaken
        && !(Phase == TrainState.State.onStationEnter && SemaphoreController.Instance!.curDist < 2 * FinalMetres);

    /// <summary>Launches the game and goes as far as the cab screen.</summary>
    public void StartTrip(Action? prepareSave = null)
    {
        LaunchToMenu(prepareSave);
        EnterDrive();
        SkipStart();
    }

    /// <summary>From the menu to the start cut scene.</summary>
    public void EnterDrive()
    {
        Depart();
        WaitUntil(() => CanPress("start_skip"), what: "the start cut scene");
    }

    public void SkipStart()
    {
        Press("start_skip");
        WaitUntil(() => CanPress("cab_autopilot"), what: "the cab screen");
        Wait(0.3f);
    }

    public void SetLever(float value) => DragSlider(StandardLever.Name, value, frames: 1);

    public void SwitchAutopilot() => Press("cab_autopilot");

    /// <summary>Drives within the limits, through any earlier station, and stops short of the stop point.</summary>
    public void DriveTo(int station, float metresShort = GoodStopMetresShort)
    {
        var line = Scenes.Find<DrivingLine>()!;
        var plan = line.Layout.Stations[station];
        DriveUntil(() => OwnTrain.currentStation == line.Stations[station] && Phase == TrainState.State.onStationEnter);

        var stop = OwnTrain.routeFollower.forward ? plan.Forward : plan.Backward;
        StopAt(stop.Track.PoseAt(stop.StopPoint - metresShort));
    }

    /// <summary>Drives until the train's front is at a place on straight track ahead.</summary>
    public void StopAt(TrackPose place)
    {
        DriveUntil(() => MetresLeft() <= StoppingMetres(), ApproachSpeed);
        StopHere();

        float StoppingMetres() => AutopilotController.BrakingMetres(Speed) + Speed * Clock.FixedDelta;

        float MetresLeft() => Vector3.Distance(place.Position, OwnTrain.PointFront.Position);

        float ApproachSpeed() =>
            MathF.Sqrt(FinalSpeed * FinalSpeed + 2 * ApproachBraking * MathF.Max(0, MetresLeft() - FinalMetres));
    }

    /// <summary>Keeps a finger on the lever and the speed under the limit. The lever stays where it last was.</summary>
    public void DriveUntil(Func<bool> arrived, Func<float>? topSpeed = null)
    {
        var lever = Reach(StandardLever.Name).Node.Require<Slider>();
        InputFeed.Press(LeverFinger, lever.ScreenPoint(lever.Fraction));
        WaitUntil(SteerOrArrive, LongestLegSeconds, "the train to arrive");
        InputFeed.Release(LeverFinger, lever.ScreenPoint(lever.Fraction));

        bool SteerOrArrive()
        {
            if (arrived()) return true;
            var allowed = MustWait ? 0 : OwnTrain.trainSpeedLimits.currentSpeedLimit * ShareOfLimit;
            InputFeed.Move(LeverFinger, lever.ScreenPoint(LeverFor(MathF.Min(allowed, topSpeed?.Invoke() ?? allowed))));
            return false;
        }
    }

    /// <summary>Pulls the lever right back, and waits for the train to rest.</summary>
    public void StopHere()
    {
        SetLever(0);
        WaitUntil(() => Speed == 0, what: "the train to stop");
        Frames();
    }

    public void SoundHorn(int times)
    {
        for (var blast = 0; blast < times; blast++)
        {
            Press("cab_horn");
            Wait(1);
        }
    }

    public void OpenDoors()
    {
        Press("cab_open_doors");
        WaitUntil(() => CanPress("cab_close_doors"), what: "the doors to open");
    }

    public void CloseDoors()
    {
        Press("cab_close_doors");
        WaitUntil(() => OwnTrain.doorsController.doorsNormalizePos <= 0, what: "the doors to close");
    }

    private static float LeverFor(float wanted)
    {
        const float Tolerance = 0.3f;
        if (Speed < wanted - Tolerance) return 1;
        var holding = MathF.Max(Lever.BrakingBelow, wanted / OwnTrain.trainController.maxSpeed);
        var easesOff = Speed > GentleBrakingSpeed && Clock.Frame / 10 % 2 == 0;
        return Speed <= wanted || easesOff ? holding : 0;
    }
}
