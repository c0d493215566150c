/*
 * Hangs holiday decoration on a car's mesh, as shapes rather than paint. Build stops at once for
 * an undressed train; otherwise it strings bulbs along both sides and, on a head car, adds one
 * ornament: a wreath on the nose in winter, or a pumpkin above the roof. The helpers share the
 * mesh builder and its current surface and tint, so each one selects its own before it draws.
 */
namespace Headway.Content;

/// <summary>The lights and ornaments hung on a holiday train.</summary>
internal static class HolidayTrim
{
    private const float BulbPitch = 0.36f;

    private static readonly uint[] WinterBulbs = [0xFF4030, 0xFFD060, 0x40E070, 0x50A0FF];
    private static readonly uint[] PumpkinBulbs = [0xFF8A1A, 0xB060FF];

    public static void Build(MeshBuilder mesh, CarPlan plan, CarDetail detail)
    {
        if (plan.Train.Dressing == Dressing.None) return;
        var isWinter = plan.Train.Dressing == Dressing.Winter;
        mesh.BothSides(() => Garland(mesh, plan, isWinter ? WinterBulbs : PumpkinBulbs));
        if (!plan.IsHead) return;
        if (isWinter) Wreath(mesh, plan.Nose.At(new Vector2(0, 1.62f)).Raised(0.1f), detail);
        else Pumpkin(mesh, new Vector3(0, plan.Train.Body.Height + 0.24f, plan.FrontZ - 0.1f));
    }

    private static void Garland(MeshBuilder mesh, CarPlan plan, uint[] colours)
    {
        mesh.Use(Surfaces.Lamp);
        // Bulbs sit in the middle of cells 0.36 long, and a cell that would cross the front is
        // dropped. From -1 to 0 there are two, at -0.82 and -0.46.
        for (var i = 0; plan.RearZ + (i + 1) * BulbPitch < plan.FrontZ; i++)
        {
            // The string sags in a cycle of four bulbs, by 0, 0.064, 0.09 and 0.064, and so is
            // back at full height every 1.44 m.
            var hook = plan.Section.At(plan.Train.Body.Shoulder + 0.2f - 0.09f * MathF.Sin(i % 4 * MathF.PI / 4));
            var bulb = hook.Raised(0.02f) with { Z = plan.RearZ + (i + 0.5f) * BulbPitch };
            mesh.Tint(Colour.Hex(colours[i % colours.Length]).Scaled(0.7f)).Sphere(bulb, 0.036f, 4);
        }
    }

    private static void Wreath(MeshBuilder mesh, Vector3 centre, CarDetail detail)
    {
        var ring = Outlines.Circle(0.25f, 14);
        for (var i = 0; i < ring.Length; i++)
        {
            var at = centre + new Vector3(ring[i], 0);
            // The surface is chosen again on each pass, because the berry below leaves the lamp
            // surface selected.
            mesh.Use(Surfaces.Matt, i % 2 == 0 ? 0x1F6B34u : 0x2C8442u).Sphere(at, 0.085f, detail.IsNear ? 6 : 4);
            if (i % 2 == 0) mesh.Use(Surfaces.Lamp, 0xC08A30).Sphere(at + Vector3.UnitZ * 0.08f, 0.022f, 4);
        }

        var knot = centre + new Vector3(0, -0.25f, 0.1f);
        mesh.Use(Surfaces.Matt, TrainColours.Warning).BothSides(() =>
            mesh.Cylinder(knot + Vector3.UnitX * 0.17f, knot, 0.07f, 5, endRadius: 0.015f));
    }

    private static void Pumpkin(MeshBuilder mesh, Vector3 centre)
    {
        mesh.Use(Surfaces.Satin, 0xF07A14);
        foreach (var lobe in Outlines.Circle(0.17f, 8))
            mesh.Sphere(centre + new Vector3(lobe.X, 0, lobe.Y), new Vector3(0.22f, 0.28f, 0.22f), 8);
        mesh.Use(Surfaces.Matt, 0x3E6B2A)
            .Cylinder(centre + Vector3.UnitY * 0.2f, centre + new Vector3(0.04f, 0.4f, 0), 0.05f, 5);

        // The lobes reach 0.17 + 0.22 = 0.39 forward, so the face lies 0.002 in front of them and
        // is not buried.
        var face = centre + Vector3.UnitZ * 0.392f;
        mesh.Use(Surfaces.Lamp, 0xFFD040).BothSides(() => mesh
            .Polygon([new(0.04f, 0.02f), new(0.12f, 0.13f), new(0.18f, 0.02f)], face, Vector3.UnitZ)
            .Polygon([new(0, -0.07f), new(0.19f, -0.04f), new(0.1f, -0.14f), new(0, -0.13f)], face, Vector3.UnitZ));
    }
}
