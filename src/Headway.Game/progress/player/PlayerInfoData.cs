namespace Headway.Game;

/// <summary>The player's progress as the menus show it.</summary>
public static class PlayerInfoData
{
    private const float ProgressWithoutTable = 0.5f;

    public static string NamePlayer => Stats.NamePlayer;
    public static int LevelPlayer => Stats.Level;
    public static string RankName => RanksDataStatic.CurrentTextRank;

    /// <summary>How far the player is through the present level, from 0 to 1.</summary>
    public static float LevelProgressView
    {
        get
        {
            if (UtilSkill.Instance == null) return ProgressWithoutTable;
            var (thresholds, level) = (UtilSkill.Instance.IntervalMain, Math.Max(0, Stats.Level));
            if (level + 1 >= thresholds.Length) return 1;
            return Maths.InverseLerp(thresholds[level], thresholds[level + 1], Stats.Exp);
        }
    }
}
