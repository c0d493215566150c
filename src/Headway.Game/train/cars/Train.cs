namespace Headway.Game;

/// <summary>One car, and the way from it to the components that its whole train shares.</summary>
public class Train : Component
{
    /// <summary>The player's head car; absent outside a drive and in passenger mode.</summary>
    public static MainTrain? player;

    public string NameTrain = "";
    public bool canMove = true;
    public Doors[] leftDoors = [];
    public Doors[] rightDoors = [];

    /// <summary>Where boarding passengers head for.</summary>
    public Volume? stayCollider;

    public readonly List<PassangerController> passangersInTrain = [];
    public readonly List<Node> doorsPosition = [];
    public bool UnlockReverse;
    public bool ReverseVagon;

    /// <summary>The car as it is seen, settled on the rails. Whatever rides in the car hangs from this.</summary>
    public required Node body;

    /// <summary>The visible bogies, children of <see cref="body"/>.</summary>
    public Node[] bogies = [];

    /// <summary>Where the origin of the next wagon goes.</summary>
    public required Node vagonLink;

    /// <summary>The rear coupler, which the next wagon steers toward.</summary>
    public required Node backLink;

    public DoorSound? soundDoors;
    public AutoInformator? InformatorTrain;
    public FPSController? PlayerPassanger;

    // Found by the head car when it wakes, and copied by each wagon once it is coupled.
    public MainTrain mainTrain = null!;
    public TrainUserControls trainUserController = null!;
    public RouteFollower routeFollower = null!;
    public TrainEngine trainController = null!;
    public ControlManager controlManager = null!;
    public TrainState trainState = null!;
    public DoorsController doorsController = null!;
    public TrainSpeedLimits trainSpeedLimits = null!;
    public CrashTrain? crashTrain;
    public TrainPassangerMood? mood;

    /// <summary>The station the train stands at or, between stations, the next one.</summary>
    public virtual Station? currentStation { get; set; }

    /// <summary>Counts the car as turned end for end, if it may be: its two sides change places.</summary>
    public void ReverseModelVagon()
    {
        if (!UnlockReverse) return;
        for (var i = 0; i < leftDoors.Length; i++) (leftDoors[i], rightDoors[i]) = (rightDoors[i], leftDoors[i]);
        ReverseVagon = true;
        EventAgregator.Invoke("ReverseVagon");
    }
}
