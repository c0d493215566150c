/*
 * Computes floor textures pixel by pixel. Paint picks a stone colour from the pattern, in units of
 * slabs, then darkens it by a shared grain, by the joints and by a tone for the slab. Figures are
 * centred on the left border and wrap round to the right one, so they are whole where two repeats
 * meet.
 */
namespace Headway.Content;

/// <summary>Inlaid stone floors. The left edge of each texture lies along the middle of the platform.</summary>
internal static class FloorPatterns
{
    public const float Metres = StationFurniture.SupportSpacing;

    private const int Slabs = 8;
    private const int Pixels = 512;

    /// <summary>
    /// Depends on position alone, so one table of 262,144 factors, computed on first use, serves
    /// all patterns and palettes.
    /// </summary>
    private static readonly Lazy<float[]> Grain = new(() =>
    [
        .. Enumerable.Range(0, Pixels * Pixels).Select(i =>
        {
            var (x, y) = (i % Pixels, i / Pixels);
            var cloud = Noise.Smooth((float)x / Pixels, (float)y / Pixels, 40, 28);
            return 0.89f + 0.08f * cloud + 0.07f * Noise.Hash(x, y);
        }),
    ]);

    public static Texture Paint(FloorPattern pattern, StationPalette palette)
    {
        var dark = Colour.Lerp(palette.Floor.Scaled(0.5f), Colour.Hex(0x46464C), 0.6f);
        var pale = Colour.Lerp(palette.Floor, Colour.Hex(0xEDE8DE), 0.6f);
        var inlay = Colour.Lerp(palette.Accent, palette.Floor, 0.35f).Scaled(0.85f);
        return Texture.FromPixels(Pixels, Pixels, (x, y) =>
        {
            const int SlabPixels = Pixels / Slabs;
            var at = new Vector2(x + 0.5f, y + 0.5f) / SlabPixels;
            // Distance in slabs to the nearer side border, from 0 to 4, which makes figures
            // symmetrical about the join.
            var offRow = MathF.Min(at.X, Slabs - at.X);
            var stone = pattern switch
            {
                FloorPattern.Bands => at.X is > 4f and < 5f || at.Y < 1f ? dark : palette.Floor,
                FloorPattern.Chequer =>
                    ((int)(at.X + 0.5f) + (int)at.Y) % 2 == 0 ? palette.Floor : Colour.Lerp(inlay, dark, 0.5f),
                FloorPattern.Diamonds => Banded(offRow + MathF.Abs(at.Y % 4f - 2f), at.X),
                FloorPattern.Circles => Banded(new Vector2(offRow, at.Y - 4f).Length() * 0.72f, at.X * 0.9f),
                FloorPattern.Runner =>
                    at.X < 1f ? inlay : at.X < 1.25f ? dark : (int)at.Y % 4 == 0 ? pale : palette.Floor,
                _ => Chip(Noise.Hash(x / 2, y / 2, 3)),
            };

            var slab = pattern == FloorPattern.Terrazzo ? 2 * SlabPixels : SlabPixels;
            // Chequer slabs are moved half a slab to straddle the left border. Pixel x = 480 gives
            // 512, slab 8, which wraps to 0 and so shares its tone with the half at x = 0.
            var across = pattern == FloorPattern.Chequer ? x + slab / 2 : x;
            var joint = across % slab == 0 || y % slab == 0 ? 0.68f : 1f;
            return stone.Scaled(
                Grain.Value[y * Pixels + x] * joint * (1f - 0.07f * Noise.Hash(across / slab % Slabs, y / slab, 9)));
        });

        Colour Chip(float luck) =>
            luck < 0.07f ? Colour.Lerp(dark, palette.Floor, 0.5f) : luck > 0.9f ? pale : palette.Floor;

        // Rings of stone about a figure's centre, and a border beside the row of figures.
        Colour Banded(float radius, float aside) =>
            aside is > 3f and < 3.4f ? dark
            : Colour.Lerp(
                Colour.Lerp(Colour.Lerp(inlay, pale, Past(radius, 0.7f)), dark, Past(radius, 1.7f)),
                palette.Floor, Past(radius, 2f));
    }

    private static float Past(float radius, float edge) => Noise.Step(edge - 0.02f, edge + 0.02f, radius);
}
