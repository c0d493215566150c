namespace Headway.Engine;

/// <summary>Steps all agents, and keeps them out of each other's way. A switched-off agent is walked around.</summary>
internal static class Crowd
{
    private const float NoticeMetres = 2.2f;
    private const float ForesightSeconds = 1.5f;
    private const float CourtesyMetres = 0.15f;
    private const float PartingPerSecond = 8f;
    private const float SqueezeShare = 0.6f;
    private const float BrushingShare = 0.6f;
    private const float CrushingShare = 0.45f;

    private static readonly List<WalkAgent> Agents = [];

    /// <summary>
    /// Those of <see cref="Agents"/> on live nodes, in the same order. A node comes to life or goes to sleep only with
    /// a change to the tree, so they are sorted out again only then: most agents at a stay are passengers put away in
    /// the pool, and the loop that looked at each of them and its node at every step took some 1.5 % of the rules.
    /// </summary>
    private static readonly List<WalkAgent> Awake = [];

    private static readonly List<(WalkAgent Agent, Vector3 Position)> Present = [];
    private static int awakeAtTreeVersion = -1;

    /// <summary>Those touching the agent that <see cref="Avoid"/> was last asked about.</summary>
    private static readonly List<(WalkAgent Agent, Vector3 Position)> Close = [];

    public static void Add(WalkAgent agent)
    {
        Agents.Add(agent);
        awakeAtTreeVersion = -1;
    }

    /// <summary>Also from those awake at once, so that nothing here holds on to a closed scene.</summary>
    public static void Remove(WalkAgent agent)
    {
        Agents.Remove(agent);
        Awake.Remove(agent);
        awakeAtTreeVersion = -1;
    }

    public static void Step(float seconds)
    {
        // Cleared even when nobody walks, since the last agents seen would keep their closed scene alive.
        Present.Clear();
        Close.Clear();
        if (awakeAtTreeVersion != Node.TreeVersion) SortOutAwake();
        if (!Awake.Exists(static agent => agent.IsRunning)) return;
        for (var i = 0; i < Awake.Count; i++)
        {
            CacheHint.Ahead<WalkAgent, NodeFetch<WalkAgent>>(Awake, i);
            var agent = Awake[i];
            if (agent.IsRunning) agent.Prepare();
            Present.Add((agent, agent.Node.Position));
        }
        foreach (var (agent, position) in Present)
        {
            if (agent.IsRunning) agent.Step(position, seconds);
        }
    }

    /// <summary>
    /// Bends a wanted velocity round the people ahead, and gives the push that parts those too close.
    /// </summary>
    public static Vector3 Avoid(WalkAgent agent, Vector3 position, Vector3 wanted, out Vector3 push)
    {
        float speed = wanted.Length();
        Vector3 swerve = default, squeeze = default;
        push = default;
        Close.Clear();
        foreach (var (other, otherPosition) in Present)
        {
            var toOther = otherPosition - position;
            if (toOther.LengthSquared() > NoticeMetres * NoticeMetres || ReferenceEquals(other, agent)) continue;
            toOther.Y = 0f;
            float distance = toOther.Length(), contact = agent.Radius + other.Radius;
            if (speed > 0f) swerve += Swerve(agent, other, toOther, wanted);
            if (distance >= contact) continue;
            Close.Add((other, otherPosition));

            var away =
                distance > 1e-4f ? -toOther / distance : Vector3.UnitX * (agent.Serial < other.Serial ? 1f : -1f);
            var parting = away * ((contact - distance) * PartingPerSecond);
            if (other.IsRunning) push += parting * ShareOfGivingWay(agent, other);
            else squeeze += parting;
        }

        // Someone who will never move must not block an aisle for good, so their push stays below walking pace.
        push += Limited(squeeze, speed > 0f ? speed * SqueezeShare : 0.5f);
        return Limited(wanted + Limited(swerve, 1.2f) * speed, speed);
    }

    /// <summary>
    /// Takes out of a velocity whatever would carry the agent into someone it already brushes against.
    /// </summary>
    public static Vector3 SlidePast(WalkAgent agent, Vector3 position, Vector3 velocity)
    {
        foreach (var (other, otherPosition) in Close)
        {
            var toOther = Plan.Flat(otherPosition - position);
            if (toOther.Length() > (agent.Radius + other.Radius) * BrushingShare) continue;
            var toward = toOther.Normalised();
            velocity -= toward * MathF.Max(0f, Vector3.Dot(velocity, toward));
        }
        return velocity;
    }

    /// <summary>Whether a step would press the agent further into someone than shoulders allow.</summary>
    public static bool WouldCrush(WalkAgent agent, Vector3 from, Vector3 to)
    {
        foreach (var (other, position) in Close)
        {
            float after = Plan.Distance(to, position);
            if (after < (agent.Radius + other.Radius) * CrushingShare
                && after < Plan.Distance(from, position)) return true;
        }
        return false;
    }

    /// <summary>Whether someone on foot stands on the straight way from an agent to a point.</summary>
    public static bool IsAnyoneBetween(WalkAgent agent, Vector3 from, Vector3 to)
    {
        foreach (var (other, position) in Present)
        {
            if (ReferenceEquals(other, agent) || other.IsOnLink || Plan.Along(from, to, position) <= 0f) continue;
            float gap = Vector3.Distance(Plan.NearestOnSegment(from, to, position), position);
            if (gap < (agent.Radius + other.Radius) * CrushingShare) return true;
        }
        return false;
    }

    private static void SortOutAwake()
    {
        Awake.Clear();
        foreach (var agent in Agents)
        {
            if (agent.Node.IsLive) Awake.Add(agent);
        }
        awakeAtTreeVersion = Node.TreeVersion;
    }

    private static Vector3 Swerve(WalkAgent agent, WalkAgent other, Vector3 toOther, Vector3 wanted)
    {
        float room = agent.Radius + other.Radius + CourtesyMetres;
        var closing = wanted - other.Velocity;
        float seconds = Vector3.Dot(toOther, closing) / MathF.Max(closing.LengthSquared(), 1e-4f);
        if (seconds is <= 0f or > ForesightSeconds || Vector3.Dot(toOther, wanted) <= 0f) return default;
        var miss = toOther - closing * seconds;
        if (miss.Length() >= room) return default;

        // Two who meet head-on both keep right.
        var right = Plan.RightOf(Vector3.Normalize(wanted));
        float side = Vector3.Dot(miss, right) > 0.05f ? -1f : 1f;

        // Someone standing by a wall is passed on the open side.
        var beside = right * (side * room);
        if (!other.HasPath && agent.OffFloor(toOther + beside) > agent.OffFloor(toOther - beside) + 0.1f) side = -side;
        return right * (side * 2f * (1f - miss.Length() / room) * (1f - seconds / ForesightSeconds));
    }

    private static float ShareOfGivingWay(WalkAgent agent, WalkAgent other)
    {
        if (other.IsOnLink) return 1f;
        if (agent.HasPath != other.HasPath) return agent.HasPath ? 0.25f : 0.75f;
        return 0.5f + 0.3f * Math.Sign(agent.AvoidancePriority - other.AvoidancePriority);
    }

    private static Vector3 Limited(Vector3 v, float length) => v.Length() > length ? Vector3.Normalize(v) * length : v;
}
