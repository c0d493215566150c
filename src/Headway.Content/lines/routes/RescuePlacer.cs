namespace Headway.Content;

/// <summary>
/// The timed rescue. Now and then a train that is driven by hand starts to smoke on its way home, and has to reach the
/// crew at the depot in time.
/// </summary>
public static class RescuePlacer
{
    /// <summary>It comes on the trip after this many, and then once in every <see cref="TripsBetween"/>.</summary>
    public const int TripsBeforeFirst = 3;

    private const int TripsBetween = 6;
    private const float ClearOfStationMetres = 60f;

    /// <summary>Metres per second. It leaves time for one stop, or for a wait behind another train.</summary>
    private const float AskedSpeed = 8f;

    /// <summary>On the left, where the walkway does not hide them.</summary>
    private const float CrewAsideMetres = -2.6f;

    public static void Place(Node root, DrivingLine line)
    {
        // On a ring the depot is a branch, and nobody is asked the way during a rescue.
        if (line.Layout.File.IsCircle) return;

        var (home, depot) = (line.Routes.Backward, line.Layout.Depot);
        var stop = line.Layout.Stations[1].Backward;
        var from = stop.StopPoint + ClearOfStationMetres;
        var seconds = (int)((stop.Track.Length - from + depot.ArrivalDistance) / AskedSpeed);

        var crew = Crew(root, depot);
        var party = crew.Add(new Node("party") { Active = false }).With<PartyMaker>();
        line.Spawners[0].EventCustom += () => (party.Active, crew.Active) = (false, false);

        home.PointAt(stop.Track, from).AddAction(new ItemPlayerTrainEvent { eventByPlayer = () => Begin(seconds) });
        home.PointAt(depot.In, 0f).AddAction(new fireDepo { FireWorkers = crew, forwardRoute = false });
        home.PointAt(depot.In, depot.ArrivalDistance)
            .AddAction(new ItemPlayerTrainEvent { eventByPlayer = () => Arrive(party) });
    }

    private static bool IsDue(MainTrain train) =>
        Stats.Trips % TripsBetween == TripsBeforeFirst
        && train.controlManager.controlsType != ControlManager.ControlsType.Autopilot
        && !Stats.IsMissionMode && !Stats.GetIntervals() && TutorialController.Instance == null;

    private static void Begin(int seconds)
    {
        if (Train.player is not { crashTrain: { } effects } train || !IsDue(train)) return;
        if (Scenes.Find<MiniGameCrashController>() is not { } rescue) return;

        effects.smallSmokeParticle?.Active = true;
        SoundPlayer.TryPlay("siren", 0.5f);
        rescue.StartMiniGame(seconds);
        rescue.PassangersPanic();
    }

    private static void Arrive(Node party)
    {
        if (!MiniGameCrashController.isPlaing) return;

        Train.player!.crashTrain!.DeactivateAll();
        SoundPlayer.TryPlay("extinguisher");
        EventAgregator.Invoke("MiniGameWin");
        party.Active = true;
    }

    private static Node Crew(Node root, DepotLayout depot)
    {
        var crew = root.Add(new Node("fire crew") { Active = false });
        foreach (var metresOn in new[] { 24f, 27f, 32f })
        {
            var rails = depot.In.PoseAt(depot.ArrivalDistance + metresOn);
            var worker = crew.Add(People.DepotWorker().With<PartySubscriber>());
            worker.Position = rails.At(CrewAsideMetres, DepotLayout.FloorLevel);
            worker.Rotation = rails.Reversed.Rotation;
        }

        return crew;
    }
}
