using Silk.NET.OpenGL;
using Texture = Headway.Engine.Texture;

namespace Headway.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class TextureCopy(GL gl) : IDisposable
{
    private const int RedAndGreenPixels = 64 << 10;

    /// <summary>
    /// The last smaller copy made for an upload spread over pictures, from which the next is made. Like every smaller
    /// copy made on the way to the card, it goes back to the system once the upload is done: kept, the room of the
    /// largest picture's would stay taken for good.
    /// </summary>
    private static PixelsApart? bandSmaller;

    /// <summary>The red and green of pixels on their way to a texture that keeps only those, a band at a time.</summary>
    private static readonly byte[] RedAndGreen = new byte[RedAndGreenPixels * 2];

    private int version;
    private (bool Repeats, Filtering Filtering)? sampling;

    /// <summary>How far an upload spread over several pictures has got: the version, the level and its next row.</summary>
    private (int Version, int Level, int Row)? banded;

    public uint Handle { get; private set; } = gl.GenTexture();

    /// <summary>Gives the bound texture room for RGBA pixels, read smoothly and without tiling.</summary>
    public static void Allocate(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        Store(gl, 0, width, height, pixels);
        SetSampling(gl, TextureTarget.Texture2D, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    public static void SetSampling(GL gl, TextureTarget target, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>The time of the last frame that drew with it.</summary>
    public float BoundAt { get; private set; }

    public bool Holds(Texture texture) => version == texture.Version;

    /// <summary>
    /// Binds the texture, and takes it to the card if it is not there: whole, or at most about
    /// <paramref name="mostPixels"/> of it, counting the smaller copies, going on from where the last call stopped.
    /// Tells how many pixels it took.
    /// </summary>
    public int Bind(Texture texture, Filtering filtering, int mostPixels = int.MaxValue)
    {
        BoundAt = Clock.UnscaledTime;
        if (version != 0 && version != texture.Version && banded?.Version != texture.Version)
        {
            // Writing over the old picture would wait for every draw that may still read it.
            Dispose();
            (Handle, sampling) = (gl.GenTexture(), null);
        }

        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // In this order, so that the driver knows to leave room for the mipmaps.
        if (sampling != (texture.Repeats, filtering)) SetFiltering(texture, filtering);
        if (version == texture.Version) return 0;
        if (banded?.Version == texture.Version || (mostPixels < PixelsWithMipmaps(texture) && !texture.IsTarget))
            return UploadBands(texture, mostPixels);
        Upload(texture);
        return PixelsWithMipmaps(texture);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <param name="pixels">RGBA, or none to leave room for them.</param>
    private static void Store(
        GL gl, int level, int width, int height, ReadOnlySpan<byte> pixels, bool isRedAndGreen = false)
    {
        if (isRedAndGreen)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.RG8, (uint)width, (uint)height, 0, PixelFormat.RG,
                PixelType.UnsignedByte, null);
            if (!pixels.IsEmpty) StoreRows(gl, level, 0, width, height, pixels, isRedAndGreen);
            return;
        }

        fixed (byte* start = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, start);
        }
    }

    /// <summary>Left to make the mipmaps itself, a software driver first finishes all that it has to draw.</summary>
    private void Upload(Texture texture)
    {
        version = texture.Version;
        var (width, height) = (texture.Width, texture.Height);
        var pixels = texture.IsTarget ? default : texture.PixelsForCard;
        Store(gl, 0, width, height, pixels, texture.IsRedAndGreen);
        if (texture.HasMipmaps) StoreMipmaps(pixels, width, height, texture.IsRedAndGreen);

        // Only now, since the pixels painted for the card are freed with it.
        texture.ReleasePixels();
    }

    public static int PixelsWithMipmaps(Texture texture)
    {
        var (width, height, pixels) = (texture.Width, texture.Height, texture.Width * texture.Height);
        for (; texture.HasMipmaps && (width > 1 || height > 1); pixels += width * height)
            (width, height) = (Mipmaps.Halved(width), Mipmaps.Halved(height));
        return pixels;
    }

    /// <summary>
    /// Takes bands of rows to the card, level by level, until about as many pixels as given have gone. A software
    /// driver copies a picture as it takes it, and a station's sign sheet taken whole cost one picture 8 to 11 ms.
    /// The card keeps it only once all levels are there, so nothing draws with it before.
    /// </summary>
    private int UploadBands(Texture texture, int mostPixels)
    {
        var pixels = texture.PixelsForCard;
        if (banded?.Version != texture.Version)
        {
            banded = (texture.Version, 0, 0);
            var (width, height) = (texture.Width, texture.Height);
            Store(gl, 0, width, height, default, texture.IsRedAndGreen);
            for (var level = 1; texture.HasMipmaps && (width > 1 || height > 1); level++)
            {
                (width, height) = (Mipmaps.Halved(width), Mipmaps.Halved(height));
                Store(gl, level, width, height, default, texture.IsRedAndGreen);
            }
        }

        var taken = 0;
        while (taken < mostPixels && banded is { } at)
        {
            var (_, level, row) = at;
            var (width, height) = SizeAt(texture, level);
            var source = level == 0 ? pixels : bandSmaller!.Span;
            var rows = Math.Clamp((mostPixels - taken) / width, 1, height - row);
            var band = source.Slice(row * width * Texture.BytesPerPixel);
            StoreRows(gl, level, row, width, rows, band, texture.IsRedAndGreen);
            (taken, row) = (taken + rows * width, row + rows);
            banded = (texture.Version, level, row);
            if (row < height) continue;
            if (!texture.HasMipmaps || (width == 1 && height == 1))
            {
                (version, banded) = (texture.Version, null);
                texture.ReleasePixels();
                bandSmaller?.Dispose();
                bandSmaller = null;
                break;
            }

            var next = new PixelsApart(Mipmaps.Halved(width) * Mipmaps.Halved(height) * Texture.BytesPerPixel);
            Mipmaps.Halve(source, width, height, next.Span);
            bandSmaller?.Dispose();
            (bandSmaller, banded) = (next, (texture.Version, level + 1, 0));
        }

        return taken;
    }

    private static (int Width, int Height) SizeAt(Texture texture, int level)
    {
        var (width, height) = (texture.Width, texture.Height);
        for (; level > 0; level--) (width, height) = (Mipmaps.Halved(width), Mipmaps.Halved(height));
        return (width, height);
    }

    /// <param name="pixels">RGBA, from the first of the rows on.</param>
    private static void StoreRows(
        GL gl, int level, int row, int width, int rows, ReadOnlySpan<byte> pixels, bool isRedAndGreen)
    {
        if (!isRedAndGreen)
        {
            fixed (byte* start = pixels)
            {
                gl.TexSubImage2D(
                    TextureTarget.Texture2D, level, 0, row, (uint)width, (uint)rows, PixelFormat.Rgba,
                    PixelType.UnsignedByte, start);
            }

            return;
        }

        // Rows of two bytes a pixel need not fill whole words.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 2);
        var bandRows = Math.Max(1, RedAndGreenPixels / width);
        for (var done = 0; done < rows; done += bandRows)
        {
            var count = Math.Min(bandRows, rows - done) * width;
            var from = pixels.Slice(done * width * Texture.BytesPerPixel, count * Texture.BytesPerPixel);
            for (var i = 0; i < count; i++) (RedAndGreen[2 * i], RedAndGreen[2 * i + 1]) = (from[4 * i], from[4 * i + 1]);
            fixed (byte* start = RedAndGreen)
            {
                gl.TexSubImage2D(
                    TextureTarget.Texture2D, level, 0, row + done, (uint)width, (uint)(count / width), PixelFormat.RG,
                    PixelType.UnsignedByte, start);
            }
        }

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    private void StoreMipmaps(ReadOnlySpan<byte> pixels, int width, int height, bool isRedAndGreen)
    {
        using var room = new PixelsApart(Mipmaps.Halved(width) * Mipmaps.Halved(height) * Texture.BytesPerPixel);
        var smaller = room.Span;
        for (var level = 1; width > 1 || height > 1; level++, pixels = smaller)
        {
            Mipmaps.Halve(pixels, width, height, smaller);
            (width, height) = (Mipmaps.Halved(width), Mipmaps.Halved(height));
            Store(gl, level, width, height, smaller, isRedAndGreen);
        }
    }

    private void SetFiltering(Texture texture, Filtering filtering)
    {
        sampling = (texture.Repeats, filtering);
        var shrinking = !texture.HasMipmaps ? GLEnum.Linear
            : filtering.BlendsMipmaps ? GLEnum.LinearMipmapLinear
            : GLEnum.LinearMipmapNearest;
        SetSampling(gl, TextureTarget.Texture2D, shrinking, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (!texture.HasMipmaps) return;

        // Without anisotropy a floor blurs a few metres off; leaning toward the sharper copy puts that further away.
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureLodBias, filtering.Anisotropy > 1 ? 0f : -0.6f);
        if (filtering.Anisotropy > 0)
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxAnisotropy, filtering.Anisotropy);
    }
}

/// <summary>How textures are read from afar. An anisotropy of 0 means that the card has no such setting.</summary>
internal readonly record struct Filtering(bool BlendsMipmaps, float Anisotropy);
