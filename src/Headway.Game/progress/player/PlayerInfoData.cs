/*
 * Gathers values from Stats, the rank data and the level table for the views to read. Nothing is
 * cached, so each read is current, but a view must listen elsewhere to learn of changes. Only the
 * name can be written through here.
 */
namespace Headway.Game;

/// <summary>The player's progress as the menus show it.</summary>
public static class PlayerInfoData
{
    /// <summary>
    /// Stands in for the progress, as a half-full bar, while there is no UtilSkill instance.
    /// </summary>
    private const float ProgressWithoutTable = 0.5f;

    public static string NamePlayer
    {
        get => Stats.NamePlayer;
        set => Stats.NamePlayer = value;
    }

    /// <summary>
    /// Counted from 0; LevelTextView adds 1 to show it.
    /// </summary>
    public static int LevelPlayer => Stats.Level;
    public static int Exp => Stats.Exp;
    public static string RankName => RanksDataStatic.CurrentTextRank;
    public static int HowNextRank => RanksDataStatic.NextRank;
    public static int Trips => Stats.Trips;
    public static int AllTransferredPassangers => Stats.Passangers;
    /// <summary>
    /// The cast drops the fraction, so 79.9 shows as 79.
    /// </summary>
    public static int AverageMoodPassangers => (int)Stats.MainPassMood;
    public static int Tickets => Stats.Tickets;
    public static int Salary => Stats.Salary;
    public static Sprite? AvatarPlayer => GetAvatarStatic.GetAvatar(Stats.Level);
    public static Sprite? RankSprite => RanksDataStatic.GerRankSprite(Stats.Level);

    /// <summary>How far the player is through the present level, from 0 to 1.</summary>
    public static float LevelProgressView =>
        UtilSkill.Instance == null ? ProgressWithoutTable : UtilSkill.Instance.ShareOfLevel(Stats.Level, Stats.Exp);
}
