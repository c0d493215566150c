namespace Tavrel.Features.MissionsBase.Menu;

/// <summary>Shows the current mission's title, description and picture.</summary>
public sealed class ViewDescriptionMission : Component
{
    public required Label headerMission;
    public required Label descriptionMission;
    public required Picture imageMission;
    public required CurrentMissionDataContainer containerMission;

    protected override void OnEnabled()
    {
        if (containerMission.CurrentMissionData is not { } mission) return;
        headerMission.Text = mission.HeaderMission;
        descriptionMission.Text = mission.DescriptionMission;
        imageMission.Sprite = mission.ImageMission;
    }
}

/// <summary>Shows the current mission's best time and how often it has been passed.</summary>
public sealed class StatisticViewMission : Component
{
    public required CurrentMissionDataContainer missionContainer;
    public required Label highScoreMission;
    public required Label countPassesMission;

    protected override void OnEnabled()
    {
        if (missionContainer.CurrentMissionData is not { } mission) return;
        highScoreMission.Text = ClockText.Of(mission.GetHighScore());
        countPassesMission.Text = $"{mission.NumberOfPassingMission}";
        SoundPlayer.TryPlayClick();
    }
}

/// <summary>Keeps a mission locked until the one before it has been completed.</summary>
public sealed class ViewBlockerMission : Component
{
    public MissionData? previousMission;
    public required Node UnlockedView;
    public required Node LockedView;

    protected override void OnEnabled()
    {
        var isOpen = previousMission is not { MissionComplete: false };
        UnlockedView.Active = isOpen;
        LockedView.Active = !isOpen;
    }
}
