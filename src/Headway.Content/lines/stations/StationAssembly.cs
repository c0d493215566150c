namespace Headway.Content;

/// <summary>Lights a modelled station and lays its one bay from end to end.</summary>
internal static class StationAssembly
{
    private const float NearMetres = 12f;
    private const float DetailMetres = 28f;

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

    public static Node Finish(StationSite site)
    {
        Shape solid = site.Solid.Build(), trim = site.Trim.Build(), near = site.Near.Build(), far = site.Far.Build();
        Shape ends = site.Ends.Build(), dressing = site.Dressing.Build();
        var details = Array.ConvertAll(site.Details, detail => detail.Build());

        var baker = Baker(site, Exposure(site));
        foreach (var light in site.EndLights) baker.Add(light);
        foreach (var piece in solid.Pieces.Concat(site.Shade.Build().Pieces))
            foreach (var place in BayPlaces) baker.AddBlocker(piece.Mesh, place);
        ends.AddTo(baker);
        Shape[] unshading = [solid, trim, near, far, dressing, .. details];
        foreach (var shape in unshading) shape.AddTo(baker, castsShadow: false);
        var node = new Node($"{site.Line.Id} {site.Plan.File.Id}").With(baker.Bake());
        foreach (var piece in unshading.Append(ends).SelectMany(shape => shape.Pieces)) Temper(piece.Mesh);

        // What is always shown is joined into one mesh for each material.
        var whole = new MeshBuilder().Add(ends).Add(dressing);
        foreach (var place in BayPlaces)
            using (whole.Transformed(place)) whole.Add(solid).Add(trim);
        var (hall, farthest) = (whole.Build(), site.IsOpenAir ? OutlineMetres : float.PositiveInfinity);
        hall.AttachTo(node, isStatic: true, farthest: farthest, rangeBounds: hall.Bounds);
        if (site.IsOpenAir)
            DistantCanopy.Of(site).AttachTo(node, isStatic: true, OutlineMetres, SightMetres, rangeBounds: hall.Bounds);

        var bayBounds = solid.Bounds;
        foreach (var place in BayPlaces)
        {
            var bay = node.AddChild("bay", place.Translation);
            near.AttachTo(bay, isStatic: true, farthest: NearMetres, rangeBounds: bayBounds);
            far.AttachTo(bay, isStatic: true, NearMetres, farthest + DetailMetres, rangeBounds: bayBounds);
        }

        foreach (var detail in details) detail.AttachTo(node, isStatic: true, farthest: DetailMetres);
        AddReflections(node, site.Section);
        return node;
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
