/*
 * Models Port Alder through the hooks of Miniature: Landmarks sets down the towers, works, bridge,
 * lighthouse, piers and ships, and Building then supplies the houses and flat-roofed blocks for
 * free lots. Landmark methods draw about their own origin, which the Site scope around each call
 * has placed and turned. Piers and ships are positioned to match one another, so move them
 * together.
 */
namespace Headway.Content;

/// <summary>
/// Port Alder: brick streets and a clock tower above a harbour with cranes, a bridge and a lighthouse.
/// </summary>
public sealed class PortAlderMiniature(Relief relief, List<MapShadow> shadows)
    : Miniature(City.PortAlder, relief, shadows)
{
    private const uint Brick = 0xB8623F, Slate = 0x556270, Quay = 0xB7B2A6, BridgeRed = 0xD2482F;

    protected override float GridDegrees => -14;

    protected override void Landmarks()
    {
        using (Site(-3.4f, -0.6f, radius: 1.6f, height: 6)) ClockTower();
        using (Site(2.2f, 4.2f, radius: 1.4f, height: 8)) SteppedTower();
        using (Site(-8, 4.4f, radius: 1.7f, height: 2)) Works();
        using (Site(2, -12.6f, radius: 0, height: 0, yaw: 0)) SuspensionBridge();
        using (Site(-11.5f, -15, radius: 0, height: 3)) Lighthouse();
        // Piers are 3.6 apart, and the ships at 0.6 and 4.2 lie midway between them. A yaw of 0
        // keeps the piers square to those berths instead of to the streets.
        foreach (var x in (float[])[-1.2f, 2.4f, 6])
        {
            using (Site(x, -6.6f, radius: 1.4f, height: 0, yaw: 0)) Pier();
        }

        Ship(0.6f, -8.3f, yaw: 180, length: 3.8f, hull: 0x24384E, carriesBoxes: true);
        Ship(4.2f, -8, yaw: 0, length: 3, hull: 0x9C3428, carriesBoxes: false);
        Ship(5, -23, yaw: 130, length: 5, hull: 0x9C3428, carriesBoxes: true);
    }

    protected override uint Foliage() => Pick(0x4F8A44, 0x6BA04A, 0xC8823A);

    protected override float Building(float outward)
    {
        var wall = Pick(Brick, 0xC8704C, 0xDA9C6A, 0xEEDCB8);
        // Beyond 0.6 only houses are built, and the one-in-three draw is skipped; nearer in, it
        // decides between a house and a taller block.
        if (outward > 0.6f || Chance.Next(3) == 0)
            return House(1.25f, 1.7f, Between(0.9f, 1.5f), wall, Pick(Slate, 0x6E7A86, 0x8A4A3A));

        var height = Between(1.7f, 3.2f);
        Storeys(1.5f, 1.5f, 0, height, wall, 0x77726C);
        using var corner = Mesh.At(0.3f, height, 0.3f);
        Turned(0x6B4A32, 6, new(0.2f, 0), new(0.2f, 0.5f), new(0, 0.68f));
        return height;
    }

    private void ClockTower()
    {
        using (Mesh.At(new Vector3(0, 0, 0.6f), yaw: 90)) House(1.4f, 3, 1.5f, 0xD9BE92, 0x4C9A82);
        Slab(0.95f, 0.95f, 0, 4.4f, 0xD9BE92);
        Slab(1.2f, 1.2f, 4.4f, 5.5f, 0xE8D4AC);
        Pyramid(0.66f, 5.5f, 7.3f, 0x4C9A82);
        // The tower's head is 0.6 in half width, so the discs at 0.61 and 0.63 stand just clear of
        // the wall and of each other instead of sharing a plane. Their height of 4.95 is the
        // middle of the head, and the +z side has no dial.
        foreach (var facing in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitZ])
        {
            Mesh.Tint(Slate).Disc(facing * 0.61f + Vector3.UnitY * 4.95f, facing, 0.46f)
                .Tint(White).Disc(facing * 0.63f + Vector3.UnitY * 4.95f, facing, 0.37f);
        }
    }

    private void SteppedTower()
    {
        // Each stage starts at the height where the one below ends, so a changed height must be
        // changed in both calls.
        Storeys(2.1f, 2.1f, 0, 3.4f, 0xD8CBB4, 0x9A9184);
        Storeys(1.5f, 1.5f, 3.4f, 6.4f, 0xD8CBB4, 0x9A9184);
        Storeys(1, 1, 6.4f, 7.5f, 0xD8CBB4, 0x9A9184);
        Turned(0xC7D0DC, 8, new(0.45f, 7.5f), new(0.12f, 8.4f), new(0, 10));
    }

    private void Works()
    {
        House(2, 2.8f, 1.1f, 0x9E4E38, Slate);
        foreach (var z in (float[])[-0.7f, 0.7f])
        {
            // At 1.2 from the middle, a stack's foot of radius 0.28 reaches slightly into the
            // wall, which is at 1.
            using var stack = Mesh.At(-1.2f, 0, z);
            Turned(Brick, 8, new(0.28f, 0), new(0.19f, 3.6f));
            Turned(White, 8, new(0.21f, 3.6f), new(0.2f, 3.9f), new(0, 3.9f));
        }
    }

    private void Pier()
    {
        Slab(1.3f, 5, -Relief.CityLevel, 0.05f, Quay);
        foreach (var x in (float[])[-0.45f, 0.45f])
            Mesh.Tint(Gold).Beam(new(x, 0, -1.2f), new(x * 0.3f, 2, -1.2f), 0.16f, 0.3f);
        // Still gold from the legs. The jib ends 1.7 east of the pier's middle, past the pier's
        // edge at 0.65 and over the ship berthed 1.8 away.
        Mesh.Beam(new(-0.6f, 1.9f, -1.2f), new(1.7f, 2.7f, -1.5f), 0.18f, 0.18f)
            .Tint(Slate).Box(new(-0.2f, 2, -1.2f), new(0.6f, 0.45f, 0.5f));
        for (var z = 0f; z < 2; z += 0.7f)
            Mesh.Tint(Pick(0xD8452F, 0x2F7FC8, 0x3C9A68))
                .Block(new(-0.45f, 0, z), new(0.45f, Between(0.35f, 0.8f), z + 0.55f));
    }

    private void SuspensionBridge()
    {
        const float HalfSpan = 5.5f, End = 12.5f, DeckY = 0.7f, TopY = 4f;
        Slab(2 * End, 0.9f, DeckY - 0.2f, DeckY, 0x6C727A);
        foreach (var side in (int[])[-1, 1])
        {
            using var half = Mesh.OnSide(side);
            // The closing Tint sets the red for the towers, cables, hangers and crossbeams of this
            // half.
            Mesh.Tint(Quay).Block(new(End - 1, -0.6f, -0.6f), new(End + 0.4f, DeckY + 0.05f, 0.6f)).Tint(BridgeRed);
            foreach (var z in (float[])[-0.5f, 0.5f])
            {
                // Squaring the share gives the cable its sag: it leaves the middle level at 1.1,
                // is about 2.1 high at a share of 0.6, and reaches the tower top at 4. Starting at
                // x = 0 lets the two mirrored halves meet.
                Vector3[] cable = [.. Enumerable.Range(0, 6).Select(i => i / 5f)
                    .Select(share => new Vector3(share * HalfSpan, float.Lerp(DeckY + 0.4f, TopY, share * share), z))];
                Mesh.Block(new(HalfSpan - 0.16f, -0.6f, z - 0.12f), new(HalfSpan + 0.16f, TopY + 0.15f, z + 0.12f))
                    .Tube([.. cable, new(End - 1, DeckY, z)], 0.07f, 4);
                // Skips the first point, where the halves meet, and the last, at the tower,
                // leaving four hangers to a cable in each half.
                foreach (var hanger in cable[1..^1]) Mesh.Cylinder(hanger, hanger with { Y = DeckY }, 0.035f, 3);
            }

            foreach (var y in (float[])[2.3f, TopY - 0.2f]) Mesh.Box(new(HalfSpan, y, 0), new(0.26f, 0.26f, 1));
        }
    }

    private void Lighthouse()
    {
        Turned(Quay, 8, new(1.3f, -0.7f), new(0.9f, 0.1f), new(0, 0.1f));
        // Each band's top radius equals the next one's foot, as in 0.5 between the first two, so
        // the taper is unbroken up to the gallery at 2.8.
        for (var band = 0; band < 4; band++)
            Turned(band % 2 == 0 ? White : BridgeRed, 10,
                new(0.55f - band * 0.05f, band * 0.7f), new(0.5f - band * 0.05f, band * 0.7f + 0.7f));
        Turned(Gold, 8, new(0.5f, 2.8f), new(0.26f, 2.85f), new(0.26f, 3.3f));
        Turned(BridgeRed, 8, new(0.42f, 3.3f), new(0, 3.75f));
    }
}
