namespace Headway.Engine;

/// <summary>The stretch of edge through which one polygon opens into another, as seen by someone leaving.</summary>
internal readonly record struct Portal(WalkPolygon Into, Vector3 Left, Vector3 Right);

/// <summary>One flat, convex piece of a <see cref="WalkMesh"/>, with its corners clockwise.</summary>
internal sealed class WalkPolygon
{
    private readonly Vector3 normal;

    public WalkPolygon(int index, Vector3[] corners)
    {
        Index = index;
        Corners = corners;
        for (int i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }
        Bounds = new Bounds(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    public int Index { get; }

    public Vector3[] Corners { get; }

    public Bounds Bounds { get; }

    public List<Portal> Portals { get; } = [];

    /// <summary>Polygons that can be walked between share a number; 0 until the mesh is joined up.</summary>
    public int Island { get; set; }

    /// <summary>The point of the polygon under or over the given one, or else the nearest on its edge.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var nearest = point with { Y = point.Y - Vector3.Dot(point - Corners[0], normal) / normal.Y };
        float best = float.PositiveInfinity;
        var from = Corners[^1];
        foreach (var to in Corners)
        {
            if (Plan.Side(from, to, point) < 0f)
            {
                var onEdge = Plan.NearestOnSegment(from, to, point);
                float distance = Plan.Distance(onEdge, point);
                if (distance < best) (best, nearest) = (distance, onEdge);
            }
            from = to;
        }
        return nearest;
    }
}
