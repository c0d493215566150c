/*
 * Models Velgrad through the hooks of Miniature: Landmarks places the tower, cathedral, two
 * bridges and stadium inside Site scopes, and Building then fills free lots with houses and,
 * toward the edge, some taller blocks. Larger landmarks are put together from the base class's
 * storeys, slabs and pyramids, with repeated pieces drawn once in a loop under a moved or turned
 * origin.
 */
namespace Headway.Content;

/// <summary>Velgrad: a spired tower, a walled cathedral, bridges, and tower blocks among birches.</summary>
public sealed class VelgradMiniature(Relief relief, List<MapShadow> shadows) : Miniature(City.Velgrad, relief, shadows)
{
    private const uint Stone = 0xF0E2C4, RedBrick = 0xB8452F, Copper = 0x4C9A82;

    protected override float GridDegrees => 18;

    protected override void Landmarks()
    {
        using (Site(2.6f, 4.4f, radius: 2.8f, height: 9)) SpiredTower();
        using (Site(-3.6f, 1.6f, radius: 2.7f, height: 3)) WalledCathedral();
        // Both bridges use the same model, and each has its own yaw in place of the grid's 18
        // degrees.
        using (Site(0, -3.6f, radius: 1, height: 0, yaw: 12)) Bridge();
        using (Site(7, -7.2f, radius: 1, height: 0, yaw: 42)) Bridge();
        using (Site(-2.5f, -8.2f, radius: 1.9f, height: 0.8f)) Stadium();
    }

    protected override uint Foliage() => Pick(0x8FBA4E, 0xB4C850, 0xD8C04A);

    protected override float Building(float outward)
    {
        // Nearer than 0.74 the lot gets a house without a draw; farther out, houses and blocks are
        // equally likely.
        if (outward < 0.74f || Chance.Next(2) == 0)
        {
            return House(1.25f, 1.65f, Between(0.8f, 1.3f), Pick(0xF3D98C, Stone, 0xEDB9A0, 0xBFDCD0),
                Pick(Copper, 0xA85440, 0x7C858E));
        }

        var height = Between(1.6f, 2.4f);
        Storeys(0.9f, 1.7f, -0.3f, height, Pick(White, 0xDDE4EA, 0xEFE3CF), 0x8C9096);
        return height;
    }

    private void SpiredTower()
    {
        Storeys(5, 1.6f, 0, 2.2f, Stone, 0xB9AD96);
        // Starts from the ground and rises through the long, low wing. The stages above it each
        // begin where the last one ends.
        Storeys(2.2f, 2.2f, 0, 4.6f, Stone, 0xB9AD96);
        Storeys(1.5f, 1.5f, 4.6f, 6.6f, Stone, 0xB9AD96);
        Storeys(0.9f, 0.9f, 6.6f, 7.8f, Stone, 0xB9AD96);
        Turned(Gold, 6, new(0.4f, 7.8f), new(0.14f, 8.6f), new(0, 11.4f));
        foreach (var x in (float[])[-2.2f, 2.2f])
        {
            using var wing = Mesh.At(x, 0, 0);
            Storeys(1, 1.8f, 0, 3.2f, Stone, 0xB9AD96);
            Pyramid(0.3f, 3.2f, 4.4f, Gold);
        }
    }

    private void WalledCathedral()
    {
        const float Half = 2f;
        Slab(2 * Half, 2 * Half, 0, 0.05f, 0x76A650);
        Slab(1.9f, 1.9f, 0, 2, White);
        Dome(radius: 0.62f, foot: 2, top: 3.1f);
        // One quarter is drawn and repeated at each right angle: a wall, a small dome and a corner
        // tower. The wall and dome scopes close before the corner's opens, so their offsets do not
        // add up.
        for (var side = 0; side < 4; side++)
        {
            using var turned = Mesh.At(Vector3.Zero, yaw: side * 90);
            using (Mesh.At(0, 0, Half)) Slab(2 * Half, 0.22f, 0, 0.75f, RedBrick);
            using (Mesh.At(0.68f, 0, 0.68f)) Dome(radius: 0.34f, foot: 2, top: 2.5f);
            using var corner = Mesh.At(Half, 0, Half);
            Slab(0.55f, 0.55f, 0, 1.4f, RedBrick);
            Pyramid(0.33f, 1.4f, 2.4f, Copper);
        }
    }

    /// <summary>
    /// The drum is 0.7 of the radius, and the gold part swells to the full radius before closing to
    /// a point 2.7 radii above top. With a radius of 0.62 and a top of 3.1, the tip is near 4.8.
    /// The foot must match the roof that it stands on.
    /// </summary>
    private void Dome(float radius, float foot, float top)
    {
        Turned(White, 8, new(radius * 0.7f, foot), new(radius * 0.7f, top));
        Turned(Gold, 10, new(radius * 0.7f, top),
            new(radius, top + radius * 0.5f), new(radius * 0.8f, top + radius * 1.1f),
            new(radius * 0.2f, top + radius * 1.7f), new(0, top + radius * 2.7f));
    }

    private void Bridge()
    {
        Slab(0.8f, 3.2f, 0.2f, 0.36f, Stone);
        foreach (var z in (float[])[-1.3f, 0, 1.3f])
        {
            using var pier = Mesh.At(0, 0, z);
            // Piers are wider than the deck by 0.1 on each side and rise 0.14 above it.
            Slab(1, 0.3f, 0, 0.5f, 0xC9BCA2);
        }
    }

    private void Stadium()
    {
        // The three profiles share their end points, (1.55, 0.9) and (1.05, 0.1), so wall, stands
        // and pitch join without gaps.
        Turned(White, 16, new(1.7f, 0), new(1.9f, 0.85f), new(1.55f, 0.9f));
        Turned(0xC8503C, 16, new(1.55f, 0.9f), new(1.05f, 0.1f));
        Turned(0x5FAE4C, 16, new(1.05f, 0.1f), new(0, 0.1f));
    }
}
