/*
 * Turns a look into one skinned mesh at a chosen level of detail. Build makes a FigureMesh, lets
 * the body, head and belongings add to it in turn, and finishes it last. Each body part is a stack
 * of rings, listed from the bottom up, which Ring.For thins out for the level; a function then
 * gives every point its place, texture position and joints. Where two joints are named, the number
 * after them is the share of the second. Limbs are modelled on the +x side, and the side passed to
 * Wrap puts them on the left or right.
 */
using static Headway.Content.Fineness;
using static Headway.Content.Look;
using static Headway.Content.Skeleton;

namespace Headway.Content;

/// <summary>Models a clothed body below the neck.</summary>
internal sealed class BodyModel(FigureMesh mesh, Look look)
{
    private const float SkirtHem = 0.56f;

    /// <summary>
    /// Each ring gives height, half width, and reach to the front and to the back; a level at the
    /// end marks the coarsest detail that keeps it. AddTrunk takes the first ring as the hips, so
    /// that one must stay lowest and be kept at every level.
    /// </summary>
    private static readonly Ring[] MansTrunk =
    [
        new(0.9f, 0.176f, 0.108f, 0.122f), new(0.99f, 0.168f, 0.108f, 0.11f, Near),
        new(1.08f, 0.158f, 0.11f, 0.096f, Middle),
        new(1.18f, 0.162f, 0.116f, 0.1f, Near), new(1.28f, 0.172f, 0.122f, 0.112f, Middle),
        new(1.37f, 0.186f, 0.098f, 0.11f), new(1.42f, 0.172f, 0.066f, 0.092f, Middle),
        new(1.476f, 0.076f, 0.044f, 0.072f), new(1.503f, 0.057f, 0.036f, 0.068f, Near),
    ];

    private static readonly Ring[] WomansTrunk =
    [
        new(0.9f, 0.18f, 0.1f, 0.128f), new(0.99f, 0.163f, 0.096f, 0.112f, Near),
        new(1.09f, 0.126f, 0.086f, 0.078f, Middle),
        new(1.19f, 0.134f, 0.096f, 0.084f, Near), new(1.265f, 0.148f, 0.132f, 0.092f, Middle),
        new(1.36f, 0.158f, 0.088f, 0.094f), new(1.418f, 0.148f, 0.054f, 0.08f, Middle),
        new(1.468f, 0.066f, 0.04f, 0.064f), new(1.488f, 0.05f, 0.036f, 0.06f, Near),
    ];

    /// <summary>
    /// The first ring is narrower than the second and just above it, which folds the cuff inward in
    /// close views. The hand's top ring, at 0.88, ends inside the cuff.
    /// </summary>
    private static readonly Ring[] Sleeve =
    [
        Ring.Round(0.872f, 0.02f, Near), Ring.Round(0.87f, 0.032f), new(1.03f, 0.041f, 0.044f, 0.044f, Near),
        new(ElbowHeight, 0.042f, 0.044f, 0.047f), new(1.19f, 0.045f, 0.05f, 0.05f, Near),
        new(1.345f, 0.05f, 0.057f, 0.057f, Middle), new(1.397f, 0.042f, 0.05f, 0.052f), Ring.Round(1.424f, 0, Middle),
    ];

    private static readonly Ring[] TrouserLeg =
    [
        new(0.075f, 0.047f, 0.058f, 0.054f), new(0.33f, 0.055f, 0.054f, 0.07f, Middle),
        new(0.43f, 0.055f, 0.058f, 0.062f, Near), new(KneeHeight, 0.058f, 0.066f, 0.058f),
        new(0.56f, 0.064f, 0.07f, 0.066f, Near), new(0.78f, 0.084f, 0.09f, 0.094f, Middle),
        new(0.93f, 0.08f, 0.088f, 0.1f),
    ];

    /// <summary>
    /// Stops at 0.84, well above the skirt's hem at 0.56, so the open top is hidden. The lowest
    /// ring, at 0.06, is inside the shoe, which rises to 0.1.
    /// </summary>
    private static readonly Ring[] BareLeg =
    [
        new(0.06f, 0.028f, 0.036f, 0.036f), new(0.16f, 0.028f, 0.03f, 0.034f, Near),
        new(0.34f, 0.048f, 0.042f, 0.064f, Middle),
        new(0.43f, 0.044f, 0.046f, 0.052f, Near), new(KneeHeight, 0.047f, 0.054f, 0.046f),
        new(0.56f, 0.053f, 0.056f, 0.054f, Near), new(0.84f, 0.07f, 0.066f, 0.076f),
    ];

    private static readonly Ring[] Shoe =
    [
        new(0f, 0.044f, 0.185f, 0.068f), new(0.022f, 0.047f, 0.19f, 0.07f, Near),
        new(0.05f, 0.042f, 0.168f, 0.068f, Middle),
        new(0.07f, 0.037f, 0.09f, 0.06f, Near), new(0.1f, 0.028f, 0.04f, 0.046f),
    ];

    private static readonly Ring[] Hand =
    [
        new(0.712f, 0.003f, 0.008f, 0.004f), new(0.728f, 0.011f, 0.028f, 0.022f, Near),
        new(0.785f, 0.016f, 0.04f, 0.038f, Middle), new(0.83f, 0.018f, 0.036f, 0.032f, Near),
        new(0.88f, 0.018f, 0.024f, 0.024f),
    ];

    /// <summary>How far the top garment stands off the body.</summary>
    private readonly float padding =
        look.Top switch { Tops.Puffer => 0.016f, Tops.Coat or Tops.Hoodie => 0.007f, _ => 0 };

    public static Mesh Build(Look look, Fineness detail)
    {
        var mesh = new FigureMesh(detail);
        var body = new BodyModel(mesh, look);
        body.AddClothes();
        body.AddHand(1);
        body.AddHand(-1);
        // A look that brings its own head goes without a modelled one only at Near; coarser levels
        // still need it.
        if (!look.BringsOwnHead || detail < Near) new HeadModel(mesh, look).Add();
        new Belongings(mesh, look).Add();
        return mesh.Build();
    }

    public void AddClothes()
    {
        AddTrunk();
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            AddArm(side);
            AddLeg(side);
            AddShoe(side);
        }
    }

    private void AddTrunk()
    {
        var upper = Ring.For(mesh.Detail, look.IsWoman ? WomansTrunk : MansTrunk).Select(Filled).ToArray();
        // In a close-up a modelled collar takes the place of the topmost ring.
        if (mesh.IsCloseUp) upper = upper[..^1];
        var hips = upper[0];
        // The lower of the garment's hem and the skirt's decides how the trunk ends. Below 0.7 it
        // hangs as a skirt or long coat, with a ring at 0.74 to help it bend. Between there and
        // the hips one ring at the hem is enough. Otherwise a narrower ring at 0.84 tucks the
        // trunk in between the legs: trousers with a hem at 0.95 end that way.
        var lowest = MathF.Min(look.HemHeight, look.Bottom == Bottoms.Skirt ? SkirtHem : 1);
        Ring[] lower = lowest < 0.7f
            ? [hips.Grown(0.016f) with { Y = lowest }, hips.Grown(0.012f) with { Y = 0.74f, From = Middle }]
            : lowest < hips.Y ? [hips.Grown(0.004f) with { Y = lowest }] : [hips.Grown(-0.035f) with { Y = 0.84f }];

        // Bending is spread over height. The chest's share grows from nothing at 0.98 to all at
        // 1.22. Just below the hips, the front follows the thigh more than the back does, 0.6
        // against 0.25, since a raised knee pushes the front of the cloth.
        mesh.Wrap(Ring.For(mesh.Detail, [.. lower, .. upper]), mesh.By(6, 8, 14), (ring, around) =>
        {
            var point = ring.At(around, squareness: 0.22f);
            var uv = Swatch.Trunk.Uv(around, ring.Y);
            if (ring.Y >= HipHeight) return new(point, uv, Joint.Pelvis, Joint.Chest, Noise.Step(0.98f, 1.22f, ring.Y));

            // Cloth below the hips goes with the thigh on its side; down the middle it goes with both.
            if (ring.Y > 0.8f) return new(point, uv, Joint.Pelvis, Joint.Thigh.On(point.X), point.Z > 0 ? 0.6f : 0.25f);
            // The share passes from one thigh to the other between x -0.1 and 0.1, so cloth in the
            // middle follows both equally and does not tear when the legs part.
            return new(point, uv, Joint.LeftThigh, Joint.Thigh, Noise.Step(-0.1f, 0.1f, point.X));
        });
    }

    private Ring Filled(Ring ring)
    {
        // The belly is fullest at 1.06 and fades to nothing 0.4 above and below. For girth 1 the
        // ring at 1.18 gets 0.7, so it grows by 0.014 all round and by 0.021 more in front.
        var belly = look.Girth * MathF.Max(0, 1 - MathF.Abs(ring.Y - 1.06f) / 0.4f);
        var filled = ring.Grown(padding + belly * 0.02f);
        return filled with { HalfWidth = filled.HalfWidth + look.Girth * 0.008f, Front = filled.Front + belly * 0.03f };
    }

    private void AddArm(float side)
    {
        var shoulder = Vector3.UnitX * ShoulderOffset(look);
        var thickness = padding * 0.6f + look.Girth * 0.006f - (look.IsWoman ? 0.006f : 0);
        var (upper, fore) = (Joint.Arm.On(side), Joint.Forearm.On(side));
        mesh.Wrap(Ring.For(mesh.Detail, Sleeve), mesh.By(3, 5, 8), (ring, around) =>
        {
            // The head of the sleeve leans in to meet the slope of the shoulder.
            var lean = Noise.Step(1.345f, 1.425f, ring.Y);
            // A ring of no width closes the sleeve's top and must stay a point, so it is not
            // thickened.
            var point =
                shoulder + ring.Grown(ring.HalfWidth > 0 ? thickness : 0).At(around) - Vector3.UnitX * lean * 0.03f;
            var uv = Swatch.Sleeve.Uv(around, ring.Y);
            // Near the shoulder up to 0.7 of the pull comes from the chest, which keeps the sleeve
            // joined to the trunk when the arm lifts.
            return ring.Y > 1.3f
                ? new(point, uv, upper, Joint.Chest, lean * 0.7f)
                : new(point, uv, fore, upper, Noise.Step(ElbowHeight - 0.06f, ElbowHeight + 0.06f, ring.Y));
        }, side: side);
    }

    private void AddHand(float side)
    {
        var shoulder = Vector3.UnitX * ShoulderOffset(look);
        var fore = Joint.Forearm.On(side);
        var size = look.IsWoman ? 0.88f : 1f;
        var wrist = shoulder + Vector3.UnitY * WristHeight;
        mesh.Wrap(Ring.For(mesh.Detail, Hand), mesh.By(3, 4, 6), (ring, around) =>
        {
            // The step's limits run downward: no curl at 0.8 and above, and nearly the full 0.028
            // toward the body at the fingertips.
            var curl = Vector3.UnitX * Noise.Step(0.8f, 0.69f, ring.Y) * 0.028f;
            // Scales about the wrist, so that a smaller hand stays in its sleeve: a point 0.1
            // below the wrist ends up 0.088 below it.
            return new(wrist + (shoulder + ring.At(around) - curl - wrist) * size, Swatch.Plain.Uv(0, 0), fore);
        }, look.Skin, side);
        if (mesh.Detail < Near) return;

        var thumb = mesh.Prop(fore, look.Skin);
        using (thumb.OnSide(side))
        {
            Vector3 root = new(-0.004f, -0.03f, 0.022f), tip = new(-0.02f, -0.09f, 0.046f);
            thumb.Cylinder(wrist + root * size, wrist + tip * size, 0.013f, sides: 4, endRadius: 0.008f);
        }
    }

    private void AddLeg(float side)
    {
        var isBare = look.Bottom == Bottoms.Skirt;
        var (thigh, shin) = (Joint.Thigh.On(side), Joint.Shin.On(side));
        mesh.Wrap(Ring.For(mesh.Detail, isBare ? BareLeg : TrouserLeg), mesh.By(4, 5, 8), (ring, around) =>
        {
            // Women's trousers narrow downward, from no change at 0.85 to 0.011 at 0.4 and below.
            var slimming = look.IsWoman && !isBare ? 0.011f * Noise.Step(0.85f, 0.4f, ring.Y) : 0;
            var point = Vector3.UnitX * HipOffset + ring.Grown(look.Girth * 0.006f - slimming).At(around);
            var uv = Swatch.Leg.Uv(around, ring.Y);
            return ring.Y > HipHeight
                ? new(point, uv, thigh, Joint.Pelvis, 0.5f)
                : new(point, uv, shin, thigh, Noise.Step(KneeHeight - 0.06f, KneeHeight + 0.06f, ring.Y));
        }, side: side);
    }

    private void AddShoe(float side)
    {
        // Height is left alone so that the sole stays on the floor, and the scaling comes before
        // the hip offset, so the shoe shrinks in place under its leg.
        var size = look.IsWoman ? new Vector3(0.86f, 1, 0.88f) : Vector3.One;
        var rings = Ring.For(mesh.Detail, Shoe);
        SkinPoint PointAt(Ring ring, float around) =>
            new(Vector3.UnitX * HipOffset + ring.At(around, 0.3f) * size, Swatch.Plain.Uv(0, 0), Joint.Foot.On(side));

        var sides = mesh.By(4, 6, 8);
        if (mesh.Detail == Far)
        {
            mesh.Wrap(rings, sides, PointAt, look.Shoes, side);
            return;
        }
        // Index of the ring where the sole ends and the upper starts. Near keeps the ring at
        // 0.022, so the sole has a visible edge; at Middle that ring is gone and the sole is just
        // the underside. Both wraps include the ring at this index, so no gap opens between the
        // colours.
        var welt = mesh.Detail == Near ? 1 : 0;
        var sole = look.HasTrainers ? Colour.Hex(0xE6E4DE) : look.Shoes.Scaled(0.6f);
        mesh.Wrap([Ring.Round(0, 0), .. rings[..(welt + 1)]], sides, PointAt, sole, side);
        mesh.Wrap(rings[welt..], sides, PointAt, look.Shoes, side);
    }
}
