/*
 * Holds the materials for outdoor models and the functions that draw their pictures. Own makes
 * some as copies of shared materials; others are drawn here, either as grey values worked out from
 * u and v or as white shapes on a canvas. White and near-white pictures leave the colour to the
 * tint given at each use.
 */
namespace Headway.Content;

/// <summary>
/// The materials that lie under the sky. They are used nowhere else, so weather may wet or whiten them.
/// </summary>
public static class OutdoorSurfaces
{
    /// <summary>Near white: grass, earth and cinders are tints.</summary>
    public static readonly Material Ground = Surfaces.Tiled("ground", Patterns.Grey(256, GroundAt), metres: 9f);

    public static readonly Material Ballast = Own(Surfaces.Gravel);
    public static readonly Material Sleepers = Own(PermanentWay.SleeperStripes);
    public static readonly Material SleeperBlocks = Own(Surfaces.Concrete);
    public static readonly Material Concrete = Own(Surfaces.Concrete);
    public static readonly Material RetainingWall = Surfaces.Tiled("retaining wall", Patterns.Grey(512, WallAt), 1f);
    public static readonly Material Brick = Own(Surfaces.Brick);
    public static readonly Material Roofing = Own(Surfaces.Corrugated);
    public static readonly Material Foliage = new()
    {
        Name = "foliage",
        Texture = TreePictures.Sheet,
        Blend = Blend.CutOut,
        IsTwoSided = true,
        TurnsToEye = true,
    };

    public static readonly Material Railings = new()
    {
        Name = "railings",
        Texture = Texture.Painted(128, 128, PaintRailings),
        Blend = Blend.CutOut,
        IsTwoSided = true,
    };

    public static readonly Material Louvres = new()
    {
        Name = "louvres",
        Texture = Texture.Painted(32, 128, PaintLouvres),
        Blend = Blend.CutOut,
        IsTwoSided = true,
    };

    /// <summary>Riveted plates, near white.</summary>
    public static readonly Material Girder = Surfaces.Tiled("girder", Patterns.Grey(128, PlateAt), metres: 2.4f);

    public static readonly Material Decking = Own(Surfaces.Wood);
    public static readonly Material Road =
        new() { Name = "road", Texture = Texture.Painted(256, 256, Street.Paint), IsDecal = true };

    public static readonly Material Water = Surfaces.Tiled("water", Patterns.Grey(256, RippleAt), 34f, gloss: 0.75f);

    /// <summary>The heads of street and yard lamps, dark by day.</summary>
    public static readonly Material Lanterns = new() { Name = "lanterns" };

    /// <summary>
    /// Copying keeps a change to an outdoor material from reaching the shared one. Names can
    /// repeat: SleeperBlocks and Concrete are separate materials with the same name.
    /// </summary>
    private static Material Own(Material shared)
    {
        var copy = shared.Copy();
        copy.Name = $"outdoor {shared.Name}";
        return copy;
    }

    /// <summary>
    /// Hash is taken per pixel, so the 256 here must match the picture's size.
    /// </summary>
    private static float GroundAt(float u, float v) =>
        0.5f + 0.34f * Noise.Fractal(u, v, 5, 5, seed: 6) + 0.14f * Noise.Smooth(u, v, 90, 90)
        + 0.14f * Noise.Hash((int)(u * 256), (int)(v * 256));

    /// <summary>Cast panels, streaked by the rain that runs off their top.</summary>
    private static float WallAt(float u, float v)
    {
        var (joint, panel) = Patterns.Bond(u, v, 4, 9, offset: 0f);
        // Reach depends on u alone, so each column has one streak length. Step then runs
        // backwards, strongest at v = 0 and gone at v = reach.
        var reach = 0.06f + 0.5f * Noise.Smooth(u, 0f, 70, 1) * Noise.Smooth(u, 0f, 9, 1, seed: 2);
        var streaks = 0.36f * Noise.Step(reach, 0f, v) + 0.1f * Noise.Smooth(u, v, 110, 5);
        return (0.82f + 0.1f * panel + 0.2f * Noise.Fractal(u, v, 8, 4) - streaks)
            * float.Lerp(0.6f, 1f, Noise.Step(0.0005f, 0.003f, joint));
    }

    private static void PaintRailings(SkiaSharp.SKCanvas canvas)
    {
        // Bars 5 wide every 16 make 8 across 128, so the picture repeats evenly; what stays
        // unpainted is cut out.
        for (var x = 4; x < 128; x += 16) canvas.Rectangle(x, 4, 5, 124, Colour.White);
        canvas.Rectangle(0, 18, 128, 6, Colour.White);
        canvas.Rectangle(0, 106, 128, 6, Colour.White);
    }

    private static void PaintLouvres(SkiaSharp.SKCanvas canvas)
    {
        // Six slats start from y = 4 to y = 109, with gaps of 10 between them.
        for (var y = 4; y < 128; y += 21) canvas.Rectangle(0, y, 32, 11, Colour.White);
    }

    private static float PlateAt(float u, float v)
    {
        // Zero at the seams, u = 0.25 and 0.75, rising to 0.5 midway between them.
        var fromSeam = Math.Abs(u * 2f % 1f - 0.5f);
        // Dividing by 2 and 16 returns the offsets to picture units, which keeps rivets round. A
        // row falls on each side of a seam, 0.07 / 2 = 0.035 away.
        var rivet = new Vector2((fromSeam - 0.07f) / 2f, (v * 16f % 1f - 0.5f) / 16f).Length() < 0.013f ? 0.22f : 0f;
        return 0.72f + 0.26f * Noise.Fractal(u, v, 3, 4) + rivet - (fromSeam < 0.02f ? 0.28f : 0f);
    }

    /// <summary>
    /// The last two noises are multiplied, so glints need both to be high: 0.8 and 0.5 add 0.3 *
    /// 0.4 = 0.12.
    /// </summary>
    private static float RippleAt(float u, float v) =>
        0.62f + 0.2f * Noise.Fractal(u, v, 4, 3) + 0.3f * Noise.Smooth(u, v, 18, 56)
            * Noise.Smooth(u, v, 40, 30, seed: 4);
}
