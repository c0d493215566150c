/*
 * Computes one tiling cloud picture pixel by pixel when the pass is constructed; Draw then only
 * binds it and shifts it by the scene time. Thickness sums octaves of smoothed noise, whose
 * lattice values come from Corner. SceneUniforms.Begin must have run for the pass before Draw,
 * which hands those shared values to its shader.
 */
using Silk.NET.OpenGL;
using Texture = Headway.Engine.Texture;

namespace Headway.Desktop;

/// <summary>Fills what no solid thing covers with sky, sun, clouds and stars.</summary>
internal sealed class SkyPass
{
    private const int CloudPixels = 512;
    private const int Octaves = 6;

    /// <summary>Widths of the cloud picture a second.</summary>
    private static readonly Vector2 Wind = new(0.0011f, 0.0004f);

    private readonly GraphicsCard card;
    private readonly Texture clouds = Texture.FromPixels(
        CloudPixels, CloudPixels, (x, y) => new Colour(Thickness(x, y), Thickness(x - 3, y - 2), 0));

    public SkyPass(GraphicsCard card)
    {
        this.card = card;
        clouds.HasMipmaps = false;
        clouds.Prepare();
    }

    public void Draw(Viewpoint viewpoint, SceneUniforms uniforms)
    {
        // Stars are a shader variant, chosen afresh in each draw, so a starless sky runs the
        // program without them.
        var program =
            card.Use("screen.vert", "sky.frag", Atmosphere.Stars > 0 ? ShaderFeatures.Stars : ShaderFeatures.None);
        uniforms.GiveTo(program);
        program.Set("uRight", viewpoint.Right * viewpoint.HalfSpread.X);
        program.Set("uUp", viewpoint.Up * viewpoint.HalfSpread.Y);
        program.Set("uForward", viewpoint.Forward);
        program.Set("uWeather", new Vector2(Atmosphere.Clouds, Atmosphere.Stars));
        program.Set("uDrift", Wind * (float)Clock.SceneTime);
        card.Bind(clouds);
        card.Switch(EnableCap.CullFace, false);
        card.CoverPicture();
    }

    /// <summary>Value noise that tiles, from 0 to 1.</summary>
    private static float Thickness(int x, int y)
    {
        var (sum, weight) = (0f, 0.5f);
        for (var octave = 0; octave < Octaves; octave++, weight *= 0.52f)
        {
            var cells = 5 << octave;
            // Adding a whole width keeps the shifted sample's negative coordinates positive, so
            // the casts round down: x = -3 becomes 509, in cell 4 of 5.
            var place = new Vector2(x + CloudPixels, y + CloudPixels) * cells / CloudPixels;
            var (left, top) = ((int)place.X, (int)place.Y);
            var within = place - new Vector2(left, top);
            // Eases with 3t² - 2t³, flat at both ends, so that no creases show along cell edges.
            within = within * within * (new Vector2(3f) - 2f * within);
            sum += weight * float.Lerp(
                float.Lerp(Corner(left, top, cells), Corner(left + 1, top, cells), within.X),
                float.Lerp(Corner(left, top + 1, cells), Corner(left + 1, top + 1, cells), within.X),
                within.Y);
        }

        return sum;
    }

    private static float Corner(int x, int y, int cells)
    {
        // The remainders make the picture tile, as corner 5 of 5 equals corner 0; the products may
        // overflow and wrap, which only mixes the bits.
        var bits = (uint)(x % cells * 374761393 + y % cells * 668265263 + cells * 1013);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits >> 16) / 65535f;
    }
}
