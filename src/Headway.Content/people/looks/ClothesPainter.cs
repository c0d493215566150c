/*
 * Paints the clothed parts of a person's texture, trunk, sleeve and leg, each over its own ground
 * colour. Paint is the way in and makes a new painter for each swatch, with random numbers started
 * from the look's seed, so that a look gets the same folds and rips whenever it is painted.
 * Heights are those of the body, and across the trunk x runs from 0 at the front to Back behind,
 * negative on the other side. Later marks cover earlier ones, so the order of the calls matters
 * throughout.
 */
using SkiaSharp;
using static Headway.Content.Brush;
using static Headway.Content.Look;

namespace Headway.Content;

/// <summary>Paints the trunk, sleeves and legs: garments, seams, fastenings and the shadows of folds.</summary>
internal sealed class ClothesPainter(Brush brush, Look look)
{
    private const float Neck = 1.48f;
    /// <summary>
    /// Half of Back, which puts it at the side of the body, under the arm.
    /// </summary>
    private const float Flank = 0.26f;
    private const float Back = 0.52f;
    private const float Fine = 0.005f;

    private static readonly Colour Brass = Colour.Hex(0xD9B04A);
    private static readonly Colour Reflector = Colour.Hex(0xE2E6E8);

    /// <summary>
    /// Folds and rips draw from this in turn, so an added draw shifts the random marks that follow
    /// it in the same swatch.
    /// </summary>
    private readonly Random random = new(look.Seed);
    private readonly Colour seam = Shadow(0.4f);
    private readonly float hem = look.HemHeight;

    public static void Paint(SKCanvas canvas, Look look)
    {
        // Used only with a skirt: a seed that divides by 3, such as 12, gives a shade of the skin,
        // and others a dark colour.
        var tights = look.Seed % 3 == 0 ? look.Skin.Scaled(0.92f) : Colour.Hex(0x2E282B);
        var legs = look.Bottom == Bottoms.Skirt ? tights : look.BottomColour;
        Swatch.Trunk.Paint(canvas, look.TopColour, brush => new ClothesPainter(brush, look).PaintTrunk());
        Swatch.Sleeve.Paint(canvas, look.TopColour, brush => new ClothesPainter(brush, look).PaintSleeve());
        Swatch.Leg.Paint(canvas, legs, brush => new ClothesPainter(brush, look).PaintLeg());
    }

    private void PaintTrunk()
    {
        Action garment = look.Top switch
        {
            Tops.Sweater => PaintSweater,
            Tops.Hoodie => PaintHoodie,
            Tops.Jacket => PaintJacket,
            Tops.Puffer => PaintPuffer,
            Tops.SafetyVest => PaintSafetyVest,
            _ => PaintTailoring,
        };
        garment();
        PaintFolds(Back, hem + 0.05f, 1.2f, count: 16, length: 0.09f);
        brush.BothSides(() => brush.Oval(Flank, 1.2f, 0.045f, 0.17f, Shadow(0.4f), 0.03f));
        if (look.IsWoman) brush.BothSides(() => brush.Oval(0.07f, 1.205f, 0.06f, 0.012f, Shadow(0.16f), 0.012f));
        // Covers what the garment left below the hem, so it has to follow the garment and come
        // before the pleats.
        brush.Band(0.4f, hem, look.BottomColour);
        brush.Band(hem - 0.02f, hem + 0.004f, Shadow(0.4f), 0.008f);
        if (look.Bottom == Bottoms.Skirt) PaintPleats();
        PaintStraps();
        if (look.HasScarf) PaintScarfEnd();
        // Comes last, so that the rips also cut through straps and scarf.
        if (look.Kind == Kinds.Zombie) PaintRips(Back, 0.85f, 1.35f);
    }

    private void PaintSweater()
    {
        // Whole division switches the pattern every twelve seeds: 0 to 11 give stripes, 12 to 23
        // ribs.
        if (look.Seed / 12 % 2 == 0)
        {
            for (var y = 1f; y < 1.36f; y += 0.09f) brush.Band(y, y + 0.032f, look.Shirt.WithAlpha(0.85f));
        }
        else
        {
            for (var x = -Back; x < Back; x += 0.04f) brush.Stroke(Shadow(0.13f), 0.012f, 0, x, hem, x, Neck);
        }
        brush.Band(hem, hem + 0.05f, Shadow(0.18f));
        brush.Band(Neck - 0.02f, 1.6f, look.TopColour.Scaled(0.8f));
    }

    private void PaintHoodie()
    {
        brush.Band(hem, hem + 0.05f, Shadow(0.18f));
        // The pouch narrows upward from 0.13 to 0.08 on each side, and the seams drawn next follow
        // its slanting edges.
        brush.Patch(Shadow(0.14f), 0, -0.13f, 0.97f, 0.13f, 0.97f, 0.08f, 1.11f, -0.08f, 1.11f);
        brush.BothSides(() =>
        {
            brush.Stroke(seam, 0.008f, 0, 0.13f, 0.99f, 0.08f, 1.11f);
            brush.Stroke(Reflector, 0.007f, 0, 0.045f, 1.45f, 0.035f, 1.37f, 0.036f, 1.28f);
        });
    }

    private void PaintJacket()
    {
        // The shirt shows through the open front. The shadows and the collar come later to cover
        // its borders.
        brush.Patch(look.Shirt, 0, -0.045f, hem, 0.045f, hem, 0.05f, 1.38f, 0.12f, 1.53f, -0.12f, 1.53f, -0.05f, 1.38f);
        brush.Oval(0, 1.5f, 0.085f, 0.05f, look.Skin.Scaled(0.9f));
        brush.BothSides(() =>
        {
            brush.Stroke(Shadow(0.5f), 0.012f, 0.004f, 0.045f, hem, 0.05f, 1.38f);
            brush.Patch(look.TopColour.Scaled(0.75f), 0, 0.05f, 1.38f, 0.12f, 1.39f, 0.22f, 1.53f, 0.11f, 1.53f);
            brush.Patch(Shadow(0.16f), 0, 0.08f, 1.24f, 0.16f, 1.24f, 0.16f, 1.32f, 0.08f, 1.32f);
            brush.Stroke(seam, Fine, 0, 0.08f, 1.3f, 0.16f, 1.3f);
            brush.Stroke(seam, 0.008f, 0, 0.15f, 0.99f, 0.12f, 1.09f);
            brush.Stroke(seam, Fine, 0, 0.32f, 1.36f, Back, 1.35f);
            brush.Stroke(seam, Fine, 0, 0.05f, hem + 0.045f, Back, hem + 0.045f);
        });
    }

    private void PaintPuffer()
    {
        PaintQuilting(hem, Neck);
        brush.Stroke(Shadow(0.6f), 0.01f, 0, 0, hem, 0, 1.53f);
        brush.BothSides(() => brush.Stroke(seam, 0.008f, 0, 0.14f, 0.94f, 0.125f, 1.05f));
    }

    private void PaintSafetyVest()
    {
        // The vest first covers the whole top; its neckline and armholes are then painted back in
        // the top's colour.
        brush.Band(hem + 0.02f, 1.46f, look.Accent);
        brush.Patch(look.TopColour, 0, -0.11f, Neck, 0.11f, Neck, 0, 1.28f);
        brush.Band(1.0f, 1.045f, Reflector);
        brush.Band(1.12f, 1.165f, Reflector);
        brush.BothSides(() =>
        {
            brush.Oval(Flank, 1.36f, 0.075f, 0.14f, look.TopColour);
            brush.Stroke(Reflector, 0.04f, 0, 0.1f, 1.17f, 0.125f, 1.44f);
            // Mirrors the front strap about the flank: 0.42 is Back less 0.1.
            brush.Stroke(Reflector, 0.04f, 0, 0.42f, 1.17f, 0.395f, 1.44f);
        });
        brush.Stroke(seam, Fine, 0, 0, hem, 0, 1.28f);
    }

    /// <summary>A suit, coat or uniform: lapels over a shirt, buttons and pocket flaps.</summary>
    private void PaintTailoring()
    {
        // The foot of the V at the front, from which tie, lapels and buttons are placed.
        var opening = look.Top == Tops.Suit ? 1.14f : 1.26f;
        var button = look.Top == Tops.Uniform ? Brass : Shadow(0.75f);
        brush.Patch(look.Shirt, 0, 0, opening, 0.07f, 1.42f, 0.15f, 1.53f, -0.15f, 1.53f, -0.07f, 1.42f);
        if (look.IsWoman && look.Top != Tops.Uniform)
            brush.Patch(look.Skin.Scaled(0.92f), 0, 0, 1.37f, 0.1f, 1.53f, -0.1f, 1.53f);
        else PaintTie(opening);
        // Lapels follow the shirt and tie, as they overlap the edges of both.
        brush.BothSides(() =>
        {
            var lapel = Colour.Lerp(look.TopColour, Colour.White, 0.07f);
            brush.Stroke(Shadow(0.5f), 0.012f, 0.004f, 0.002f, opening - 0.02f, 0.115f, 1.37f);
            brush.Patch(
                lapel, 0, 0, opening - 0.02f, 0.112f, 1.37f, 0.1f, 1.4f, 0.2f, 1.53f, 0.14f, 1.53f, 0.06f, 1.41f);
            brush.Stroke(seam, Fine, 0, 0.07f, 1.385f, 0.13f, 1.42f);
            brush.Stroke(seam, 0.008f, 0, 0.09f, 0.97f, 0.19f, 0.965f);
            // Each half of this seam lies just inside one end of the picture, and the two meet at
            // the middle of the back.
            brush.Stroke(seam, Fine, 0, Back - 0.004f, hem, Back - 0.004f, 1.44f);
        });
        brush.Stroke(seam, Fine, 0, 0, opening, 0.012f, opening - 0.1f, 0.008f, hem);
        // Starting 0.04 below the opening, a suit gets two buttons, at 1.10 and 1.01, a uniform
        // three, and a coat, with its lower limit, five.
        for (var y = opening - 0.04f; y > (look.Top == Tops.Coat ? 0.85f : 0.99f); y -= 0.09f)
        {
            brush.Oval(-0.012f, y, 0.009f, 0.009f, button);
        }
        // The belt fits between the coat's buttons at 1.13 and 1.04.
        if (look.Top == Tops.Coat && look.IsWoman) brush.Band(1.06f, 1.1f, look.TopColour.Scaled(0.7f));
        if (look.Top == Tops.Uniform) brush.Stroke(Brass, 0.016f, 0, -0.15f, 1.29f, -0.1f, 1.29f);
    }

    /// <summary>
    /// The blade widens to 0.06 above the opening and ends in a point right at it, so its length
    /// follows the garment.
    /// </summary>
    private void PaintTie(float opening)
    {
        brush.Patch(look.Accent, 0, -0.024f, 1.47f, 0.024f, 1.47f, 0.01f, 1.43f, 0.02f, opening + 0.06f, 0, opening,
            -0.02f, opening + 0.06f, -0.01f, 1.43f);
        brush.BothSides(() => brush.Stroke(Shadow(0.3f), Fine, 0, 0.01f, 1.475f, 0.055f, 1.425f));
    }

    private void PaintPleats()
    {
        for (var x = -Back; x < Back; x += 0.065f) brush.Stroke(Shadow(0.2f), 0.012f, 0.004f, x, 0.5f, x, hem - 0.03f);
    }

    private void PaintStraps()
    {
        var strap = look.BagColour.Scaled(0.7f);
        if (look.Bag == Bags.Backpack)
        {
            brush.BothSides(() =>
            {
                brush.Stroke(strap, 0.04f, 0, 0.17f, 1.46f, 0.1f, 1.36f, 0.12f, 1.2f, 0.22f, 1.12f);
                brush.Stroke(strap, 0.04f, 0, 0.17f, 1.455f, 0.36f, 1.455f, 0.42f, 1.3f);
            });
        }
        if (look.Bag != Bags.Shoulder) return;
        // One strap in three strokes, since the picture is cut open at the back: from the shoulder
        // it runs down the front, and behind it leaves at Back and returns at -Back at the same
        // height, 1.26, to reach the opposite hip.
        brush.Stroke(strap, 0.024f, 0, Flank, 1.458f, 0.12f, 1.45f, 0f, 1.26f, -0.17f, 0.98f);
        brush.Stroke(strap, 0.024f, 0, Flank, 1.458f, 0.4f, 1.45f, Back, 1.26f);
        brush.Stroke(strap, 0.024f, 0, -Back, 1.26f, -0.3f, 0.98f);
    }

    private void PaintScarfEnd()
    {
        // The blurred shadow is larger than the scarf, so a soft rim stays visible around it.
        brush.Patch(Shadow(0.4f), 0.008f, -0.03f, 1.5f, 0.1f, 1.5f, 0.08f, 1.13f, -0.01f, 1.13f);
        brush.Patch(look.Accent, 0, -0.03f, 1.5f, 0.1f, 1.5f, 0.075f, 1.15f, -0.005f, 1.15f);
        for (var y = 1.18f; y < 1.25f; y += 0.03f) brush.Stroke(Sheen(0.4f), 0.008f, 0, 0, y, 0.072f, y);
    }

    private void PaintSleeve()
    {
        if (look.Top == Tops.Puffer) PaintQuilting(0.88f, 1.42f);
        // These folds gather around the elbow, at 1.11.
        PaintFolds(0.15f, 1.05f, 1.18f, count: 7, length: 0.06f);
        brush.Oval(-0.075f, 1.22f, 0.03f, 0.16f, Shadow(0.3f), 0.02f);
        brush.Band(0.8f, 0.915f, Shadow(0.2f));
        // Covers the lower part of the cuff's shadow and shows 20 mm of shirt above the wrist, at
        // 0.865.
        if (look.Top is Tops.Suit or Tops.Uniform) brush.Band(0.8f, 0.885f, look.Shirt);
        if (look.Top == Tops.Uniform) brush.Band(0.935f, 0.955f, Brass);
        if (look.Kind == Kinds.Zombie) PaintRips(0.15f, 0.9f, 1.3f);
    }

    private void PaintLeg()
    {
        brush.Oval(-0.1f, 0.8f, 0.04f, 0.2f, Shadow(0.3f), 0.03f);
        // Legs under a skirt skip the trouser details, seams, folds and rips alike; a seed such as
        // 5 gives them boots in the colour of the shoes.
        if (look.Bottom == Bottoms.Skirt)
        {
            if (look.Seed % 4 == 1) brush.Band(0, 0.36f, look.Shoes);
            return;
        }
        if (look.Bottom == Bottoms.Jeans) brush.Oval(0, 0.66f, 0.04f, 0.2f, Sheen(0.16f), 0.025f);
        else brush.Stroke(Sheen(0.09f), 0.008f, 0, 0, 0.1f, 0, 0.85f);
        brush.Stroke(seam, Fine, 0, 0.1f, 0, 0.1f, 1f);
        // One group of folds surrounds the knee, at 0.49, and the next gathers just above the
        // ankle, at 0.08.
        PaintFolds(0.2f, 0.44f, 0.54f, count: 6, length: 0.08f);
        PaintFolds(0.2f, 0.09f, 0.2f, count: 7, length: 0.08f);
        if (look.Top == Tops.SafetyVest) brush.Band(0.26f, 0.31f, Reflector);
        if (look.Kind == Kinds.Zombie) PaintRips(0.2f, 0.15f, 0.7f);
    }

    /// <summary>
    /// Each step of 0.085 is one padded roll, with a dark groove at its foot and a light stripe in
    /// its upper half.
    /// </summary>
    private void PaintQuilting(float bottom, float top)
    {
        for (var y = bottom; y < top; y += 0.085f)
        {
            brush.Band(y - 0.004f, y + 0.012f, Shadow(0.4f), 0.006f);
            brush.Band(y + 0.045f, y + 0.068f, Sheen(0.12f), 0.008f);
        }
    }

    /// <summary>
    /// A fold is a dark line with a fainter light one 14 mm above it. Its far end rises or drops by
    /// up to half its length, and each fold uses three random numbers.
    /// </summary>
    private void PaintFolds(float halfWidth, float bottom, float top, int count, float length)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y) = Somewhere(halfWidth, bottom, top);
            var rise = (random.NextSingle() - 0.5f) * length;
            brush.Stroke(Shadow(0.16f), 0.01f, 0.004f, x, y, x + length / 2, y - 0.01f, x + length, y + rise);
            brush.Stroke(Sheen(0.05f), 0.01f, 0.004f, x, y + 0.014f, x + length, y + rise + 0.014f);
        }
    }

    /// <summary>
    /// The count grows with the width: the trunk's 0.52 gives 13 rips, a sleeve's 0.15 gives 4 and
    /// a leg's 0.2 gives 5. The dark blur goes down first, to frame the skin.
    /// </summary>
    private void PaintRips(float halfWidth, float bottom, float top)
    {
        for (var i = 0; i < halfWidth * 24; i++)
        {
            var (x, y) = Somewhere(halfWidth, bottom, top);
            brush.Oval(x, y, 0.04f, 0.05f, Shadow(0.35f), 0.015f);
            brush.Patch(look.Skin, 0, x - 0.03f, y, x - 0.01f, y + 0.012f, x + 0.03f, y + 0.04f, x + 0.012f, y - 0.02f);
        }
    }

    /// <summary>
    /// Draws x before y; swapping them would move the folds and rips of existing looks.
    /// </summary>
    private (float X, float Y) Somewhere(float halfWidth, float bottom, float top) =>
        ((random.NextSingle() * 2 - 1) * halfWidth, float.Lerp(bottom, top, random.NextSingle()));
}
