/*
 * Checks which pairs of volumes report enter, stay and exit, to whom and in what order. Place
 * builds a node and adds a Witness, which writes down each callback with the other volume's node
 * name; Move drives a body to a spot and steps the world until it is there. The tests then compare
 * the Heard lists.
 */
namespace Headway.Tests;

public sealed class TriggerTests
{
    [Fact]
    public void ABodyPassingThroughATriggerEntersStaysAndLeavesOnBothSides() => TestWorld.Run(world =>
    {
        var zone = Place(world, "zone", Vector3.Zero, new BoxVolume { IsTrigger = true, Size = new Vector3(2) });
        var walker = Place(world, "walker", new Vector3(0, 0, -5), new CapsuleVolume(), new Body());
        // The zone's near face is at z = -1. The capsule stays clear at -1.35 and touches at
        // -1.25, then lies inside at 0 and is clear again at 1.35, which gives one enter and one
        // exit.
        foreach (var z in new[] { -1.35f, -1.25f, 0f, 1.35f }) Move(world, walker, new Vector3(0, 0, z));

        Assert.Equal(["enter walker", "stay walker", "exit walker"], zone.Heard);
        Assert.Equal(["enter zone", "stay zone", "exit zone"], walker.Heard);
    });

    [Fact]
    public void TwoKinematicBodiesTouchByTheirTrueShapesAndTellTheirBodies() => TestWorld.Run(world =>
    {
        var first = Place(world, "first", Vector3.Zero, new Body());
        var second = Place(world, "second", new Vector3(3, 0, -3), new Body());
        foreach (var car in new[] { first, second })
        {
            // Turned by 45 degrees, the long hulls overlap in their axis-aligned bounds from the
            // start. Measured across the hulls, the bodies are 4.24 apart, more than the width of
            // 2.7, so their true shapes do not touch.
            car.Node.Euler = new Vector3(0, 45, 0);
            car.Node.AddChild("hull").Add(new BoxVolume { IsTrigger = true, Size = new Vector3(2.7f, 3, 19) });
            car.Node.AddChild("seat").Add(new SphereVolume { IsTrigger = true });
        }
        world.Frames(3);
        // Each seat lies inside its own hull, so the empty list also shows that volumes of one
        // body do not report each other.
        Assert.Empty(first.Heard);

        // Now the distance across is 2.55, less than 2.7. The hull is a child node, yet the
        // Witness on the body's node must hear of it.
        Move(world, second, new Vector3(1.8f, 0, -1.8f));
        Assert.Equal(["enter hull"], first.Heard);
        Assert.Equal(["enter hull"], second.Heard);
    });

    /// <summary>
    /// Bodies that stand still are not paired again, so a change on a standing body must be seen as soon as before: a
    /// volume that moves on its body within the room left around it touches in the next step, not only when its group
    /// is measured afresh, which the many far bodies keep from coming round in time.
    /// </summary>
    [Fact]
    public void AVolumeMovedOrGrownOnAStandingBodyEntersInTheNextStep() => TestWorld.Run(world =>
    {
        for (var i = 0; i < 40; i++)
            Place(world, "far", new Vector3(100 + 10 * i, 0, 0), new SphereVolume(), new Body());
        var cart = Place(world, "cart", Vector3.Zero, new Body());
        var arm = cart.Node.AddChild("arm", new Vector3(0, 0, -4.95f));
        arm.Add(new SphereVolume { IsTrigger = true, Radius = 0.5f });
        var lamp = cart.Node.AddChild("lamp", new Vector3(0, 0, 4)).Add(new BoxVolume { IsTrigger = true });
        var post = Place(world, "post", new Vector3(0, 0, -6), new BoxVolume(), new Body());
        var pole = Place(world, "pole", new Vector3(0, 0, 7), new BoxVolume(), new Body());
        world.Frames(20);
        Assert.Empty(post.Heard.Concat(pole.Heard));

        // The sphere's far edge goes from z = -5.45 to -5.55 and so crosses the near face of the
        // post.
        arm.LocalPosition = new Vector3(0, 0, -5.05f);
        world.Frames(2);
        Assert.Equal("enter arm", post.Heard.FirstOrDefault());

        // Here only the shape changes: a depth of 6 round z = 4 reaches from 1 to 7, up to the
        // pole's centre.
        lamp.Size = new Vector3(1, 1, 6);
        world.Frames(2);
        Assert.Equal("enter lamp", pole.Heard.FirstOrDefault());
    });

    [Fact]
    public void NothingTouchesWithoutABodyOrWithoutATrigger() => TestWorld.Run(world =>
    {
        // The first pair has a trigger but no body, the second, 9 away, a body but no trigger; a
        // touch needs both.
        var still = Place(world, "still", Vector3.Zero, new BoxVolume { IsTrigger = true });
        Place(world, "wall", Vector3.Zero, new BoxVolume());
        var solid = Place(world, "solid", Vector3.UnitX * 9, new BoxVolume(), new Body());
        Place(world, "other wall", Vector3.UnitX * 9, new BoxVolume());
        world.Frames(3);

        Assert.Empty(still.Heard.Concat(solid.Heard));
    });

    [Fact]
    public void AVolumeThatIsSwitchedOffLeavesSilentlyAndEntersAgain() => TestWorld.Run(world =>
    {
        var zone = Place(world, "zone", Vector3.Zero, new SphereVolume { IsTrigger = true });
        var pooled = Place(world, "pooled", Vector3.Zero, new SphereVolume(), new Body());
        world.Frames(3);
        // Off and on again between two frames: no exit is reported, but the contact is forgotten,
        // so the volume enters anew. Destroying it is just as silent.
        pooled.Node.Active = false;
        pooled.Node.Active = true;
        world.Frames(3);
        pooled.Node.Destroy();
        world.Frames(3);

        Assert.Equal(["enter pooled", "stay pooled", "enter pooled", "stay pooled"], zone.Heard);
    });

    private static Witness Place(TestWorld world, string name, Vector3 position, params Component[] parts)
    {
        var node = world.Root.AddChild(name, position);
        foreach (var part in parts) node.Add(part);
        return node.Add<Witness>();
    }

    private static void Move(TestWorld world, Witness mover, Vector3 position)
    {
        mover.Node.Require<Body>().MoveTo(position);
        world.WaitUntil(() => mover.Node.Position == position);
    }

    private sealed class Witness : Component, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Volume other) => Heard.Add("enter " + other.Node.Name);

        public void OnTriggerExit(Volume other) => Heard.Add("exit " + other.Node.Name);

        public void OnTriggerStay(Volume other)
        {
            // Stay comes again and again, so a run of them is kept as one entry. Reading the last
            // entry requires an earlier one: a stay without an enter would throw on the empty
            // list.
            if (!Heard[^1].StartsWith("stay", StringComparison.Ordinal)) Heard.Add("stay " + other.Node.Name);
        }
    }
}
