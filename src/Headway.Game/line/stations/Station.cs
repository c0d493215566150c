/*
 * Keeps a platform's crowd and follows the player's visit to it. StationEnter calls OnStationEnter
 * and OnStationExit as a train crosses the boundary; for a train that carries the player it also
 * fills the platform before the entry and empties it before the exit. Entry announces the train to
 * the waiting passengers through onTrainAriived and makes this its current station, while exit
 * points the train at the next station in its direction. In between, TrainPlayerOnlyCheck listens
 * to the state of the player's train to switch the camera and record the visit.
 */
namespace Headway.Game;

/// <summary>A station: its waiting passengers, and what happens while the player's train is at it.</summary>
public sealed class Station : Component
{
    public required DataLineContainer containerLine;
    public int IndexStation;
    public bool EndStationForward;
    public bool EndStationBackward;
    public bool EndCircleStation;

    /// <summary>The crowd's sound; its node is active only while the player's train is here.</summary>
    public Speaker? ambience;

    public StationPhrase? InformatorStation;

    /// <summary>Where passengers bound for later stations wait.</summary>
    public Volume? PassSpawnForward;

    public List<Node> passSpawnForwardAdditionalPoint = [];

    /// <summary>Where passengers bound for earlier stations wait.</summary>
    public Volume? PassSpawnReverse;

    public List<Node> passSpawnReverseAdditionalPoint = [];

    /// <summary>Where alighting passengers walk when the station has no exits.</summary>
    public Volume? passangerSpawnCollder;

    public bool leftDoors;
    /// <summary>
    /// Each passenger added by Fill also has CheckTrain subscribed to onTrainAriived. The methods
    /// that remove passengers undo both, so keep the two in step.
    /// </summary>
    public List<PassangerController> passangers = [];
    public Node? LookAtCamera;

    /// <summary>Shown while the player's train stands here with open doors.</summary>
    public Node? stationCamera;

    public List<Node> exitPoint = [];

    /// <summary>The player on foot, when this is the platform that they start from.</summary>
    public FPSController? playerPassanger;

    public bool isNoNeedSpawnPass;
    public MainTrain? tempPlayer;
    public bool playerOnStation;

    public event Action<MainTrain> onTrainAriived = _ => { };

    public StationData? DataStation => containerLine.DataLine.GetStationData(IndexStation);

    public string NameStation => DataStation?.NameStation ?? "";

    public bool EndsLine(bool forward) => forward ? EndStationForward : EndStationBackward;

    public void OnStationEnter(MainTrain train)
    {
        if (train.isPlayer)
        {
            playerOnStation = true;
            // Paired with the removal in OnStationExit; if it stayed, the check would run twice on
            // the next visit and also answer stops at other stations.
            train.trainState.onStateChange += TrainPlayerOnlyCheck;
            if (ambience != null) ambience.Node.Active = true;
            if (StationsManager.Instance != null) StationsManager.Instance.playerLastStation = this;
            if (EndCircleStation && Stats.CharacterMode == 0) tempPlayer = train;
        }

        onTrainAriived(train);
        train.currentStation = this;
        train.trainState.SetState(TrainState.State.onStationEnter);
        if (train.isPlayer)
        {
            EventAgregator.Invoke("EnterStation");
            SoundPlayer.TryPlay("signal_arrive", 1);
        }
    }

    public void OnStationExit(MainTrain train)
    {
        if (train.isPlayer)
        {
            playerOnStation = false;
            train.trainState.onStateChange -= TrainPlayerOnlyCheck;
            EventAgregator.Invoke("StandartCam");
            EventAgregator.Invoke("ExitStation");
            if (ambience != null) ambience.Node.Active = false;
            if (EndCircleStation) tempPlayer = null;
            // Has to come before the block below, which moves currentStation on to another
            // station.
            if (train.currentStation == this) TrainUserControls.evtCam(true);
        }

        var line = StationsManager.Instance;
        if (line != null)
        {
            train.currentStation = train.routeFollower.forward ? line.GetNextStation(this) : line.GetPrevStation(this);
        }

        train.trainState.SetState(TrainState.State.inTunnel);
    }

    /// <summary>Fills the platform, sharing the crowd between the directions by the stations left in each.</summary>
    public void SpawnPassangerSimply()
    {
        var line = StationsManager.Instance;
        var crowd = PassangersManager.Instance;
        // A line of one station would make the divisor in ShareOf zero.
        if (line == null || crowd == null || line.stations.Count < 2) return;

        // Tops the platform up instead of filling it anew: a density of 30 with 20 waiting leaves
        // 10 missing. At or above the density the shares are zero or negative, and the loop in
        // Fill adds nobody.
        var missing = crowd.GetPassangerDencity() - passangers.Count;
        var ahead = line.GetNextStations(this);
        var behind = line.GetPreviosStations(this);
        // At the end station of a circle line the forward crowd is bound for the next station
        // alone, though its size still comes from the stations ahead.
        var forwardTargets = line.CircleLine && EndCircleStation ? [line.GetNextStation(this)] : ahead;
        Fill(crowd, ShareOf(ahead), PassSpawnForward, passSpawnForwardAdditionalPoint, forwardTargets);
        Fill(crowd, ShareOf(behind), PassSpawnReverse, passSpawnReverseAdditionalPoint, behind);

        // Divides as floats, since whole-number division would give 0 for a partial share. With 9
        // stations, 6 ahead and 2 behind, 10 missing passengers split into 7.5 and 2.5, cut to 7
        // and 2, so the platform can end up one short.
        int ShareOf(List<Station> targets) => (int)((float)targets.Count / (line.stations.Count - 1) * missing);
    }

    public void KillAllPassangers()
    {
        // The list is cleared only after the loop, because removing from it inside, as
        // DeletePassanger does, would make the foreach throw.
        foreach (var passanger in passangers)
        {
            onTrainAriived -= passanger.CheckTrain;
            if (PassangersManager.Instance != null) PassangersManager.Instance.ReturnPassanger(passanger);
        }

        passangers.Clear();
    }

    public void DeletePassanger(PassangerController passanger)
    {
        passangers.Remove(passanger);
        onTrainAriived -= passanger.CheckTrain;
    }

    public void TrainPlayerOnlyCheck(TrainState.State state)
    {
        var isStaying = state == TrainState.State.onStationStay;
        if (isStaying) RecordVisit();
        if (playerOnStation && stationCamera != null) stationCamera.Active = isStaying;
    }

    public void TryEndGame(TrainState.State state)
    {
        if (state != TrainState.State.onStationStay || tempPlayer == null) return;
        tempPlayer.trainState.onStateChange -= TryEndGame;
        tempPlayer = null;
    }

    protected override void Start()
    {
        // The platform that the player starts from needs its crowd at once; others are filled when
        // a train carrying the player enters.
        if (playerPassanger != null && !isNoNeedSpawnPass) SpawnPassangerSimply();
    }

    private void Fill(PassangersManager crowd, int count, Volume? area, List<Node> places, List<Station> targets)
    {
        // Without an area this direction's share is dropped, not moved to the other direction.
        if (area == null) return;
        for (var i = 0; i < count; i++)
        {
            // Prepared places go first: with 2 places and a count of 5, two passengers stand on
            // them and three at random points of the area.
            var position = i < places.Count ? places[i].Position : area.RandomPoint();
            var passanger = crowd.GetNewPassanger(position, Quaternion.Identity);
            passanger.station = this;
            passanger.stayCollider = area;

            // Nobody picks the far terminus unless it is the only station left.
            passanger.targetStation = targets[Dice.Range(0, targets.Count - 1)];
            passangers.Add(passanger);
            onTrainAriived += passanger.CheckTrain;
            passanger.Node.SetParent(Node);
        }
    }

    private void RecordVisit()
    {
        var key = $"young_explorerAchivStation{containerLine.LevelNumber}{IndexStation}";
        // The saved flag limits the achievement to one report for each key, however often the
        // train stops here.
        if (LocalPrefsHelper.GetBool(key)) return;
        LocalPrefsHelper.SetBool(key, true);
        AchivementController.Report("young_explorer");
    }
}
