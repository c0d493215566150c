/*
 * Models Haiyun for the map through the hooks that Miniature.Build calls. Landmarks runs first and
 * claims ground through Site, and the base class then calls Building for the free lots that do not
 * become gardens. Both write to the shared Mesh and draw from the shared Chance, so an added or
 * removed random draw changes the choices that come after it.
 */
namespace Headway.Content;

/// <summary>Haiyun: glass towers, a television mast, a pagoda among blossom, and a big wheel by the bay.</summary>
public sealed class HaiyunMiniature(Relief relief, List<MapShadow> shadows) : Miniature(City.Haiyun, relief, shadows)
{
    private const uint Rose = 0xE0508C, Lacquer = 0xC53A2C;

    /// <summary>Bands of glass between pale floors.</summary>
    private static readonly Material Curtain = Surfaces.Tiled("miniature glass", Patterns.Grey(64, (u, v) =>
        v % 0.5f < 0.12f ? 1 : u % 0.5f < 0.05f ? 0.88f : 0.7f), metres: 1, gloss: 0.5f);

    protected override float GridDegrees => 32;

    protected override void Landmarks()
    {
        using (Site(-1.5f, -3.6f, radius: 1.7f, height: 9)) Mast();
        using (Site(2.4f, 3, radius: 1.4f, height: 11)) TaperedTower();
        using (Site(-7.4f, -5.6f, radius: 2.1f, height: 3)) Pagoda();
        // A height of 0 gives the wheel no shadow, and its own yaw of -12 replaces the street
        // grid's 32 degrees.
        using (Site(7.6f, -3.2f, radius: 2.2f, height: 0, yaw: -12)) BigWheel();
        Ship(9, -11, yaw: 60, length: 4.2f, hull: White, carriesBoxes: false);
        Ship(17, -19, yaw: 250, length: 5, hull: 0x24384E, carriesBoxes: true);
    }

    protected override uint Foliage() => Pick(0xF4B4CC, 0xEE96B8, 0x62A858);

    protected override float Building(float outward)
    {
        // Towers shrink outward: in the very middle the height falls between 4.5 and 7.9, and at
        // an outward of 0.72 between about 1.9 and 3.1.
        var height = Between(0.55f, 1) * float.Lerp(7.5f, 0.8f, outward) + 0.4f;
        if (outward > 0.72f)
        {
            Storeys(1.3f, 1.5f, -0.3f, height, Pick(White, 0xE4ECF2), Pick(0x8FA4B4, 0x7CB070));
            return height;
        }

        Mesh.Use(Curtain, Pick(0x8FD0F0, 0x6FB4E4, 0xA8E6E0, 0xD6E8F6));
        if (Chance.Next(4) == 0)
        {
            Mesh.Cylinder(Vector3.Zero, new(0, height, 0), 0.75f, 10);
            // The cap starts at radius 0.8, just wider than the 0.75 shaft. Turned also switches
            // the mesh to the matt surface, so the glass has to be drawn before it.
            Turned(White, 10, new(0.8f, height), new(0.55f, height + 0.25f), new(0, height + 0.3f));
            return height;
        }

        Mesh.Block(new(-0.68f, 0, -0.68f), new(0.68f, height, 0.68f), Faces.NoBottom);
        Slab(1.42f, 1.42f, height, height + 0.1f, 0xDDE6EE);
        Slab(0.7f, 0.8f, height, height + Between(0.25f, 0.7f), 0x9FB2C2);
        return height;
    }

    private void Mast()
    {
        for (var leg = 0; leg < 3; leg++)
        {
            // The scope ends with each pass, so the legs stand at 0, 120 and 240 degrees instead
            // of adding up their turns.
            using var turned = Mesh.At(Vector3.Zero, yaw: leg * 120);
            Mesh.Use(Surfaces.Matt, White).Cylinder(new(0, 0, 1.4f), new(0, 3, 0.2f), 0.17f, 6);
        }

        Turned(White, 8, new(0.3f, 0), new(0.24f, 8.4f), new(0.08f, 9.6f), new(0, 12.4f));
        Turned(Rose, 14, new(0.25f, 6.6f), new(1.25f, 7.3f), new(1.25f, 7.6f));
        Turned(White, 14, new(1.35f, 7.6f), new(0.25f, 8.2f));
        Mesh.Use(Surfaces.Satin, Rose).Sphere(new(0, 3.2f, 0), 0.65f).Sphere(new(0, 9.5f, 0), 0.3f);
    }

    private void TaperedTower()
    {
        // Calls Lathe directly because Turned would replace the glass with the matt surface.
        Mesh.Use(Curtain, 0x7CC8F0)
            .Lathe(Vector3.Zero, [new(1.25f, 0), new(1.35f, 4), new(1.1f, 8), new(0.55f, 11)], 6);
        Turned(White, 6, new(0.6f, 11), new(0.1f, 11.8f), new(0, 13.4f));
    }

    private void Pagoda()
    {
        Turned(0x76A650, 14, new(2.3f, -0.1f), new(2.1f, 0.06f), new(0, 0.06f));
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers are 0.65, 0.54, 0.43 and 0.32 in half width. Each roof narrows to the half
            // width of the tier above and ends 0.05 over that tier's floor, which leaves no gap;
            // the last roof closes to a point at 3.45, hiding the foot of the gold spire.
            var (half, floor) = (0.65f - tier * 0.11f, tier * 0.85f);
            Slab(2 * half, 2 * half, floor, floor + 0.6f, Lacquer);
            Pyramid(half + 0.42f, floor + 0.55f, floor + 0.9f, 0x35585C, tier < 3 ? half - 0.11f : 0);
        }

        Turned(Gold, 5, new(0.1f, 3.3f), new(0, 4.4f));
        foreach (var place in Outlines.Circle(1.7f, 7))
            Mesh.Tint(Foliage()).Sphere(new Vector3(place.X, 0.45f, place.Y), 0.42f, 6);
    }

    private void BigWheel()
    {
        const float Radius = 2.1f;
        var hub = new Vector3(0, Radius + 0.5f, 0);
        Vector3[] rim = [.. Outlines.Circle(Radius, 14).Select(point => hub + new Vector3(point, 0))];
        // The site's origin is at the city's level, so going down by CityLevel brings the base to
        // the map's zero height.
        Slab(3.4f, 1.6f, -Relief.CityLevel, 0.1f, 0xD5D8DC);
        // The first rim point is repeated at the end to close the ring.
        Mesh.Tint(White).Tube([.. rim, rim[0]], 0.08f, 4)
            .Cylinder(new(-1, 0, 0.3f), hub, 0.1f, 4).Cylinder(new(1, 0, 0.3f), hub, 0.1f, 4);
        foreach (var point in rim)
        {
            Mesh.Tint(White).Cylinder(hub, point, 0.035f, 3)
                .Tint(Pick(Rose, Gold, 0x2F9FE0)).Box(point, new Vector3(0.32f));
        }
    }
}
