namespace Headway.Engine;

/// <summary>
/// Walks its node to a destination over surfaces and links, and rides the surface it stands on. On a link it leaves
/// the node to its owner, until <see cref="CompleteLink"/>. Switching it off forgets the destination.
/// </summary>
public sealed class WalkAgent : Component
{
    private const float FloorReachMetres = 3f;
    private const float GoalReachMetres = 12f;
    private const float CornerMetres = 0.02f;
    private const float ArrivalMetres = 0.12f;
    private const float LinkEntryMetres = 0.25f;
    private const float QueueMetres = 0.9f;
    private const float SettleMetres = 1.2f;
    private const float PatienceSeconds = 1f;
    private const float HeldMetres = 0.4f;
    private const float ShoulderingSeconds = 3f;
    private const float Acceleration = 6f;
    private const float TurnPerSecond = 7f;

    private static int serials;

    private readonly List<Vector3> path = [];
    private Place place;
    private Vector3? destination;
    private LinkCrossing crossing;
    private int corner;
    private Vector3 aimedFrom;
    private int plannedAt = -1;
    private int searchedAt = -1;
    private bool isPartial;
    private float nearestToCorner;
    private float stalledSeconds;
    private Vector3 heldAt;
    private float heldSeconds;
    private (Node? Parent, Vector3 Position) lastLeft;

    public float Speed { get; set; } = 1.4f;

    public float Radius { get; set; } = 0.25f;

    /// <summary>How far above the floor the node is held.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Of two agents in each other's way, the one with the higher number gives more room.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public int AreaMask { get; set; } = Navigation.AllAreas;

    /// <summary>Over the surface it stands on.</summary>
    public Vector3 Velocity { get; private set; }

    public bool HasPath => destination is not null;

    public bool IsOnLink { get; private set; }

    public LinkCrossing Link => IsOnLink ? crossing : default;

    internal int Serial { get; private set; }

    /// <summary>An agent that has been walled in by people for long enough shoulders its way through.</summary>
    private bool IsPolite => heldSeconds < ShoulderingSeconds;

    /// <summary>
    /// The way is found in the next step. While there is none, the agent goes as near as it can and waits.
    /// </summary>
    public void SetDestination(Vector3 point)
    {
        destination = point;
        plannedAt = -1;
    }

    /// <summary>
    /// Steps off at the far end; or at the near one, if the destination has since moved to that side.
    /// </summary>
    public void CompleteLink()
    {
        if (!IsOnLink) return;
        IsOnLink = false;
        plannedAt = -1;
        Velocity = Plan.Flat(Node.Forward) * Speed;
        var goal = destination is { } point ? Navigation.Locate(point, GoalReachMetres, AreaMask) : default;
        place = goal.Exists && goal.IsJoinedTo(crossing.Entry) ? crossing.Entry : crossing.Exit;
        if (!place.Exists) return;

        // Keeps the place it has got to, if that is already on the surface.
        var polygon = place.Polygon;
        var landing = WalkMesh.Step(ref polygon, place.Surface.Node.ToLocal(Node.Position));
        place = new Place(place.Surface, polygon, landing);
        PlaceNode();
    }

    /// <summary>Finds the floor if it is lost or the node was moved by someone else, and follows the floor.</summary>
    internal void Prepare()
    {
        if (IsOnLink) return;
        bool wasMoved = lastLeft != (Node.Parent, Node.LocalPosition);
        if (wasMoved || (!place.Exists && searchedAt != Navigation.Version))
        {
            place = Navigation.Locate(Node.Position, FloorReachMetres, Navigation.AllAreas);
            (searchedAt, plannedAt) = (Navigation.Version, -1);
            lastLeft = (Node.Parent, Node.LocalPosition);
        }
        if (place.Exists) PlaceNode();
    }

    internal void Step(Vector3 position, float seconds)
    {
        if (IsOnLink || !place.Exists) return;
        if (destination is { } goal && plannedAt != Navigation.Version) PlanLeg(goal);
        bool isHeld = HasPath && Plan.Distance(place.Point, heldAt) < HeldMetres;
        (heldAt, heldSeconds) = isHeld ? (heldAt, heldSeconds + seconds) : (place.Point, 0f);

        var wanted = Crowd.Avoid(this, position, HasPath ? Steer(seconds) : default, out var push);
        if (IsOnLink) return;
        Velocity = Velocity.MovedTowards(wanted, Acceleration * seconds);
        if (Velocity == default && push == default) return;

        Move(position, Velocity + push, seconds);

        if (Velocity.LengthSquared() < 0.01f) return;
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(Velocity.X, Velocity.Z));
        Node.Rotation = Quaternion.Lerp(Node.Rotation, facing, TurnPerSecond * seconds);
    }

    /// <summary>How far a point, given from the agent, lies outside the surface that it is on.</summary>
    internal float OffFloor(Vector3 offset)
    {
        var point = place.Point + OnSurface(offset);
        return Plan.Distance(point, place.Surface.Mesh.Nearest(point));
    }

    protected override void Wake()
    {
        Serial = ++serials;
        Crowd.Add(this);
    }

    protected override void OnDisabled()
    {
        (place, destination, Velocity, IsOnLink) = (default, null, default, false);
        searchedAt = -1;
    }

    protected override void OnDestroyed() => Crowd.Remove(this);

    private void Move(Vector3 position, Vector3 velocity, float seconds)
    {
        if (IsPolite) velocity = Crowd.SlidePast(this, position, velocity);
        var polygon = place.Polygon;
        var point = WalkMesh.Step(ref polygon, place.Point + OnSurface(velocity * seconds));
        var next = new Place(place.Surface, polygon, point);
        if (!IsPolite || !Crowd.WouldCrush(this, position, next.InWorld)) place = next;
        PlaceNode();
    }

    private Vector3 OnSurface(Vector3 way) => Vector3.Transform(way, Quaternion.Conjugate(place.Surface.Node.Rotation));

    private void PlaceNode()
    {
        var position = place.InWorld + Vector3.UnitY * BaseOffset;
        if (position != Node.Position) Node.Position = position;
        lastLeft = (Node.Parent, Node.LocalPosition);
    }

    /// <summary>
    /// Plans the way across the present surface: to the destination, or to the link that leads to it.
    /// </summary>
    private void PlanLeg(Vector3 goal)
    {
        var end = Navigation.Locate(goal, GoalReachMetres, AreaMask);
        bool isHere = end.Exists && end.IsJoinedTo(place);
        crossing = end.Exists && !isHere ? Navigation.FirstCrossing(place, end, AreaMask) : default;
        isPartial = !isHere && !crossing.Exists;
        if (crossing.Exists) end = crossing.Entry;
        if (isPartial)
        {
            var nearest =
                place.Surface.Mesh.Nearest(place.Surface.Node.ToLocal(goal), place.Polygon.Island, out var on);
            end = new Place(place.Surface, on ?? place.Polygon, nearest);
        }
        Navigation.Paths.Find(place.Surface.Mesh, place.Polygon, place.Point, end.Polygon, end.Point, path);
        plannedAt = Navigation.Version;
        AimAt(0);
    }

    private void AimAt(int index) =>
        (corner, aimedFrom, nearestToCorner, stalledSeconds) = (index, place.Point, float.PositiveInfinity, 0f);

    private Vector3 Steer(float seconds)
    {
        while (corner < path.Count - 1 && HasRoundedCorner()) AimAt(corner + 1);
        var way = Plan.Flat(path[corner] - place.Point);
        float metres = way.Length();

        if (metres < nearestToCorner - 0.05f) (nearestToCorner, stalledSeconds) = (metres, 0f);
        else stalledSeconds += seconds;
        bool isStalled = stalledSeconds > PatienceSeconds;

        if (corner == path.Count - 1 && HasArrived(metres, isStalled)) return default;
        if (isStalled) plannedAt = -1;
        return Vector3.Transform(way * (Speed / MathF.Max(metres, 1e-4f)), place.Surface.Node.Rotation);
    }

    /// <summary>True at a corner, or once the agent has swung wide of it and is past.</summary>
    private bool HasRoundedCorner()
    {
        float metres = Plan.Distance(place.Point, path[corner]);
        return metres < CornerMetres
            || (metres < SettleMetres && Plan.Along(aimedFrom, path[corner], place.Point) >= 1f);
    }

    private bool HasArrived(float metres, bool isStalled)
    {
        if (crossing.Exists)
        {
            if (metres < QueueMetres && !crossing.Via!.IsClear()) return true;
            if (metres > (isStalled ? 2f * LinkEntryMetres : LinkEntryMetres)) return false;
            if (IsPolite && Crowd.IsAnyoneBetween(this, Node.Position, crossing.End)) return true;
            IsOnLink = crossing.Via!.TryAdmit(this);
            return true;
        }

        // Someone else may be standing on the very spot.
        if (metres > (isStalled ? SettleMetres : ArrivalMetres)) return false;
        if (!isPartial) destination = null;
        return true;
    }
}
