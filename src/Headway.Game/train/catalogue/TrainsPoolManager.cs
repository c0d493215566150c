/*
 * Shows one depot model at a time and keeps the others hidden for reuse. Start spawns a model for
 * each catalogue train into TrainsPool. UpdateInfo, run by the base class on enabling and on
 * selection changes, hides the shown model and takes the selected one from the pool, or spawns it
 * if absent.
 */
namespace Headway.Game;

/// <summary>Keeps a depot model of every train, named by its id, and shows the selected one.</summary>
public sealed class TrainsPoolManager : BaseGetInfoTrain
{
    public readonly List<Node> TrainsPool = [];
    public Node? CurrentTrain;
    public required Node pointSpawn;

    private MenuModelTrains? modelsTrainsDepo;

    public override void UpdateInfo()
    {
        // ChangeTrainHandler also fires after a purchase or repair with the same train selected;
        // the model on show then stays.
        if (CurrentTrain != null && CurrentTrain.Name == ContainerTrainsData.Selected?.Id) return;
        if (CurrentTrain != null) SetInPool(CurrentTrain);
        CurrentTrain = null;

        var catalogue = ContainerTrainsData.Instance;
        if (catalogue == null || catalogue.CurrentTrainData == null) return;
        var id = catalogue.CurrentTrainData.BaseData.IdTrain;
        CurrentTrain = GetInPool(id) ?? Create(id);
        if (CurrentTrain == null) return;
        // A shown model leaves the pool, so that hiding it later adds it back just once.
        TrainsPool.Remove(CurrentTrain);
        CurrentTrain.Active = true;
    }

    public void SetInPool(Node model)
    {
        model.Active = false;
        TrainsPool.Add(model);
    }

    public Node? GetInPool(string id) => TrainsPool.Find(model => model.Name == id);

    protected override void Wake() => modelsTrainsDepo = Scenes.Find<MenuModelTrains>();

    protected override void Start()
    {
        if (ContainerTrainsData.Instance == null)
        {
            Log.Error("Не найден контейнер даты всех поездов, без него не получится отобразить модельку поезда!");
            return;
        }

        foreach (var train in ContainerTrainsData.Instance.TrainsData)
        {
            if (Create(train.BaseData.IdTrain) is { } model) SetInPool(model);
        }
    }

    private Node? Create(string id)
    {
        if (modelsTrainsDepo == null || modelsTrainsDepo.GetTrainModel(id) is not { } blueprint) return null;
        var model = blueprint.Spawn(pointSpawn);
        // GetInPool and UpdateInfo recognise a model by this name.
        model.Name = id;
        return model;
    }
}
