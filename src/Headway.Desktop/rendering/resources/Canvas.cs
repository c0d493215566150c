using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>
/// A picture on the graphics card to draw into. Unless it is multisampled, it can be read as a texture.
/// </summary>
internal sealed class Canvas(GL gl, bool hasDepth) : IDisposable
{
    private uint colourSamples, depth;

    public uint Handle { get; } = gl.GenFramebuffer();

    /// <summary>What all canvases hold on the card, in bytes.</summary>
    public static long AllBytes { get; private set; }

    /// <summary>Whether the driver copies pictures byte for byte, much faster in software than drawing them.</summary>
    public static bool CanCopyImages { get; set; }
    public uint Texture { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Samples { get; private set; }

    /// <summary>Makes it the place that is drawn to, at this size. A change of size loses its picture.</summary>
    public void Begin(int width, int height, int samples = 0)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height, samples) == (Width, Height, Samples)) return;

        FreeAttachments();
        (Width, Height, Samples) = (width, height, samples);
        AllBytes += Bytes;
        if (hasDepth) depth = AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 0)
        {
            colourSamples = AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        TextureCopy.Allocate(gl, width, height);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    /// <summary>Copies its picture onto a rectangle of the framebuffer being drawn to, merging samples.</summary>
    public void CopyOut(int left, int bottom, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0, 0, Width, Height, left, bottom, left + width, bottom + height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Copies its picture and depth into another of the same size, which is then the one drawn to.</summary>
    public void CopyAllInto(Canvas other)
    {
        if (CanCopyImages)
        {
            var colourTarget = Samples > 0 ? CopyImageSubDataTarget.Renderbuffer : CopyImageSubDataTarget.Texture2D;
            var (colour, otherColour) = Samples > 0 ? (colourSamples, other.colourSamples) : (Texture, other.Texture);
            gl.CopyImageSubData(
                colour, colourTarget, 0, 0, 0, 0, otherColour, colourTarget, 0, 0, 0, 0, (uint)Width, (uint)Height, 1);
            const CopyImageSubDataTarget Storage = CopyImageSubDataTarget.Renderbuffer;
            gl.CopyImageSubData(
                depth, Storage, 0, 0, 0, 0, other.depth, Storage, 0, 0, 0, 0, (uint)Width, (uint)Height, 1);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, other.Handle);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, other.Handle);
    }

    /// <summary>Copies its picture into a face of the bound texture.</summary>
    public void CopyInto(TextureTarget face)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.CopyTexSubImage2D(face, 0, 0, 0, 0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        FreeAttachments();
        gl.DeleteFramebuffer(Handle);
    }

    private uint AttachStorage(FramebufferAttachment attachment, InternalFormat format)
    {
        var storage = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
        return storage;
    }

    /// <summary>Four bytes a pixel for the picture and as many for depth, each sample counted.</summary>
    private long Bytes => (long)Width * Height * Math.Max(Samples, 1) * (hasDepth ? 8 : 4);

    private void FreeAttachments()
    {
        if (Texture != 0 || colourSamples != 0) AllBytes -= Bytes;
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffers([colourSamples, depth]);
        (Texture, colourSamples, depth) = (0, 0, 0);
    }
}
