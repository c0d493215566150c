/*
 * Builds the dark mass under a car's floor and the couplers at its ends. Build first works out the
 * room that the skirt and the bogies leave, fills it with a shell and a central block, and then
 * adds either one plain box from afar or cases, a tank and couplers from closer. The helpers draw
 * the right half or the front end only, and Build mirrors or turns them for the rest. Louvres is
 * also used by the roof pods.
 */
namespace Headway.Content;

/// <summary>What hangs below a car's floor: equipment cases, air tanks and couplers.</summary>
internal static class Underframe
{
    private const float Lowest = 0.24f;
    private const float Shade = 0.55f;

    public static void Build(MeshBuilder mesh, CarPlan plan, CarDetail detail)
    {
        // Reach is half the length that is free between the bogies, with 0.15 to spare at each
        // end. A bogie centred at 7 that extends 1.5 would leave 5.35.
        var (skirt, reach) = (plan.Train.Body.Skirt, plan.BogieZ - Bogies.Extent.Max.Z - 0.15f);
        // The top is at least 0.95 up, and still 0.01 above a skirt that is higher than that, so
        // the boxes below never have a negative height.
        var underside = MathF.Max(skirt + 0.01f, 0.95f);
        var halfWidth = plan.Section.HalfWidthAt(skirt) - 0.01f;
        var frontZ = plan.IsHead && !plan.IsLocomotive ? plan.FrontZ : plan.HalfLength;
        mesh.Lit(default, 0.3f).Use(Surfaces.Matt, TrainColours.Chassis)
            .Room(
                new Vector3(-halfWidth, skirt, -plan.HalfLength), new Vector3(halfWidth, underside, frontZ),
                Faces.NoBottom)
            .Block(new Vector3(-0.55f, Lowest + 0.06f, -reach), new Vector3(0.55f, underside, reach), Faces.Sides);

        mesh.Lit(default, Shade);
        if (detail.IsFar)
        {
            // One box as wide as the equipment on both sides stands in for it, and the couplers
            // are left out.
            mesh.Block(new Vector3(-1.15f, Lowest, -reach), new Vector3(1.15f, underside, reach), Faces.Sides);
        }
        else
        {
            mesh.BothSides(() => Equipment(mesh, reach, underside, detail));
            // Coupler only knows the front end, so the rear one is the same shape turned half
            // round.
            using (mesh.At(Vector3.Zero, yaw: 180)) Coupler(mesh, plan, detail);
            Coupler(mesh, plan, detail);
        }
        // The shade set above would otherwise carry over to whatever the caller adds next to this
        // mesh.
        mesh.Lit(default);
    }

    private static void Equipment(MeshBuilder mesh, float reach, float top, CarDetail detail)
    {
        // These add up to 1, so the last case ends at the front of the free length. A changed
        // share must be made up by another.
        ReadOnlySpan<float> shares = [0.2f, 0.13f, 0.22f, 0.27f, 0.18f];
        var z = -reach;
        for (var i = 0; i < shares.Length; i++)
        {
            // The order matters: the start uses the old z, and only then is z moved on. With a
            // reach of 5 the first case runs from -4.92 to -3.08 and z becomes -3, which leaves
            // gaps of 0.16 between neighbours.
            var (from, to) = (z + 0.08f, (z += shares[i] * reach * 2) - 0.08f);
            var inset = i % 2 * 0.08f;
            if (i == 2) AirTank(mesh, from, to, top, detail);
            else Case(mesh, new Vector3(0.55f, Lowest + inset, from), new Vector3(1.2f - inset, top, to), i, detail);
        }
    }

    private static void Case(MeshBuilder mesh, Vector3 min, Vector3 max, int index, CarDetail detail)
    {
        // The left face lies against the central block and the top against the underside, so
        // neither is built.
        mesh.Tint(TrainColours.Equipment.Scaled(0.8f + index % 3 * 0.14f)).Block(min, max, Faces.NoTop & ~Faces.Left);
        if (!detail.IsNear) return;

        // Lids are about 0.7 long or more, and a short case still gets one. A case 1.84 long gets
        // two, each 0.85 wide after the gap of 0.07.
        var lids = Math.Max(1, (int)((max.Z - min.Z) / 0.7f));
        var size = new Vector2((max.Z - min.Z) / lids - 0.07f, 0.4f);
        for (var lid = 0; lid < lids; lid++)
        {
            var centre = new Vector3(max.X + 0.01f, min.Y + 0.26f, min.Z + (lid + 0.5f) * (max.Z - min.Z) / lids);
            mesh.Tint(TrainColours.Equipment.Scaled(1.22f)).Panel(centre, Vector3.UnitX, size);
            // Lifts the details off the lid, so that they do not share its plane.
            centre.X += 0.006f;
            if (index % 3 == 0) Louvres(mesh, centre, size * 0.8f, 4);
            else if (lid == 0)
                mesh.Tint(TrainColours.Warning)
                    .Polygon([new(0, 0.07f), new(0.07f, -0.05f), new(-0.07f, -0.05f)], centre, Vector3.UnitX);
        }
    }

    /// <summary>Dark slots on a surface that faces +x.</summary>
    public static void Louvres(MeshBuilder mesh, Vector3 centre, Vector2 size, int slots)
    {
        mesh.Tint(TrainColours.Rubber);
        for (var slot = 0; slot < slots; slot++)
        {
            // Each slot fills half of its share of the height. Four slots in 0.32 lie at -0.12,
            // -0.04, 0.04 and 0.12, each 0.04 high.
            var y = ((slot + 0.5f) / slots - 0.5f) * size.Y;
            mesh.Panel(centre + Vector3.UnitY * y, Vector3.UnitX, size with { Y = size.Y / slots / 2 });
        }
    }

    private static void AirTank(MeshBuilder mesh, float fromZ, float toZ, float top, CarDetail detail)
    {
        const float Radius = 0.21f;
        // Puts the tank's lowest point 0.08 above the lowest cases. The straps below hang from the
        // underside down to this axis.
        var axis = new Vector3(0.92f, Lowest + Radius + 0.08f, 0);
        mesh.Tint(0x6B727B).Cylinder(axis with { Z = fromZ }, axis with { Z = toZ }, Radius, detail.IsNear ? 10 : 5);
        if (!detail.IsNear) return;
        foreach (var z in new[] { fromZ + 0.3f, toZ - 0.3f })
        {
            mesh.Tint(TrainColours.Chassis)
                .Block(
                    new Vector3(0.7f, axis.Y, z - 0.03f), new Vector3(axis.X + Radius + 0.01f, top, z + 0.03f),
                    Faces.Sides);
        }
    }

    private static void Coupler(MeshBuilder mesh, CarPlan plan, CarDetail detail)
    {
        var face = new Vector3(0, CarPlan.CouplerHeight - 0.1f, plan.HalfLength + CarPlan.CouplerReach);
        mesh.Tint(TrainColours.Chassis)
            .Beam(face - Vector3.UnitZ * 1.8f, face - Vector3.UnitZ * 0.2f, 0.16f, 0.16f, Faces.NoEnds)
            .Tint(TrainColours.Equipment)
            .BevelledBox(face - Vector3.UnitZ * 0.2f, new Vector3(0.38f, 0.26f, 0.28f), 0.04f);
        if (!detail.IsNear) return;

        mesh.Tint(0x80868E).Box(face - Vector3.UnitZ * 0.05f, new Vector3(0.42f, 0.24f, 0.03f))
            .Cylinder(
                face + new Vector3(0.1f, 0, -0.04f), face + new Vector3(0.1f, 0, 0.06f), 0.08f, 8, endRadius: 0.035f)
            .Tint(TrainColours.Rubber).Disc(face + new Vector3(-0.1f, 0, -0.03f), Vector3.UnitZ, 0.075f, 8)
            .Box(face + new Vector3(0, -0.19f, -0.18f), new Vector3(0.3f, 0.1f, 0.2f));
        Vector3[] hose =
        [
            face + new Vector3(0.2f, 0, -0.2f), face + new Vector3(0.34f, -0.3f, -0.25f),
            face + new Vector3(0.46f, 0.1f, -0.7f),
        ];
        mesh.BothSides(() => mesh.Tube(Outlines.Rounded(hose, 0.2f), 0.018f, 4));
    }
}
