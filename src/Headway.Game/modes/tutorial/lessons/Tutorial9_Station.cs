namespace Headway.Game;

/// <summary>The first station, where the instructor stops the train and works the doors.</summary>
public sealed class Tutorial9_Station : baseTutorial
{
    public required Node tutorUI_1, tutorUI_2;
    public required Button autopilotBtn;

    /// <summary>Set once the train has put its lever on the screen.</summary>
    public Node? handleSlider;

    /// <summary>The door buttons, which are out of the player's reach meanwhile.</summary>
    public Node[] doorsImg = [];

    private IKTutorialMachinist? ikMachinist;

    public override void Activate()
    {
        EventAgregator.AddListener("EnterStation", OnEnterStation);
        base.Activate();
        ikMachinist = Scenes.Find<IKTutorialMachinist>();
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("EnterStation", OnEnterStation);
        EventAgregator.RemoveListener("CloseDoors", OnCloseDoors);
        base.OnDisabled();
    }

    private void OnEnterStation()
    {
        tutorUI_1.Active = true;
        ButtonOf(tutorUI_1).Clicked += OnUiClick;
        SetInstructorsHand(isOnLever: true);
        Freeze();
    }

    private void OnUiClick()
    {
        tutorUI_1.Active = false;
        EventAgregator.RemoveListener("EnterStation", OnEnterStation);
        EventAgregator.AddListener("CloseDoors", OnCloseDoors);
        SetAutopilot(true);
        Unfreeze();
    }

    private void OnCloseDoors()
    {
        EventAgregator.RemoveListener("CloseDoors", OnCloseDoors);
        SetAutopilot(false);
        SetInstructorsHand(isOnLever: false);

        // The lever was left at power, and would drive the train off from under the hint.
        EventAgregator.Invoke("BrakeSpeed");
        tutorUI_2.Active = true;
        ButtonOf(tutorUI_2).Clicked += OnUiClick2;
    }

    private void OnUiClick2()
    {
        tutorUI_2.Active = false;
        Deactivate();
    }

    private void SetInstructorsHand(bool isOnLever)
    {
        if (ikMachinist != null) ikMachinist.isIKActive = isOnLever;
        handleSlider.SetActive(!isOnLever);
    }

    private void SetAutopilot(bool isOn)
    {
        Train.player!.controlManager.SetControlsType(
            isOn ? ControlManager.ControlsType.Autopilot : ControlManager.ControlsType.StandartSlider);
        doorsImg.SetActive(!isOn);
        (autopilotBtn.Node.Active, autopilotBtn.Interactable) = (isOn, !isOn);
    }
}
