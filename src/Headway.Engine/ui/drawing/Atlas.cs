using SkiaSharp;

namespace Headway.Engine;

/// <summary>
/// Every glyph and shape in use, painted at the window's density into one premultiplied RGBA8 square.
/// </summary>
public sealed class Atlas
{
    internal const int LargestEntry = 1000;
    private const int FirstSize = 1024;
    private const int LargestSize = 4096;

    /// <summary>Clear pixels around an entry, so that filtering never reads its neighbour.</summary>
    private const int Margin = 1;

    private readonly Dictionary<AtlasKey, AtlasEntry> entries = [];
    private int shelfLeft, shelfTop, shelfHeight;
    private int firstChanged, endChanged = FirstSize;

    public int Size { get; private set; } = FirstSize;
    public byte[] Pixels { get; private set; } = new byte[FirstSize * FirstSize * 4];

    /// <summary>Counts the times that it was emptied; quads made before the last are out of date.</summary>
    internal int Generation { get; private set; }

    /// <summary>The rows painted since the last call, which the renderer has to upload.</summary>
    public bool TakeChangedRows(out int first, out int count)
    {
        (first, count) = (firstChanged, Math.Max(0, endChanged - firstChanged));
        (firstChanged, endChanged) = (Size, 0);
        return count > 0;
    }

    internal bool TryGet(in AtlasKey key, out AtlasEntry entry) => entries.TryGetValue(key, out entry);

    /// <summary>Makes room for a picture that covers <paramref name="bounds"/> of a canvas, and paints it.</summary>
    internal unsafe AtlasEntry Add(in AtlasKey key, SKRectI bounds, Action<SKCanvas> paint)
    {
        var (width, height) = (Math.Clamp(bounds.Width, 1, LargestEntry), Math.Clamp(bounds.Height, 1, LargestEntry));
        var (x, y) = Reserve(width + 2 * Margin, height + 2 * Margin);
        (x, y) = (x + Margin, y + Margin);
        fixed (byte* corner = &Pixels[(y * Size + x) * 4])
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)corner, Size * 4);
            surface.Canvas.Translate(-bounds.Left, -bounds.Top);
            paint(surface.Canvas);
        }

        (firstChanged, endChanged) = (Math.Min(firstChanged, y), Math.Max(endChanged, y + height));
        var uv = new Area(new Vector2(x, y + height) / Size, new Vector2(x + width, y) / Size);
        var place = new Area(bounds.Left, -bounds.Top - height, bounds.Left + width, -bounds.Top);
        return entries[key] = new AtlasEntry(uv, place);
    }

    internal void Clear()
    {
        entries.Clear();
        Array.Clear(Pixels);
        (shelfLeft, shelfTop, shelfHeight, firstChanged, endChanged) = (0, 0, 0, 0, Size);
        Generation++;
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelfLeft + width > Size) (shelfLeft, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        if (shelfTop + height > Size)
        {
            if (Size < LargestSize) Pixels = new byte[(Size *= 2) * Size * 4];
            Clear();
        }

        shelfHeight = Math.Max(shelfHeight, height);
        shelfLeft += width;
        return (shelfLeft - width, shelfTop);
    }
}

/// <summary>Names an atlas entry: what it shows, and the numbers that tell its variants apart.</summary>
internal readonly record struct AtlasKey(object Source, int A, int B = 0, int C = 0, int D = 0);

/// <summary>
/// Where an entry is in the atlas, bottom left corner first, and the pixels it covers around its origin.
/// </summary>
internal readonly record struct AtlasEntry(Area Uv, Area Place);
