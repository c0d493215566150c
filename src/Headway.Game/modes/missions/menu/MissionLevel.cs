namespace Tavrel.Features.MissionsBase.Menu;

/// <summary>Opens a mission's level in place of the player's line, and gives the line back afterwards.</summary>
public static class MissionLevel
{
    /// <summary>Saved, because the game may be closed in the middle of a mission.</summary>
    private const string OwnLineKey = "LevelBeforeMission";

    public static bool IsLineSetAside => LocalPrefsHelper.HasKey(OwnLineKey);

    public static void Load(string level)
    {
        if (!IsLineSetAside) LocalPrefsHelper.SetString(OwnLineKey, Stats.LevelAsset);
        NextSceneName.NameScene = Stats.LevelAsset = level;
        CustomLevelLoader.LoadLevel("loadingAsset");
    }

    public static void GiveLineBack()
    {
        if (!IsLineSetAside) return;
        Stats.LevelAsset = LocalPrefsHelper.GetString(OwnLineKey);
        LocalPrefsHelper.DeleteKey(OwnLineKey);
    }
}
