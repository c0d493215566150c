/*
 * Steps the bodies and answers ray and box queries about the enabled volumes. Each volume joins
 * its body's group, or one of its own, and the broad phase holds those groups while they have
 * volumes. A query takes rough candidates from there and then tests each exact shape. The queries
 * share one static candidate list that each search refills, so nothing may hold on to it past its
 * own query.
 */
namespace Headway.Engine;

/// <summary>The world of bodies and volumes: its step, and the questions it answers.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private const float LongestRayMetres = 1e5f;

    private static readonly BroadPhase Groups = new();
    private static readonly Contacts Contacts = new();
    private static readonly List<Body> Bodies = [];
    private static readonly List<Volume> Candidates = [];
    private static int tickets;

    /// <summary>Finds the first volume along a ray. Volumes that hold the ray's origin are passed through.</summary>
    public static bool Cast(
        Vector3 origin, Vector3 direction, out RayHit hit,
        float maxMetres = float.PositiveInfinity, int layerMask = AllLayers, bool hitsTriggers = true)
    {
        hit = default;
        if (direction == Vector3.Zero) return false;
        direction = Vector3.Normalize(direction);
        // An infinite length would turn the zero parts of the direction into NaN, so the ray is
        // cut to 100 km.
        float nearest = MathF.Min(maxMetres, LongestRayMetres);
        var end = origin + direction * nearest;
        Groups.Collect(new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end)), Candidates);

        foreach (var volume in Candidates)
        {
            if (!IsOn(layerMask, volume) || (volume.IsTrigger && !hitsTriggers)) continue;
            if (!volume.Solid.IsHitBy(origin, direction, out float distance, out var normal)) continue;
            if (distance > nearest) continue;
            nearest = distance;
            hit = new RayHit(volume, origin + direction * distance, normal, distance);
        }
        return hit.Volume is not null;
    }

    /// <summary>The volumes, solid or trigger, that reach into a turned box.</summary>
    public static List<Volume> Overlap(Vector3 centre, Vector3 halfSize, Quaternion rotation, int layerMask = AllLayers)
    {
        var box = new Solid(centre, rotation, halfSize, 0f);
        Groups.Collect(box.Bounds, Candidates);
        // FindAll copies the matches to a new list, which the caller may keep while later queries
        // refill the candidates.
        return Candidates.FindAll(volume => IsOn(layerMask, volume) && volume.Solid.Overlaps(box));
    }

    /// <summary>Presses the first thing along a ray; triggers that take no presses do not stand in the way.</summary>
    public static bool Press(Ray ray)
    {
        var origin = ray.Origin;
        while (Cast(origin, ray.Direction, out var hit))
        {
            if (hit.Node.Get<IPressable>() is not null)
            {
                hit.Node.Tell<IPressable, Ray>(ray, static (pressable, _) => pressable.OnPressed());
                return true;
            }
            if (!hit.Volume.IsTrigger) break;
            // Starting 2 mm past the trigger's surface lets the next cast pass through it, since a
            // ray ignores what holds its origin.
            origin = hit.Point + Vector3.Normalize(ray.Direction) * 0.002f;
        }
        return false;
    }

    /// <summary>
    /// Riders note their footing against the old poses, then kinematic bodies move, then walkers
    /// read the new poses and velocities; another order would leave riders behind.
    /// </summary>
    internal static void MoveBodies(float seconds)
    {
        // The first walk through the bodies asks ahead for them, and the second for their nodes (see CacheHint).
        for (var i = 0; i < Bodies.Count; i++)
        {
            CacheHint.Ahead(Bodies, i);
            Bodies[i].TakeFooting();
        }
        for (var i = 0; i < Bodies.Count; i++)
        {
            CacheHint.PartsAhead<Body, NodeFetch<Body>>(Bodies, i);
            Bodies[i].ApplyMoves(seconds);
        }
        foreach (var body in Bodies) body.Walk(seconds);
    }

    internal static void ReportTriggers()
    {
        // The sweep only gathers new overlaps; reporting afterwards tells their entries in the
        // same step.
        Groups.Sweep(Contacts);
        Contacts.Report();
    }

    internal static void Collect(in Bounds region, List<Volume> found) => Groups.Collect(region, found);

    internal static void Add(Body body) => Bodies.Add(body);

    internal static void Remove(Body body) => Bodies.Remove(body);

    internal static void Add(Volume volume)
    {
        var body = volume.Node.GetInParents<Body>();
        var group = body == null ? new VolumeGroup(volume.Node, null) : body.Group ??= new VolumeGroup(body.Node, body);
        // An emptied group stays with its body but has left the broad phase, so its next first
        // volume enters it again.
        if (group.Count == 0) Groups.Add(group);
        group.Add(volume);
        volume.Group = group;
        // A fresh ticket changes the contact key, so contacts from an earlier stay no longer count
        // as current.
        volume.Ticket = ++tickets;
    }

    internal static void Remove(Volume volume)
    {
        if (volume.Group is not { } group) return;
        group.Remove(volume);
        if (group.Count == 0) Groups.Remove(group);
        volume.Group = null;
    }

    private static bool IsOn(int layerMask, Volume volume) => (layerMask & (1 << volume.Node.Layer)) != 0;
}
