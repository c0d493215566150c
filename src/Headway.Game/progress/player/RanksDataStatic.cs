namespace Headway.Game;

/// <summary>The four ranks, by the level (counted from 0) at which each begins.</summary>
public static class RanksDataStatic
{
    public const int RANK_2 = 14;
    public const int RANK_3 = 39;
    public const int RANK_4 = 59;

    public static string CurrentTextRank => Localizator.GetString(Stats.Level switch
    {
        < RANK_2 => "zvanie_3class",
        < RANK_3 => "zvanie_2class",
        < RANK_4 => "zvanie_1class",
        _ => "zvanie_chief",
    });
}
