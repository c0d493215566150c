/*
 * Waits frame by frame until mainTrain is set from outside, then copies the head car's component
 * references into this wagon's own fields and raises onInit. The station is not copied but read
 * through mainTrain each time, and is null before coupling.
 */
namespace Headway.Game;

/// <summary>A wagon. It borrows the shared components of its head car once the spawner has named that.</summary>
public sealed class VagonTrain : Train
{
    public VagonEngine? vagonController;
    public event Action onInit = () => { };

    public override Station? currentStation => mainTrain != null ? mainTrain.currentStation : null;

    protected override void Wake() => Run(JoinHeadCar());

    private IEnumerable<Wait> JoinHeadCar()
    {
        while (mainTrain == null) yield return Wait.Frame;

        vagonController = Node.Get<VagonEngine>();
        trainController = mainTrain.trainController;
        controlManager = mainTrain.controlManager;
        trainState = mainTrain.trainState;
        crashTrain = mainTrain.crashTrain;
        doorsController = mainTrain.doorsController;
        trainSpeedLimits = mainTrain.trainSpeedLimits;
        mood = mainTrain.mood;
        routeFollower = mainTrain.routeFollower;
        // Raised last, so that handlers find the fields above filled.
        onInit();
    }
}
