/*
 * Paints face and scalp textures with a brush whose coordinates are metres on the head. Painted
 * sets up that mapping and hands over the brush; Of then paints the whole face on a skin ground,
 * while Scalp paints the shorn hair alone on a clear one. Features are drawn for one side and
 * repeated by BothSides. Shapes take flat lists of x and y pairs, and later strokes lie over
 * earlier ones, so the order of the calls matters.
 */
using SkiaSharp;
using static Headway.Content.Brush;
using static Headway.Content.HeadSculpt;

namespace Headway.Content;

/// <summary>Paints the skin of a close-up head, in metres: x from the middle of the face, y above the floor.</summary>
internal sealed class FacePaint(Brush brush, Look look)
{
    /// <summary>
    /// The texture is twice as wide as this: 1024 by 512 pixels, with the middle of the face at x
    /// 512.
    /// </summary>
    public const int Side = 512;

    private const float EyeX = 0.031f;
    private const float EyeY = HeadModel.EyeHeight;
    private const float NoseY = 1.565f;
    private const float MouthY = 1.5385f;

    private static readonly Colour Lashes = Colour.Hex(0x1E1412);

    private readonly Colour shade = look.Skin * new Colour(0.62f, 0.46f, 0.43f);

    public static Texture Of(Look look) => Painted(look.Skin, brush => new FacePaint(brush, look).PaintFace());

    /// <summary>Close-shorn hair on a clear ground.</summary>
    public static Texture Scalp() =>
        Painted(Colour.Clear, brush => new FacePaint(brush, AvatarWardrobe.Body(isMale: true)).PaintScalp());

    /// <summary>
    /// The last transform set is the first to act on a point. Height is measured down from Crown,
    /// then scaled and flipped, so Crown falls on row 0 and Bottom on row 512; x from -HalfGirth to
    /// HalfGirth fills columns 0 to 1024.
    /// </summary>
    private static Texture Painted(Colour ground, Action<Brush> paint) => Texture.Painted(2 * Side, Side, canvas =>
    {
        canvas.Fill(ground);
        canvas.Translate(Side, 0);
        canvas.Scale(Side / HalfGirth, -Side / (Crown - Bottom));
        canvas.Translate(0, -Crown);
        paint(new Brush(canvas));
    });

    private void PaintFace()
    {
        // Shading goes first so that eyes, brows and lips stay crisp on top of it, and the scalp
        // goes last.
        brush.BothSides(PaintShading);
        brush.BothSides(PaintEye);
        brush.BothSides(PaintBrow);
        PaintMouth();
        PaintScalp();
    }

    private void PaintShading()
    {
        var blush = look.Skin * new Colour(1f, 0.7f, 0.68f);
        brush.Patch(shade.WithAlpha(0.5f), 0.006f, 0, 1.494f, 0.03f, 1.497f, 0.072f, 1.522f, 0.06f, 1.485f, 0, 1.465f);
        // Only the man gets this faint grey patch, from the upper lip down over the jaw.
        if (!look.IsWoman)
        {
            brush.Patch(Colour.Hex(0x4A4440, 0.16f), 0.004f,
                0, 1.558f, 0.024f, 1.556f, 0.036f, 1.545f, 0.07f, 1.575f, 0.074f, 1.53f, 0.03f, 1.494f, 0, 1.492f);
        }
        brush.Oval(0.043f, 1.574f, 0.015f, 0.012f, blush.WithAlpha(look.IsWoman ? 0.6f : 0.35f), 0.007f);
        brush.Oval(0, 1.573f, 0.008f, 0.005f, blush.WithAlpha(0.2f), 0.003f);
        brush.Oval(EyeX - 0.003f, EyeY + 0.004f, 0.018f, 0.009f, shade.WithAlpha(0.45f), 0.004f);
        brush.Stroke(shade.WithAlpha(0.25f), 0.004f, 0.002f, 0.011f, EyeY, 0.011f, 1.588f, 0.016f, 1.576f);
        brush.Stroke(shade.WithAlpha(0.5f), 0.0015f, 0.0008f,
            0.016f, 1.574f, 0.022f, NoseY + 0.002f, 0.014f, NoseY - 0.002f);
        brush.Oval(0.004f, NoseY - 0.003f, 0.011f, 0.0025f, shade.WithAlpha(0.5f), 0.002f);
        brush.Oval(0.0085f, NoseY - 0.001f, 0.0038f, 0.0014f, Shadow(0.55f), 0.0006f);
        brush.Stroke(shade.WithAlpha(0.2f), 0.003f, 0.002f, 0.021f, NoseY + 0.002f, 0.031f, 1.553f, 0.032f, MouthY);
    }

    private void PaintEye()
    {
        var open = look.IsWoman ? 0.0056f : 0.0049f;
        const float inner = EyeX - 0.013f, outer = EyeX + 0.0135f, irisY = EyeY + 0.0008f;
        // Gives the lid's height at a share of the way from inner to outer corner. The sine is 0
        // at both ends, so lids of any arch meet at the same corners, the outer one 0.0016 higher;
        // halfway, the height is EyeY plus the arch.
        float Lid(float share, float arch) => EyeY - 0.0008f + share * 0.0016f + arch * float.SinPi(share);
        // Returns 13 points as 26 numbers. The backward order lets the lower lid run from outer to
        // inner corner, so that upper followed by lower goes once round the eye.
        float[] Edge(float arch, bool isBackward) =>
        [
            .. Enumerable.Range(0, 13).Select(step => (isBackward ? 12 - step : step) / 12f)
                .SelectMany(share => (float[])[float.Lerp(inner, outer, share), Lid(share, arch)]),
        ];

        float[] upper = Edge(open, isBackward: false), lower = Edge(-open * 0.75f, isBackward: true);
        // Painted from back to front: white, inner corner, the iris's dark rim, iris, pupil, the
        // upper lid's shadow, glint. The lid outline bounds them, so the ovals needn't fit the
        // opening.
        brush.Within([.. upper, .. lower], () =>
        {
            brush.Oval(EyeX, EyeY, 0.02f, 0.01f, Colour.Hex(0xEAE2DC));
            brush.Oval(inner, EyeY, 0.0025f, 0.004f, Colour.Hex(0xC98878), 0.001f);
            brush.Oval(EyeX, irisY, 0.0059f, 0.0059f, look.Eyes.Scaled(0.5f));
            brush.Oval(EyeX, irisY - 0.0004f, 0.0048f, 0.0048f, look.Eyes, 0.0004f);
            brush.Oval(EyeX, irisY, 0.0025f, 0.0025f, Lashes);
            brush.Stroke(Shadow(0.4f), 0.003f, 0.001f, upper);
            brush.Oval(EyeX + 0.0016f, irisY + 0.0014f, 0.0009f, 0.0009f, Sheen(0.9f));
        });
        // The lid lines come after the bounded part, so they can straddle its edge. The second is
        // the crease, arched 1.65 times as high as the opening: 0.0081 above the corners' mean for
        // the man.
        brush.Stroke(shade.WithAlpha(0.7f), 0.0008f, 0.0003f, lower);
        brush.Stroke(shade.WithAlpha(0.7f), 0.001f, 0.0005f, Edge(open * 1.65f, isBackward: false));
        brush.Stroke(Lashes, look.IsWoman ? 0.0019f : 0.0012f, 0.0002f, upper);
        if (look.IsWoman)
            brush.Stroke(Lashes, 0.0013f, 0, outer - 0.003f, EyeY + 0.002f, outer + 0.003f, EyeY + 0.0025f);
    }

    private void PaintBrow()
    {
        // The fixed seed gives the same hairs at each call, so the brows match and repainting
        // gives the same face.
        var random = new Random(1);
        var (arch, breadth) = look.IsWoman ? (0.0048f, 0.0026f) : (0.003f, 0.0046f);
        for (var hair = 0; hair < 110; hair++)
        {
            var share = random.NextSingle();
            var x = float.Lerp(0.013f, 0.048f, share);
            // The brow peaks a little past its middle, at share 0.56. The scatter narrows outward
            // from 1.1 to 0.4 of the breadth, so a man's brow spreads 2.5 mm either way at the
            // nose and 0.9 mm at the temple.
            var y = EyeY + 0.0145f + arch * float.SinPi(share * 0.9f)
                + (random.NextSingle() - 0.5f) * breadth * (1.1f - 0.7f * share);
            brush.Stroke(look.Hair.Scaled(0.8f).WithAlpha(0.5f), 0.0009f, 0,
                x, y, x + 0.003f, y + 0.0014f - 0.0026f * share);
        }
    }

    private void PaintMouth()
    {
        var lips = look.Skin * (look.IsWoman ? new Colour(0.84f, 0.5f, 0.55f) : new Colour(0.88f, 0.68f, 0.68f));
        // The fullness scales the lips' depth but not their width: the lower lip reaches 8.75 mm
        // below the mouth line on a woman and 6.65 mm on a man.
        float half = 0.022f, full = look.IsWoman ? 1.25f : 0.95f, corner = MouthY + 0.0028f;
        brush.Oval(0, MouthY - 0.013f, 0.012f, 0.002f, shade.WithAlpha(0.4f), 0.002f);
        // The halves start 1 mm past the middle, so they overlap and leave no seam.
        brush.BothSides(() =>
        {
            brush.Patch(lips, 0.0005f, -0.001f, MouthY, half, corner, 0.015f, MouthY - 0.004f * full,
                0.007f, MouthY - 0.0068f * full, -0.001f, MouthY - 0.007f * full);
            brush.Patch(lips.Scaled(0.88f), 0.0004f, -0.001f, MouthY - 0.001f, 0.012f, MouthY, half, corner,
                0.006f, MouthY + 0.0048f * full, -0.001f, MouthY + 0.0034f * full);
            brush.Oval(half + 0.001f, corner, 0.0018f, 0.0018f, shade.WithAlpha(0.5f), 0.001f);
        });
        brush.Oval(0, MouthY - 0.0038f, 0.007f, 0.0008f, Sheen(0.22f), 0.0008f);
        // This line runs from corner to corner by itself, so it is outside BothSides.
        brush.Stroke(lips.Scaled(0.42f), 0.001f, 0.0002f,
            -half, corner, -0.01f, MouthY - 0.0008f, 0.01f, MouthY - 0.0008f, half, corner);
    }

    /// <summary>
    /// Used for the full face and also for the separate scalp texture, where the clear ground shows
    /// outside the hairline.
    /// </summary>
    private void PaintScalp() => brush.BothSides(() =>
    {
        float[] outline =
        [
            -0.001f, 1.673f, 0.036f, 1.675f, 0.052f, 1.662f, 0.067f, 1.632f, 0.075f, 1.604f, 0.08f, 1.604f,
            0.083f, 1.62f, 0.094f, 1.61f, 0.108f, 1.555f, 0.15f, 1.542f, 0.15f, 1.76f, -0.001f, 1.76f,
        ];
        brush.Patch(look.Hair.WithAlpha(0.9f), 0.0018f, outline);
        // Hairs are scattered over the whole side of the head, and the outline keeps them off the
        // face. Even ones are darker than the base and odd ones lighter, which gives the flat
        // patch its grain.
        brush.Within(outline, () =>
        {
            var random = new Random(2);
            brush.Band(1.682f, 1.76f, look.Hair, 0.003f);
            for (var hair = 0; hair < 900; hair++)
            {
                float x = random.NextSingle() * HalfGirth, y = float.Lerp(1.54f, Crown, random.NextSingle());
                var colour = look.Hair.Scaled(hair % 2 == 0 ? 0.6f : 1.35f).WithAlpha(0.5f);
                brush.Stroke(colour, 0.0007f, 0, x, y, x + 0.001f, y + 0.007f);
            }
        });
    });
}
