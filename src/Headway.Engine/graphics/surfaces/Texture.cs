using System.Collections.Concurrent;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Headway.Engine;

/// <summary>
/// A picture for surfaces and the interface. It is painted when first needed, possibly on a worker thread, so a
/// painter must touch nothing that others change.
/// </summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    /// <summary>
    /// What may be painted ahead of the graphics card, in pixels. A scene wakes all its models at once, and painting
    /// them all ahead would hold every one of its pictures twice, once here and once on the card.
    /// </summary>
    private const int MostPixelsAhead = 16 << 20;

    private static readonly Lock AheadGate = new();
    private static readonly Queue<Texture> Waiting = new();
    private static readonly ConcurrentQueue<Texture> Prepared = new();
    private static int pixelsAhead;

    private readonly Lock gate = new();
    private Filler? fill;
    private byte[]? pixels;
    private PixelsApart? painted;
    private bool isQueued;
    private bool isReleased;
    private int countedAhead;

    /// <summary>A clear picture, to be drawn into with <see cref="Paint"/> or through <see cref="Pixels"/>.</summary>
    public Texture(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    /// <summary>
    /// The pixels painted ahead, with their smaller copies, and not yet on the graphics card, or waiting for a painter
    /// to take.
    /// </summary>
    public static int PixelsAhead => Volatile.Read(ref pixelsAhead);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it tiles; otherwise its edge pixels stretch outward.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Whether smaller copies are kept against shimmer. Off for pictures shown pixel for pixel.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>
    /// Whether only its red and green are ever read, as a paint mask's. The graphics card then keeps two bytes a pixel
    /// in place of four.
    /// </summary>
    public bool IsRedAndGreen { get; set; }

    /// <summary>
    /// Whether it carries writing that is read from aslant, as a name along a wall. It is then filtered
    /// anisotropically wherever the card can, even where that is too dear for the rest of the scene.
    /// </summary>
    public bool IsLettering { get; set; }

    /// <summary>Whether a camera draws it. Its picture is then on the graphics card and not in the pixels.</summary>
    public bool IsTarget { get; private init; }

    /// <summary>
    /// How long the graphics card keeps its copy while nothing draws it; by default, until the scene ends. A shorter
    /// time holds only for a picture that can be painted again, and whoever shows it next should call
    /// <see cref="Prepare"/> ahead of that, or the frame that needs it waits for the painting.
    /// </summary>
    public float KeptUnseenSeconds { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the card may let it go before the scene ends, to be painted again when next needed.</summary>
    public bool MayLeaveCard => fill != null && !float.IsPositiveInfinity(KeptUnseenSeconds);

    /// <summary>
    /// A coarser picture of the same thing, drawn in the frames that find this one off the card and still unpainted,
    /// while it is painted in the background, so that no frame waits for it.
    /// </summary>
    public Texture? Meanwhile { get; set; }

    /// <summary>
    /// Whether its owner has done with it, so that the graphics card lets its copy go at once and not only when the
    /// picture is collected: the menu map's three postcards, 6.3 MB, were still on the card five minutes into a trip.
    /// </summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// Whether it is shared through a <see cref="TextureLoan"/>, and so may be shown again by the next scene, as the
    /// menu's train wears the skin that the line's trains do. Such a picture is dear to paint again.
    /// </summary>
    public bool IsLent { get; internal set; }

    /// <summary>Rises with every change, which tells the renderer that its copy is stale.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>
    /// RGBA bytes, sRGB with premultiplied alpha, top row first. After writing, call <see cref="Changed"/>.
    /// </summary>
    public byte[] Pixels
    {
        get
        {
            lock (gate)
            {
                if (pixels != null) return pixels;
                var fresh = new byte[Width * Height * BytesPerPixel];
                if (painted != null) painted.Span[..fresh.Length].CopyTo(fresh);
                else fill?.Invoke(fresh);
                return pixels = fresh;
            }
        }
    }

    /// <summary>
    /// The pixels for the graphics card to copy. Unless something has asked for <see cref="Pixels"/>, they are painted
    /// outside the managed heap and go back to the system with <see cref="ReleasePixels"/>, until which they stay valid.
    /// </summary>
    public ReadOnlySpan<byte> PixelsForCard
    {
        get
        {
            lock (gate)
            {
                if (pixels != null) return pixels;
                if (painted != null) return painted.Span[..(Width * Height * BytesPerPixel)];
                if (fill == null) return Pixels;
                painted = PaintApart(withSmaller: false);
                return painted.Span;
            }
        }
    }

    /// <summary>
    /// The smaller copies of <see cref="PixelsForCard"/>, each after the one before, where they were made as it was
    /// painted ahead; otherwise none. Valid as long as those pixels are. Made on the card's thread as each picture went
    /// to it, they took 16 to 21 ms of the garden line's first picture on two cores.
    /// </summary>
    public ReadOnlySpan<byte> SmallerForCard
    {
        get
        {
            lock (gate)
            {
                var bytes = Width * Height * BytesPerPixel;
                return pixels == null && painted != null && painted.Span.Length > bytes ? painted.Span[bytes..] : default;
            }
        }
    }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A picture painted on a canvas whose units are pixels, y downward.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> painter)
    {
        var texture = new Texture(width, height);
        texture.fill = bytes => texture.PaintOn(bytes, painter);
        return texture;
    }

    /// <summary>A picture given by the colour of each pixel (x, y), y downward.</summary>
    public static Texture FromPixels(int width, int height, Func<int, int, Colour> colourAt) =>
        new(width, height) { fill = bytes => Fill(bytes, width, colourAt) };

    /// <summary>A picture for a <c>Camera</c> to draw into.</summary>
    public static Texture Target(int width, int height) =>
        new(width, height) { IsTarget = true, Repeats = false, HasMipmaps = false };

    /// <summary>Reads a PNG or JPEG file's bytes; none if they are no picture, or an absurdly large one.</summary>
    public static Texture? Decode(byte[] file)
    {
        const int LargestSide = 8192;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec == null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide) return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height) { Repeats = false };
        return codec.GetPixels(texture.Layout, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Layout, Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Paints over the picture now.</summary>
    public void Paint(Action<SKCanvas> painter)
    {
        PaintOn(Pixels, painter);
        Changed();
    }

    /// <summary>
    /// Has a picture made by <see cref="Painted"/> painted again for the card's next copy, by its painter as it now
    /// paints, where its old pixels, if any are still held, are let go of.
    /// </summary>
    public void Repaint()
    {
        lock (gate)
        {
            painted?.Dispose();
            (pixels, painted, isReleased) = (null, null, false);
        }

        // Not through Changed, which lets go of the painter.
        Version++;
    }

    /// <summary>Says that nothing will show it again. See <see cref="IsDone"/>.</summary>
    public void Done() => IsDone = true;

    public void Changed()
    {
        fill = null;
        Version++;
    }

    /// <summary>
    /// Keeps the picture as it stands packed, without a loss, in place of its pixels: they are unpacked for the
    /// graphics card and let go once it has them. For a large picture, dear to paint again, that a scene shown now and
    /// then keeps for its next showing, as the menu's map, whose pixels would otherwise stay whole through every drive.
    /// </summary>
    public void KeepPacked()
    {
        using var packed = new MemoryStream();
        lock (gate)
        {
            using (var packer = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) packer.Write(Pixels);
            var bytes = packed.ToArray();
            fill = into => Unpack(bytes, into);
            painted?.Dispose();
            (pixels, painted) = (null, null);
        }
    }

    /// <summary>
    /// Lets go of pixels that can be painted again, once the graphics card has its copy. Nothing may read those of
    /// <see cref="PixelsForCard"/> after this.
    /// </summary>
    public void ReleasePixels()
    {
        lock (gate)
        {
            // Kept only where they are all there is of the picture.
            if (painted != null && (fill != null || pixels != null))
            {
                painted.Dispose();
                (painted, isReleased) = (null, true);
            }

            if (fill != null && pixels != null) (pixels, isReleased) = (null, true);
        }

        LeaveAhead();
    }

    /// <summary>
    /// To be called when the graphics card drops its copy, so that <see cref="Prepare"/> paints anew.
    /// </summary>
    public void LeaveCard() => (isQueued, isReleased) = (false, false);

    /// <summary>
    /// What to draw when the graphics card does not hold this picture: itself, to be painted now if it is not yet,
    /// or its <see cref="Meanwhile"/> stand-in while it is painted ahead.
    /// </summary>
    public Texture ReadyOrMeanwhile()
    {
        if (Meanwhile == null || !MayLeaveCard) return this;
        lock (gate)
        {
            if (pixels != null || painted != null) return this;
        }

        Prepare();
        return Meanwhile;
    }

    /// <summary>
    /// Starts painting in the background, so that first sight of the picture costs no frame. Pictures wait their
    /// turn while those painted before them are not yet on the graphics card.
    /// </summary>
    public void Prepare()
    {
        if (fill == null) return;
        // Pieces of scenery built on several threads at once share pictures.
        lock (AheadGate)
        {
            if (isQueued) return;
            isQueued = true;
            Waiting.Enqueue(this);
        }

        PaintWaiting();
    }

    /// <summary>
    /// The next texture that <see cref="Prepare"/> has finished painting and that is not yet on the card. Every one
    /// must be taken to the card, or the pictures after it are not painted ahead.
    /// </summary>
    public static Texture? TakePrepared()
    {
        while (Prepared.TryDequeue(out var texture))
        {
            if (texture.pixels != null || texture.painted != null) return texture;
            texture.LeaveAhead();
        }

        return null;
    }

    private static void PaintWaiting()
    {
        while (true)
        {
            Texture? next;
            lock (AheadGate)
            {
                if (pixelsAhead >= MostPixelsAhead || !Waiting.TryDequeue(out next)) return;
                // Queued again after leaving the card while its first turn was still to come.
                if (next.countedAhead != 0) continue;
                // Its smaller copies are painted ahead with it.
                next.countedAhead = next.HasMipmaps
                    ? Mipmaps.PixelsWithSmaller(next.Width, next.Height)
                    : next.Width * next.Height;
                pixelsAhead += next.countedAhead;
            }

            _ = Task.Run(next.PaintAhead);
        }
    }

    private void PaintAhead()
    {
        var isPainted = false;
        try
        {
            // A painter that throws stays pending, and throws again on the thread that needs the picture.
            lock (gate)
            {
                if (isReleased) return;
                if (pixels == null && fill != null) painted ??= PaintApart(withSmaller: HasMipmaps);
            }

            isPainted = true;
            Prepared.Enqueue(this);
        }
        finally
        {
            if (!isPainted) LeaveAhead();
        }
    }

    private void LeaveAhead()
    {
        lock (AheadGate)
        {
            if (countedAhead == 0) return;
            pixelsAhead -= countedAhead;
            countedAhead = 0;
        }

        PaintWaiting();
    }

    private PixelsApart PaintApart(bool withSmaller)
    {
        var bytes = Width * Height * BytesPerPixel;
        var apart = new PixelsApart(withSmaller ? Mipmaps.PixelsWithSmaller(Width, Height) * BytesPerPixel : bytes);
        try
        {
            fill!(apart.Span[..bytes]);
            if (withSmaller) Mipmaps.MakeAll(apart.Span, Width, Height);
            return apart;
        }
        catch
        {
            apart.Dispose();
            throw;
        }
    }

    private unsafe void PaintOn(Span<byte> bytes, Action<SKCanvas> painter)
    {
        fixed (byte* start = bytes)
        {
            using var surface = SKSurface.Create(Layout, (nint)start, Width * BytesPerPixel);
            painter(surface.Canvas);
        }
    }

    private delegate void Filler(Span<byte> pixels);

    private static void Unpack(byte[] packed, Span<byte> pixels)
    {
        using var unpacker = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        unpacker.ReadExactly(pixels);
    }

    private static void Fill(Span<byte> pixels, int width, Func<int, int, Colour> colourAt)
    {
        var packed = MemoryMarshal.Cast<byte, uint>(pixels);
        for (var i = 0; i < packed.Length; i++)
        {
            var colour = Vector4.Clamp(colourAt(i % width, i / width).ToVector(), Vector4.Zero, Vector4.One);
            var bytes = colour * new Vector4(colour.W, colour.W, colour.W, 1f) * 255f + new Vector4(0.5f);
            packed[i] = (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }
}
