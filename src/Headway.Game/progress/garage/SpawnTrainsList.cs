/*
 * Builds the entries once on waking, then refreshes and reorders those same entries on each
 * enabling.
 */
namespace Headway.Game;

/// <summary>The list of all the trains: the selected one first, and the rest in the catalogue's order.</summary>
public sealed class SpawnTrainsList : Component
{
    public required Blueprint<ItemListTrainView> blueprintTrainList;
    public required Node pointSpawn;
    public readonly List<ItemListTrainView> ListTrains = [];

    public void UpdateList()
    {
        // False sorts before true and OrderBy is stable, so with A, B, C and B selected, moving
        // each to the end in turn leaves B, A, C.
        foreach (var entry in ListTrains.OrderBy(entry => entry.data != ContainerTrainsData.Selected))
        {
            entry.SetInformation();
            entry.SetThisTrainCurrent(entry.data == ContainerTrainsData.Selected);
            entry.Node.MoveToEnd();
        }
    }

    protected override void Wake() => SpawnList();

    protected override void OnEnabled() => UpdateList();

    private void SpawnList()
    {
        // Without a catalogue ListTrains stays empty, and UpdateList has nothing to do.
        if (ContainerTrainsData.Instance == null) return;
        foreach (var train in ContainerTrainsData.Instance.TrainsData)
        {
            var entry = blueprintTrainList.Build();
            entry.Init(train);
            pointSpawn.Add(entry.Node);
            ListTrains.Add(entry);
        }
    }
}
