namespace Headway.Game;

/// <summary>Tells the customisation screens which train stands in the depot.</summary>
public sealed class CurrentTrainForCustomize : Component
{
    private TrainsPoolManager poolModels = null!;
    private Node currentTrain = null!;

    public Node GetCurrentTrain => currentTrain;

    protected override void Wake()
    {
        poolModels = Scenes.Find<TrainsPoolManager>()!;
        currentTrain = poolModels.CurrentTrain!;
    }

    protected override void OnEnabled() => currentTrain = poolModels.CurrentTrain!;
}
