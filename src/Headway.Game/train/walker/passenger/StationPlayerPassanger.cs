/*
 * Holds the car that the player rides and the station they are at, and passes changes on through
 * static events. PlayerEnterTrain sets currentTrain, which moves the phase subscription from the
 * old car to the new one. Phase changes then update the station, and CharacterMode supplies the
 * first one through Init.
 */
using System.Diagnostics.CodeAnalysis;

namespace Headway.Game;

/// <summary>Knows which train the player on foot rides and which station they are at, and announces changes.</summary>
public sealed class StationPlayerPassanger : Component
{
    /// <summary>The ridden train changed its phase.</summary>
    [AllowNull] public static Action<TrainState.State> onChangeTrainState = _ => { };

    [AllowNull] public static Action<StationData?> onSetCurrentStation = _ => { };

    /// <summary>True on boarding, false on leaving.</summary>
    [AllowNull] public static Action<bool> onPlayerInTrain = _ => { };

    private Train? train;
    private StationData? curStation;

    public Train? currentTrain
    {
        get => train;
        set
        {
            // Must run while the field still holds the old train, or its subscription would stay
            // behind.
            LeaveTrain();
            train = value;
            if (train != null) train.trainState.onStateChange += OnTrainStateChange;
            onPlayerInTrain(train != null);
        }
    }

    public StationData? CurrentStationPlayer
    {
        get => curStation;
        set
        {
            // The same record set twice is announced once.
            if (ReferenceEquals(value, curStation)) return;
            curStation = value;
            onSetCurrentStation(value);
        }
    }

    public void Init(StationData? station) => CurrentStationPlayer = station;

    public void OnTrainStateChange(TrainState.State state)
    {
        if (train == null) return;
        // The station is kept by the head train, whichever car is ridden.
        var station = train.mainTrain.currentStation;
        if (station != null && state == TrainState.State.onStationEnter) CurrentStationPlayer = station.DataStation;
        if (station != null && state == TrainState.State.onStationExit) OnStationDeparted(station);
        // Raised last, so listeners already see the new station.
        onChangeTrainState(state);
    }

    public void OnStationDeparted(Station station)
    {
        // Clears every station first, so that no other one in the list still holds the walker.
        if (StationsManager.Instance != null) StationsManager.Instance.stations.ForEach(s => s.playerPassanger = null);
        station.playerPassanger = Node.Get<FPSController>();
    }

    protected override void OnDestroyed() => LeaveTrain();

    private void LeaveTrain()
    {
        if (train != null) train.trainState.onStateChange -= OnTrainStateChange;
    }
}
