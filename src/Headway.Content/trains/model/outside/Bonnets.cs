/*
 * Builds what a works locomotive has around its cab: deck, two bonnets, exhaust stack, lamp,
 * buffer beams and railings. Build places everything along z from the plan's cab and nose
 * positions and a shared end, 0.1 short of the half length. Parts alike on both sides are made
 * once for the right and mirrored, and the buffer beam is also turned round for the rear. Far cars
 * keep the large shapes and lose railings, louvres and hatches.
 */
namespace Headway.Content;

/// <summary>The deck of a works locomotive, with a low bonnet ahead of the cab and a tall one behind it.</summary>
internal static class Bonnets
{
    private const float Deck = CarPlan.FloorHeight;
    /// <summary>
    /// Length of open deck left between each bonnet and the end of the locomotive.
    /// </summary>
    private const float Walkway = 0.55f;

    public static void Build(MeshBuilder mesh, CarPlan plan, CarDetail detail)
    {
        var (livery, end) = (plan.Train.Livery, plan.HalfLength - 0.1f);
        mesh.Use(Surfaces.Matt, TrainColours.Chassis).Block(
            new Vector3(0.02f - plan.HalfWidth, 0.82f, -end), new Vector3(plan.HalfWidth - 0.02f, Deck - 0.01f, end));
        // Both calls pass the lower z first, which Bonnet relies on: the front one runs from the
        // nose's start forward, the rear one from the back walkway to the cab's rear.
        Bonnet(mesh, livery.Body, 0.72f, 2.02f, plan.Nose.StartZ, end - Walkway, detail);
        Bonnet(mesh, livery.Body, 0.88f, 2.9f, Walkway - end, plan.RearZ, detail);

        // Stands on the tall bonnet, so its 2.9 has to follow the top passed for that bonnet
        // above.
        var stack = new Vector3(0, 2.9f, plan.RearZ - 1.2f);
        mesh.Use(Surfaces.Matt, TrainColours.Chassis).Cylinder(stack, stack + Vector3.UnitY * 0.7f, 0.14f);
        mesh.Use(Surfaces.Lamp, 0xFF9A1A)
            .Sphere(new Vector3(0.4f, plan.Train.Body.Height + 0.04f, plan.BulkheadZ), 0.11f, 8);
        // At 180 degrees the beam built for the front end lands at -end, facing backward.
        foreach (var yaw in new[] { 0, 180 })
        {
            using var turned = mesh.At(Vector3.Zero, yaw);
            mesh.BothSides(() => BufferBeam(mesh, plan, end));
        }

        if (detail.IsFar) return;
        mesh.Use(Surfaces.Matt, 0xEEEEE8).BothSides(() =>
        {
            Railing(mesh, plan.HalfWidth - 0.08f, 0.15f - end, plan.RearZ - 0.1f);
            Railing(mesh, plan.HalfWidth - 0.08f, plan.TipZ, end - 0.15f);
        });
    }

    private static void Bonnet(
        MeshBuilder mesh, Colour colour, float halfWidth, float top, float fromZ, float toZ, CarDetail detail)
    {
        var section = Outlines.Rounded(
            [new Vector2(-halfWidth, Deck), new(-halfWidth, top), new(halfWidth, top), new(halfWidth, Deck)], 0.22f);
        mesh.Use(Surfaces.Paint, colour).Extrude(section, fromZ, toZ);
        if (detail.IsFar) return;

        var grille = new Vector2(halfWidth * 1.4f, (top - Deck) * 0.6f);
        var middle = (top + Deck) / 2;
        mesh.Use(Surfaces.Matt);
        // This turn carries local x onto z, so toZ + 0.01 is a spot just ahead of the front face.
        // The opposite turn below carries x onto -z, and 0.01 - fromZ thus lands at fromZ - 0.01,
        // just behind the rear face.
        using (mesh.At(Vector3.Zero, yaw: -90))
            Underframe.Louvres(mesh, new Vector3(toZ + 0.01f, middle, 0), grille, 7);
        using (mesh.At(Vector3.Zero, yaw: 90))
            Underframe.Louvres(mesh, new Vector3(0.01f - fromZ, middle, 0), grille, 9);
        mesh.BothSides(() =>
        {
            // Hatches are set out from the front end backward. A bonnet from -6 to 0 gets six, at
            // -0.55 to -5.05, and one shorter than 0.95 gets none.
            for (var z = toZ - 0.55f; z > fromZ + 0.4f; z -= 0.9f)
            {
                // Stands 0.008 off the bonnet, and the louvres 0.008 off the hatch, to keep the
                // layers apart.
                var hatch = new Vector3(halfWidth + 0.008f, middle - 0.08f, z);
                mesh.Tint(colour.Scaled(0.86f)).Panel(hatch, Vector3.UnitX, new Vector2(0.8f, top - Deck - 0.36f));
                Underframe.Louvres(
                    mesh, hatch + new Vector3(0.008f, grille.Y / 4, 0), new Vector2(0.6f, grille.Y / 2), 5);
            }
        });
    }

    /// <summary>
    /// Makes the right half of one end; the caller's BothSides supplies the left, where the
    /// slanting stripes mirror into chevrons.
    /// </summary>
    private static void BufferBeam(MeshBuilder mesh, CarPlan plan, float z)
    {
        const int Chevrons = 6;
        var width = (plan.HalfWidth - 0.02f) / Chevrons;
        mesh.Use(Surfaces.Matt, TrainColours.Warning)
            .Block(new Vector3(0, 0.62f, z - 0.1f), new Vector3(width * Chevrons, Deck, z + 0.02f));
        mesh.Tint(TrainColours.Rubber);
        // Every second stripe is drawn dark over the warning colour. The lower edge is shifted one
        // step outward, so a stripe spans two steps, and the last, at i = 4, ends exactly at the
        // beam's edge.
        for (var i = 0; i < Chevrons - 1; i += 2)
        {
            Vector3 At(int step, float y) => new((i + step) * width, y, z + 0.028f);
            mesh.Quad(At(0, Deck), At(1, Deck), At(2, 0.62f), At(1, 0.62f), Vector3.UnitZ);
        }

        var buffer = new Vector3(0.88f, 0.88f, z);
        mesh.Tint(TrainColours.Equipment).Cylinder(buffer, buffer + Vector3.UnitZ * 0.3f, 0.08f, 8, caps: false)
            .Cylinder(buffer + Vector3.UnitZ * 0.3f, buffer + Vector3.UnitZ * 0.34f, 0.2f, 12);
        // The plough's top is the lower edge of the beam, 0.62, so the two meet.
        Fenders.Plough(mesh, z, 0.62f, TrainColours.Warning);
    }

    private static void Railing(MeshBuilder mesh, float x, float fromZ, float toZ)
    {
        const float Height = Deck + 0.9f;
        Vector3[] rail = [new(x, Deck, fromZ), new(x, Height, fromZ), new(x, Height, toZ), new(x, Deck, toZ)];
        mesh.Tube(Outlines.Rounded(rail, 0.12f, 2), 0.02f, 5);
        // Posts come 1.2 apart between the rail's bent ends, with none in the last 0.6. A railing
        // 4 long gets two, at 1.2 and 2.4, and one under 1.8 gets none.
        for (var z = fromZ + 1.2f; z < toZ - 0.6f; z += 1.2f)
            mesh.Cylinder(new Vector3(x, Deck, z), new Vector3(x, Height, z), 0.016f, 4, caps: false);
    }
}
