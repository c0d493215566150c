/*
 * Initialize sets the facade, whose setter raises onModuleInited, and only then calls the
 * subclass's OnModuleInited.
 */
namespace ForgeDev.Extensions.Patterns;

/// <summary>A component that a facade starts, possibly more than once.</summary>
public abstract class ModuleFacade : Component
{
    public string id = "";

    public event Action onModuleInited = () => { };

    public string Id => id;

    public virtual AbstractFacade? Facade
    {
        get;
        set
        {
            // Stored before the event, so handlers read the new facade.
            field = value;
            onModuleInited();
        }
    }

    public void Initialize(AbstractFacade facade)
    {
        Facade = facade;
        OnModuleInited();
    }

    protected abstract void OnModuleInited();
}
