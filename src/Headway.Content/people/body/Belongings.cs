/*
 * Adds bags, scarf or hood, and phone to a figure's mesh, each bound to the joint that moves it.
 * Add picks the pieces from the look and drops the small ones at the Far level, while the methods
 * it calls thin out their own detail. Soft shapes are wrapped around rings stacked by height; hard
 * ones go through AddCase or are props. Everything lands in the FigureMesh that the caller passes
 * in and later builds.
 */
using static Headway.Content.Look;

namespace Headway.Content;

/// <summary>Models what a figure wears over its clothes or carries.</summary>
internal sealed class Belongings(FigureMesh mesh, Look look)
{
    public void Add()
    {
        // These two come before the Far cut-off because they change the outline seen from a
        // distance.
        if (look.Bag == Bags.Backpack) AddBackpack();
        if (look.Bag == Bags.Briefcase) AddBriefcase();
        if (mesh.Detail == Fineness.Far) return;
        if (look.Bag == Bags.Shoulder) AddShoulderBag();
        // A scarf takes the place of the hood, so a hoodie under a scarf gets one collar, not two.
        if (look.HasScarf) AddCollar(look.Accent, backMetres: 0.09f);
        else if (look.Top == Tops.Hoodie) AddCollar(look.TopColour.Scaled(0.88f), backMetres: 0.15f);
        AddPhone();
    }

    private void AddBackpack()
    {
        // Distance from the body's axis to the pack's, growing with girth so that the pack is not
        // swallowed: a man of girth 1 gets 0.175. The rings of radius zero close the pack at both
        // ends.
        var back = (look.IsWoman ? 0.145f : 0.16f) + look.Girth * 0.015f;
        Ring[] pack =
        [
            Ring.Round(1.01f, 0), new(1.02f, 0.125f, 0.06f, 0.07f), new(1.12f, 0.14f, 0.07f, 0.095f, Fineness.Near),
            new(1.3f, 0.13f, 0.06f, 0.075f, Fineness.Middle), new(1.385f, 0.09f, 0.06f, 0.035f), Ring.Round(1.405f, 0),
        ];
        mesh.Wrap(Ring.For(mesh.Detail, pack), mesh.By(4, 6, 10), (ring, around) =>
            new(ring.At(around, 0.4f) - Vector3.UnitZ * back, Swatch.Plain.Uv(0, 0), Joint.Chest), look.BagColour);
        if (mesh.Detail < Fineness.Near) return;
        // The pocket is 0.05 deep and centred 0.09 behind the pack's axis, so it ends at 0.115 and
        // stands about 0.02 proud of the pack's 0.095.
        AddCase(Joint.Chest, look.BagColour.Scaled(0.75f), new Vector3(0, 1.13f, -back - 0.09f),
            new Vector3(0.17f, 0.15f, 0.05f));
    }

    private void AddShoulderBag()
    {
        var hip = new Vector3(-0.15f - look.Girth * 0.02f, 0.93f, 0.11f + look.Girth * 0.03f);
        // The placement holds until the method returns, so the case and its flap are both given
        // relative to the hip. The flap lies at 0.032, just clear of the case's face at 0.03.
        using var placing = mesh.Prop(Joint.Pelvis, look.BagColour).At(hip, yaw: -42);
        AddCase(Joint.Pelvis, look.BagColour, Vector3.Zero, new Vector3(0.2f, 0.16f, 0.06f));
        mesh.Prop(Joint.Pelvis, look.BagColour.Scaled(0.75f))
            .Panel(new Vector3(0, 0.025f, 0.032f), Vector3.UnitZ, new Vector2(0.17f, 0.08f));
    }

    /// <summary>
    /// Modelled hanging from the origin, as is the phone lying at it: their joints carry them to the hand.
    /// </summary>
    private void AddBriefcase()
    {
        AddCase(Joint.Case, look.BagColour, new Vector3(0, -0.19f, 0), new Vector3(0.075f, 0.28f, 0.38f));
        if (mesh.Detail == Fineness.Far) return;
        // The case's top is at -0.05, so handle ends at -0.06 sink into it and leave no gap.
        mesh.Prop(Joint.Case, look.BagColour.Scaled(0.6f))
            .Tube([new(0, -0.06f, -0.06f), new(0, 0, -0.04f), new(0, 0, 0.04f), new(0, -0.06f, 0.06f)], 0.007f,
                sides: 3);
    }

    private void AddPhone()
    {
        mesh.Prop(Joint.Phone, Colour.Hex(0x1A1C20)).Box(Vector3.Zero, new Vector3(0.068f, 0.009f, 0.14f));
        // The screen floats 0.0015 above the phone's upper face, as the two would flicker if they
        // shared a plane.
        mesh.Prop(Joint.Phone, Colour.Hex(0xBFE0FF)).Panel(
            Vector3.UnitY * 0.006f, Vector3.UnitY, new Vector2(0.06f, 0.128f));
    }

    private void AddCollar(Colour colour, float backMetres)
    {
        var width = look.IsWoman ? 0.078f : 0.088f;
        Ring[] roll =
        [
            new(1.415f, width, 0.075f, backMetres - 0.01f), new(1.45f, width + 0.012f, 0.088f, backMetres),
            new(1.49f, width - 0.008f, 0.07f, backMetres - 0.012f, Fineness.Near), new(1.495f, 0.04f, 0.03f, 0.05f),
        ];
        mesh.Wrap(Ring.For(mesh.Detail, roll), mesh.By(5, 6, 10), (ring, around) =>
        {
            // Tilts the collar: points in front of the axis sink and those behind rise by a fifth
            // of their distance, so a hood reaching back 0.15 rises 0.03 there.
            var point = ring.At(around);
            return new(point - Vector3.UnitY * point.Z * 0.2f, Swatch.Plain.Uv(0, 0), Joint.Chest);
        }, colour);
    }

    private void AddCase(Joint joint, Colour colour, Vector3 centre, Vector3 size)
    {
        if (mesh.Detail == Fineness.Near) mesh.Prop(joint, colour).BevelledBox(centre, size, 0.014f);
        else mesh.Prop(joint, colour).Box(centre, size);
    }
}
