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

        widest.Begin(sharpest.Width / 4, sharpest.Height / 4);
        card.Use("screen.vert", "bloom.frag", ShaderFeatures.DownTwice).Set("uStep", PixelOf(sharpest));
        card.Gl.BindTexture(TextureTarget.Texture2D, sharpest.Texture);
        card.CoverPicture();

        middle.Begin(sharpest.Width / 2, sharpest.Height / 2);
        card.BindBeside(ShaderProgram.BloomUnit, TextureTarget.Texture2D, widest.Texture);
        var gathering = card.Use("screen.vert", "bloom.frag");
        gathering.Set("uStep", PixelOf(middle) / 2f);
        gathering.Set("uWiderStep", PixelOf(widest) * 0.75f);
        card.Gl.BindTexture(TextureTarget.Texture2D, sharpest.Texture);
        card.CoverPicture();

        card.DrawFlat(blends: true);
        sharpest.Begin(sharpest.Width, sharpest.Height);
        card.Blur(middle, PixelOf(middle) * 0.75f, WiderShare);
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

    private static Vector2 PixelOf(Canvas canvas) => new(1f / canvas.Width, 1f / canvas.Height);
}
