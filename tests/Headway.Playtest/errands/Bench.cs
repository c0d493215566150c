using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Headway.Playtest;

/// <summary>
/// Measures the game in a window, with the most bots, wagons and passengers. Run it on an idle machine.
/// </summary>
public static class Bench
{
    private const string HeaviestLine = "garden";
    private const int DefaultQuality = 2, LowestQuality = 0;
    private const int MostTraffic = 3, MostWagons = 4, MostPassengers = 2;
    private const int LongLineTimes = 10, LongLineTurns = 3;
    private const float ComparedSeconds = 150;
    private const int RepeatedTrips = 20, SettlingTrips = 5;

    /// <summary>Seconds of a trip drawn, uncounted, before a stretch of it is measured.</summary>
    private const float SettlingSeconds = 10;

    [Errand("bench")]
    public static void Trip(Player player)
    {
        player.Launch(() => PrepareBusyLine(player));
        player.Show();
        Report("first_frame_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, limit: 1);
        var fillMs = player.Window!.MeasureFillMs();
        Report("fill_ms", fillMs);

        player.Depart();
        player.Show();
        player.WaitForScene("loadingAsset");
        var loadBegan = Stopwatch.GetTimestamp();
        player.Show();
        player.WaitUntil(() => Scenes.Active.Root.GetInChildren<DrivingLine>() != null);
        player.Frames();
        player.Show();
        Report("line_load_s", Stopwatch.GetElapsedTime(loadBegan).TotalSeconds, limit: 1.5);

        using var meter = Ride(player, DefaultQuality, player.RideToResults);
        Report("frame_median_ms", meter.Percentile(0.5));
        Report("frame_p95_ms", meter.Percentile(0.95), limit: Math.Min(33, 8 * fillMs));
        Report("frame_max_ms", meter.WorstMs, limit: 66);
        Report("logic_ms", meter.LogicMs, limit: 0.5);
        if (meter.LogicCpuMs is { } logicCpuMs) Report("logic_cpu_ms", logicCpuMs);
        if (meter.DriverMs.Calls is { } callsMs) Report("driver_calls_cpu_ms", callsMs);
        if (meter.DriverMs.Fill is { } fillingMs) Report("driver_fill_cpu_ms", fillingMs);
        Report("alloc_bytes_per_frame", meter.BytesAFrame, limit: 1024);
        Report("peak_mb", PeakMb, limit: 600);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  highest while driving: {meter.Highest.Mb:0} MB at {meter.Highest.Place}"));
        ReportWhereMemoryIs();
        Report("young_kept_mb", YoungKeptMb());
    }

    /// <summary>
    /// What the young generations still hold alive at the end of the ride, all of which a collection would move on:
    /// made while driving and kept, it is what the drive's collections of them have to copy.
    /// </summary>
    private static double YoungKeptMb()
    {
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        return GC.GetGCMemoryInfo(GCKind.Ephemeral).PromotedBytes / 1e6;
    }

    [Errand("bench")]
    public static void LowQualityTrip(Player player)
    {
        player.LaunchToMenu(() => PrepareBusyLine(player));
        player.EnterDrive();
        using var meter = Ride(player, LowestQuality, player.RideToResults);
        Report("frame_median_low_ms", meter.Percentile(0.5));
        Report("frame_p95_low_ms", meter.Percentile(0.95), limit: 16.7);
        Report("frame_max_low_ms", meter.WorstMs);
    }

    /// <summary>
    /// Compares the same first minutes of a line and of one made of its stations ten times over. The two are driven
    /// in turn, the line first and last, so that a change in the machine's speed during the run, which alone has
    /// moved a line's median by a tenth within a minute, weighs on both sides alike.
    /// </summary>
    [Errand("bench")]
    public static void LongLine(Player player)
    {
        player.LaunchToMenu(() => PrepareBusyLine(player));
        var line = Folder.Shipped.ReadText("lines/riverside.json")!;
        var longLine = Repeated(line);
        List<double> normalMs = [MedianMs(line)], longMs = [];
        for (var turn = 1; turn < LongLineTurns; turn++)
        {
            longMs.Add(MedianMs(longLine));
            normalMs.Add(MedianMs(line));
        }

        Report("long_line_ratio", longMs.Average() / normalMs.Average(), limit: 1.1);

        double MedianMs(string text)
        {
            Scenes.Load(DrivingScene.SourceOf(LoaderBundle.BuiltInLevel, text));
            player.Frames();
            using var meter = Ride(player, DefaultQuality, () => player.Wait(ComparedSeconds));
            return meter.Percentile(0.5);
        }
    }

    /// <summary>
    /// Drives from the menu to the end of the first stop and back, again and again (<c>--trips</c>, 20 if not given).
    /// The first trips fill the caches; growth is what the last ones hold beyond those, each five taken at its middle
    /// trip, since a single trip's process can lie 20 MB or more from its neighbours', as the C heap happens to have
    /// been given back or not. Every frame of a load and of the start is drawn, as in a player's window, since memory
    /// is at its highest there.
    /// </summary>
    [Errand("bench")]
    public static void ManyTrips(Player player)
    {
        var trips = player.Options.Number("trips", RepeatedTrips);
        Report("trips", trips);
        player.LaunchToMenu(() => PrepareBusyLine(player));
        var held = new List<(double HeapMb, double ProcessMb)>();
        var highest = new HighestMoment(player);
        for (var trip = 0; trip < trips; trip++)
        {
            highest.Trip = trip + 1;
            player.Show();
            player.Depart();
            player.ShowUntil(() => player.CanPress("start_skip"));
            var ride = Ride(player, DefaultQuality, () => player.WaitUntil(HasLeftStation, seconds: 600));
            var atStop = MemoryLook.Holders(player);
            var arenasAtStop = CHeap.ArenasSummary();
            held.Add((GC.GetTotalMemory(forceFullCollection: true) / 1e6, Environment.WorkingSet / 1e6));
            var menuBegan = Stopwatch.GetTimestamp();
            Scenes.Load("menu");
            player.WaitForScene("menu");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  trip {trip + 1}: managed {held[^1].HeapMb:0} MB, process {held[^1].ProcessMb:0} MB at the stop; " +
                $"menu loaded in {Stopwatch.GetElapsedTime(menuBegan).TotalSeconds:0.00} s"));

            // What a trip's stop and its highest second hold, trip by trip: the peak alone says only where the last
            // and highest of them was.
            Console.WriteLine($"    at the stop, before collecting: {atStop}");
            Console.WriteLine($"    the C heap there: {arenasAtStop}");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"    highest while driving: {ride.Highest.Mb:0} MB at {ride.Highest.Place}"));
            player.Wait(1);
        }

        highest.Dispose();
        if (trips >= 2 * SettlingTrips)
        {
            var (early, late) = (held[SettlingTrips..(2 * SettlingTrips)], held[^SettlingTrips..]);
            Report("heap_growth_mb", Middle(late, each => each.HeapMb) - Middle(early, each => each.HeapMb), limit: 2);
            Report("process_growth_mb",
                Middle(late, each => each.ProcessMb) - Middle(early, each => each.ProcessMb), limit: 15);
        }

        Report("peak_after_trips_mb", PeakMb, limit: 600);
        Console.WriteLine($"  {highest.Place}");

        static bool HasLeftStation() => Player.Phase == TrainState.State.onStationExit;

        static double Middle<T>(IReadOnlyCollection<T> trips, Func<T, double> figure) =>
            trips.Select(figure).Order().ElementAt(trips.Count / 2);
    }

    /// <summary>
    /// Where the process's peak was reached, loads and menus among the rides, and who held the memory at the end of
    /// that frame.
    /// </summary>
    private sealed class HighestMoment : IDisposable
    {
        private readonly Player player;
        private double peakMb;

        public HighestMoment(Player player)
        {
            this.player = player;
            player.FrameEnded += Look;
        }

        public int Trip { get; set; }

        public string Place { get; private set; } = "";

        public void Dispose() => player.FrameEnded -= Look;

        private void Look()
        {
            var mb = PeakMb;
            if (mb <= peakMb) return;
            peakMb = mb;
            Place = string.Create(CultureInfo.InvariantCulture,
                $"peak {mb:0} MB reached in trip {Trip}, scene {Scenes.Active.Name} at {Clock.SceneTime:0} s; " +
                $"then {Environment.WorkingSet / 1e6:0} MB, {MemoryLook.Holders(player)}; {CHeap.ArenasSummary()}");
        }
    }

    /// <summary>The process's memory at the end, by who holds it, since the peak alone does not say where to look.</summary>
    private static void ReportWhereMemoryIs()
    {
        Report("end_mb", Environment.WorkingSet / 1e6);
        Report("end_managed_committed_mb", GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6);
        if (CHeap.Read() is not { } heap) return;
        Report("end_c_heap_mb", heap.InHeapsMb);
        Report("end_c_heap_free_mb", heap.FreeInHeapsMb);
        Report("end_c_mapped_apart_mb", heap.MappedApartMb);
    }

    private static double PeakMb => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    /// <summary>
    /// Starts the process's peak afresh from what it holds now, where the system allows, so that a stretch's peak is
    /// its own and not the load's.
    /// </summary>
    private static void ForgetPeak()
    {
        const string PeakReset = "5";
        try
        {
            File.WriteAllText("/proc/self/clear_refs", PeakReset);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static string LineOf(Player player) => player.Options.Text("line") ?? HeaviestLine;

    internal static void PrepareBusyLine(Player player)
    {
        Stats.LevelAsset = LineOf(player);
        Stats.VagonsCount = MostWagons;
        Stats.SetTraffic(MostTraffic);
        LocalPrefsHelper.SetInt("PassDensity", MostPassengers);
    }

    private static FrameMeter Ride(Player player, int quality, Action drive)
    {
        player.WaitUntil(() => player.CanPress("start_skip"));
        Quality.Level = quality;
        player.Show();
        player.SkipStart();

        // The switch is saved, so a second ride in the same run starts with it on.
        if (!ControlManager.IsAutopilotSaved) player.SwitchAutopilot();

        // A quick look at one stretch of the trip: its frames run without pictures until --from, in seconds of the
        // scene, and the pictures are counted until --to.
        var (from, to) = (player.Options.Number("from", 0), player.Options.Number("to", 0));
        if (from > 0)
        {
            // The pictures painted meanwhile wait for the card, and those of the places passed leave it only once the
            // pictures go on without them: counted at once, the first seconds of a stretch held some 35 MB of them
            // more than a whole trip holds there, and were its highest moment wherever it began.
            RideUntil(player, Math.Max(0, from - SettlingSeconds));
            player.Show();
            using (new FrameMeter(player, 0)) RideUntil(player, from);
            ForgetPeak();
        }

        if (to > 0) drive = () => RideUntil(player, to);
        var meter = new FrameMeter(player, player.Options.Number("sampled", 0), player.Options.Number("slowest", 0));
        drive();
        meter.Dispose();
        foreach (var (ms, place) in meter.Slowest.Take(player.Options.Number("slowest", 0)))
            Console.WriteLine($"  {ms:0.0} ms at {place}");
        foreach (var collection in meter.Collections) Console.WriteLine($"  collected at {collection}");
        return meter;
    }

    /// <summary>
    /// Rides on to a time of the scene, taking the road to the depot as a whole trip does, or to the end of the trip:
    /// the choice of route holds the game's time still until it is answered, and the results until the next drive.
    /// </summary>
    internal static void RideUntil(Player player, float sceneSeconds)
    {
        while (Clock.SceneTime < sceneSeconds)
        {
            player.WaitUntil(() => Clock.SceneTime >= sceneSeconds || !GameActivity.GameRunning, seconds: sceneSeconds);
            if (GameActivity.GameRunning) continue;
            player.WaitUntil(() => player.CanPress("route_depot") || player.CanPress("drive_again"));
            if (player.CanPress("drive_again")) break;
            player.Press("route_depot");
            player.WaitUntil(() => GameActivity.GameRunning);
        }
    }

    private static string Repeated(string lineText)
    {
        var line = JsonNode.Parse(lineText, null,
            new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        var stations = line["stations"]!.AsArray();
        var count = stations.Count;
        for (var i = count; i < count * LongLineTimes; i++)
        {
            // The first station is reached from the depot and cannot be repeated.
            // Every other round turns the other way.
            var station = stations[1 + i % (count - 1)]!.DeepClone();
            station["id"] = $"extra-{i}";
            foreach (var stretch in station["approach"]!.AsArray())
            {
                if (stretch!["turn"] is { } turn && i / (count - 1) % 2 == 1) stretch["turn"] = -(float)turn;
            }
            stations.Add(station);
        }
        return line.ToJsonString();
    }

    private static void Report(string name, double value, double? limit = null)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
        if (!(value > limit)) return;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  over its limit of {limit:0.###}"));
        Environment.ExitCode = 1;
    }
}
