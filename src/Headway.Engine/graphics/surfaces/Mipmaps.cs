using System.Runtime.InteropServices;

namespace Headway.Engine;

/// <summary>Makes the ever smaller copies of a picture that are read from afar.</summary>
public static class Mipmaps
{
    /// <summary>The side of the next smaller copy.</summary>
    public static int Halved(int side) => Math.Max(1, side / 2);

    /// <summary>The pixels of a picture and of all its smaller copies, down to one pixel.</summary>
    public static int PixelsWithSmaller(int width, int height)
    {
        var pixels = width * height;
        for (; width > 1 || height > 1; pixels += width * height) (width, height) = (Halved(width), Halved(height));
        return pixels;
    }

    /// <summary>
    /// Makes the smaller copies of the picture at the start of <paramref name="levels"/>, each after the one before,
    /// as many bytes as <see cref="PixelsWithSmaller"/> counts pixels.
    /// </summary>
    public static void MakeAll(Span<byte> levels, int width, int height)
    {
        for (var from = 0; width > 1 || height > 1;)
        {
            var bytes = width * height * Texture.BytesPerPixel;
            var (halfWidth, halfHeight) = (Halved(width), Halved(height));
            Halve(levels.Slice(from, bytes), width, height,
                levels.Slice(from + bytes, halfWidth * halfHeight * Texture.BytesPerPixel));
            (from, width, height) = (from + bytes, halfWidth, halfHeight);
        }
    }

    /// <summary>Averages each two by two pixels into one. The result may be written over the picture itself.</summary>
    public static void Halve(ReadOnlySpan<byte> picture, int width, int height, Span<byte> result)
    {
        var from = MemoryMarshal.Cast<byte, uint>(picture);
        var to = MemoryMarshal.Cast<byte, uint>(result);
        var (columns, beside) = (Halved(width), width > 1 ? 1 : 0);
        for (var row = 0; row < Halved(height); row++)
        {
            var upper = from.Slice(2 * row * width, width);
            var lower = from.Slice(Math.Min(2 * row + 1, height - 1) * width, width);
            var halved = to.Slice(row * columns, columns);
            for (var x = 0; x < halved.Length; x++)
                halved[x] = Mean(upper[2 * x], upper[2 * x + beside], lower[2 * x], lower[2 * x + beside]);
        }
    }

    /// <summary>Every other channel is summed at once, each with its neighbour's room to overflow into.</summary>
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF, Rounding = 0x00020002;
        var even = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding;
        var odd = (a >> 8 & Even) + (b >> 8 & Even) + (c >> 8 & Even) + (d >> 8 & Even) + Rounding;
        return (even >> 2 & Even) | (odd >> 2 & Even) << 8;
    }
}
