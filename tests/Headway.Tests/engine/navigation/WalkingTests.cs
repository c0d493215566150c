/*
 * Checks how a WalkAgent follows its path round obstacles, over a door link between two surfaces
 * and past other agents. Each test builds its floors in a TestWorld, sets a destination and steps
 * the world until HasPath turns false, with assertions between the waits or inside their
 * conditions. On a link the test takes over: it places the node itself and then calls
 * CompleteLink.
 */
namespace Headway.Tests;

public sealed class WalkingTests
{
    private const int CarArea = 4;

    [Fact]
    public void AgentsCrossAHallOfColumnsByShortWaysWithoutTouchingOne() => TestWorld.Run(world =>
    {
        // Two rows of nine columns, at x = -2 and 2. The integer division i / 2 gives 0 to 8, so z
        // runs from -22 to 22: i = 5 lands at (2, 0, -11).
        var columns = Enumerable.Range(0, 18).Select(i => new Vector3(i % 2 * 4 - 2, 0, (i / 2 - 4) * 5.5f)).ToArray();
        var builder = new WalkMeshBuilder().Floor(Vector3.Zero, new Vector2(9, 50));
        foreach (var column in columns) builder.Obstacle(column, new Vector2(1.2f, 3));
        var mesh = builder.Build();
        var hall = world.Root.AddChild("hall", new Vector3(900, -20, 2500)).With(new WalkSurface { Mesh = mesh });
        hall.Euler = new Vector3(0, 37, 0);

        Vector3 Anywhere() =>
            hall.ToWorld(mesh.Nearest(new Vector3(Dice.Range(-4.5f, 4.5f), 0, Dice.Range(-25f, 25f))));
        var agent = Agent(world, Anywhere());
        for (var errand = 0; errand < 200; errand++)
        {
            var goal = Anywhere();
            // The straight distance plus 3.5 for detours, walked at full speed, plus 0.6 s; a
            // needlessly long way round overruns this limit.
            var allowedSeconds = (Vector3.Distance(agent.Node.Position, goal) + 3.5f) / agent.Speed + 0.6f;
            agent.SetDestination(goal);
            world.WaitUntil(() =>
            {
                // The hall is shifted and turned by 37 degrees, so the columns can only be
                // compared in its local space. The limits are half a column, 0.6 by 1.5, plus 0.29
                // for the agent's own width.
                var here = hall.ToLocal(agent.Node.Position);
                Assert.DoesNotContain(columns, column =>
                    MathF.Abs(here.X - column.X) < 0.89f && MathF.Abs(here.Z - column.Z) < 1.79f);
                return !agent.HasPath;
            }, allowedSeconds);
            Assert.True(Vector3.Distance(agent.Node.Position, goal) < 0.2f);
        }
    });

    [Fact]
    public void ADoorLetsAnAgentThroughOnlyWhenEnabledAllowedAndClear() => TestWorld.Run(world =>
    {
        var (car, door) = CarAtPlatform(world);
        var agent = Agent(world, new Vector3(0, 0, -6));
        var seat = new Vector3(4, 0, -6);
        agent.SetDestination(seat);
        void StaysOnPlatform()
        {
            world.Wait(10);
            Assert.False(agent.IsOnLink);
            Assert.True(agent.Node.Position.X <= 2.001f);
        }

        StaysOnPlatform();
        (door.Enabled, agent.AreaMask) = (true, 1);
        // The door is enabled by now, but mask 1 admits area 0 alone and the car's floor is area
        // 4.
        StaysOnPlatform();
        (door.IsClear, agent.AreaMask) = (() => false, 1 | 1 << CarArea);
        // The mask is now 17, which admits platform and car, so only IsClear still holds the agent
        // back.
        agent.SetDestination(seat);
        StaysOnPlatform();

        door.IsClear = () => true;
        world.WaitUntil(() => agent.IsOnLink, 2);
        Assert.Equal(car.ToWorld(door.To), agent.Link.End);
        agent.Node.Position = agent.Link.End;
        agent.CompleteLink();
        world.WaitUntil(() => !agent.HasPath, 10);

        world.Wait(1);
        var place = car.ToLocal(agent.Node.Position);
        Assert.True(Vector3.Distance(agent.Node.Position, seat) < 0.2f);
        // The agent is no child of the car's node, yet it must be carried along and keep its place
        // in car space.
        car.SetPose(new Vector3(50, 0, 80), Rotations.FromEuler(new Vector3(0, 60, 0)));
        world.Frames(2);
        Assert.True(Vector3.Distance(car.ToWorld(place), agent.Node.Position) < 0.001f);
    });

    [Fact]
    public void AnAgentCalledBackInADoorwayStepsOffOnItsOwnSide() => TestWorld.Run(world =>
    {
        CarAtPlatform(world).Door.Enabled = true;
        var agent = Agent(world, Vector3.Zero);
        agent.SetDestination(new Vector3(4, 0, 0));
        world.WaitUntil(() => agent.IsOnLink, 5);
        // The link spans x = 2 to 3, so this spot is nearer the car; the new destination on the
        // platform must still decide where CompleteLink ends.
        agent.Node.Position = new Vector3(2.8f, 0, 0);

        agent.SetDestination(Vector3.Zero);
        agent.CompleteLink();
        Assert.Equal(2, agent.Node.Position.X, 0.001f);
    });

    [Fact]
    public void TwoCrowdsPassThroughEachOtherAndRoundSomeoneStandingWithoutColliding() => TestWorld.Run(world =>
    {
        world.Root.Add(Floor(width: 4, length: 30));
        var starts = from x in new[] { -1f, 0, 1 } from z in new[] { -8f, -7, 7, 8 } select new Vector3(x, 0, z);
        var agents = starts.Select(start => Agent(world, start)).ToList();
        // Turning z round sends each agent to the mirrored spot, so the two groups meet head on.
        foreach (var agent in agents) agent.SetDestination(agent.Node.Position * new Vector3(1, 1, -1));
        agents.Add(Agent(world, new Vector3(0, 0, 3)));
        agents[^1].Enabled = false;

        var closest = float.MaxValue;
        world.WaitUntil(() =>
        {
            var gaps = from a in agents
                       from b in agents
                       where a != b
                       select Vector3.Distance(a.Node.Position, b.Node.Position);
            closest = MathF.Min(closest, gaps.Min());
            return !agents.Exists(agent => agent.HasPath);
        }, 20);
        Assert.InRange(closest, 0.35f, 1);
    });

    private static WalkSurface Floor(float width, float length, int area = 0) =>
        new() { Mesh = new WalkMeshBuilder().Floor(Vector3.Zero, new Vector2(width, length)).Build(), Area = area };

    private static WalkAgent Agent(TestWorld world, Vector3 position) =>
        world.Root.AddChild("agent", position).Add<WalkAgent>();

    /// <summary>
    /// The platform covers x from -2 to 2 and the car from 3 to 5, and only the link bridges the
    /// gap. From and To are in car space, so they become x = 2 and 3 in the world.
    /// </summary>
    private static (Node Car, WalkLink Door) CarAtPlatform(TestWorld world)
    {
        world.Root.Add(Floor(width: 4, length: 30));
        var car = world.Root.AddChild("car", new Vector3(4, 0, 0));
        car.Add(Floor(width: 2, length: 18, CarArea));
        return (car,
            car.Add(new WalkLink { From = new Vector3(-2, 0, 0), To = new Vector3(-1, 0, 0), Enabled = false }));
    }
}
