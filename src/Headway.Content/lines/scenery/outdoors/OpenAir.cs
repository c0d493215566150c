namespace Headway.Content;

/// <summary>Lists the work of building everything under the sky, apart from depots and stations.</summary>
internal static class OpenAir
{
    private const float FurnitureMetres = 380f;
    private const float StructureMetres = 700f;
    private const int LeastStepsForABridge = 32;

    public static IEnumerable<Func<Node>> Jobs(LineLayout layout)
    {
        var corridors = Corridor.AllOf(layout);
        RoadBridge[] bridges =
        [
            .. from corridor in corridors
               where corridor is { Kind: StretchKind.Open, IsPlatform: false, IsBesideDepot: false }
                   && corridor.TrackOffsets[0] > 0f && corridor.Middle.Length >= LeastStepsForABridge
               let step = corridor.Middle.Length * 3 / 5
               select new RoadBridge(corridor.Middle[step], corridor.TrackOffsets[step]),
        ];
        Track[] tracks = [.. layout.Tracks, .. layout.Depots.SelectMany(depot => depot.Sidings)];

        foreach (var corridor in corridors)
        {
            if (corridor.Kind == StretchKind.Ramp)
                yield return () => Model("portal", mesh => Cutting.Portal(mesh, corridor, layout.File));
            foreach (var piece in corridor.Pieces()) yield return () => Surroundings(piece, bridges);
        }
        foreach (var bridge in bridges) yield return () => Model("road bridge", bridge.Build);
        foreach (var (index, track) in tracks.Index()) yield return () => OpenTrack.Build(layout, track, index);

        var claims = corridors.SelectMany(Claims).Concat(bridges.SelectMany(bridge => bridge.Claims))
            .Concat(layout.Depots.SelectMany(Claims));
        foreach (var job in new Landscape(layout.File, [.. claims]).Jobs) yield return job;
    }

    private static IEnumerable<Landscape.Claim> Claims(Corridor corridor)
    {
        var verge = corridor.IsPlatform ? 10f : Cutting.WallOffset;
        return corridor.Middle.Select((pose, i) => new Landscape.Claim(
            pose.Position, corridor.TrackOffsets[i] + verge, corridor.Kind == StretchKind.Ramp));
    }

    private static IEnumerable<Landscape.Claim> Claims(DepotLayout depot)
    {
        const float AroundShed = 30f;
        const float AroundRoads = 9f;
        for (var z = -DepotLayout.ShedHalfLength; z <= DepotLayout.ShedHalfLength + 10f; z += 12f)
            yield return new(depot.Frame.At(3f, 0f, z), AroundShed);
        foreach (var road in (Track[])[depot.In, depot.Out, .. depot.Sidings])
            for (var distance = 0f; distance < road.Length; distance += 10f)
                yield return new(road.PoseAt(distance).Position, AroundRoads);
    }

    private static Node Surroundings(Corridor piece, RoadBridge[] bridges) => piece.Kind switch
    {
        StretchKind.Ramp => Model("cutting", mesh => Cutting.Walls(mesh, piece)),
        StretchKind.Elevated => Model("viaduct", mesh => Viaduct.Build(mesh, piece)),
        _ => Model("verge", mesh => Verge.Build(mesh, piece, bridges), FurnitureMetres),
    };

    private static Node Model(string name, Action<MeshBuilder> build, float farthest = StructureMetres) =>
        Shape.Of(build).AttachTo(new Node(name), isStatic: true, farthest: farthest);
}
