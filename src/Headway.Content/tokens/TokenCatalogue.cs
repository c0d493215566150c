/*
 * Lists the tokens that can be collected, with the facts shown about each. The list is built once,
 * on first use, and TokenHunt hands the same list object to the pick, the lock condition and the
 * list container, so a change to it reaches them all. TokenBundle joins it to the designs by id:
 * an entry without a design gets no model, and a design without an entry is passed over.
 */
using static Headway.Game.TokenData.TypeMaterial;
using static Headway.Game.TokenData.TypeToken;

namespace Headway.Content;

/// <summary>The tokens in album order. What each looks like is in the bundle, under the same id.</summary>
public static class TokenCatalogue
{
    public const string PrizeTrain = "cybertrain";

    /// <summary>
    /// The shorthand names come from the static usings above. Ids must stay unique, since the join
    /// in TokenBundle would give a design one model for each entry that shares its id.
    /// </summary>
    public static readonly List<TokenData> All =
    [
        Token("first_fare", standart, metal, "1935–1948", "24", "1.9"),
        Token("harbour", standart, metal, "1904–1921", "23", "1.7"),
        Token("river", standart, plastic, "1962–1977", "25", "2.4"),
        Token("skyline", standart, plasticChip, "1996–2008", "30", "3.0"),
        Token("foundry", standart, metal, "1951–1966", "26", "2.2"),
        Token("parkway", standart, plastic, "1968–1983", "24", "2.3"),
        Token("ring", standart, plasticWithMetal, "1954–1991", "25", "2.0"),
        Token("lighthouse", standart, metal, "1922–1940", "23", "1.8"),
        Token("blossom", standart, composite, "2003–2015", "28", "2.6"),
        Token("tram", standart, metal, "1936–1957", "22", "1.6"),
        Token("school", standart, plastic, "1971–1989", "22", "2.2"),
        Token("compass", standart, metal, "1941–1967", "24", "1.8"),
        Token("night", standart, plasticWithMetal, "1984–1999", "25", "2.3"),
        Token("airport", standart, plasticChip, "2009–2020", "30", "3.0"),
        Token("jubilee", rare, metal, "1960", "27", "2.1"),
        Token("clipper", rare, plasticWithMetal, "1954", "28", "2.2"),
        Token("koi", rare, composite, "2012", "29", "2.7"),
        Token("winter", rare, composite, "1980", "26", "2.5"),
        Token("bridge", rare, metal, "1929", "25", "2.0"),
        Token("lightning", rare, plasticChip, "2018", "30", "3.1"),
        Token("staff", rare, metal, "1938–1975", "28", "2.4"),
        Token("cat", secret, metal, "1947", "24", "2.0"),
        Token("ghost", secret, composite, "19??", "25", "2.1"),
        Token("orbit", secret, plasticChip, "2099", "32", "3.2"),
    ];

    /// <summary>
    /// Derives the name keys from the id and the colour from the category, so "koi" gets token_koi,
    /// token_koi_full and, being rare, Theme.Information. The years and sizes stay texts, which is
    /// what lets "19??" stand among them.
    /// </summary>
    private static TokenData Token(
        string id, TokenData.TypeToken category, TokenData.TypeMaterial material, string years,
        string diameterMillimetres, string thicknessMillimetres) => new()
        {
            idToken = id,
            shortTokenName = $"token_{id}",
            keyTokenName = $"token_{id}_full",
            categoryToken = category,
            materialToken = material,
            colorToken = category switch
            {
                rare => Theme.Information,
                secret => Colour.Hex(0xE05CC8),
                _ => Theme.Silver,
            },
            yearsToken = years,
            diameter = diameterMillimetres,
            thickness = thicknessMillimetres,
        };
}
