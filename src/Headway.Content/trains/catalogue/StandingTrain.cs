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

    private Task<Cars>? building;

    /// <summary>None while they are being built.</summary>
    public Cars? Shown { get; private set; }

    public static Cars Build(TrainFile train)
    {
        var head = TrainModels.Head(train);
        head.Cab!.Beam.Active = false;
        var root = new Node("cars") { LocalPosition = new Vector3(0, 0, -head.CouplingPitch / 2) }.With(head.Root);
        for (var i = 1; i <= Wagons; i++)
            root.Add(TrainModels.Wagon(train).Root).LocalPosition = new Vector3(0, 0, -head.CouplingPitch * i);
        CarTail.ShowOn(root.Children[^1]);
        return new Cars(root, head);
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
        Node.Add(cars.Root);
        Shown = cars;
    }

    /// <summary>The node that holds all the cars, and the first of them.</summary>
    public sealed record Cars(Node Root, CarModel Head);
}
