using RadarComponents;

namespace Headway.Content;

/// <summary>Gives the player on foot things to head for and things to do.</summary>
public static class FootTargets
{
    /// <summary>A target that the screen marker and the minimap show for as long as it is enabled.</summary>
    public static Target Marker(string id, Sprite icon, bool moves = false) => new()
    {
        idTarget = id,
        isTargetCanMove = moves,
        defaultIcon = icon,
        targetIcons = [new(RadarWidgets.ScreenIcon, icon)],
    };

    /// <summary>A box around a point, in which the action button offers an action.</summary>
    public static Node ActionZone(AbstractActionDriver action, Vector3 centre, Vector3 size) =>
        new Node(action.idAction) { LocalPosition = centre }
            .With(new BoxVolume { IsTrigger = true, Size = size })
            .With(action)
            .With(new OnTriggerAction { action = action });
}
