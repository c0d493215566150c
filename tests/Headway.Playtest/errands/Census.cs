using System.Globalization;
using Headway.Desktop;

namespace Headway.Playtest;

/// <summary>
/// Counts what the window's camera draws at chosen moments of the bench's trip, by what it belongs to: triangles and
/// draws do not change with the machine's load, where times do. With a gallery folder it also keeps the picture
/// that each moment's counts are of.
/// </summary>
public static class Census
{
    [Errand("census")]
    public static void Trip(Player player)
    {
        player.LaunchToMenu(() => Bench.PrepareBusyLine(player));
        player.EnterDrive();
        player.WaitUntil(() => player.CanPress("start_skip"));
        Quality.Level = player.Options.Number("quality", Quality.Default);
        player.Show();
        player.SkipStart();

        // A camera that keeps its scenery draws only what moves over it once the view is still, as here between the
        // moments' pictures; while driving it draws all.
        if (player.Options.Text("fresh") != null) player.Window!.KeepsStillScenery = false;
        if (!ControlManager.IsAutopilotSaved) player.SwitchAutopilot();
        var moments = (player.Options.Text("at") ?? "300").Split(',')
            .Select(text => float.Parse(text, CultureInfo.InvariantCulture));
        foreach (var seconds in moments)
        {
            Bench.RideUntil(player, seconds);
            for (var i = 0; i < 3; i++) player.Show();
            Count(player, seconds);
            player.Shoot(string.Create(CultureInfo.InvariantCulture, $"census {seconds:0}"));
            if (player.Options.Text("moving") != null) Moving(player);
            if (player.Options.Number("over", 0) > 0) Over(player, player.Options.Number("over", 0));
            if (player.Options.Text("hidden") != null) Hidden(player);
        }
    }

    /// <summary>
    /// Rides on to a later time with every picture drawn, as a player's window draws them, and gives what the window
    /// drew a picture on average each second, with each picture of a still camera drawn afresh, not over its copy.
    /// </summary>
    private static void Over(Player player, float until)
    {
        var window = player.Window!;
        var (whole, thisSecond) = (new Tally(), new Tally());
        var (second, fresh) = (-1, 0);
        while (Clock.SceneTime < until)
        {
            player.Frames(1);
            player.Show();
            var now = (int)Clock.SceneTime;
            if (now != second && thisSecond.Pictures > 0)
            {
                Console.WriteLine($"  {second} s: {thisSecond}");
                thisSecond = new Tally();
            }

            second = now;
            thisSecond.Add(window);
            whole.Add(window);
            if (!window.ViewStoodStill || window.StartedFromKeptScenery) continue;
            fresh++;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  drawn afresh at {Clock.SceneTime:0.00} s: {window.Triangles} triangles in {window.Draws} draws"));
        }

        Console.WriteLine($"  over {whole.Pictures} pictures: {whole} a picture, {fresh} of a still camera drawn afresh");
    }

    /// <summary>What the window drew over some pictures.</summary>
    private struct Tally
    {
        public int Pictures { get; private set; }
        private long triangles, draws;

        public void Add(GameWindow window) =>
            (Pictures, triangles, draws) = (Pictures + 1, triangles + window.Triangles, draws + window.Draws);

        public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{triangles / Pictures} triangles in {draws / (double)Pictures:0.0} draws");
    }

    /// <summary>Lists what moved between two pictures, by kind, with the most that any of it moved.</summary>
    private static void Moving(Player player)
    {
        var before = Gather().ToDictionary(seen => seen.Model, seen => seen.Placement);
        player.Frames(1);
        player.Show();
        var kinds = new Dictionary<string, (int Triangles, int Draws, float Most)>();
        foreach (var seen in Gather())
        {
            if (!before.TryGetValue(seen.Model, out var was) || was == seen.Placement) continue;
            var key = KindOf(seen.Model, detailed: true);
            var (triangles, draws, most) = kinds.GetValueOrDefault(key);
            var difference = was - seen.Placement;
            var moved = 0f;
            for (var i = 0; i < 4; i++)
                for (var j = 0; j < 4; j++) moved = MathF.Max(moved, MathF.Abs(difference[i, j]));
            kinds[key] = (triangles + seen.Model.Mesh.TriangleCount, draws + 1, MathF.Max(most, MathF.Abs(moved)));
        }

        Console.WriteLine(
            $"  moved in one frame: {kinds.Values.Sum(k => k.Triangles)} in {kinds.Values.Sum(k => k.Draws)}");
        foreach (var (key, (triangles, draws, most)) in kinds.OrderByDescending(kind => kind.Value.Triangles))
        {
            Console.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"  {triangles,7} {draws,4} {most:E1} {key}"));
        }
    }

    /// <summary>
    /// Lists, by kind, the solid things that the window's camera draws and of which no pixel shows, hidden wholly
    /// behind others: what culling them would save the driver, with what they are drawn among.
    /// </summary>
    private static void Hidden(Player player)
    {
        var window = player.Window!;
        window.PixelsShown = [];
        player.Show();
        var shown = window.PixelsShown;
        window.PixelsShown = null;
        var kinds = new Dictionary<string, (int Hidden, int HiddenDraws, int Triangles, int Draws)>();
        foreach (var (model, metres, pixels) in shown)
        {
            var key = $"{KindOf(model, detailed: true)} [{Band(metres)}]";
            var (hidden, hiddenDraws, triangles, draws) = kinds.GetValueOrDefault(key);
            var count = model.Mesh.TriangleCount;
            kinds[key] = pixels > 0
                ? (hidden, hiddenDraws, triangles + count, draws + 1)
                : (hidden + count, hiddenDraws + 1, triangles + count, draws + 1);
        }

        var all = kinds.Values;
        Console.WriteLine(
            $"  hidden behind others: {all.Sum(k => k.Hidden)} of {all.Sum(k => k.Triangles)} solid triangles, " +
            $"in {all.Sum(k => k.HiddenDraws)} of {all.Sum(k => k.Draws)} models");
        foreach (var (key, kind) in kinds.Where(kind => kind.Value.Hidden > 0).OrderByDescending(k => k.Value.Hidden))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {kind.Hidden,7} of {kind.Triangles,6} {kind.HiddenDraws,4} of {kind.Draws,3}  {key}"));
        }
    }

    private static SeenModel[] Gather()
    {
        var camera = Camera.Main!;
        var node = camera.Node;
        var viewpoint = new Viewpoint { LayerMask = camera.LayerMask, DetailReach = Quality.DetailReach };
        viewpoint.Aim(
            node.Position, node.Right, node.Up, node.Forward, camera.HalfSpread, camera.Near, camera.Farthest);
        viewpoint.LookThrough(camera.SeenThroughApertures, camera.Apertures);
        viewpoint.LookAlong(camera.Bore);
        var list = new DrawList();
        list.Gather(viewpoint);
        return [.. list.Solid.ToArray(), .. list.SeeThrough.ToArray()];
    }

    private static void Count(Player player, float seconds)
    {
        var node = Camera.Main!.Node;
        var gathered = Gather().Select(seen => (seen.Model, seen.Distance)).ToArray();
        var kinds = KindsOf(gathered, detailed: player.Options.Text("detailed") != null);
        var window = player.Window!;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{seconds:0} s, {Player.Phase}, camera {node.Name}: gathered {kinds.Values.Sum(k => k.Triangles)} " +
            $"triangles over {kinds.Values.Sum(k => k.Corners)} corners in {kinds.Values.Sum(k => k.Draws)} draws; " +
            $"the window drew {window.Triangles} over {window.Corners} in {window.Draws}, " +
            $"kept {window.StartedFromKeptScenery}"));
        Console.WriteLine($"  asked the driver for {window.DriverCalls}");
        Console.WriteLine($"  by share: {SharesOf(gathered)}");
        Print(kinds, "");
        Mirror(player);
    }

    /// <summary>
    /// The rooms' faces' and the floor's mirror image's shares of the window's picture, and what the mirror looked at by
    /// kind.
    /// </summary>
    private static void Mirror(Player player)
    {
        var window = player.Window!;
        if (window.RoomsDrew is { Draws: > 0 } rooms)
            Console.WriteLine($"  the rooms' faces drew {rooms.Triangles} over {rooms.Corners} in {rooms.Draws}");
        var (drew, over, draws) = window.MirrorDrew;
        if (draws == 0) return;
        var looked = new List<(Model Model, float Metres)>();
        foreach (ref readonly var seen in window.MirrorSeenSolid) looked.Add((seen.Model, seen.Distance));
        foreach (ref readonly var seen in window.MirrorSeenThrough) looked.Add((seen.Model, seen.Distance));
        Console.WriteLine($"  the mirror drew {drew} over {over} in {draws}; looked at {SharesOf(looked)}");
        if (player.Options.Text("detailed") != null) Print(KindsOf(looked, detailed: true), "mirror ");
    }

    /// <summary>Triangles, corners and draws of the models seen, by kind and distance.</summary>
    private static Dictionary<string, (int Triangles, int Corners, int Draws)> KindsOf(
        IEnumerable<(Model Model, float Metres)> seen, bool detailed)
    {
        var kinds = new Dictionary<string, (int Triangles, int Corners, int Draws)>();
        foreach (var (model, metres) in seen)
        {
            var key = $"{KindOf(model, detailed)} [{Band(metres)}]";
            var (triangles, corners, draws) = kinds.GetValueOrDefault(key);
            kinds[key] = (triangles + model.Mesh.TriangleCount, corners + model.Mesh.VertexCount, draws + 1);
        }

        return kinds;
    }

    /// <summary>Each share's triangles and draws, in the order first seen.</summary>
    private static string SharesOf(IEnumerable<(Model Model, float Metres)> seen) => string.Join(", ",
        seen.GroupBy(each => ShareOf(each.Model))
            .Select(share => $"{share.Key} {share.Sum(each => each.Model.Mesh.TriangleCount)}/{share.Count()}"));

    /// <summary>The kinds, the most triangles first, each line led by what the counts are of.</summary>
    private static void Print(Dictionary<string, (int Triangles, int Corners, int Draws)> kinds, string of)
    {
        foreach (var (key, (triangles, corners, draws)) in kinds.OrderByDescending(kind => kind.Value.Triangles))
        {
            Console.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"  {of}{triangles,7} {corners,7} {draws,4}  {key}"));
        }
    }

    /// <summary>People, with their shadows; trains without them; stations; the rest of the line.</summary>
    private static string ShareOf(Model model)
    {
        if (model.Bones != null || model.Material.Name is "person" or "contact shadow") return "people";
        for (var node = model.Node; node != null; node = node.Parent)
        {
            if (node.Get<BuiltCar>() != null) return "trains";
            if (node.Name == "stations") return "stations";
        }

        return "line";
    }

    private static string Band(float metres) => metres switch
    {
        < 13 => "<13",
        < 50 => "13-50",
        < 100 => "50-100",
        < 200 => "100-200",
        _ => "200+",
    };

    private static string KindOf(Model model, bool detailed)
    {
        var path = new List<string>();
        for (var node = model.Node; node != null; node = node.Parent)
        {
            if (node.Get<BuiltCar>() is { } car)
            {
                var train = node.Get<Train>();
                var head = train as MainTrain ?? train?.mainTrain;
                var owner = head?.isPlayer == true ? "own" : "other";
                path.Reverse();
                var part = string.Join('/', path.Skip(1).Take(detailed ? 4 : 2));
                return string.Create(CultureInfo.InvariantCulture,
                    $"train {owner} {(car.Model.Cab != null ? "head" : "wagon")} {part} " +
                    $"{model.NearestMetres:0.##}-{model.FarthestMetres:0.##} {(detailed ? model.Material.Name : "")}");
            }

            path.Add(node.Name);
        }

        path.Reverse();
        var place = string.Join('/', path.Skip(1).Take(detailed ? 7 : 3));
        return detailed
            ? string.Create(CultureInfo.InvariantCulture,
                $"{place} {model.NearestMetres:0.##}-{model.FarthestMetres:0.##} {model.Material.Name}")
            : place;
    }
}
