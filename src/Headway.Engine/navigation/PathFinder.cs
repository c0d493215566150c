/*
 * Finds a way across one mesh in two passes: an A* search picks a chain of polygons, then the
 * portals between them are pulled taut into corners. Find runs Search, follows the visits back
 * from the last polygon to collect the portals, and hands them to PullTaut. The queue, corridor
 * and visits are reused by every call, so one call must end before the next begins.
 */
namespace Headway.Engine;

/// <summary>Finds a short way across one <see cref="WalkMesh"/>: a search over polygons, then pulled taut.</summary>
internal sealed class PathFinder
{
    private readonly PriorityQueue<WalkPolygon, float> open = new();
    private readonly List<Portal> corridor = [];
    private Visit[] visits = [];

    /// <summary>Fills a list with the corners to walk to, ending at the goal. Both ends lie on one island.</summary>
    public void Find(
        WalkMesh mesh, WalkPolygon first, Vector3 start, WalkPolygon last, Vector3 goal, List<Vector3> path)
    {
        Search(mesh, first, start, last, goal);
        corridor.Clear();
        corridor.Add(new Portal(last, goal, goal));
        // The first polygon's visit has no From, which ends the walk back. When both ends share a
        // polygon, the path is the goal alone.
        for (var at = last; visits[at.Index].From is { } from; at = from) corridor.Add(visits[at.Index].Through);
        corridor.Reverse();
        PullTaut(start, path);
    }

    private void Search(WalkMesh mesh, WalkPolygon first, Vector3 start, WalkPolygon last, Vector3 goal)
    {
        if (visits.Length < mesh.Polygons.Length) visits = new Visit[mesh.Polygons.Length];
        visits.AsSpan(0, mesh.Polygons.Length).Fill(new Visit { Metres = float.PositiveInfinity });
        visits[first.Index] = new Visit { Entry = start };
        open.Clear();
        open.Enqueue(first, 0f);

        while (open.TryDequeue(out var polygon, out _) && polygon != last)
        {
            ref var here = ref visits[polygon.Index];
            // A polygon is queued again whenever a shorter way to it turns up, so its older
            // entries come out later and are skipped.
            if (here.IsClosed) continue;
            here.IsClosed = true;
            foreach (var portal in polygon.Portals)
            {
                var entry = Crossing(portal, here.Entry, goal);
                float metres = here.Metres + Vector3.Distance(here.Entry, entry);
                ref var there = ref visits[portal.Into.Index];
                if (there.IsClosed || metres >= there.Metres) continue;
                there = new Visit { From = polygon, Through = portal, Entry = entry, Metres = metres };
                open.Enqueue(portal.Into, metres + Vector3.Distance(entry, goal));
            }
        }
    }

    /// <summary>The point of a portal that makes the way from one place to another shortest.</summary>
    private static Vector3 Crossing(in Portal portal, Vector3 from, Vector3 to)
    {
        float before = MathF.Abs(Plan.Side(portal.Left, portal.Right, from));
        float after = MathF.Abs(Plan.Side(portal.Left, portal.Right, to));
        // Side grows with the distance from the portal's line: 1 before and 3 after cross a
        // quarter of the way along. The minimum prevents division by zero when both lie on the
        // line.
        var straight = Vector3.Lerp(from, to, before / MathF.Max(before + after, 1e-6f));
        return Plan.NearestOnSegment(portal.Left, portal.Right, straight);
    }

    /// <summary>Narrows a wedge through the portals; where its sides cross, the way bends round a corner.</summary>
    private void PullTaut(Vector3 apex, List<Vector3> path)
    {
        path.Clear();
        Vector3 left = apex, right = apex;
        int leftAt = -1, rightAt = -1;
        for (int i = 0; i < corridor.Count; i++)
        {
            var portal = corridor[i];
            if (Plan.Side(apex, right, portal.Right) <= 0f)
            {
                // With the apex at X 0, Z 0 and left at -1, 1, a right end at -3, 2 gives -1: it
                // has passed the left side, so left becomes a corner.
                if (Plan.Side(apex, left, portal.Right) < 0f)
                {
                    path.Add(apex = right = left);
                    // Resumes just after the portal that gave the corner, since later ones were
                    // judged from the old apex.
                    i = rightAt = leftAt;
                    continue;
                }
                (right, rightAt) = (portal.Right, i);
            }
            if (Plan.Side(apex, left, portal.Left) >= 0f)
            {
                if (Plan.Side(apex, right, portal.Left) > 0f)
                {
                    path.Add(apex = left = right);
                    i = leftAt = rightAt;
                    continue;
                }
                (left, leftAt) = (portal.Left, i);
            }
        }
        path.Add(corridor[^1].Left);
    }

    private struct Visit
    {
        public WalkPolygon? From;
        public Portal Through;
        public Vector3 Entry;
        public float Metres;
        public bool IsClosed;
    }
}
