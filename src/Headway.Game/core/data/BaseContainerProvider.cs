/*
 * Connects a shared handle to the scene's list of the same id. Wake searches at once and then
 * listens, so a list that starts later triggers another search through CheckContainer.
 */
namespace ForgeDev.BaseData;

/// <summary>Fills a handle with its list, also when the list appears later, and empties it when destroyed.</summary>
public class BaseContainerProvider : Component
{
    public required ContainerInstanceData container;

    public event Action onContainerInited = () => { };

    public void FindInstance()
    {
        if (container.Data != null) return;
        container.Data = Scenes.FindAll<ContainerData>().FirstOrDefault(list => list.idDataType.id == container.id.id);
    }

    public void CheckContainer(string id)
    {
        if (id != container.id.id) return;
        FindInstance();
        // If the search has just filled the handle, OnInit has already raised this event, so
        // handlers must accept a repeat, as ProviderDataCallbacks does by unfollowing first.
        onContainerInited();
    }

    public void OnInit() => onContainerInited();

    protected override void Wake()
    {
        FindInstance();
        container.onContainerInit += OnInit;
        ContainerData.onDataSpawned += CheckContainer;
    }

    protected override void OnDestroyed()
    {
        container.onContainerInit -= OnInit;
        ContainerData.onDataSpawned -= CheckContainer;
        container.Data = null;
    }
}
