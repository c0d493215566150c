/*
 * Adds the loose furniture along a wall to a shared mesh. Bay moves the mesh's origin to the foot
 * of the wall in the middle of a bay and lets one of the Corners draw there, then for odd picks
 * adds a red bottle at the column. In the corner methods x is therefore 0 at the wall and negative
 * into the hall, y is 0 on the floor, and z runs along the wall. Use and Tint stay in force until
 * the next call, so the order of the drawing calls decides the colours.
 */
using static Headway.Content.HallPlan;

namespace Headway.Content;

/// <summary>What the fitters keep along the hall's walls: benches, lockers, drums, spare wheels and notices.</summary>
internal static class HallFittings
{
    private const uint DarkSteel = 0x30363C;

    /// <summary>
    /// Wheelsets is listed twice, so it fills two bays in five. The pick indexes this list by
    /// remainder and must not be negative.
    /// </summary>
    private static readonly Action<MeshBuilder>[] Corners = [Workbench, Wheelsets, Lockers, Drums, Wheelsets];

    /// <summary>
    /// The triangle is drawn twice from the same points, first filled and then stroked, so that its
    /// outline lies over the yellow.
    /// </summary>
    private static readonly Material Notice = Surfaces.Sign(128, 128, canvas =>
    {
        var ink = Colour.Hex(0x16181C);
        canvas.Fill(Colour.Hex(0xE8E4DA));
        canvas.Polygon([new(64, 10), new(110, 86), new(18, 86)], Colour.Hex(SafetyYellow));
        canvas.Polygon([new(64, 10), new(110, 86), new(18, 86)], ink, stroke: 6);
        canvas.Polygon([new(68, 32), new(53, 60), new(63, 60), new(58, 80), new(76, 53), new(66, 53)], ink);
        canvas.Text("825 V", 64, 108, 26, ink);
    });

    /// <summary>Furnishes one bay of the wall at +x; the pick repeats every few bays.</summary>
    public static void Bay(MeshBuilder mesh, float z, int pick)
    {
        // With five corners and a bottle at odd picks the whole pattern repeats after ten: pick 3
        // gives drums with a bottle, pick 8 drums without.
        using (mesh.At(HalfWidth, FloorY, z + BayLength / 2)) Corners[pick % Corners.Length](mesh);
        if (pick % 2 == 0) return;
        // The column's inner face is 0.5 m from the wall, and the bottle's axis is 0.1 m further
        // in, so its radius of 0.085 m just clears the steel.
        using var atColumn = mesh.At(HalfWidth - 0.5f, 0, z);
        mesh.Use(Surfaces.Satin, 0xC02820).Lathe(
            new Vector3(-0.1f, 0.9f, 0), [new(0, 0), new(0.085f, 0), new(0.085f, 0.45f), new(0.025f, 0.55f)], sides: 8);
        mesh.Use(Surfaces.Matt, DarkSteel).Box(new(-0.1f, 1.49f, 0), new(0.05f, 0.09f, 0.14f));
    }

    /// <summary>
    /// A notice on the wall at <paramref name="side"/> -1 or 1; it is not mirrored, or it could not be read.
    /// </summary>
    public static void WallNotice(MeshBuilder mesh, float z, float side) => mesh.Use(Notice).Picture(
        new Vector3(side * (HalfWidth - 0.02f), 1.45f, z + 0.9f), new Vector3(-side, 0, 0), new Vector2(0.5f));

    /// <summary>
    /// Block takes two opposite corners, while Box takes a middle and a size.
    /// </summary>
    private static void Workbench(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Wood, 0xB08A5C).Block(new(-0.75f, 0.85f, -1.3f), new(-0.02f, 0.92f, 1.1f));
        mesh.Use(Surfaces.Matt, 0x9AA0A4).Block(new(-0.05f, 0.92f, -1.3f), new(0, 1.8f, 1.1f));
        mesh.Tint(DarkSteel).Box(new(-0.66f, 1f, 0.8f), new(0.26f, 0.16f, 0.14f));
        foreach (var z in (float[])[-1.25f, 1.05f]) mesh.Block(new(-0.7f, 0, z - 0.03f), new(-0.05f, 0.85f, z + 0.03f));
        // The middle drops by half the length, so the tools all hang from 1.65 m and differ only
        // at their lower ends. They touch the board behind, so the left face is enough.
        for (var tool = 0; tool < 9; tool++)
        {
            var length = 0.2f + 0.25f * Noise.Hash(tool, 5);
            mesh.Box(new(-0.06f, 1.65f - length / 2, -1.1f + tool * 0.24f), new(0.02f, length, 0.04f), Faces.Left);
        }

        Cabinet(mesh, new Vector3(-0.35f, 0.1f, 1.7f), new Vector3(0.55f, 0.9f, 0.8f), 0xB83026, drawers: 5);
        Cabinet(mesh, new Vector3(-0.38f, 0.1f, -0.8f), new Vector3(0.6f, 0.72f, 0.7f), 0x40688C, drawers: 3);
    }

    /// <summary>
    /// The foot is the middle of the body's underside, and its height is also the space that the
    /// plinth fills.
    /// </summary>
    private static void Cabinet(MeshBuilder mesh, Vector3 foot, Vector3 size, uint colour, int drawers)
    {
        mesh.Use(Surfaces.Satin, colour).BevelledBox(foot + Vector3.UnitY * size.Y / 2, size, 0.02f);
        // The scale applies after the height is replaced, so the plinth is a tenth smaller than
        // the body and stands back under it.
        mesh.Use(Surfaces.Matt, DarkSteel)
            .Box(foot with { Y = foot.Y / 2 }, size with { Y = foot.Y } * 0.9f, Faces.Sides);
        mesh.Tint(0xD0D4D8);
        // Handles sit 0.7 of the way up their drawers: with five drawers in 0.9 m, the lowest is
        // 0.126 m above the foot.
        for (var i = 0; i < drawers; i++)
            mesh.Box(
                foot + new Vector3(-size.X / 2, size.Y * (i + 0.7f) / drawers, 0), new(0.03f, 0.025f, size.Z * 0.8f));
    }

    private static void Lockers(MeshBuilder mesh)
    {
        for (var i = 0; i < 6; i++)
        {
            var z = -1.1f + i * 0.46f;
            // The material is set again for each locker because the handle below switches to dark
            // steel. The fifth locker has a colour of its own.
            mesh.Use(Surfaces.WornPaint, i == 4 ? 0x8C9C94u : 0x98A4ACu)
                .Box(new(-0.26f, 0.92f, z), new(0.5f, 1.84f, 0.44f), Faces.NoBottom);
            mesh.Use(Surfaces.Matt, DarkSteel).Box(new(-0.52f, 1f, z + 0.15f), new(0.02f, 0.14f, 0.03f));
            for (var vent = 0; vent < 3; vent++)
                mesh.Box(new(-0.51f, 1.55f + vent * 0.06f, z), new(0.01f, 0.02f, 0.24f), Faces.Left);
        }
    }

    private static void Drums(MeshBuilder mesh)
    {
        // Points are radius and height, from the foot up. The last has radius 0 and closes the lid
        // 2 cm below the rim.
        Vector2[] profile =
        [
            new(0.28f, 0), new(0.28f, 0.27f), new(0.3f, 0.29f), new(0.28f, 0.31f), new(0.28f, 0.57f), new(0.3f, 0.59f),
            new(0.28f, 0.61f), new(0.29f, 0.88f), new(0, 0.86f),
        ];
        mesh.Use(Surfaces.Wood, 0xA88C64).Block(new(-0.8f, 0, -1.4f), new(-0.05f, 0.13f, 0.6f), Faces.NoBottom);
        uint[] colours = [0x2C5C9C, 0x2C5C9C, 0xB0482C];
        // The drums stand on the pallet's top at 0.13 m; a pitch of 0.64 m leaves 4 cm between
        // ribs of 0.3 m radius.
        for (var i = 0; i < colours.Length; i++)
            mesh.Use(Surfaces.Satin, colours[i]).Lathe(new(-0.42f, 0.13f, -1.05f + i * 0.64f), profile);
        mesh.Use(Surfaces.Wood, 0xC0A070).Box(new(-0.42f, 0.35f, 1.4f), new(0.7f, 0.7f, 1f), Faces.NoBottom)
            .Box(new(-0.38f, 0.92f, 1.35f), new(0.5f, 0.44f, 0.66f), Faces.NoBottom);
    }

    private static void Wheelsets(MeshBuilder mesh)
    {
        const float Radius = 0.43f;
        // Points are radius and distance along the axle from its middle. The largest radius must
        // stay equal to Radius, which lifts the axle so that the wheels touch the floor.
        Vector2[] half =
        [
            new(0.08f, 0), new(0.08f, 0.66f), new(0.34f, 0.72f), new(Radius, 0.7f), new(Radius, 0.73f),
            new(0.4f, 0.75f),
            new(0.39f, 0.84f), new(0.33f, 0.84f), new(0.3f, 0.79f), new(0.12f, 0.84f), new(0.06f, 0.86f),
            new(0.06f, 1.02f),
            new(0, 1.02f),
        ];
        mesh.Use(Surfaces.Satin, 0x6C645E);
        // Pitching the half by 90 degrees each way lays it along the wall, and the two open ends
        // meet at distance 0 to make one axle 2.04 m long.
        foreach (var pitch in (float[])[90, -90])
        {
            using (mesh.At(new Vector3(-0.55f, Radius, 0), pitch: pitch)) mesh.Lathe(Vector3.Zero, half, sides: 14);
        }
    }
}
