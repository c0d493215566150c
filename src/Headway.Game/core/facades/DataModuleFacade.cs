namespace ForgeDev.Extensions.Patterns;

/// <summary>A module that lives on no node. Its facade disposes of it when disabled.</summary>
public abstract class DataModuleFacade
{
    public string id = "";

    private AbstractFacade? facade;

    /// <summary>Raised on every write to <see cref="Facade"/>, so also on disposal.</summary>
    public event Action onModuleInited = () => { };

    public event Action onModuleDisposed = () => { };

    public string Id => id;

    public virtual AbstractFacade? Facade
    {
        get => facade;
        set
        {
            facade = value;
            onModuleInited();
        }
    }

    public void Initialize(AbstractFacade owner)
    {
        Facade = owner;
        OnModuleInited();
    }

    public void Dispose()
    {
        Facade = null;
        onModuleDisposed();
    }

    protected abstract void OnModuleInited();
}
