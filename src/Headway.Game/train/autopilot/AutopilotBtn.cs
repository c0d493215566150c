namespace Headway.Game;

/// <summary>The button that switches the player's autopilot on and off, and shows which it is.</summary>
public sealed class AutopilotBtn : Component
{
    /// <summary>Shows the button lit or unlit. The same two looks serve every language.</summary>
    public Action<bool> showEnabled = _ => { };

    private PlayerTrainLink? link;

    private static bool IsOn =>
        Train.player != null && Train.player.controlManager.controlsType == ControlManager.ControlsType.Autopilot;

    public void Click()
    {
        if (Train.player == null) return;
        var switchOn = !IsOn;
        Train.player.controlManager.SetControlsType(
            switchOn ? ControlManager.ControlsType.Autopilot : Stats.GetTypeSpeed());
        LocalPrefsHelper.SetInt(ControlManager.AutopilotKey, switchOn ? 1 : 0);
        SoundPlayer.TryPlay(switchOn ? "OpenAuto" : "CloseAuto", 1f);
    }

    /// <summary>The saved switch can be on while a lever drives, as after leaving the cab; that must stay so.</summary>
    public void TryOff()
    {
        if (!ControlManager.IsAutopilotSaved || !IsOn) return;

        Click();

        // The lever that takes over was not listening yet, and may have been left at full power.
        if (!IsOn) EventAgregator.Invoke("BrakeSpeed");
    }

    public void CheckAutopilotEnable(ControlManager.ControlsType type) =>
        showEnabled(type == ControlManager.ControlsType.Autopilot);

    protected override void Start() =>
        link = new PlayerTrainLink(Follow, train => train.controlManager.onControlsChanged -= CheckAutopilotEnable);

    protected override void OnEnabled() => EventAgregator.AddListener("BrakeSpeed", TryOff);

    protected override void OnDisabled() => EventAgregator.RemoveListener("BrakeSpeed", TryOff);

    protected override void OnDestroyed() => link?.Cut();

    private void Follow(MainTrain train)
    {
        train.controlManager.onControlsChanged += CheckAutopilotEnable;
        CheckAutopilotEnable(train.controlManager.controlsType);
    }
}
