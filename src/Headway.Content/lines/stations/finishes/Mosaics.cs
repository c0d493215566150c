/*
 * Paints decorative scenes 512 by 256 and turns them into wall mosaics. Scene chooses a painter by
 * subject and can draw on any canvas; SignSheet uses it directly for posters, while Paint renders
 * it to a texture and then lays tile joints and tones over the pixels. The painters work from back
 * to front, since later shapes hide the feet and edges of earlier ones. Sky, Land and Sea are the
 * layers they share.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The pictures on a station's walls: a painted scene, set in small glass tiles.</summary>
internal static class Mosaics
{
    private const int Width = 512;
    private const int Height = 256;
    /// <summary>
    /// Side of a glass tile in pixels, including one pixel of grout.
    /// </summary>
    private const int Tessera = 4;

    private static readonly Colour Gold = Colour.Hex(0xE2B04A);
    private static readonly Colour Cream = Colour.Hex(0xF3ECD9);
    private static readonly Colour Navy = Colour.Hex(0x1B2C55);

    public static Texture Paint(Artwork subject, StationPalette palette)
    {
        var scene = Texture.Painted(Width, Height, canvas => Scene(canvas, subject, palette.Accent));
        // Fetched once, on the first pixel, and not for each of the 131,072 pixels.
        var pixels = new Lazy<byte[]>(() => scene.Pixels);
        var mosaic = Texture.FromPixels(Width, Height, (x, y) =>
        {
            // Alternate rows of tiles move by half a tile: rows y = 0 to 3 by nothing, y = 4 to 7
            // by 2 pixels. The grout and the tone below both use the moved position, so they stay
            // aligned.
            var across = x + y / Tessera % 2 * Tessera / 2;
            var grout = across % Tessera == 0 || y % Tessera == 0 ? 0.88f : 1f;
            // The scene's colour is taken per pixel, so its details stay finer than the tiles; the
            // tiles add only grout and tone.
            var pixel = pixels.Value.AsSpan((y * Width + x) * Texture.BytesPerPixel);
            return new Colour(pixel[0], pixel[1], pixel[2])
                .Scaled(grout * (0.88f + 0.16f * Noise.Hash(across / Tessera, y / Tessera)) / 255f);
        });
        mosaic.Repeats = false;
        return mosaic;
    }

    /// <summary>Paints a subject 512 wide and 256 high.</summary>
    public static void Scene(SKCanvas canvas, Artwork subject, Colour accent)
    {
        Action<SKCanvas, Colour> paint = subject switch
        {
            Artwork.Waves => Waves,
            Artwork.Sunrise => Sunrise,
            Artwork.City => Rooftops,
            Artwork.Birches => Birches,
            Artwork.Planets => Planets,
            Artwork.Ships => Ships,
            Artwork.Cogs => Cogs,
            Artwork.Blossom => Blossom,
            Artwork.Mountains => Mountains,
            _ => Facets,
        };
        paint(canvas, accent);
    }

    private static void Sky(SKCanvas canvas, uint top, uint bottom) =>
        canvas.Gradient(0, 0, Width, Height, Colour.Hex(top), Colour.Hex(bottom));

    /// <summary>Fills everything under a line.</summary>
    private static void Land(SKCanvas canvas, Colour colour, Func<float, float> heightAt) => canvas.Polygon(
        [new(Width, Height), new(0, Height),
            .. Enumerable.Range(0, Width / 4 + 1).Select(i => new Vector2(i * 4, heightAt(i * 4)))], colour);

    private static void Sea(SKCanvas canvas, float level)
    {
        // Rows of waves 24 pixels apart, down to the bottom border. From level 135 there are six,
        // the last at 255, where row / 5 reaches 1 and the colour is fully navy.
        for (var row = 0; level + row * 24 < Height; row++)
        {
            // The absolute sine touches zero at sharp points, which become crests 15 pixels above
            // the row's level. The phase of 1.3 per row keeps crests from lining up.
            float Crest(float x) => level + row * 24 - 15f * (1f - MathF.Abs(MathF.Sin(x / 26f + row * 1.3f)));
            // The same shape in water colour, 4 pixels lower, leaves a thin line of foam.
            Land(canvas, Cream, Crest);
            Land(canvas, Colour.Lerp(Colour.Hex(0x4FB0BC), Navy, row / 5f), x => Crest(x) + 4f);
        }
    }

    private static void Waves(SKCanvas canvas, Colour accent)
    {
        Sky(canvas, 0xF0D9A8, 0xF6EEDC);
        canvas.Circle(340, 86, 52, accent);
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (70 + i * 48, 40 + 40 * Noise.Hash(i, 2));
            canvas.Polygon([new(x - 18, y - 8), new(x, y), new(x + 18, y - 10), new(x, y + 7)], Navy);
        }
        Sea(canvas, 135);
    }

    private static void Sunrise(SKCanvas canvas, Colour accent)
    {
        Sky(canvas, 0xB8442E, 0xF0B040);
        var sun = new Vector2(256, 185);
        var rays = Outlines.Arc(sun, 420f, 180f, 360f, 25);
        // Points are taken in pairs, so that rays and gaps alternate. The hills drawn later hide
        // the bottom of the sun.
        for (var i = 0; i + 1 < rays.Length; i += 2) canvas.Polygon([sun, rays[i], rays[i + 1]], Gold.WithAlpha(0.75f));
        canvas.Circle(sun.X, sun.Y, 72, Cream);
        canvas.Circle(sun.X, sun.Y, 60, accent, stroke: 5);
        Land(canvas, Colour.Hex(0x7C8A3A), x => 190 + 16 * MathF.Cos(x / 70f - 3.6f));
        Land(canvas, Colour.Hex(0x3F5C34), x => 222 + 14 * MathF.Sin(x / 55f));
    }

    private static void Rooftops(SKCanvas canvas, Colour accent)
    {
        Sky(canvas, 0x2F62A0, 0xF0D08A);
        Colour[] fronts = [Cream, accent, Colour.Hex(0xD9A35A), Colour.Hex(0x5E8C7A)];
        // Eleven fronts 44 wide at steps of 47 end at 514, just past the right border.
        for (var house = 0; house < 11; house++)
        {
            var (x, top) = (house * 47f, 90 + 75 * Noise.Hash(house, 4));
            if (house % 3 == 1)
            {
                canvas.Circle(x + 22, top - 8, 20, Gold);
                canvas.Polygon([new(x + 8, top - 20), new(x + 22, top - 58), new(x + 36, top - 20)], Gold);
            }
            else
            {
                canvas.Polygon([new(x - 3, top), new(x + 22, top - 32), new(x + 47, top)], Colour.Hex(0x7A3528));
            }

            // Drawn after the roof, so it covers the lower part of a dome. Its height runs past
            // the bottom of the picture, and the sea then hides the foot.
            canvas.Rectangle(x, top, 44, Height, fronts[house % fronts.Length]);
            for (var y = top + 12; y < 215; y += 30)
                for (var window = 0; window < 2; window++)
                    canvas.Rectangle(x + 8 + window * 18, y, 10, 17, Navy, radius: 4);
        }
        Sea(canvas, 240);
    }

    private static void Birches(SKCanvas canvas, Colour accent)
    {
        Sky(canvas, 0x8FC0DA, 0xF3ECD0);
        Land(canvas, Colour.Hex(0x4F7F6A), x => 130 + 12 * MathF.Sin(x / 40f));
        Land(canvas, Colour.Hex(0x4E94BC), _ => 150);
        Land(canvas, Colour.Hex(0x7FA044), x => 205 + 14 * MathF.Sin(x / 80f));
        // A tree is finished, trunk, marks and leaves, before the next one starts, so a crown may
        // overlap the trunk to its left.
        for (var tree = 0; tree < 8; tree++)
        {
            var x = 24 + tree * 64 + 26 * Noise.Hash(tree, 1);
            canvas.Line(x, 245, x + 6, 0, Cream, 12);
            for (var mark = 0; mark < 7; mark++)
            {
                var y = 70 + mark * 24 + 12 * Noise.Hash(tree, mark);
                canvas.Rectangle(x - 3 + mark % 2 * 5, y, 7, 4, Navy);
            }
            for (var leaf = 0; leaf < 26; leaf++)
                canvas.Circle(x - 36 + 80 * Noise.Hash(leaf, tree, 2), 85 * Noise.Hash(leaf, tree, 3), 9,
                    Colour.Lerp(Colour.Hex(0x4C8A3C), leaf % 4 == 0 ? accent : Gold, Noise.Hash(leaf, tree)));
        }
    }

    private static void Planets(SKCanvas canvas, Colour accent)
    {
        Sky(canvas, 0x101A3C, 0x2A3F80);
        for (var i = 0; i < 70; i++) canvas.Circle(Noise.Hash(i, 1) * Width, Noise.Hash(i, 2) * Height, 2, Cream);
        canvas.Circle(20, 128, 84, Gold);
        uint[] colours = [0xC9774A, 0x4FA0C8, 0xD9C08A, 0x7FC8C0];
        for (var i = 0; i < colours.Length; i++)
        {
            // Orbits of 140, 238, 336 and 434 pixels share the centre of the sun at (20, 128).
            // Small angles of alternating sign keep the planets in view: planet 1 lands at about
            // (255, 166). The third one is larger and gets a ring.
            var (orbit, angle, radius) = (140 + i * 98, i % 2 == 0 ? -0.13f : 0.16f, i == 2 ? 36 : 16 + i * 3);
            var (x, y) = (20 + orbit * MathF.Cos(angle), 128 + orbit * MathF.Sin(angle));
            canvas.Circle(20, 128, orbit, accent, stroke: 2.5f);
            canvas.Circle(x, y, radius, Colour.Hex(colours[i]));
            if (i == 2) canvas.Line(x - 58, y + 16, x + 58, y - 16, Cream, 6);
        }
    }

    private static void Ships(SKCanvas canvas, Colour accent)
    {
        Sky(canvas, 0x7FB0CC, 0xF6E6C0);
        // The largest ship comes last, so it stands in front of the others.
        foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[(90, 0.6f), (430, 0.7f), (255, 1.15f)])
        {
            // Converts a ship's own measures, right and up from its middle near the water, to
            // pixels. Hulls reach down to y = 204 or lower, and the sea drawn at the end covers
            // their bottoms.
            Vector2 At(float right, float up) => new(x + right * size, 196 - up * size);
            canvas.Polygon([At(-4, 34), At(-4, 160), At(-70, 34)], Cream);
            canvas.Polygon([At(4, 34), At(4, 140), At(40, 90), At(72, 34)], accent);
            canvas.Polygon([At(-82, 28), At(88, 28), At(58, -14), At(-62, -14)], Colour.Hex(0x4A2E22));
        }
        Sea(canvas, 204);
    }

    private static void Cogs(SKCanvas canvas, Colour accent)
    {
        Sky(canvas, 0x3A2A28, 0xC8582A);
        for (var i = 0; i < 5; i++)
        {
            var (centre, radius) = (new Vector2(50 + i * 104, i % 2 == 0 ? 160 : 84), i % 2 == 0 ? 78f : 58f);
            canvas.Polygon(
                Outlines.Circle(radius, 48).Select((point, corner) => centre + point * (corner % 4 < 2 ? 1f : 0.8f)),
                i % 2 == 0 ? Gold : Colour.Hex(0xB9C0C6));
            canvas.Circle(centre.X, centre.Y, radius * 0.5f, Navy, stroke: 9);
            canvas.Circle(centre.X, centre.Y, radius * 0.2f, accent);
        }
    }

    private static void Blossom(SKCanvas canvas, Colour accent)
    {
        Sky(canvas, 0x6FB5B5, 0xE8F0DC);
        canvas.Circle(380, 100, 70, Cream);
        static Vector2 Bough(float t) => new(t * 470, 200 - t * 110 + 22 * MathF.Sin(t * 11));
        // Short straight pieces follow the curve, thinning from 16 pixels towards 4 at the tip.
        for (var t = 0f; t < 1f; t += 0.05f)
            canvas.Line(
                Bough(t).X, Bough(t).Y, Bough(t + 0.05f).X, Bough(t + 0.05f).Y, Colour.Hex(0x4A3028), 16 - 12 * t);
        for (var i = 0; i < 34; i++)
        {
            // Flowers are spread evenly along the bough, from t = 0 to 1, then moved up or down by
            // a hash. Subtracting 0.55 favours the upper side.
            var flower = Bough(i / 33f) + Vector2.UnitY * (Noise.Hash(i, 1) - 0.55f) * 110;
            foreach (var petal in Outlines.Circle(8, 5, flower))
                canvas.Circle(petal.X, petal.Y, 6.5f, Colour.Lerp(Colour.Hex(0xE87F9C), Cream, Noise.Hash(i, 2)));
            canvas.Circle(flower.X, flower.Y, 4, accent);
        }
    }

    private static void Mountains(SKCanvas canvas, Colour accent)
    {
        Sky(canvas, 0xF3E2C4, 0xF8F4EA);
        canvas.Circle(140, 66, 34, accent);
        for (var range = 0; range < 4; range++)
            Land(canvas, Colour.Lerp(Colour.Hex(0xA8C8CC), Colour.Hex(0x1F4A58), range / 3f),
                x => 150 + range * 38 - 125 * Noise.Smooth(x / Width, 0f, 9 - range, 1, range + 2));
    }

    private static void Facets(SKCanvas canvas, Colour accent)
    {
        const int Side = 64;
        Colour[] colours = [accent, Cream, Gold, Navy, Colour.Lerp(accent, Cream, 0.5f), Colour.Hex(0xC8503A)];
        for (var x = 0; x < Width; x += Side)
            for (var y = 0; y < Height; y += Side)
            {
                var pick = (int)(Noise.Hash(x, y) * 60);
                canvas.Rectangle(x, y, Side, Side, colours[pick % 6]);
                // The step of 1 to 3 places in a list of six keeps the figure's colour different
                // from its ground. A pick of 47 gives ground 5 and figure (47 + 1 + 2) % 6 = 2.
                var figure = colours[(pick + 1 + pick / 20) % 6];
                if (pick % 5 == 0) canvas.Circle(x + Side / 2, y + Side / 2, Side * 0.4f, figure);
                else canvas.Polygon(Outlines.Rectangle(new(Side), new(x + Side / 2, y + Side / 2))
                    .Where((_, corner) => corner != pick % 4), figure);
            }
    }
}
