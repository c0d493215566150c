namespace Headway.Content;

/// <summary>What is heard along a line: its stations, depots, portals and weather.</summary>
internal static class LineSounds
{
    // From a station's middle: in full at the stop board, and nothing where a train's entry switches it on.
    private const float PlatformMetres = 55f, CrowdEarshotMetres = 115f;

    private const float ShedEarshotMetres = 130f;
    private static readonly Vector3 OfficeDoorway = new(0.2f, 2.2f, 1.6f);

    public static void AddTo(Node root, DrivingLine line)
    {
        foreach (var (station, plan, phrase) in line.Stations.Zip(line.Layout.Stations, Voices.Stations(line.Layout)))
        {
            station.InformatorStation = phrase;
            station.ambience = station.Node.Add(Crowd(plan)).Require<Speaker>();
        }

        foreach (var course in line.Routes.All)
        {
            foreach (var (track, portal) in course.Portals)
                course.PointAt(track, portal.Distance).AddAction(new itemAudio { item = Sounds.Clip("portal") });
        }

        foreach (var depot in line.Routes.Depots)
        {
            var (leaving, arriving) = (depot.Layout.Out, depot.Layout.In);
            depot.Leaving.PointAt(leaving, leaving.Length - 1f)
                .AddAction(new itemAudio { item = Sounds.Clip("points") });
            depot.Arriving.PointAt(arriving, 1f).AddAction(new itemAudio { item = Sounds.Clip("points") });
        }

        var depots = new Node("depot sounds").With([.. line.Layout.Depots.Skip(1).Select(Shed)]);
        AddHomeDepot(depots, line.Layout.Depot);

        // A passenger starts at a station and rides only in service, so no depot, nor the driver's office, is theirs.
        root.AddChild("line sounds")
            .With(depots, WeatherSounds.Build())
            .With(new SoundsInitManager { soundsItems = [depots] });
    }

    private static Node Crowd(StationLayout plan)
    {
        var clip = Sounds.Ambience(plan.File.Setting == StretchKind.Tunnel ? "station" : "station_open");
        var crowd = Sounds.Loop(clip, PlatformMetres, CrowdEarshotMetres).With<StationAmbience>().With<SoundMute>();

        // The driver's train switches it on as it enters; a passenger has no train of their own to do so.
        crowd.Active = Stats.CharacterMode == 1;
        return crowd;
    }

    private static Node Shed(DepotLayout depot)
    {
        var shed = Sounds.Loop(Sounds.Ambience("depot"), DepotLayout.ShedHalfLength, ShedEarshotMetres);
        shed.LocalPosition = depot.Frame.Position;
        return shed.With<SoundMute>();
    }

    /// <summary>The depot that the driver starts from, and may walk to from its office.</summary>
    private static void AddHomeDepot(Node sounds, DepotLayout depot)
    {
        var doorway = new Node("office door")
        {
            LocalPosition = depot.Frame.At(DepotLayout.ShedHalfWidth, OfficeDoorway.Y / 2, depot.OfficeDoor.Z),
            LocalRotation = depot.Frame.Rotation,
        };
        doorway.With(new BoxVolume { Size = OfficeDoorway, IsTrigger = true }).With<DriverOnTriggerSounds>();

        // Placed as well as switched, so that it stays behind however the driver leaves.
        var office = Sounds.Loop(Sounds.Ambience("office"), nearMetres: 14f, farMetres: 30f).With<SoundMute>();
        office.LocalPosition = doorway.LocalPosition;
        office.Active = false;

        var shed = Shed(depot);
        sounds.With(doorway, office, shed).With(new SoundsOffice { officeObjects = [office], depoObjects = [shed] });
    }
}
