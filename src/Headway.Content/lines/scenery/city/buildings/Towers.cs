/*
 * Makes the city's tall buildings, each a Building with a footprint and a delegate that fills a
 * body mesh and, where it has a podium, a trim mesh. Stepped, Round and Mall call Podium first and
 * build on the roof point it returns; the others start from the ground. Sizes are mostly whole
 * storeys, and the random draws happen in the order of the statements, so moving one changes the
 * buildings that a given seed yields.
 */
namespace Headway.Content;

/// <summary>Haiyun's buildings: glass towers, white flats, and malls hung with signs.</summary>
internal static class Towers
{
    private const float Storey = 4f;

    private static readonly uint[] Glass = [0xFFFFFF, 0xB4DCFF, 0xB0F0E4, 0x90A8C8, 0xF0E4CC];
    private static readonly Colour White = Colour.Hex(0xECEEEE);

    public static Building Stepped(Random random) => new(44f, 42f, (body, trim) =>
    {
        var (foot, glass) = (Podium(body, trim, new Vector3(40f, 12f, 38f), random), random.Paint(Glass));
        // The first tier is 32 m by 28 m and 10 to 23 storeys high; the upper two are 24 by 24 and
        // 16 by 20, with 2 to 5 storeys.
        var size = new Vector3(8f, random.Next(10, 24), 7f) * Storey;
        for (var tier = 0; tier < 3; tier++)
        {
            Facades.Curtain.Walls(body, foot, size, glass, random.Next(32));
            Roofs.Flat(body, foot, size, White, height: 1.2f);
            // The foot has to move up by the old height, plus the 1.2 m cornice, before size is
            // replaced for the next tier.
            foot.Y += size.Y + 1.2f;
            size = new Vector3(size.X - 2f * Storey, random.Next(2, 6) * Storey, size.Z - Storey);
        }
        Mast(body, foot, 18f);
    });

    public static Building Round(Random random) => new(40f, 40f, (body, trim) =>
    {
        const int Sides = 12;
        const float Radius = 15.5f;
        var (foot, glass) = (Podium(body, trim, new Vector3(36f, 8f, 36f), random), random.Paint(Glass));
        var (height, firstBay) = (random.Next(14, 32) * Storey, random.Next(32));
        // Corners of a regular polygon. Side 12 falls on side 0 again, so the last face closes the
        // ring.
        Vector3 Rim(int side) =>
            foot + new Vector3(float.CosPi(2f * side / Sides), 0f, float.SinPi(2f * side / Sides)) * Radius;
        for (var side = 0; side < Sides; side++)
            Facades.Curtain.Face(body, Rim(side), Rim(side + 1), height, glass, firstBay + 2 * side);
        // The crown starts at radius 14.5, just inside the flat sides, whose middles are about
        // 14.97 from the axis, and so leaves no gap under its flare.
        body.Use(Surfaces.Matt, White).Lathe(foot + Vector3.UnitY * height,
            [new(Radius - 1f, 0f), new(Radius + 2f, 3f), new(Radius * 0.4f, 8f), new(0f, 8f)], Sides);
    });

    /// <summary>A thin slab between white fins, cut off at a slant.</summary>
    public static Building Blade(Random random) => new(44f, 28f, (body, _) =>
    {
        const float Slant = 20f;
        var (size, glass) = (new Vector3(9f, random.Next(18, 38), 5f) * Storey, random.Paint(Glass));
        var x = size.X / 2f;
        Facades.Curtain.Walls(body, Vector3.Zero, size, glass, random.Next(32));
        // A wedge on the flat top of the slab: nothing at -x, 20 m at +x, where the fin rises 6 m
        // above it.
        body.Use(Surfaces.Matt, 0x7090AC)
            .Extrude([new(-x, size.Y), new(x, size.Y + Slant), new(x, size.Y)], -size.Z / 2f, size.Z / 2f);
        body.Tint(White)
            .Block(new(x, 0f, -size.Z / 2f - 1f), new(x + 2f, size.Y + Slant + 6f, size.Z / 2f + 1f), Faces.NoBottom);
    });

    public static Building Flats(Random random) => new(44f, 28f, (body, _) =>
    {
        var size = new Vector3(12f, random.Next(14, 30), 6f) * Facades.Balconies.BayMetres;
        var accent = random.Paint([0xC8644A, 0x4A8CA8, 0xD8B050, 0x6A7078]);
        Facades.Balconies.Walls(body, Vector3.Zero, size, Colour.White, 4 * random.Next(8));
        Roofs.Flat(body, Vector3.Zero, size, White, height: 1.6f);
        body.Use(Surfaces.Matt, accent)
            .Block(new(-2f, 0f, -size.Z / 2f - 1f), new(2f, size.Y + 6f, size.Z / 2f + 1f), Faces.NoBottom);
    });

    public static Building Mall(Random random)
    {
        // Drawn before the delegate is made, because the footprint depends on it.
        var size = new Vector3(random.Next(9, 14), random.Next(4, 7), 7f) * Storey;
        return new Building(size.X + 4f, size.Z + 4f, (body, trim) =>
        {
            var roof = Podium(body, trim, size, random);
            Signs.Screen(body, new Vector3(-size.X / 5f, size.Y - 5.5f, -size.Z / 2f - 0.4f), 16f, random);
            // Screen builds only toward -z, so the mesh is turned a quarter either way to reach
            // the two ends. The distance is then half of size.X, plus 0.4 for half the depth of
            // the screen's box.
            for (var yaw = -90f; yaw <= 90f; yaw += 180f)
                using (body.At(Vector3.Zero, yaw))
                    Signs.Screen(body, new Vector3(0f, size.Y - 5.5f, -size.X / 2f - 0.4f), 18f, random);
            for (var x = 5f - size.X / 2f; x < size.X / 2f; x += 9f)
                Tree.Bush(roof + new Vector3(x, 0f, 4f - size.Z / 2f),
                    random.OneIn(2) ? TreeKind.Blossom : TreeKind.Lime,
                    3.5f, random.NextSingle()).Build(body);
        });
    }

    /// <summary>The television tower.</summary>
    public static Building Needle(Random random) => new(47f, 150f, (body, _) =>
    {
        // The tower stands 50 m behind the middle of its deep plot. The three lathes share this
        // foot and meet at equal radii, 16 at 129 m and 17.5 at 136 m, so the lit band sits flush.
        var foot = Vector3.UnitZ * 50f;
        body.Use(Surfaces.Matt, White)
            .Lathe(foot, [new(17f, 0f), new(8f, 16f), new(4.5f, 50f), new(3.4f, 120f), new(16f, 129f)], sides: 12);
        body.Use(OutdoorSurfaces.Lanterns, random.Paint([0x6CA8C8, 0x70B8B4]))
            .Lathe(foot, [new(16f, 129f), new(17.5f, 136f)], sides: 12);
        body.Use(Surfaces.Matt, White).Lathe(foot, [new(17.5f, 136f), new(3f, 142f), new(2f, 158f)], sides: 12);
        Mast(body, foot + Vector3.UnitY * 158f, 34f);
    });

    /// <summary>Shops under floors of glass, with banners toward the street.</summary>
    /// <returns>The middle of its roof.</returns>
    private static Vector3 Podium(MeshBuilder body, MeshBuilder trim, Vector3 size, Random random)
    {
        Facades.Curtain.Walls(body, Vector3.Zero, size, random.Paint(Glass).Scaled(0.85f), random.Next(32));
        Roofs.Flat(body, Vector3.Zero, size, White, height: 1.4f);
        trim.Use(Surfaces.Matt, White).Box(Vector3.UnitY * 4.2f, new(size.X + 3f, 0.5f, size.Z + 3f));
        // Banners start at the right-hand end and stop short of the middle, which leaves the left
        // for the mall's screen. A 40 m front gets two, at 18.5 and 10.5. The 8.6 keeps the foot
        // of the 8 m sign at 4.6 or higher, above the canopy's top at 4.45.
        for (var x = size.X / 2f - 1.5f; x > size.X / 8f; x -= 8f)
            Signs.Banner(trim, new Vector3(x, Math.Max(8.6f, size.Y - 4f), -size.Z / 2f), random);
        // The 1.4 is the cornice height given to Roofs.Flat above; change both together.
        return Vector3.UnitY * (size.Y + 1.4f);
    }

    private static void Mast(MeshBuilder mesh, Vector3 foot, float height) => mesh.Use(Surfaces.Matt, 0xD8DADC)
        .Cylinder(foot, foot + Vector3.UnitY * height, 0.9f, sides: 4, caps: false, endRadius: 0.15f);
}
