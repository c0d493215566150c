namespace Headway.Game;

/// <summary>Saves the train of the next trip.</summary>
public static class SaveTrainGamePlay
{
    public static void SaveTrain(TrainData train) => Stats.GameTrainName = train.BaseData.IdTrain;
}
