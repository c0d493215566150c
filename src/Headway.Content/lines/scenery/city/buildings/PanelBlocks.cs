/*
 * Makes slabs and towers from one recipe. Slab and Tower only draw the numbers of bays in width,
 * height and depth; Block turns them into metres, captures them in a Building, and models walls,
 * roof and loggias when its delegate runs. Both long fronts are treated alike by turning the trim
 * mesh half round.
 */
namespace Headway.Content;

/// <summary>Velgrad's blocks of flats, cast in panels: long slabs and towers.</summary>
internal static class PanelBlocks
{
    private const float Bay = 3f;
    private const float LoggiaDepth = 1.1f;

    private static readonly uint[] Walls = [0xE6E1D6, 0xD8CDB8, 0xC9CDD0, 0xE3D2BE];
    private static readonly uint[] Accents = [0xB5654A, 0x5F87A3, 0xC9A45C, 0x6E9478];

    /// <summary>
    /// Gives 16, 20 or 24 bays by 9, 12 or 15 floors, so a slab is 48 to 72 m long.
    /// </summary>
    public static Building Slab(Random random) =>
        Block(random, new(16 + 4 * random.Next(3), 9 + 3 * random.Next(3), 4));

    public static Building Tower(Random random) => Block(random, new(8, 17 + 3 * random.Next(3), 7));

    private static Building Block(Random random, Vector3 bays)
    {
        var size = bays * Bay;
        return new Building(size.X + 8f, size.Z + 8f, (body, trim) =>
        {
            var (wall, accent) = (random.Paint(Walls), random.Paint(Accents));
            Facades.Panels.Walls(body, Vector3.Zero, size, wall);
            Roofs.Flat(body, Vector3.Zero, size, accent, height: 1.3f);
            body.Use(Surfaces.Matt, wall.Scaled(0.8f));
            // One roof house for every eight bays: a 48 m slab has them at -12 and 12 m, a 24 m
            // tower just one at 0. Their undersides rest at the roof's height of 1.3 m.
            for (var x = 4f * Bay - size.X / 2f; x < size.X / 2f; x += 8f * Bay)
                body.Box(new(x, size.Y + 2.6f, 0f), new(6f, 2.6f, 5f), Faces.NoBottom);
            trim.Use(Surfaces.Matt, wall.Scaled(0.55f))
                .Box(Vector3.UnitY * 0.4f, new(size.X + 0.2f, 0.8f, size.Z + 0.2f), Faces.Sides);
            for (var yaw = 0f; yaw < 360f; yaw += 180f)
                using (trim.At(Vector3.Zero, yaw))
                    for (var bay = 1; bay < bays.X; bay += 4) Loggias(trim, bay, size, wall, accent);
        });
    }

    private static void Loggias(MeshBuilder mesh, int bay, Vector3 size, Colour wall, Colour accent)
    {
        // Starts one bay up, which leaves the ground floor clear, and stands 1.1 m out from the
        // wall, within the plot's margin of 4 m.
        var left = new Vector3(bay * Bay - size.X / 2f, Bay, -size.Z / 2f - LoggiaDepth);
        mesh.Use(Surfaces.Matt, accent).Block(left, left + new Vector3(Bay, size.Y - Bay, LoggiaDepth), Faces.NoEnds);
        Facades.Panels.Face(mesh, left, left + Vector3.UnitX * Bay, size.Y - Bay, wall, firstBay: 1);
    }
}
