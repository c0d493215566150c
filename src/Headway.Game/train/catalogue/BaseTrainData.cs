namespace Headway.Game;

/// <summary>The identity through which every other catalogue record refers to its train.</summary>
public sealed class BaseTrainData
{
    public required IdTrainData idTrainData;

    public string IdTrain => idTrainData.idTrain;
}
