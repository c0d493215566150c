/*
 * Moves passengers between states as they cross the car's trigger volume, and keeps the player's
 * count in step. Entering turns goSit into inside; leaving restricts a goExit passenger to
 * platform areas. ScanForItems, driven by the train's state changes, rebuilds passangersInTrain
 * from whoever overlaps the box.
 */
using static Headway.Game.PassangerController;

namespace Headway.Game;

/// <summary>The inside of a car: counts who steps in and out, and takes along whoever is in it at departure.</summary>
public sealed class PassangerInsideScan : Component, ITriggerEnter, ITriggerExit
{
    public required Train train;

    private bool IsStanding => train.trainController != null && train.trainController.speed == 0;

    public void OnTriggerEnter(Volume other)
    {
        var passanger = other.Node.Get<PassangerController>();
        // A moving train's trigger sweeps over people on the platform, so crossings count only at
        // speed 0.
        if (passanger == null || passanger.state != PState.goSit || !IsStanding) return;
        if (train.mainTrain.isPlayer) PassangersCountController.CountBoarding();
        passanger.state = PState.inside;
    }

    public void OnTriggerExit(Volume other)
    {
        var passanger = other.Node.Get<PassangerController>();
        if (passanger == null || passanger.state != PState.goExit || !IsStanding) return;
        passanger.worker.AreaMask = PlatformAreas;
        if (train.mainTrain.isPlayer) PassangersCountController.CountAlighting();
    }

    public void ScanForItems(TrainState.State phase)
    {
        // Besides departures, a stop with no next station triggers a scan.
        if (phase != TrainState.State.onStationExit && !IsStayAtLastStation(phase)) return;

        train.passangersInTrain.Clear();
        var box = Node.Require<BoxVolume>();
        // Overlap takes half extents, hence the division by 2.
        foreach (var volume in Physics.Overlap(Node.ToWorld(box.Centre), box.Size / 2, Node.Rotation))
        {
            var passanger = volume.Node.Get<PassangerController>();
            if (passanger != null) TakeAlong(passanger);
        }
    }

    protected override void Wake()
    {
        // A wagon may wake before its trainState exists; subscribing then waits for onInit.
        if (train is VagonTrain wagon && wagon.trainState == null) wagon.onInit += Listen;
        else Listen();
    }

    private void Listen() => train.trainState.onStateChange += ScanForItems;

    private bool IsStayAtLastStation(TrainState.State phase) =>
        phase == TrainState.State.onStationStay
        && StationsManager.Instance != null
        && StationsManager.Instance.GetNextStations(train.mainTrain.currentStation).Count == 0;

    private void TakeAlong(PassangerController passanger)
    {
        // Someone caught in the doorway travels too, and will be counted off again on alighting.
        var isUncounted = passanger.state is PState.outside or PState.goSit && passanger.curentTrain != null;
        if (isUncounted && train.mainTrain.isPlayer) PassangersCountController.CountBoarding();

        passanger.state = PState.inside;
        // The platform must let go of the passenger before the car becomes the parent, so that the
        // rider travels with it.
        if (passanger.station != null) passanger.station.DeletePassanger(passanger);
        passanger.Node.SetParent(Node);
        train.passangersInTrain.Add(passanger);
        passanger.Disable();
        // Subscribes the rider to WaitExit, or removes the passenger if curentTrain is null.
        passanger.OnSitTrain();
    }
}
