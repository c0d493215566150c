/*
 * Builds one tile per catalogue train on waking, and on each enabling asks the selected train's
 * tile to make itself current.
 */
namespace Headway.Game;

/// <summary>The strip of all the trains.</summary>
public sealed class BottomListTrainsManager : AbstractBottomList
{
    public readonly List<ViewTrainBottom> views = [];

    protected override void InitList()
    {
        if (ContainerTrainsData.Instance == null) return;
        foreach (var train in ContainerTrainsData.Instance.TrainsData)
        {
            var tile = blueprint.Build().Require<ViewTrainBottom>();
            // The tile has its train and carousel before it joins the strip.
            tile.InitView(train, controllerCarousel);
            pointSpawn.Add(tile.Node);
            views.Add(tile);
            listViews.Add(tile);
        }

        controllerCarousel.Initialization();
    }

    /// <summary>
    /// With no tiles built, Find gives null and nothing happens.
    /// </summary>
    protected override void OnListEnabled() =>
        views.Find(tile => tile.dataTrain == ContainerTrainsData.Selected)?.SetThisTrain();
}
