using System.Collections.Concurrent;

namespace Headway.Content;

/// <summary>Builds everything on a line that is only there to be seen.</summary>
public sealed class LineScenery
{
    private const float LeastTunnelWithAJunction = 370f;

    private readonly LineLayout layout;
    private readonly ZoneMap zones;

    /// <summary>Each job builds a detached tree, on any thread, for a zone.</summary>
    private readonly List<(SceneryZone Zone, Func<Node> Build)> jobs = [];

    /// <summary>The pictures that pieces all along the line show, and where those stand.</summary>
    private readonly ConcurrentDictionary<Texture, SharedPicture> shared = [];

    private LineScenery(LineLayout layout)
    {
        this.layout = layout;
        zones = new ZoneMap(layout);
    }

    /// <summary>Builds on worker threads. The node belongs at the scene's origin.</summary>
    public static Task<Node> BuildAsync(LineLayout layout) => Task.Run(() => Build(layout));

    public static Node Build(LineLayout layout) => new LineScenery(layout).BuildAll();

    private Node BuildAll()
    {
        foreach (var depot in layout.Depots)
        {
            jobs.Add((zones.Outdoors, () => DepotModel.Build(depot, layout.File)));
            jobs.Add((zones.Outdoors, () => DepotModel.DriversRoomOf(depot, layout.File)));
        }
        foreach (var station in layout.Stations) jobs.Add((zones.Of(station), () => Station(station)));
        foreach (var track in layout.Tracks) AddSpans(track);

        // The open air is planned while the rest is being built: the plan alone takes a tenth of a second or more.
        var due = new BlockingCollection<int>();
        for (var i = 0; i < jobs.Count; i++) due.Add(i);
        var planning = Task.Run(() =>
        {
            try
            {
                foreach (var job in OpenAir.Jobs(layout))
                {
                    int index;
                    lock (jobs)
                    {
                        jobs.Add((zones.Outdoors, job));
                        index = jobs.Count - 1;
                    }
                    due.Add(index);
                }
            }
            finally
            {
                due.CompleteAdding();
            }
        });

        var built = new ConcurrentDictionary<int, Node>();
        Parallel.ForEach(
            Partitioner.Create(due.GetConsumingEnumerable(), EnumerablePartitionerOptions.NoBuffering),
            index =>
            {
                var (zone, build) = JobAt(index);
                built[index] = PaintAhead(zone, build());
            });
        planning.GetAwaiter().GetResult();
        for (var i = 0; i < jobs.Count; i++) jobs[i].Zone.Node.Add(built[i]);

        var root = new Node("scenery");
        foreach (var zone in zones.All) root.Add(zone.Node);
        var seenFromPlaces = shared.Values.Where(picture => !picture.IsSeenFromAnywhere).ToList();
        return root.With(new SceneryCuller(zones)).With(new SceneryAir(layout, zones))
            .With(new PicturesInReach(zones, seenFromPlaces));
    }

    /// <summary>
    /// Starts painting a built piece's pictures while the rest of the line is built, not once the scene opens: its
    /// first picture takes every one of them to the card, and the garden line's took 1.4 s of a core's time to paint,
    /// which an idle machine's other cores can do while the scenery and the line's rules are built. Packs the meshes of
    /// what stands still, too (<see cref="Mesh.Pack"/>): they are the only copy of all that is out of sight, which the
    /// card takes back from, and packed before the scene's first picture, the arrays they leave go with the load's
    /// garbage. On the garden line 2,840 meshes held 36 MB, and packed 8.5. Notes where each picture is shown, so
    /// that it may leave the card while the camera is far from all of those places.
    /// </summary>
    private Node PaintAhead(SceneryZone zone, Node piece)
    {
        var draws = Device.Draws;
        // A station's own pictures are painted as the camera comes within reach of them.
        var places = piece.GetAllInChildren<OwnPictures>(includeInactive: true);
        foreach (var place in places) place.Zone = zone;
        var owned = places.SelectMany(own => own.Pictures).ToHashSet();
        foreach (var model in piece.GetAllInChildren<Model>(includeInactive: true))
        {
            if (model.IsStatic && draws) model.Mesh.Pack();
            foreach (var picture in new[] { model.Material.Texture, model.Material.Mask })
            {
                if (picture is not { MayLeaveCard: false } || owned.Contains(picture)) continue;
                if (draws) picture.Prepare();
                var (centre, boxMetres) = ReachOf(model);
                shared.GetOrAdd(picture, each => new SharedPicture(each))
                    .ShownBy(zone, centre, model.FarthestMetres, boxMetres);
            }
        }

        return piece;
    }

    /// <summary>
    /// The middle of the box from which a model's farthest distance counts, and how far its corners are from it.
    /// </summary>
    private static (Vector3 Centre, float BoxMetres) ReachOf(Model model)
    {
        var (box, space) = model.FarthestBounds is { } farthest
            ? (farthest, model.FarthestSpace ?? model.Node)
            : (model.RangeBounds ?? new Bounds(model.Mesh.Min, model.Mesh.Max), model.Node);
        var centre = space.ToWorld((box.Min + box.Max) / 2f);
        var boxMetres = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            boxMetres = MathF.Max(boxMetres, Vector3.Distance(centre, space.ToWorld(point)));
        }

        return (centre, boxMetres);
    }

    private (SceneryZone Zone, Func<Node> Build) JobAt(int index)
    {
        lock (jobs) return jobs[index];
    }

    private Node Station(StationLayout station)
    {
        var model = StationModel.Build(station, layout.File);
        (model.LocalPosition, model.LocalRotation) = (station.Frame.Position, station.Frame.Rotation);
        return new Node("station").With(
            model, Lineside.StopBoard(station, station.Forward), Lineside.StopBoard(station, station.Backward));
    }

    private void AddSpans(Track track)
    {
        foreach (var (index, span) in track.Spans.Index())
        {
            if (span.Kind == StretchKind.Tunnel)
                jobs.Add((zones.Of(span), () => span.IsPlatform ? StationTrack(track, span) : Tunnel(track, index)));
        }
        foreach (var site in track.Signals.Where(site => site.ChangesLimit))
            jobs.Add((zones.Of(track.SpanAt(site.Distance)), () => Lineside.LimitBoard(site)));
    }

    private static Node StationTrack(Track track, TrackSpan span)
    {
        var node = new Node("station track");
        TrackModule.Lay(node, track, span.From, span.To, (_, _) => TrackModules.Station);
        return node;
    }

    private Node Tunnel(Track track, int index)
    {
        var span = track.Spans[index];
        var (before, after) = (ZoneMap.Neighbour(track, index, -1)!, ZoneMap.Neighbour(track, index, 1)!);
        var node = new Node("tunnel");
        if (ChamberOf(span) is not { } chamber)
        {
            TunnelModules.Lay(node, track, span, Beyond(before), Beyond(after), layout.File.Seed);
        }
        else
        {
            const TunnelModules.Beyond Chamber = TunnelModules.Beyond.Hall;
            TunnelModules.Lay(node, track, span with { To = chamber.From }, Beyond(before), Chamber, layout.File.Seed);
            node.Add(JunctionChamber.Build(track, chamber.From, span.Lining));
            TunnelModules.Lay(node, track, span with { From = chamber.To }, Chamber, Beyond(after), layout.File.Seed);
        }
        AddCollar(node, span, before, track.PoseAt(span.From));
        AddCollar(node, span, after, track.PoseAt(span.To).Reversed);
        return node;
    }

    /// <summary>Where along its track a long tunnel's junction chamber stands, which breaks its bore.</summary>
    internal static (float From, float To)? ChamberOf(TrackSpan span)
    {
        if (span.Length < LeastTunnelWithAJunction) return null;
        var start = float.Lerp(span.From, span.To, 0.3f);
        return (start, start + JunctionChamber.Metres);
    }

    private static TunnelModules.Beyond Beyond(TrackSpan span) =>
        span.Kind != StretchKind.Tunnel ? TunnelModules.Beyond.Daylight
        : span.IsPlatform ? TunnelModules.Beyond.Hall
        : TunnelModules.Beyond.Tunnel;

    /// <summary>
    /// Closes the step to a station or another lining. A portal has its collars in its own head wall.
    /// </summary>
    private static void AddCollar(Node tunnel, TrackSpan span, TrackSpan neighbour, TrackPose inward)
    {
        if (neighbour.Kind != StretchKind.Tunnel || (!neighbour.IsPlatform && neighbour.Lining == span.Lining)) return;
        Shape Collar(Detail detail) => Shape.Of(mesh =>
        {
            mesh.Lit(new Vector3(neighbour.IsPlatform ? 0.4f : 0.07f), openness: 0f).Use(Surfaces.Concrete, 0x8C8880);
            TunnelMouth.Build(mesh, span.Lining, detail);
            TunnelMouth.Surround(mesh.Tint(0x4A4B4D), span.Lining, width: 0.22f, depth: 0.1f, detail);
        });

        var (near, far) = (Collar(Detail.Finest), Collar(Detail.Far));
        var node = new Node("collar") { LocalPosition = inward.Position, LocalRotation = inward.Rotation };
        near.AttachTo(node, isStatic: true, farthest: TunnelMouth.FineMetres, rangeBounds: near.Bounds);
        tunnel.Add(far.AttachTo(node, isStatic: true, TunnelMouth.FineMetres, rangeBounds: near.Bounds));
    }
}
