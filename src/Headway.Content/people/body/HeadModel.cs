/*
 * Builds the neck, head, hair and headwear of one figure into the FigureMesh it is given. Add is
 * the way in: it wraps the skull, gives it the features of a squid, a bear or a person, and then
 * lays hair and hat over it as the look asks. Curved skins go through Wrap and may blend two
 * joints, while rigid parts go through Prop and ride on one. Hair, shell hats and hat bands take
 * their outline from the Skull table, so a change there moves them too.
 */
using static Headway.Content.Fineness;
using static Headway.Content.Look;

namespace Headway.Content;

/// <summary>Models the neck, the head, and the hair and hat on it.</summary>
internal sealed class HeadModel(FigureMesh mesh, Look look)
{
    public const float EyeHeight = 1.607f;

    private const float Crown = Skeleton.Height;
    private const float Widest = 1.635f;

    /// <summary>
    /// Listed from the bottom up, as Wrap and Ring.Between need. Of these 11 rings Far keeps 5 and
    /// Middle 8, but Between is given them all at any detail. The zero radius at the crown closes
    /// the skull.
    /// </summary>
    private static readonly Ring[] Skull =
    [
        new(1.43f, 0.05f, 0.036f, 0.062f), new(1.488f, 0.046f, 0.04f, 0.054f, Middle),
        new(1.497f, 0.05f, 0.086f, 0.054f), new(1.518f, 0.059f, 0.096f, 0.056f, Near),
        new(1.545f, 0.067f, 0.099f, 0.066f, Middle), new(1.58f, 0.074f, 0.097f, 0.084f, Near),
        new(EyeHeight, 0.075f, 0.091f, 0.094f), new(Widest, 0.077f, 0.097f, 0.098f, Near),
        new(1.67f, 0.072f, 0.088f, 0.092f), new(1.703f, 0.05f, 0.058f, 0.068f, Middle), Ring.Round(Crown, 0),
    ];

    private readonly Vector2 plain = Swatch.Plain.Uv(0, 0);
    /// <summary>
    /// Skull and shells share this count and the crowding, so the columns of hair stand at the same
    /// angles as those beneath.
    /// </summary>
    private readonly int sides = mesh.By(6, 8, 16);

    public void Add()
    {
        mesh.Wrap(Ring.For(mesh.Detail, Skull), sides, (ring, around) =>
        {
            var jaw = look.IsWoman ? 0.006f * Noise.Step(1.6f, 1.52f, ring.Y) : 0;
            // The position takes the crowded angle but the texture the even one: a point at 0.5
            // sits at 0.33 yet reads the picture at 0.5, which spreads the face over more of it.
            var point = (ring with { HalfWidth = ring.HalfWidth - jaw }).At(Crowded(around), 0.1f);
            // The neck passes from chest to head between these heights, so it bends when the head
            // turns.
            return new(
                point, Swatch.Head.Uv(around, ring.Y), Joint.Chest, Joint.Head, Noise.Step(1.44f, 1.497f, ring.Y));
        });

        if (look.Kind == Kinds.Squid) AddSquid();
        else if (look.Kind == Kinds.Bear) AddBear();
        else if (mesh.Detail == Near) AddNoseAndEars();
        if (look.Haircut != Haircuts.Bald) AddHair();
        if (look.Hat != Hats.None) AddHat();
    }

    /// <summary>Draws points toward the front, so that the face gets more of the mesh and of the texture.</summary>
    public static float Crowded(float around) => around * (0.55f + 0.45f * around * around);

    private void AddNoseAndEars()
    {
        var size = (look.IsWoman ? 0.82f : 1f) + (Noise.Hash(look.Seed, 5) - 0.5f) * 0.25f;
        Ring[] nose =
        [
            new(1.562f, 0.008f, 0.003f, 0.006f), new(1.568f, 0.017f, 0.019f, 0.016f),
            new(1.577f, 0.014f, 0.021f, 0.016f),
            new(1.6f, 0.008f, 0.006f, 0.012f), new(1.62f, 0.007f, -0.003f, 0.012f),
        ];
        // Scaling before the shift lets the nose grow from the face without moving its root, and
        // leaves its heights as listed.
        mesh.Wrap(nose, 6, (ring, around) =>
            new(ring.At(around) * new Vector3(size, 1, size) + Vector3.UnitZ * 0.096f, plain, Joint.Head), look.Skin);

        if (look.Haircut is Haircuts.Long or Haircuts.Bob) return;
        var ears = mesh.Prop(Joint.Head, look.Skin * new Colour(0.95f, 0.86f, 0.84f));
        ears.BothSides(() =>
        {
            using (ears.At(new Vector3(0.076f, 1.595f, -0.008f), yaw: -20, pitch: -10))
                ears.Sphere(Vector3.Zero, new Vector3(0.007f, 0.027f, 0.017f), sides: 6);
        });
    }

    private void AddHair()
    {
        // The height of the hair's edge from the brow round to the nape, in even steps of the crowded angle.
        float[] edge = look.Haircut switch
        {
            Haircuts.Long => [1.678f, 1.668f, 1.645f, 1.6f, 1.44f, 1.42f, 1.39f, 1.36f, 1.35f],
            Haircuts.Bob => [1.64f, 1.64f, 1.638f, 1.6f, 1.51f, 1.505f, 1.505f, 1.505f, 1.505f],
            Haircuts.Curly when look.IsWoman => [1.668f, 1.666f, 1.655f, 1.62f, 1.57f, 1.54f, 1.52f, 1.51f, 1.51f],
            _ => [1.672f, 1.673f, 1.674f, 1.66f, 1.635f, 1.618f, 1.59f, 1.55f, 1.545f],
        };
        // Under a hat the hair is pressed to 5 mm, less than the 13 mm of the thinnest hat shell,
        // to stay inside it.
        var thickness = look.Hat != Hats.None ? 0.005f : look.Haircut switch
        {
            Haircuts.Cropped => 0.005f,
            Haircuts.Curly => look.IsWoman ? 0.032f : 0.021f,
            Haircuts.Ponytail or Haircuts.Bun => 0.009f,
            _ => 0.014f,
        };
        var hangs = look.Haircut is Haircuts.Long or Haircuts.Bob;
        var parting = look.Haircut is Haircuts.Long or Haircuts.Short ? Noise.Hash(look.Seed, 9) - 0.5f : 0;

        AddShell(thickness, hangs, Swatch.Hair, Colour.White, around =>
        {
            // The nine heights serve both sides. With 16 columns each falls on an entry, as 0.125
            // gives step 1; with 6, a third of the way gives 2.67, between entries 2 and 3. The
            // Min keeps the nape, step 8, inside the array.
            var step = MathF.Abs(around) * (edge.Length - 1);
            var height = float.Lerp(edge[(int)step], edge[Math.Min((int)step + 1, edge.Length - 1)], step % 1);
            // Near the brow a parting slants the edge: at 0.4 it adds 12 mm at 0.25 and takes 12
            // mm at -0.25.
            return height + (MathF.Abs(around) < 0.3f ? parting * around * 0.12f : 0);
        });

        if (mesh.Detail == Far) return;
        var knot = mesh.Prop(Joint.Head, look.Hair);
        if (look.Haircut == Haircuts.Bun) knot.Sphere(new Vector3(0, 1.695f, -0.098f), 0.04f, mesh.By(4, 5, 8));
        if (look.Haircut != Haircuts.Ponytail) return;
        using (knot.At(new Vector3(0, 1.565f, -0.124f), pitch: 12))
            knot.Sphere(Vector3.Zero, new Vector3(0.028f, 0.1f, 0.028f), mesh.By(4, 5, 8));
    }

    /// <summary>
    /// A layer over the skull from an edge up to the crown; one that hangs falls straight from its widest.
    /// </summary>
    private void AddShell(float thickness, bool hangs, Swatch swatch, Colour tint, Func<float, float> edgeAt)
    {
        // Has to start at 0 and end at 1, since the rim and the closed top are recognised by those
        // values.
        float[] rises = mesh.Detail switch
        {
            Near => [0, 0.08f, 0.35f, 0.6f, 0.8f, 0.93f, 1],
            Middle => [0, 0.55f, 0.88f, 1],
            _ => [0, 0.75f, 1],
        };
        mesh.Wrap(rises, sides, (rise, around) =>
        {
            // The power shifts the middle layers toward the crown: from an edge at 1.635, a rise
            // of 0.6 goes 0.68 of the way, to 1.693.
            var y = float.Lerp(edgeAt(around), Crown, 1 - MathF.Pow(1 - rise, 1.25f));
            // The edge varies by column, so each point needs its own cut. Below the widest height,
            // hanging hair keeps that outline instead of following the jaw inward.
            var cut = Ring.Between(Skull, hangs ? MathF.Max(y, Widest) : y) with { Y = y };
            var isRim = rise == 0 && mesh.Detail == Near;
            // At Near the rim sits just 3 mm off the skull, which closes the layer's edge. Coarser
            // meshes get 6 mm of extra clearance instead of 1, as their flat facets stray further
            // from the curve.
            var standoff = (isRim ? 0.002f : thickness) + (mesh.Detail == Near ? 0.001f : 0.006f);
            // The cut at the crown has no radius; growing it would leave a hole there.
            var point = (rise < 1 ? cut.Grown(standoff) : cut).At(Crowded(around), 0.1f);
            // Growing a cut moves points only sideways, so the top has to be lifted separately to
            // clear the skull.
            point.Y += standoff * Noise.Step(1.65f, Crown, y);
            point.Z -= 0.035f * Noise.Step(1.54f, 1.38f, y);
            return new(point, swatch.Uv(Crowded(around), y), Joint.Chest, Joint.Head, Noise.Step(1.36f, 1.54f, y));
        }, tint);
    }

    /// <summary>
    /// Expects a hat: Hats.None would reach the default case and draw a peaked one.
    /// </summary>
    private void AddHat()
    {
        float Tilted(float around) => 1.652f - 0.04f * MathF.Abs(Crowded(around));
        var colour = look.Hat switch
        {
            Hats.Helmet => Colour.Hex(0xF2F0E8),
            Hats.Brimmed or Hats.Peaked => look.TopColour.Scaled(0.85f),
            _ => look.Accent,
        };
        switch (look.Hat)
        {
            case Hats.Beanie:
                AddShell(0.018f, hangs: false, Swatch.Plain, colour, Tilted);
                AddCrown(
                    colour.Scaled(0.8f), tilt: 0.2f, Band(1.625f, 0.016f), Band(1.632f, 0.024f), Band(1.664f, 0.018f));
                break;
            case Hats.Cap or Hats.Helmet:
                AddShell(look.Hat == Hats.Cap ? 0.013f : 0.026f, hangs: false, Swatch.Plain, colour, Tilted);
                AddPeak(colour.Scaled(0.85f), look.Hat == Hats.Cap ? 0.075f : 0.055f);
                break;
            case Hats.Brimmed:
                // The rings follow the hat's profile, not strictly its height: out and down to the
                // brim's edge at 1.648, up to 1.745, then in to a centre 5 mm lower, which dents
                // the top.
                AddCrown(colour, tilt: 0.08f, Band(1.655f, 0), Band(1.648f, 0.058f), Band(1.662f, 0.012f),
                    Band(1.745f, -0.004f), Ring.Round(1.74f, 0));
                AddCrown(Colour.Hex(0x1E1C1C), tilt: 0.08f, Band(1.661f, 0.015f), Band(1.686f, 0.01f));
                break;
            default:
                AddCrown(Colour.Hex(0x16181E), tilt: 0.1f, Band(1.645f, 0.011f), Band(1.685f, 0.011f));
                AddCrown(colour, tilt: 0.16f, Band(1.675f, 0.009f), Band(1.718f, 0.038f), Band(1.728f, 0.032f),
                    Ring.Round(1.74f, 0));
                AddPeak(Colour.Hex(0x101114), 0.05f);
                mesh.Prop(Joint.Head, Colour.Hex(0xE0B84A)).Disc(
                    new Vector3(0, 1.697f, 0.122f), Vector3.UnitZ, 0.014f, 6);
                break;
        }
    }

    /// <summary>
    /// Carries the widest outline to any height: a standoff of 0.058 gives 0.135 to each side and
    /// 0.155 in front.
    /// </summary>
    private static Ring Band(float y, float standoff) => Ring.Between(Skull, Widest).Grown(standoff) with { Y = y };

    private void AddCrown(Colour colour, float tilt, params Ring[] rings) =>
        mesh.Wrap(rings, mesh.By(5, 8, 12), (ring, around) =>
        {
            // Depth adds height, so the front rises and the back sinks: at a tilt of 0.08, a brim
            // 0.155 out in front rises 12 mm.
            var point = ring.At(around, 0.1f);
            return new(point + Vector3.UnitY * point.Z * tilt, plain, Joint.Head);
        }, colour);

    private void AddPeak(Colour colour, float length)
    {
        var peak = mesh.Prop(Joint.Head, colour);
        using (peak.At(new Vector3(0, 1.654f, 0.085f), pitch: 12))
            peak.Sphere(Vector3.Zero, new Vector3(0.078f, 0.007f, length + 0.015f), mesh.By(4, 6, 8));
    }

    private void AddSquid()
    {
        Ring[] mantle =
            [Band(1.64f, 0), Band(1.66f, 0.018f), Band(1.78f, 0.004f), Ring.Round(1.9f, 0.04f), Ring.Round(1.98f, 0)];
        // Fits the mantle into the heights of the head's picture: 1.64 reads 1.52, and the tip at
        // 1.98 reads 1.724.
        mesh.Wrap(mantle, sides, (ring, around) =>
            new(ring.At(around), Swatch.Head.Uv(around, 1.52f + (ring.Y - 1.64f) * 0.6f), Joint.Head));
        using (mesh.Prop(Joint.Head, look.Skin.Scaled(0.85f)).At(new Vector3(0, 1.89f, 0)))
            mesh.Prop(Joint.Head, look.Skin.Scaled(0.85f)).Sphere(Vector3.Zero, new Vector3(0.125f, 0.075f, 0.014f), 4);
        AddRoundEyes(new Vector3(0.047f, EyeHeight, 0.068f), radius: 0.03f);

        for (var arm = -2; arm <= 2; arm++)
        {
            var reach = 0.17f - Math.Abs(arm) * 0.02f;
            Vector3 root = new(arm * 0.022f, 1.56f, 0.082f - arm * arm * 0.005f);
            var bend = root + new Vector3(arm * 0.008f, -0.08f, 0.035f);
            // Both pieces have a radius of 0.013 at the bend, so they meet there without caps.
            mesh.Prop(Joint.Head, look.Skin)
                .Cylinder(root, bend, 0.017f, mesh.By(3, 4, 6), caps: false, endRadius: 0.013f)
                .Cylinder(bend, root + new Vector3(arm * 0.024f, -reach, 0.065f), 0.013f, mesh.By(3, 4, 6), caps: false,
                    endRadius: 0.003f);
        }
    }

    /// <summary>
    /// The balls overlap instead of joining, and each stands out further than the last: fur to
    /// 0.113, muzzle to 0.15, nose to 0.158.
    /// </summary>
    private void AddBear()
    {
        var round = mesh.By(5, 6, 10);
        var fur = mesh.Prop(Joint.Head, look.Skin).Sphere(
            new Vector3(0, 1.58f, 0.005f), new Vector3(0.112f, 0.098f, 0.108f), round + 2);
        fur.BothSides(() =>
            fur.Sphere(new Vector3(0.112f, 1.665f, -0.01f), new Vector3(0.038f, 0.038f, 0.018f), round));
        mesh.Prop(Joint.Head, Colour.Hex(0xE2C49A)).Sphere(
            new Vector3(0, 1.552f, 0.1f), new Vector3(0.05f, 0.04f, 0.05f), round);
        mesh.Prop(Joint.Head, Colour.Hex(0x1C1614)).Sphere(
            new Vector3(0, 1.568f, 0.146f), new Vector3(0.02f, 0.013f, 0.012f), 6);
        AddRoundEyes(new Vector3(0.04f, EyeHeight, 0.092f), radius: 0.017f);
    }

    /// <summary>
    /// Takes the centre of one eye and mirrors it. The pupil is a smaller ball set forward to show:
    /// for a radius of 0.03 it reaches 35 mm out, 5 mm beyond the white.
    /// </summary>
    private void AddRoundEyes(Vector3 right, float radius)
    {
        var round = mesh.By(4, 6, 8);
        var eyes = mesh.Prop(Joint.Head, Colour.White);
        eyes.BothSides(() => eyes
            .Tint(0xF4F0E6).Sphere(right, radius, round)
            .Tint(0x141214).Sphere(right + new Vector3(0.1f, 0, 0.62f) * radius, radius * 0.55f, round));
    }
}
