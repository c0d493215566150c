namespace Headway.Content;

/// <summary>A line's layout turned into what trains run on: routes, signals, stations and depots.</summary>
public sealed class DrivingLine : Component
{
    private readonly List<Station> stations = [];

    private DrivingLine(Node root, LineLayout layout, string levelId, GameController game)
    {
        Layout = layout;
        Game = game;
        Container = root.Add(new DataLineContainer { dataLine = LineRecords.Of(layout.File, levelId) });
        Routes = new LineRoutes(root, layout);

        var stationHolder = root.AddChild("stations");
        stations.AddRange(layout.Stations.Select(plan => StationPlacer.Place(stationHolder, plan, this)));
        stationHolder.Add(new StationsManager { stations = stations, CircleLine = layout.File.IsCircle });

        Spawners = DepotPlacer.Place(root, this);
        foreach (var course in Routes.All) PortalPlacer.Place(course);
        Traffic = TrafficPlacer.Place(root, this);
        TimetablePlacer.Place(root, this);
        RescuePlacer.Place(root, this);
    }

    public LineLayout Layout { get; }
    public GameController Game { get; }
    public DataLineContainer Container { get; }
    public LineRoutes Routes { get; }

    /// <summary>In the order of the layout's stations. Each one's node is the layout's frame for it.</summary>
    public IReadOnlyList<Station> Stations => stations;

    /// <summary>One in each depot; the player starts from the first.</summary>
    public IReadOnlyList<TrainSpawner> Spawners { get; }

    public BotsSpawnManager Traffic { get; }

    public static DrivingLine AddTo(Node root, LineLayout layout, string levelId, GameController game)
    {
        var node = root.AddChild("line");
        return node.Add(new DrivingLine(node, layout, levelId, game));
    }
}
