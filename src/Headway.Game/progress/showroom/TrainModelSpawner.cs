/*
 * Builds the train models on enabling, keeps them under one node and makes active only the one
 * that matches the list's selection. A selection also sends that model's node out with the
 * SetTrain event, whereas DelayResult shows the current train without it. Disabling destroys the
 * models and empties the list, so the next enabling starts afresh.
 */
namespace Headway.Game;

/// <summary>The showroom's stage, on which the model of the selected train stands.</summary>
public sealed class TrainModelSpawner : Component
{
    public const string ModelPath = "MenuBlueprints/ModelTrains/MenuTrain_";

    public static TrainModelSpawner? Instance;

    public readonly List<MenuTrain> MenuTrains = [];
    public required Node PointSpawn;

    public void InvokeResult() => After(1f, DelayResult);

    protected override void OnEnabled()
    {
        Instance = this;
        foreach (var (number, node) in TrainUISpawner.BuildAll(ModelPath))
        {
            var model = node.Require<MenuTrain>();
            (model.Index, node.Active) = (number, false);
            PointSpawn.Add(node);
            MenuTrains.Add(model);
        }

        if (TrainUISpawner.Instance != null) TrainUISpawner.Instance.eventSelect += OnSelect;
        DelayResult();
    }

    protected override void OnDisabled()
    {
        if (TrainUISpawner.Instance is { } list) list.eventSelect -= OnSelect;
        MenuTrains.ForEach(model => model.Node.Destroy());
        MenuTrains.Clear();
    }

    private void OnSelect(int index)
    {
        if (Show(index) is { } model) EventAgregator.Invoke("SetTrain", model.Node);
    }

    private void DelayResult() => Show(TrainUISpawner.Instance != null ? TrainUISpawner.Instance.CurTrain : 0);

    private MenuTrain? Show(int index)
    {
        // The selection counts from 0 and the models from 1, so index 4 shows number 5. If that
        // model was not built, the stage stays empty and the result is null.
        foreach (var model in MenuTrains) model.Node.Active = model.Index == index + 1;
        return MenuTrains.Find(model => model.Node.Active);
    }
}
