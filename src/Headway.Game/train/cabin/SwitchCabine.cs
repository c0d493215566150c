namespace Headway.Game;

/// <summary>The light buttons of the driving screen, and the events through which they reach the cab.</summary>
public sealed class SwitchCabine : Component
{
    private const float CheckTrainSeconds = 0.4f;

    public static SwitchCabine? Instance;
    public static event LightCabine LightEvent = () => { };
    public static event LightTrain CabineLEvent = () => { };
    public static event StartLight StartEvent = () => { };

    /// <summary>The trains whose cabs have no light switches.</summary>
    public string[] TrWithoutLight = [];

    public Node[] LightsBtns = [];

    public delegate void LightCabine();

    public delegate void LightTrain();

    public delegate void StartLight();

    /// <summary>The head-lamp switch.</summary>
    public void ActionLight() => LightEvent();

    public void ActionCabineLight() => CabineLEvent();

    public void StartLightCab() => StartEvent();

    protected override void Start()
    {
        Instance = this;
        After(CheckTrainSeconds, FitButtonsToTrain);
    }

    private void FitButtonsToTrain()
    {
        if (Train.player != null) LightsBtns.SetActive(!TrWithoutLight.Contains(Train.player.NameTrain));
    }
}
