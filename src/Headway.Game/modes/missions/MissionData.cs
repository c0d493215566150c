namespace Tavrel.Features.MissionsBase;

/// <summary>A mission's record: what the menus show of it, and what is saved of the player's attempts.</summary>
public sealed class MissionData
{
    public const string ID_MISSION_COMPLETED_PREFS = "MissionCompleted_";
    public const string ID_MISSION_NUMBER_OF_PASSING = "TimeMission_";

    private const string BestTimePrefix = "HighScore";

    public required string idMission;
    public required string headerMission;
    public required string descriptionMission;

    /// <summary>Names both the level asset and the scene that it opens.</summary>
    public required string nameSceneLevel;

    public Sprite? imageMission;
    public MissionData? nextLevelData;

    public string IdMission => idMission;
    public string HeaderMission => Localizator.GetString(headerMission);
    public string DescriptionMission => Localizator.GetString(descriptionMission);
    public string NameSceneLevel => nameSceneLevel;
    public Sprite? ImageMission => imageMission;
    public MissionData? NextLevelData => nextLevelData;

    public bool MissionComplete
    {
        get => LocalPrefsHelper.GetBool(ID_MISSION_COMPLETED_PREFS + idMission);
        set => LocalPrefsHelper.SetBool(ID_MISSION_COMPLETED_PREFS + idMission, value);
    }

    public int NumberOfPassingMission
    {
        get => Preferences.GetInt(ID_MISSION_NUMBER_OF_PASSING + idMission, 0);
        set => Preferences.SetInt(ID_MISSION_NUMBER_OF_PASSING + idMission, value);
    }

    /// <summary>The fastest completion in seconds; 0 when there is none.</summary>
    public int GetHighScore() => Preferences.GetInt(BestTimePrefix + idMission, 0);

    public void SetHighScore(int seconds)
    {
        var best = GetHighScore();
        if (best == 0 || seconds < best) Preferences.SetInt(BestTimePrefix + idMission, seconds);
    }
}
