/*
 * Covers the game outside the cab: the endings of a trip on foot, the walker's view, the ray that
 * offers actions, and the walkable surface built at run time. Tests build small scenes from bare
 * nodes, run frames or seconds, and count callbacks or read poses. Windows and offers are heard
 * through static events, so the listener is added before the thing that raises them.
 */
using static Headway.Game.EndGamePassanger;

namespace Headway.Tests;

public sealed class OnFootTests
{
    [Fact]
    public void ARealEndingCancelsTheCountdownHoweverOftenThatWasStarted() => TestWorld.Run(world =>
    {
        List<string> opened = [];
        WindowAgregator.SetWindowHandler += opened.Add;
        world.Add(new EndGamePassanger()).Init();
        EventAgregator.Invoke("TimerDeath");
        world.Wait(3);
        EventAgregator.Invoke("TimerDeath");
        EventAgregator.Invoke("PlayerExitStationGame");
        // The wait is long enough for a countdown left over from either TimerDeath to run out. It
        // would then open a further window or replace the reason for the ending.
        world.Wait(15);

        Assert.Equal([ExitWindow], opened);
        Assert.Equal(TypeEndGame.PlayerExitStation, currentEndGameReasonState);
    });

    [Fact]
    public void AWalkerLooksTheWayItWasPutDownAndTurnsThroughAFullCircleEvenly() => TestWorld.Run(world =>
    {
        var walker = new Blueprint(WalkerRig.Passenger).Spawn(Vector3.Zero, Rotations.Look(Vector3.UnitX));
        var controller = walker.Require<FPSController>();
        world.Frames(2);
        // Looking along +x is a yaw of 90 degrees, so the camera must take over the spawn rotation
        // and not start from zero.
        Assert.Equal(90, controller.FPSCamera.Euler.Y, 0.01f);

        controller.readLook = () => Vector2.UnitX * 5 / WalkerRig.DegreesPerUnit;
        // These frames let the turning settle at 5 degrees a frame before it is measured. The 100
        // steps after it make 500 degrees, which crosses the wrap at 360, hence DeltaAngle and not
        // a plain difference.
        world.Frames(30);
        for (var frame = 0; frame < 100; frame++)
        {
            var before = walker.Euler.Y;
            world.Frames();
            Assert.Equal(5, Maths.DeltaAngle(before, walker.Euler.Y), 0.05f);
        }
    });

    [Fact]
    public void TheRayOffersAnActionOnceWhenItComesUponIt() => TestWorld.Run(world =>
    {
        var (offers, launches) = (0, 0);
        var door = new LockedDoorAction { forgeEventLockedDoor = () => launches++ };
        world.Root.AddChild("door", Vector3.UnitZ * 5).With(new BoxVolume { Size = Vector3.One }).With(door);
        RaycastTargetManager.actionDriverCallback += _ => offers++;
        var eyes = world.Root.Add(new Node("eyes").With<RaycastTargetManager>().With<RaycastManager>());
        // The ray rests on the door throughout this time, yet the offer may come only once.
        // Calling the action twice must likewise launch the event once.
        world.Wait(0.2f);
        door.callbackAction();
        door.callbackAction();
        Assert.Equal((1, 1), (offers, launches));

        eyes.Euler = Vector3.UnitY * 90;
        world.Wait(0.1f);
        Assert.Null(eyes.Require<RaycastTargetManager>().currentAction);
    });

    [Fact]
    public void AMeshBuiltAtRunTimeCoversTheFloorInsideItsBoxWhileEnabled() => TestWorld.Run(world =>
    {
        var floor = Shape.Of(mesh => mesh.Use(Surfaces.Matt).Box(Vector3.Zero, new(400, 1, 400)))
            .AttachTo(world.Root.AddChild("floor"), isStatic: true).Require<Model>();
        var builder = world.Root.AddChild("builder", new(13, 5, -3)).Add(new BuildNavMesh { m_Meshes = [null, floor] });
        // The box is not centred on the builder itself: each coordinate is moved down to a coarser
        // step, 13 to 8, 5 to 4 and -3 to -8.
        Assert.Equal(new Vector3(8, 4, -8), builder.QuantizedBounds().Centre);
        (builder.Enabled, builder.Enabled) = (false, true);
        // Switching the builder off and on must leave one surface, not a second beside the first.
        Assert.Single(Scenes.FindAll<WalkSurface>());

        var agent = world.Root.AddChild("agent", new(40, 0.5f, 0)).Add(new WalkAgent { Speed = 5 });
        // The goal is 9 away and 5 seconds at speed 5 would cover 25, so the agent halts near 48
        // because the surface ends there, not for lack of time.
        agent.SetDestination(new(49, 0.5f, 0));
        world.Wait(5);
        Assert.InRange(agent.Node.Position.X, 47, 48.01f);
    });
}
