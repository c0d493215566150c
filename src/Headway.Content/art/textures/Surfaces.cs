namespace Headway.Content;

/// <summary>
/// The shared materials, scaled for UVs in metres and coloured by tints (brick and grass have their own colours).
/// Copy one before changing it.
/// </summary>
public static class Surfaces
{
    public static readonly Material Matt = new() { Name = "matt" };
    public static readonly Material Satin = new() { Name = "satin", Gloss = 0.45f };
    public static readonly Material Paint = new() { Name = "paint", Gloss = 0.8f };
    public static readonly Material Chrome = new() { Name = "chrome", Gloss = 0.85f, Metal = 0.7f };

    /// <summary>The tint's alpha says how much the pane hides.</summary>
    public static readonly Material Glass = new() { Name = "glass", Gloss = 1, Blend = Blend.Glass };

    /// <summary>As bright as a lit sign.</summary>
    public static readonly Material Glowing = new() { Name = "glowing", Glow = 1 };

    /// <summary>As bright as a bare lamp.</summary>
    public static readonly Material Lamp = new() { Name = "lamp", Glow = 4 };

    /// <summary>Paint that lies in the plane of another surface.</summary>
    public static readonly Material Marking = new() { Name = "marking", IsDecal = true };

    public static readonly Material Concrete = Tiled("concrete", Patterns.Concrete(), metres: 3);
    public static readonly Material Plaster = Tiled("plaster", Patterns.Plaster(), metres: 3);
    public static readonly Material Brick = Tiled("brick", Patterns.Brick(), metres: 2.4f);
    public static readonly Material Tile = Tiled("tile", Patterns.Tiles(8, 8), metres: 2, gloss: 0.5f);
    public static readonly Material BrickTile = Tiled("brick tile", Patterns.Tiles(6, 12, 0.5f, 0.06f), 1.8f, 0.5f);
    public static readonly Material Marble = Tiled("marble", Patterns.Marble(3, 4), metres: 3, gloss: 0.6f);
    public static readonly Material Granite = Tiled("granite", Patterns.Granite(4, 4), metres: 3, gloss: 0.6f);
    public static readonly Material Steel = Tiled("steel", Patterns.BrushedSteel(), 1, gloss: 0.6f, metal: 0.5f);
    public static readonly Material WornPaint = Tiled("worn paint", Patterns.WornPaint(), metres: 2);
    public static readonly Material Corrugated = Tiled("corrugated", Patterns.Corrugated(), metres: 2.4f);
    public static readonly Material Wood = Tiled("wood", Patterns.Planks(), metres: 1);
    public static readonly Material Gravel = Tiled("gravel", Patterns.Gravel(), metres: 1.5f);
    public static readonly Material Speckled = Tiled("speckled", Patterns.Speckle(), metres: 1.2f);
    public static readonly Material Grass = Tiled("grass", Patterns.Grass(), metres: 5);

    /// <summary>A material whose texture repeats every so many metres.</summary>
    public static Material Tiled(string name, Texture texture, float metres, float gloss = 0, float metal = 0) =>
        new() { Name = name, Texture = texture, UvScale = new Vector2(1 / metres), Gloss = gloss, Metal = metal };

    /// <summary>
    /// A material for <see cref="FlatShapes.Picture"/>, painted on first use: a sign, poster or dial.
    /// </summary>
    public static Material Sign(int width, int height, Action<SkiaSharp.SKCanvas> paint, float glow = 0)
    {
        var texture = Texture.Painted(width, height, paint);
        texture.Repeats = false;
        return new Material { Name = "sign", Texture = texture, Glow = glow };
    }
}
