namespace Headway.Game;

/// <summary>The place on the leaderboard that each level holds. It is drawn once in a run.</summary>
public static class TablePosition
{
    private const float KOEF_TABLE = 1.2f;

    private static readonly Dictionary<int, int> TableData = [];

    public static void InitTableData()
    {
        if (TableData.Count > 0) return;
        float place = BeginnersPlace();
        for (var level = 0; level < UtilSkill.LevelCount; level++, place /= KOEF_TABLE) TableData[level] = (int)place;
    }

    /// <summary>The level past the last threshold keeps the place of the one before it.</summary>
    public static int GetPositionUser(int level)
    {
        if (TableData.TryGetValue(Math.Min(level, UtilSkill.LevelCount - 1), out var place)) return place;
        CDebug.LogError("Ошибка получения уровня игрока в таблице");
        return BeginnersPlace();
    }

    private static int BeginnersPlace() => Dice.Range(150_000, 160_000);
}
