using ForgeDev.BaseData.Id;

namespace ForgeDev.BaseData;

/// <summary>A shared handle through which views reach the list of a given id, wherever that list lives.</summary>
public sealed class ContainerInstanceData
{
    public required ID id;

    private ContainerData? data;

    public event Action onContainerInit = () => { };
    public event Action onContainerDisposed = () => { };

    public ID Id => id;

    /// <summary>Never a destroyed list, so it is safe to use with <c>?.</c> and patterns.</summary>
    public ContainerData? Data
    {
        get => data != null ? data : null;
        set
        {
            data = value;
            if (data != null) onContainerInit();
            else onContainerDisposed();
        }
    }
}
