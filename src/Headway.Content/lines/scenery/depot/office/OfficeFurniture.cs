/*
 * Furnishes the drivers' room by drawing each piece into the mesh that DriversRoom is building.
 * Build pairs a footprint from OfficePlan with a turn and a drawing method, and its local Place
 * moves the origin to the footprint's centre on the floor while that method runs. Drawers, Legs
 * and Chair are shared parts that larger pieces call, and small props come from OfficeFittings.
 * Material and colour persist on the mesh between calls, and some pieces rely on what a helper has
 * left set.
 */
using static Headway.Content.OfficePlan;

namespace Headway.Content;

/// <summary>The furniture of the drivers' room. Each piece is modelled on the floor at the origin, facing +z.</summary>
internal static class OfficeFurniture
{
    /// <summary>
    /// Shared by the desk and the mess table, whose tops, supports and props are all placed from
    /// it.
    /// </summary>
    private const float TableTop = 0.75f;
    private const uint Beech = 0xC9A06A, Graphite = 0x33383E, Aluminium = 0xBFC4C9;

    public static void Build(MeshBuilder mesh)
    {
        // The desk, lockers, table and counter take their size from the footprint's Width and
        // Length, which works because their turn is 0; a quarter turn would swap the two. The
        // chair, cabinets, sofa and plant have fixed sizes, so a new footprint moves them without
        // resizing them.
        Place(Desk, 0f, DispatchersDesk);
        Place(DeskChair, 165f, SwivelChair);
        Place(Cabinets, 180f, FilingCabinets);
        Place(Lockers, 0f, LockerRow);
        Place(Table, 0f, MessTable);
        Place(Counter, 0f, TeaCounter);
        Place(Sofa, -90f, Settee);
        Place(Plant, 0f, OfficeFittings.RubberPlant);

        void Place(Patch footprint, float yaw, Action<MeshBuilder> build)
        {
            // The placement ends with this statement, so one piece's turn does not carry over to
            // the next.
            using (mesh.At(footprint.Centre(Floor), yaw)) build(mesh);
        }
    }

    private static void DispatchersDesk(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Wood, Beech).Box(new(0f, TableTop - 0.02f, 0f), new(Desk.Width, 0.04f, Desk.Length))
            .Box(new(0f, 0.46f, -0.34f), new(Desk.Width - 0.2f, 0.5f, 0.025f));
        mesh.BothSides(() =>
        {
            using var pedestal = mesh.At(0.74f, 0f, 0f);
            // The pedestal is as tall as the underside of the desk's top, which is 0.04 thick.
            Drawers(mesh, new(0.44f, TableTop - 0.04f, 0.74f), count: 3, 0x8D949A);
        });

        // Moves the origin up to the desk's surface until the method ends, so heights below are
        // measured from there. The pedestals stand on the floor and must be drawn before this.
        using var top = mesh.At(0f, TableTop, 0f);
        using (mesh.At(new Vector3(-0.5f, 0f, -0.1f), yaw: 55f)) OfficeFittings.Monitor(mesh);
        using (mesh.At(new Vector3(0.72f, 0f, -0.15f), yaw: 150f)) OfficeFittings.Telephone(mesh);
        OfficeFittings.Mug(mesh, new(0.42f, 0f, 0.2f), 0xC8442E);
        mesh.Use(Surfaces.Satin, Graphite).BevelledBox(new(-0.1f, 0.012f, 0.24f), new(0.44f, 0.024f, 0.15f), 0.006f);
        using (mesh.At(new Vector3(0.22f, 0f, -0.2f), yaw: 8f))
        {
            mesh.Use(Surfaces.Matt, 0x27466B).Box(new(0f, 0.006f, 0f), new(0.46f, 0.012f, 0.32f));
            mesh.Use(OfficePapers.Roster).Picture(new(0f, 0.018f, 0f), Vector3.UnitY, new(0.43f, 0.29f));
        }
    }

    /// <summary>
    /// Draws a cabinet standing on the origin with its drawer fronts toward +z. The body is a
    /// darker shade of the colour, so the gaps between the fronts read as shadow.
    /// </summary>
    private static void Drawers(MeshBuilder mesh, Vector3 size, int count, uint colour)
    {
        mesh.Use(Surfaces.Satin, Colour.Hex(colour).Scaled(0.85f))
            .Box(Vector3.UnitY * size.Y / 2f, size, Faces.NoBottom);
        // Shares out the height less 0.07, of which 0.06 stays free at the foot and 0.01 at the
        // top. A cabinet of 1.3 with 4 drawers gets a pitch of 0.3075; the first front is centred
        // at about 0.214 and the last one's share ends at 1.29.
        var pitch = (size.Y - 0.07f) / count;
        for (var i = 0; i < count; i++)
        {
            var front = new Vector3(0f, 0.06f + (i + 0.5f) * pitch, size.Z / 2f);
            mesh.Tint(colour).BevelledBox(front, new(size.X - 0.03f, pitch - 0.016f, 0.03f), 0.005f);
            mesh.Tint(Graphite).Box(front + Vector3.UnitZ * 0.025f, new(0.14f, 0.018f, 0.025f));
            mesh.Tint(0xF2EFE6).Box(front + new Vector3(0f, 0.055f, 0.012f), new(0.08f, 0.035f, 0.01f));
        }
    }

    private static void FilingCabinets(MeshBuilder mesh)
    {
        const float Height = 1.3f;
        mesh.BothSides(() =>
        {
            using var cabinet = mesh.At(0.25f, 0f, 0f);
            Drawers(mesh, new(0.48f, Height, 0.52f), count: 4, 0xA7AD9F);
        });
        foreach (var (i, colour) in new uint[] { 0x27466B, 0x27466B, 0x9C3328, 0x2F6B4A, 0xD2A32E, 0x27466B }.Index())
        {
            // Files stand on top of the cabinets, 0.075 apart and 0.068 thick, so a gap of 0.007
            // separates them.
            var centre = new Vector3(-0.42f + i * 0.075f, Height + 0.15f, -0.05f);
            mesh.Use(Surfaces.Matt, colour).Box(centre, new(0.068f, 0.3f, 0.27f), Faces.NoBottom);
            mesh.Tint(0xF2EFE6).Panel(centre + new Vector3(0f, 0.04f, 0.137f), Vector3.UnitZ, new(0.04f, 0.14f));
        }
    }

    private static void LockerRow(MeshBuilder mesh)
    {
        const int Count = 6;
        const float Height = 1.85f;
        // The body is 0.02 shallower than the footprint and set back by 0.01, so its back meets
        // the footprint's edge and its front lies at face. The doors are 0.03 thick and centred on
        // face, so they stick out 0.015 and stay inside the footprint.
        var (width, face) = (Lockers.Width / Count, Lockers.Length / 2f - 0.02f);
        mesh.Use(Surfaces.Satin, 0x34495E)
            .Box(new(0f, Height / 2f, -0.01f), new(Lockers.Width, Height, Lockers.Length - 0.02f));
        for (var i = 0; i < Count; i++)
        {
            // Puts the origin at the middle of door i: with doors 0.3 wide, the six centres run
            // from -0.75 to 0.75.
            using var door = mesh.At((i + 0.5f) * width - Lockers.Width / 2f, 0f, face);
            mesh.Use(Surfaces.Satin, Colour.Hex(0x5C82A8).Scaled(0.94f + 0.1f * Noise.Hash(i, 3)))
                .BevelledBox(new(0f, Height / 2f + 0.04f, 0f), new(width - 0.025f, Height - 0.13f, 0.03f), 0.006f);
            foreach (var y in (ReadOnlySpan<float>)[0.26f, 0.3f, 0.34f, 1.6f, 1.64f, 1.68f])
                mesh.Tint(0x1E2A36).Panel(new(0f, y, 0.017f), Vector3.UnitZ, new(0.24f, 0.014f));
            mesh.Tint(Aluminium).Box(new(-0.15f, 1.02f, 0.025f), new(0.025f, 0.14f, 0.025f));
            // Takes cell i from a strip of 8 numbers, so Count can grow to 8 before the strip runs
            // out.
            mesh.Use(OfficePapers.Numbers)
                .Picture(new(0f, 1.45f, 0.018f), Vector3.UnitZ, new(0.09f), TexturePart.Cell(i, 0, 8, 1));
        }

        mesh.Use(Surfaces.Matt, 0xB08D5E).Box(new(-0.7f, Height + 0.14f, 0f), new(0.5f, 0.28f, 0.38f), Faces.NoBottom);
        mesh.Use(Surfaces.Satin, 0xEE8A1F).Lathe(
            new(0.6f, Height, 0.03f),
            [new(0.16f, 0f), new(0.125f, 0.02f), new(0.11f, 0.09f), new(0.06f, 0.14f), new(0f, 0.15f)]);
    }

    private static void MessTable(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Wood, Beech).Box(new(0f, TableTop - 0.018f, 0f), new(Table.Width, 0.036f, Table.Length));
        Legs(mesh, new(Table.Width / 2f - 0.08f, TableTop - 0.036f, Table.Length / 2f - 0.08f), 0.022f);
        foreach (var (x, z, yaw) in new[] { (-0.35f, -0.55f, 4f), (0.38f, -0.6f, -9f), (0.3f, 0.33f, 172f) })
            using (mesh.At(new Vector3(x, 0f, z), yaw)) Chair(mesh);
        OfficeFittings.Mug(mesh, new(-0.4f, TableTop, -0.15f), 0xF2EFE6);
        OfficeFittings.Mug(mesh, new(0.5f, TableTop, 0.18f), 0x2F6B9A);
        using (mesh.At(new Vector3(0f, TableTop + 0.004f, 0.05f), yaw: 24f))
            mesh.Use(OfficePapers.Newspaper).Picture(Vector3.Zero, Vector3.UnitY, new(0.3f, 0.42f));
    }

    /// <summary>
    /// Draws four legs from one corner: top.X and top.Z are half the spread and top.Y is the
    /// height. The graphite finish stays set afterwards, and Chair uses it for the posts of its
    /// back.
    /// </summary>
    private static void Legs(MeshBuilder mesh, Vector3 top, float radius)
    {
        mesh.Use(Surfaces.Satin, Graphite);
        foreach (var z in new[] { -top.Z, top.Z })
            mesh.BothSides(() => mesh.Cylinder(new(top.X, 0f, z), top with { Z = z }, radius, sides: 6, caps: false));
    }

    private static void Chair(MeshBuilder mesh)
    {
        Legs(mesh, new(0.18f, 0.44f, 0.18f), 0.012f);
        mesh.BothSides(() => mesh.Cylinder(new(0.18f, 0.44f, -0.18f), new(0.18f, 0.84f, -0.23f), 0.012f, sides: 6));
        mesh.Use(Surfaces.Satin, 0xB5552F).BevelledBox(new(0f, 0.455f, 0f), new(0.42f, 0.035f, 0.42f), 0.015f)
            .BevelledBox(new(0f, 0.76f, -0.2f), new(0.42f, 0.2f, 0.028f), 0.012f);
    }

    private static void SwivelChair(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Satin, Graphite).Cylinder(new(0f, 0.08f, 0f), new(0f, 0.45f, 0f), 0.028f, sides: 8)
            .Beam(new(0f, 0.43f, -0.24f), new(0f, 0.8f, -0.29f), 0.06f, 0.02f);
        // Five spokes, 72 degrees apart. The castor's centre is as high as its radius, 0.028, so
        // that it just touches the floor.
        for (var spoke = 0; spoke < 5; spoke++)
        {
            using var turned = mesh.At(Vector3.Zero, yaw: spoke * 72f);
            mesh.Beam(new(0f, 0.11f, 0f), new(0f, 0.07f, 0.29f), 0.04f, 0.03f)
                .Cylinder(new(-0.02f, 0.028f, 0.28f), new(0.02f, 0.028f, 0.28f), 0.028f, sides: 8);
        }

        mesh.Use(Surfaces.Speckled, 0x35507A).BevelledBox(new(0f, 0.49f, 0f), new(0.48f, 0.08f, 0.46f), 0.03f)
            .BevelledBox(new(0f, 0.85f, -0.245f), new(0.44f, 0.48f, 0.07f), 0.03f);
    }

    private static void TeaCounter(MeshBuilder mesh)
    {
        const float Top = 0.9f;
        const int Doors = 4;
        var width = Counter.Width / Doors;
        mesh.Use(Surfaces.Granite, 0x6F6A63).Box(new(0f, Top - 0.02f, 0f), new(Counter.Width, 0.04f, Counter.Length));
        // The tiles run from 0.9 to 1.5, exactly filling the space between the worktop and the
        // wall cupboards. Changing Top or the 1.5 below opens a gap or an overlap.
        mesh.Use(Surfaces.Tile, 0xF1F0EA).Box(new(0f, Top + 0.3f, -0.285f), new(Counter.Width, 0.6f, 0.02f));
        // One loop draws both rows of cupboards: the base units end at 0.86, under the worktop's
        // slab, and the wall units run from 1.5 to 2.12 and are shallower. Both start at the same
        // back plane, -0.3.
        foreach (var (bottom, height, face) in new[] { (0f, Top - 0.04f, 0.26f), (1.5f, 0.62f, 0.04f) })
        {
            mesh.Use(Surfaces.Satin, 0xB9B4A6)
                .Block(new(-Counter.Width / 2f, bottom, -0.3f), new(Counter.Width / 2f, bottom + height, face));
            for (var i = 0; i < Doors; i++)
            {
                var door = new Vector3((i + 0.5f) * width - Counter.Width / 2f, bottom + height / 2f + 0.01f, face);
                mesh.Tint(0xEAE5D6).BevelledBox(door, new(width - 0.012f, height - 0.05f, 0.036f), 0.006f);
                // Handles sit at the right on even doors and at the left on odd ones, so that
                // doors pair up. They are low on the wall units and high on the base units, within
                // easy reach in both cases.
                var handle = new Vector3(i % 2 == 0 ? 0.18f : -0.18f, bottom > 0f ? -0.18f : 0.26f, 0.03f);
                mesh.Tint(Graphite).Box(door + handle, new(0.014f, 0.13f, 0.025f));
            }
        }

        using (mesh.At(-0.55f, Top, -0.03f)) OfficeFittings.Microwave(mesh);
        using (mesh.At(0.1f, Top, 0f)) OfficeFittings.Kettle(mesh);
        // The mugs alternate in depth, at -0.05, 0.05 and -0.05, and their differing x also turns
        // their handles.
        foreach (var (i, colour) in new uint[] { 0xD2A32E, 0xF2EFE6, 0x2F6B4A }.Index())
            OfficeFittings.Mug(mesh, new(0.42f + i * 0.14f, Top, i % 2 * 0.1f - 0.05f), colour);
    }

    private static void Settee(MeshBuilder mesh)
    {
        Legs(mesh, new(0.85f, 0.14f, 0.25f), 0.025f);
        mesh.Use(Surfaces.Satin, 0x5A3526).BevelledBox(new(0f, 0.23f, 0.05f), new(1.86f, 0.2f, 0.7f), 0.03f);
        // One half is drawn and mirrored. A cushion reaches from 0.01 to 0.77, so a seam of 0.02
        // is left in the middle and the arm begins right beside it.
        mesh.BothSides(() =>
        {
            mesh.Tint(0x5A3526).BevelledBox(new(0.86f, 0.4f, 0.05f), new(0.17f, 0.5f, 0.72f), 0.05f);
            mesh.Tint(0x74452F).BevelledBox(new(0.39f, 0.39f, 0.12f), new(0.76f, 0.15f, 0.58f), 0.05f)
                .BevelledBox(new(0.39f, 0.62f, -0.18f), new(0.76f, 0.48f, 0.2f), 0.06f);
        });
    }
}
