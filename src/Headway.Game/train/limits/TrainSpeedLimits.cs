namespace Headway.Game;

/// <summary>A train's speed limit and, for the player, the once-a-second check that hands out tickets.</summary>
public sealed class TrainSpeedLimits : Component
{
    // The player's limit follows the next signal only within this stretch before it.
    private const int NearestSignalMetres = 11;
    private const int FarthestSignalMetres = 24;

    public static event Action WrongSpeedLimitHandler = () => { };

    /// <summary>The player's limit in metres per second, every second.</summary>
    public static event Action<float> NewSpeedLimitHandler = _ => { };

    public bool isOverSpeed;
    public SemItem? currZone;

    /// <summary>Metres per second.</summary>
    public float currentSpeedLimit = 16f;

    private MainTrain train = null!;
    private int checksOverSpeed;
    private bool fistOverSpeed = true;
    private bool overSpeedSent;
    private SemItem? askedOf;
    private int askedAt;
    private bool taken;

    /// <summary>The train went over its limit (true) or came back under it (false).</summary>
    public event Action<bool> OnSpeedLimitHitEventHandler = _ => { };

    /// <summary>
    /// Another train is ahead, in this zone or the next. The aspect alone does not tell: a signal turns orange as soon
    /// as a tail has passed it.
    /// </summary>
    public bool IsLineAheadTaken
    {
        get
        {
            if (currZone == null)
            {
                return train.isPlayer && SemaphoreController.Instance is { curTarget: { } first }
                    && first.IsTakenFrom(train);
            }

            // Asked every step and every frame, and the zones are further reads that the picture has pushed out of
            // reach: the answer stands until the zone, or a zone's first train, changes.
            if (!ReferenceEquals(currZone, askedOf) || SemItem.Changes != askedAt)
            {
                (askedOf, askedAt) = (currZone, SemItem.Changes);
                var next = currZone.nextNode;
                taken = currZone.IsTakenFrom(train) || (next != null && next.IsTakenFrom(train));
            }
            return taken;
        }
    }

    public void SetNewLimit(float newLimit, float speedKoef) => currentSpeedLimit = newLimit / speedKoef;

    public float GetCurrentLimit() => currentSpeedLimit;

    public void TicketOverSpeed()
    {
        WrongSpeedLimitHandler();
        AnalyticsGame.TicketSpeed();
    }

    protected override void Wake() => train = Node.Require<MainTrain>();

    protected override void Start()
    {
        if (train.isPlayer) Run(CheckEverySecond());
    }

    protected override void Update()
    {
        if (currZone == null || currZone.nextNode == null) return;
        if (train.controlManager.controlsType == ControlManager.ControlsType.Autopilot && IsLineAheadTaken)
        {
            currentSpeedLimit = 0f;
            return;
        }

        if (train.isPlayer)
        {
            // A red zone that holds nobody else lets the player creep on.
            if (currentSpeedLimit == 0f && currZone.trains.Count <= 1) TakeLimit(currZone, SemItem.State.Orange);
            var signals = SemaphoreController.Instance;
            if (signals == null || signals.curDist is < NearestSignalMetres or > FarthestSignalMetres) return;
        }

        TakeLimit(currZone, currZone.nextNode.stateSem);
    }

    private void TakeLimit(SemItem zone, SemItem.State aspect) =>
        SetNewLimit(zone.GetZoneLimit(aspect), Stats.GetKilometersToUniMetersMultiplier());

    private IEnumerable<Wait> CheckEverySecond()
    {
        while (true)
        {
            if (train.controlManager.controlsType != ControlManager.ControlsType.Autopilot) CheckSpeed();
            else if (isOverSpeed) WithdrawWarning();
            NewSpeedLimitHandler(currentSpeedLimit);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>The autopilot's speed is not checked, so a warning that it took over would stay for good.</summary>
    private void WithdrawWarning()
    {
        isOverSpeed = false;
        OnSpeedLimitHitEventHandler(false);
    }

    private void CheckSpeed()
    {
        var over = currentSpeedLimit < train.trainController.speed;
        if (over != isOverSpeed || !overSpeedSent) OnSpeedLimitHitEventHandler(over);
        overSpeedSent = true;
        isOverSpeed = over;

        var grace = TrainSpeedControlManager.Instance;
        if (!over || grace == null)
        {
            checksOverSpeed = 0;
            fistOverSpeed = true;
        }
        else if (checksOverSpeed > (fistOverSpeed ? grace.overSpeedFirstTimeDelay : grace.overSpeedDelay))
        {
            TicketOverSpeed();
            checksOverSpeed = 0;
            fistOverSpeed = false;
        }
        else
        {
            checksOverSpeed++;
        }
    }
}
