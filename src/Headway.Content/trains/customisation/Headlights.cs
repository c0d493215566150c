namespace Headway.Content;

/// <summary>The kinds of headlight that a player can choose from.</summary>
internal static class Headlights
{
    private const int GlarePixels = 128;

    /// <summary>What the lamps of one train share between them.</summary>
    private const float Glare = 0.9f;

    public static readonly Colour FirstColour = Colour.Hex(0x4DB8FF);

    public static readonly HeadlightItem Standard = Kind("standard", Glow, size: 0.9f, TrainColours.Headlamp);

    public static readonly HeadlightItem[] All =
    [
        Standard,
        Kind("halogen", Glow, size: 1.5f, Colour.Hex(0xFFCB7A)),
        Kind("halo", Halo, size: 1f, colour: null),
        Kind("star", Star, size: 1.6f, colour: null),
    ];

    /// <summary>The flare of a train that is not the player's.</summary>
    public static Flare PlainFlare(int lamps) => new()
    {
        Colour = TrainColours.Headlamp,
        Size = 0.8f,
        Strength = Glare / MathF.Max(2, lamps),
        IsDirectional = true,
    };

    /// <param name="glare">The brightness at a point, from -1 to 1 each way.</param>
    /// <param name="colour">None for a light whose colour the player picks.</param>
    private static HeadlightItem Kind(string id, Func<Vector2, float> glare, float size, Colour? colour)
    {
        var texture = Picture(glare, Colour.White);
        return new HeadlightItem
        {
            id = id,
            isColorized = colour == null,
            picture = Sprite.Of(Picture(point => glare(point) * 2, colour ?? FirstColour)),
            lensLight = new Blueprint<Flare>(() =>
            {
                var flare = new Flare { Colour = colour ?? FirstColour, Size = size, IsDirectional = true };
                flare.Material.Texture = texture;
                return new Node(id).With(flare);
            }),
        };
    }

    private static Texture Picture(Func<Vector2, float> glare, Colour colour) =>
        Texture.FromPixels(GlarePixels, GlarePixels, (x, y) =>
            colour.WithAlpha(glare(new Vector2(x + 0.5f, y + 0.5f) / (GlarePixels / 2f) - Vector2.One)));

    private static float Glow(Vector2 point) =>
        0.2f * MathF.Pow(MathF.Max(0, 1 - point.Length()), 2) + 0.25f * Bell(point.Length(), 0.16f);

    private static float Halo(Vector2 point) => Glow(point) + 0.5f * Bell(point.Length() - 0.36f, 0.035f);

    private static float Star(Vector2 point)
    {
        var rays = Bell(point.Y, 0.022f) * Bell(point.X, 0.48f) + Bell(point.X, 0.018f) * Bell(point.Y, 0.28f);
        return Glow(point) + 0.7f * rays;
    }

    private static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));
}
