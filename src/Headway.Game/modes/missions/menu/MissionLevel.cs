namespace Tavrel.Features.MissionsBase.Menu;

/// <summary>
/// Opens a mission's level. A mission overwrites the player's choice of line and of where to start, so those are set
/// aside in the save, where they outlast a game that is closed half-way through.
/// </summary>
public static class MissionLevel
{
    private const string LineKey = "LevelBeforeMission";
    private const string StartKey = "StartBeforeMission";

    public static bool AreChoicesSetAside => LocalPrefsHelper.HasKey(LineKey);

    public static void Load(string level)
    {
        if (!AreChoicesSetAside)
        {
            LocalPrefsHelper.SetString(LineKey, Stats.LevelAsset);
            LocalPrefsHelper.SetString(StartKey, Stats.ModeSingleDriver);
        }

        NextSceneName.NameScene = Stats.LevelAsset = level;
        CustomLevelLoader.LoadLevel("loadingAsset");
    }

    public static void GiveChoicesBack()
    {
        if (!AreChoicesSetAside) return;
        Stats.LevelAsset = LocalPrefsHelper.GetString(LineKey);
        Stats.ModeSingleDriver = LocalPrefsHelper.GetString(StartKey);
        LocalPrefsHelper.DeleteKey(LineKey);
        LocalPrefsHelper.DeleteKey(StartKey);
    }
}
