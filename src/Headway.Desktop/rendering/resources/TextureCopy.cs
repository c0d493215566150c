using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Headway.Engine.Texture;

namespace Headway.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class TextureCopy(GL gl) : IDisposable
{
    private const int FewerChannelsPixels = 64 << 10;

    /// <summary>
    /// The last smaller copy made for an upload spread over pictures, from which the next is made. Like every smaller
    /// copy made on the way to the card, it goes back to the system once the upload is done: kept, the room of the
    /// largest picture's would stay taken for good.
    /// </summary>
    private static PixelsApart? bandSmaller;

    /// <summary>The channels of pixels on their way to a texture that keeps only some, a band at a time.</summary>
    private static readonly byte[] FewerChannels = new byte[FewerChannelsPixels * 2];

    private int version;

    /// <summary>What the card keeps of each pixel of the version it holds.</summary>
    private Channels kept;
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

    /// <summary>What the card keeps of each pixel of the texture it holds.</summary>
    public int BytesPerPixel => kept switch
    {
        Channels.Grey => 1,
        Channels.RedAndGreen or Channels.GreyAndAlpha => 2,
        _ => Texture.BytesPerPixel,
    };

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
        GL gl, int level, int width, int height, ReadOnlySpan<byte> pixels, Channels kept = Channels.Rgba)
    {
        if (kept != Channels.Rgba)
        {
            var (inside, format) = kept == Channels.Grey
                ? (InternalFormat.R8, PixelFormat.Red)
                : (InternalFormat.RG8, PixelFormat.RG);
            gl.TexImage2D(
                TextureTarget.Texture2D, level, inside, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte,
                null);
            if (!pixels.IsEmpty) StoreRows(gl, level, 0, width, height, pixels, kept);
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
        KeepChannels(texture, pixels);
        Store(gl, 0, width, height, pixels, kept);
        if (texture.HasMipmaps) StoreMipmaps(pixels, texture.SmallerForCard, width, height, kept);

        // Only now, since the pixels painted for the card are freed with it.
        texture.ReleasePixels();
    }

    public static int PixelsWithMipmaps(Texture texture) => texture.HasMipmaps
        ? Mipmaps.PixelsWithSmaller(texture.Width, texture.Height)
        : texture.Width * texture.Height;

    /// <summary>
    /// Takes bands of rows to the card, level by level, until about as many pixels as given have gone. A software
    /// driver copies a picture as it takes it, and a station's sign sheet taken whole cost one picture 8 to 11 ms.
    /// The card keeps it only once all levels are there, so nothing draws with it before.
    /// </summary>
    private int UploadBands(Texture texture, int mostPixels)
    {
        var pixels = texture.PixelsForCard;
        var smaller = texture.SmallerForCard;
        if (banded?.Version != texture.Version)
        {
            banded = (texture.Version, 0, 0);
            KeepChannels(texture, pixels);
            var (width, height) = (texture.Width, texture.Height);
            Store(gl, 0, width, height, default, kept);
            for (var level = 1; texture.HasMipmaps && (width > 1 || height > 1); level++)
            {
                (width, height) = (Mipmaps.Halved(width), Mipmaps.Halved(height));
                Store(gl, level, width, height, default, kept);
            }
        }

        var taken = 0;
        while (taken < mostPixels && banded is { } at)
        {
            var (_, level, row) = at;
            var (width, height) = SizeAt(texture, level);
            var source = level == 0 ? pixels
                : smaller.IsEmpty ? bandSmaller!.Span
                : smaller[(SmallerBefore(texture, width, height) * Texture.BytesPerPixel)..];
            var rows = Math.Clamp((mostPixels - taken) / width, 1, height - row);
            var band = source.Slice(row * width * Texture.BytesPerPixel);
            StoreRows(gl, level, row, width, rows, band, kept);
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

            if (!smaller.IsEmpty)
            {
                banded = (texture.Version, level + 1, 0);
                continue;
            }

            var next = new PixelsApart(Mipmaps.Halved(width) * Mipmaps.Halved(height) * Texture.BytesPerPixel);
            Mipmaps.Halve(source, width, height, next.Span);
            bandSmaller?.Dispose();
            (bandSmaller, banded) = (next, (texture.Version, level + 1, 0));
        }

        return taken;
    }

    /// <summary>The pixels of the smaller copies that come before the one of this size.</summary>
    private static int SmallerBefore(Texture texture, int width, int height) =>
        Mipmaps.PixelsWithSmaller(texture.Width, texture.Height) - Mipmaps.PixelsWithSmaller(width, height)
        - texture.Width * texture.Height;

    private static (int Width, int Height) SizeAt(Texture texture, int level)
    {
        var (width, height) = (texture.Width, texture.Height);
        for (; level > 0; level--) (width, height) = (Mipmaps.Halved(width), Mipmaps.Halved(height));
        return (width, height);
    }

    /// <param name="pixels">RGBA, from the first of the rows on.</param>
    private static void StoreRows(
        GL gl, int level, int row, int width, int rows, ReadOnlySpan<byte> pixels, Channels kept)
    {
        if (kept == Channels.Rgba)
        {
            fixed (byte* start = pixels)
            {
                gl.TexSubImage2D(
                    TextureTarget.Texture2D, level, 0, row, (uint)width, (uint)rows, PixelFormat.Rgba,
                    PixelType.UnsignedByte, start);
            }

            return;
        }

        // Rows of one or two bytes a pixel need not fill whole words.
        var (format, bytes, second) = kept switch
        {
            Channels.Grey => (PixelFormat.Red, 1, 0),
            Channels.GreyAndAlpha => (PixelFormat.RG, 2, 3),
            _ => (PixelFormat.RG, 2, 1),
        };
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var bandRows = Math.Max(1, FewerChannelsPixels / width);
        for (var done = 0; done < rows; done += bandRows)
        {
            var count = Math.Min(bandRows, rows - done) * width;
            var from = pixels.Slice(done * width * Texture.BytesPerPixel, count * Texture.BytesPerPixel);
            if (bytes == 1)
            {
                for (var i = 0; i < count; i++) FewerChannels[i] = from[4 * i];
            }
            else
            {
                for (var i = 0; i < count; i++)
                    (FewerChannels[2 * i], FewerChannels[2 * i + 1]) = (from[4 * i], from[4 * i + second]);
            }

            fixed (byte* start = FewerChannels)
            {
                gl.TexSubImage2D(
                    TextureTarget.Texture2D, level, 0, row + done, (uint)width, (uint)(count / width), format,
                    PixelType.UnsignedByte, start);
            }
        }

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    /// <param name="made">The smaller copies, each after the one before, or none to make them here.</param>
    private void StoreMipmaps(ReadOnlySpan<byte> pixels, ReadOnlySpan<byte> made, int width, int height, Channels kept)
    {
        if (!made.IsEmpty)
        {
            for (var level = 1; width > 1 || height > 1; level++)
            {
                (width, height) = (Mipmaps.Halved(width), Mipmaps.Halved(height));
                var bytes = width * height * Texture.BytesPerPixel;
                Store(gl, level, width, height, made[..bytes], kept);
                made = made[bytes..];
            }

            return;
        }

        using var room = new PixelsApart(Mipmaps.Halved(width) * Mipmaps.Halved(height) * Texture.BytesPerPixel);
        var smaller = room.Span;
        for (var level = 1; width > 1 || height > 1; level++, pixels = smaller)
        {
            Mipmaps.Halve(pixels, width, height, smaller);
            (width, height) = (Mipmaps.Halved(width), Mipmaps.Halved(height));
            Store(gl, level, width, height, smaller, kept);
        }
    }

    /// <summary>
    /// Picks what the card keeps of each pixel, and has it read them back as RGBA. A grey picture, as concrete or
    /// ballast, keeps one channel, or two with its alpha, a quarter or half of the bytes, and reads the same; its
    /// smaller copies are grey as well.
    /// </summary>
    private void KeepChannels(Texture texture, ReadOnlySpan<byte> pixels)
    {
        kept = texture.IsRedAndGreen ? Channels.RedAndGreen
            : texture.IsTarget || pixels.IsEmpty ? Channels.Rgba
            : Greyness(pixels);
        var swizzle = kept switch
        {
            Channels.Grey => (GLEnum.Red, GLEnum.Red, GLEnum.Red, GLEnum.One),
            Channels.GreyAndAlpha => (GLEnum.Red, GLEnum.Red, GLEnum.Red, GLEnum.Green),
            Channels.RedAndGreen => (GLEnum.Red, GLEnum.Green, GLEnum.Zero, GLEnum.One),
            _ => (GLEnum.Red, GLEnum.Green, GLEnum.Blue, GLEnum.Alpha),
        };
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleR, (int)swizzle.Item1);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleG, (int)swizzle.Item2);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleB, (int)swizzle.Item3);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleA, (int)swizzle.Item4);
    }

    /// <summary>Whether every pixel's red, green and blue are alike, and then whether all are opaque.</summary>
    private static Channels Greyness(ReadOnlySpan<byte> pixels)
    {
        const uint Alpha = 0xFF000000;
        var opaque = Alpha;
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(pixels))
        {
            var red = pixel & 0xFF;
            if (((pixel >> 8) & 0xFF) != red || ((pixel >> 16) & 0xFF) != red) return Channels.Rgba;
            opaque &= pixel;
        }

        return (opaque & Alpha) == Alpha ? Channels.Grey : Channels.GreyAndAlpha;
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

/// <summary>What the card keeps of each pixel of a texture.</summary>
internal enum Channels { Rgba, RedAndGreen, Grey, GreyAndAlpha }

/// <summary>How textures are read from afar. An anisotropy of 0 means that the card has no such setting.</summary>
internal readonly record struct Filtering(bool BlendsMipmaps, float Anisotropy);
