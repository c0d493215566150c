/*
 * Furnishes the ground beyond the shed's +z end. Build lays the fixed things into one mesh in the
 * depot's frame, and Beacons makes the nodes for the lamps over the same towers, also in that
 * frame. Containers stands apart: its tree carries the depot's place in the world itself, so it
 * must not be hung under the depot's node.
 */
namespace Headway.Content;

/// <summary>What stands on the ground about a depot's shed: lighting towers, containers and spare sleepers.</summary>
internal static class DepotYard
{
    private const float Front = DepotLayout.ShedHalfLength;
    private const float TowerHeight = 18f;

    /// <summary>
    /// Read by both Build and Beacons, so a tower that is moved here takes its red lamp along.
    /// </summary>
    private static readonly (float X, float Z)[] Towers = [(-16.5f, Front + 16f), (16.5f, Front + 34f)];
    private static readonly uint[] ContainerColours = [0x9C4531, 0x35608A, 0x4C7558];
    private static readonly Colour Timber = Colour.Hex(0x6B5744);

    public static void Build(MeshBuilder mesh)
    {
        foreach (var (x, z) in Towers)
            using (mesh.At(x, Gauge.GroundLevel, z)) LightingTower(mesh);
        // The stacks stand 4 m apart, 5, 4 and 3 layers high, each turned 5 degrees more than the
        // last.
        for (var i = 0; i < 3; i++)
            using (mesh.At(new Vector3(-15f, Gauge.GroundLevel, Front + 24f + i * 4f), yaw: i * 5f))
                SleeperStack(mesh, 5 - i);
    }

    /// <summary>They come and go between drives. That takes dice, so they are there with or without a window.</summary>
    public static Node Containers(DepotLayout depot)
    {
        var yard = new Node("stock") { LocalPosition = depot.Frame.Position, LocalRotation = depot.Frame.Rotation };
        // One container for each colour, 3 m apart, with the middle one set 2 m further out.
        foreach (var (i, colour) in ContainerColours.Index())
        {
            // They start switched off, and RandomActivator is given them all to choose from.
            var place = yard.AddChild("container", new(20f + i * 3f, Gauge.GroundLevel, Front + 11f + i % 2 * 2f));
            (place.LocalEuler, place.Active) = (Vector3.UnitY * i * 3f, false);
            // Without a window only the shape is left out. The nodes are still made, so the
            // activator has the same number of items.
            if (Device.Draws) Shape.Of(mesh => Container(mesh, colour)).AttachTo(place, isStatic: true);
        }

        return yard.With(new RandomActivator { Items = [.. yard.Children] });
    }

    /// <summary>The red lamps that pulse on top of the towers.</summary>
    public static IEnumerable<Node> Beacons() => Towers.Select(tower =>
    {
        // The lamps' housings reach 0.675 m above the tower's height, so the beacon sits clear of
        // them.
        var top = new Vector3(tower.X, Gauge.GroundLevel + TowerHeight + 0.9f, tower.Z);
        var beacon = new Node("beacon") { LocalPosition = top };
        // The tween sits on a child of its own and not on the node that carries the flare;
        // TweenLens ties the two together.
        var pulse = beacon.AddChild("pulse")
            .Add(new PositionTween { Style = TweenStyle.PingPong, Easing = Easing.InOut, RealTime = false });
        var halo = beacon.Add(new Flare { Colour = Colour.Hex(0xFF3020), Size = 2.4f });
        return beacon.With(new TweenLens { TweenItem = pulse, lens = halo });
    });

    private static void LightingTower(MeshBuilder mesh)
    {
        const int Panels = 9;
        // A point on a leg, which leans in from 0.8 m off the axis at the foot to 0.35 m at the
        // top, 2 m up for each panel. Corner 4 is a full turn and falls on corner 0, which the
        // last side relies on.
        static Vector3 Leg(int corner, int panel) =>
            Vector3.Transform(new Vector3(1f, 0f, 1f),
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, corner * MathF.PI / 2f))
            * float.Lerp(0.8f, 0.35f, (float)panel / Panels) + Vector3.UnitY * TowerHeight * panel / Panels;

        mesh.Use(Surfaces.Matt, 0x7C8488);
        for (var corner = 0; corner < 4; corner++)
        {
            mesh.Cylinder(Leg(corner, 0), Leg(corner, Panels), 0.07f, sides: 3, caps: false);
            // Even panels lean from this leg to the next and odd ones back, so each brace starts
            // where the one below ended.
            for (var panel = 0; panel < Panels; panel++)
                mesh.Cylinder(Leg(corner + panel % 2, panel), Leg(corner + 1 - panel % 2, panel + 1),
                    0.04f, sides: 3, caps: false);
        }
        mesh.Box(new(0f, TowerHeight, 0f), new(2.4f, 0.14f, 1.6f));
        for (var lamp = -1; lamp <= 1; lamp++)
            mesh.Use(OutdoorSurfaces.Lanterns, 0xD9D6CA)
                .Box(new(lamp * 0.8f, TowerHeight + 0.4f, 0f), new(0.6f, 0.55f, 0.9f));
        Lamplight.AddHalo(mesh, new(0f, TowerHeight + 0.4f, 0f), metres: 11f);
        // Zero is on the ground, as Build places the tower at GroundLevel.
        Lamplight.AddPool(mesh, Vector3.Zero, radii: new(28f, 28f));
    }

    private static void Container(MeshBuilder mesh, uint colour)
    {
        mesh.Use(OutdoorSurfaces.Roofing, colour).Box(new(0f, 1.3f, 0f), new(2.4f, 2.5f, 6f), Faces.NoBottom);
        mesh.Use(Surfaces.Matt, Colour.Hex(colour).Scaled(0.7f));
        // These rails stand 3 cm proud of the walls, and the corner posts 4 cm, so no faces
        // coincide.
        foreach (var height in (ReadOnlySpan<float>)[0.08f, 2.52f])
            mesh.Box(new(0f, height, 0f), new(2.46f, 0.16f, 6.06f), Faces.NoBottom);
        mesh.BothSides(() => mesh.Box(new(1.16f, 1.3f, 2.96f), new(0.16f, 2.5f, 0.16f), Faces.Sides)
            .Box(new(1.16f, 1.3f, -2.96f), new(0.16f, 2.5f, 0.16f), Faces.Sides));
    }

    private static void SleeperStack(MeshBuilder mesh, int layers)
    {
        for (var layer = 0; layer < layers; layer++)
        {
            // Layers are 0.2 m thick, so 0.1 rests the lowest on the ground. Each lies crosswise
            // on the one below.
            using var turned = mesh.At(Vector3.UnitY * (0.1f + layer * 0.2f), yaw: layer * 90f);
            // Four sleepers, at -0.99, -0.33, 0.33 and 0.99. Doubling i gives the hash a different
            // whole number for each.
            for (var i = -1.5f; i < 2f; i++)
                mesh.Use(OutdoorSurfaces.Concrete, Timber.Scaled(0.8f + 0.3f * Noise.Hash((int)(i * 2f), layer)))
                    .Box(new(0f, 0f, i * 0.66f), new(2.6f, 0.2f, 0.28f), Faces.NoBottom);
        }
    }
}
