/*
 * Models container stacks, two kinds of crane and a lighthouse, each as a Building whose delegate
 * runs later with the generator it was given. Containers and Cargo share Stacks, JibCrane hands
 * its jib to Lattice, and GantryCrane hangs a box of ContainerSize from its boom. Heights count
 * from the surface a model is placed on, and the cranes reach toward +z, so the pose must face the
 * water.
 */
namespace Headway.Content;

/// <summary>Cranes, cargo and the harbour light. On a quay the water lies toward +z.</summary>
internal static class Quayside
{
    public static readonly Vector3 ContainerSize = new(12.2f, 2.6f, 2.44f);

    private static readonly uint[] ContainerPaint =
        [0xB0402E, 0x2C5C9C, 0x3A7A58, 0xD88A2A, 0xC8C8C4, 0x7A3030, 0x2A8C9C];
    private static readonly Colour Iron = Colour.Hex(0x2C2E30);

    public static Building Containers(Random random) =>
        new(42f, 16f, (body, _) => Stacks(body, Vector3.Zero, along: 3, across: 4, highest: 4, random));

    public static Building Cargo(Random random) =>
        new(28f, 8f, (body, _) => Stacks(body, Vector3.Zero, along: 2, across: 2, highest: 2, random));

    /// <summary>Containers piled to uneven heights, lying along x.</summary>
    public static void Stacks(MeshBuilder mesh, Vector3 foot, int along, int across, int highest, Random random)
    {
        // Gaps of 0.7 m end to end and 0.15 m side by side, but none in height, since the boxes
        // rest on each other.
        var pitch = ContainerSize + new Vector3(0.7f, 0f, 0.15f);
        for (var i = 0; i < along * across; i++)
        {
            // The lowest pile is two under the highest, but at least one: a highest of 4 gives 2
            // to 4 tiers, a highest of 2 gives 1 or 2.
            var (row, tiers) = (i / along, random.Next(Math.Max(1, highest - 2), highest + 1));
            for (var tier = 0; tier < tiers; tier++)
            {
                // Counts in containers from the middle of the stack, then is scaled by the pitch.
                // The half added to the tier sets the lowest box on the ground, not halfway into
                // it.
                var place = new Vector3(i % along - (along - 1) / 2f, tier + 0.5f, row - (across - 1) / 2f);
                // Only the top box needs its lid; those below are covered by the next one.
                mesh.Use(OutdoorSurfaces.Roofing, random.Paint(ContainerPaint))
                    .Box(foot + place * pitch, ContainerSize, tier == tiers - 1 ? Faces.NoBottom : Faces.Sides);
            }
        }
    }

    /// <summary>A luffing crane on a portal, slewed any way toward the water.</summary>
    public static Building JibCrane(Random random) => new(10f, 10f, (body, _) =>
    {
        const float Portal = 13f;
        var paint = random.Paint([0xD8A428, 0xD8A428, 0x7C98A4]);
        body.Use(Surfaces.Matt, paint).Box(Vector3.UnitY * Portal, new(5.4f, 1f, 5.4f));
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
            using (body.At(Vector3.Zero, yaw))
                body.Beam(new(4f, 0f, 4f), new(2.3f, Portal, 2.3f), 0.7f, 0.7f, Faces.NoEnds)
                    .Beam(new(3.3f, 5.5f, 3.3f), new(-2.3f, Portal, 2.3f), 0.3f, 0.3f, Faces.NoEnds)
                    .Beam(new(3.3f, 5.5f, 3.3f), new(-3.3f, 5.5f, 3.3f), 0.4f, 0.4f, Faces.NoEnds);

        // What follows turns with the cab, up to 50 degrees either way from the water, and is
        // measured from the top of the portal at 13.5 m.
        using var slewed = body.At(Vector3.UnitY * (Portal + 0.5f), yaw: random.Between(-50f, 50f));
        Vector3 head = new(0f, 13f, -1f), tip = new(0f, random.Between(18f, 28f), 21f);
        body.Use(OutdoorSurfaces.Roofing, paint).Block(new(-2.2f, 0f, -5f), new(2.2f, 4f, 2.6f));
        body.Use(Surfaces.Matt, 0x26303A).Block(new(-2.25f, 2f, 0.8f), new(2.25f, 3.4f, 2.65f), Faces.Sides);
        body.Tint(paint).Beam(new(0f, 4f, -4.4f), head, 0.4f, 0.4f, Faces.NoEnds)
            .Beam(new(0f, 4f, 1.6f), head, 0.5f, 0.5f, Faces.NoEnds);
        // The jib's foot is fixed at the front of the cab while the tip's height was drawn, so a
        // higher tip makes a steeper jib, and the cables that end at the tip follow it.
        Lattice(body, new Vector3(0f, 1f, 2.6f), tip);
        body.Tint(Iron).Cylinder(head, tip, 0.1f, sides: 3, caps: false)
            .Cylinder(tip, tip with { Y = 5f }, 0.08f, sides: 3, caps: false)
            .Box(tip with { Y = 4.6f }, new(0.6f, 1.1f, 0.6f));
    });

    /// <summary>A container crane, its boom out over the ship.</summary>
    public static Building GantryCrane(Random random) => new(18f, 14f, (body, _) =>
    {
        const float Boom = 31f, Half = 7.5f, Rail = 5.5f;
        Vector3 apex = new(0f, Boom + 17f, Rail), tip = new(0f, Boom + 1f, 44f), tail = new(0f, Boom + 1f, -15f);
        // Only the right half is modelled. The cross beams start at x = 0 and the struts end at
        // the apex there, so the mirrored half joins without a gap.
        body.Use(Surfaces.Matt, 0xD8482E).BothSides(() =>
        {
            foreach (var z in (ReadOnlySpan<float>)[-Rail, Rail])
                body.Box(new(Half, Boom / 2f, z), new(1.2f, Boom, 1.2f), Faces.Sides)
                    .Block(new(0f, Boom - 1.4f, z - 0.5f), new(Half, Boom, z + 0.5f))
                    .Block(new(0f, 0.6f, z - 0.5f), new(Half + 1.5f, 2f, z + 0.5f), Faces.NoBottom)
                    .Beam(new(Half, Boom, z), apex, 0.7f, 0.7f, Faces.NoEnds);
            body.Beam(new(Half, 13f, -Rail), new(Half, 13f, Rail), 1f, 1.2f, Faces.NoEnds)
                .Beam(new(Half, 13f, -Rail), new(Half, Boom - 1f, Rail), 0.6f, 0.6f, Faces.NoEnds);
        });
        body.Tint(0xECECE8).Beam(tail, tip, 3f, 1.9f).Box(new(0f, Boom + 4f, -9f), new(6f, 4f, 9f));
        // Stays run from the apex to both ends of the boom and to a point 65 percent along it,
        // about 23 m out.
        foreach (var end in (ReadOnlySpan<Vector3>)[tail, tip, Vector3.Lerp(tail, tip, 0.65f)])
            body.Cylinder(apex, end, 0.2f, sides: 3, caps: false);

        // Moorings sets the crane 7 m behind the quay's edge, so the load hangs 3 to 15 m beyond
        // it, near the ship, which is centred 12 m out.
        var load = new Vector3(0f, random.Between(19f, 25f), random.Between(10f, 22f));
        // The trolley shares the load's z, so the ropes hang straight in side view, closing from 4
        // m either side of the middle at the load to 1.5 m at the boom.
        body.Tint(Iron).Box(load with { Y = Boom - 0.8f }, new(4f, 1.6f, 3f))
            .BothSides(() => body.Cylinder(load + Vector3.UnitX * 4f, load with { X = 1.5f, Y = Boom }, 0.08f, sides: 3,
                caps: false));
        body.Use(OutdoorSurfaces.Roofing, random.Paint(ContainerPaint)).Box(load, ContainerSize);
    });

    /// <summary>A banded tower at the end of a breakwater.</summary>
    public static Building Lighthouse(Random random) => new(20f, 20f, (body, _) =>
    {
        const float Mole = 3.4f, Band = 5f;
        using (body.At(Vector3.Zero, yaw: random.Between(60f, 80f)))
            body.Use(OutdoorSurfaces.Concrete, 0x8E8A82)
                .Extrude([new(-9f, -0.5f), new(-5f, Mole), new(5f, Mole), new(9f, -0.5f)], -8f, 170f);
        // Each band starts with the radius at which the one below ends, so the taper is unbroken:
        // from 4 m at the foot to 2.25 m at the top of the fifth band.
        for (var band = 0; band < 5; band++)
            body.Use(Surfaces.Matt, band % 2 == 0 ? 0xF0EEE8u : 0xC0362Cu).Lathe(Vector3.UnitY * (Mole + band * Band),
                [new(4f - 0.35f * band, 0f), new(3.65f - 0.35f * band, Band)], sides: 10);
        // The height must match the five bands above the mole: 3.4 + 25 = 28.4 m. A change to
        // their number has to be made here too.
        var gallery = Vector3.UnitY * (Mole + 5f * Band);
        body.Tint(Iron).Cylinder(gallery, gallery + Vector3.UnitY * 0.6f, 3.4f)
            .Lathe(gallery, [new(2.4f, 3.4f), new(0f, 5.4f)], 10);
        body.Use(OutdoorSurfaces.Lanterns, 0xF2EEDF)
            .Cylinder(gallery, gallery + Vector3.UnitY * 3.4f, 1.8f, 8, caps: false);
    });

    /// <summary>A jib of two chords, deepest in its middle, with zigzag bracing between.</summary>
    private static void Lattice(MeshBuilder mesh, Vector3 heel, Vector3 tip)
    {
        const int Panels = 8;
        // At right angles to the jib in its upright plane; for a tip out toward +z it points up
        // and back. It needs a jib that doesn't run along x, or the product is zero.
        var back = Vector3.Normalize(Vector3.Cross(tip - heel, Vector3.UnitX));
        // Joints on the back chord stand off in proportion to their distance from the nearer end:
        // 1 m at joint 2 and 2 m at joint 4. They therefore lie on the two straight beams drawn
        // below.
        Vector3 Joint(int i, bool isBack) =>
            Vector3.Lerp(heel, tip, (float)i / Panels) + back * (isBack ? 4f * Math.Min(i, Panels - i) / Panels : 0f);

        mesh.Beam(heel, tip, 0.8f, 0.35f, Faces.NoEnds).Beam(heel, Joint(Panels / 2, true), 0.5f, 0.3f, Faces.NoEnds)
            .Beam(Joint(Panels / 2, true), tip, 0.5f, 0.3f, Faces.NoEnds);
        // Even joints are on the back chord and odd ones on the front, so each brace starts where
        // the last one ended. The end panels are left out, as the chords close to a point there.
        for (var i = 1; i < Panels - 1; i++)
            mesh.Cylinder(Joint(i, i % 2 == 0), Joint(i + 1, i % 2 == 1), 0.14f, sides: 3, caps: false);
    }
}
