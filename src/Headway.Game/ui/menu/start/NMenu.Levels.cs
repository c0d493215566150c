/*
 * Decides what Play loads and records which levels are unlocked. The setters check a number or
 * name first; one that is refused is logged, and the earlier choice stays. The choice is static,
 * so it outlasts the menu scene.
 */
namespace Headway.Game;

// The level that Play loads, and the levels that have been unlocked.
public sealed partial class NMenu
{
    private const string UnlockedKey = "Level_unlocked_";

    private static int nextLevel = 1;
    private static string nextLevelName = "";

    public static bool LockedLevels { get; set; }
    public static bool AutoUnlock { get; set; }

    /// <summary>Counted from the active scene.</summary>
    public static int NextLevel
    {
        get => nextLevel;
        set
        {
            if (value >= 0 && value < Scenes.Listed.Count) nextLevel = value;
            else ReportMissing(value);
        }
    }

    /// <summary>When not empty, it is loaded in place of <see cref="NextLevel"/>.</summary>
    public static string NextLevelName
    {
        get => nextLevelName;
        set
        {
            if (value == "" || Scenes.Has(value)) nextLevelName = value;
            else ReportMissing(value);
        }
    }

    public static void UnlockLevel(int number) => UnlockLevel($"{number}");

    public static void UnlockLevel(string name) => LocalPrefsHelper.SetInt(UnlockedKey + name, 1);

    /// <summary>
    /// Numbers are turned into text, so 3 and "3" share the key Level_unlocked_3.
    /// </summary>
    public static bool isLevelLocked(int number) => isLevelLocked($"{number}");

    public static bool isLevelLocked(string name) => LocalPrefsHelper.GetInt(UnlockedKey + name) <= 0;

    public void LoadNewLevel()
    {
        // The number is an offset: from the scene with index 2, a nextLevel of 1 loads the scene
        // with index 3.
        if (nextLevelName != "") CustomLevelLoader.LoadLevel(nextLevelName);
        else CustomLevelLoader.LoadLevel(Scenes.Active.Index + nextLevel);
    }

    private static void ReportMissing(object level) => Log.Error($"Level {level} not found!");
}
