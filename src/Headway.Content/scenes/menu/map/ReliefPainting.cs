/*
 * Paints the picture that the relief's ground mesh wears, one pixel per height sample. Pixel first
 * colours every sample in parallel as Sea or Land, with slope light and cast shadows worked out
 * from the heights. Paint then draws over that on a canvas set to map units: rivers, then the
 * railway, then the shadows of standing things, so each covers what came before. The shadow list
 * must be complete by then, and the relief is only read.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The shadow of something that stands on the map.</summary>
public readonly record struct MapShadow(Vector2 Foot, float Width, float Height);

/// <summary>
/// Paints the map's ground, light and shade included: sea, fields, woods, rock, snow, rivers and the railway.
/// </summary>
public static class ReliefPainting
{
    /// <summary>
    /// In the scene's axes: x east, y up, z north. The sun stands in the west-south-west, about 39
    /// degrees up.
    /// </summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new(-0.68f, 0.62f, -0.36f));

    public static readonly Colour Deep = Colour.Hex(0x12406B);

    /// <summary>
    /// About 8.9 across and 7.3 down. Pixels are not square on the map, so slopes must be scaled
    /// for each axis.
    /// </summary>
    private static readonly Vector2 PixelsPerUnit = new Vector2(Relief.Columns, Relief.Rows) / Relief.Size;

    private static readonly Colour
        Shelf = Colour.Hex(0x1C6E9C), Lagoon = Colour.Hex(0x4DBFC4),
        Fresh = Colour.Hex(0x3596BC), Bank = Colour.Hex(0xB9C48E), Sand = Colour.Hex(0xE4D5A3),
        Meadow = Colour.Hex(0x7FA650), Heath = Colour.Hex(0xA3A862), Wood = Colour.Hex(0x3F6E3C),
        Rock = Colour.Hex(0x8A857E), Snow = Colour.Hex(0xE2E7F0), Paving = Colour.Hex(0xB4AE9F);

    /// <summary>
    /// These multiply the ground's colour. Sun goes above 1 in red and green, which Level later
    /// clamps.
    /// </summary>
    private static readonly Colour Shade = new(0.5f, 0.57f, 0.72f), Sun = new(1.1f, 1.06f, 0.98f);
    private static readonly uint[] Crops = [0xC9BC62, 0x8DB553, 0xDDC878, 0x6F9C48, 0xA9BE5E, 0xB99A62, 0x86AC50];

    public static Texture Paint(Relief relief, IReadOnlyList<MapShadow> shadows)
    {
        var pixels = new SKColor[Relief.Columns * Relief.Rows];
        Parallel.For(0, Relief.Rows, row =>
        {
            for (var column = 0; column < Relief.Columns; column++)
                pixels[row * Relief.Columns + column] = ToSkia(Pixel(relief, column, row));
        });

        var picture = new Texture(Relief.Columns, Relief.Rows) { HasMipmaps = true };
        picture.Paint(canvas =>
        {
            using var ground = new SKBitmap(Relief.Columns, Relief.Rows) { Pixels = pixels };
            using var image = SKImage.FromBitmap(ground);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            canvas.Translate(Relief.Columns / 2f, Relief.Rows / 2f);
            // From here on, coordinates and stroke widths are in map units with north up. The
            // uneven scale is undone when the picture is laid on the ground.
            canvas.Scale(PixelsPerUnit.X, -PixelsPerUnit.Y);
            foreach (var river in Relief.Rivers) River(canvas, relief, river);
            // A wide pale bed first, then the narrow dark line on top of it.
            Trace(canvas, Relief.Railway, 0.62f, Colour.Hex(0xE9E2CF));
            Trace(canvas, Relief.Railway, 0.26f, Colour.Hex(0x4A4340));
            Shadows(canvas, shadows);
        });

        // Kept for every menu after this one, and a second or more to paint again.
        picture.KeepPacked();
        return picture;
    }

    private static Colour Pixel(Relief relief, int column, int row)
    {
        var (place, height) = (Relief.PlaceOf(column, row), relief.HeightAt(column, row));
        if (height <= 0) return Sea(place, -height);

        // The slope comes from the neighbours on both sides, two samples apart. Rows grow
        // southward, so row + 1 minus row - 1 leans the normal the right way in z.
        var normal = Vector3.Normalize(new Vector3(
            (relief.HeightAt(column - 1, row) - relief.HeightAt(column + 1, row)) * PixelsPerUnit.X / 2, 1,
            (relief.HeightAt(column, row + 1) - relief.HeightAt(column, row - 1)) * PixelsPerUnit.Y / 2));
        // Level ground in the open gets about 0.82; slopes turned to the sun reach 1.
        var light = Maths.Clamp01(Vector3.Dot(normal, ToSun) * 1.3f) * Unshadowed(relief, place, height);
        return (Land(place, height, normal.Y) * Colour.Lerp(Shade, Sun, light))
            .Scaled(0.97f + 0.06f * Noise.Hash(column, row));
    }

    private static float Unshadowed(Relief relief, Vector2 place, float height)
    {
        var clearance = 1f;
        // Walks toward the sun in nine growing steps, from 0.6 to about 15.4 units, and keeps the
        // worst clearance.
        for (var reach = 0.6f; reach < 16; reach *= 1.5f)
        {
            var above = height + ToSun.Y * reach - relief.HeightAt(place + new Vector2(ToSun.X, ToSun.Z) * reach);
            // Ground that just touches the ray leaves half the light. A sixth of the reach above
            // or below it gives full light or none, so shadows soften with distance.
            clearance = MathF.Min(clearance, 0.5f + 3 * above / reach);
        }

        return Maths.Clamp01(clearance);
    }

    private static Colour Sea(Vector2 place, float depth)
    {
        // The picture's rim is all deep water, which is drawn out to the horizon.
        var toRim = MathF.Min(Relief.Size.X / 2 - MathF.Abs(place.X), Relief.Size.Y / 2 - MathF.Abs(place.Y));
        var water = Colour.Lerp(Lagoon, Shelf, Noise.Step(-0.2f, 1.1f, depth));
        water = Colour.Lerp(water, Deep, Noise.Step(0.5f, 5f, depth));
        // Stretching y makes the noise change faster northward, which draws the swell out into
        // east-west streaks.
        var swell = Relief.Blotches(place * new Vector2(1, 3.2f), 2.2f, 2, seed: 9);
        water = water.Scaled(0.95f + 0.1f * swell + 0.12f * Noise.Step(0.76f, 0.86f, swell));
        var surf = 1 - Noise.Step(0.02f, 0.09f, depth);
        // A thin broken line of foam where the water is 0.24 deep, which Survey's slope puts about
        // one unit offshore.
        var breaker = (1 - Noise.Step(0, 0.035f, MathF.Abs(depth - 0.24f))) * swell * 0.5f;
        return Colour.Lerp(Deep, Colour.Lerp(water, Snow, MathF.Max(surf * 0.8f, breaker)), Noise.Step(1, 16, toRim));
    }

    private static Colour Land(Vector2 place, float height, float flatness)
    {
        var mottle = Relief.Blotches(place, 7, 4, seed: 4) - 0.5f;
        var ground = Colour.Lerp(Meadow, Heath, Maths.Clamp01(0.1f + mottle * 1.4f + height * 0.12f));
        // Fields have faded out entirely at height 2, so skipping them above it leaves no seam.
        if (height < 2) ground = Fields(place, ground, 1 - Noise.Step(1.2f, 2, height));
        ground = Colour.Lerp(ground, Wood, Relief.Woods(place, height));
        var grit = height > 2 ? Relief.Blotches(place, 2.5f, 3, seed: 12) - 0.5f : 0;
        // Rock shows on high ground, or on slopes from about 41 degrees, and covers those past 57.
        var bareness = MathF.Max(Noise.Step(3.6f, 5.6f, height + mottle * 3), 1 - Noise.Step(0.55f, 0.75f, flatness));
        ground = Colour.Lerp(ground, Rock.Scaled(1 + grit * 0.7f), bareness);
        // Flat ground holds snow lower down: without grit it starts at height 5.9 on the level,
        // but at 7.9 where flatness is 0.5.
        ground = Colour.Lerp(ground, Snow, Noise.Step(7.7f, 8.3f, height + grit * 5 + flatness * 4 - 2.2f));
        ground = Colour.Lerp(Sand, ground, Noise.Step(0.2f, 0.42f, height + mottle * 0.3f));
        // Paving is full 1.2 units inside the city's radius, and the mottle shifts that edge by up
        // to 2 units to make it ragged. It is laid last, so it also covers sand at the waterfront.
        var town = Noise.Step(0.6f, 1.2f, Relief.CityRadius - Relief.ToNearestCity(place) - mottle * 4);
        return Colour.Lerp(ground, Paving, town);
    }

    private static Colour Fields(Vector2 place, Colour ground, float lowness)
    {
        var farmed = Noise.Step(0.44f, 0.48f, Relief.Blotches(place, 26, 2, seed: 6)) * lowness;
        if (farmed == 0) return ground;
        var (border, shade) = Noise.Cells(place.X / Relief.Size.X + 1, place.Y / Relief.Size.X + 1, 78, seed: 7);
        // The shade must be below 1: 0.5 picks index 3 of the seven crops, and 1 would be past the
        // end.
        var crop = Colour.Hex(Crops[(int)(shade * Crops.Length)]);
        var field = Colour.Lerp(Wood, crop, 0.4f + 0.6f * Noise.Step(0.02f, 0.09f, border));
        return Colour.Lerp(ground, field, farmed * 0.85f);
    }

    private static void River(SKCanvas canvas, Relief relief, Vector2[] course)
    {
        const int Steps = 8;
        // Cuts each leg into eight and follows the course down from its source, stopping at the
        // first point no higher than 0.1. If the source itself is that low, there are no points
        // and nothing is drawn.
        var points = course.Zip(course.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, Steps)
            .Select(i => Vector2.Lerp(leg.First, leg.Second, (float)i / Steps)))
            .TakeWhile(point => relief.HeightAt(point) > 0.1f).ToArray();
        // The whole bank goes down before any water, or its round ends would cover the stretch
        // just drawn. It stops eight points early, so the mouth has no rim.
        for (var i = 1; i < points.Length - Steps; i++) Trace(canvas, points[(i - 1)..(i + 1)], Width(i) + 0.35f, Bank);
        for (var i = 1; i < points.Length; i++)
        {
            // Over the last 24 points the river widens by up to 0.8 and takes on the lagoon's
            // colour.
            var brine = Noise.Step(points.Length - 3 * Steps, points.Length, i);
            Trace(canvas, points[(i - 1)..(i + 1)], Width(i) + brine * 0.8f, Colour.Lerp(Fresh, Lagoon, brine));
        }

        // Widens from 0.2 to 1.7 by about 55% of the way: point 25 of 90 gives 0.95.
        float Width(int point) => 0.2f + 1.5f * MathF.Min(1, 1.8f * point / points.Length);
    }

    // Drawn solid into one layer, so that where shadows overlap they are no darker.
    private static void Shadows(SKCanvas canvas, IReadOnlyList<MapShadow> shadows)
    {
        using var faint = new SKPaint { Color = SKColors.Black.WithAlpha(105) };
        canvas.SaveLayer(faint);
        // How far a shadow reaches away from the sun for each unit of height, about 1.24. With the
        // 0.8 below, a shadow is about as long as its caster is high.
        var perHeight = -new Vector2(ToSun.X, ToSun.Z) / ToSun.Y;
        foreach (var (foot, width, height) in shadows)
            Trace(canvas, [foot, foot + perHeight * height * 0.8f], width, Colour.Hex(0x0E1C34));
        canvas.Restore();
    }

    private static void Trace(SKCanvas canvas, Vector2[] path, float width, Colour colour)
    {
        using var paint = new SKPaint { Color = ToSkia(colour), StrokeWidth = width, IsAntialias = true };
        // Round ends fill the notches where separately drawn legs meet at an angle.
        paint.StrokeCap = SKStrokeCap.Round;
        for (var i = 1; i < path.Length; i++)
            canvas.DrawLine(path[i - 1].X, path[i - 1].Y, path[i].X, path[i].Y, paint);
    }

    private static SKColor ToSkia(Colour colour) => new(Level(colour.R), Level(colour.G), Level(colour.B));

    /// <summary>
    /// Clamped before the cast, since sunlit colours can exceed 1 and a byte cannot hold them.
    /// </summary>
    private static byte Level(float channel) => (byte)(Maths.Clamp01(channel) * 255);
}
