using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>
/// Takes the main picture to the window, letting what has burnt out to white spill over its surroundings.
/// </summary>
internal sealed class FinishPass(GraphicsCard card) : IDisposable
{
    /// <summary>The sharpest, a middle one of half its size each way, and the widest, of a quarter.</summary>
    private const int LevelCount = 3;

    /// <summary>
    /// The height of the sharpest bloom level, whatever the window's, so that the glow keeps its size.
    /// </summary>
    private const int BloomRows = 180;

    private static readonly Vector4 Strength = new(0.55f);

    /// <summary>With no alpha, a premultiplied blend adds.</summary>
    private static readonly Vector4 WiderShare = new(1f, 1f, 1f, 0f);

    private readonly Canvas[] levels =
        [.. Enumerable.Range(0, LevelCount).Select(_ => new Canvas(card.Gl, hasDepth: false))];

    /// <summary>Reads the picture texel by texel, as edge smoothing does to find its edges.</summary>
    private readonly uint texels = UnfilteredSampler(card.Gl);

    public void Draw(Canvas picture, bool smoothsEdges)
    {
        GatherBloom(picture);
        card.BeginWindow();
        card.DrawFlat(blends: false);
        card.BindBeside(ShaderProgram.BloomUnit, TextureTarget.Texture2D, levels[0].Texture);
        card.BindBeside(ShaderProgram.TexelsUnit, TextureTarget.Texture2D, picture.Texture);
        card.Gl.BindSampler(ShaderProgram.TexelsUnit, texels);
        card.Use("screen.vert", "finish.frag", smoothsEdges ? ShaderFeatures.Smoothed : ShaderFeatures.None)
            .Set("uStep", new Vector2(1f / picture.Width, 1f / picture.Height));
        card.Gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        card.CoverPicture();
    }

    /// <summary>
    /// Four passes over pictures of 180 rows and less, each of which the next reads, so that the driver finishes it on
    /// all its threads first: the widest level is taken straight from the sharpest, and the middle level made and given
    /// the widest in one pass, where each step down and up was a pass of its own.
    /// </summary>
    private void GatherBloom(Canvas picture)
    {
        var (sharpest, middle, widest) = (levels[0], levels[1], levels[2]);
        card.DrawFlat(blends: false);
        sharpest.Begin(BloomRows * picture.Width / picture.Height, BloomRows);
        card.Blur(picture, PixelOf(sharpest) / 4f, Strength, ShaderFeatures.BrightOnly);

        var wide = Place(widest, sharpest.Width / 4, sharpest.Height / 4, aboutCorner: true);
        var narrowing = card.Use("screen.vert", "bloom.frag", ShaderFeatures.DownTwice);
        narrowing.Set("uStep", PixelOf(sharpest));
        narrowing.Set("uLevel", wide.Level);
        card.Gl.BindTexture(TextureTarget.Texture2D, sharpest.Texture);
        card.CoverPicture();

        var middling = Place(middle, sharpest.Width / 2, sharpest.Height / 2, aboutCorner: true);
        card.BindBeside(ShaderProgram.BloomUnit, TextureTarget.Texture2D, widest.Texture);
        var gathering = card.Use("screen.vert", "bloom.frag");
        gathering.Set("uStep", new Vector2(0.5f) / middling.Size);
        gathering.Set("uLevel", middling.Level);
        gathering.Set("uWider", wide.Within);
        gathering.Set("uWiderStep", new Vector2(0.75f) / wide.Canvas);
        card.Gl.BindTexture(TextureTarget.Texture2D, sharpest.Texture);
        card.CoverPicture();

        card.DrawFlat(blends: true);
        sharpest.Begin(sharpest.Width, sharpest.Height);
        card.Blur(middle, new Vector2(0.75f) / middling.Canvas, WiderShare, within: middling.Within);
    }

    public void Dispose()
    {
        foreach (var level in levels) level.Dispose();
        card.Gl.DeleteSampler(texels);
    }

    private static uint UnfilteredSampler(GL gl)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }

    /// <summary>
    /// Makes the canvas ready for a level of this size, about a corner where the driver's squares meet or filling it,
    /// and draws to the level and its border only.
    /// </summary>
    private Placing Place(Canvas canvas, int width, int height, bool aboutCorner)
    {
        var size = new Vector2(width, height);
        if (!aboutCorner)
        {
            canvas.Begin(width, height);
            return new Placing(Vector2.Zero, size, size);
        }

        var placing = Placing.About(width, height);
        canvas.Begin((int)placing.Canvas.X, (int)placing.Canvas.Y);
        var (left, bottom) = ((int)placing.Origin.X - Placing.Border, (int)placing.Origin.Y - Placing.Border);
        card.Gl.Viewport(left, bottom, (uint)(width + 2 * Placing.Border), (uint)(height + 2 * Placing.Border));
        return placing;
    }

    private static Vector2 PixelOf(Canvas canvas) => new(1f / canvas.Width, 1f / canvas.Height);

    /// <summary>
    /// Where a small level lies in its canvas. The driver gives each of its threads a square of 64 pixels a side to
    /// fill at a time, and the next pass waits for the last square. The widest level, 80 by 45 drawn from the canvas's
    /// corner, was two squares, one with four fifths of its pixels at 25 reads each, that one thread filled while the
    /// rest waited. Set with its middle at a corner where four squares meet, it is shared by four; the middle level so
    /// set has 47 rows a square where 64. The canvas reaches as far past that corner as before it, so that the corner
    /// stays where the squares meet whichever side the driver counts them from, and the level has a border of its
    /// edge's texels, as deep as its readers' filtered reads reach past it, so that they find what they would at the
    /// edge of a picture of its own.
    /// </summary>
    private readonly record struct Placing(Vector2 Origin, Vector2 Size, Vector2 Canvas)
    {
        /// <summary>Texels about the level, as far as its readers reach past its edge, filtering included.</summary>
        public const int Border = 2;

        private const int Square = 64;

        /// <summary>Its first texel and size, in the canvas's pixels, for its own pass to find its texels by.</summary>
        public Vector4 Level => new(Origin.X, Origin.Y, Size.X, Size.Y);

        /// <summary>How its own places, from 0 to 1 across it, are found in the canvas: scaled, then moved.</summary>
        public Vector4 Within => new(Size.X / Canvas.X, Size.Y / Canvas.Y, Origin.X / Canvas.X, Origin.Y / Canvas.Y);

        public static Placing About(int width, int height)
        {
            var (left, across) = Around(width);
            var (bottom, up) = Around(height);
            return new Placing(new Vector2(left, bottom), new Vector2(width, height), new Vector2(across, up));
        }

        /// <summary>The first texel and the canvas's size along one side, the middle at a squares' corner.</summary>
        private static (int First, int Canvas) Around(int size)
        {
            var half = (size + 1) / 2;
            var corner = (half + Border + Square - 1) / Square * Square;
            return (corner - half, 2 * corner);
        }
    }
}
