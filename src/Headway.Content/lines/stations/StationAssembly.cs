namespace Headway.Content;

/// <summary>Lights a modelled station and lays its one bay from end to end.</summary>
internal static class StationAssembly
{
    private const float NearMetres = 12f;
    private const float DetailMetres = 28f;

    /// <summary>How many bays in a row are drawn together from afar.</summary>
    private const int BaysARun = 2;

    /// <summary>How many lengths of the platform the hall is drawn in from within; the ends join the outer two.</summary>
    private const int HallLengths = 3;

    /// <summary>Within this of the hall's box, the eye may have some of the hall behind it.</summary>
    private const float InsideMetres = 1f;

    /// <summary>A piece of the hall with fewer triangles than this is drawn whole: a draw is worth more.</summary>
    private const int LeastTrianglesCut = 800;

    /// <summary>Beyond this an open-air station gives way to its outline. A tunnel hides any other.</summary>
    private const float OutlineMetres = 120f;

    private const float SightMetres = 560f;

    /// <summary>The mean light on the platform. Under the sky the lamps only have to serve at night.</summary>
    private const float HallLight = 0.85f;

    private const float CanopyLight = 0.42f;

    private static readonly Matrix4x4[] BayPlaces =
    [
        .. Enumerable.Range(-StationSite.Bays / 2, StationSite.Bays)
            .Select(bay => Matrix4x4.CreateTranslation(0f, 0f, bay * StationSite.BayMetres)),
    ];

    /// <summary>Turns a bay round about its middle, which makes the one at the +z end the one at the -z end.</summary>
    private static readonly Matrix4x4 TurnedRound = Matrix4x4.CreateTranslation(0f, 0f, -StationSite.BayMetres / 2f)
        * Matrix4x4.CreateScale(-1f, 1f, -1f) * Matrix4x4.CreateTranslation(0f, 0f, StationSite.BayMetres / 2f);

    public static Node Finish(StationSite site)
    {
        Shape solid = site.Solid.Build(), trim = site.Trim.Build(), near = site.Near.Build(), far = site.Far.Build();
        Shape ends = site.Ends.Build(), dressing = site.Dressing.Build();
        var details = Array.ConvertAll(site.Details, detail => detail.Build());
        var middle = BuiltSupports.Of(site.Supports);
        var end = site.HasShortRows ? BuiltSupports.Of(site.EndSupports) : middle;

        var baker = Baker(site, Exposure(site));
        foreach (var light in site.EndLights) baker.Add(light);
        for (var i = 0; i < BayPlaces.Length; i++)
        {
            var (supports, turn) = SupportsAt(i, middle, end);
            foreach (var piece in solid.Pieces) baker.AddBlocker(piece.Mesh, BayPlaces[i]);
            foreach (var piece in supports.Shade.Pieces) baker.AddBlocker(piece.Mesh, turn * BayPlaces[i]);
        }
        ends.AddTo(baker);
        Shape[] unshading =
            [solid, trim, near, far, .. new[] { middle, end }.Distinct().SelectMany(bay => new[] { bay.Near, bay.Far }),
                dressing, .. details];
        foreach (var shape in unshading) shape.AddTo(baker, castsShadow: false);
        var node = new Node($"{site.Line.Id} {site.Plan.File.Id}").With(baker.Bake());
        foreach (var piece in unshading.Append(ends).SelectMany(shape => shape.Pieces)) Temper(piece.Mesh);

        // What is always shown is joined into one mesh for each material.
        var whole = new MeshBuilder().Add(ends).Add(dressing);
        foreach (var place in BayPlaces)
            using (whole.Transformed(place)) whole.Add(solid).Add(trim);
        var (hall, farthest) = (whole.Build(), site.IsOpenAir ? OutlineMetres : float.PositiveInfinity);
        hall.AttachTo(node, isStatic: true, InsideMetres, farthest, rangeBounds: hall.Bounds);

        // From within, the hall is drawn in lengths, so that a look leaves out those behind the eye: a train at the
        // platform has most of it behind its cab. From outside, as on the way in, all of it lies ahead, and the
        // lengths would only be more draws. Each length is shaded as the whole: one at an end lies outside the room
        // whose reflections the whole's glossy tiles show.
        var platform = (-StationLayout.HalfLength, StationLayout.HalfLength);
        hall.InLengths(Gauge.PlatformLength / HallLengths, LeastTrianglesCut, platform, shadedWhole: true)
            .AttachTo(node, isStatic: true, farthest: InsideMetres, rangeBounds: hall.Bounds);
        if (site.IsOpenAir)
            DistantCanopy.Of(site).AttachTo(node, isStatic: true, OutlineMetres, SightMetres, rangeBounds: hall.Bounds);

        var bayBounds = solid.Bounds;
        var inMiddle = Joined(middle, Matrix4x4.Identity);
        var (atStart, atEnd) =
            site.HasShortRows ? (Joined(end, TurnedRound), Joined(end, Matrix4x4.Identity)) : (inMiddle, inMiddle);
        var bays = Enumerable.Range(0, BayPlaces.Length)
            .Select(i => i == 0 ? atStart : i == BayPlaces.Length - 1 ? atEnd : inMiddle).ToArray();

        // Once every bay of a run shows its far detail, the run is drawn at one go. Runs are short, so that the part
        // of a hall beyond the fog or out of the picture is still left out. A hall in the open gives way to its
        // outline bay by bay, and so keeps them apart.
        var joinsBays = !site.IsOpenAir;
        for (var i = 0; i < BayPlaces.Length; i++)
        {
            var bay = node.AddChild("bay", BayPlaces[i].Translation);
            bays[i].Near.AttachTo(bay, isStatic: true, farthest: NearMetres, rangeBounds: bayBounds);
            if (!joinsBays)
            {
                bays[i].Far.AttachTo(bay, isStatic: true, NearMetres, farthest + DetailMetres, rangeBounds: bayBounds);
                continue;
            }

            // The run's box is measured from the hall, as the joined run measures it, so that the two never
            // disagree by a rounding on which of them is drawn.
            bays[i].Far.AttachTo(
                bay, isStatic: true, NearMetres, NearMetres, bayBounds, RunBounds(i / BaysARun, bayBounds), node);
        }

        for (var run = 0; joinsBays && run * BaysARun < BayPlaces.Length; run++)
        {
            var joined = new MeshBuilder();
            foreach (var i in BaysOfRun(run))
                using (joined.Transformed(BayPlaces[i])) joined.Add(bays[i].Far);
            joined.Build().AttachTo(node, isStatic: true, nearest: NearMetres, rangeBounds: RunBounds(run, bayBounds));
        }

        foreach (var detail in details) detail.AttachTo(node, isStatic: true, farthest: DetailMetres);
        AddReflections(node, site.Section);
        return node;

        // Each bay's supports join the rest of it, so that a bay is still drawn at one go.
        (Shape Near, Shape Far) Joined(BuiltSupports supports, Matrix4x4 turn) =>
            (WithSupports(near, supports.Near, turn), WithSupports(far, supports.Far, turn));
    }

    private static IEnumerable<int> BaysOfRun(int run) =>
        Enumerable.Range(run * BaysARun, Math.Min(BaysARun, BayPlaces.Length - run * BaysARun));

    private static Bounds RunBounds(int run, Bounds bay) =>
        BaysOfRun(run).Aggregate(Bounds.Empty, (all, i) => all.Including(bay.Transformed(BayPlaces[i])));

    /// <summary>The supports of the bay at a place, and how they are turned in it.</summary>
    private static (BuiltSupports Supports, Matrix4x4 Turn) SupportsAt(
        int place, BuiltSupports middle, BuiltSupports end) =>
        middle == end ? (middle, Matrix4x4.Identity)
        : place == 0 ? (end, TurnedRound)
        : place == BayPlaces.Length - 1 ? (end, Matrix4x4.Identity)
        : (middle, Matrix4x4.Identity);

    private static Shape WithSupports(Shape bay, Shape supports, Matrix4x4 turn)
    {
        var mesh = new MeshBuilder().Add(bay);
        using (mesh.Transformed(turn)) mesh.Add(supports);
        return mesh.Build();
    }

    /// <summary>The built shapes of a <see cref="BaySupports"/>.</summary>
    private sealed record BuiltSupports(Shape Near, Shape Far, Shape Shade)
    {
        public static BuiltSupports Of(BaySupports bay) => new(bay.Near.Build(), bay.Far.Build(), bay.Shade.Build());
    }

    private static LightBaker Baker(StationSite site, float strength)
    {
        var baker = new LightBaker { Ambient = new Vector3(0.09f), Bounce = 0.3f, SeesSky = site.IsOpenAir };
        foreach (var light in site.BayLights)
            foreach (var place in BayPlaces) baker.Add(light(strength).Transformed(place));
        return baker;
    }

    /// <summary>The strength at which these lamps, whichever they are, light this platform well.</summary>
    private static float Exposure(StationSite site)
    {
        var floor = site.Plan.Platforms[0];
        var sample = Shape.Of(mesh =>
        {
            mesh.Cell = 2f;
            mesh.Panel(floor.Centre(StationSite.FloorLevel), Vector3.UnitY, new(floor.Width, StationSite.BayMetres));
        });
        var baker = Baker(site, strength: 1f);
        baker.Ambient = Vector3.Zero;
        sample.AddTo(baker, castsShadow: false);
        baker.Bake();
        var light = sample.Pieces[0].Mesh.Vertices.Average(vertex => Vector3.Sum(vertex.Light) / 3f);
        return (site.IsOpenAir ? CanopyLight : HallLight) / MathF.Max(light, 0.05f);
    }

    /// <summary>
    /// Holds back the brightest light, most of all overhead, so that lamps stand out against their ceiling.
    /// </summary>
    private static void Temper(Mesh mesh)
    {
        const float Knee = 0.5f;
        const float FloorContrast = 0.85f;
        const float CeilingContrast = 0.45f;
        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            var level = Vector3.Sum(vertex.Light) / 3f;
            if (level <= Knee) continue;
            var contrast = float.Lerp(CeilingContrast, FloorContrast, Noise.Step(-0.5f, 1f, vertex.Normal.Y));
            vertex.Light *= MathF.Pow(level / Knee, contrast - 1f);
        }
    }

    private static void AddReflections(Node node, HallSection section)
    {
        var middle = (section.Crown + HallSection.PitLevel) / 2f;
        node.AddChild("reflections", Vector3.UnitY * middle).Add(new ReflectionZone
        {
            Size = new Vector3(2f * section.WallX, section.Crown - HallSection.PitLevel, Gauge.PlatformLength),
            FloorHeight = StationSite.FloorLevel - middle,
            Standpoint = new Vector3(section.EdgeX - section.ToTrack * 0.5f, 3f - middle, 0f),
        });
    }
}
