using SkiaSharp;

namespace Headway.Tests;

public sealed class TextureTests
{
    /// <summary>A picture whose pixels are all there is of it must never be let go by the graphics card.</summary>
    [Fact]
    public void OnlyAPictureThatCanBePaintedAgainMayLeaveTheCard()
    {
        var written = new Texture(4, 4);
        written.Pixels[0] = 255;
        var repainted = Texture.Painted(4, 4, _ => { });
        repainted.Paint(canvas => canvas.Clear());
        (string Kind, Texture Texture, bool MayLeave)[] cases =
        [
            ("painted", Texture.Painted(4, 4, _ => { }), true),
            ("filled", Texture.FromPixels(4, 4, (_, _) => Colour.White), true),
            ("written", written, false),
            ("painted over", repainted, false),
            ("a camera's", Texture.Target(4, 4), false),
        ];

        foreach (var (kind, texture, mayLeave) in cases)
        {
            Assert.False(texture.MayLeaveCard, $"{kind}, kept by default");
            texture.KeptUnseenSeconds = 1f;
            Assert.True(texture.MayLeaveCard == mayLeave, kind);
        }
    }

    /// <summary>
    /// Painted again, as a text in the world that changes, a picture shows what its painter now paints, also once the
    /// card has let its pixels go, and can still be painted again.
    /// </summary>
    [Fact]
    public void APictureRepaintedShowsItsPaintersNewPicture()
    {
        var colour = SKColors.Red;
        var texture = Texture.Painted(4, 4, canvas => canvas.Clear(colour));
        Assert.Equal(255, texture.PixelsForCard[0]);
        texture.ReleasePixels();

        var version = texture.Version;
        colour = SKColors.Blue;
        texture.Repaint();
        Assert.True(texture.Version > version);
        Assert.Equal((0, 255), (texture.PixelsForCard[0], texture.PixelsForCard[2]));

        texture.KeptUnseenSeconds = 1f;
        Assert.True(texture.MayLeaveCard);
    }

    /// <summary>A frame that needs a picture not yet painted draws its coarser copy and leaves the painting behind.</summary>
    [Fact]
    public void AnUnpaintedPictureWithACoarserCopyLendsItsPlaceUntilPainted() => TestWorld.Run(_ =>
    {
        var coarser = Texture.Painted(2, 2, _ => { });
        var kept = Texture.Painted(4, 4, _ => { });
        kept.Meanwhile = coarser;
        Assert.Same(kept, kept.ReadyOrMeanwhile());

        using var painting = new ManualResetEventSlim();
        var leaving = Texture.Painted(4, 4, _ => painting.Wait());
        (leaving.KeptUnseenSeconds, leaving.Meanwhile) = (5f, coarser);
        Assert.Same(coarser, leaving.ReadyOrMeanwhile());
        Assert.Same(coarser, leaving.ReadyOrMeanwhile());
        painting.Set();

        // The painters run on the shared pool, which a busy test run can keep waiting for some seconds.
        Assert.True(SpinWait.SpinUntil(() => leaving.ReadyOrMeanwhile() == leaving, TimeSpan.FromSeconds(30)));
    });

    /// <summary>
    /// Painted ahead, a picture brings the smaller copies that the card would otherwise make from its pixels as it
    /// takes them, each after the one before; painted when needed, it brings none.
    /// </summary>
    [Fact]
    public void APicturePaintedAheadBringsItsSmallerCopies() => TestWorld.Run(_ =>
    {
        static Colour At(int x, int y) => new(x / 7f, y / 2f, (x + y) % 3 / 2f, 1f - x % 2 * 0.5f);
        var needed = Texture.FromPixels(8, 3, At);
        var ahead = Texture.FromPixels(8, 3, At);
        ahead.Prepare();
        Assert.True(SpinWait.SpinUntil(() => !ahead.SmallerForCard.IsEmpty, TimeSpan.FromSeconds(30)));

        var (width, height, level) = (8, 3, needed.PixelsForCard.ToArray());
        Assert.True(needed.SmallerForCard.IsEmpty);
        Assert.Equal(level, ahead.PixelsForCard.ToArray());
        var smaller = ahead.SmallerForCard.ToArray().AsSpan();
        foreach (var (halfWidth, halfHeight) in new[] { (4, 1), (2, 1), (1, 1) })
        {
            var halved = new byte[halfWidth * halfHeight * Texture.BytesPerPixel];
            Mipmaps.Halve(level, width, height, halved);
            Assert.Equal(halved, smaller[..halved.Length].ToArray());
            (width, height, level) = (halfWidth, halfHeight, halved);
            smaller = smaller[halved.Length..];
        }

        Assert.True(smaller.IsEmpty);
        ahead.ReleasePixels();
    });
}
