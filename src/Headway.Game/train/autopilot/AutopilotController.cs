namespace Headway.Game;

/// <summary>The scheme that drives by itself: holds the limit, stops at platforms and works the doors.</summary>
public sealed class AutopilotController : Component
{
    public const float stationTime = 14f;
    private const float LeverStep = 0.01f;
    private const float TunnelLeverFloor = 0.01f;
    private const float ApproachLeverFloor = 0.1f;

    /// <summary>Within this many metres per second of the limit the lever settles instead of rising.</summary>
    private const float SettlingSpeedGap = 2f;

    // With the lever at 0 a train at speed v comes to rest in 1.98 v - 0.4 metres.
    private const float BrakingSeconds = 1.98f;
    private const float BrakingShortfallMetres = 0.4f;


    /// <summary>This near its stop point a train draws up whatever lies beyond the station.</summary>
    private const float DrawingUpMetres = 20f;

    private const float DefaultFarZoneMetres = 3.059153f;
    private const float DefaultNearZoneMetres = 2.324879f;

    /// <summary>Set by the entry of the station ahead, and cleared when the doors open.</summary>
    public Node? stationStopPoint;

    public bool autopilotEnable;

    /// <summary>The seconds of the dwell still to run; a passenger's note of the next train reads it.</summary>
    public float timeOnStation = stationTime;

    private float speed;
    private AutopilotView? view;
    private MainTrain train = null!;

    /// <summary>The lever.</summary>
    public float Speed
    {
        get => speed;
        set => speed = Maths.Clamp01(value);
    }

    private TrainEngine Engine => train.trainController;

    /// <summary>The brake is on, whatever the lever says, because of a train ahead.</summary>
    private bool IsHeld => train.trainSpeedLimits.IsLineAheadTaken
        && (stationStopPoint == null
            || DistanceWithoutY(train.PointFront.Position, stationStopPoint.Position) > DrawingUpMetres);

    public static float BrakingMetres(float speed) => BrakingSeconds * speed - BrakingShortfallMetres;

    public static float DistanceWithoutY(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    public void OnStateChanged(TrainState.State state)
    {
        switch (state)
        {
            case TrainState.State.inTunnel: Begin("pilot_calibration", InTunnel()); break;
            case TrainState.State.onStationEnter: Begin("pilot_stop", OnStationEnter()); break;
            case TrainState.State.onStationStay: Begin("pilot_load", OnStationStay()); break;
            case TrainState.State.onStationExit: Begin("pilot_start", OnStationExit()); break;
            case TrainState.State.onDepoEnter: Begin("pilot_route", OnDepoEnter()); break;
        }
    }

    public void SoundAuto() => SoundPlayer.TryPlay(autopilotEnable ? "OpenAuto" : "CloseAuto", 1f);

    public void AutopilotEnable()
    {
        StopRoutines();
        autopilotEnable = true;
    }

    public void AutopilotDisableV2()
    {
        StopRoutines();
        autopilotEnable = false;
    }

    /// <summary>Brakes, and ends when the train is at rest.</summary>
    public IEnumerable<Wait> StopWayTest()
    {
        Speed = 0f;
        while (Engine.speed > 0f) yield return Wait.Frame;
    }

    protected override void Wake()
    {
        train = Node.Require<MainTrain>();
        if (!train.isPlayer) return;
        if (AutopilotView.Init) view = Scenes.Find<AutopilotView>();
        else AutopilotView.InitHandler += AttachConsole;
    }

    protected override void OnEnabled()
    {
        AutopilotEnable();
        if (view != null) view.Activate();
        OnStateChanged(train.trainState.curentState);
        train.trainState.onStateChange += OnStateChanged;
    }

    protected override void OnDisabled()
    {
        train.trainState.onStateChange -= OnStateChanged;
        AutopilotDisableV2();
        if (view != null) view.Deactivate();
    }

    protected override void OnDestroyed() => AutopilotView.InitHandler -= AttachConsole;

    protected override void FixedStep()
    {
        var lever = IsHeld ? 0f : speed;
        if (Lever.HoldsAtRest(lever, Engine.speed)) Engine.speed = 0f;
        Lever.Apply(Engine, lever);
    }

    private void AttachConsole()
    {
        AutopilotView.InitHandler -= AttachConsole;
        view = Scenes.Find<AutopilotView>();
        if (view != null && Enabled) view.Activate();
    }

    private void Begin(string messageKey, IEnumerable<Wait> phase)
    {
        StopRoutines();
        if (view != null) view.SetTextConsole(Localizator.GetString(messageKey));
        timeOnStation = stationTime;

        // Mostly the autopilot is on already, and a phase stepped inside a second routine costs two calls a step.
        Run(autopilotEnable ? phase : OnceEnabled(phase));
    }

    private IEnumerable<Wait> OnceEnabled(IEnumerable<Wait> phase)
    {
        while (!autopilotEnable) yield return Wait.Frame;
        foreach (var wait in phase) yield return wait;
    }

    private IEnumerable<Wait> InTunnel()
    {
        while (true)
        {
            TrackLimit(TunnelLeverFloor);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> OnStationEnter()
    {
        if (speed == 0f) Speed = LeverStep;
        while (stationStopPoint == null) yield return Wait.Frame;

        // A halt behind another train is not the stop at the platform.
        var wasHeld = IsHeld;
        while (Engine.speed > 0f || (wasHeld && speed != 0f))
        {
            var metresLeft = DistanceWithoutY(train.PointFront.Position, stationStopPoint.Position) - AimMetresShort();
            if (IsHeld) wasHeld = true;
            else if (BrakingMetres(Engine.speed) >= metresLeft) Speed = 0f;
            else if (speed != 0f) TrackLimit(ApproachLeverFloor);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(1f);

        // A timetable leaves a driver time for a careful stop, and counts an early call against them.
        while (Node.Get<CheckpointTrain>() is { Working: true, SecondsRemain: > 0 }) yield return Wait.Frame;
        stationStopPoint = null;
        if (!train.isPlayer && train.soundDoors != null) train.soundDoors.OpenSound();
        train.doorsController.OpenDoors();
    }

    private IEnumerable<Wait> OnStationStay()
    {
        // The lever keeps its value while the driver has the train, and must not pull against open doors.
        Speed = 0f;
        while (timeOnStation > 0f)
        {
            if (GameActivity.GameRunning) timeOnStation--;
            yield return Wait.Seconds(1f);
        }

        var atTerminus = IsAtTerminus();
        while (atTerminus && train.PlayerPassanger != null) yield return Wait.Frame;

        if (!train.isPlayer && train.soundDoors != null) train.soundDoors.CloseSound();
        train.doorsController.CloseDoors();
    }

    private IEnumerable<Wait> OnStationExit()
    {
        yield return Wait.Seconds(1f);
        Speed = 1f;
    }

    private IEnumerable<Wait> OnDepoEnter()
    {
        while (true)
        {
            Speed = 0f;
            yield return Wait.Frame;
        }
    }

    private void TrackLimit(float leverFloor)
    {
        var limit = train.trainSpeedLimits.currentSpeedLimit;
        if (Engine.speed > limit)
        {
            if (speed > leverFloor) Speed -= LeverStep;
        }
        else if (limit - Engine.speed < SettlingSpeedGap)
        {
            var holding = Engine.maxSpeed == 0f ? 0f : Maths.Clamp01(limit / Engine.maxSpeed);
            Speed += (holding - speed) * Maths.Clamp01(Clock.Delta);
        }
        else
        {
            Speed += LeverStep;
        }
    }

    private bool IsAtTerminus()
    {
        var station = train.currentStation;
        return station != null
            && (train.routeFollower.forward ? station.EndStationForward : station.EndStationBackward);
    }

    private static float AimMetresShort()
    {
        var game = StationStopTrain_MiniGame.Instance;
        return (game != null ? game.GreenZone1 + game.GreenZone2 : DefaultFarZoneMetres + DefaultNearZoneMetres) / 2f;
    }
}
