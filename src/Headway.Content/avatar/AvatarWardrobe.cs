/*
 * Lists the hair styles and uniforms on offer and the bare body they are put on. A Look starts
 * from Body, and each entry's On returns a changed copy. AvatarFigure models each entry for both
 * bodies, and CabAvatar picks entries by their saved ids.
 */
using static Headway.Content.Look;

namespace Headway.Content;

/// <summary>What the player's driver can look like. The ids are saved, so they must not change.</summary>
public static class AvatarWardrobe
{
    private static readonly Colour Brown = Colour.Hex(0x4A3222);
    private static readonly Colour Dark = Colour.Hex(0x2C211B);
    private static readonly Colour Auburn = Colour.Hex(0x6E3A20);
    private static readonly Colour Fair = Colour.Hex(0x7C5A36);

    public static IReadOnlyList<HairStyle> HairStyles { get; } =
    [
        new("neat", Haircuts.Cropped, Haircuts.Bun, Brown),
        new("parted", Haircuts.Short, Haircuts.Bob, Auburn),
        new("curly", Haircuts.Curly, Haircuts.Curly, Dark),
        new("long", Haircuts.Ponytail, Haircuts.Long, Fair),
        new("cap", Haircuts.Cropped, Haircuts.Ponytail, Brown, Hats.Peaked),
    ];

    /// <summary>
    /// The first entry is what CabAvatar falls back on when the saved id matches none, so the list
    /// must not be empty.
    /// </summary>
    public static IReadOnlyList<Uniform> Uniforms { get; } =
    [
        new("service", Tops.Uniform, Cloth: 0x26365A, Trousers: 0x22304E, Accent: 0xA82F34),
        new("parade", Tops.Uniform, Cloth: 0x7A2530, Trousers: 0x24242A, Accent: 0x1E2028),
        new("depot", Tops.SafetyVest, Cloth: 0x2C3B58, Trousers: 0x2C3B58, Accent: 0xFF7A1A),
        new("winter", Tops.Puffer, Cloth: 0x27605E, Trousers: 0x2A2E38, Accent: 0xD9A23A),
    ];

    /// <summary>
    /// The haircut here is what remains when no style is applied; for the man it equals "neat".
    /// </summary>
    public static Look Body(bool isMale) => new()
    {
        IsWoman = !isMale,
        HeightMetres = isMale ? 1.76f : 1.72f,
        Girth = isMale ? 0.3f : 0.2f,
        Skin = Colour.Hex(0xE0AE8E),
        Eyes = Colour.Hex(isMale ? 0x4F7391u : 0x5C7444u),
        Haircut = Haircuts.Cropped,
        Hair = Brown,
    };

    public sealed record HairStyle(string Id, Haircuts His, Haircuts Hers, Colour Colour, Hats Hat = Hats.None)
    {
        /// <summary>
        /// Reads the gender from the look, so the look must come from the right Body: "long" gives
        /// a man a ponytail and a woman long hair.
        /// </summary>
        public Look On(Look look) => look with { Haircut = look.IsWoman ? Hers : His, Hair = Colour, Hat = Hat };
    }

    public sealed record Uniform(string Id, Tops Top, uint Cloth, uint Trousers, uint Accent)
    {
        /// <summary>
        /// Touches clothes alone, and HairStyle.On touches hair and hat alone, so the two can be
        /// applied in either order.
        /// </summary>
        public Look On(Look look) => look with
        {
            Top = Top,
            TopColour = Colour.Hex(Cloth),
            BottomColour = Colour.Hex(Trousers),
            Accent = Colour.Hex(Accent),
        };
    }
}
