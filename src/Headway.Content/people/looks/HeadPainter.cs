/*
 * Draws the face and hair of one figure into two regions of its texture, working in metres that
 * Swatch.Paint maps to pixels. Swatch.TextureOf calls Paint, which has each swatch lay down a
 * ground colour and then hand over a brush. The face is built up in layers, so the order of the
 * calls in PaintFace decides what covers what. Paired features are given for positive x and passed
 * to BothSides. Whatever varies by chance comes from the look's seed, so the same look gives the
 * same picture again.
 */
using SkiaSharp;
using static Headway.Content.Brush;
using static Headway.Content.Look;

namespace Headway.Content;

/// <summary>Paints the head and the hair.</summary>
internal sealed class HeadPainter(Brush brush, Look look)
{
    /// <summary>
    /// Eyes, brows and glasses hang on this height and follow HeadModel. The nose, mouth and chin
    /// below are fixed heights, so a change to the model's eye height has to be matched there by
    /// hand.
    /// </summary>
    private const float EyeY = HeadModel.EyeHeight;
    private const float EyeX = 0.031f;
    private const float NoseY = 1.567f;
    private const float MouthY = 1.539f;
    private const float ChinY = 1.495f;

    /// <summary>
    /// Takes more from green and blue than from red, so shadows stay warm and follow the skin's own
    /// tone.
    /// </summary>
    private readonly Colour shade = look.Skin * new Colour(0.62f, 0.48f, 0.45f);
    private readonly Colour lashes = Colour.Hex(0x1E1412);
    /// <summary>
    /// Shared by the brow's height and the mouth's width, so the two vary together from face to
    /// face.
    /// </summary>
    private readonly float quirk = Noise.Hash(look.Seed, 3) - 0.5f;

    public static void Paint(SKCanvas canvas, Look look)
    {
        // A painter must not outlive this callback: Swatch.Paint restores the canvas afterwards,
        // and the metre scale and the clip go with it.
        Swatch.Head.Paint(canvas, look.Skin, brush => new HeadPainter(brush, look).PaintFace());
        Swatch.Hair.Paint(canvas, look.Hair, brush => PaintHair(brush, look));
    }

    private static void PaintHair(Brush brush, Look look)
    {
        var random = new Random(look.Seed);
        var glint = Colour.Lerp(look.Hair, Colour.Hex(0xFFF0D8), 0.3f);
        brush.Band(1.665f, 1.7f, glint.WithAlpha(0.3f), blur: 0.015f);
        for (var i = 0; i < 110; i++)
        {
            // Spreads the strands over the whole hair swatch: x from -0.3 to 0.3 and y from 1.3 to
            // 1.78. A change to Swatch.Hair needs the same change here.
            float x = (random.NextSingle() - 0.5f) * 0.6f, y = 1.3f + random.NextSingle() * 0.48f;
            var strand = i % 3 == 0 ? glint.WithAlpha(0.3f) : Shadow(0.22f);
            if (look.Haircut == Haircuts.Curly) brush.Oval(x, y, 0.009f, 0.008f, strand.WithAlpha(0.14f), 0.003f);
            else brush.Stroke(strand, 0.006f, 0, x, y - 0.1f, x + 0.008f, y, x, y + 0.1f);
        }
    }

    private void PaintFace()
    {
        brush.Band(1.4f, ChinY - 0.004f, shade.WithAlpha(0.55f), blur: 0.006f);
        // These kinds get only the throat shadow and the mottling; the return keeps human
        // features, beard and glasses off them, whatever the look says.
        if (look.Kind is Kinds.Squid or Kinds.Bear)
        {
            PaintMottling();
            return;
        }
        // Goes from the skin outwards: modelling, then beard, then eyes and mouth, with glasses
        // over the eyes. The scalp comes last so that hair covers the edges of what lies beneath.
        // Its patch starts at x = -0.01, so the two halves overlap at the centre line and leave no
        // seam.
        brush.BothSides(PaintModelling);
        PaintBeard();
        brush.BothSides(PaintEye);
        brush.BothSides(PaintBrow);
        PaintMouth();
        if (look.IsOld) brush.BothSides(PaintLines);
        if (look.HasGlasses) brush.BothSides(PaintGlasses);
        if (look.Kind == Kinds.Zombie) PaintStitches();
        if (look.Haircut != Haircuts.Bald) brush.BothSides(PaintScalp);
    }

    private void PaintModelling()
    {
        var blush = look.Skin * new Colour(1f, 0.7f, 0.68f);
        brush.Oval(0.042f, 1.568f, 0.017f, 0.014f, blush.WithAlpha(look.IsWoman ? 0.5f : 0.3f), 0.008f);
        brush.Oval(0.068f, 1.535f, 0.013f, 0.03f, shade.WithAlpha(0.25f), 0.009f);
        var socket = look.Kind == Kinds.Zombie ? Shadow(0.7f) : shade.WithAlpha(0.5f);
        brush.Oval(EyeX - 0.003f, EyeY + 0.003f, 0.019f, 0.011f, socket, 0.004f);
        brush.Stroke(shade.WithAlpha(0.3f), 0.004f, 0.002f, 0.011f, EyeY, 0.012f, 1.585f, 0.018f, NoseY + 0.002f);
        brush.Oval(0.007f, NoseY - 0.004f, 0.01f, 0.003f, shade.WithAlpha(0.75f), 0.0015f);
        brush.Stroke(shade.WithAlpha(0.2f), 0.003f, 0.002f, 0.019f, NoseY, 0.03f, 1.553f, 0.031f, MouthY);
    }

    private void PaintEye()
    {
        var open = look.IsWoman ? 0.0056f : 0.0048f;
        brush.Oval(EyeX, EyeY, 0.0125f, open, Colour.Hex(0xEDE6E0));
        // As tall as the white, so the lids seem to cut the iris above and below; only the pupil
        // is a full circle.
        brush.Oval(EyeX - 0.0004f, EyeY + 0.0006f, 0.0058f, open, look.Eyes);
        brush.Oval(EyeX - 0.0004f, EyeY + 0.0006f, 0.0028f, 0.0028f, lashes);
        brush.Oval(EyeX + 0.0015f, EyeY + 0.002f, 0.001f, 0.001f, Sheen(0.8f));
        brush.Stroke(
            lashes.WithAlpha(0.9f), look.IsWoman ? 0.0028f : 0.0019f, 0,
            EyeX - 0.0125f, EyeY - 0.0005f, EyeX - 0.001f, EyeY + open * 1.9f, EyeX + 0.014f, EyeY + 0.0005f);
    }

    private void PaintBrow()
    {
        // A quirk of 0.5 lifts the brow by 1.5 mm.
        var y = EyeY + 0.0165f + quirk * 0.003f;
        var arch = look.IsWoman ? 0.009f : 0.005f;
        brush.Stroke(
            look.Hair.Scaled(0.7f).WithAlpha(0.9f), look.IsWoman ? 0.003f : 0.0048f, 0.0006f,
            0.015f, y, 0.035f, y + arch, 0.049f, y - 0.001f);
    }

    private void PaintMouth()
    {
        var lips = look.Skin * (look.IsWoman ? new Colour(0.84f, 0.5f, 0.54f) : new Colour(0.86f, 0.66f, 0.66f));
        // A quirk of 0.5 makes the half width 0.023, and one of -0.5 makes it 0.019.
        float half = 0.021f + quirk * 0.004f, full = look.IsWoman ? 1.25f : 1f, corner = MouthY + 0.0012f;
        brush.Oval(0, MouthY - 0.014f, 0.013f, 0.003f, shade.WithAlpha(0.35f), 0.002f);
        brush.Oval(0, MouthY - 0.003f, half * 0.8f, 0.0048f * full, lips, 0.0006f);
        // The upper lip is two ovals set 6 mm off centre. Each is about 13 mm in half width, so
        // they merge in the middle and leave a slight dip between their peaks.
        brush.BothSides(() => brush.Oval(0.006f, MouthY + 0.0015f, half * 0.62f, 0.0033f * full, lips.Scaled(0.88f)));
        brush.Stroke(lips.Scaled(0.45f), 0.0015f, 0, -half, corner, 0, MouthY - 0.002f, half, corner);
    }

    private void PaintBeard()
    {
        if (look.Beard == Beards.None) return;
        var colour = look.Hair.WithAlpha(look.Beard == Beards.Stubble ? 0.28f : 0.92f);
        brush.Stroke(colour, 0.008f, 0.001f, -0.023f, MouthY + 0.005f, 0, MouthY + 0.021f, 0.023f, MouthY + 0.005f);
        // Stubble and a full beard both go on to the jaw and share its outline; only their opacity
        // differs.
        if (look.Beard == Beards.Moustache) return;
        // The upper edge dips to 1.526 under the mouth, below the lower lip, and the lower edge
        // passes under the chin at 1.485.
        brush.Patch(
            colour, 0.003f,
            -0.084f, 1.6f, -0.075f, 1.6f, -0.06f, 1.562f, -0.028f, 1.552f, -0.02f, 1.526f, 0.02f, 1.526f,
            0.028f, 1.552f, 0.06f, 1.562f, 0.075f, 1.6f, 0.084f, 1.6f, 0.084f, 1.53f, 0.05f, 1.485f,
            -0.05f, 1.485f, -0.084f, 1.53f);
    }

    private void PaintLines()
    {
        var line = shade.WithAlpha(0.4f);
        brush.Stroke(line, 0.0015f, 0.0006f, 0, 1.652f, 0.02f, 1.654f, 0.038f, 1.65f);
        brush.Stroke(line, 0.0015f, 0.0006f, 0.02f, EyeY - 0.008f, EyeX, EyeY - 0.016f, 0.045f, EyeY - 0.008f);
        brush.Stroke(line, 0.002f, 0.0008f, 0.019f, NoseY, 0.032f, 1.55f, 0.032f, 1.53f);
    }

    private void PaintGlasses()
    {
        const float inner = 0.01f, outer = 0.052f, top = EyeY + 0.012f, bottom = EyeY - 0.015f;
        var frame = Colour.Hex(0x241E1C);
        brush.Oval(EyeX, EyeY - 0.001f, 0.02f, 0.013f, Sheen(0.14f));
        // Starts and ends in the middle of the top edge, so the loop closes on a straight run and
        // not at a corner.
        brush.Stroke(
            frame, 0.0028f, 0, EyeX, top, outer, top, outer, bottom, inner, bottom, inner, top, EyeX, top);
        brush.Stroke(frame, 0.003f, 0, 0, EyeY + 0.005f, inner, EyeY + 0.004f);
        brush.Stroke(frame, 0.003f, 0, outer, EyeY + 0.006f, 0.088f, EyeY + 0.006f);
    }

    private void PaintStitches()
    {
        var thread = Shadow(0.8f);
        brush.Stroke(thread, 0.002f, 0, 0.028f, 1.55f, 0.06f, 1.578f);
        for (var x = 0.033f; x < 0.06f; x += 0.008f)
        {
            // Keeps each stitch centred on the scar, whose slope is 0.028 / 0.032 = 0.875. The
            // loop makes four, at x = 0.033, 0.041, 0.049 and 0.057.
            var y = 1.55f + (x - 0.028f) * 0.875f;
            brush.Stroke(thread, 0.0013f, 0, x - 0.003f, y + 0.005f, x + 0.003f, y - 0.005f);
        }
        brush.Oval(0, MouthY - 0.002f, 0.016f, 0.006f, Shadow(0.9f));
    }

    /// <summary>Softens the edge of the modelled hair, and stands in for it where a coarse mesh falls short.</summary>
    private void PaintScalp() => brush.Patch(
        look.Hair.Scaled(0.85f), 0.002f,
        -0.01f, 1.674f, 0.04f, 1.672f, 0.06f, 1.652f, 0.073f, 1.625f, 0.076f, 1.592f, 0.083f, 1.592f, 0.086f, 1.615f,
        0.097f, 1.6f, 0.106f, 1.545f, 0.15f, 1.535f, 0.15f, 1.76f, -0.01f, 1.76f);

    private void PaintMottling()
    {
        var random = new Random(look.Seed);
        for (var i = 0; i < 90; i++)
        {
            // Covers the head swatch's full width, 0.13 to each side, and from 1.5 up to its top
            // at 1.73.
            float x = (random.NextSingle() - 0.5f) * 0.26f, y = 1.5f + random.NextSingle() * 0.23f;
            brush.Oval(x, y, 0.003f, 0.004f, i % 2 == 0 ? shade.WithAlpha(0.3f) : Sheen(0.12f), 0.001f);
        }
    }
}
