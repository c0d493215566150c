/*
 * Builds the small world that the line tests share: trains, routes, stations and achievements,
 * plus helpers that record bus events and fake a stop. The builders are extensions of TestWorld
 * and return the object they made, already placed in the world, so a test can wire several
 * together. Routes lie along the z axis with points 10 m apart, which lets tests work out
 * distances from point numbers.
 */
namespace Headway.Tests;

/// <summary>Bare trains and routes for the line's rules. The trains do not drive: a test moves them itself.</summary>
internal static class LineFixture
{
    public static MainTrain AddTrain(this TestWorld world, bool isPlayer = true)
    {
        var node = new Node(isPlayer ? "player" : "bot");
        var identity = new BaseTrainData { idTrainData = new IdTrainData { idTrain = "test" } };
        // The engine and the controls are disabled, so nothing moves the train between a test's
        // own steps.
        node.Add(new TrainEngine { physicsData = new TrainPhysicsData { trainData = identity }, Enabled = false });
        node.Add(new ControlManager { Enabled = false });
        node.Add<RouteFollower>();
        var train = node.Add(new MainTrain
        {
            isPlayer = isPlayer,
            body = node,
            PointFront = node,
            vagonLink = node,
            backLink = node.AddChild("tail", new Vector3(0, 0, -19)),
        });
        // The node carries two followers. This one guides the tail and is handed over by hand, so
        // that it is not mixed up with the front one.
        train.RearFollower = node.Add(new RouteFollower { backFollover = true });
        node.Add<Body>();
        // The node joins the world with its components in place; controlManager, which is not set
        // here, is read only after that.
        world.Root.Add(node);
        if (!isPlayer) train.controlManager.controlsType = ControlManager.ControlsType.Autopilot;
        return train;
    }

    /// <summary>A straight route well away from where the trains stand.</summary>
    public static Route AddRoute(this TestWorld world, int points = 3)
    {
        var route = world.Root.AddChild("route", new Vector3(500, 0, 0)).Add<Route>();
        for (var i = 0; i < points; i++) route.Node.AddChild($"{i}", new Vector3(0, 0, 10 * i)).Add<itemRoute>();
        // The points exist only as child nodes until this call gathers them, so it has to follow
        // the loop.
        route.GetPoints();
        return route;
    }

    public static Station AddStation(this TestWorld world, string levelId = "test") => world.Add(new Station
    {
        containerLine = world.Add(new DataLineContainer { dataLine = new LineParamsData { idLevelToLoad = levelId } }),
    });

    public static Achivement AddAchievement(this TestWorld world, string id, int goal)
    {
        var icon = Sprite.Icon(0);
        var achievement = new Achivement
        {
            id = id,
            localizeName = id,
            localizeDecription = id,
            openIcon = icon,
            closeIcon = icon,
            max_progress = goal,
        };
        (AchivementController.Instance ?? world.Add(new AchivementController())).achivements.Add(achievement);
        return achievement;
    }

    /// <summary>Collects the keys of the given bus events as they are raised.</summary>
    public static List<string> Overhear(params string[] keys)
    {
        var heard = new List<string>();
        // The list is returned at once and fills later, in the order in which the events are
        // raised.
        foreach (var key in keys) EventAgregator.AddListener(key, () => heard.Add(key));
        return heard;
    }

    public static void RollAndStop(this MainTrain train)
    {
        // Going up to 5 first makes the zero a real stop for whatever reacts to a change of speed.
        train.trainController.speed = 5;
        train.trainController.speed = 0;
    }
}
