namespace Headway.Game;

/// <summary>
/// Settles the visible bodies and bogies of a train onto the rails. The cars themselves only steer after the route,
/// and cut its corners.
/// </summary>
public sealed class RailRider : Component
{
    /// <summary>Half the distance between the bogies of a car that shows none.</summary>
    private const float DefaultPivotMetres = 6f;

    /// <summary>Slack on the follower's capture radius when judging whether it reached a point or gave it up.</summary>
    private const float ReachSlackMetres = 3f;

    private const float SlackTakenUpOverMetres = 20f;

    private readonly RailTrail trail = new();

    /// <summary>
    /// Where the cars stood, head first, when their bodies were last settled on a trail that has not changed since.
    /// The bodies follow only from the trail and the cars' places, so while a train stands they stand too.
    /// </summary>
    private readonly List<(Vector3 Position, Quaternion Rotation)> settledAt = [];

    /// <summary>
    /// Each car's distance along the trail and its body's turn in the world as of the last settling, head first, while
    /// its bogies have not yet been turned to match. Only pictures look at the bogies, so a train out of sight leaves
    /// them as they stood until a picture looks at it, the trail is about to change under them, or it stands.
    /// </summary>
    private readonly List<(Train Car, CullGroup? Group, float Metres, Quaternion Body)> bogiesDue = [];

    private MainTrain train = null!;
    private itemRoute? headingFor;
    private Action turnBogies = null!;

    /// <summary>The wagons that <see cref="groups"/> were found for.</summary>
    private Train[] groupsOf = [];

    /// <summary>The group that each car is drawn in, head first.</summary>
    private CullGroup?[] groups = [];

    /// <summary>
    /// Each car's half distance between its bogies and its distance to the next car, head first. They never change,
    /// and are kept here so that settling a car does not go out to its bogie's and its coupling's nodes for them.
    /// </summary>
    private (float Pivot, float Link)[] spacings = [];

    /// <summary>Forgets the track behind, for a train that has been put down somewhere else.</summary>
    public void Rerail()
    {
        TurnBogies();
        trail.Reset(Node.Position, Node.Forward);
        headingFor = null;
        settledAt.Clear();
    }

    /// <summary>The same on curved track, given points of it from behind the tail up to the head car.</summary>
    public void Rerail(IReadOnlyList<Vector3> track)
    {
        TurnBogies();
        trail.Reset(track[1], (track[1] - track[0]).Normalised());
        foreach (var point in track.Skip(2)) trail.Extend(point);
        headingFor = null;
        settledAt.Clear();
    }

    protected override void Wake()
    {
        train = Node.Require<MainTrain>();
        turnBogies = TurnBogies;
        Rerail();
    }

    protected override void LateUpdate()
    {
        if (!FollowRoute(train.routeFollower) && SlackShare == 0 && StandsWhereSettled())
        {
            // A standing train joins the kept scenery by the frame it last moved in, and its bogies with it.
            TurnBogies();
            return;
        }

        FindGroups();
        bogiesDue.Clear();
        var metres = Settle(train, 0, trail.MetresTo(Node.Position));
        for (var i = 0; i < train.vagons.Length; i++)
        {
            var wagon = train.vagons[i];
            TakeUpSlack(wagon.Node, trail.PointAt(metres));
            metres = Settle(wagon, i + 1, metres);
        }

        settledAt.Clear();
        if (trail.Forgets(metres)) TurnBogies();
        if (trail.ForgetBefore(metres)) return;
        settledAt.Add((Node.Position, Node.Rotation));
        foreach (var wagon in train.vagons) settledAt.Add((wagon.Node.Position, wagon.Node.Rotation));
    }

    /// <summary>The share of a wagon's gap to the trail that it takes up this frame.</summary>
    private float SlackShare => train.trainController.StepSpeed * Clock.Delta / SlackTakenUpOverMetres;

    private bool StandsWhereSettled()
    {
        if (settledAt.Count != train.vagons.Length + 1 || settledAt[0] != (Node.Position, Node.Rotation)) return false;
        for (var i = 0; i < train.vagons.Length; i++)
        {
            var car = train.vagons[i].Node;
            if (settledAt[i + 1] != (car.Position, car.Rotation)) return false;
        }
        return true;
    }

    /// <summary>Extends the trail to the point the route heads for next, and says whether that changed it.</summary>
    private bool FollowRoute(RouteFollower follower)
    {
        var point = follower.currentPoint;
        if (point == null || point == headingFor) return false;
        if (headingFor != null && IsStillAhead(headingFor.Node.Position, follower)) trail.Retract();
        headingFor = point;
        trail.Extend(point.Node.Position);
        return true;
    }

    private bool IsStillAhead(Vector3 point, RouteFollower follower) =>
        Vector3.Dot(point - train.PointFront.Position, Node.Forward) > follower.damper + ReachSlackMetres;

    /// <summary>A wagon gains or loses a little in every tight curve, which would add up lap after lap.</summary>
    private void TakeUpSlack(Node wagon, Vector3 place)
    {
        wagon.Position += wagon.Forward * (Vector3.Dot(place - wagon.Position, wagon.Forward) * SlackShare);
    }

    /// <summary>
    /// Puts a car's body at a distance along the trail, with its middle between the bogies, and returns the next car's
    /// distance. The bogies wait for <see cref="TurnBogies"/>.
    /// </summary>
    private float Settle(Train car, int place, float metres)
    {
        var (group, (pivot, link)) = (groups[place], spacings[place]);
        var front = trail.PointAt(metres + pivot);
        var back = trail.PointAt(metres - pivot);
        if (car.body.Parent == car.Node && car.Node.Scale == Vector3.One)
        {
            // The car moved this step, so taking the body's place back through the car's matrix would invert a new
            // one for every car every frame; the car's turn, undone, gives the same.
            var (carAt, undo) = (car.Node.Position, Quaternion.Conjugate(car.Node.Rotation));
            car.body.LocalPosition = Vector3.Transform((front + back) / 2f - carAt, undo);
            car.body.LocalRotation = Quaternion.Normalize(undo * Rotations.Look(front - back));
        }
        else
        {
            car.body.Position = (front + back) / 2f;
            car.body.Rotation = Rotations.Look(front - back);
        }

        // Its turn in the world as the body would work it out, by the car's pose of this frame and not a picture's.
        bogiesDue.Add((car, group, metres, car.Node.Rotation * car.body.LocalRotation));
        group?.Unsettled = turnBogies;
        return metres + link;
    }

    private void FindGroups()
    {
        if (groupsOf == train.vagons && groups.Length > 0) return;
        groupsOf = train.vagons;
        groups = [train.body.Get<CullGroup>(), .. train.vagons.Select(wagon => wagon.body.Get<CullGroup>())];
        spacings = [Spacing(train), .. train.vagons.Select(Spacing)];
    }

    private static (float Pivot, float Link) Spacing(Train car) =>
        (car.bogies.Length > 0 ? MathF.Abs(car.bogies[0].LocalPosition.Z) : DefaultPivotMetres,
            car.vagonLink.LocalPosition.Z);

    /// <summary>Turns the bogies of every car along the trail, on the trail as it was when they were left.</summary>
    private void TurnBogies()
    {
        if (bogiesDue.Count == 0) return;
        foreach (var (car, group, metres, body) in bogiesDue)
        {
            group?.Unsettled = null;
            foreach (var bogie in car.bogies)
            {
                var turn = Rotations.Look(trail.DirectionAt(metres + bogie.LocalPosition.Z));
                bogie.LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(body) * turn);
            }
        }
        bogiesDue.Clear();
    }
}
