namespace Headway.Engine;

/// <summary>
/// Bakes fixed lights, with their shadows, bounce and dark corners, into the vertices of one place: a stretch of
/// line, a station, a car. Bakers are independent of each other and of the scene, so any thread may run one.
/// </summary>
public sealed class LightBaker
{
    private const int VerticesPerJob = 512;
    private const int IndicesPerJob = 3 * 1024;

    private readonly List<FixedLight> lights = [];
    private readonly List<(Mesh Mesh, Matrix4x4 Placement)> lit = [];
    private readonly List<(Mesh Mesh, Matrix4x4 Placement)> blockers = [];

    /// <summary>Linear light that reaches everywhere, but for the corners.</summary>
    public Vector3 Ambient { get; set; }

    /// <summary>
    /// The share of a lamp's light that comes back off the surroundings, whichever way a surface faces.
    /// </summary>
    public float Bounce { get; set; } = 0.25f;

    /// <summary>Whether any light comes from outside: in the open air, at a portal, and for every vehicle.</summary>
    public bool SeesSky { get; set; }

    /// <summary>The way sunlight travels, for the shadows it leaves.</summary>
    public Vector3 SunDirection { get; set; } = Atmosphere.SunDirection;

    public void Add(FixedLight light) => lights.Add(light);

    /// <summary>Adds a mesh to be lit. The light is added to what its vertices hold already.</summary>
    public void Add(Mesh mesh, bool castsShadow = true) => Add(mesh, Matrix4x4.Identity, castsShadow);

    public void Add(Mesh mesh, Matrix4x4 placement, bool castsShadow = true)
    {
        lit.Add((mesh, placement));
        if (castsShadow) AddBlocker(mesh, placement);
    }

    /// <summary>Adds a mesh that casts shadows and is left as it is.</summary>
    public void AddBlocker(Mesh mesh) => AddBlocker(mesh, Matrix4x4.Identity);

    public void AddBlocker(Mesh mesh, Matrix4x4 placement) => blockers.Add((mesh, placement));

    public LightField Bake()
    {
        var place =
            new BakedPlace(FindSolids(), [.. lights], Ambient, Bounce, SeesSky, -Vector3.Normalize(SunDirection));
        var jobs = (
            from item in lit.DistinctBy(item => item.Mesh)
            let inward = Inward(item.Mesh)
            from run in Runs(item.Mesh.Vertices.Length, VerticesPerJob)
            select (item.Mesh.Vertices, inward, item.Placement, run)).ToArray();
        Parallel.ForEach(
            jobs,
            () => new VertexLighter(place),
            (job, _, lighter) =>
            {
                lighter.Light(job.Vertices.AsSpan(job.run), job.inward.AsSpan(job.run), job.Placement);
                return lighter;
            },
            _ => { });

        foreach (var (mesh, _) in lit) mesh.Changed();
        return new LightField(place);
    }

    private static IEnumerable<Range> Runs(int count, int length)
    {
        for (var first = 0; first < count; first += length) yield return first..Math.Min(count, first + length);
    }

    /// <summary>For each vertex, the way toward the middles of its triangles; these cancel within a surface.</summary>
    private static Vector3[] Inward(Mesh mesh)
    {
        var inward = new Vector3[mesh.Vertices.Length];
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var middle = (vertices[indices[i]].Position + vertices[indices[i + 1]].Position
                + vertices[indices[i + 2]].Position) / 3f;
            foreach (var corner in indices.AsSpan(i, 3)) inward[corner] += (middle - vertices[corner].Position) / 2f;
        }

        return inward;
    }

    private SolidGrid FindSolids()
    {
        var bounds = lit.Concat(blockers)
            .Where(item => item.Mesh.Vertices.Length > 0)
            .Select(item => new Bounds(item.Mesh.Min, item.Mesh.Max).Transformed(item.Placement))
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next));
        var solids = new SolidGrid(bounds.Min, bounds.Max);
        var jobs = from item in blockers from run in Runs(item.Mesh.Indices.Length, IndicesPerJob) select (item, run);
        Parallel.ForEach(jobs.ToArray(), job =>
        {
            var (mesh, placement) = job.item;
            for (var i = job.run.Start.Value; i < job.run.End.Value; i += 3)
                solids.Add(Corner(i), Corner(i + 1), Corner(i + 2));

            Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, placement);
        });
        return solids;
    }
}
