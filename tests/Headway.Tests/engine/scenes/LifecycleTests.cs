/*
 * Checks the life of nodes and components: the order of callbacks, destruction, scene changes,
 * drawing between fixed steps and the reading of Euler angles. Probe appends each callback to a
 * shared list, which AssertCalls compares and clears, so each check sees only the calls since the
 * last one. Cruiser moves evenly in the fixed step and gives the picture tests a known motion.
 */
namespace Headway.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void CallbacksComeInTheirOrder() => TestWorld.Run(world =>
    {
        var calls = new List<string>();
        var tree = new Node().With(new Probe("a", calls)).With(new Node().With(new Probe("b", calls)));
        // A tree that is not yet under the root must stay silent.
        Assert.Empty(calls);

        world.Root.Add(tree);
        // Parents come before children, and each component is enabled right after its own wake,
        // before the next one wakes.
        AssertCalls(calls, "a.wake a.enable b.wake b.enable");
        world.Frames();
        AssertCalls(calls, "a.start b.start a.update b.update a.late b.late");

        // Switching a component off and on does not change its place.
        tree.Require<Probe>().Enabled = false;
        tree.Require<Probe>().Enabled = true;
        AssertCalls(calls, "a.disable a.enable");
        tree.Destroy();
        Assert.True(tree != null);
        world.Frames();
        // Destroy takes effect at the end of the frame, so both probes still run through it in
        // full. Then all are disabled before any is destroyed.
        AssertCalls(calls, "a.fixed b.fixed a.update b.update a.late b.late a.disable b.disable a.destroy b.destroy");
        // The variable still holds the object; the comparison yields true because a destroyed Node
        // counts as equal to null.
        Assert.True(tree == null);
    });

    [Fact]
    public void AComponentThatDestroysItselfOnWakingIsNeverEnabled() => TestWorld.Run(world =>
    {
        var calls = new List<string>();
        world.Add(new Probe("a", calls) { OnWake = probe => probe.Node.Destroy() });
        world.Frames(2);
        // Since it was never enabled, no disable is reported either.
        AssertCalls(calls, "a.wake a.destroy");
    });

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn() => TestWorld.Run(world =>
    {
        var calls = new List<string>();
        world.Add(new Probe("a", calls) { OnWake = _ => throw new InvalidOperationException("broken") });
        // The exception thrown in Wake surfaces from Frames, and the recorded late call shows that
        // the frame still ran to its end.
        Assert.Contains("broken", Assert.ThrowsAny<Exception>(() => world.Frames()).Message);
        Assert.Contains("a.late", calls);
    });

    [Fact]
    public void ASceneChangeKeepsOnlyPersistentNodes() => TestWorld.Run(world =>
    {
        var (kept, lost) = (world.Root.AddChild("kept"), world.Root.AddChild("lost"));
        kept.KeepAcrossScenes();
        // The loader yields its steps: a number sets the progress, a task is waited for. The old
        // scene has to stay alive until the last step is done.
        Scenes.Add(new SceneSource("next", _ => [0.5f, Task.Delay(5)]));

        var load = Scenes.LoadAsync("next");
        world.Frames();
        Assert.Equal((0.5f, true), (load.Progress, lost.IsLive));
        world.Frames(2);
        Assert.Equal(("next", 0, true), (Scenes.Active.Name, Scenes.Active.Index, load.IsDone));
        Assert.True(kept.IsLive && lost == null);
    });

    [Fact]
    public void WhatStillHoldsAPartOfAClosedSceneDoesNotKeepTheRestAlive() => TestWorld.Run(world =>
    {
        var (held, rest) = Build(world.Root);
        Scenes.Add(new SceneSource("next", _ => []));
        Scenes.Load("next");
        world.Frames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The later use of held keeps it reachable during the collection. It once led to rest by
        // way of their parent, room, so rest can only be collected if closing the scene cut those
        // ties.
        Assert.True(held == null);
        Assert.False(rest.TryGetTarget(out _));

        // Apart, so that no hidden local of the test keeps the rest alive.
        static (Node, WeakReference<Node>) Build(Node root)
        {
            var room = root.AddChild("room");
            var rest = room.AddChild("rest");
            rest.Add(new Model(Mesh.Square, new Material()));
            return (room.AddChild("held"), new WeakReference<Node>(rest));
        }
    });

    [Fact]
    public void PicturesShowEvenMotionAndLeaveTheRulesPoseAlone() => TestWorld.Run(world =>
    {
        var node = world.Add(new Cruiser()).Node.With<SmoothedPose>();
        world.Frames(6);
        var drawn = new List<float>();
        for (var frame = 0; frame < 12; frame++)
        {
            world.Frames();
            var actual = node.Position;
            // Inside the callback Position is the drawn pose, outside it the one the rules see,
            // which must be back afterwards.
            GameLoop.Picture(0, () => drawn.Add(node.Position.Z));
            GameLoop.Picture(0.5f, () => drawn.Add(node.Position.Z));
            Assert.Equal(actual, node.Position);
        }
        // One step moves 12 / 60 = 0.2, and pictures are taken at 0 and at half a step, so
        // neighbours must lie 0.1 apart, also across the border between two frames.
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(0.1f, pair.Second - pair.First, 1e-3f));
    });

    [Fact]
    public void APictureLeavesWhereItStandsWhatHasNotMovedInTheStep() => TestWorld.Run(world =>
    {
        // Its three steps are long over after ten frames, so the picture must not blend in an
        // older movement.
        var stopped = world.Add(new Cruiser { stepsToGo = 3 }).Node.With<SmoothedPose>();
        var rehomed = world.Root.AddChild("rehomed").With<SmoothedPose>();
        var elsewhere = world.Root.AddChild("elsewhere", Vector3.UnitZ);
        world.Frames(10);

        // Moved to another parent, where the same place has another local pose: not a move to be drawn on the way.
        rehomed.SetParent(elsewhere);
        // The local z has gone from 0 to -1 under a parent at z = 1. Blending the local poses
        // halfway would draw the node at 0.5 instead of 0.
        var (stoppedAt, rehomedAt) = (stopped.Position, rehomed.Position);
        GameLoop.Picture(0.5f, () =>
        {
            Assert.Equal(stoppedAt, stopped.Position);
            Assert.Equal(rehomedAt, rehomed.Position);
        });
    });

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(300, 181, 0)]
    [InlineData(0, 0, 359)]
    public void EulerAnglesReadBackAsWritten(float x, float y, float z)
    {
        // The angles are compared as plain numbers, so 300 has to come back as 300; -60 would fail
        // although it is the same turn.
        var read = Rotations.ToEuler(Rotations.FromEuler(x, y, z));
        Assert.True(Vector3.Distance(new Vector3(x, y, z), read) < 0.01f, $"{read}");
    }

    private static void AssertCalls(List<string> calls, string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    private sealed class Cruiser : Component
    {
        public int stepsToGo = int.MaxValue;

        protected override void FixedStep()
        {
            // The default count is too large to run out in a test, so a Cruiser stops only where
            // stepsToGo is set.
            if (stepsToGo-- > 0) Node.Position += Vector3.UnitZ * 12 * Clock.Delta;
        }
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action<Probe> OnWake { get; init; } = _ => { };

        protected override void Wake()
        {
            calls.Add($"{name}.wake");
            // Called after the wake is recorded, so the entry is in the list even if the callback
            // throws or destroys the node.
            OnWake(this);
        }

        protected override void OnEnabled() => calls.Add($"{name}.enable");

        protected override void Start() => calls.Add($"{name}.start");

        protected override void FixedStep() => calls.Add($"{name}.fixed");

        protected override void Update() => calls.Add($"{name}.update");

        protected override void LateUpdate() => calls.Add($"{name}.late");

        protected override void OnDisabled() => calls.Add($"{name}.disable");

        protected override void OnDestroyed() => calls.Add($"{name}.destroy");
    }
}
