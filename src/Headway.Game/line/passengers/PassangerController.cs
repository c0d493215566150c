namespace Headway.Game;

/// <summary>A passenger: waits on a platform, boards a train going the right way, rides it and walks out.</summary>
public sealed partial class PassangerController : Component
{
    /// <summary>The walkable areas of platforms alone.</summary>
    public const int PlatformAreas = 1;

    /// <summary>The walkable areas of platforms and cars.</summary>
    public const int BoardingAreas = 17;

    private const float FullPaceMetres = 50f;
    private const float StuckMetres = 1f;
    private const float StuckSeconds = 4f;
    private const float PanicDelaySeconds = 3f;

    public MotionPlayer animControl = null!;
    public WalkAgent worker = null!;
    public PState state;
    public float minSpeed = 0.3f;
    public float maxSpeed = 5;
    public float speed = 0.3f;

    /// <summary>The platform the passenger waits on or alights at.</summary>
    public Station? station;

    public bool canSit;
    public bool canGoToTrain = true;
    public Station? targetStation;

    /// <summary>The waiting area on the platform.</summary>
    public Volume? stayCollider;

    /// <summary>The train the passenger has accepted or rides.</summary>
    public MainTrain? curentTrain;

    /// <summary>Where the passenger began to walk away.</summary>
    public Vector3 previosPos;

    public enum PState
    {
        outside,
        goExit,
        goSit,
        inside,
    }

    /// <summary>Accepts an arriving train if it will reach the target station.</summary>
    public void CheckTrain(MainTrain train)
    {
        if (curentTrain != null || StationsManager.Instance == null || targetStation == null) return;
        var ahead = StationsManager.Instance.GetStationsAhead(station, train.routeFollower.forward);
        if (!ahead.Contains(targetStation)) return;
        train.trainState.onStateChange += OnTrainChangeState;
        curentTrain = train;
    }

    public void OnTrainChangeState(TrainState.State phase)
    {
        if (curentTrain == null) return;
        if (state is PState.goExit or PState.inside)
        {
            curentTrain.trainState.onStateChange -= OnTrainChangeState;
            return;
        }

        if (phase == TrainState.State.onStationStay) GoInside([curentTrain, .. curentTrain.vagons]);
        else if (phase == TrainState.State.onStationExit) WaitTrain();
        else if (phase == TrainState.State.inTunnel) ForgetTrain();
    }

    public void GoInside(List<Train> cars) => Run(WalkIn(cars));

    /// <summary>Gives up on a train that closed its doors.</summary>
    public void WaitTrain()
    {
        if (state != PState.goSit || !worker.IsRunning) return;
        worker.SetDestination(GetTargetPosition());
        state = PState.outside;
    }

    /// <summary>The train leaves with the passenger aboard.</summary>
    public void OnSitTrain()
    {
        if (curentTrain == null)
        {
            Vanish();
            return;
        }

        // Riders are listed afresh at every departure; one who stays aboard must not listen twice.
        curentTrain.trainState.onStateChange -= WaitExit;
        curentTrain.trainState.onStateChange += WaitExit;
        if (!curentTrain.isPlayer && Stats.CharacterMode != 1) animControl.Enabled = false;
    }

    /// <summary>Alights when the doors open at the target, or when the target no longer lies ahead.</summary>
    public void WaitExit(TrainState.State phase)
    {
        if (phase != TrainState.State.onStationStay || curentTrain == null) return;
        var here = curentTrain.currentStation;
        if (here == null || StationsManager.Instance == null) return;
        var ahead = StationsManager.Instance.GetStationsAhead(here, curentTrain.routeFollower.forward);
        if (targetStation != null && ahead.Contains(targetStation)) return;

        animControl.Enabled = true;
        station = here;
        GoAway(here);
        curentTrain.trainState.onStateChange -= WaitExit;
    }

    public void GoAway(Station from)
    {
        state = PState.goExit;
        worker.AvoidancePriority = 1;
        Node.SetParent(from.Node);
        worker.Enabled = true;
        animControl.SetBool("sit", false);

        var exit = from.exitPoint.MinBy(point => Vector3.DistanceSquared(point.Position, Node.Position));
        if (exit != null) worker.SetDestination(exit.Position);
        else if (from.passangerSpawnCollder != null) worker.SetDestination(from.passangerSpawnCollder.RandomPoint());

        canGoToTrain = false;
        previosPos = Node.Position;
        if (curentTrain != null && curentTrain.isPlayer) Run(DontStopCostil());
    }

    public void Sit(Node seat)
    {
        Disable();
        Node.Position = seat.Position;
        Node.Rotation = seat.Rotation;
        animControl.SetBool("sit", true);
    }

    /// <summary>Stops the passenger from walking.</summary>
    public void Disable() => worker.Enabled = false;

    public Vector3 GetTargetPosition() => stayCollider != null ? stayCollider.RandomPoint() : Node.Position;

    public void CrashPanic() => Run(CrashRoutine());

    protected override void OnEnabled()
    {
        worker = Node.Require<WalkAgent>();
        animControl = Node.Require<MotionPlayer>();
        worker.Enabled = true;
        worker.AvoidancePriority = Dice.Range(1, 100);
        speed = minSpeed;
        Every(0, PaceCheckSeconds, ChangeSpeed);
        EventAgregator.AddListener("PassangersPanic", CrashPanic);
        if (MiniGameCrashController.isPlaing)
        {
            AchivementController.Report("rebel");
            CrashPanic();
        }

        Run(Init());
        canGoToTrain = true;
        animControl.SetBool("sit", false);
    }

    protected override void OnDisabled()
    {
        state = PState.outside;
        stayCollider = null;
        CancelCalls(ChangeSpeed);
        StopRoutines();
        navLinkRoutine = null;
        ForgetTrain();
        EventAgregator.RemoveListener("PassangersPanic", CrashPanic);
    }

    private void ForgetTrain()
    {
        if (curentTrain != null)
        {
            curentTrain.trainState.onStateChange -= OnTrainChangeState;
            curentTrain.trainState.onStateChange -= WaitExit;
        }

        curentTrain = null;
    }

    private void Vanish()
    {
        if (station != null) station.DeletePassanger(this);
        Node.Destroy();
    }

    private IEnumerable<Wait> Init()
    {
        while (stayCollider == null) yield return Wait.Frame;
        worker.SetDestination(GetTargetPosition());
    }

    private IEnumerable<Wait> WalkIn(List<Train> cars)
    {
        for (var i = 0; i < cars.Count; i++) yield return Wait.Frame;
        var floor = cars.Select(car => car.stayCollider).OfType<Volume>()
            .MinBy(area => Vector3.DistanceSquared(area.Node.Position, Node.Position));
        if (state != PState.outside || floor == null) yield break;

        worker.AreaMask = BoardingAreas;
        var place = floor.RandomPoint();
        speed = Maths.Lerp(minSpeed, maxSpeed, MathF.Min(Vector3.Distance(Node.Position, place) / FullPaceMetres, 1));

        // Restarting the agent drops the stroll it was on and lets it see the door links.
        worker.Enabled = false;
        worker.Enabled = true;
        worker.SetDestination(place);
        state = PState.goSit;
    }

    /// <summary>Removes a passenger who cannot get going, who would otherwise be counted aboard for ever.</summary>
    private IEnumerable<Wait> DontStopCostil()
    {
        for (var waited = 0f; Vector3.Distance(Node.Position, previosPos) < StuckMetres; waited += Clock.Delta)
        {
            if (waited > StuckSeconds)
            {
                PassangersCountController.CountAlighting();
                Vanish();
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> CrashRoutine()
    {
        yield return Wait.Seconds(PanicDelaySeconds);
        canSit = false;
        speed = maxSpeed;
        if (state != PState.inside && station != null) GoAway(station);
        Run(PanikaSound());
    }

    private IEnumerable<Wait> PanikaSound()
    {
        var screams = PassangersManager.Instance != null ? PassangersManager.Instance.panikaSound : null;
        while (screams != null)
        {
            if (!screams.IsPlaying) screams.Play();
            yield return Wait.Seconds(1);
        }
    }
}
