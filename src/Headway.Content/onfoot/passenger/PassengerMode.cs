namespace Headway.Content;

/// <summary>A line fitted for the player to travel on: places to start, ways out, and ways to come to grief.</summary>
public static class PassengerMode
{
    private const float End = StationLayout.HalfLength;
    private const float PitTop = StationSolids.PitTop;
    private const float ThirdRailTop = 0.2f;
    private const float IntoTunnelMetres = 6f;
    private const float IntoPassageMetres = 1.6f;
    private const float StartMetresFromMiddle = 19f;

    /// <summary>Into the loop in which a train that has put everyone off turns round.</summary>
    private const float BeyondTerminusMetres = 60f;

    public static GameMode Steps() => new()
    {
        idMode = GameMode.Passenger,
        // For a passenger the first step builds no train, but it loads the wagon that the bots are made up with.
        itemsMode = [new SpawnPlayerTrainMode(), new PassangerModeInit(), new Arrive()],
    };

    /// <summary>The station that the passenger chose, and the side of it whose trains have somewhere to go.</summary>
    internal static (StationLayout Station, PlatformStop Stop) Start(LineLayout layout)
    {
        var chosen = Math.Clamp(LocalPrefsHelper.GetInt(PreGameWindow.DepartureKey), 0, layout.Stations.Count - 1);
        return (layout.Stations[chosen], OnwardStop(layout, layout.Stations[chosen]));
    }

    internal static void AddTo(Node holder, DrivingLine line)
    {
        var layout = line.Layout;
        var start = Start(layout).Station.Index;
        if (SelectModeController.IsPassangerModeActivated) line.Container.defaultStation = start;

        Node[] zones = [.. layout.Stations.Select(Zones), .. DepotZones(layout)];
        holder.Add(new Node("passenger mode")
            .With(zones.Select(zone => zone.Hidden()))
            .With(new EventModeActivator { PassangerMode = true, ObjectSeter = zones })
            .With(new EndGamePassanger { sirenClip = Sounds.Clip("siren") })
            .With(new CharacterMode
            {
                PassangerFPS = new Blueprint(WalkerRig.Passenger),
                SpawnPoints = [.. layout.Stations.Select(plan => SpawnPoint(line, plan))],
                StationSpawnNum = start,
                container = line.Container,
            }));
    }

    private static PlatformStop OnwardStop(LineLayout layout, StationLayout plan) =>
        plan == layout.Stations[^1] && !layout.File.IsCircle ? plan.Backward : plan.Forward;

    /// <summary>Looks up the platform toward the next train.</summary>
    private static Node SpawnPoint(DrivingLine line, StationLayout plan)
    {
        var stop = OnwardStop(line.Layout, plan);
        var way = stop == plan.Forward ? 1f : -1f;
        var place = stop.WaitingArea.Centre(Gauge.PlatformHeight) + Vector3.UnitZ * way * StartMetresFromMiddle;
        var point = line.Stations[plan.Index].Node.AddChild("passenger start", place);
        point.LocalRotation = Rotations.Look(new Vector3(plan.LeftDoors ? 0.15f : -0.15f, 0f, -1f) * way);
        return point;
    }

    private static Node Zones(StationLayout plan)
    {
        var zones = Blocks.Group("passenger zones");
        zones.SetPose(plan.Frame.Position, plan.Frame.Rotation);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var (track, rail) = (side * plan.TrackOffset, side * (plan.TrackOffset + PermanentWay.ThirdRailX));
            zones.Add(Zone(ItemKill.TypeDeath.TimerDeath, new(track - 1.2f, 0f, -End), new(track + 1.2f, PitTop, End)));
            zones.Add(
                Zone(ItemKill.TypeDeath.AmperageKill, new(rail - 0.1f, 0f, -End), new(rail + 0.1f, ThirdRailTop, End)));

            var (mouth, reach) = (side * (End + IntoTunnelMetres), plan.TrackOffset + 10f);
            zones.Add(Zone(ItemKill.TypeDeath.AwayStation, new(-reach, 0f, mouth), new(reach, PitTop, mouth + side)));
        }

        var markers = zones.AddChild("way-out markers");
        foreach (var exit in plan.Exits)
        {
            var doorway = exit + Vector3.UnitY with { Z = MathF.CopySign(End, exit.Z) - exit.Z };
            var half = new Vector3(Stairways.HalfWidth, 1f, 0.2f);
            zones.AddChild("way out", doorway + Vector3.UnitZ * MathF.CopySign(IntoPassageMetres, exit.Z))
                .Trigger(-half, half).With<ExitStationPlayer>();
            markers.AddChild("way out", doorway + Vector3.UnitY).Add(FootTargets.Marker("way out", Icons.LogOut));
        }

        return zones.With(new Mirror { Read = () => IsOnPlatformOf(plan), Show = isHere => markers.Active = isHere });
    }

    private static bool IsOnPlatformOf(StationLayout plan) =>
        PlayerPassanger.Instance is { } passenger
        && passenger.Node.Require<StationPlayerPassanger>() is { currentTrain: null, CurrentStationPlayer: { } station }
        && station.id == plan.File.Id;

    /// <summary>Beyond each terminus; a circle has none, and there the zones lie on the ways into its depots.</summary>
    private static IEnumerable<Node> DepotZones(LineLayout layout)
    {
        var places = layout.File.IsCircle
            ? layout.Depots.Select(depot => depot.In.PoseAt(depot.ArrivalDistance))
            : [layout.TurnBack!.PoseAt(BeyondTerminusMetres), layout.YardLoop!.PoseAt(BeyondTerminusMetres)];
        foreach (var place in places)
        {
            var zone = Zone(ItemKill.TypeDeath.AwayDepo, new(-1.5f, 0f, -2f), new(1.5f, 4f, 2f));
            zone.SetPose(place.Position, place.Rotation);
            yield return zone;
        }
    }

    internal static Node Zone(ItemKill.TypeDeath kind, Vector3 corner, Vector3 opposite) =>
        new Node(kind.ToString()).Trigger(corner, opposite).With(new ItemKill { StateDeath = kind });

    /// <summary>Peoples the passenger's first platform, which no train has announced, and opens their screen.</summary>
    private sealed class Arrive : BaseItemMode
    {
        public override void Init()
        {
            StationsManager.Instance!.stations.Find(station => station.playerPassanger != null)?.SpawnPassangerSimply();
            WindowAgregator.SetWindowHandlerWithParam(WindowIds.Passenger, true);
        }
    }
}
