/*
 * Makes ships and boats as Building values, whose delegates add the vessel to a mesh when they
 * run. A vessel starts with Hull, which stretches the Sections table to its length, freeboard and
 * beam, and then fittings are stood on the deck. In the powered vessels the Deck constant is both
 * the freeboard given to Hull and the base height of the fittings, so the two move together. The
 * delegates draw from the captured random as they run, so reordering the draws changes the look.
 */
namespace Headway.Content;

/// <summary>Vessels, modelled on their waterline with the bow toward +x.</summary>
internal static class Ships
{
    private static readonly Colour White = Colour.Hex(0xF2F0EA);
    private static readonly Colour Mast = Colour.Hex(0xD8C08A);

    /// <summary>
    /// From stern to stem: the share of the length, of the beam on deck and afloat, and of the freeboard.
    /// </summary>
    private static readonly (float Along, float Deck, float Afloat, float Sheer)[] Sections =
    [
        (-0.5f, 0.7f, 0.4f, 1.08f), (-0.4f, 1f, 0.95f, 1f), (0.25f, 1f, 1f, 1f), (0.4f, 0.7f, 0.45f, 1.2f),
        (0.5f, 0.02f, 0f, 1.42f),
    ];

    public static Building Freighter(Random random) => new(96f, 15f, (body, _) =>
    {
        const float Deck = 6.5f;
        Hull(body, new(96f, Deck, 15f), random.Paint([0x23262C, 0x28483C]));
        Deckhouse(body, new(-33f, Deck, 0f), new(15f, 12f, 12f));
        Funnel(body, new(-37f, Deck + 12f, 0f), 2.2f, random.Paint([0xC0362C, 0xD8A428]));
        // Three hatches, at x = -13, 6 and 25. A box is placed by its centre, so lifting it by
        // half its 1.6 m height rests it on the deck.
        for (var x = -13f; x < 30f; x += 19f)
        {
            body.Use(OutdoorSurfaces.Roofing, 0x5A7A68)
                .Box(new(x, Deck + 0.8f, 0f), new(13f, 1.6f, 10f), Faces.NoBottom);
            // The mast stands in the middle of the 6 m gap after its hatch, which ends at x + 6.5
            // while the next begins at x + 12.5. The boom leans back to x - 3.5, so its tip hangs
            // over the hatch.
            var heel = new Vector3(x + 9.5f, Deck, 0f);
            var (head, tip) = (heel + Vector3.UnitY * 17f, heel + new Vector3(-13f, 11f, 0f));
            body.Use(Surfaces.Matt, Mast).Cylinder(heel, head, 0.55f, 5, caps: false, endRadius: 0.3f)
                .Cylinder(heel + Vector3.UnitY * 2f, tip, 0.28f, 4, caps: false)
                .Cylinder(head, tip, 0.07f, 3, caps: false);
        }
    });

    public static Building ContainerShip(Random random) => new(118f, 18f, (body, _) =>
    {
        const float Deck = 7f;
        Hull(body, new(118f, Deck, 18f), random.Paint([0x1F4C8A, 0x9A2E26, 0x2A8C9C]));
        Deckhouse(body, new(-42f, Deck, 0f), new(9f, 18f, 15f));
        // The funnel's foot is the top of the casing added next, which is centred at Deck + 4.5
        // and 9 m high.
        Funnel(body, new(-51f, Deck + 9f, 0f), 2.4f, Colour.Hex(0x1F4C8A));
        body.Use(Surfaces.Matt, White).Box(new(-51f, Deck + 4.5f, 0f), new(7f, 9f, 8f), Faces.NoBottom);
        Quayside.Stacks(body, new(-2f, Deck, 0f), along: 5, across: 6, highest: 3, random);
    });

    public static Building Ferry(Random random) => new(52f, 12f, (body, _) =>
    {
        const float Deck = 3.6f;
        Hull(body, new(52f, Deck, 12f), random.Paint([0xE07B26, 0x1F5FA0]));
        Deckhouse(body, new(-3f, Deck, 0f), new(33f, 6f, 10.5f));
        // The extra 0.4 is the cornice that Deckhouse puts on the 6 m house below, so the upper
        // house stands on the finished roof.
        Deckhouse(body, new(7f, Deck + 6.4f, 0f), new(9f, 3f, 6f));
        Funnel(body, new(-7f, Deck + 6f, 0f), 1.7f, Colour.Hex(0xE07B26));
    });

    public static Building Tug(Random random) => new(22f, 7f, (body, _) =>
    {
        const float Deck = 1.9f;
        Hull(body, new(22f, Deck, 7f), random.Paint([0xB0302A, 0x23262C]));
        Deckhouse(body, new(2f, Deck, 0f), new(6f, 6f, 4f));
        Funnel(body, new(-3f, Deck, 0f), 1.3f, Colour.Hex(0xD8A428));
    });

    public static Building SailingBoat(Random random) => new(8f, 3f, (body, _) =>
    {
        Hull(body, new(8f, 0.8f, 2.6f), White);
        // The heel is the lower corner of the mainsail, 0.7 m above the deck; the mast itself
        // starts at the deck, at 0.8.
        Vector3 heel = new(0.8f, 1.5f, 0f), head = new(0.8f, 10.5f, 0f);
        body.Use(Surfaces.Matt, Mast).Cylinder(heel with { Y = 0.8f }, head, 0.08f, 3, caps: false);
        var canvas = random.Paint([0xFFFFFF, 0xFFFFFF, 0xC8503A, 0xF0D890]);
        // A sail has no thickness, so both triangles are added twice, once for each side it is
        // seen from.
        foreach (var facing in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ])
            body.Tint(canvas).Triangle(heel, head, new(-3.4f, 1.7f, 0.9f), facing)
                .Tint(White).Triangle(new(3.9f, 1.2f, 0f), head with { Y = 9f }, new(1f, 1.5f, 0.8f), facing);
    });

    /// <param name="size">Length, freeboard and beam.</param>
    private static void Hull(MeshBuilder mesh, Vector3 size, Colour paint)
    {
        const float BootTop = 0.2f;
        // Height runs from 0 at the waterline to 1 at the deck edge, and side is -1 or 1. The hull
        // is 7% shorter at the waterline: a 96 m hull has its stern at x = -44.64 there and at -48
        // on deck.
        Vector3 Point(int section, float height, float side)
        {
            var (along, deck, afloat, sheer) = Sections[section];
            return size * new Vector3(
                along * float.Lerp(0.93f, 1f, height), height * sheer, side * float.Lerp(afloat, deck, height) / 2f);
        }

        mesh.Use(Surfaces.Matt);
        // The lowest band starts below 0, so the hull dips under the water and shows no gap. The
        // stern needs a quad to close it; the bow narrows to 2% of the beam and gets none.
        foreach (var (from, to, colour) in (ReadOnlySpan<(float, float, Colour)>)
                 [(-0.05f, BootTop, Colour.Hex(0x7A2A22)), (BootTop, 0.9f, paint), (0.9f, 1f, White)])
        {
            mesh.Tint(colour)
                .Quad(Point(0, from, -1f), Point(0, from, 1f), Point(0, to, 1f), Point(0, to, -1f), -Vector3.UnitX);
            for (var i = 1; i < Sections.Length; i++)
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    mesh.Quad(Point(i - 1, from, side), Point(i, from, side), Point(i, to, side),
                        Point(i - 1, to, side), Vector3.UnitZ * side);
        }
        // The deck uses the same points at height 1, so it meets the top of the white band and
        // rises with the sheer toward the ends.
        for (var i = 1; i < Sections.Length; i++)
            mesh.Tint(0x7A5A48)
                .Quad(Point(i - 1, 1f, -1f), Point(i, 1f, -1f), Point(i, 1f, 1f), Point(i - 1, 1f, 1f), Vector3.UnitY);
    }

    private static void Deckhouse(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        Facades.Cabins.Walls(mesh, foot, size, Colour.White);
        Roofs.Flat(mesh, foot, size, White, height: 0.4f);
    }

    private static void Funnel(MeshBuilder mesh, Vector3 foot, float radius, Colour paint)
    {
        var (collar, top) = (foot + Vector3.UnitY * radius * 3f, foot + Vector3.UnitY * radius * 3.7f);
        mesh.Use(Surfaces.Matt, paint).Cylinder(foot, collar, radius, 8, caps: false).Tint(0x1C1C1E)
            .Cylinder(collar, top, radius, 8);
    }
}
