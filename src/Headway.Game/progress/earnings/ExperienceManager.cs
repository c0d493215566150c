namespace Headway.Game;

/// <summary>Turns the tallies of a drive into experience, and the experience into a level.</summary>
public sealed class ExperienceManager : Component
{
    private const int EXPERIENCE_BASE = 100;
    private const int EXPERIENCE_MULTIPLIER = 50;
    private const int FullMood = 100;

    public int minimalExperience = 50;

    private GameDataCache dataCache = null!;
    private UtilSkill levelData = null!;
    private int levelOfDrive;

    public static event Action onLevelChanged = () => { };
    public static event Action onExperienceChanged = () => { };

    public static int CurrentLevel
    {
        get => LocalPrefsHelper.GetInt("CurrentExperienceLevel");
        set
        {
            LocalPrefsHelper.SetInt("CurrentExperienceLevel", value);
            onLevelChanged();
        }
    }

    public static int CurrentExp
    {
        get => LocalPrefsHelper.GetInt("CurrentExperienceAmount");
        set
        {
            LocalPrefsHelper.SetInt("CurrentExperienceAmount", value);
            onExperienceChanged();
        }
    }

    /// <summary>What this drive has brought so far, less its penalty.</summary>
    public int Awarded { get; private set; }

    public static int CalculatePenalty(GameDataCache tallies) =>
        tallies.TicketsCount * (FullMood - tallies.AverageMoodPassangers);

    /// <summary>Brings the mirrors up to the saved level and experience.</summary>
    public static void AddExperience() => (CurrentLevel, CurrentExp) = (Stats.Level, Stats.Exp);

    public int CalculateExperience(GameDataCache tallies, UtilSkill table, int currentLevel)
    {
        if (currentLevel <= 0) return tallies.Trips * EXPERIENCE_MULTIPLIER + EXPERIENCE_BASE;

        // The level past the last threshold has no entry, and earns what the one before it does.
        var level = Math.Min(currentLevel, table.IntervalMain.Length - 1);
        var forTrips = table.IntervalMain[level] / level / table.DifficultLevel[level] * tallies.Trips;
        var forPassengers = tallies.AverageMoodPassangers >= FullMood ? tallies.PassangersCount : 0;
        return (int)(forTrips + minimalExperience + forPassengers);
    }

    public int GetTargetLevel(int experience) => levelData.LevelOf(experience);

    /// <summary>A drive may go on after its results, so each call adds only what has been earned since.</summary>
    public void Award()
    {
        var earned = CalculateExperience(dataCache, levelData, levelOfDrive) - CalculatePenalty(dataCache);
        Stats.Exp += earned - Awarded;
        var before = Stats.Level;
        Stats.Level = GetTargetLevel(Stats.Exp);
        PendingLevelUp.Note(before, Stats.Level);
        Awarded = earned;
    }

    protected override void Wake() =>
        (dataCache, levelData, levelOfDrive) = (Scenes.Find<GameDataCache>()!, UtilSkill.Instance!, Stats.Level);

    protected override void Start() => Award();
}
