namespace Headway.Game;

/// <summary>
/// Walks a route for one end of a train. The front follower pulls the steering target from point to point and fires
/// the points' front actions; the rear follower fires their tail actions.
/// </summary>
public sealed class RouteFollower : Component
{
    private const float TargetCatchUpPerSecond = 5f;
    private const float StartLeadMetres = 10f;
    private const float MinCaptureMetres = 1f;
    private const float NearMissMetres = 3f;
    private const float CaptureSeconds = 0.2f;

    public bool forward = true;
    public int direction;
    public Node? target;
    public Route? currentRoute;

    /// <summary>The point being headed for; none once the follower has run off its route.</summary>
    public itemRoute? currentPoint;

    public Route? prevRoute;

    /// <summary>How near the current point counts as passing it, in metres.</summary>
    public float damper = MinCaptureMetres;

    public Node? TrainFront;
    public bool backFollover;
    public TrainEngine? trainEngine;
    public Train? train;
    public MainTrain? mainTrain;
    public TargetsContainer? containerTargets;

    /// <summary>
    /// Where <see cref="currentPoint"/> stands, read once it is the point headed for. Route points are laid with the line
    /// and never move, and every frame's reading of one went out to the point and on to its node.
    /// </summary>
    private (itemRoute? Point, Vector3 Position) headingFor;

    /// <summary>Continues on another route. Called from a point's action, it skips the entry's own actions.</summary>
    public void SwitchTo(Route route, itemRoute entry, bool isForward)
    {
        currentRoute = route;
        currentPoint = entry;
        forward = isForward;
        if (target != null) target.Position = Node.Position + Node.Forward;
    }

    /// <summary>Fires the current point and heads for the next.</summary>
    public void NextPoint()
    {
        if (currentPoint == null || mainTrain == null) return;
        if (backFollover) currentPoint.ActionBack(mainTrain);
        else currentPoint.Action(mainTrain);

        // An action may have switched this very follower, so the route and the point are read afresh.
        if (currentRoute == null || currentPoint == null) return;
        var points = currentRoute.points;
        var index = points.IndexOf(currentPoint);
        if (index == 0) EventAgregator.Invoke("RespawnTrain");

        var next = forward ? index + 1 : index - 1;
        if (next >= 0 && next < points.Count)
        {
            currentPoint = points[next];
            return;
        }

        currentPoint = null;
        EventAgregator.Invoke("BreakRoute");
        if (!forward) EventAgregator.Invoke("FireFightersScene");
    }

    public void PrevRoute()
    {
        if (prevRoute != null) StartOn(prevRoute);
    }

    public void NextRoute()
    {
        currentRoute = currentRoute != null ? currentRoute.routes.GetRoute(direction) : null;
        if (currentRoute != null)
        {
            StartOn(currentRoute);
            return;
        }

        EventAgregator.Invoke("BreakRoute");
        currentPoint = null;
    }

    protected override void Start() => Run(JoinTrain());

    protected override void Update()
    {
        if (currentPoint != null && target != null && TrainFront != null && mainTrain != null)
        {
            if (headingFor.Point != currentPoint) headingFor = (currentPoint, currentPoint.Node.Position);
            var point = headingFor.Position;
            var catchUp = Maths.Clamp01(TargetCatchUpPerSecond * Clock.UnscaledDelta);
            target.Position = Vector3.Lerp(target.Position, point, catchUp);
            if (HasReached(TrainFront, point)) NextPoint();
        }

        if (trainEngine != null) damper = MathF.Max(MinCaptureMetres, trainEngine.speed * CaptureSeconds);
    }

    /// <summary>
    /// In a tight curve a car's end swings wide of the points. A train that brakes there shrinks its capture radius and
    /// could slip by one, and would then turn round for it.
    /// </summary>
    private bool HasReached(Node end, Vector3 point)
    {
        var toPoint = point - end.Position;
        var metres = toPoint.Length();
        return metres < damper || (metres < NearMissMetres && Vector3.Dot(toPoint, end.Forward) < 0);
    }

    private void StartOn(Route route)
    {
        direction = 0;
        currentRoute = route;
        currentPoint = forward ? route.points[0] : route.points[^1];
    }

    private IEnumerable<Wait> JoinTrain()
    {
        var car = train = Node.Require<Train>();
        while (car.trainController == null) yield return Wait.Frame;

        trainEngine = car.trainController;
        var head = mainTrain = trainEngine.Node.Require<MainTrain>();
        if (TrainFront == null) TrainFront = backFollover ? car.backLink : head.PointFront;
        if (target == null) target = Node.AddChild("Target");
        if (!backFollover) trainEngine.target = target;
        target.Position = TrainFront.Position + TrainFront.Forward * StartLeadMetres;

        var front = head.routeFollower;
        if (currentRoute == null) currentRoute = front.currentRoute;
        if (currentPoint == null) currentPoint = front.currentPoint;
        if (backFollover) forward = front.forward;

        containerTargets = Scenes.Find<TargetsContainer>();
        target.SetParent(containerTargets != null ? containerTargets.Node : Scenes.Active.Root);
        if (containerTargets != null) containerTargets.Targets.Add(target);
    }
}
