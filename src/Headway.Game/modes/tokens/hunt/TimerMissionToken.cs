namespace Headway.Game;

/// <summary>A passenger's time to find the token. It runs on any line, and ends the hunt when it runs out.</summary>
public sealed class TimerMissionToken : Component
{
    public const int RESULT_SECONDS = 900;

    private ContainerSelectedToken? controllerMission;
    private Routine? countdown;

    /// <summary>Raised whenever <see cref="Inited"/> is set, changed or not.</summary>
    public static event Action<bool> onInited = _ => { };

    public static event Action<int> onChangeTime = _ => { };

    public static bool Inited
    {
        get;
        private set
        {
            field = value;
            onInited(value);
        }
    }

    /// <summary>The seconds that are left.</summary>
    public int currentTime
    {
        get;
        private set
        {
            field = value;
            onChangeTime(value);
        }
    }

    protected override void Start()
    {
        controllerMission = SelectModeController.IsPassangerModeActivated ? ContainerSelectedToken.instance : null;
        if (controllerMission == null)
        {
            Inited = false;
            return;
        }

        controllerMission.onInitedToken += Follow;
        Follow(controllerMission.IsInited);
    }

    protected override void OnDestroyed()
    {
        if (controllerMission is not null) controllerMission.onInitedToken -= Follow;
    }

    private void Follow(bool isArmed)
    {
        countdown?.Stop();
        Inited = isArmed;
        countdown = isArmed ? Run(CountDown()) : null;
    }

    private IEnumerable<Wait> CountDown()
    {
        for (currentTime = RESULT_SECONDS; currentTime > 0; currentTime--) yield return Wait.Seconds(1);
        countdown = null;
        controllerMission!.IsInited = false;
    }
}
