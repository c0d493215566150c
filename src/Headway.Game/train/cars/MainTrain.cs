namespace Headway.Game;

/// <summary>The head car: binds the train's components together and publishes the player's train.</summary>
public sealed class MainTrain : Train
{
    public static event Action onRespawnEventPlayer = () => { };
    public static event Action onInitedEvent = () => { };

    private static bool _inited;

    public bool isPlayer;
    public Train[] vagons = [];
    public required Node PointFront;

    /// <summary>Whether the player's train exists. Handlers of <see cref="onInitedEvent"/> see the old value.</summary>
    public static bool Inited
    {
        get => _inited;
        set
        {
            onInitedEvent();
            _inited = value;
        }
    }

    /// <summary>The last wagon, or the head car when it runs alone.</summary>
    public Train LastCar => vagons.Length > 0 ? vagons[^1] : this;

    /// <summary>Follows the tail of the train. The spawner puts it on <see cref="LastCar"/>.</summary>
    public RouteFollower RearFollower { get; set; } = null!;

    public bool IsWrecked { get; private set; }

    public void Bind()
    {
        if (isPlayer) player = this;
        mainTrain = this;
        trainController = Node.Get<TrainEngine>()!;
        controlManager = Node.Get<ControlManager>() ?? Node.Add<ControlManager>();
        trainState = Node.Get<TrainState>() ?? Node.Add<TrainState>();
        crashTrain = Node.GetInChildren<CrashTrain>();
        doorsController = Node.Get<DoorsController>() ?? Node.Add<DoorsController>();
        mood = Node.GetInChildren<TrainPassangerMood>();
        routeFollower = Node.Get<RouteFollower>()!;
        trainSpeedLimits = Node.Get<TrainSpeedLimits>() ?? Node.Add<TrainSpeedLimits>();
        if (!isPlayer) return;

        trainUserController = Node.GetInChildren<TrainUserControls>()!;
        Inited = true;
        StartViewCam.Inited();
    }

    /// <summary>Crashes the train at its present speed, and stops it dead for good.</summary>
    public void Wreck()
    {
        if (IsWrecked) return;

        if (crashTrain != null) crashTrain.Crash(trainController.speed);
        IsWrecked = true;
        if (controlManager.curentControls != null) controlManager.curentControls.Enabled = false;
        trainController.speed = 0f;
        trainController.Enabled = false;
        foreach (var wagon in vagons) wagon.Node.Require<VagonEngine>().Enabled = false;
    }

    public void CallRespawn()
    {
        if (isPlayer) onRespawnEventPlayer();
    }

    protected override void Wake() => Bind();

    protected override void OnDestroyed()
    {
        if (!ReferenceEquals(player, this)) return;
        player = null;
        _inited = false;
    }
}
