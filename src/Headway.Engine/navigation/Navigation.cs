namespace Headway.Engine;

/// <summary>The surfaces and links that are in the world, and the ways between them.</summary>
public static class Navigation
{
    public const int AllAreas = ~0;

    private static readonly List<WalkSurface> Surfaces = [];
    private static readonly List<WalkLink> Links = [];
    private static readonly List<(LinkCrossing Crossing, float MetresToGoal)> Unsettled = [];

    /// <summary>Rises whenever a way may have opened or closed.</summary>
    internal static int Version { get; private set; }

    internal static PathFinder Paths { get; } = new();

    /// <summary>Finds the walkable point nearest to the given one.</summary>
    internal static Place Locate(Vector3 point, float reachMetres, int areaMask)
    {
        Place nearest = default;
        foreach (var surface in Surfaces)
        {
            if (!Allows(areaMask, surface.Area)) continue;
            var local = surface.Node.ToLocal(point);
            if (!surface.Mesh.Bounds.Grown(reachMetres).Overlaps(new Bounds(local, local))) continue;
            var onMesh = surface.Mesh.Nearest(local, island: 0, out var polygon);
            float distance = Vector3.Distance(onMesh, local);
            if (polygon is null || distance > reachMetres) continue;
            reachMetres = distance;
            nearest = new Place(surface, polygon, onMesh);
        }
        return nearest;
    }

    /// <summary>
    /// The first link on the shortest way between two islands, searched back from the goal with straight lines across
    /// each island. It does not exist when there is no way.
    /// </summary>
    internal static LinkCrossing FirstCrossing(Place from, Place goal, int areaMask)
    {
        Unsettled.Clear();
        foreach (var link in Links)
        {
            Consider(link, backward: false, areaMask);
            Consider(link, backward: true, areaMask);
        }

        LinkCrossing best = default;
        float bestMetres = float.PositiveInfinity;
        var (reached, metres) = (goal, 0f);
        while (Settle(reached, metres, out var crossing, out metres) && metres < bestMetres)
        {
            reached = crossing.Entry;
            if (!reached.IsJoinedTo(from)) continue;
            float total = metres + Vector3.Distance(from.Point, reached.Point);
            if (total < bestMetres) (best, bestMetres) = (crossing, total);
        }

        // What the search did not settle would otherwise hold its links past the scene's end, and through them the
        // scene: a boarding link's test keeps its train, and the train its route and the line's nodes, some 5.5 MB
        // still alive at the next trip's first picture.
        Unsettled.Clear();
        return best;
    }

    internal static void NoteChange() => Version++;

    internal static void Add(WalkSurface surface)
    {
        Surfaces.Add(surface);
        NoteChange();
    }

    internal static void Remove(WalkSurface surface)
    {
        Surfaces.Remove(surface);
        NoteChange();
    }

    internal static void Add(WalkLink link)
    {
        Links.Add(link);
        NoteChange();
    }

    internal static void Remove(WalkLink link)
    {
        Links.Remove(link);
        NoteChange();
    }

    private static bool Allows(int areaMask, int area) => (areaMask & (1 << area)) != 0;

    private static void Consider(WalkLink link, bool backward, int areaMask)
    {
        if (!Allows(areaMask, link.Area) || !link.TryGetEnds(backward, out var entry, out var exit)) return;
        if (!Allows(areaMask, exit.Surface.Area)) return;
        Unsettled.Add((new LinkCrossing(link, entry, exit), float.PositiveInfinity));
    }

    /// <summary>
    /// Shortens the ways that lead through a reached place, then takes out the crossing nearest the goal.
    /// </summary>
    private static bool Settle(Place reached, float reachedMetres, out LinkCrossing nearest, out float metres)
    {
        int index = -1;
        (nearest, metres) = (default, float.PositiveInfinity);
        for (int i = 0; i < Unsettled.Count; i++)
        {
            var (crossing, known) = Unsettled[i];
            if (crossing.Exit.IsJoinedTo(reached))
            {
                float across = Vector3.Distance(crossing.Start, crossing.End);
                known = MathF.Min(known, reachedMetres + Vector3.Distance(crossing.Exit.Point, reached.Point) + across);
                Unsettled[i] = (crossing, known);
            }
            if (known < metres) (index, nearest, metres) = (i, crossing, known);
        }
        if (index >= 0) Unsettled.RemoveAt(index);
        return index >= 0;
    }
}
