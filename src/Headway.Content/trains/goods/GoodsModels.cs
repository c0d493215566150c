/*
 * Draws the things a driver can keep in the cab, each method adding tinted shapes to the
 * MeshBuilder it is given. CabGoods calls one on a fresh mesh and afterwards works out the light
 * from the normals, so the models set only shape and tint. Cord and Pennant make one object on two
 * nodes, of which only the flag's has a ShakeComponent.
 */
namespace Headway.Content;

/// <summary>The cab's goods, in hundredths of the instrument panel's unit. The driver is towards -z.</summary>
internal static class GoodsModels
{
    private const float Unit = 0.01f;
    private const int Round = 16;
    private const uint Black = 0x16161A;
    private const uint Gold = 0xE8B53A;

    public static void Duck(MeshBuilder mesh)
    {
        // The scaled frame lasts until the method returns; a shape drawn before this line would
        // come out a hundred times too large.
        using var _ = mesh.At(Vector3.Zero, yaw: -55, scale: Unit);
        mesh.Tint(0xFFCE1F)
            .Sphere(new(0, 2.5f, 0), new Vector3(3.3f, 2.8f, 4.3f), Round)
            .Sphere(new(0, 6.6f, -1.8f), 2.4f, Round)
            .Cylinder(new(0, 3f, 2.6f), new(0, 5.4f, 5.2f), 1.7f, Round, endRadius: 0.2f);
        mesh.Tint(0xF0641E).Sphere(new(0, 6.1f, -4.2f), new Vector3(1.3f, 0.5f, 1.3f));
        mesh.BothSides(() => mesh
            .Tint(0xF2B010).Sphere(new(2.9f, 3f, 0.4f), new Vector3(0.8f, 1.5f, 2.5f))
            .Tint(Black).Sphere(new(1.35f, 7.4f, -3.5f), 0.38f));
    }

    public static void Cactus(MeshBuilder mesh)
    {
        const float Arm = 0.95f;
        using var _ = mesh.At(Vector3.Zero, scale: Unit);
        mesh.Tint(0xB9603A)
            .Lathe(Vector3.Zero, [new(2.1f, 0), new(2.8f, 3.4f), new(3.1f, 3.4f), new(3.1f, 4.3f)], Round);
        // The soil lies 0.1 below the rim's 4.3 and 0.05 inside its 3.1, so it stays within the
        // pot, and it buries the stem's foot at 4.
        mesh.Tint(0x3A2A20).Disc(new(0, 4.2f, 0), Vector3.UnitY, 3.05f);
        mesh.Tint(0x3F9150)
            .Cylinder(new(0, 4, 0), new(0, 10.6f, 0), 1.5f, Round).Sphere(new(0, 10.6f, 0), 1.5f, Round)
            .Tube([new(1, 6.4f, 0), new(2.5f, 6.6f, 0), new(3.2f, 7.4f, 0), new(3.3f, 9.4f, 0)], Arm, 10)
            .Sphere(new(3.3f, 9.4f, 0), Arm)
            .Tube([new(-1, 7.6f, 0), new(-2.4f, 7.8f, 0), new(-3, 8.6f, 0), new(-3.1f, 10.2f, 0)], Arm, 10)
            .Sphere(new(-3.1f, 10.2f, 0), Arm);
        for (var petal = 0; petal < 5; petal++)
        {
            // The petals stand 72 degrees apart in an upright ring, the first at its top, x 0 and
            // y 12.7. The ring's centre, 12.2, is just over the stem's end at 10.6 + 1.5 = 12.1.
            var (sin, cos) = MathF.SinCos(petal * MathF.Tau / 5);
            mesh.Tint(0xF2709C).Sphere(new(0.6f * sin, 12.2f + 0.5f * cos, -0.5f), 0.45f, 6);
        }
    }

    public static void Mug(MeshBuilder mesh)
    {
        const float Radius = 3f, Height = 7.2f;
        using var _ = mesh.At(Vector3.Zero, scale: Unit);
        // The outline climbs the outside, crosses the lip and goes only 1 down the inside, to 6.2.
        // The disc at 6.4 covers the missing wall, so it must not sink below that.
        mesh.Tint(0xEDEBE4).Lathe(Vector3.Zero,
            [new(2.6f, 0), new(Radius, 0.5f), new(Radius, Height), new(2.7f, Height), new(2.7f, Height - 1)], Round);
        // The arc's ends are at x 2.8, inside the wall's 3, which hides them. Without a tint of
        // its own the handle keeps the mug's.
        var handle = Outlines.Arc(new Vector2(Radius - 0.2f, 3.9f), 2.1f, -90, 90, 8);
        mesh.Tube([.. handle.Select(at => new Vector3(at, 0))], 0.45f, 8);
        mesh.Tint(0x5A2E14).Disc(new(0, Height - 0.8f, 0), Vector3.UnitY, 2.72f);
        mesh.Tint(0xD9342B).Cylinder(new(0, 3, 0), new(0, 5, 0), Radius + 0.05f, Round, caps: false);
        mesh.Tint(0xB8BEC6).Cylinder(new(0, 5, 0), new(-2.9f, 10.4f, 0.6f), 0.16f, 6)
            .Sphere(new(-2.9f, 10.4f, 0.6f), 0.35f);
    }

    public static void Cat(MeshBuilder mesh)
    {
        const uint Ginger = 0xE08A38, Cream = 0xF6EBD8;
        // Shared by the tube's end and the cream ball, so that they stay together.
        var tailTip = new Vector3(4.3f, 4.6f, 0.6f);
        using var _ = mesh.At(Vector3.Zero, yaw: -15, scale: Unit);
        mesh.Tint(Ginger)
            .Sphere(new(0, 3.2f, 0), new Vector3(2.9f, 3.7f, 2.6f), Round)
            .Sphere(new(0, 8.2f, -0.4f), new Vector3(2.7f, 2.3f, 2.2f), Round)
            .Tube([new(1.5f, 0.7f, 1.5f), new(3.8f, 0.9f, 0.8f), new(4.6f, 2.4f, 0.6f), tailTip], 0.55f, 8);
        mesh.Tint(Cream).Sphere(tailTip, 0.6f).Sphere(new(0, 3.4f, -1.3f), new Vector3(1.7f, 2.4f, 1.5f));
        mesh.Tint(0xD9342B).Cylinder(new(0, 5.9f, -0.2f), new(0, 6.5f, -0.2f), 2.05f, Round);
        mesh.Tint(0xE8708A).Sphere(new(0, 7.95f, -2.7f), 0.26f, 6);
        mesh.BothSides(() => mesh
            .Tint(Ginger).Cylinder(new(1.4f, 9.4f, -0.4f), new(2.1f, 11.8f, -0.4f), 1.05f, 8, endRadius: 0.05f)
            .Tint(Cream).Sphere(new(1.1f, 0.6f, -2.1f), 0.85f).Sphere(new(0.45f, 7.5f, -2.25f), 0.55f)
            .Tint(Black).Sphere(new(1.05f, 8.7f, -2.3f), 0.34f, 8));
    }

    /// <summary>Runs up out of sight.</summary>
    public static void Cord(MeshBuilder mesh) =>
        mesh.Tint(Gold).Tube([Vector3.Zero, new(0, 45 * Unit, 0)], 0.08f * Unit, 4);

    /// <summary>Hangs from the origin.</summary>
    public static void Pennant(MeshBuilder mesh)
    {
        var toDriver = -Vector3.UnitZ;
        // Lowers the frame by as much as the strings rise in it, 3.5, so that they meet at the
        // origin, where Cord starts.
        using var _ = mesh.At(new Vector3(0, -3.5f * Unit, 0), yaw: 18, scale: Unit);
        mesh.Tint(Gold).Polygon(Shield(1f), Vector3.Zero, toDriver)
            .Cylinder(new(-4.6f, 0, 0), new(4.6f, 0, 0), 0.25f, 6)
            .Tube([new(-4, 0, 0), new(0, 3.5f, 0)], 0.08f, 4).Tube([new(4, 0, 0), new(0, 3.5f, 0)], 0.08f, 4)
            .Cylinder(new(0, -13.6f, 0), new(0, -11, 0), 0.55f, 8, endRadius: 0.1f);
        // Each layer from here on lies 0.05 nearer the driver, so that it is not lost in the one
        // behind. At 0.88 this shield is 3.52 wide each side against 4, which leaves a gold
        // border.
        mesh.Tint(0xB01F2A).Polygon(Shield(0.88f), new(0, -0.6f, -0.05f), toDriver);
        mesh.Tint(Gold).Disc(new(0, -4, -0.1f), toDriver, 2.3f);
        mesh.Tint(0xB01F2A).Disc(new(0, -4, -0.15f), toDriver, 1.6f);
        mesh.Tint(0xF2F0E8).Panel(new(0, -4, -0.2f), toDriver, new Vector2(1.8f, 1.8f));

        static Vector2[] Shield(float size) => Array.ConvertAll<Vector2, Vector2>(
            [new(-4, 0), new(-4, -7), new(0, -11), new(4, -7), new(4, 0)], at => at * size);
    }
}
