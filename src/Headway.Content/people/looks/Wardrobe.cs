/*
 * Builds a fixed crowd of passers-by and a handful of named figures, all as immutable looks made
 * once when the class is first used. Passer derives each member of the crowd from its index: some
 * traits come straight from the number, the rest from a Random seeded by it. It then hands the
 * half-finished look and the same Random to Smart or Relaxed, which choose the outfit. Since the
 * draws form one sequence, adding, removing or moving one changes the later traits of the passers
 * it touches.
 */
using static Headway.Content.Look;

namespace Headway.Content;

/// <summary>The looks of the travelling public and of the named figures.</summary>
public static class Wardrobe
{
    private const int PublicSize = 48;

    /// <summary>
    /// Position matters: Passer treats the first five as the tones that go with varied eyes and
    /// hair, so a new tone has to go on the right side of that line.
    /// </summary>
    private static readonly uint[] Skins =
        [0xF0C8AE, 0xE6B596, 0xEBC09C, 0xDDA982, 0xE9BBA4, 0xC68E64, 0x9A6544, 0x6F4631];
    private static readonly uint[] DarkHair = [0x1C1715, 0x2A1E18, 0x3B2A1E];
    private static readonly uint[] AnyHair = [0x1C1715, 0x3B2A1E, 0x5A3B24, 0x7A5533, 0xB8935A, 0xD2B478, 0x8F4423];
    private static readonly uint[] Sober = [0x283650, 0x3A3D45, 0x565C66, 0x2B2B31, 0x4A4038, 0x34455E];
    private static readonly uint[] Wool = [0xB08A5A, 0x2E3A52, 0x7A2E35, 0x6C7078, 0xCDBFA6, 0x3C5546, 0x35353B];
    private static readonly uint[] Casual =
        [0xB5443A, 0x3F6FA8, 0xD9A23A, 0x56694A, 0x2F7F7C, 0xD8D4CA, 0x6B4B7C, 0xC96B3A, 0x8A93A0, 0xC98A94, 0x33363D];
    private static readonly uint[] Shirts = [0xECEEF0, 0xC4D6EA, 0xE8E0CE, 0x30333A, 0xB9BEC6];
    private static readonly uint[] Denim = [0x3B5478, 0x2B3A55, 0x5C7A9E, 0x30333B];
    private static readonly uint[] Cloth = [0x2A2E38, 0x4B4F58, 0x9A8868, 0x454B3A, 0x3F332C];
    private static readonly uint[] Leather = [0x201D1C, 0x4F3120, 0x7A4C2A, 0x2B2422];

    /// <summary>
    /// Has to stay below the palettes. Static initialisers run in the order they are written, and
    /// Passer would otherwise find the arrays still null.
    /// </summary>
    public static IReadOnlyList<Look> Public { get; } = [.. Enumerable.Range(0, PublicSize).Select(Passer)];

    /// <summary>
    /// What is not set here keeps the defaults of Look. Mascot copies this look, so it must come
    /// later, and changes made here reach it too unless it overrides them.
    /// </summary>
    public static Look Driver { get; } = new()
    {
        HeightMetres = 1.76f,
        Top = Tops.Uniform,
        TopColour = Colour.Hex(0x22304E),
        BottomColour = Colour.Hex(0x22304E),
        Accent = Colour.Hex(0x1A2238),
        Hat = Hats.Peaked,
        Beard = Beards.Moustache,
    };

    /// <summary>The metro's bear, who takes the driver's place in one livery.</summary>
    public static Look Mascot { get; } = Driver with
    {
        Kind = Kinds.Bear,
        Girth = 1f,
        Skin = Colour.Hex(0x9A6A3C),
        Haircut = Haircuts.Bald,
        TopColour = Colour.Hex(0xB5362F),
        Accent = Colour.Hex(0x22304E),
    };

    public static Look DepotWorker { get; } = new()
    {
        HeightMetres = 1.78f,
        Girth = 0.6f,
        Skin = Colour.Hex(0xD9A27C),
        Haircut = Haircuts.Cropped,
        Beard = Beards.Stubble,
        Top = Tops.SafetyVest,
        TopColour = Colour.Hex(0x2C3B58),
        BottomColour = Colour.Hex(0x2C3B58),
        Accent = Colour.Hex(0xFF7A1A),
        Shoes = Colour.Hex(0x4F3120),
        Hat = Hats.Helmet,
    };

    public static Look Zombie { get; } = new()
    {
        Kind = Kinds.Zombie,
        Girth = 0f,
        Skin = Colour.Hex(0x93AC84),
        Eyes = Colour.Hex(0xD9C23A),
        Haircut = Haircuts.Cropped,
        Hair = Colour.Hex(0x2C2F28),
        Top = Tops.Suit,
        TopColour = Colour.Hex(0x4D4258),
        Shirt = Colour.Hex(0xB5B09A),
        Accent = Colour.Hex(0xD9701E),
        BottomColour = Colour.Hex(0x423A34),
    };

    /// <summary>A commuter from the deep, in a raincoat.</summary>
    public static Look Squid { get; } = new()
    {
        Kind = Kinds.Squid,
        Skin = Colour.Hex(0xD9705F),
        Haircut = Haircuts.Bald,
        Top = Tops.Coat,
        TopColour = Colour.Hex(0xE0B232),
        Shirt = Colour.Hex(0x22304E),
        Accent = Colour.Hex(0x22304E),
        Bag = Bags.Briefcase,
    };

    private static Look Passer(int index)
    {
        // Halving keeps the seed within an int: as a float int.MaxValue rounds up to 2^31, so a
        // hash of 1 gives 2^30.
        var random = new Random((int)(Noise.Hash(index, 11) * int.MaxValue / 2));
        var isWoman = index % 2 == 1;
        var skin = random.Next(Skins.Length);
        // Picks 4, 11, 18 and so on up to 46, seven of the 48. As seven is odd, they alternate
        // between men and women.
        var isOld = index % 7 == 4;
        // Multiplying two draws for the girth favours slim figures, with an average of 0.25 before
        // age adds its share. Choices listed twice are twice as likely. The top goes by index in
        // pairs, so 6 and 7 are a man and a woman who both wear suits; the remainder of 6 leaves
        // out Uniform and SafetyVest, which relies on their standing last in the enum.
        var look = new Look
        {
            Seed = index,
            IsWoman = isWoman,
            IsOld = isOld,
            HeightMetres = (isWoman ? 1.6f : 1.7f) + random.NextSingle() * 0.13f,
            Girth = random.NextSingle() * random.NextSingle() + (isOld ? 0.25f : 0f),
            Skin = Colour.Hex(Skins[skin]),
            Eyes = skin < 5 ? random.Shade([0x4A3422, 0x4F7391, 0x55694A]) : Colour.Hex(0x33221A),
            Hair = random.Shade(isOld ? [0xB9B6B0, 0x8D8A86] : skin < 5 ? AnyHair : DarkHair),
            Haircut = isWoman
                ? random.Pick(
                    Haircuts.Long, Haircuts.Long, Haircuts.Bob, Haircuts.Ponytail, Haircuts.Bun, Haircuts.Curly)
                : random.Pick(Haircuts.Short, Haircuts.Short, Haircuts.Cropped, isOld ? Haircuts.Bald : Haircuts.Curly),
            Beard = isWoman ? Beards.None : random.Pick(Beards.None, Beards.None, Beards.Stubble, Beards.Full),
            HasGlasses = random.Next(isOld ? 2 : 6) == 0,
            Top = (Tops)(index / 2 % 6),
            Shirt = random.Shade(Shirts),
            Accent = random.Shade(Casual),
        };
        // Every run of twelve indices holds two suits and two coats, so 16 of the 48 are smart and
        // 32 relaxed.
        return look.Top is Tops.Suit or Tops.Coat ? Smart(look, random) : Relaxed(look, random);
    }

    private static Look Smart(Look look, Random random)
    {
        var isSuit = look.Top == Tops.Suit;
        // Kept in a variable because a suit's trousers or skirt must match its jacket, while a
        // coat gets a separate draw for what is below.
        var top = random.Shade(isSuit ? Sober : Wool);
        // A suit takes one of the first three shirts, and a coat keeps the one from Passer. Scarf
        // and hat are for coats only; for a suit the && skips their draws, so its bag comes from
        // an earlier place in the sequence.
        return look with
        {
            TopColour = top,
            Shirt = isSuit ? random.Shade(Shirts.AsSpan(0, 3)) : look.Shirt,
            Bottom = look.IsWoman && random.Next(3) > 0 ? Bottoms.Skirt : Bottoms.Trousers,
            BottomColour = isSuit ? top : random.Shade(Cloth),
            Shoes = random.Shade(Leather),
            HasScarf = !isSuit && random.Next(2) == 0,
            Hat = !isSuit && random.Next(4) == 0 ? Hats.Brimmed : Hats.None,
            Bag = random.Pick(Bags.None, Bags.Shoulder, look.IsWoman ? Bags.Shoulder : Bags.Briefcase, Bags.Briefcase),
            BagColour = random.Shade(Leather),
        };
    }

    private static Look Relaxed(Look look, Random random)
    {
        // Drawn before the rest because trainers and the colour palette both depend on it. Jeans
        // come up two times in three.
        var bottom = random.Pick(Bottoms.Jeans, Bottoms.Jeans, look.IsWoman ? Bottoms.Skirt : Bottoms.Trousers);
        // Settled first so that the shoe colour can come from the matching palette. Two in three
        // of those who qualify get them.
        var hasTrainers = bottom != Bottoms.Skirt && !look.IsOld && random.Next(3) > 0;
        // A bun or curls would not fit under a beanie or cap. Others wear one two times in five.
        var fitsHat = look.Haircut is not (Haircuts.Bun or Haircuts.Curly);
        return look with
        {
            TopColour = random.Shade(Casual),
            Bottom = bottom,
            BottomColour = random.Shade(bottom == Bottoms.Jeans ? Denim : bottom == Bottoms.Skirt ? Wool : Cloth),
            HasTrainers = hasTrainers,
            Shoes = random.Shade(hasTrainers ? [0xDEDEDA, 0x30333B, 0x8A93A0, 0xA03A34] : Leather),
            HasScarf = look.Top == Tops.Puffer && random.Next(3) == 0,
            Hat = fitsHat ? random.Pick(Hats.None, Hats.None, Hats.None, Hats.Beanie, Hats.Cap) : Hats.None,
            Bag = random.Pick(Bags.None, Bags.Backpack, Bags.Shoulder),
            BagColour = random.Shade(random.Next(2) == 0 ? Leather : Wool),
        };
    }

    /// <summary>
    /// Uses one draw, and a repeated choice weighs more. An empty list throws, since Next(0) gives
    /// 0 and there is no element there.
    /// </summary>
    private static T Pick<T>(this Random random, params ReadOnlySpan<T> choices) =>
        choices[random.Next(choices.Length)];

    private static Colour Shade(this Random random, ReadOnlySpan<uint> palette) => Colour.Hex(random.Pick(palette));
}
