namespace Headway.Content;

/// <summary>Everything that sets one figure apart from another.</summary>
public sealed record Look
{
    public enum Kinds { Human, Zombie, Squid, Bear }

    public enum Haircuts { Bald, Cropped, Short, Curly, Bob, Long, Ponytail, Bun }

    public enum Beards { None, Stubble, Moustache, Full }

    public enum Tops { Sweater, Hoodie, Jacket, Suit, Puffer, Coat, Uniform, SafetyVest }

    public enum Bottoms { Trousers, Jeans, Skirt }

    public enum Hats { None, Beanie, Cap, Brimmed, Peaked, Helmet }

    public enum Bags { None, Backpack, Shoulder, Briefcase }

    public Kinds Kind { get; init; }

    public bool IsWoman { get; init; }

    public float HeightMetres { get; init; } = Skeleton.Height;

    /// <summary>0 is slim and 1 stout.</summary>
    public float Girth { get; init; } = 0.3f;

    public bool IsOld { get; init; }

    public Colour Skin { get; init; } = Colour.Hex(0xE3B394);

    public Colour Eyes { get; init; } = Colour.Hex(0x4A3422);

    public Haircuts Haircut { get; init; } = Haircuts.Short;

    public Colour Hair { get; init; } = Colour.Hex(0x3A2A1E);

    /// <summary>From near by the figure has no head, which leaves room for one that is modelled apart.</summary>
    public bool BringsOwnHead { get; init; }

    public Beards Beard { get; init; }

    public bool HasGlasses { get; init; }

    public Tops Top { get; init; }

    public Colour TopColour { get; init; } = Colour.Hex(0x2B3A55);

    public Colour Shirt { get; init; } = Colour.Hex(0xE8EAEE);

    /// <summary>The colour of a tie, scarf, stripe or hat.</summary>
    public Colour Accent { get; init; } = Colour.Hex(0x9C2F34);

    public bool HasScarf { get; init; }

    public Bottoms Bottom { get; init; }

    public Colour BottomColour { get; init; } = Colour.Hex(0x2A2E38);

    public Colour Shoes { get; init; } = Colour.Hex(0x1E1C1C);

    public bool HasTrainers { get; init; }

    public Hats Hat { get; init; }

    public Bags Bag { get; init; }

    public Colour BagColour { get; init; } = Colour.Hex(0x5B3A24);

    /// <summary>Varies the small things: the set of the face, folds and patterns.</summary>
    public int Seed { get; init; }

    /// <summary>The height at which the top garment ends.</summary>
    public float HemHeight => Top switch
    {
        Tops.Coat => 0.6f,
        Tops.Suit or Tops.Uniform or Tops.Puffer => 0.82f,
        _ => 0.9f,
    };
}
