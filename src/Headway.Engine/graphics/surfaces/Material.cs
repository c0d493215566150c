namespace Headway.Engine;

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Holes where alpha is under a half: fences, leaves.</summary>
    CutOut,

    /// <summary>See-through by alpha, keeping its reflections: panes, decals, smoke.</summary>
    Glass,

    /// <summary>Adds its light: beams, halos, sparks.</summary>
    Additive,

    /// <summary>Adds its colour times what is behind it, as more light falling there would.</summary>
    Brightening,
}

/// <summary>What a surface is made of. Its colour is texture x <see cref="Colour"/> x the vertex's tint.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";
    public Texture? Texture { get; set => Changed(ref field, value); }
    public Colour Colour { get; set => Changed(ref field, value); } = Colour.White;
    public Vector2 UvScale { get; set => Changed(ref field, value); } = Vector2.One;
    public Vector2 UvOffset { get; set => Changed(ref field, value); }

    /// <summary>
    /// Lets one texture be shown in any two inks. <see cref="Texture"/> is then the picture drawn with both inks
    /// black, and this the same picture with the first ink pure red and the second pure green.
    /// </summary>
    public Texture? Mask { get; set => Changed(ref field, value); }

    public Colour FirstInk { get; set => Changed(ref field, value); }
    public Colour SecondInk { get; set => Changed(ref field, value); }

    /// <summary>Light of its own: about 1 for a lit sign, 4 or more for a lamp that burns out to white.</summary>
    public float Glow { get; set => Changed(ref field, value); }

    /// <summary>Stands for <see cref="Colour"/> in the glow, when set.</summary>
    public Colour? GlowColour { get; set => Changed(ref field, value); }

    /// <summary>0 is matt and cheapest; 0.5 tile, 0.8 paint, 1 glass.</summary>
    public float Gloss { get; set => Changed(ref field, value); }

    /// <summary>
    /// How far reflections take the surface's colour and replace its diffuse light. Needs some gloss.
    /// </summary>
    public float Metal { get; set => Changed(ref field, value); }

    /// <summary>Whether it is the polished floor of a <c>ReflectionZone</c>, mirroring what stands on it.</summary>
    public bool IsPolishedFloor { get; set => Changed(ref field, value); }

    /// <summary>
    /// From 0 to 1, how much snow lies on what faces the open sky. A little settles on the texture's lightest parts.
    /// </summary>
    public float Snow { get; set => Changed(ref field, value); }

    public Blend Blend { get; set => Changed(ref field, value); }

    /// <summary>Shows its colour whatever the light. Fog still veils it.</summary>
    public bool IsUnlit { get; set => Changed(ref field, value); }

    public bool IsTwoSided { get; set => Changed(ref field, value); }

    /// <summary>
    /// Of a two-sided upright card whose normal leans up off its face: each side is lit as a face turned to the eye,
    /// the lean mirrored through the upright, as a pair of one-sided faces back to back would be.
    /// </summary>
    public bool TurnsToEye { get; set => Changed(ref field, value); }

    /// <summary>Wins against a surface in the same plane: markings, stains, labels.</summary>
    public bool IsDecal { get; set => Changed(ref field, value); }

    /// <summary>
    /// The texture of a finer detail that takes over from this one nearer by, painted ahead as this is seen coming
    /// close to it.
    /// </summary>
    public Texture? FinerTexture { get; set; }

    /// <summary>Rises with every change to how it looks.</summary>
    public int Version { get; private set; }

    public Material Copy() => (Material)MemberwiseClone();

    public Material Copy(Action<Material> change)
    {
        var copy = Copy();
        change(copy);
        return copy;
    }

    /// <summary>Takes another's texture, colour, glow and finish, and so changes every model that shares it.</summary>
    public void TakeLookOf(Material other)
    {
        (Texture, Colour, Glow, GlowColour) = (other.Texture, other.Colour, other.Glow, other.GlowColour);
        (Gloss, Metal, Snow) = (other.Gloss, other.Metal, other.Snow);
    }

    /// <summary>
    /// Starts painting its pictures in the background, if they will ever be seen. Those that may leave the card are
    /// left to their owners, who know better when they will be.
    /// </summary>
    public void Prepare()
    {
        if (!Device.Draws) return;
        if (Texture is { MayLeaveCard: false }) Texture.Prepare();
        if (Mask is { MayLeaveCard: false }) Mask.Prepare();
    }

    /// <summary>Sets the colour that data names: the glow's if the name speaks of it, otherwise the main one.</summary>
    public void SetColour(string property, Colour colour)
    {
        if (!NamesGlow(property))
        {
            Colour = colour;
            return;
        }

        GlowColour = colour;
        if (Glow == 0) Glow = 1;
    }

    public Colour GetColour(string property) => NamesGlow(property) ? GlowColour ?? Colour.Black : Colour;

    private void Changed<T>(ref T field, T value)
    {
        field = value;
        Version++;
    }

    private static bool NamesGlow(string property) =>
        property.Contains("glow", StringComparison.OrdinalIgnoreCase)
        || property.Contains("emissi", StringComparison.OrdinalIgnoreCase);
}
