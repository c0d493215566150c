namespace Headway.Game;

/// <summary>Keeps some nodes of a car active in one phase of its train only.</summary>
public sealed class SetObjectOnStateTrain : Component
{
    public TrainState.State stateToActivate;
    public List<Node> listTriggers = [];
    public required Train vagonTrain;

    private MainTrain? mainTrain;

    protected override void Start()
    {
        if (vagonTrain.mainTrain != null) Follow();
        else if (vagonTrain is VagonTrain wagon) wagon.onInit += Follow;
    }

    protected override void OnDestroyed()
    {
        if (vagonTrain is VagonTrain wagon) wagon.onInit -= Follow;
        if (mainTrain != null) mainTrain.trainState.onStateChange -= Apply;
    }

    private void Follow()
    {
        mainTrain = vagonTrain.mainTrain;
        mainTrain.trainState.onStateChange += Apply;
        Apply(mainTrain.trainState.curentState);
    }

    private void Apply(TrainState.State state)
    {
        foreach (var node in listTriggers) node.Active = state == stateToActivate;
    }
}

/// <summary>Switches on the nodes that belong to the passenger mode, in that mode only.</summary>
public sealed class EventModeActivator : Component
{
    public bool PassangerMode;
    public Node[] ObjectSeter = [];

    protected override void OnEnabled() => ObjectSeter.SetActive(PassangerMode && Stats.CharacterMode == 1);
}

/// <summary>Turns the saved traffic setting down to the one bot that every line has.</summary>
public sealed class BotsBlock : Component
{
    protected override void OnEnabled() => Stats.SetTraffic(0);
}
