/*
 * Keeps one spawned model per item id and makes only the current item's model visible. Start and
 * each parameterless update pass the list's current item to the overload that does the switching.
 */
namespace ForgeDev.BaseData;

/// <summary>Shows the model of the current item. Each model is made once, then only hidden and shown.</summary>
public class BaseBlueprintSpawner : ProviderDataCallbacks
{
    public List<BaseDataBlueprint> blueprints = [];
    public required Node spawnPoint;

    private readonly List<SpawnedItem> spawnedItems = [];

    protected override void Start() => UpdateCallback();

    protected override void UpdateCallback()
    {
        if (container.Data is { } list) UpdateCallback(list.CurrentData);
    }

    protected override void UpdateCallback(BaseData item)
    {
        // Everything is hidden first, so an id with neither a spawned model nor a blueprint leaves
        // nothing visible. With duplicate ids in blueprints, the first entry wins.
        var id = item.id.id;
        DisableAllCars();
        if (spawnedItems.Find(spawned => spawned.id == id) is { } known) known.item.Active = true;
        else if (blueprints.Find(entry => entry.id.id == id)?.Blueprint is { } blueprint)
            spawnedItems.Add(new SpawnedItem(blueprint.Spawn(spawnPoint), id));
    }

    private void DisableAllCars()
    {
        foreach (var spawned in spawnedItems) spawned.item.Active = false;
    }

    private sealed record SpawnedItem(Node item, string id);
}
