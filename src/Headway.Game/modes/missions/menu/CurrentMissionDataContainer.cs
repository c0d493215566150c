/*
 * Passes the chosen mission from the menu's buttons to its views, and raises its event at each
 * assignment, even of the same mission.
 */
namespace Tavrel.Features.MissionsBase.Menu;

/// <summary>Holds the mission that the menu is showing.</summary>
public sealed class CurrentMissionDataContainer
{
    private MissionData? currentData;

    public event Action onCurrentMissionDataChanged = () => { };

    public MissionData? CurrentMissionData
    {
        get => currentData;
        set
        {
            currentData = value;
            onCurrentMissionDataChanged();
        }
    }
}
