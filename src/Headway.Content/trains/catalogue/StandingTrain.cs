namespace Headway.Content;

/// <summary>
/// A train on show, with its front coupler at its node. The menu keeps one of these for every train, so the cars are
/// built off the main thread when it is first seen running, and let go when it is hidden.
/// </summary>
public sealed class StandingTrain : Component
{
    private const int Wagons = 3;

    public required TrainFile train;

    /// <summary>Cars built beforehand by <see cref="Build"/>, to be there in the very first picture.</summary>
    public Cars? ready;

    /// <summary>Raised with cars that are about to be shown.</summary>
    public Action<Cars> onBuilt = _ => { };

    private Task<Cars>? building;

    /// <summary>None while they are being built.</summary>
    public Cars? Shown { get; private set; }

    /// <summary>Where the middle of the head car stands.</summary>
    public static Vector3 HeadPlace(TrainFile train) => new(0, 0, -train.Body.Length / 2 - CarPlan.CouplerReach);

    public static Cars Build(TrainFile train)
    {
        var head = TrainModels.Head(train);
        head.Cab!.Beam.Active = false;
        var root = new Node("cars") { LocalPosition = HeadPlace(train) };
        CarModel[] cars = [head, .. Enumerable.Range(0, Wagons).Select(_ => TrainModels.Wagon(train))];
        foreach (var (i, car) in cars.Index())
            root.Add(car.Root).LocalPosition = new Vector3(0, 0, -head.CouplingPitch * i);
        CarTail.ShowOn(root.Children[^1]);
        return new Cars(root, cars);
    }

    protected override void OnEnabled()
    {
        if (ready != null) Show(ready);
        ready = null;
    }

    protected override void Update()
    {
        if (Shown != null) Shown.Head.Cab!.Destination.Text = Localizator.GetString("train_board_depot");
        else if ((building ??= Later.OnWorker(() => Build(train))).IsCompleted) Show(building.Result);
    }

    protected override void OnDisabled()
    {
        Shown?.Root.Destroy();
        (Shown, building) = (null, null);
    }

    private void Show(Cars cars)
    {
        onBuilt(cars);
        Node.Add(cars.Root);
        Shown = cars;
    }

    /// <summary>The node that holds all the cars, and the cars from the front.</summary>
    public sealed record Cars(Node Root, IReadOnlyList<CarModel> All)
    {
        public CarModel Head => All[0];
    }
}
