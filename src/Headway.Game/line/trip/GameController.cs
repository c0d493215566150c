namespace Headway.Game;

/// <summary>The flags and counters of the running drive that several features share.</summary>
public sealed class GameController : Component
{
    private const float ArrivalVolume = 0.4f;

    private static GameController? cached;

    public bool speedHelp = true;
    public bool activateHelp = true;
    public bool moveTrain = true;
    public bool OcclusionCamera = true;

    /// <summary>The player's train is in the open.</summary>
    public bool SkyboxCamera;

    /// <summary>The length of a scene's trains, where that is not the player's to choose.</summary>
    public int? fixedVagonCount;

    private readonly HashSet<Type> tripCounters = [];

    /// <summary>The train reached the depot with passengers aboard.</summary>
    public static event Action WrongPassangersHandler = () => { };

    public event Action onTripCounted = () => { };

    public static GameController? Instance => cached != null ? cached : cached = Scenes.Find<GameController>();

    /// <summary>Trips completed in this scene. Writing it also keeps the saved total and achievements.</summary>
    public int tripsNow
    {
        get;
        set
        {
            if (TicketsController.GetCurrentTickets() == 0) AchivementController.Report("exemplary_driver");
            CountTripOfTrain();
            Stats.Trips += value - field;
            field = value;
            onTripCounted();
        }
    }

    public int vagonCount => fixedVagonCount ?? Stats.VagonsCount;

    public void SetHelpSpeed() => speedHelp = activateHelp;

    public void StopTrain() => SoundPlayer.TryPlay("metroarrive", ArrivalVolume);

    public void FinishGame() => EventAgregator.Invoke("MoreTrips");

    public void CheckDepoWithPass()
    {
        if (PassangersCountController.CurrentPassangers > 0) WrongPassangersHandler();
    }

    /// <summary>The player's train has ended a run, so there is a new trip to count.</summary>
    public void NoteArrival() => tripCounters.Clear();

    /// <summary>True once per arrival for each kind of counter, however often the end window is shown.</summary>
    public bool ClaimTrip(Component counter) => tripCounters.Add(counter.GetType());

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("CameraSetSkybox", OnSkybox);
        EventAgregator.AddListener("Occlusion", OnOcclusion);
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("CameraSetSkybox", OnSkybox);
        EventAgregator.RemoveListener("Occlusion", OnOcclusion);
    }

    /// <summary>The achievement follows the largest number of trips made with any one train.</summary>
    private static void CountTripOfTrain()
    {
        const string Id = "favorite_train";
        var achievements = AchivementController.Instance;
        if (achievements == null || Train.player == null) return;

        var key = Id + Train.player.NameTrain;
        var trips = LocalPrefsHelper.GetInt(key) + 1;
        if (achievements.GetAchiv(Id)?.current_progress < trips) achievements.SetAchiv(Id);
        LocalPrefsHelper.SetInt(key, trips);
    }

    private void OnSkybox(object? isShown) => SkyboxCamera = isShown is true;

    private void OnOcclusion(object? isOn) => OcclusionCamera = isOn is true;
}
