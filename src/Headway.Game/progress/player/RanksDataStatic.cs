namespace Headway.Game;

/// <summary>The four ranks, by the level (counted from 0) at which each begins.</summary>
public static class RanksDataStatic
{
    public const int RANK_1 = 0;
    public const int RANK_2 = 14;
    public const int RANK_3 = 39;
    public const int RANK_4 = 59;

    /// <summary>Stands for the next rank when there is none.</summary>
    public const int RANK_LAST = 99;

    /// <summary>A badge's resource path, but for the rank's number from 1.</summary>
    public const string PATH = "Images/Ranks/rank_";

    public static readonly IReadOnlyList<(int FirstLevel, string TitleKey)> Ranks =
        [(RANK_1, "zvanie_3class"), (RANK_2, "zvanie_2class"), (RANK_3, "zvanie_1class"), (RANK_4, "zvanie_chief")];

    public static string CurrentTextRank => Title(IndexOf(Stats.Level));

    public static string NextRankName => Title(Math.Min(IndexOf(Stats.Level) + 1, Ranks.Count - 1));

    public static int NextRank =>
        Stats.Level is < RANK_1 or >= RANK_4 ? RANK_LAST : Ranks[IndexOf(Stats.Level) + 1].FirstLevel;

    /// <summary>The place in <see cref="Ranks"/> of the rank that a level holds.</summary>
    public static int IndexOf(int level) => Ranks.Skip(1).Count(rank => level >= rank.FirstLevel);

    public static Sprite? GerRankSprite(int level) => Registry.Find<Sprite>(PATH + (IndexOf(level) + 1));

    private static string Title(int index) => Localizator.GetString(Ranks[index].TitleKey);
}
