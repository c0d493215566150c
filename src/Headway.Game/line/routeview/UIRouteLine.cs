namespace Headway.Game;

/// <summary>
/// The strip that shows the player's route with its stations and signals, and the trains on it. Trains are placed from
/// the route's geometry when the strip is built and move on by their speed alone.
/// </summary>
public sealed class UIRouteLine : Component
{
    private const float RebuildDelaySeconds = 1f;

    /// <summary>The slider on this node; its handle is the player's marker.</summary>
    public Slider routeLine = null!;

    public required Blueprint<RouteStationMark> stationPointImage;
    public required Blueprint semaphorPointImage;
    public required Blueprint bootsIcon;
    public required Node staticObjParent;
    public required Node dynamicObjParent;
    public List<itemRoute> stationStopPoints = [];
    public List<itemRoute> semaphorPoints = [];
    public List<TrainPointOnMap> botsTrain = [];
    public List<Node> PointsOnSlider = [];

    /// <summary>The length of the player's route in metres.</summary>
    public float maxDist;

    private TrainPointOnMap? playerPoint;

    /// <summary>The route that the strip shows, which is the player's, or the one it runs on into.</summary>
    private Route? shownRoute;

    /// <summary>Metres covered from the route's start in the direction of travel; negative while short of it.</summary>
    public static float GetCurrentPosition(MainTrain train)
    {
        var follower = train.routeFollower;
        if (follower.currentRoute == null || follower.currentPoint == null) return 0;
        return Covered(follower.forward, follower.currentRoute, follower.currentPoint)
            - Vector3.Distance(train.Node.Position, follower.currentPoint.Node.Position);
    }

    public void InvokeAddStationOnLine() => After(RebuildDelaySeconds, AddStationOnLine);

    /// <summary>
    /// Rebuilds the strip for the player's current route; or, once the train has made its last call on that route,
    /// for the route of its next call, with the train short of its start.
    /// </summary>
    public void AddStationOnLine()
    {
        var train = Train.player;
        if (train == null || train.routeFollower.currentRoute is not { } current) return;
        foreach (var marker in PointsOnSlider) marker.Destroy();
        PointsOnSlider.Clear();

        var follower = train.routeFollower;
        var (route, forward) = CallsAhead.NextCall(train) ?? (current, follower.forward);
        shownRoute = route;
        playerPoint = new TrainPointOnMap(train);
        if (route != current) playerPoint.currentPosTrain -= current.DistanceTo(current.points.Count - 1);
        maxDist = route.DistanceTo(route.points.Count - 1);
        stationStopPoints = route.points.FindAll(p => p.Node.Get<StationStopPoint>()?.forward == forward);
        semaphorPoints = route.points.FindAll(p => p.Node.Get<SemaphorPoint>()?.forward == forward);

        foreach (var point in semaphorPoints) Pin(semaphorPointImage.Spawn(staticObjParent), point);
        foreach (var point in stationStopPoints)
        {
            var mark = stationPointImage.Spawn(staticObjParent);
            mark.Show(point.Node.Require<StationStopPoint>().station, routeLine, Pin(mark.Node, point));
        }

        float Pin(Node marker, itemRoute point)
        {
            var share = ShareOf(Covered(forward, route, point));
            marker.Name = point.Node.Name;
            Place(Box.Of(marker), share);
            PointsOnSlider.Add(marker);
            return share;
        }
    }

    public void AddBotOnLine(object? bot)
    {
        if (bot is not MainTrain train) return;
        var marker = bootsIcon.Spawn(dynamicObjParent);
        marker.Name = train.Node.Name;
        marker.Active = false;
        botsTrain.Add(new TrainPointOnMap(train) { pointTransform = marker });
    }

    public void OnUpdateBotsPosition()
    {
        foreach (var bot in botsTrain) bot.Locate();
    }

    protected override void Wake() => routeLine = Node.Require<Slider>();

    protected override void OnEnabled()
    {
        if (MainTrain.Inited) InvokeAddStationOnLine();
        else MainTrain.onInitedEvent += InvokeAddStationOnLine;
        EventAgregator.AddListener("ResetRouteLine", InvokeAddStationOnLine);
        EventAgregator.AddListener("EnterStation", ShowTheWayOnAfterTheLastCall);
        EventAgregator.AddListener("SpawnBot", AddBotOnLine);
        EventAgregator.AddListener("ResetBotPosition", OnUpdateBotsPosition);
    }

    protected override void OnDisabled()
    {
        MainTrain.onInitedEvent -= InvokeAddStationOnLine;
        EventAgregator.RemoveListener("ResetRouteLine", InvokeAddStationOnLine);
        EventAgregator.RemoveListener("EnterStation", ShowTheWayOnAfterTheLastCall);
        EventAgregator.RemoveListener("SpawnBot", AddBotOnLine);
        EventAgregator.RemoveListener("ResetBotPosition", OnUpdateBotsPosition);
    }

    /// <summary>At the end of a run the strip turns to the way back, while the train stands at the terminus.</summary>
    private void ShowTheWayOnAfterTheLastCall()
    {
        if (Train.player is { } train && CallsAhead.NextCall(train)?.Route != shownRoute) AddStationOnLine();
    }

    protected override void Update()
    {
        if (playerPoint == null || playerPoint.train == null) return;
        routeLine.Value = ShareOf(playerPoint.currentPosTrain);
        playerPoint.Advance();
        foreach (var bot in botsTrain) MoveBot(bot, shownRoute);
    }

    private static float Covered(bool forward, Route route, itemRoute point)
    {
        var fromFirst = route.DistanceTo(route.points.IndexOf(point));
        return forward ? fromFirst : route.DistanceTo(route.points.Count - 1) - fromFirst;
    }

    private static void Place(Box box, float share)
    {
        box.AnchorMin = box.AnchorMin with { X = share };
        box.AnchorMax = box.AnchorMax with { X = share };
    }

    private float ShareOf(float metres) => maxDist == 0 ? 0 : Maths.Clamp01(metres / maxDist);

    private void MoveBot(TrainPointOnMap bot, Route? playerRoute)
    {
        if (bot.pointTransform == null) return;
        var isOnPlayerLine = bot.train != null && bot.train.routeFollower.currentRoute == playerRoute;
        if (isOnPlayerLine && !bot.onPlayerLine) bot.Locate();
        bot.pointTransform.Active = bot.onPlayerLine = isOnPlayerLine;
        if (!isOnPlayerLine) return;
        Place(bot.PointBox, ShareOf(bot.currentPosTrain));
        bot.Advance();
    }

    /// <summary>A train's place on the strip.</summary>
    public sealed class TrainPointOnMap(MainTrain shown)
    {
        public readonly MainTrain train = shown;
        public float currentPosTrain = GetCurrentPosition(shown);
        public Node? pointTransform;
        public bool onPlayerLine;

        private Box? pointBox;

        /// <summary>The marker's box, found once: a bot's marker moves every frame.</summary>
        public Box PointBox => pointBox ??= Box.Of(pointTransform!);

        public void Locate()
        {
            if (train != null) currentPosTrain = GetCurrentPosition(train);
        }

        public void Advance() => currentPosTrain += train.trainController.speed * Clock.Delta;
    }
}
