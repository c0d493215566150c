namespace Headway.Content;

/// <summary>Shows a garage card's train in the livery that it wears, as the depot's strip does.</summary>
public sealed class WornPicture : Component
{
    public required ItemListTrainView entry;
    public required Picture picture;

    // After the entry's own refresh, which puts the shipped picture back.
    protected override void LateUpdate()
    {
        if (entry.data is { } train && WornLiveryPictures.Worn.TryGetValue(train.BaseData.IdTrain, out var photo))
            picture.Sprite = photo;
    }
}
