namespace Headway.Game;

/// <summary>The experience that each of the 60 levels needs, and the tools that the table is balanced with.</summary>
public sealed class UtilSkill : Component
{
    public const int LevelCount = 60;
    private const int LastLevel = LevelCount - 1;
    private const float GrowthPerLevel = 1.015f;

    /// <summary>The experience threshold of each level; <see cref="CheckNewInterval"/> builds it.</summary>
    public float[] IntervalMain = new float[LevelCount];

    public required float[] DifficultLevel;

    /// <summary>The passengers of an average trip: the scale of the whole table.</summary>
    public required float MiddlePassCount;

    /// <summary>The work table of the balancing tools.</summary>
    public float[] lvlCur = new float[LevelCount];

    /// <summary>The levels at which the four ranks begin.</summary>
    public int[] intervalsForPers = [0, 14, 39, 59];

    public int tempScore;

    public static UtilSkill? Instance { get; private set; }

    public void CheckNewInterval()
    {
        IntervalMain[0] = 0f;
        for (var level = 1; level < LevelCount; level++)
            IntervalMain[level] = (IntervalMain[level - 1] + MiddlePassCount * DifficultLevel[level]) * GrowthPerLevel;
    }

    /// <summary>The level of an experience total. The last threshold gives one level more than the table has.</summary>
    public int LevelOf(float experience)
    {
        var reached = 0;
        while (reached < IntervalMain.Length && experience >= IntervalMain[reached]) reached++;
        return reached == IntervalMain.Length ? reached : Math.Max(0, reached - 1);
    }

    /// <summary>How far an experience total is through a level, from 0 to 1.</summary>
    public float ShareOfLevel(int level, float experience)
    {
        level = Math.Max(0, level);
        if (level + 1 >= IntervalMain.Length) return 1;
        return Maths.InverseLerp(IntervalMain[level], IntervalMain[level + 1], experience);
    }

    /// <summary>The level, as the player counts it, at which the rank after the one of this level begins.</summary>
    public int HowNextRank(int index)
    {
        var rank = 1;
        while (rank < intervalsForPers.Length - 1 && index >= intervalsForPers[rank]) rank++;
        return intervalsForPers[rank] + 1;
    }

    public void Check()
    {
        Balance(0, 15, 20, 2, 1);
        Balance(15, 30, 30, 2, 1);
        Balance(30, 45, 40, 2, 1);
        Balance(45, 60, 55, 2, 1);
    }

    /// <summary>Fills a band of the work table with a power curve.</summary>
    public void Balance(int beg, int end, float y, float z, float b)
    {
        for (var k = beg; k < end; k++) lvlCur[k] = MathF.Pow(y + k + 1, z) + b;
    }

    /// <summary>Fills a band of the work table with a straight ramp.</summary>
    public void Res(int a, int b, float intervalA, float intervalB)
    {
        for (var k = a; k < b; k++) lvlCur[k] = float.Lerp(intervalA, intervalB, (k - a + 1f) / (b - a));
    }

    /// <summary>Awards the experience of a typical trip: 25 passengers and two tickets.</summary>
    public void CheckExp() => Stats.Exp += 25 * Stats.GetBalanceExp() - 2 * Stats.pointTicket;

    /// <summary>Moves the saved level up to the first whose threshold is above the saved experience.</summary>
    public void QuickRes(int curLevel)
    {
        tempScore = Stats.Exp;
        for (var level = curLevel; level <= LastLevel; level++)
        {
            var found = IntervalMain[level] > tempScore;
            if (found || IntervalMain[LastLevel] < tempScore) Stats.Level = level;
            if (found) return;
        }
    }

    public void SetNewExp(int IncrementLevel, bool levelup)
    {
        if (levelup) Stats.Level = Math.Clamp(Stats.Level + IncrementLevel, 0, LastLevel);
        Stats.Exp = SavedLevelThreshold();
    }

    /// <summary>Jumps five levels on, stopping just short of that level's threshold.</summary>
    public void SetNewTest()
    {
        Stats.Level = Math.Min(Stats.Level + 5, LastLevel);
        Stats.Exp = SavedLevelThreshold() - 50;
        ExperienceManager.AddExperience();
        CDebug.Log("EXP = " + Stats.Exp);
    }

    protected override void OnEnabled() => Instance = this;

    protected override void OnDisabled()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    private int SavedLevelThreshold() => (int)IntervalMain[Math.Clamp(Stats.Level, 0, LastLevel)];
}
