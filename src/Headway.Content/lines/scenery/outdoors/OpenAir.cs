/*
 * Turns a line layout into deferred jobs, each returning a scene node for some part of the
 * corridors, bridges, tracks, water, streets or land. Jobs is an iterator, so its planning runs
 * only as far as the caller has read. Bridges are chosen first because verges and streets take
 * them into account. Corridors, bridges and depots then stake claims, the town is planned from
 * those, and the landscape comes last because it fills the town's plots.
 */
namespace Headway.Content;

/// <summary>Lists the work of building everything under the sky, apart from depots and stations.</summary>
internal static class OpenAir
{
    private const float TrimMetres = 140f;
    private const float FurnitureMetres = 220f;
    private const float StructureMetres = 560f;
    private const int LeastStepsForABridge = 32;
    private const int LeastStepsForAGreatSpan = 50;
    private const int StepsInAStreetPiece = 20;

    public static IEnumerable<Func<Node>> Jobs(LineLayout layout)
    {
        var style = CityStyle.Of(layout.File.City);
        var corridors = Corridor.AllOf(layout);
        // Bridges go three fifths of the way along a long enough stretch: 32 steps put one at step
        // 32 * 3 / 5 = 19, rounded down.
        RoadBridge[] bridges =
        [
            .. from corridor in corridors
               where corridor is { Kind: StretchKind.Open, IsPlatform: false, IsBesideDepot: false,
                   IsDoubleTrack: true }
                   and { District: not (District.Docks or District.Lake), Middle.Length: >= LeastStepsForABridge }
               let step = corridor.Middle.Length * 3 / 5
               select new RoadBridge(corridor.Middle[step], corridor.TrackOffsets[step], style),
        ];
        // A track's index here sets how far OpenTrack lowers its bed, so this order decides which
        // bed lies on top where tracks meet.
        Track[] tracks = [.. layout.Tracks, .. layout.Depots.SelectMany(depot => depot.Sidings)];

        foreach (var corridor in corridors)
        {
            if (corridor.Kind == StretchKind.Ramp)
                yield return () => Portal(corridor, layout.File);
            if (corridor.IsPlatform) yield return () => Model("spill", mesh => Lamplight.AddSpill(mesh, corridor));
            foreach (var piece in corridor.Pieces()) yield return () => Surroundings(piece, style, bridges);
        }
        if (style.GreatSpan is { } span)
            foreach (var viaduct in LongestViaducts(corridors))
                yield return () => Model("great span", mesh => span(mesh, viaduct));
        foreach (var bridge in bridges) yield return () => Model("road bridge", bridge.Build).With(bridge.Shelter());
        foreach (var (index, track) in tracks.Index()) yield return () => OpenTrack.Build(layout, track, index);

        // TownPlan and Landscape both work from this array, so a new structure that needs clear
        // ground has to add its claims here.
        Claim[] claims =
        [
            .. corridors.SelectMany(Claims), .. bridges.SelectMany(bridge => bridge.Claims),
            .. layout.Depots.SelectMany(Claims),
        ];
        var town = new TownPlan(layout.File, corridors, claims);
        foreach (var water in town.Waters) yield return () => Model("water", water.Build);
        foreach (var street in town.Streets) yield return () => Paved(street, bridges, layout.File.Seed);
        foreach (var job in new Landscape(layout.File, claims, town).Jobs) yield return job;
    }

    /// <summary>
    /// Yields at most one viaduct per district, the one with the most steps; a district with no
    /// double-track viaduct of 50 steps forms no group.
    /// </summary>
    private static IEnumerable<Corridor> LongestViaducts(List<Corridor> corridors) =>
        from corridor in corridors
        where corridor is { Kind: StretchKind.Elevated, IsDoubleTrack: true, Middle.Length: >= LeastStepsForAGreatSpan }
        group corridor by corridor.District into district
        select district.MaxBy(viaduct => viaduct.Middle.Length);

    /// <summary>
    /// Each step claims the ground from the middle to a verge beyond the track. Ramps are marked as
    /// cuttings, which makes Terrain leave out the ground there.
    /// </summary>
    private static IEnumerable<Claim> Claims(Corridor corridor)
    {
        var verge = corridor.IsPlatform ? 10f : Cutting.WallOffset;
        return corridor.Middle.Select((pose, i) =>
            new Claim(pose.Position, corridor.TrackOffsets[i] + verge, corridor.Kind == StretchKind.Ramp));
    }

    /// <summary>
    /// Claims are spaced closer than their width so that they run together: 30 m ones every 12 m
    /// along the shed, 9 m ones every 10 m along the roads. A 25 m road is claimed at 0, 10 and 20
    /// m.
    /// </summary>
    private static IEnumerable<Claim> Claims(DepotLayout depot)
    {
        const float AroundShed = 30f;
        const float AroundRoads = 9f;
        for (var z = -DepotLayout.ShedHalfLength; z <= DepotLayout.ShedHalfLength + 10f; z += 12f)
            yield return new(depot.Frame.At(3f, 0f, z), AroundShed);
        foreach (var road in (Track[])[depot.In, depot.Out, .. depot.Sidings])
            for (var distance = 0f; distance < road.Length; distance += 10f)
                yield return new(road.PoseAt(distance).Position, AroundRoads);
    }

    private static Node Surroundings(Corridor piece, CityStyle style, RoadBridge[] bridges) => piece.Kind switch
    {
        StretchKind.Ramp => Trimmed("cutting", (mesh, trim) => Cutting.Walls(mesh, trim, piece, style.Fence)),
        StretchKind.Elevated => Trimmed("viaduct", (mesh, trim) => style.Viaduct(mesh, trim, piece)),
        _ => Model("verge", mesh => Verge.Build(mesh, piece, style.Fence, bridges), FurnitureMetres),
    };

    /// <summary>
    /// The head wall, its mouths curved more coarsely far off, where the facets are under a pixel; each level's
    /// distance counts from the wall, as the ground at the ramp's top end lies a ramp's length away.
    /// </summary>
    private static Node Portal(Corridor ramp, LineFile line)
    {
        var near = Shape.Of(mesh => Cutting.Portal(mesh, ramp, line, Detail.Finest));
        var far = Shape.Of(mesh => Cutting.Portal(mesh, ramp, line, Detail.Far));
        var aprons = Shape.Of(mesh => Cutting.Aprons(mesh, ramp));
        // The near and far walls swap at FineMetres, both measured from the near wall's bounds, so
        // the change leaves no gap. The far wall and the aprons end at the same distance from the
        // whole, so they vanish together.
        var whole = near.Bounds.Including(aprons.Bounds);
        var node = aprons.AttachTo(new Node("portal"), isStatic: true, farthest: StructureMetres, rangeBounds: whole);
        near.AttachTo(node, isStatic: true, farthest: TunnelMouth.FineMetres, rangeBounds: near.Bounds);
        return far.AttachTo(
            node, isStatic: true, TunnelMouth.FineMetres, StructureMetres, near.Bounds, farthestBounds: whole);
    }

    /// <summary>
    /// Model has to run before trim.Build, since calling build is what fills trim.
    /// </summary>
    private static Node Trimmed(string name, Action<MeshBuilder, MeshBuilder> build)
    {
        var trim = new MeshBuilder();
        var node = Model(name, mesh => build(mesh, trim));
        return trim.Build().AttachTo(node, isStatic: true, farthest: TrimMetres);
    }

    private static Node Paved(TrackPose[] street, RoadBridge[] bridges, int seed)
    {
        // The seed makes a street's furniture the same each time. Its pieces share this one
        // Random, so building them in another order would change them.
        var (node, random) = (Model("street", mesh => Street.Pave(mesh, street)), new Random(seed + street.Length));
        Claim[] banks = [.. bridges.SelectMany(bridge => bridge.Claims)];
        var clear = street.Where(pose => Claim.Clearance(banks, pose.Position) > RoadBridge.BankWidth + 3f);
        // 45 clear steps give pieces of 20, 20 and 5, each a model with its own range.
        foreach (var piece in clear.Chunk(StepsInAStreetPiece))
            node.Add(Model("street furniture", mesh => Street.Furnish(mesh, piece, random), TrimMetres));
        return node;
    }

    private static Node Model(string name, Action<MeshBuilder> build, float farthest = StructureMetres) =>
        Shape.Of(build).AttachTo(new Node(name), isStatic: true, farthest: farthest);
}
