namespace Headway.Game;

/// <summary>Takes the UTC clock once, when the game starts.</summary>
public sealed class DateTimeUTCRequestManager : Component
{
    private static DateTimeUTCRequestManager? instance;

    private DateTime currentDateTime;

    public static event Action<DateTime>? onSendDate;

    public static bool IsLoadedConfig { get; private set; }

    /// <summary>The real seconds since start-up at which the clock was taken.</summary>
    public static float ConfigLoadTimeSinceStartup { get; private set; }

    /// <summary>Ask only once <see cref="IsLoadedConfig"/> is true.</summary>
    public static DateTime CurrentDateTime
    {
        get
        {
            if (instance != null) return instance.currentDateTime;
            const string complaint = "ОБъект DateTimeUTCRequestManager не создан";
            Log.Error(complaint);
            throw new InvalidOperationException(complaint);
        }
    }

    protected override void Wake()
    {
        if (Persistent.Claim(this, instance)) instance = this;
    }

    protected override void Start()
    {
        currentDateTime = Clock.UtcNow;
        IsLoadedConfig = true;
        ConfigLoadTimeSinceStartup = Clock.RealTime;
        onSendDate?.Invoke(currentDateTime);
    }
}
