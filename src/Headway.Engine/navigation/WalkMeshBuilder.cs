namespace Headway.Engine;

/// <summary>
/// Makes a <see cref="WalkMesh"/> from floors and obstacles. Floors may overlap and are taken as given, so draw them
/// where a walker's middle may go; obstacles are grown by the clearance.
/// </summary>
public sealed class WalkMeshBuilder(float clearanceMetres = 0.3f)
{
    private const float SeamMetres = 0.005f;
    private const float SliverSquareMetres = 1e-4f;
    private const float StepMetres = 0.35f;
    private const float HeadroomMetres = 1.8f;
    private const float SteepestCosine = 0.7f;

    private readonly List<List<Vector3>> floors = [];
    private readonly List<List<Vector3>> obstacles = [];

    /// <summary>A level rectangle; the size is across (x) and along (z).</summary>
    public WalkMeshBuilder Floor(Vector3 centre, Vector2 size, float yawDegrees = 0f) =>
        Floor(Rectangle(centre, size, yawDegrees));

    /// <summary>A flat convex polygon in either winding. One too steep to walk on is left out.</summary>
    public WalkMeshBuilder Floor(IEnumerable<Vector3> corners)
    {
        var floor = corners.ToList();
        if (Plan.Area(floor) < 0f) floor.Reverse();
        if (Plan.Area(floor) < SliverSquareMetres) return this;
        var normal = Vector3.Normalize(Vector3.Cross(floor[1] - floor[0], floor[2] - floor[0]));
        if (MathF.Abs(normal.Y) < SteepestCosine) return this;

        List<List<Vector3>> pieces = [floor];
        foreach (var earlier in floors) pieces = Subtract(pieces, earlier, StepMetres);
        floors.AddRange(pieces);
        return this;
    }

    /// <summary>The footprint of something that stands on a floor.</summary>
    public WalkMeshBuilder Obstacle(Vector3 centre, Vector2 size, float yawDegrees = 0f)
    {
        obstacles.Add(Rectangle(centre, size + new Vector2(2f * clearanceMetres), yawDegrees));
        return this;
    }

    public WalkMesh Build()
    {
        var pieces = obstacles.Aggregate(floors, (left, obstacle) => Subtract(left, obstacle, HeadroomMetres));
        var polygons = pieces.Select((corners, index) => new WalkPolygon(index, [.. corners])).ToArray();
        for (int i = 0; i < polygons.Length; i++)
        {
            var near = polygons[i].Bounds.Grown(StepMetres);
            for (int j = i + 1; j < polygons.Length; j++)
            {
                if (near.Overlaps(polygons[j].Bounds)) Join(polygons[i], polygons[j]);
            }
        }
        foreach (var polygon in polygons) Flood(polygon, island: polygon.Index + 1);
        return new WalkMesh(polygons);
    }

    private static List<Vector3> Rectangle(Vector3 centre, Vector2 size, float yawDegrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yawDegrees));
        Vector3 right = new Vector3(cos, 0f, -sin) * (size.X / 2f), ahead = new Vector3(sin, 0f, cos) * (size.Y / 2f);
        return [centre - right - ahead, centre - right + ahead, centre + right + ahead, centre + right - ahead];
    }

    /// <summary>
    /// What is left of convex pieces outside a convex hole on their own level, again as convex pieces.
    /// </summary>
    private static List<List<Vector3>> Subtract(List<List<Vector3>> pieces, List<Vector3> hole, float levelMetres)
    {
        var reach = new Bounds(hole.Aggregate(Vector3.Min), hole.Aggregate(Vector3.Max)).Grown(levelMetres);
        List<List<Vector3>> left = [];
        foreach (var piece in pieces)
        {
            List<List<Vector3>> offcuts = [];
            bool isNear = reach.Overlaps(new Bounds(piece.Aggregate(Vector3.Min), piece.Aggregate(Vector3.Max)));
            var inside = isNear ? piece : [];
            // Starting at the second edge cuts a row of rectangles across, which keeps the pieces short.
            for (int i = 1; i <= hole.Count && inside.Count > 0; i++)
            {
                Vector3 from = hole[i % hole.Count], to = hole[(i + 1) % hole.Count];
                offcuts.Add(RightPart(inside, to, from));
                inside = RightPart(inside, from, to);
            }
            if (inside.Count == 0) left.Add(piece);
            else left.AddRange(offcuts.Where(offcut => offcut.Count > 0));
        }
        return left;
    }

    /// <summary>The part of a polygon to the right of a line; empty when that is a sliver or less.</summary>
    private static List<Vector3> RightPart(List<Vector3> corners, Vector3 from, Vector3 to)
    {
        List<Vector3> part = [];
        var previous = corners[^1];
        foreach (var corner in corners)
        {
            float before = Plan.Side(from, to, previous), now = Plan.Side(from, to, corner);
            if (before * now < 0f) Keep(Vector3.Lerp(previous, corner, before / (before - now)));
            if (now >= 0f) Keep(corner);
            previous = corner;
        }
        return Plan.Area(part) < SliverSquareMetres ? [] : part;

        void Keep(Vector3 corner)
        {
            if (part.TrueForAll(kept => Plan.Distance(kept, corner) > SeamMetres / 10f)) part.Add(corner);
        }
    }

    private static void Join(WalkPolygon first, WalkPolygon second)
    {
        foreach (var (from, to) in Edges(first))
        {
            float length = Plan.Distance(from, to);
            foreach (var (start, end) in Edges(second))
            {
                float apart = MathF.Max(MathF.Abs(Plan.Side(from, to, start)), MathF.Abs(Plan.Side(from, to, end)));
                float low = MathF.Max(0f, Plan.Along(from, to, end)), high = MathF.Min(1f, Plan.Along(from, to, start));
                if (apart > SeamMetres * length || (high - low) * length < SeamMetres) continue;

                Vector3 left = Vector3.Lerp(from, to, low), right = Vector3.Lerp(from, to, high);
                if (MathF.Abs(second.Nearest(left).Y - left.Y) > StepMetres) continue;
                first.Portals.Add(new Portal(second, left, right));
                second.Portals.Add(new Portal(first, right, left));
                return;
            }
        }
    }

    private static IEnumerable<(Vector3 From, Vector3 To)> Edges(WalkPolygon polygon) =>
        polygon.Corners.Select((corner, i) => (corner, polygon.Corners[(i + 1) % polygon.Corners.Length]));

    private static void Flood(WalkPolygon start, int island)
    {
        var open = new Stack<WalkPolygon>([start]);
        while (open.TryPop(out var polygon))
        {
            if (polygon.Island != 0) continue;
            polygon.Island = island;
            foreach (var portal in polygon.Portals) open.Push(portal.Into);
        }
    }
}
