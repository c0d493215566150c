namespace Headway.Game;

/// <summary>Watches its train for braking hard enough to upset the passengers.</summary>
public sealed class TrainPassangerMood : Component
{
    public static event Action HardBreakHandler = () => { };

    /// <summary>Seconds between two samples of the speed.</summary>
    public float delay = 1f;

    /// <summary>The drop from the last sample, in metres per second, that counts as hard braking.</summary>
    public float delta = 5f;

    /// <summary>Cleared while the emergency brake is held.</summary>
    public bool CheckBrake = true;

    // Carried for curve zones. No rule of comfort reads them.
    public bool isTurn;
    public float speedLimit;
    public float turnDelta = 3f;
    public float moodDelay = 5f;

    private Train? train;
    private float lastSpeedValue;
    private float lastTimeCheckedSpeed;

    protected override void Start() => train = Node.Get<Train>();

    protected override void FixedStep()
    {
        if (train == null || train.trainController == null) return;
        var speed = train.trainController.speed;
        if (Clock.SceneTime > lastTimeCheckedSpeed + delay)
        {
            lastTimeCheckedSpeed = Clock.SceneTime;
            lastSpeedValue = speed;
        }

        if (lastSpeedValue - speed <= delta) return;
        lastSpeedValue = speed;
        if (!CheckBrake || !MoodManager.IsActive || !PlayerDrivesByHand()) return;

        HardBreakHandler();
        AnalyticsGame.TicketFastBrake();
        AchivementController.Report("shaker");
    }

    private static bool PlayerDrivesByHand() =>
        Train.player != null && Train.player.controlManager.controlsType != ControlManager.ControlsType.Autopilot;
}
