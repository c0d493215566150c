namespace Headway.Game;

/// <summary>Pairs a train with the model that stands for it in the menu's depot.</summary>
public sealed class TrainDepoModel
{
    public required BaseTrainData baseData;
    public required Blueprint trainDepo;

    public BaseTrainData BaseData => baseData;
    public Blueprint TrainModel => trainDepo;
}

/// <summary>The depot models of all the trains.</summary>
public sealed class MenuModelTrains : Component
{
    public List<TrainDepoModel> dataModelsDepo = [];

    public Blueprint? GetTrainModel(string id)
    {
        var model = dataModelsDepo.Find(entry => entry.BaseData.IdTrain == id);
        if (model == null) Log.Error("Поезда с id = " + id + " нет в листе моделей поездов!");
        return model?.TrainModel;
    }
}
