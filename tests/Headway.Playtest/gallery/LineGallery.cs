/*
 * Photographs places along the shipped lines, picked by distance along a track. Most gallery
 * methods create a Tour, which builds one line's scenery in a studio with a camera and headlight,
 * and then ask it for views by name. FromCab turns a distance on a track into a driver's view and
 * passes it to From, which also serves the views from beside or above. HarbourInService is the
 * exception: it starts a real trip and waits for the train to reach its places.
 */
namespace Headway.Playtest;

/// <summary>Named views along every shipped line, with no train on it.</summary>
public static class LineGallery
{
    /// <summary>
    /// Height of the eye above the track, used for the cab views and for the walls of a station.
    /// </summary>
    private const float DriversEye = 2.45f;

    /// <summary>
    /// Supplies the cases of the gallery methods that take a line, which refer to it by name.
    /// </summary>
    public static IEnumerable<string> Lines => LineJourneys.Ids;

    [Gallery("lines")]
    public static void Tunnels(Player player)
    {
        var tour = new Tour(player, "riverside");
        var (track, stations) = (tour.Layout.Forward, tour.Layout.Stations);
        // The first signal more than 100 beyond the first platform, so that the view 17 short of
        // it lies in the tunnel and not at the station.
        var signal = track.Signals.First(site => site.Distance > stations[0].Forward.PlatformEnd + 100f);
        tour.FromCab("tunnel", track, signal.Distance - 17f);
        // The features below are found by their distance from a platform's end, so they follow the
        // stations if these move, but not a change to the stretch between them.
        tour.FromCab("tunnel-curve", track, stations[0].Forward.PlatformEnd + 78f);
        tour.FromCab("tunnel-concrete", track, stations[3].Forward.PlatformEnd + 110f);
        tour.FromCab("tunnel-box", track, stations[2].Forward.PlatformEnd + 62f);
        tour.FromCab("tunnel-lining-change", track, stations[2].Forward.PlatformEnd + 130f);
        tour.FromCab("junction", track, stations[1].Forward.PlatformEnd + 116f);
        tour.FromCab("cross-passage", track, stations[0].Forward.PlatformEnd + 260f);
        tour.FromCab("turn-back", tour.Layout.TurnBack!, 400f);
        tour.FromCab("station-ahead", track, stations[1].Forward.PlatformStart - 35f);
        tour.FromCab("stop-board", track, stations[1].Forward.StopBoard - 5f);
        tour.FromCab("daylight-ahead", tour.Layout.Backward, tour.Layout.Backward.Portals.Last().Distance - 30f);
    }

    [Gallery("lines")]
    public static void OpenAir(Player player)
    {
        var tour = new Tour(player, "riverside");
        var (layout, depot) = (tour.Layout, tour.Layout.Depot);
        var portal = layout.Forward.Portals.First().Distance;
        tour.FromCab("depot-shed", depot.Out, depot.StartDistance);
        tour.FromCab("depot-yard", depot.Out, depot.StartDistance + 40f);
        tour.FromCab("open", layout.Forward, 112f);
        tour.FromCab("ramp", layout.Forward, portal - 150f);
        tour.FromCab("portal", layout.Forward, portal - 26f);
        tour.FromCab("depot-ahead", depot.In, 55f);
        tour.FromCab("depot-arrival", depot.In, depot.ArrivalDistance + 20f);
        tour.FromCab("yard-loop", layout.YardLoop!, 120f);
        // These points are in the depot's own frame, not on a track, so the view stays with the
        // buildings wherever the depot stands.
        tour.From("depot-from-above", depot.Frame.At(14f, 11f, 128f), depot.Frame.At(0f, 2f, 50f));
        tour.From("depot-office", depot.Frame.At(-1f, 1.6f, 60f),
            depot.Frame.ToWorld(depot.OfficeDoor + Vector3.UnitY * 2f));
        tour.From("portal-from-above", layout.Forward.PoseAt(portal - 55f).At(-2f, 14f),
            layout.Forward.PoseAt(portal).Position);
    }

    [Gallery("lines")]
    public static void TrainingLine(Player player)
    {
        var tour = new Tour(player, "game0");
        var (track, stations) = (tour.Layout.Forward, tour.Layout.Stations);
        var portal = track.Portals.First().Distance;
        tour.FromCab("portal", track, portal - 30f);
        tour.FromCab("tunnel", track, portal + 60f);
        tour.FromCab("station-ahead", track, stations[0].Forward.PlatformStart - 35f);
        tour.FromCab("tunnel-after", track, stations[0].Forward.PlatformEnd + 90f);
        tour.FromCab("station-second-ahead", track, stations[1].Forward.PlatformStart - 25f);
        tour.From("portal-from-above", track.PoseAt(portal - 40f).At(-3f, 9f),
            track.PoseAt(portal).Position);
        // Halfway between the start of the platform and the stop board: with these at 200 and 300,
        // the pose is at 250. Both walls are seen from there, to either side.
        var platform = track.PoseAt((stations[0].Forward.PlatformStart + stations[0].Forward.StopBoard) / 2f);
        tour.From("station-wall-right", platform.At(0f, DriversEye), platform.At(6f, 2.6f, 6f));
        tour.From("station-wall-left", platform.At(0f, DriversEye), platform.At(-6f, 2.6f, 6f));
    }

    /// <summary>Every tunnel mouth of a line, and the cutting before or after it, from the cab of each track.</summary>
    [Gallery("lines", Cases = nameof(Lines))]
    public static void Portals(Player player, string line)
    {
        var tour = new Tour(player, line);
        // A portal leading outside is seen mostly from beyond it, where the cutting lies; one
        // leading inside is seen only from before it. Negative metres are short of the portal.
        foreach (var track in tour.Layout.Tracks)
            foreach (var (index, portal) in track.Portals.Index())
                foreach (var metres in portal.LeadsOutside ? (int[])[-15, 5, 40, 90, 150] : [-150, -90, -45, -15])
                {
                    // The index keeps apart the portals of one track, and the metres keep their
                    // sign, so a name can end in two hyphens, as in 0--15.
                    var name = $"portal-{track.Name.Replace(' ', '-')}-{index}-{metres}";
                    // Near the end of a track the clamp can bring several views to one place: for
                    // a portal at 60, both -150 and -90 give 0, under different names.
                    tour.FromCab(name, track, Math.Clamp(portal.Distance + metres, 0f, track.Length));
                }
    }

    /// <summary>The names on the wall across the track, coming into each station and at the stop.</summary>
    [Gallery("lines", Cases = nameof(Lines))]
    public static void StationNames(Player player, string line)
    {
        var tour = new Tour(player, line);
        foreach (var station in tour.Layout.Stations)
        {
            var stop = station.Forward;
            tour.FromCab($"names-{station.Index}-coming-in", stop.Track, stop.PlatformStart + 10f);
            tour.FromCab($"names-{station.Index}-at-the-stop", stop.Track, stop.StopBoard - 2.7f);
        }
    }

    [Gallery("cities", Cases = nameof(Lines))]
    public static void OpenStretches(Player player, string line)
    {
        var tour = new Tour(player, line);
        var track = tour.Layout.Forward;
        // Keeps the stretches that are neither tunnel nor platform. The index in the picture names
        // counts only these.
        TrackSpan[] spans = [.. track.Spans.Where(span => span.Kind != StretchKind.Tunnel && !span.IsPlatform)];
        foreach (var (index, span) in spans.Index())
        {
            // The cab stands 30% into the span and the view from above is centred 45% in: on a
            // span from 100 to 200, at 130 and 145.
            tour.FromCab($"{index}-cab", track, float.Lerp(span.From, span.To, 0.3f));
            var middle = track.PoseAt(float.Lerp(span.From, span.To, 0.45f));
            // A ramp gets the cab view alone.
            if (span.Kind != StretchKind.Ramp) tour.From($"{index}-above", middle.At(-14f, 24f, -60f),
                middle.At(16f, 4f, 40f));
        }
    }

    [Gallery("cities")]
    public static void HarbourInService(Player player)
    {
        player.StartTrip(() => Stats.LevelAsset = "harbour");
        player.Wait(6f);
        player.Shoot("harbour-service-depot");
        player.SwitchAutopilot();
        var quay = Player.Line.Layout.Stations[1].Forward;
        // The farther place comes first because the train is running towards the station; in the
        // other order it would already have passed the second.
        foreach (var metresShort in (int[])[520, 150])
        {
            var place = quay.Track.PoseAt(quay.PlatformStart - metresShort).Position;
            // The distance is measured in a straight line from the train's node, and the train
            // counts as there within 5 of the place.
            player.WaitUntil(() => Vector3.Distance(Player.OwnTrain.Node.Position, place) < 5f, seconds: 300);
            player.Shoot($"harbour-service-{metresShort}");
        }
    }

    /// <summary>A line's scenery in an empty scene, and a camera with a headlight to carry along it.</summary>
    private sealed class Tour
    {
        private readonly Player player;
        private readonly Node camera;

        /// <summary>
        /// Builds everything a view needs, so a Tour is ready once created. Signals are shown green
        /// since no game drives them here.
        /// </summary>
        public Tour(Player player, string line)
        {
            this.player = player;
            var root = player.OpenStudio();
            ForgeDev.Localizator.Localizator.EnsureInited();
            Layout = new LineLayout(LineFileReader.Read(Folder.Shipped.ReadText($"lines/{line}.json")!, line));
            root.Add(LineScenery.Build(Layout));
            foreach (var site in Layout.Tracks.SelectMany(track => track.Signals))
            {
                var signal = SignalModel.Build(site);
                signal.Green.Active = true;
                root.Add(signal.Node);
            }

            camera = root.AddChild("camera", Vector3.Zero).With(new Camera { FieldOfView = 55f, Far = 800f });
            // The headlight hangs under the camera, a little below and ahead of it, so it moves
            // and turns with each view.
            camera.AddChild("headlight", new Vector3(0f, -1.1f, 0.8f))
                .Add(new Lamp { Colour = Colour.Hex(0xDCE8FF), Strength = 0.9f, Range = 70f, SpotDegrees = 70f });
            Atmosphere.Reset();
            // Set after the reset so that it is not undone. The views in the open air have this
            // same fog.
            Atmosphere.FogDensity = Fog.Tunnel;
        }

        public LineLayout Layout { get; }

        public void FromCab(string name, Track track, float distance)
        {
            // The target is 10 ahead and 0.7 lower, which tips the view about 4 degrees down. It
            // lies straight along the pose, so on a curve the camera looks along the tangent and
            // the track bends away.
            var pose = track.PoseAt(distance);
            From(name, pose.At(0f, DriversEye), pose.At(0f, DriversEye - 0.7f, 10f));
        }

        public void From(string name, Vector3 eye, Vector3 target)
        {
            camera.Position = eye;
            camera.LookAt(target);
            // Frames are drawn after the camera has moved, so the picture is of the new place and
            // not the last one.
            player.Frames(2);
            // The line's id in front keeps apart views that share a name, such as the portal of
            // both riverside and game0.
            player.Shoot($"{Layout.File.Id}-{name}");
        }
    }
}
