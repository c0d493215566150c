namespace Headway.Game;

/// <summary>A scene's grace times for speeding, and the fault of running through a station.</summary>
public sealed class TrainSpeedControlManager : Component
{
    /// <summary>A station was passed without stopping.</summary>
    public static event Action WrongEventSpeedHandler = () => { };

    public static TrainSpeedControlManager? Instance;

    /// <summary>Seconds over the limit that are forgiven before the first ticket.</summary>
    public float overSpeedFirstTimeDelay = 5f;

    /// <summary>Seconds forgiven before each further ticket.</summary>
    public float overSpeedDelay = 8f;

    public bool isOverSpeeding;

    public void TicketForOutStation(MainTrain train)
    {
        if (!MiniGameCrashController.isPlaing) WrongEventSpeedHandler();
    }

    protected override void Wake()
    {
        if (Instance != null) Destroy();
        else Instance = this;
    }
}
