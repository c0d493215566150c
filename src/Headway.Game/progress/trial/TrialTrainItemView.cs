namespace Headway.Game;

/// <summary>The badge on the list entry of the train on trial.</summary>
public sealed class TrialTrainItemView : Component
{
    public required Node view;

    private ItemListTrainView mainView = null!;

    protected override void Start()
    {
        mainView = Node.Require<ItemListTrainView>();
        view.Active = mainView.IdTrain == Stats.TrialTrain;
    }
}
