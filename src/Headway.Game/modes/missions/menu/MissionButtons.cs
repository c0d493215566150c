using DezaViz.Extensions;
using UIS;

namespace Tavrel.Features.MissionsBase.Menu;

/// <summary>Makes its mission the current one and opens the mission's window.</summary>
public sealed class ShowMissionButton : AbstractButtonView
{
    public required CurrentMissionDataContainer missionData;
    public required MissionData dataMission;
    public required WindowAsset assetWindow;

    protected override void OnButtonClicked()
    {
        missionData.CurrentMissionData = dataMission;
        WindowAgregator.SetWindowHandler(assetWindow.Id);
        SoundPlayer.TryPlayClick();
    }
}

/// <summary>Starts the current mission, with the player as the driver.</summary>
public sealed class SelectMissionLoad : AbstractButtonView
{
    public required CurrentMissionDataContainer missionContainer;

    protected override void OnButtonClicked()
    {
        if (missionContainer.CurrentMissionData is not { } mission) return;
        Stats.IsMissionMode = true;
        Stats.CharacterMode = 0;
        MissionLevel.Load(mission.NameSceneLevel);
    }
}

/// <summary>Leads from the scene's mission to the next, and hides itself after the last.</summary>
public sealed class NextLevelMission : AbstractButtonView
{
    public List<MissionData> missions = [];

    private string nextLevelName = "";

    protected override void OnEnabled()
    {
        if (missions.Find(mission => mission.NameSceneLevel == Scenes.Active.Name) is not { } played) return;
        if (played.NextLevelData is { } next) nextLevelName = next.NameSceneLevel;
        else Node.Active = false;
    }

    protected override void OnButtonClicked()
    {
        if (!string.IsNullOrWhiteSpace(nextLevelName)) MissionLevel.Load(nextLevelName);
    }
}
