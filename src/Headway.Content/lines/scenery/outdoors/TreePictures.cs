/*
 * Paints a sheet of 2048 by 512 pixels, one cell of 256 for each TreeKind, and tells Tree which
 * part of it to show. Paint goes through the cells from left to right, moving the canvas on by one
 * each time, so a painter works from 0 to 256 in its own cell, with y growing downward and the
 * foot at 512. Trunks and boughs are lines, and the foliage of all but the spruce comes from
 * Leaves. One seeded Random runs through all the painters, so their order is part of the result.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The kinds of tree, in the order of their pictures.</summary>
internal enum TreeKind { Birch, TwinBirch, Spruce, Lime, Maple, Blossom, Willow, Bamboo }

/// <summary>Paints the trees, side by side on one sheet.</summary>
internal static class TreePictures
{
    private const int Width = 256;
    private const int Height = 512;
    /// <summary>
    /// Must equal the number of TreeKind members, as it sets both the sheet's width and the column
    /// that Of cuts out for a kind.
    /// </summary>
    private const int Kinds = 8;

    public static readonly Texture Sheet = Texture.Painted(Kinds * Width, Height, Paint);

    private static readonly Colour Bark = Colour.Hex(0x4A3D31);
    private static readonly Colour BirchBark = Colour.Hex(0xECE9DF);

    public static TexturePart Of(TreeKind kind) =>
        TexturePart.Cell((int)kind, 0, Kinds, 1) with { Top = 0.01f, Bottom = 0.99f };

    private static void Paint(SKCanvas canvas)
    {
        // The fixed seed repeats the same trees. One more draw in an early tree would reshape
        // those painted after it.
        var random = new Random(7);
        Birch(canvas, random, foot: 128, top: new Vector2(134, 30), spread: 88);
        canvas.Translate(Width, 0);
        Birch(canvas, random, foot: 120, top: new Vector2(88, 84), spread: 58);
        Birch(canvas, random, foot: 136, top: new Vector2(162, 34), spread: 66);
        canvas.Translate(Width, 0);
        Spruce(canvas, random);
        canvas.Translate(Width, 0);
        RoundCrown(canvas, random, clumps: 120, Colour.Hex(0x293A24), Colour.Hex(0x6C8248));
        canvas.Translate(Width, 0);
        RoundCrown(canvas, random, clumps: 100, Colour.Hex(0x4E3424), Colour.Hex(0xB07C44));
        canvas.Translate(Width, 0);
        RoundCrown(canvas, random, clumps: 70, Colour.Hex(0xA86C82), Colour.Hex(0xF8DCE4));
        canvas.Translate(Width, 0);
        Willow(canvas, random);
        canvas.Translate(Width, 0);
        Bamboo(canvas, random);
    }

    private static void Birch(SKCanvas canvas, Random random, float foot, Vector2 top, float spread)
    {
        // The square root puts most of the lean near the foot: from 120 to 88, a quarter of the
        // way up is already at 104. A share below 0 would give NaN; the lowest used is 0.33 -
        // 0.08.
        Vector2 Trunk(float share) => new(float.Lerp(foot, top.X, MathF.Sqrt(share)), float.Lerp(Height, top.Y, share));

        void Boughs(int count, Colour dark, Colour light)
        {
            for (var i = 0; i < count; i++)
            {
                var share = 0.33f + 0.67f * random.NextSingle();
                // The sine makes the crown widest about 0.61 of the way up, with some 55 percent
                // of the spread at the lowest boughs and 21 at the tip.
                var reach = spread * MathF.Sin((1.06f - share) * 3.5f) * (random.NextSingle() * 2f - 1f);
                var (root, tip) = (Trunk(share - 0.08f), Trunk(share) + new Vector2(reach, 0f));
                canvas.Line(root.X, root.Y, tip.X, tip.Y, Bark, 1.6f);
                Leaves(canvas, random, tip + new Vector2(0f, 12f), new Vector2(17f, 32f), 170, dark, light);
            }
        }

        // Dark boughs go behind the trunk, and fewer, lighter ones in front of it after the loop,
        // which gives the crown its depth.
        Boughs(46, Colour.Hex(0x33452A), Colour.Hex(0x5E7440));
        for (var share = 0f; share < 0.85f; share += 0.025f)
        {
            var (from, to, width) = (Trunk(share), Trunk(share + 0.027f), 10f * (1f - share) + 1f);
            canvas.Line(from.X, from.Y, to.X, to.Y, BirchBark.Scaled(0.72f + 0.28f * Math.Min(1f, share * 10f)), width);
            // At most 0.3 of the width off centre and 0.2 to either side, a scar stays within the
            // trunk.
            var scar = from.X + (random.NextSingle() - 0.5f) * width * 0.6f;
            canvas.Line(scar - width / 5f, from.Y, scar + width / 5f, from.Y, Colour.Hex(0x2B2824), 2.2f);
        }
        Boughs(24, Colour.Hex(0x4F6836), Colour.Hex(0x97A85E));
    }

    private static void Spruce(SKCanvas canvas, Random random)
    {
        canvas.Line(128, Height, 128, 24, Bark, 7);
        for (var i = 0; i < 1500; i++)
        {
            var share = MathF.Sqrt(random.NextSingle());
            // A sawtooth of 13 tiers, each widening downward from 0.72 to 1 of the cone before it
            // springs back. At share 0.5 it is 0.86, for a reach of up to 46 pixels.
            var tier = 0.72f + 0.28f * (share * 13f % 1f);
            var reach = 108f * share * tier * (random.NextSingle() * 2f - 1f);
            var y = float.Lerp(16f, 462f, share);
            var needles = Colour.Lerp(Colour.Hex(0x182C1E), Colour.Hex(0x44663A), random.NextSingle() * tier * tier);
            canvas.Line(128 + reach * 0.6f, y, 128 + reach, y + MathF.Abs(reach) * 0.16f + 5f, needles, 3.2f);
        }
    }

    /// <summary>
    /// A bush shows this picture only down to about y 375 (Tree.CrownShare), so the crown, which
    /// reaches 172 pixels either way from 236, has to extend below that cut.
    /// </summary>
    private static void RoundCrown(SKCanvas canvas, Random random, int clumps, Colour dark, Colour light)
    {
        canvas.Line(128, Height, 126, 250, Bark, 14);
        for (var i = 0; i < clumps; i++)
        {
            var (sine, cosine) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            var offset = new Vector2(cosine * 92f, sine * 172f) * MathF.Sqrt(random.NextSingle());
            if (i < 9) canvas.Line(127, 400, 128 + offset.X, 236 + offset.Y, Bark, 5);
            // Higher clumps are lighter, and so are later ones, which lie in front of the earlier.
            var shade = 0.8f - offset.Y / 700f + i / 500f;
            Leaves(canvas, random, new Vector2(128, 236) + offset, new Vector2(24f, 30f), 170,
                dark.Scaled(shade), light.Scaled(shade));
        }
    }

    private static void Willow(SKCanvas canvas, Random random)
    {
        canvas.Line(134, Height, 122, 160, Bark, 14);
        for (var i = 0; i < 260; i++)
        {
            var across = random.NextSingle() * 2f - 1f;
            // The fourth power keeps the top nearly flat and drops it at the sides: 11 pixels
            // halfway out, 170 at the edge. The product of two draws favours small values, so
            // strands tend to start near that outline.
            var top = 40f + 170f * across * across * across * across + 170f * random.NextSingle() * random.NextSingle();
            var length = 40f + 70f * random.NextSingle();
            var shade = 0.7f + i / 700f;
            Leaves(canvas, random, new Vector2(128 + across * 112f, top + length), new Vector2(5f, length), 110,
                Colour.Hex(0x44602C).Scaled(shade), Colour.Hex(0xA8BC62).Scaled(shade));
        }
    }

    private static void Bamboo(SKCanvas canvas, Random random)
    {
        for (var i = 0; i < 22; i++)
        {
            // One lean serves both ends, doubled at the top, so the stems fan out.
            var lean = random.NextSingle() * 2f - 1f;
            var (foot, top) = (new Vector2(128 + lean * 48f, Height),
                new Vector2(128 + lean * 96f, 50f + 130f * random.NextSingle()));
            canvas.Line(foot.X, foot.Y, top.X, top.Y,
                Colour.Lerp(Colour.Hex(0x526C38), Colour.Hex(0x9CA464), random.NextSingle()), 4);
            for (var share = 0.45f; share < 1.05f; share += 0.12f)
                Leaves(canvas, random, Vector2.Lerp(foot, top, share), new Vector2(24f, 20f), 90,
                    Colour.Hex(0x2C4828), Colour.Hex(0x7A9A50));
        }
    }

    /// <summary>A clump that is light on top and dark beneath.</summary>
    private static void Leaves(SKCanvas canvas, Random random, Vector2 centre, Vector2 size, int count,
        Colour dark, Colour light)
    {
        using var paint = new SKPaint();
        for (var i = 0; i < count; i++)
        {
            var (sine, cosine) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            var place = new Vector2(cosine, sine) * MathF.Sqrt(random.NextSingle());
            // As y grows downward, a leaf at the top of the clump mixes from 0.65 to 1.1 and one
            // at the bottom from -0.05 to 0.4.
            paint.Color = Colour.Lerp(dark, light, 0.3f - place.Y * 0.35f + random.NextSingle() * 0.45f).ToSkia();
            var leaf = centre + place * size;
            canvas.DrawRect(leaf.X - 1f, leaf.Y - 1f, 2f + i % 2, 2f + i % 3, paint);
        }
    }
}
