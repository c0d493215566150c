using static Headway.Game.ControlManager;

namespace Headway.Game;

/// <summary>The lever that the player drives with.</summary>
public static partial class Stats
{
    /// <summary>Always a manual scheme: the autopilot has a saved switch of its own.</summary>
    public static ControlsType GetTypeSpeed() => LocalPrefsHelper.GetString("TypeSpeed") switch
    {
        nameof(ControlsType.FixedSlider) => ControlsType.FixedSlider,
        nameof(ControlsType.SwitchSlider) => ControlsType.SwitchSlider,
        _ => ControlsType.StandartSlider,
    };

    public static void SetTypeSpeed(ControlsType type) => LocalPrefsHelper.SetString("TypeSpeed", type.ToString());
}
