namespace Headway.Content;

/// <summary>Tiling textures of common building materials. Most are near white, to be coloured by a tint.</summary>
public static class Patterns
{
    /// <summary>A square texture from the colour at each (u, v), both from 0 to 1.</summary>
    public static Texture Coloured(int size, Func<float, float, Colour> colourAt) =>
        Texture.FromPixels(size, size, (x, y) => colourAt((x + 0.5f) / size, (y + 0.5f) / size));

    /// <summary>A square texture from the brightness at each (u, v).</summary>
    public static Texture Grey(int size, Func<float, float, float> shadeAt) =>
        Coloured(size, (u, v) => Colour.White.Scaled(shadeAt(u, v)));

    public static Texture Concrete() => Grey(256, (u, v) =>
    {
        var pore = Grain(u, v, 256, seed: 5) > 0.992f ? 0.14f : 0;
        return 0.7f + 0.22f * Noise.Fractal(u, v, 3, 5) + 0.06f * Noise.Smooth(u, v, 24, 2, 9)
            + 0.05f * Grain(u, v, 256) - pore;
    });

    public static Texture Plaster() => Grey(128, (u, v) => 0.9f + 0.1f * Noise.Fractal(u, v, 4, 5, 3));

    /// <summary>Red brick in stretcher bond, 8 bricks across and 24 courses down.</summary>
    public static Texture Brick() => Coloured(512, (u, v) =>
    {
        var (joint, shade) = Bond(u, v, 8, 24, offset: 0.5f);
        var clay = Colour.Lerp(Colour.Hex(0x7E4434), Colour.Hex(0xB07054), shade);
        var face = Colour.Lerp(Colour.Hex(0x9A9184), clay, Noise.Step(0.002f, 0.004f, joint));
        return face.Scaled(0.76f + 0.3f * Noise.Fractal(u, v, 4, 3) + 0.14f * Grain(u, v, 256));
    });

    /// <summary>Glazed tiles that differ a little in shade; an offset of a half lays them like bricks.</summary>
    public static Texture Tiles(int across, int down, float offset = 0, float variation = 0.12f) => Grey(256, (u, v) =>
    {
        var (joint, shade) = Bond(u, v, across, down, offset);
        var glaze = 1 - variation * shade - 0.06f * Noise.Step(0.016f, 0.004f, joint);
        return float.Lerp(0.55f, glaze, Noise.Step(0.001f, 0.005f, joint));
    });

    /// <summary>Veined slabs, each cut from another part of the block.</summary>
    public static Texture Marble(int across, int down) => Grey(512, (u, v) =>
    {
        var (joint, shade) = Bond(u, v, across, down, offset: 0);
        var swirl = Noise.Fractal(u + shade * 7, v + shade * 3, 3, 5);
        var vein = MathF.Pow(1 - MathF.Abs(MathF.Sin((u * 2 + v * 3 + swirl * 3.2f + shade) * MathF.PI)), 6);
        var stone = 0.88f + 0.14f * swirl - 0.06f * shade - 0.2f * vein;
        return stone * float.Lerp(0.6f, 1, Noise.Step(0.0005f, 0.0025f, joint));
    });

    /// <summary>Speckled floor slabs.</summary>
    public static Texture Granite(int across, int down) => Grey(512, (u, v) =>
    {
        var (joint, shade) = Bond(u, v, across, down, offset: 0);
        var stone = 0.78f + 0.12f * Noise.Fractal(u + shade, v, 12, 3) + 0.11f * Grain(u, v, 512) - 0.08f * shade;
        return stone * float.Lerp(0.55f, 1, Noise.Step(0.0005f, 0.0028f, joint));
    });

    /// <summary>Steel brushed along u.</summary>
    public static Texture BrushedSteel() => Grey(128, (u, v) =>
        0.86f + 0.08f * Noise.Smooth(u, v, 2, 128) + 0.06f * Noise.Fractal(u, v, 2, 2));

    /// <summary>Painted metal that has seen some years.</summary>
    public static Texture WornPaint() => Grey(128, (u, v) =>
        0.84f + 0.16f * Noise.Fractal(u, v, 3, 4, 7) - 0.12f * Noise.Step(0.7f, 0.95f, Noise.Smooth(u, v, 22, 3, 2)));

    /// <summary>Sheet with sixteen upright ribs.</summary>
    public static Texture Corrugated() => Grey(128, (u, v) =>
        0.76f + 0.14f * MathF.Sin(u * 16 * MathF.Tau) + 0.12f * Noise.Fractal(u, v, 3, 3));

    /// <summary>Eight planks that run along u.</summary>
    public static Texture Planks() => Grey(256, (u, v) =>
    {
        var (joint, shade) = Bond(u, v, 1, 8, offset: 0.375f);
        var wood = 0.72f + 0.2f * Noise.Smooth(u + shade, v, 3, 96) + 0.12f * shade;
        return wood * float.Lerp(0.45f, 1, Noise.Step(0.001f, 0.005f, joint));
    });

    public static Texture Gravel() => Grey(256, (u, v) =>
    {
        var (border, shade) = Noise.Cells(u, v, 24);
        return (0.62f + 0.38f * shade) * float.Lerp(0.42f, 1, Noise.Step(0, 0.3f, border));
    });

    public static Texture Speckle() => Grey(128, (u, v) =>
        0.76f + 0.12f * Noise.Fractal(u, v, 3, 3, 4) + 0.16f * Grain(u, v, 128));

    public static Texture Grass() => Coloured(256, (u, v) =>
        Colour.Lerp(Colour.Hex(0x44632C), Colour.Hex(0x86924A), Noise.Fractal(u, v, 3, 5))
            .Scaled(0.85f + 0.3f * Grain(u, v, 256)));

    /// <summary>
    /// Where a point lies in a bond of blocks: its distance from a joint, and its block's own number.
    /// </summary>
    public static (float Joint, float Shade) Bond(float u, float v, int across, int down, float offset)
    {
        var row = (int)(v * down);
        var (x, y) = (u * across + row * offset, v * down);
        var toUpright = (0.5f - MathF.Abs(x - (int)x - 0.5f)) / across;
        var toBed = (0.5f - MathF.Abs(y - row - 0.5f)) / down;
        return (MathF.Min(toUpright, toBed), Noise.Hash((int)x % across, row, 11));
    }

    private static float Grain(float u, float v, int cells, int seed = 0) =>
        Noise.Hash((int)(u * cells), (int)(v * cells), seed);
}
