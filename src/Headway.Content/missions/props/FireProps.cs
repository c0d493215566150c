/*
 * Models the extinguisher, its horn, the floor stand and three kinds of fuel out of simple shapes
 * added to a MeshBuilder. Use picks the surface and colour for the shapes that follow and Tint
 * changes the colour alone, so the order of the calls matters. The fuels are laid out by hand to
 * match FuelSize; nothing computes them from it, so a change to one calls for a look at the
 * others.
 */
namespace Headway.Content;

/// <summary>The models of the fire mission: what burns, and what puts it out. Each stands on its origin.</summary>
internal static class FireProps
{
    /// <summary>The box that everything which burns fills.</summary>
    public static readonly Vector3 FuelSize = new(2.2f, 1f, 0.9f);

    private const uint Red = 0xC8201C, Rubber = 0x18191B, Char = 0x1A1614;

    public static void Extinguisher(MeshBuilder mesh)
    {
        // Shoulder and Neck are heights above the floor. Most fittings of the head are placed from
        // Neck and move with it.
        const float Radius = 0.085f, Shoulder = 0.44f, Neck = 0.53f;
        mesh.Use(Surfaces.Paint, Red).Lathe(Vector3.Zero,
            [new(Radius, 0.03f), new(Radius, Shoulder), new(0.072f, 0.485f), new(0.045f, 0.515f), new(0.02f, Neck)],
                18);
        // Each band is a millimetre or more wider than what it covers, 0.086, 0.087 and 0.089
        // against 0.085, so that the surfaces do not flicker through each other.
        mesh.Use(Surfaces.Satin, 0xF0EDE4).Cylinder(new(0, 0.2f, 0), new(0, 0.36f, 0), Radius + 0.001f, 18, caps: false)
            .Tint(0x1F5FB0).Cylinder(new(0, 0.325f, 0), new(0, 0.35f, 0), Radius + 0.002f, 18, caps: false)
            .Tint(Rubber).Cylinder(Vector3.Zero, new(0, 0.035f, 0), Radius + 0.004f, 18)
            .Beam(new(0, Neck + 0.05f, 0), new(-0.12f, Neck + 0.03f, 0), 0.026f, 0.012f)
            .Beam(new(0.02f, Neck + 0.065f, 0), new(-0.12f, Neck + 0.105f, 0), 0.026f, 0.012f)
            .Tube([new(0.02f, Neck + 0.03f, 0), new(0.08f, Neck + 0.02f, 0), new(0.11f, 0.44f, 0),
                new(0.105f, 0.16f, 0)], 0.011f);
        mesh.Use(Surfaces.Chrome, 0xC9A860).Cylinder(new(0, Neck, 0), new(0, Neck + 0.06f, 0), 0.02f)
            .Cylinder(new(0, Neck + 0.03f, 0), new(0, Neck + 0.03f, 0.035f), 0.021f);
        // The gauge's face lies 1 mm in front of its case, which ends at 0.035.
        mesh.Use(Surfaces.Satin, 0xE8F2E8).Disc(new(0, Neck + 0.03f, 0.036f), Vector3.UnitZ, 0.017f);
    }

    /// <summary>The horn on its hose, in a gloved hand. Its mouth is the origin, facing +z.</summary>
    public static void Horn(MeshBuilder mesh)
    {
        // The horn widens from 0.014 to 0.038 over its 18 cm and ends at the origin, so that the
        // jet which Hose hangs on the same node leaves from the mouth.
        mesh.Use(Surfaces.Satin, 0x2A2C30).Cylinder(new(0, 0, -0.18f), Vector3.Zero, 0.014f, 14, endRadius: 0.038f)
            .Tint(Red).Cylinder(new(0, 0, -0.012f), Vector3.Zero, 0.04f, 14, caps: false)
            .Tint(Rubber).Tube(
                [new(0, 0, -0.18f), new(0, 0, -0.3f), new(0.03f, -0.05f, -0.36f), new(0.14f, -0.2f, -0.3f)], 0.012f, 8);
        mesh.Use(Surfaces.Matt, 0x6E5A3E).Sphere(new(-0.012f, -0.018f, -0.245f), new Vector3(0.036f, 0.04f, 0.052f));
        // Four fingers in a row behind the mouth, from z -0.212 to -0.275.
        for (var finger = 0; finger < 4; finger++)
            mesh.Sphere(new(0.012f, 0.002f, -0.212f - finger * 0.021f), new Vector3(0.022f, 0.024f, 0.012f), 8);
        // The sleeve widens away from the hand, down and back towards the driver.
        mesh.Tint(0x24344F)
            .Cylinder(new(-0.025f, -0.04f, -0.27f), new(-0.14f, -0.22f, -0.46f), 0.036f, 10, endRadius: 0.055f);
    }

    /// <summary>A red floor stand with a flame on its back board.</summary>
    public static void Stand(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Paint, Red).BevelledBox(new(0, 0.06f, 0), new(0.42f, 0.12f, 0.36f), 0.02f)
            .BevelledBox(new(0, 0.6f, -0.15f), new(0.42f, 1.2f, 0.05f), 0.015f);
        // Points are in pixels of a 128 by 128 canvas, where y grows downwards: the flame's tip is
        // at y 14 and its foot at 108.
        var sign = Surfaces.Sign(128, 128, canvas =>
        {
            canvas.Fill(Colour.White);
            Vector2[] flame =
            [
                new(64, 14), new(78, 46), new(88, 36), new(100, 78), new(86, 108), new(44, 108), new(28, 80),
                new(44, 44), new(52, 58),
            ];
            canvas.Polygon(flame, Colour.Hex(Red));
        }, glow: 0.5f);
        // The board's front is at z -0.125, so the picture floats 2 mm before it and is not
        // buried.
        mesh.Use(sign, Colour.White).Picture(new(0, 0.98f, -0.123f), Vector3.UnitZ, new(0.3f));
    }

    public static void Bins(MeshBuilder mesh)
    {
        // Lids 0.68 wide at a spacing of 0.74 leave 6 cm between the bins, and the row is 2.16
        // wide against the 2.2 of FuelSize.
        foreach (var (x, colour) in (ReadOnlySpan<(float, uint)>)[(-0.74f, 0x2F6B45), (0, 0x2B5C9C), (0.74f, 0xC79A22)])
        {
            // Moves the origin to this bin until the end of the pass, so the shapes below are
            // given about the bin's own middle.
            using var place = mesh.At(x, 0, 0);
            mesh.Use(Surfaces.Satin, colour).BevelledBox(new(0, 0.5f, 0), new(0.6f, 0.86f, 0.66f), 0.05f)
                .BevelledBox(new(0, 0.93f, 0), new(0.68f, 0.07f, 0.74f), 0.02f)
                .Beam(new(0, 0.96f, 0.39f), new(0, 0.4f, 0.5f), 0.64f, 0.03f)
                .Tint(0xE8E8E2).Panel(new(0, 0.62f, -0.332f), -Vector3.UnitZ, new(0.28f, 0.2f));
            mesh.Use(Surfaces.Matt, Char).Sphere(new(0, 0.96f, 0), new Vector3(0.3f, 0.1f, 0.33f), 7);
            mesh.BothSides(() => mesh.Tint(Rubber).Cylinder(new(0.27f, 0.11f, 0.24f), new(0.34f, 0.11f, 0.24f), 0.11f));
            mesh.Box(new(0, 0.04f, -0.25f), new(0.5f, 0.08f, 0.06f));
        }
    }

    public static void LuggageCart(MeshBuilder mesh)
    {
        const float Deck = 0.28f;
        // Deck is the height of the upper face: the plate is 0.06 thick and centred 0.03 lower.
        mesh.Use(Surfaces.Steel, 0x8A9098).BevelledBox(new(0, Deck - 0.03f, 0), new(2.1f, 0.06f, 0.85f), 0.015f);
        // Only the +x end is written out; BothSides repeats it mirrored.
        mesh.BothSides(() =>
        {
            mesh.Use(Surfaces.Chrome, 0xB4BAC2).Tube(
                [new(1.03f, Deck, -0.4f), new(1.03f, 1.05f, -0.4f), new(1.03f, 1.05f, 0.4f), new(1.03f, Deck, 0.4f)],
                    0.018f);
            foreach (var z in (ReadOnlySpan<float>)[-0.36f, 0.3f])
                mesh.Use(Surfaces.Matt, Rubber).Cylinder(new(0.8f, 0.11f, z), new(0.8f, 0.11f, z + 0.06f), 0.11f);
        });
        uint[] colours = [0x7A2A2E, 0x24405F, 0x6B4A2B, 0x3F5A48, 0x2B2B30];
        foreach (var (index, colour) in colours.Index())
        {
            // The remainder runs 0, 2, 1, 0, 2, which gives heights of 0.52, 0.70, 0.61, 0.52 and
            // 0.70, so that no two neighbours are level.
            var (x, height) = (-0.78f + index * 0.39f, 0.52f + 0.09f * (index * 2 % 3));
            mesh.Use(Surfaces.Satin, colour)
                .BevelledBox(new(x, Deck + height / 2, 0), new(0.33f, height, 0.72f), 0.05f);
            // The charred top is 5 mm wider and deeper than the case, and so hides its upper edge.
            mesh.Use(Surfaces.Matt, Char)
                .BevelledBox(new(x, Deck + height - 0.03f, 0), new(0.335f, 0.09f, 0.725f), 0.04f)
                .Box(new(x, Deck + height / 2, -0.365f), new(0.04f, 0.18f, 0.025f));
        }
    }

    public static void Crates(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Wood, 0x9A7A4E).Box(new(0, 0.12f, 0), new(2.2f, 0.04f, 0.9f));
        foreach (var x in (ReadOnlySpan<float>)[-1f, 0, 1f]) mesh.Box(new(x, 0.05f, 0), new(0.12f, 0.1f, 0.9f));
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-0.72f, 0.8f), (0, 0.66f), (0.72f, 0.84f)])
        {
            // The pallet's boards end at 0.14, and the crates stand on that.
            var middle = new Vector3(x, 0.14f + height / 2, 0);
            // The brace lies 1 cm in front of the crate's face at -0.38. Dividing by 2.4 and not 2
            // stops it short of the corners: 0.35 of 0.42 for the tallest crate.
            var (face, toCorner) = (middle with { Z = -0.39f }, new Vector3(0.28f, height / 2.4f, 0));
            // The charred lid reaches 0.16 above the crate's height, so the tallest, at 0.84, ends
            // at 1.00, the height of FuelSize.
            mesh.Use(Surfaces.Wood, 0xB58F58).Box(middle, new(0.66f, height, 0.76f))
                .Tint(0x7C5C34).Beam(face - toCorner, face + toCorner, 0.02f, 0.08f)
                .Tint(Char).Box(middle with { Y = 0.1f + height }, new(0.69f, 0.12f, 0.79f));
        }
    }
}
