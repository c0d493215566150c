namespace Headway.Content;

/// <summary>
/// All that the map shows. It is modelled in the background from the first menu on, and put in place once the map
/// is open and the modelling done.
/// </summary>
public sealed class MapScenery : Component
{
    private static readonly Lazy<Task<Shape[]>> Shapes = new(() => Task.Run(Model));

    public required IReadOnlyList<MapSite> sites;

    public MapScenery() => _ = Shapes.Value;

    /// <summary>The map's shapes, kept for the next menu once modelled.</summary>
    internal static Task<Shape[]> Modelling => Shapes.Value;

    protected override void Update()
    {
        // A person sees the open sea until then; a scripted run must not depend on the machine's speed.
        if (!Shapes.Value.IsCompleted && !Device.IsScripted) return;
        Enabled = false;
        foreach (var shape in Shapes.Value.Result) shape.AttachTo(Node, isStatic: true);
        foreach (var site in sites) site.TakePostcard();
    }

    private static Shape[] Model()
    {
        var relief = new Relief();
        var shadows = new List<MapShadow>();
        Miniature[] cities = [new VelgradMiniature(relief, shadows), new PortAlderMiniature(relief, shadows),
            new HaiyunMiniature(relief, shadows)];
        Shape[] standing = [.. cities.Select(city => city.Build()), Countryside.Build(relief, shadows)];
        return [.. standing.Select(InDaylight), relief.Ground(ReliefPainting.Paint(relief, shadows))];
    }

    private static Shape InDaylight(Shape shape) =>
        Shape.Of(mesh => mesh.Add(shape).Adjust(vertex => vertex with { Openness = 1, Sunlit = 1 }));
}
