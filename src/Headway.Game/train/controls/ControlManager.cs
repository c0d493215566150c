/*
 * Switches a train between three hand levers and the autopilot by enabling one component and
 * disabling the last. The first choice in SelectFirstScheme, the driver boarding or leaving, and a
 * lever picked in the settings panel all end in SetControlsType. Those events are subscribed for
 * the player's train alone, so a bot gets its autopilot from SelectFirstScheme. Wake must find the
 * MainTrain before the other callbacks read it.
 */
namespace Headway.Game;

/// <summary>Chooses a train's control scheme. Exactly one scheme is enabled, and it alone writes the speed.</summary>
public sealed class ControlManager : Component
{
    /// <summary>Saved as 1 while the player has the autopilot switched on.</summary>
    public const string AutopilotKey = "Autopilot";

    public ControlsType controlsType;
    public event Action<ControlsType> onControlsChanged = _ => { };
    public Component? curentControls;
    public TrainSliderControls? standartController;
    public TrainFixedSliderControls? fixedController;
    public SwitchSlider? switchController;
    public AutopilotController? autopilotController;

    private MainTrain train = null!;

    public enum ControlsType
    {
        StandartSlider,
        FixedSlider,
        SwitchSlider,
        Autopilot,
    }

    /// <summary>Missions are driven by hand.</summary>
    public static bool IsAutopilotSaved => !Stats.IsMissionMode && LocalPrefsHelper.GetInt(AutopilotKey, 0) == 1;

    /// <summary>Whether the player is not the driver.</summary>
    public bool isMissionMode => Stats.CharacterMode != 0;

    public ControlsType GetControlsType() => controlsType;

    public void SetControlsType(ControlsType type)
    {
        // Wreck disables the scheme for good; a driver boarding afterwards must not enable one
        // again.
        if (train.IsWrecked) return;

        // With CharacterMode 1, say, a request for Autopilot on the player's train becomes
        // StandartSlider, which is also saved; a bot keeps its autopilot.
        if (type == ControlsType.Autopilot && isMissionMode && train.isPlayer)
        {
            type = ControlsType.StandartSlider;
            Stats.SetTypeSpeed(type);
        }

        // The old scheme goes off before the new one comes on, so that two do not drive the engine
        // together. There is none to disable on the first call.
        if (curentControls != null) curentControls.Enabled = false;
        controlsType = type;
        curentControls = SchemeOf(type);
        curentControls.Enabled = true;
        onControlsChanged(controlsType);
    }

    public void SetControlsPlayer()
    {
        if (isMissionMode) ResetControls();
        else SetControlsType(IsAutopilotSaved ? ControlsType.Autopilot : Stats.GetTypeSpeed());
    }

    public void ResetControls() => SetControlsType(ControlsType.StandartSlider);

    protected override void Wake() => train = Node.Require<MainTrain>();

    protected override void Start()
    {
        // A bot must not be handed the player's lever when the driver boards or leaves.
        if (train.isPlayer)
        {
            DriverPositionController.onDriverEnterTrain += SetControlsPlayer;
            DriverPositionController.onDriverExitTrain += ResetControls;
        }

        Run(SelectFirstScheme());
    }

    protected override void OnEnabled()
    {
        if (train.isPlayer) GameSettingPanel.onChangeControlls += OnSchemeChosen;
    }

    protected override void OnDisabled() => GameSettingPanel.onChangeControlls -= OnSchemeChosen;

    protected override void OnDestroyed()
    {
        DriverPositionController.onDriverEnterTrain -= SetControlsPlayer;
        DriverPositionController.onDriverExitTrain -= ResetControls;
    }

    /// <summary>A lever chosen while the autopilot drives, or before anything does, waits its turn.</summary>
    private void OnSchemeChosen(ControlsType type)
    {
        // Null means that no scheme has been chosen yet. Picking the lever already in use is
        // ignored too, which spares its view a needless hide and show.
        if (curentControls != null && controlsType != ControlsType.Autopilot && type != controlsType)
            SetControlsType(type);
    }

    /// <summary>
    /// Each scheme is added on first use and then kept. An unlisted value falls to the standard
    /// slider.
    /// </summary>
    private Component SchemeOf(ControlsType type) => type switch
    {
        ControlsType.Autopilot =>
            autopilotController ??= Node.Get<AutopilotController>() ?? Node.Add<AutopilotController>(),
        ControlsType.FixedSlider => fixedController ??= Node.Add<TrainFixedSliderControls>(),
        ControlsType.SwitchSlider => switchController ??= Node.Add<SwitchSlider>(),
        _ => standartController ??= Node.Add<TrainSliderControls>(),
    };

    /// <summary>
    /// Bots wait here too, for the same cutscene or cab camera as the player. A player who does not
    /// start in the cab gets no scheme from this routine, but from SetControlsPlayer on boarding.
    /// </summary>
    private IEnumerable<Wait> SelectFirstScheme()
    {
        if (isMissionMode)
        {
            LocalPrefsHelper.SetInt(AutopilotKey, 0);
            Stats.SetTypeSpeed(ControlsType.StandartSlider);
        }
        else if (StartCutScene.Instance is { } cutScene && cutScene != null)
        {
            while (cutScene != null && !cutScene.end1stCut) yield return Wait.Frame;
        }
        else
        {
            while (!IsCabCameraOn()) yield return Wait.Frame;
        }

        if (!train.isPlayer) SetControlsType(ControlsType.Autopilot);
        else if (DriverPositionController.StartsInCab) SetControlsPlayer();
    }

    private static bool IsCabCameraOn() =>
        Train.player != null && Train.player.trainUserController.camInside.Node.IsLive;
}
