/*
 * Photographs stations in two ways. Shipped and Samples each read a line file, one from the
 * shipped folder and the other from JSON put together here, and pass it to Visit, which builds the
 * scenery in a studio and moves one camera through the same views at each station. InService
 * drives a real trip instead, and shoots each station as the train arrives, while people wait and
 * while the doors are open. Picture names are made from station ids, so two stations of one line
 * must not share an id.
 */
namespace Headway.Playtest;

/// <summary>Stations with a train at the platform: every shipped one, and samples of every architecture.</summary>
public static class StationGallery
{
    public static IEnumerable<string> Lines => LineJourneys.Ids;

    [Gallery("stations", Cases = nameof(Lines))]
    public static void Shipped(Player player, string line) =>
        Visit(player, player.OpenStudio(), LineFileReader.Read(Folder.Shipped.ReadText($"lines/{line}.json")!, line));

    [Gallery("stations")]
    public static void InService(Player player)
    {
        // As busy as the settings allow, so that the platforms have people waiting on them.
        player.StartTrip(() => LocalPrefsHelper.SetInt("PassDensity", 2));
        foreach (var station in Player.Line.Layout.Stations)
        {
            // The pose of the stop board is the mark for the approach: the drive below ends once
            // the train's front is less than 85 from it, so the first picture has the train still
            // short of its stop, and DriveTo covers the rest.
            var board = station.Forward.Track.PoseAt(station.Forward.StopBoard);
            player.DriveUntil(
                () => Vector3.Distance(Player.OwnTrain.PointFront.Position, board.Position) < 85f, () => 11f);
            player.Shoot($"service-{station.File.Id}-arriving");
            player.DriveTo(station.Index);
            // This comes before the doors open, while the people on the platform have no way to
            // board yet.
            ShootWaiting(player, $"service-{station.File.Id}-waiting", station.Forward, station.LeftDoors);
            player.OpenDoors();
            player.Wait(2f);
            player.Shoot($"service-{station.File.Id}-boarding");
            // The doors stay open for 14 seconds in all, two before the picture and twelve after
            // it, and are closed before the loop drives on to the next station.
            player.Wait(12f);
            player.CloseDoors();
        }
    }

    /// <summary>
    /// As someone on the platform sees the train that has just stopped, and the people waiting for it, with no
    /// interface in the way.
    /// </summary>
    private static void ShootWaiting(Player player, string name, PlatformStop stop, bool isLeft)
    {
        // The sign turns sideways offsets towards the platform: with the platform on the left, the
        // eye stands at -3 and looks at -0.6, and on the right at 3 and 0.6. The eye is 1 short of
        // the platform's end and looks back to a point 40 before the stop board.
        var (inward, eye) = (isLeft ? -1f : 1f, stop.Track.PoseAt(stop.PlatformEnd - 1f));
        var along = stop.Track.PoseAt(stop.StopBoard - 40f);
        // The list must be made before anything is switched off. Left as a query, it would run
        // again in the second loop, find no overlay enabled and turn none back on. Overlays that
        // were already off are not in it, so they stay off.
        var shown = Scenes.FindAll<Overlay>().Where(overlay => overlay.Enabled).ToList();
        foreach (var overlay in shown) overlay.Enabled = false;
        player.ShootFrom(name, eye.At(inward * 3f, 2.75f), along.At(inward * 0.6f, 2.2f), 58);
        foreach (var overlay in shown) overlay.Enabled = true;
    }

    [Gallery("stations")]
    public static void Samples(Player player)
    {
        // Each of these is a JSON object for one stretch of track. They go between the brackets of
        // a station's approach, so several can be joined with commas.
        const string Open = """{ "kind": "open", "metres": 400, "limit": 60 }""";
        const string Up = """{ "kind": "elevated", "metres": 400, "level": 8, "limit": 60 }""";
        const string Down = """{ "kind": "ramp", "metres": 300, "level": -8, "limit": 60 }""";
        const string Deep = """{ "kind": "tunnel", "metres": 400, "level": -12, "limit": 60, "lining": "box" }""";
        // The samples differ in architecture, platform layout, colours and style. The one called
        // steel has three stretches before it: Up with its only 8 turned into 0, which puts it at
        // level 0, then Down to -8, then Deep at -12. Adding another 8 to Up, in its length for
        // instance, would make that replacement change it too.
        string[] stations =
        [
            Sample("halt", "open-canopy", "side", "A8604A 2F6B4A A8A49C EDE8DC", "", Open),
            Sample("wings", "open-canopy", "island", "E4E6E8 2A8FB8 B4B6B8 D9B98A",
                "roof=winged ceiling=slats lamps=strips columns=round walls=panels", Up),
            Sample("shed", "open-canopy", "side", "D9C9A0 8E2F26 A8A49C E4E8EA", "roof=arched lamps=globes", Up),
            Sample("steel", "steel-and-tile", "side", "F0EEE6 1F6B4F A09C94 DDD8CC", "",
                $"{Up.Replace("8", "0")}, {Down}, {Deep}"),
            Sample("steel-island", "steel-and-tile", "island", "EFE6CF 8E2F26 9C958A E8E2D4",
                "roof=shallow lamps=shades floor=chequer art=cogs", Deep),
            Sample("glass", "glass-box", "island", "E8ECEF 19A7A0 C4C7CC F0F2F4", "", Deep),
            Sample("glass-side", "glass-box", "side", "F2D9DE D8527C B9B6BA FAF4F0",
                "roof=winged ceiling=coffers lamps=rings walls=fluted floor=circles art=blossom", Deep),
            Sample("niches", "pylon", "side", "B5624E E8DCC4 A9A296 F0E8D8", "ceiling=coffers floor=diamonds", Deep),
            Sample("forest", "column-hall", "island", "C9CCC8 3F7A5A 8C8F94 E9ECEF",
                "roof=flat ceiling=coffers lamps=globes columns=square floor=bands art=birches", Deep),
        ];
        // With two dollar signs, single braces are plain JSON and only double braces insert a
        // value. The stations are JSON objects already, so a comma between them is enough to fill
        // the array.
        var json = $$"""
            { "id": "sample", "city": "port-alder", "label": "S", "nameKey": "Sample", "colour": "#2A8FB8", "seed": 3,
              "opensAtLevel": 0, "dailyPassengers": 0, "stations": [{{string.Join(',', stations)}}] }
            """;
        Visit(player, player.OpenStudio(), LineFileReader.Read(json, "sample"));
    }

    /// <summary>
    /// Writes one station as JSON. The colours must be at least four hex values with single spaces
    /// between them, in the order wall, accent, floor and ceiling; with fewer, the indexing below
    /// throws. The light is the same for each sample, and the id serves as the name key too.
    /// </summary>
    private static string Sample(
        string id, string architecture, string platforms, string colours, string style, string approach)
    {
        var palette = colours.Split(' ');
        // Each choice becomes a JSON pair: roof=winged turns into "roof": "winged". Dropping empty
        // entries lets an empty style give an empty object; otherwise it would yield a lone pair
        // of quotes with no value, which is not valid JSON.
        var choices = style.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(choice => $"\"{choice.Replace("=", "\": \"")}\"");
        return $$"""
            { "id": "{{id}}", "nameKey": "{{id}}", "architecture": "{{architecture}}", "platforms": "{{platforms}}",
              "palette": { "wall": "#{{palette[0]}}", "accent": "#{{palette[1]}}", "floor": "#{{palette[2]}}",
                           "ceiling": "#{{palette[3]}}", "light": "#FFF8F0" },
              "style": { {{string.Join(',', choices)}} }, "approach": [{{approach}}] }
            """;
    }

    /// <summary>
    /// Builds the whole line under one node, photographs each station in turn and then destroys
    /// that node. The train and the camera are made once and moved from station to station.
    /// </summary>
    private static void Visit(Player player, Node root, LineFile line)
    {
        ForgeDev.Localizator.Localizator.EnsureInited();
        Atmosphere.Reset();
        var layout = new LineLayout(line);
        var place = root.AddChild(line.Id).With(LineScenery.Build(layout));
        var train = place.Add(StandingTrain.Build(TrainFiles.Find("81-722")!).Root);
        var camera = place.AddChild("camera").With(new Camera { FieldOfView = 58f, Far = 800f });
        foreach (var station in layout.Stations)
        {
            var (stop, inward) = (station.Forward, station.LeftDoors ? -1f : 1f);
            // The train stands 22 behind the stop board and is made active again here, since the
            // previous station's round left it hidden.
            var head = stop.Track.PoseAt(stop.StopBoard - 22f);
            (train.Position, train.Rotation, train.Active) = (head.Position, head.Rotation, true);
            // The eye is 20 ahead of the train's position and looks back along the platform side.
            Shoot("platform", head.At(inward * 2.9f, 2.75f, 20f), head.At(inward * 3.5f, 2.9f, 0f));
            // The remaining views show the station without the train, which would otherwise stand
            // in the way of the track and the hall.
            train.Active = false;
            var entry = stop.Track.PoseAt(stop.PlatformStart + 1f);
            // Looks along the middle of the track from just inside the platform's start, falling
            // by 0.25 over a distance of 10.
            Shoot("cab", entry.At(0f, 2.45f), entry.At(0f, 2.2f, 10f));
            // The sideways shift has the opposite sign to inward. The eye below has its Z set to
            // -17 outright, while the target keeps the centre's own Z and adds 3.
            var nave = station.Platforms[0].Centre(2.75f) + Vector3.UnitX * (station.LeftDoors ? 1.3f : -1.3f);
            Shoot("hall", station.Frame.ToWorld(nave with { Z = -17f }),
                station.Frame.ToWorld(nave + new Vector3(-1f, 1f, 3f)));
            // From between the way out and the last of any columns, which stand a spacing and a half from the end.
            var exit = station.Exits[1];
            // The second exit is used, so a station needs at least two.
            Shoot("way-out", station.Frame.ToWorld(exit + new Vector3(-1f, 1.65f, -6f)),
                station.Frame.ToWorld(exit + Vector3.UnitY * 2.4f));
            // A station set in a tunnel has no outside view.
            if (station.File.Setting != StretchKind.Tunnel)
                Shoot("outside", station.Frame.At(10f, 26f, -100f), station.Frame.At(0f, 1f, -15f));

            // Uses the current station of the loop for the name, as in sample-glass-hall. The
            // frames between moving the camera and shooting let the new view be drawn.
            void Shoot(string view, Vector3 eye, Vector3 target)
            {
                camera.Position = eye;
                camera.LookAt(target);
                player.Frames(2);
                player.Shoot($"{line.Id}-{station.File.Id}-{view}");
            }
        }
        // The scenery, the train and the camera all hang from this node, so they go together.
        place.Destroy();
        player.Frames(2);
    }
}
