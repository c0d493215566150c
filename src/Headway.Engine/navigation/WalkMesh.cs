namespace Headway.Engine;

/// <summary>
/// Where the middle of a walker may be: convex polygons joined at their edges. Surfaces may share one.
/// </summary>
public sealed class WalkMesh
{
    private static readonly List<WalkPolygon> AtHand = [];

    /// <summary>
    /// The polygons' boxes side by side: people passing someone who stands ask for the nearest walkable point at
    /// every step, and most polygons are passed over by their box alone, without reaching each polygon for it.
    /// </summary>
    private readonly Bounds[] boxes;

    internal WalkMesh(WalkPolygon[] polygons)
    {
        Polygons = polygons;
        boxes = [.. polygons.Select(p => p.Bounds)];
        if (polygons.Length > 0) Bounds = polygons.Select(p => p.Bounds).Aggregate((a, b) => a.Including(b));
    }

    internal WalkPolygon[] Polygons { get; }

    internal Bounds Bounds { get; }

    /// <summary>The walkable point nearest to the given one; that point itself when the mesh is empty.</summary>
    public Vector3 Nearest(Vector3 point) => Nearest(point, island: 0, out _);

    /// <summary>The nearest point of one island, or of any when the island is 0.</summary>
    internal Vector3 Nearest(Vector3 point, int island, out WalkPolygon? polygon)
    {
        var nearest = point;
        float best = float.PositiveInfinity;
        polygon = null;
        for (var i = 0; i < boxes.Length; i++)
        {
            var atBest = Vector3.Clamp(point, boxes[i].Min, boxes[i].Max);
            if (Vector3.DistanceSquared(atBest, point) >= best) continue;
            var candidate = Polygons[i];
            if (island != 0 && candidate.Island != island) continue;
            var onPolygon = candidate.Nearest(point);
            float distance = Vector3.DistanceSquared(onPolygon, point);
            if (distance < best) (best, nearest, polygon) = (distance, onPolygon, candidate);
        }
        return nearest;
    }

    /// <summary>Takes a short step from a polygon toward a point, sliding along whatever edge is in the way.</summary>
    internal static Vector3 Step(ref WalkPolygon polygon, Vector3 target)
    {
        var reached = polygon.Nearest(target);
        float missed = Plan.Distance(reached, target);
        if (missed == 0f) return reached;

        // Spreads only through the openings at hand: a neighbour may also lie just behind a thin obstacle.
        float stride = missed + 0.02f;
        AtHand.Clear();
        AtHand.Add(polygon);
        for (int i = 0; i < AtHand.Count; i++)
        {
            foreach (var portal in AtHand[i].Portals)
            {
                var opening = Plan.NearestOnSegment(portal.Left, portal.Right, target);
                if (Plan.Distance(opening, target) > stride || AtHand.Contains(portal.Into)) continue;
                AtHand.Add(portal.Into);
                var beyond = portal.Into.Nearest(target);
                float distance = Plan.Distance(beyond, target);
                if (distance < missed) (polygon, reached, missed) = (portal.Into, beyond, distance);
            }
        }
        return reached;
    }
}
