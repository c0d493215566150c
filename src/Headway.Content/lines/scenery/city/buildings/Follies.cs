/*
 * Models a big wheel, a bandstand and a pagoda, each as a Building whose delegate draws everything
 * into the body mesh and leaves the trim mesh unused. The shapes are mostly lathed or repeated
 * round an axis, so few numbers fix them: the count of sides or cars, a radius and a height. The
 * plots are much wider than the models, and the delegates draw their colours and tiers from the
 * generator only when they run.
 */
namespace Headway.Content;

/// <summary>What each city puts in its parks. A wide plot keeps the trees from hiding them.</summary>
internal static class Follies
{
    private static readonly Colour White = Colour.Hex(0xF0EEE6);
    private static readonly Colour Vermilion = Colour.Hex(0xB8382A);

    public static Building BigWheel(Random random) => new(58f, 30f, (body, _) =>
    {
        const int Cars = 16;
        const float Radius = 22f;
        // The rim's lowest point is 4.5 m up and a car hangs 3.2 m below its joint, which leaves
        // 1.3 m over the ground.
        var hub = Vector3.UnitY * (Radius + 4.5f);
        // Car 0 is at the top. Rim(16) falls on Rim(0) again, so the last segment, drawn to car +
        // 1, closes the circle.
        Vector3 Rim(int car) =>
            hub + new Vector3(float.SinPi(2f * car / Cars), float.CosPi(2f * car / Cars), 0f) * Radius;

        // Turned, so that it shows its face to the trains.
        using var turned = body.At(Vector3.Zero, yaw: 35f);
        for (var car = 0; car < Cars; car++)
        {
            body.Use(OutdoorSurfaces.Lanterns, White).Cylinder(hub, Rim(car), 0.16f, 3, caps: false)
                .Cylinder(Rim(car), Rim(car + 1), 0.3f, 4, caps: false)
                .Cylinder((hub + Rim(car)) / 2f, (hub + Rim(car + 1)) / 2f, 0.18f, 3, caps: false);
            body.Use(Surfaces.Matt, random.Paint([0xD8402E, 0xE8B428, 0x2C7CC0, 0x3A9A58]))
                .Lathe(Rim(car), [new(0f, -3.2f), new(1.3f, -3f), new(1.5f, -1f), new(0f, 0f)], sides: 6);
        }
        foreach (var z in (ReadOnlySpan<float>)[-1f, 1f])
            body.Tint(Vermilion).BothSides(() =>
                body.Cylinder(new(10f, 0f, z * 6f), hub + Vector3.UnitZ * z * 2f, 0.55f, 5, caps: false));
        body.Cylinder(hub - Vector3.UnitZ * 2.4f, hub + Vector3.UnitZ * 2.4f, 1.4f, 8);
    });

    public static Building Bandstand(Random random) => new(34f, 18f, (body, _) =>
    {
        const int Sides = 8;
        body.Use(OutdoorSurfaces.Brick).Lathe(Vector3.Zero, [new(7f, 0f), new(7f, 1.2f), new(0f, 1.2f)], Sides);
        // The posts run from the floor at 1.2 m to 5.6 m, which is 0.2 m into the roof's rim, so
        // no gap shows above them.
        for (var side = 0; side < Sides; side++)
            using (body.At(Vector3.Zero, yaw: 360f * side / Sides))
                body.Use(Surfaces.Matt, White).Cylinder(new(0f, 1.2f, 6.2f), new(0f, 5.6f, 6.2f), 0.2f, 5, caps: false);
        body.Lathe(Vector3.Zero, [new(0f, 5.4f), new(7.8f, 5.4f), new(7.8f, 6f)], Sides);
        body.Use(OutdoorSurfaces.Roofing, random.Paint([0x6FA894, 0x8A4434]))
            .Lathe(Vector3.Zero, [new(7.8f, 6f), new(3.4f, 7.6f), new(2.4f, 9.4f), new(0.3f, 10.4f), new(0f, 12.6f)],
                Sides);
    });

    public static Building Pagoda(Random random) => new(38f, 24f, (body, _) =>
    {
        const int Sides = 6;
        const float Tier = 5.2f;
        var (foot, radius) = (Vector3.UnitY * 1.6f, 6.6f);
        body.Use(OutdoorSurfaces.Concrete, 0xD8D4C8)
            .Lathe(Vector3.Zero, [new(11f, 0f), new(10.4f, foot.Y), new(0f, foot.Y)], Sides);
        // Gives five or seven tiers, never an even number. The step also runs after the last tier,
        // so foot and radius then describe the place of the crown: after five tiers, 27.6 m up
        // with a radius of 3.6 m.
        for (var tiers = 5 + 2 * random.Next(2); tiers > 0; tiers--, foot.Y += Tier, radius -= 0.6f)
        {
            body.Use(Surfaces.Matt, Vermilion)
                .Lathe(foot, [new(radius, 0f), new(radius, 3.2f), new(radius + 3.6f, 3.7f)], Sides, crease: 10f);
            body.Use(OutdoorSurfaces.Lanterns, 0xE8C888)
                .Lathe(foot, [new(radius + 0.06f, 1.3f), new(radius + 0.06f, 2.4f)], Sides, crease: 10f);
            // The roof ends 0.3 m above the next tier's floor and 0.1 m inside its wall, so the
            // two overlap without a seam.
            body.Use(OutdoorSurfaces.Roofing, 0x3C6A62).Lathe(foot,
                [new(radius + 3.6f, 3.7f), new(radius + 3.8f, 4.1f), new(radius + 1.4f, 4.3f),
                    new(radius - 0.7f, Tier + 0.3f)], Sides);
        }
        body.Lathe(foot, [new(radius, 0.2f), new(0.4f, 2.6f)], Sides);
        body.Use(Surfaces.Matt, 0xD8B048)
            .Lathe(foot, [new(0.4f, 2.6f), new(0.9f, 3.6f), new(0.3f, 4.6f), new(0f, 9f)], Sides);
    });
}
