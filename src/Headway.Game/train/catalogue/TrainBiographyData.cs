namespace Headway.Game;

/// <summary>The story of a train, as the garage tells it.</summary>
public sealed class TrainBiographyData
{
    public Sprite? photoTrain;
    public List<Sprite> flagsTrain = [];
    public required string biographyKey;

    public Sprite? PhotoTrain => photoTrain;
    public List<Sprite> FlagsTrain => flagsTrain;
    public string BiographyTrain => Localizator.GetString(biographyKey);
}
