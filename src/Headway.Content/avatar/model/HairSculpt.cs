/*
 * Models the hair, and a cap where the look has one, as a single mesh. Build makes an instance for
 * one look, and the Add methods then fill its mesh in turn: the shell for each haircut, a bun or
 * tail where the cut calls for it, and last the cap. The shell and the cap's rings start from
 * HeadSculpt's Surface and stand off it by a given distance, so they keep to the skull that the
 * head is built on. Their shape is worked out from two values, how far around the head a point
 * lies (0 at the front, 1 and -1 at the back) and its height.
 */
using static Headway.Content.HeadSculpt;
using static Headway.Content.Look;

namespace Headway.Content;

/// <summary>Models the hair and the cap that go on a close-up head, on the skeleton's head joint.</summary>
internal sealed class HairSculpt(Look look)
{
    private const int Sides = 72;
    private const int Rows = 20;

    /// <summary>The texture's lowest strip is plain, for the cap.</summary>
    private const float StrandsShare = 0.9f;

    /// <summary>
    /// At 0.96 down the texture, past StrandsShare, Strand returns 1, so the cap's colours are not
    /// streaked.
    /// </summary>
    private static readonly Vector2 PlainUv = new(0.5f, 0.96f);

    // The height of the hair's edge, in even steps from the brow round to the nape.
    private static readonly float[] ShortEdge = [1.671f, 1.672f, 1.675f, 1.664f, 1.628f, 1.622f, 1.59f, 1.552f, 1.545f];
    private static readonly float[] TiedEdge = [1.676f, 1.672f, 1.66f, 1.638f, 1.618f, 1.618f, 1.585f, 1.552f, 1.545f];
    private static readonly float[] BobEdge = [1.638f, 1.638f, 1.636f, 1.6f, 1.512f, 1.508f, 1.508f, 1.51f, 1.512f];
    private static readonly float[] LongEdge = [1.68f, 1.668f, 1.646f, 1.6f, 1.47f, 1.45f, 1.42f, 1.37f, 1.36f];
    private static readonly float[] MopEdge = [1.664f, 1.662f, 1.652f, 1.62f, 1.56f, 1.535f, 1.52f, 1.515f, 1.515f];

    private readonly FigureMesh mesh = new(Fineness.Near) { PlainUv = PlainUv };
    private readonly bool hangs = look.Haircut is Haircuts.Long or Haircuts.Bob;

    /// <summary>Pale strands, which take their colour from the mesh.</summary>
    public static Material Material { get; } = new()
    {
        Name = "hair",
        IsTwoSided = true,
        Texture = Texture.FromPixels(512, 128, (x, y) => Colour.White.Scaled(Strand(x / 512f, y / 128f))),
    };

    public static Mesh Build(Look look)
    {
        var sculpt = new HairSculpt(look);
        sculpt.AddShell();
        if (look.Haircut == Haircuts.Bun) sculpt.AddBun();
        if (look.Haircut == Haircuts.Ponytail) sculpt.AddTail();
        if (look.Hat != Hats.None) sculpt.AddCap();
        return sculpt.mesh.Build();
    }

    /// <summary>
    /// The three weights add up to 1, so where both noises reach 1 a strand is as bright as the
    /// plain strip.
    /// </summary>
    private static float Strand(float u, float v) => v > StrandsShare
        ? 1
        : 0.45f + 0.3f * Noise.Smooth(u, v, 256, 5) + 0.25f * Noise.Smooth(u, v, 64, 3, seed: 1);

    /// <summary>
    /// The strands darken the colour they cover, and this makes up for it: with both noises at 0.5
    /// a strand is 0.725, and 0.725 * 1.45 is about 1.05.
    /// </summary>
    private Colour Tint => look.Hair.Scaled(1.45f);

    private void AddShell() => mesh.Wrap(Enumerable.Range(0, Rows + 1).ToArray(), Sides, (row, around) =>
    {
        var rise = (float)row / Rows;
        // The sine crowds the rows towards the crown, where the skull curves most: halfway through
        // the rows the height is already 71% of the way up.
        var y = float.Lerp(EdgeAt(around), Crown, float.SinPi(rise / 2));
        // Hair starts 1.2 mm off the skin at its edge and swells to its full thickness over the
        // first fifth of the rows, so the edge does not end in a step.
        var thickness = 0.0012f + Thickness(around, y) * Noise.Step(-0.02f, 0.2f, rise);
        // Hanging hair below the widest part takes the outline there and is then lowered by
        // Hanging. Following the skull down instead would draw it in against the neck.
        var point = Surface(around, hangs ? MathF.Max(y, Widest) : y, thickness);
        if (hangs && y < Widest) point = Hanging(point, y);

        var sweep = look.Haircut == Haircuts.Short ? 0.12f * rise : 0;
        var curl = look.Haircut == Haircuts.Curly ? 0.02f * MathF.Sin(rise * 34 + around * 50) : 0;
        // The second coordinate runs from 0.87 at the edge to 0.02 at the crown, which stays clear
        // of the plain strip that starts at 0.9.
        var uv = new Vector2(around + sweep + curl, (1 - rise) * (StrandsShare - 0.05f) + 0.02f);
        // Hair above 1.5 m turns with the head. Further down it goes over to the chest, so long
        // hair stays on the shoulders when the head turns.
        return new(point, uv, Joint.Chest, Joint.Head, Noise.Step(1.36f, 1.5f, y));
    }, Tint);

    /// <summary>Falls from the widest of the skull, turns in at the jaw, and lies back on the shoulders.</summary>
    private static Vector3 Hanging(Vector3 widest, float y)
    {
        // Nothing is drawn in at 1.58 m, and 13% is at 1.49 m and below.
        var inward = 1 - 0.13f * Noise.Step(1.58f, 1.49f, y);
        // The shift back grows to 4 cm between 1.52 m and 1.38 m, so it shapes long hair but
        // hardly touches a bob, which ends near 1.51 m.
        return new Vector3(widest.X * inward, y, widest.Z * inward - 0.04f * Noise.Step(1.52f, 1.38f, y));
    }

    /// <summary>
    /// The height at which the hair ends in this direction: a point on the haircut's edge table,
    /// lowered by a forelock and some unevenness.
    /// </summary>
    private float EdgeAt(float around)
    {
        // A man's bun, ponytail or curls fall through to the short edge, as does cropped hair.
        var edge = look.Haircut switch
        {
            Haircuts.Long => LongEdge,
            Haircuts.Bob => BobEdge,
            Haircuts.Bun or Haircuts.Ponytail when look.IsWoman => TiedEdge,
            Haircuts.Curly when look.IsWoman => MopEdge,
            _ => ShortEdge,
        };
        // Both sides of the head share one table. With nine entries, 0.3 around gives step 2.4,
        // which is 40% of the way from entry 2 to entry 3.
        var step = MathF.Abs(around) * (edge.Length - 1);
        // At the very back step is exactly 8, the last index, so the upper neighbour must be held
        // there.
        var height = float.Lerp(edge[(int)step], edge[Math.Min((int)step + 1, edge.Length - 1)], step % 1);
        // Dips the edge by up to 16 mm, deepest at -0.12 around, so the forelock falls to one side
        // of the brow.
        var forelock = look.Haircut == Haircuts.Short ? 0.016f * MathF.Exp(-MathF.Pow((around + 0.12f) / 0.16f, 2)) : 0;
        var ragged = Noise.Smooth((around + 1) / 2, 0, Sides / 2, 1) * (hangs ? 0.007f : 0.003f);
        return height - forelock - ragged;
    }

    /// <summary>
    /// The hair's depth in metres at one spot, to which AddShell adds 1.2 mm.
    /// </summary>
    private float Thickness(float around, float y)
    {
        // Kept thin and even under a cap: with the 1.2 mm it comes to 5.2 mm at most, inside the 6
        // mm at which the cap's cloth begins.
        if (look.Hat != Hats.None) return 0.004f;
        var top = Noise.Step(1.6f, 1.69f, y);
        // At the crown the points of all directions meet in one. Whatever varies with the
        // direction has to fade out there, or they would end at different heights.
        var fading = Noise.Step(Crown, Crown - 0.012f, y);
        var locks = fading * (Noise.Smooth((around + 1) / 2, y, 24, 6) - 0.5f);
        var point = Surface(around, y);
        // The first product needs no fading, as it depends on the point itself, which is the same
        // from all directions at the crown.
        var curls = MathF.Sin(point.X * 190) * MathF.Sin(point.Z * 190 + 1) + MathF.Sin(y * 210 + around * 9) * fading;
        // A groove some 8 mm to each side of x = 0.03, which dies away towards the back. On top of
        // short hair it takes 20 mm down to 11 mm, leaving locks aside.
        var parting = MathF.Exp(-MathF.Pow((point.X - 0.03f) / 0.008f, 2)) * Noise.Step(-0.05f, 0.02f, point.Z);
        return look.Haircut switch
        {
            Haircuts.Cropped => 0.002f + top * (0.007f + 0.003f * locks),
            Haircuts.Short => 0.005f + top * (0.015f + 0.007f * locks - 0.009f * parting),
            Haircuts.Curly => (look.IsWoman ? 0.03f : 0.009f + 0.015f * top) + 0.0035f * curls,
            Haircuts.Bun or Haircuts.Ponytail => 0.005f + top * 0.006f + 0.003f * locks,
            _ => 0.014f + 0.005f * locks,
        };
    }

    private void AddBun() => AddKnot(new Vector3(0, 1.705f, -0.085f), new Vector3(0.04f, 0.036f, 0.04f));

    private void AddTail() => AddKnot(
        new Vector3(0, look.IsWoman ? 1.55f : 1.57f, -0.122f),
        new Vector3(0.027f, look.IsWoman ? 0.1f : 0.06f, 0.025f));

    /// <summary>
    /// Adds an ellipsoid of hair that moves with the head alone.
    /// </summary>
    private void AddKnot(Vector3 centre, Vector3 radii) =>
        mesh.Wrap(Enumerable.Range(0, 9).ToArray(), 14, (row, around) =>
        {
            // Row 0 is the bottom pole, row 4 the full girth and row 8 the top pole, which gives a
            // unit sphere for the radii to stretch.
            var (girth, height) = float.SinCosPi(1 - row / 8f);
            var point = Ring.Round(height, girth).At(around);
            return new(centre + point * radii, new Vector2(around / 2, 0.05f + row * 0.1f), Joint.Head);
        }, Tint);

    private void AddCap()
    {
        var (cloth, black, gold) = (Colour.Hex(0x26365A), Colour.Hex(0x14161C), Colour.Hex(0xE0B84A));
        AddRings(black, tilt: 0.1f, (1.645f, 0), (1.645f, 0.009f), (1.684f, 0.009f));
        AddRings(gold, tilt: 0.1f, (1.652f, 0.009f), (1.6545f, 0.012f), (1.657f, 0.009f));
        // The cloth flares to 36 mm and then closes over the crown: the skull is 75.5 mm wide to
        // each side here, so a standoff of -75 mm leaves almost no opening.
        AddRings(cloth, tilt: 0.16f,
            (1.676f, 0.006f), (1.694f, 0.016f), (1.716f, 0.035f), (1.722f, 0.036f), (1.728f, 0.03f), (1.738f, -0.02f),
            (1.74f, -0.075f));

        var peak = mesh.Prop(Joint.Head, black);
        using (peak.At(new Vector3(0, 1.652f, 0.085f), pitch: 14))
            peak.Sphere(Vector3.Zero, new Vector3(0.074f, 0.005f, 0.062f), sides: 20);
        mesh.Prop(Joint.Head, gold).Sphere(new Vector3(0, 1.7f, 0.113f), new Vector3(0.014f, 0.014f, 0.006f));
    }

    /// <summary>
    /// Wraps a band of the cap from its lowest ring to its highest, standing off the skull by each
    /// ring's own distance.
    /// </summary>
    private void AddRings(Colour colour, float tilt, params (float Y, float Standoff)[] rings) =>
        mesh.Wrap(rings, 40, (ring, around) =>
        {
            // Each ring uses the outline at the widest part, whatever its own height, so the cap
            // does not narrow with the dome of the skull.
            var point = Surface(around, Widest, ring.Standoff);
            // The tilt lifts the front and lowers the back: 10 cm ahead of the middle, a tilt of
            // 0.1 raises the ring by 1 cm.
            return new(point with { Y = ring.Y + point.Z * tilt }, PlainUv, Joint.Head);
        }, colour);
}
