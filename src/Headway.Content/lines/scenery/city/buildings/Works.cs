/*
 * Makes factories and their plant, each a Building whose delegate puts the main masses in the body
 * mesh and, in some, pipes and small parts in the trim mesh. Round shapes are turned from profiles
 * of radius and height, and repeated parts come from loops over x, height or yaw. Chimney and Main
 * are shared helpers. A mesh keeps the material and tint last set, and several steps rely on that,
 * so their order matters.
 */
namespace Headway.Content;

/// <summary>Heavy industry: sheds, chimneys, furnaces, cooling towers and tanks.</summary>
internal static class Works
{
    private static readonly uint[] Cladding = [0x9AA8B0, 0xB0A890, 0x7A94A0, 0xA87860, 0x8C9888];
    private static readonly Colour Rust = Colour.Hex(0x7A4A34);
    private static readonly Colour Soot = Colour.Hex(0x3A3836);

    /// <summary>A hall under a saw-tooth roof, with a main along its front.</summary>
    public static Building Shed(Random random)
    {
        const float Tooth = 7f, Rise = 3.6f;
        var teeth = random.Next(5, 8);
        // Five to seven teeth give a hall 35 to 49 m long, and its height is 8 or 15 m. These are
        // drawn outside the delegate because the footprint needs them.
        var size = new Vector3(teeth * Tooth, random.Next(1, 3) * 7f + 1f, 28f);
        return new Building(size.X + 3f, size.Z + 5f, (body, trim) =>
        {
            var (paint, z) = (random.Paint(Cladding), size.Z / 2f);
            Facades.Sheeting.Walls(body, Vector3.Zero, size, paint, random.Next(32));
            // The 1 m margin keeps a rounding error from adding a tooth past the end. Five teeth
            // start at -17.5, -10.5, -3.5, 3.5 and 10.5.
            for (var x = -size.X / 2f; x < size.X / 2f - 1f; x += Tooth)
                body.Use(OutdoorSurfaces.Roofing, paint.Scaled(0.8f))
                    .Extrude([new(x, size.Y), new(x, size.Y + Rise), new(x + Tooth, size.Y)], -z, z);
            trim.Use(OutdoorSurfaces.Brick)
                .Box(Vector3.UnitY * 0.9f, new(size.X + 0.3f, 1.8f, size.Z + 0.3f), Faces.Sides);
            // The door lies 0.25 m before the wall, in front of the brick base, which stands out
            // 0.15 m.
            trim.Use(OutdoorSurfaces.Roofing, 0x3C5A6A).Panel(new(0f, 2.2f, -z - 0.25f), -Vector3.UnitZ, new(6f, 4.4f));
            Main(trim, size.X / 2f, -z - 1.6f, random.Paint([0xC8A030, 0xB8BCC0]));
        });
    }

    public static Building BoilerHouse(Random random) => new(44f, 24f, (body, _) =>
    {
        var (foot, size) = (Vector3.UnitX * -6f, new Vector3(28f, 16f, 20f));
        Facades.Warehouse.Walls(body, foot, size, Colour.Hex(0xD0C4BC), random.Next(32));
        Roofs.Pitched(body, foot, size, 4f, Colour.Hex(0x5A6068), OutdoorSurfaces.Brick, Colour.Hex(0xD0C4BC));
        // The house ends at x = 8 and the chimney's foot begins at 11.8, so they stand clear of
        // each other.
        Chimney(body, Vector3.UnitX * 15f, random.Between(48f, 78f), isBanded: random.OneIn(2));
    });

    /// <summary>A blast furnace with its stoves, its downcomer and the incline that feeds it.</summary>
    public static Building Furnace(Random random) => new(52f, 24f, (body, trim) =>
    {
        var (stack, top) = (Vector3.UnitX * -6f, new Vector3(-6f, 38f, 0f));
        body.Use(OutdoorSurfaces.Girder, Rust)
            .Lathe(stack, [new(5f, 0f), new(6.5f, 12f), new(4f, 32f), new(1.5f, 38f)], 10);
        // The pipe leaves the furnace top, climbs to 45 m, slopes down past the stoves and drops
        // to the ground at x = 10.
        Vector3[] downcomer = [top, top with { Y = 45f }, new(-2f, 45f, 3f), new(10f, 16f, 8f), new(10f, 0f, 8f)];
        body.Use(Surfaces.Matt, Soot).Tube(downcomer, 1.1f).Beam(new(-25f, 0f, 0f), top, 3f, 1.8f, Faces.NoEnds);
        for (var x = 6f; x < 24f; x += 7.5f)
            body.Use(OutdoorSurfaces.Girder, random.Paint([0x8A8C8C, 0x8A6A58]))
                .Lathe(new(x, 0f, -3f), [new(3.3f, 0f), new(3.3f, 26f), new(2.3f, 28.6f), new(0f, 29.6f)], 8);
        // Platforms at 12, 22 and 32 m.
        for (var y = 12f; y < 36f; y += 10f)
            body.Use(Surfaces.Matt, Soot).Box(stack + Vector3.UnitY * y, new(14f, 0.5f, 14f));
        // Four legs, made by turning one corner about the stack. They end at 32 m, the height of
        // the top platform, and take their material from the loop above, so that loop must come
        // first.
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
            using (body.At(stack, yaw)) body.Box(new(6.6f, 16f, 6.6f), new(0.5f, 32f, 0.5f), Faces.Sides);
        trim.Use(Surfaces.Glowing, 0xFF7A20)
            .Panel(stack + new Vector3(0f, 2.4f, -5.7f), -Vector3.UnitZ, new(2.4f, 2.4f));
        Main(trim, 24f, -10f, Rust);
    });

    public static Building CoolingTower(Random random) => new(46f, 46f, (body, _) =>
    {
        // The shell narrows to 12.6 at 46 m and widens again. Its profile stops short of the axis,
        // so the top stays open.
        Vector2[] shell = [new(22f, 0f), new(16.5f, 18f), new(13f, 36f), new(12.6f, 46f), new(13.8f, 56f)];
        using (body.At(Vector3.Zero, scale: random.Between(0.8f, 1f)))
            body.Use(OutdoorSurfaces.Concrete, 0xBDB8AC).Lathe(Vector3.Zero, shell, sides: 14);
    });

    public static Building Gasholder(Random random) => new(36f, 36f, (body, _) =>
    {
        const int Columns = 10;
        const float Radius = 16.5f, Frame = 26f;
        // The holder's dome adds 2.5 m, so even the fullest reaches only 23.5 m and stays within
        // the 26 m frame.
        var filled = random.Between(10f, 21f);
        body.Use(OutdoorSurfaces.Girder, 0x8C9890)
            .Lathe(Vector3.Zero, [new(Radius - 1f, 0f), new(Radius - 1f, filled), new(0f, filled + 2.5f)], 14);
        body.Use(Surfaces.Matt, Rust);
        // Where the neighbouring column stands, a tenth of a turn on. Each pass builds one post,
        // the rail to its neighbour and a brace down to half height; ten turned copies close the
        // ring.
        var next = new Vector3(float.SinPi(2f / Columns), 0f, float.CosPi(2f / Columns)) * Radius;
        for (var column = 0; column < Columns; column++)
            using (body.At(Vector3.Zero, yaw: 360f * column / Columns))
                body.Cylinder(new(0f, 0f, Radius), new(0f, Frame, Radius), 0.45f, sides: 3, caps: false)
                    .Cylinder(new(0f, Frame, Radius), next with { Y = Frame }, 0.45f, sides: 3, caps: false)
                    .Cylinder(new(0f, Frame, Radius), next with { Y = Frame / 2f }, 0.22f, sides: 3, caps: false);
    });

    public static Building Tanks(Random random) => new(42f, 18f, (body, trim) =>
    {
        var (height, paint) = (random.Between(9f, 17f), random.Paint([0xDCDCD4, 0xB8BCC0, 0xC8BCA0]));
        for (var x = -13.5f; x < 14f; x += 13.5f)
            body.Use(OutdoorSurfaces.Girder, paint)
                .Lathe(Vector3.UnitX * x, [new(6f, 0f), new(6f, height), new(0f, height + 1.4f)], 10);
        trim.Use(Surfaces.Matt, Soot).Box(Vector3.UnitY * (height + 1.4f), new(28f, 0.3f, 1.2f));
        Main(trim, 20f, -7.8f, Colour.Hex(0xC8A030));
    });

    private static void Chimney(MeshBuilder mesh, Vector3 foot, float height, bool isBanded)
    {
        const float Band = 0.08f;
        // Adds a stretch of the shaft between two shares of its height, in the material set last.
        // The radius shrinks evenly from 3.2 to 1.7, so neighbouring stretches meet without a
        // step.
        void Length(float from, float to) => mesh.Lathe(foot,
            [new(float.Lerp(3.2f, 1.7f, from), from * height), new(float.Lerp(3.2f, 1.7f, to), to * height)], sides: 8);

        mesh.Use(isBanded ? OutdoorSurfaces.Concrete : OutdoorSurfaces.Brick, 0xCCC4B8);
        // The plain shaft ends where the bands begin: at 1 - 5 x 0.08 = 0.6 of the height when
        // banded, otherwise at 0.92 under a single soot band.
        Length(0f, 1f - (isBanded ? 5f : 1f) * Band);
        for (var band = isBanded ? 5 : 1; band > 0; band--)
        {
            // Bands count down to 1 at the top, so the odd colour both starts and ends the row of
            // five.
            mesh.Use(Surfaces.Matt, !isBanded ? Soot : Colour.Hex(band % 2 == 1 ? 0xB8402Eu : 0xE4E0D8u));
            Length(1f - band * Band, 1f - (band - 1) * Band);
        }
    }

    /// <summary>A pipe on posts, along x.</summary>
    private static void Main(MeshBuilder mesh, float halfLength, float z, Colour paint)
    {
        const float Height = 5.4f;
        Vector3[] way =
            [new(-halfLength, 0f, z), new(-halfLength, Height, z), new(halfLength, Height, z), new(halfLength, 0f, z)];
        mesh.Use(Surfaces.Matt, paint).Tube(Outlines.Rounded(way, 1f, 1), 0.45f, sides: 5);
        // Posts start 8 m in from one end and stop at least 4 m before the other. A half length of
        // 24 gives posts at -16, -4 and 8.
        for (var x = 8f - halfLength; x < halfLength - 4f; x += 12f)
            mesh.Tint(Soot).Box(new(x, Height / 2f, z), new(0.25f, Height, 0.25f), Faces.Sides);
    }
}
