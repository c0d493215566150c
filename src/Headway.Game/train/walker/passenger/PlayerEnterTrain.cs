/*
 * Makes a living passenger part of the car on entering its volume and gives them back to the scene
 * on leaving. Either way it updates the parent node, the look angle, the head bob and the links
 * between walker, train and station. While the passenger rides, the head train holds the walker
 * and its current station does not.
 */
namespace Headway.Game;

/// <summary>The inside of a car: a passenger who is in it rides with the car.</summary>
public sealed class PlayerEnterTrain : Component, ITriggerEnter, ITriggerExit
{
    private const string LeaveTheTrain = "PopUpExitTrain";

    private Train train = null!;

    /// <summary>The car's heading, from -180 to 180 degrees.</summary>
    private float Yaw => Maths.DeltaAngle(0f, Node.Euler.Y);

    public void OnTriggerEnter(Volume other)
    {
        if (!PlayerPassanger.IsAliveIn(other)) return;
        var walker = other.Node.Require<FPSController>();
        walker.Node.SetParent(Node);

        // The walker's look angles are now counted from the car's heading.
        walker.stunX -= Yaw;
        walker.parentRigidbody = Node.GetInParents<Body>();
        walker.Node.Require<PlayerPassanger>().SetHeadBob(false);

        var head = train.mainTrain;
        walker.Node.Require<StationPlayerPassanger>().currentTrain = train;
        head.PlayerPassanger = walker;
        if (head.currentStation != null) head.currentStation.playerPassanger = null;
        if (head.InformatorTrain == null) return;
        head.InformatorTrain.AutoPlay = true;
        // Boarding a train at its last station or bound for the depot raises the warning at once.
        if (head.InformatorTrain.State is AutoInformator.Stage.LastStation or AutoInformator.Stage.ToDepo)
            EventAgregator.Invoke(LeaveTheTrain, true);
    }

    public void OnTriggerExit(Volume other)
    {
        if (!PlayerPassanger.IsAliveIn(other)) return;
        var walker = other.Node.Require<FPSController>();
        walker.Node.SetParent(Scenes.Active.Root);
        // Adds the car's present heading, so the view does not jump. Entering at yaw 90 turns a
        // look of 120 into 30; if the car has since turned to 100, leaving gives 130.
        walker.stunX += Yaw;
        walker.parentRigidbody = null;
        walker.Node.Require<PlayerPassanger>().SetHeadBob(true);

        var head = train.mainTrain;
        if (head.currentStation != null) head.currentStation.playerPassanger = walker;
        if (head.InformatorTrain != null) head.InformatorTrain.AutoPlay = false;
        head.PlayerPassanger = null;
        walker.Node.Require<StationPlayerPassanger>().currentTrain = null;
        EventAgregator.Invoke(LeaveTheTrain, false);
    }

    /// <summary>
    /// OnTriggerEnter and OnTriggerExit use it unchecked, so a Train must be among the parents.
    /// </summary>
    protected override void Wake() => train = Node.GetInParents<Train>()!;
}
