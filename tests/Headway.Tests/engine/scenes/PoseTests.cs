namespace Headway.Tests;

public sealed class PoseTests
{
    /// <summary>
    /// A car's body is put back each frame where the rails say, which for a standing train is where it stands: that
    /// must not mark its whole subtree as moved.
    /// </summary>
    [Fact]
    public void SettingTheWorldPoseThatANodeHasLeavesItUnmoved()
    {
        var parent = new Node
        {
            LocalPosition = new Vector3(1837.3f, -51.7f, 5958.1f),
            LocalRotation = Rotations.FromEuler(new Vector3(3.7f, 121.3f, -1.9f)),
        };
        var body = parent.Add(new Node
        {
            LocalPosition = new Vector3(0.31f, 1.17f, -12.9f),
            LocalRotation = Rotations.FromEuler(new Vector3(0.4f, -7.1f, 0.2f)),
        });
        var door = body.Add(new Node { LocalPosition = new Vector3(1.4f, 0.9f, 2.2f) });
        var (bodyPose, doorPose) = (body.PoseVersion, door.PoseVersion);

        for (var frame = 0; frame < 10; frame++) body.SetPose(body.Position, body.Rotation);

        Assert.Equal((bodyPose, doorPose), (body.PoseVersion, door.PoseVersion));

        var place = body.Position + new Vector3(0, 0, 0.5f);
        body.Position = place;
        Assert.NotEqual(doorPose, door.PoseVersion);
        Assert.True(Vector3.Distance(place, body.Position) < 1e-3f);
    }

    /// <summary>
    /// A still camera keeps a thing with its scenery once it has stood for a while, counted from its last move, its
    /// own or a carrier's; putting it back where it stands is no move.
    /// </summary>
    [Fact]
    public void ANodeKnowsTheFrameItLastMovedIn() => TestWorld.Run(world =>
    {
        var car = world.Root.Add(new Node { LocalPosition = new Vector3(12, 0, 3) });
        var door = car.Add(new Node { LocalPosition = new Vector3(1.4f, 0.9f, 2.2f) });
        world.Frames(5);
        var placed = door.MovedAtFrame;
        Assert.True(placed < Clock.Frame);

        world.Frames(3);
        car.SetPose(car.Position, car.Rotation);
        door.LocalPosition = door.LocalPosition;
        Assert.Equal(placed, door.MovedAtFrame);

        world.Frames(3);
        car.Position += Vector3.UnitZ;
        Assert.Equal((Clock.Frame, Clock.Frame), (car.MovedAtFrame, door.MovedAtFrame));
        var carMoved = Clock.Frame;
        world.Frames(2);
        door.LocalPosition += Vector3.UnitX;
        Assert.Equal((carMoved, Clock.Frame), (car.MovedAtFrame, door.MovedAtFrame));
    });

    /// <summary>
    /// A move marks below it only as far as the last child brought up to date, so whichever children were read, and a
    /// node taken to another parent while up to date, must still follow their parent's moves.
    /// </summary>
    [Fact]
    public void ChildrenFollowTheirParentWhicheverOfThemWereRead()
    {
        Vector3[] places = [new(0, 1, 0), new(1, 1, 0), new(2, 1, 0), new(3, 1, 0), new(1, 1, 1)];
        int[][] readings = [[], [0], [2], [3], [0, 2], [1, 4], [4], [0, 1, 2, 3, 4]];
        foreach (var read in readings)
        {
            var car = new Node();
            Node[] parts = [.. places[..4].Select(place => car.Add(new Node { LocalPosition = place }))];
            Node[] readable = [.. parts, parts[1].Add(new Node { LocalPosition = Vector3.UnitZ })];
            foreach (var i in read) _ = readable[i].Position;

            car.Position += Vector3.UnitX;
            Assert.Equal(places.Select(place => place + Vector3.UnitX), readable.Select(node => node.Position));
        }

        var (from, to) = (new Node(), new Node { LocalPosition = new Vector3(0, 0, 100) });
        var spare = from.Add(new Node { LocalPosition = places[3] });
        _ = spare.Position;
        spare.SetParent(to, keepWorldPose: false);
        _ = spare.Position;
        to.Position += Vector3.UnitY;
        Assert.Equal(new Vector3(3, 2, 100), spare.Position);
    }

    /// <summary>
    /// A node notes by their places which of its first 64 children may be up to date, and marks only those: a child
    /// moved in the list, taken out or added between two moves, among those places or past them, must still follow
    /// its parent.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(70)]
    public void ChildrenFollowTheirParentWhereverTheyStandInItsList(int children)
    {
        var car = new Node();
        var elsewhere = new Node();
        for (var i = 0; i < children; i++) car.Add(new Node { LocalPosition = new Vector3(i, 0, 0) });
        var parts = car.Children;
        Action<int>[] changes =
        [
            _ => { },
            round => parts[parts.Count - 1 - round % 4].SiblingIndex = 0,
            round => parts[round % 4].SiblingIndex = parts.Count - 2,
            _ => parts[parts.Count / 2].SetParent(elsewhere, keepWorldPose: false),
            round => car.Add(new Node { LocalPosition = new Vector3(100 + round, 0, 0) }),
            _ => elsewhere.Children[0].SetParent(car, keepWorldPose: false),
        ];
        for (var round = 0; round < 24; round++)
        {
            foreach (var part in parts.Where((_, i) => i % (round % 4 + 2) == 0 || i >= parts.Count - 3))
                _ = part.Position;
            changes[round % changes.Length](round);
            _ = (parts[0].Position, parts[^1].Position);
            car.Position += Vector3.UnitY;
            Assert.All(parts, part => Assert.Equal(car.Position + part.LocalPosition, part.Position));
        }
    }

    /// <summary>
    /// A node keeps its way back from the world with the pose it was worked out for: after its own move, or its
    /// holder's, a thing placed on it must land where it was put, and on a node scaled flat nowhere.
    /// </summary>
    [Fact]
    public void PlacingOnANodeFollowsItsMovesAndItsHolders()
    {
        var holder = new Node { LocalPosition = new Vector3(40, 0, -7) };
        var car = holder.Add(new Node { LocalRotation = Rotations.FromEuler(new Vector3(0, 90, 0)) });
        var seat = car.Add(new Node());
        Action[] moves =
        [
            () => { },
            () => car.Position += new Vector3(0, 0, 19),
            () => car.Rotation = Rotations.FromEuler(new Vector3(2, 200, 0)),
            () => holder.Position += new Vector3(-3, 1, 0),
            () => holder.LocalScale = new Vector3(2, 2, 2),
        ];
        var place = new Vector3(41.5f, 1.1f, -3.2f);
        foreach (var move in moves)
        {
            move();
            seat.Position = place;
            Assert.True(Vector3.Distance(place, seat.Position) < 1e-4f, $"{seat.Position} where {place}");
            place += new Vector3(0.7f, 0, 2.3f);
        }

        holder.LocalScale = new Vector3(1, 0, 1);
        Assert.Equal(Vector3.Zero, car.ToLocal(place));
    }

    /// <summary>
    /// A waiting passenger turns toward the track by the yaw alone, which must be the Euler angle's to the last bit:
    /// the course of the trip hangs on it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(3.7f, 121.3f, -1.9f)]
    [InlineData(0f, -179.99f, 0f)]
    [InlineData(-12f, 271.5f, 33f)]
    [InlineData(90f, 40f, 0f)]
    [InlineData(-90f, 200f, 15f)]
    public void TheYawAloneIsTheEulerY(float x, float y, float z)
    {
        var rotation = Quaternion.Normalize(Rotations.FromEuler(x, y, z));
        Assert.Equal(
            BitConverter.SingleToInt32Bits(Rotations.ToEuler(rotation).Y),
            BitConverter.SingleToInt32Bits(Rotations.Yaw(rotation)));
    }
}
