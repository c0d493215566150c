namespace Headway.Content;

/// <summary>Repeatable noise from 0 to 1 that tiles as u and v go from 0 to 1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every cell of a grid: grain, or the shade of one brick.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ bits >> 13) * 1103515245;
        bits = (bits ^ bits >> 15) * 2246822519;
        return ((bits ^ bits >> 16) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Soft blotches, so many across and so many down the tile.</summary>
    public static float Smooth(float u, float v, int across, int down, int seed = 0)
    {
        var (x, y) = ((u - MathF.Floor(u)) * across, (v - MathF.Floor(v)) * down);
        var (tx, ty) = (Ease(x - (int)x), Ease(y - (int)y));
        var (left, top) = ((int)x % across, (int)y % down);
        var (right, bottom) = ((left + 1) % across, (top + 1) % down);
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), tx),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), tx), ty);
    }

    /// <summary>Blotches with finer and fainter ones on top: stains, clouds, stone.</summary>
    public static float Fractal(float u, float v, int cells, int octaves = 4, int seed = 0)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++, cells *= 2, weight *= 0.55f)
        {
            sum += Smooth(u, v, cells, cells, seed + octave * 31) * weight;
            total += weight;
        }
        return sum / total;
    }

    /// <summary>Pebbles or cracks: how far a point is from its cell's border, and a value for that cell.</summary>
    public static (float Border, float Shade) Cells(float u, float v, int cells, int seed = 0)
    {
        var point = new Vector2(u, v) * cells;
        float nearest = 9, second = 9, shade = 0;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            var (tileX, tileY) = ((x % cells + cells) % cells, (y % cells + cells) % cells);
            var centre = new Vector2(x + Hash(tileX, tileY, seed), y + Hash(tileX, tileY, seed + 1));
            var distance = Vector2.Distance(point, centre);
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest) (nearest, shade) = (distance, Hash(tileX, tileY, seed + 2));
        }
        return (MathF.Min(1, second - nearest), shade);
    }

    /// <summary>0 below one edge, 1 above the other, and an S-curve between.</summary>
    public static float Step(float from, float to, float value) => Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
