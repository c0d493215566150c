/*
 * Models the bogie in two levels of detail, each held as a static shape. Coordinates start at the
 * pivot: y = 0 is the top of the rails and z runs along the car. Parts beside the wheels are
 * written for the right and repeated by BothSides, while those across the middle are added once
 * afterwards. In Fine, Wheel must come first, because it selects the material that the later parts
 * merely tint. The profile tables stand above the shapes that read them, as static initialisers
 * run in textual order.
 */
namespace Headway.Content;

/// <summary>The bogie that every car stands on, about its pivot at the top of the rails.</summary>
internal static class Bogies
{
    /// <summary>
    /// Doubles as the height of the axles, which is what rests the tread on the rail at y = 0.
    /// </summary>
    private const float WheelRadius = 0.39f;
    private const float AxleZ = 1.05f;
    private const float RailX = Gauge.BetweenRails / 2;
    private const float FrameX = 1.02f;

    /// <summary>
    /// Written by hand rather than worked out from the shapes. The collector shoe already reaches x
    /// = 1.28 and the air spring y = 0.97, so there is little room before these limits must grow.
    /// </summary>
    public static readonly Bounds Extent = new(new Vector3(-1.3f, 0, -1.55f), new Vector3(1.3f, 1, 1.55f));

    /// <summary>A wheel's outer half as (radius, distance outward): flange, tread and rim.</summary>
    private static readonly Vector2[] Tyre =
    [
        new(WheelRadius + 0.03f, -0.03f), new(WheelRadius, 0), new(WheelRadius, 0.1f),
        new(WheelRadius - 0.06f, 0.1f),
    ];

    /// <summary>
    /// Begins at the point where Tyre ends, so that rim and web join without a gap.
    /// </summary>
    private static readonly Vector2[] Web =
        [new(WheelRadius - 0.06f, 0.1f), new(WheelRadius - 0.09f, 0.04f), new(0, 0.09f)];

    /// <summary>The side frame seen from the side, in (z, y): high over the axles and dropped in the middle.</summary>
    private static readonly Vector2[] SideFrame = Outlines.Mirrored(
    [
        new Vector2(0, 0.52f), new(0.4f, 0.52f), new(0.72f, 0.8f), new(1.4f, 0.8f), new(1.4f, 0.7f), new(0.8f, 0.66f),
        new(0.48f, 0.33f), new(0, 0.33f),
    ]);

    public static Shape Fine { get; } = Shape.Of(mesh =>
    {
        mesh.Lit(default, 0.6f).BothSides(() =>
        {
            foreach (var z in new[] { -AxleZ, AxleZ })
            {
                Wheel(mesh, z);
                AxleBox(mesh, z);
            }
            Frame(mesh);
            CollectorShoe(mesh);
        });
        // Stays outside BothSides because the motor case and axles already stretch from one side
        // to the other.
        Motors(mesh);
    });

    public static Shape Coarse { get; } = Shape.Of(mesh =>
    {
        mesh.Lit(default, 0.7f).Use(Surfaces.Matt, 0x55585C).BothSides(() =>
        {
            // Stands in for the wheels with eight-sided cylinders, 0.1 wide and without flanges.
            foreach (var z in new[] { -AxleZ, AxleZ })
                mesh.Cylinder(
                    new Vector3(RailX, WheelRadius, z), new Vector3(RailX + 0.1f, WheelRadius, z), WheelRadius, 8);
        });
        mesh.Tint(TrainColours.Chassis)
            .Box(new Vector3(0, 0.62f, 0), new Vector3(FrameX * 2 + 0.1f, 0.5f, 2.6f), Faces.Sides);
    });

    private static void Wheel(MeshBuilder mesh, float z)
    {
        // Lathe profiles rise along y; the roll lays that axis along x, so a profile's second
        // number becomes the distance outward from the rail.
        using var lying = mesh.At(new Vector3(RailX, WheelRadius, z), roll: -90);
        mesh.Use(Surfaces.Matt, 0x777B81).Lathe(Vector3.Zero, Tyre, 14, crease: 20);
        // The last Lathe closes the wheel's back with a flat disc from the axle out to the flange.
        mesh.Tint(0x463E38).Lathe(Vector3.Zero, Web, 14, crease: 20)
            .Lathe(Vector3.Zero, [Tyre[0] with { X = 0 }, Tyre[0]], 14);
    }

    private static void AxleBox(MeshBuilder mesh, float z)
    {
        var hub = new Vector3(FrameX, WheelRadius, z);
        mesh.Tint(TrainColours.Chassis).Box(hub - Vector3.UnitY * 0.03f, new Vector3(0.2f, 0.12f, 0.62f))
            .Cylinder(hub - Vector3.UnitX * 0.16f, hub + Vector3.UnitX * 0.13f, 0.12f, 8)
            .Tint(0xB58A22).Disc(hub + Vector3.UnitX * 0.135f, Vector3.UnitX, 0.075f, 8);
        // Radii alternate between 0.055 and 0.085 over five steps of 0.07, which suggests a spring
        // 0.28 high without modelling a helix.
        Vector2[] coils = [.. Enumerable.Range(0, 5).Select(i => new Vector2(i % 2 == 0 ? 0.055f : 0.085f, i * 0.07f))];
        foreach (var offset in new[] { -0.22f, 0.22f })
            mesh.Tint(0x6C727A).Lathe(hub + new Vector3(0, 0.03f, offset), coils, 5, crease: 20);
    }

    private static void Frame(MeshBuilder mesh)
    {
        // Extrude works along z, so the turn carries the outline's first axis onto the car's
        // length and the thickness onto x, from 0.94 to 1.10. The scope covers this one call; what
        // follows is placed in unturned coordinates.
        using (mesh.At(Vector3.Zero, yaw: 90))
            mesh.Tint(0x464A51).Extrude(SideFrame, FrameX - 0.08f, FrameX + 0.08f, crease: 10);

        Vector2[] airSpring =
            [new(0.17f, 0), new(0.27f, 0.08f), new(0.27f, 0.2f), new(0.17f, 0.28f), new(0.17f, 0.45f)];
        // Starts at y = 0.52, the top of the side frame's dropped middle, so the two heights must
        // change together.
        mesh.Tint(0x202226).Lathe(new Vector3(FrameX - 0.04f, 0.52f, 0), airSpring, 8, SweptShapes.Smooth);
        mesh.Tint(0x3B5F8C)
            .Cylinder(
                new Vector3(FrameX + 0.13f, 0.42f, 0.36f), new Vector3(FrameX + 0.15f, 0.95f, 0.48f), 0.04f, 5,
                caps: false);
    }

    private static void CollectorShoe(MeshBuilder mesh) =>
        mesh.Tint(0x8A5A2E).Box(new Vector3(FrameX + 0.12f, 0.29f, 0), new Vector3(0.08f, 0.08f, 1.1f))
            .Tint(0xA8382A).Box(new Vector3(FrameX + 0.19f, 0.25f, 0), new Vector3(0.14f, 0.09f, 0.26f));

    private static void Motors(MeshBuilder mesh)
    {
        // The case is 0.15 narrower than the distance between the rails, leaving 0.075 a side, of
        // which the flanges take 0.03.
        mesh.Lit(default, 0.4f).Tint(TrainColours.Chassis)
            .Box(new Vector3(0, 0.55f, 0), new Vector3(RailX * 2 - 0.15f, 0.6f, 1.7f), Faces.NoTop);
        // The axles end inside the wheels, so they need no caps.
        foreach (var z in new[] { -AxleZ, AxleZ })
            mesh.Cylinder(
                new Vector3(-RailX, WheelRadius, z), new Vector3(RailX, WheelRadius, z), 0.08f, 5, caps: false);
    }
}
