using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>
/// Takes the main picture to the window, letting what has burnt out to white spill over its surroundings.
/// </summary>
internal sealed class FinishPass(GraphicsCard card) : IDisposable
{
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

    private void GatherBloom(Canvas picture)
    {
        card.DrawFlat(blends: false);
        levels[0].Begin(BloomRows * picture.Width / picture.Height, BloomRows);
        card.Blur(picture, PixelOf(levels[0]) / 4f, Strength, ShaderFeatures.BrightOnly);
        for (var i = 1; i < LevelCount; i++)
        {
            levels[i].Begin(levels[i - 1].Width / 2, levels[i - 1].Height / 2);
            card.Blur(levels[i - 1], PixelOf(levels[i]) / 2f, Vector4.One);
        }

        card.DrawFlat(blends: true);
        for (var i = LevelCount - 2; i >= 0; i--)
        {
            levels[i].Begin(levels[i].Width, levels[i].Height);
            card.Blur(levels[i + 1], PixelOf(levels[i + 1]) * 0.75f, WiderShare);
        }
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
