using System.Diagnostics;
using System.Globalization;

namespace Headway.Playtest;

/// <summary>
/// Times every frame that a player runs, each with its picture as a player's window draws it at sixty a second. As a
/// quicker look it may instead draw a pair of pictures at intervals: the first of a pair catches up on all the uploads
/// that a player would have met one by one, so it counts only toward the worst frame, and the second follows as it
/// would in play.
/// </summary>
public sealed class FrameMeter : IDisposable
{
    /// <summary>A sampled pair is drawn as at 30 pictures a second.</summary>
    private const int FramesWithinPair = 2;

    /// <summary>How often the process's memory is looked at: a second of play.</summary>
    private const int FramesBetweenMemoryLooks = 60;

    private readonly Player player;
    private readonly int framesAPair;
    private readonly int placesKept;

    /// <summary>
    /// The slowest pictures with where they were drawn, the least slow first out. A place told for every picture, some
    /// 330 bytes each at sixty a second, grew the managed heap that the meter measures through the whole trip.
    /// </summary>
    private readonly PriorityQueue<(double Ms, string Place), double> slowest = new();
    private readonly List<double> followingMs = [];
    private long frameBegan;
    private long bytesBefore;
    private TimeSpan collectingBefore;
    private readonly int[] collectionsBefore = new int[GC.MaxGeneration + 1];
    private readonly List<string> collections = [];
    private long lastCollection = GC.GetGCMemoryInfo(GCKind.Any).Index;
    private int youngCollectionsNoted = GC.CollectionCount(0);
    private double logicMs;
    private double logicCpuMs;
    private double cpuBefore;
    private double logicMsAtLastPicture;
    private long logicBytes;
    private long pictureBytes;
    private int frames;
    private int shown;
    private readonly DriverClock driver = new();

    /// <param name="framesAPair">Below 2 a picture is drawn after every frame and all of them count; else a pair every
    /// this many frames.</param>
    /// <param name="placesKept">How many of the slowest pictures <see cref="Slowest"/> tells, the slowest at least.</param>
    public FrameMeter(Player player, int framesAPair, int placesKept = 1)
    {
        (this.player, this.framesAPair) = (player, framesAPair < FramesWithinPair ? 1 : framesAPair);
        this.placesKept = Math.Max(1, placesKept);
        player.FrameBegan += Begin;
        player.FrameEnded += End;
    }

    /// <summary>
    /// The rules' time a frame. It is the main thread's own work, not the renderer's counted in: with a picture after
    /// every frame the same stretch of a trip took about three times as long as with a pair of pictures a second, on
    /// the main thread's processor time as on the clock, and every part of the rules slowed alike: a picture drawn on
    /// the processor seems to leave little of their data in its caches. A player's window draws after every frame, so
    /// that is the figure that counts.
    /// </summary>
    public double LogicMs => logicMs / frames;

    /// <summary>
    /// The part of <see cref="LogicMs"/> that the main thread itself ran, or none where the system does not tell.
    /// The rest is time that other threads and processes, the renderer's and the display's among them, held the
    /// cores while it waited.
    /// </summary>
    public double? LogicCpuMs => ThreadClock.Ms() is null ? null : logicCpuMs / frames;

    /// <summary>
    /// The most memory the process held at any second of the ride, where, and who held it then: the peak comes late
    /// in a trip, and the end alone does not say what grew.
    /// </summary>
    public (double Mb, string Place) Highest { get; private set; }

    /// <summary>What the main thread allocates for one frame and its picture.</summary>
    public double BytesAFrame => (double)logicBytes / frames + (double)pictureBytes / followingMs.Count;

    /// <summary>
    /// Each collection that the runtime made while the meter ran, with its pause and what it moved on to an older
    /// generation: what the young generations keep while driving is what makes a collection of the middle one slow.
    /// Those found dead with a finalizer still to run are kept for it, with all they hold.
    /// </summary>
    public IReadOnlyList<string> Collections => collections;

    public IEnumerable<(double Ms, string Place)> Slowest =>
        slowest.UnorderedItems.Select(kept => kept.Element).OrderByDescending(picture => picture.Ms);

    /// <summary>The longest that any picture took, or any slow frame with a picture like the one before it.</summary>
    public double WorstMs => Slowest.First().Ms;

    /// <summary>The time that this share of the pictures, each with its frames, stayed within.</summary>
    public double Percentile(double share) =>
        followingMs.OrderDescending().ElementAt((int)((1 - share) * followingMs.Count));

    /// <summary>
    /// The driver's processor time a picture drawn, on the thread that takes its calls and on those that fill the
    /// pixels, or none where the system does not tell. Set once the meter is done.
    /// </summary>
    public (double? Calls, double? Fill) DriverMs { get; private set; }

    public void Dispose()
    {
        player.FrameBegan -= Begin;
        player.FrameEnded -= End;
        if (shown > 0 && DriverMs == default)
        {
            driver.Look();
            DriverMs = (driver.Ms(DriverClock.Calls) / shown, driver.Ms(DriverClock.Fill) / shown);
        }

        driver.Dispose();
    }

    private void Begin()
    {
        cpuBefore = ThreadClock.Ms() ?? 0;
        collectingBefore = GC.GetTotalPauseDuration();
        for (var generation = 0; generation < collectionsBefore.Length; generation++)
            collectionsBefore[generation] = GC.CollectionCount(generation);
        (bytesBefore, frameBegan) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    private void End()
    {
        const double HitchMs = 10;
        var ms = Stopwatch.GetElapsedTime(frameBegan).TotalMilliseconds;
        logicMs += ms;
        logicCpuMs += (ThreadClock.Ms() ?? 0) - cpuBefore;
        logicBytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        if (framesAPair == 1 || (frames >= FramesWithinPair && (frames - FramesWithinPair) % framesAPair == 0))
            Follow();
        else if (frames % framesAPair == 0) CatchUp(ms);
        else if (ms > HitchMs) Note(ms + followingMs.LastOrDefault(), $"{ms:0} ms of logic");
        if (frames % FramesBetweenMemoryLooks == 0) LookAtMemory();
        if (GC.CollectionCount(0) != youngCollectionsNoted) NoteCollections();
        frames++;
    }

    /// <summary>
    /// The runtime tells the last collection of each kind, so of several of one kind in a frame, as the two that move
    /// the bots on, only the last is told.
    /// </summary>
    private void NoteCollections()
    {
        youngCollectionsNoted = GC.CollectionCount(0);
        var seen = new[] { GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background }
            .Select(GC.GetGCMemoryInfo)
            .Where(info => info.Index > lastCollection)
            .OrderBy(info => info.Index)
            .ToList();
        foreach (var info in seen)
        {
            var pause = info.PauseDurations.ToArray().Sum(span => span.TotalMilliseconds);
            var kind = info.Concurrent ? ", in the background" : info.Compacted ? ", compacting" : "";
            var older = info.GenerationInfo[Math.Min(info.Generation + 1, GC.MaxGeneration)];
            collections.Add(string.Create(CultureInfo.InvariantCulture,
                $"{Clock.SceneTime:0.0} s, {Player.Phase}: generation {info.Generation}{kind}, {pause:0.0} ms held, " +
                $"{info.PromotedBytes / 1e6:0.00} MB kept, generation {Math.Min(info.Generation + 1, GC.MaxGeneration)} " +
                $"{older.SizeAfterBytes / 1e6:0.0} MB after, {info.FinalizationPendingCount} with finalizers found dead"));
        }

        lastCollection = Math.Max(lastCollection, seen.Count > 0 ? seen[^1].Index : 0);
    }

    /// <summary>
    /// Outside the frame's own allocations, which are counted before it. The driver's threads are looked at as well,
    /// so that one that ends before the meter does still counts.
    /// </summary>
    private void LookAtMemory()
    {
        driver.Look();
        var mb = Environment.WorkingSet / 1e6;
        if (mb <= Highest.Mb) return;
        Highest = (mb, string.Create(CultureInfo.InvariantCulture,
            $"{Clock.SceneTime:0} s, {Player.Phase}, {MemoryLook.Holders(player)}"));
    }

    /// <summary>Stands for the pictures that were skipped, until the work that is spread over them is done.</summary>
    private void CatchUp(double frameMs)
    {
        var skipped = framesAPair / FramesWithinPair - 1;
        do Note(frameMs + Show(), "catching up");
        while (player.Window!.WorkedAhead && --skipped > 0);
    }

    private void Follow()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var ms = logicMs - logicMsAtLastPicture + Show();
        pictureBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        followingMs.Add(ms);
        Note(ms, "following");
    }

    private double Show()
    {
        logicMsAtLastPicture = logicMs;
        shown++;
        var began = Stopwatch.GetTimestamp();
        player.ShowAsPlayed();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    private void Note(double ms, string kind)
    {
        if (slowest.Count >= placesKept && slowest.TryPeek(out _, out var leastMs) && ms <= leastMs) return;
        var window = player.Window!;
        var taken = window.MeshesTaken > 0 ? $", {window.MeshesTaken} meshes to the card" : "";
        // A share of a room's face or a texture's part taken in this picture, work spread over several.
        var ahead = window.WorkedAhead ? ", worked ahead" : "";
        var load = $"{window.Triangles} triangles, {window.Draws} draws ({window.DriverCalls}){taken}{ahead}{Collected()}";
        var picture = (ms, $"{Clock.SceneTime:0} s, {Player.Phase}, {load}, {kind}");
        if (slowest.Count < placesKept) slowest.Enqueue(picture, ms);
        else slowest.EnqueueDequeue(picture, ms);
    }

    /// <summary>
    /// The time that the collector held the threads since the frame began, if it ran, so that a slow picture that was
    /// a collection is told from one that was drawing.
    /// </summary>
    private string Collected()
    {
        var generation = collectionsBefore.Length - 1;
        while (generation >= 0 && GC.CollectionCount(generation) == collectionsBefore[generation]) generation--;
        if (generation < 0) return "";
        var ms = (GC.GetTotalPauseDuration() - collectingBefore).TotalMilliseconds;
        return string.Create(CultureInfo.InvariantCulture, $", {ms:0.0} ms collecting (generation {generation})");
    }
}
