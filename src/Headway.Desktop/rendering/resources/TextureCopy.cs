using Silk.NET.OpenGL;
using Texture = Headway.Engine.Texture;

namespace Headway.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class TextureCopy(GL gl) : IDisposable
{
    private int version;
    private (bool Repeats, Filtering Filtering)? sampling;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>Gives the bound texture room for RGBA pixels, read smoothly and without tiling.</summary>
    public static void Allocate(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        fixed (byte* start = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, start);
        }

        SetSampling(gl, TextureTarget.Texture2D, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    public static void SetSampling(GL gl, TextureTarget target, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void Bind(Texture texture, Filtering filtering)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (version != texture.Version)
        {
            Allocate(gl, texture.Width, texture.Height, texture.IsTarget ? default : texture.Pixels);
            if (texture.HasMipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
            (version, sampling) = (texture.Version, null);
        }

        if (sampling == (texture.Repeats, filtering)) return;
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

    public void Dispose() => gl.DeleteTexture(Handle);
}

/// <summary>How textures are read from afar. An anisotropy of 0 means that the card has no such setting.</summary>
internal readonly record struct Filtering(bool BlendsMipmaps, float Anisotropy);
