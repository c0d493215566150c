namespace Headway.Game;

/// <summary>A train's id: the key of its resources, its saved values and the saved selection.</summary>
public sealed class IdTrainData
{
    public required string idTrain;

    public string IdTrain => idTrain;
}
