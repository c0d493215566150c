/*
 * Enabling the facade initializes the modules in list order and then the data modules, handing
 * each a reference to the facade. Through it they can look each other up by class or interface.
 * Disabling disposes of the data modules only; the component modules keep their facade.
 */
namespace ForgeDev.Extensions.Patterns;

/// <summary>Starts its modules in order each time it is enabled, and lets them find each other by type.</summary>
public abstract class AbstractFacade : Component
{
    public string id = "";
    public List<ModuleFacade> modules = [];
    public List<DataModuleFacade> dataModuleFacades = [];

    public string Id => id;
    public IReadOnlyList<ModuleFacade> Modules => modules;

    public T? GetModuleFacade<T>() where T : class => First<T>(modules, "ModuleFacade", "Модуль T не найден");

    public G? GetDataModule<G>() where G : class =>
        First<G>(dataModuleFacades, "DataModuleFacade", "Модуль G не найден");

    public List<T> GetModules<T>() => [.. modules.OfType<T>()];

    public List<T> GetDataModuleFacades<T>() => [.. dataModuleFacades.OfType<T>()];

    protected override void OnEnabled()
    {
        foreach (var module in modules)
        {
            // A module that throws is logged and skipped, so the ones after it still start.
            try
            {
                // A lookup made from here can return a module further down the list that has not
                // been initialized yet.
                module.Initialize(this);
            }
            catch (Exception failure)
            {
                Log.Error($"[AbstractFacade] Модуль {module.GetType().Name} упал в Initialize(): {failure}");
            }
        }

        foreach (var module in dataModuleFacades) module.Initialize(this);
    }

    protected override void OnDisabled()
    {
        foreach (var module in dataModuleFacades) module.Dispose();
    }

    private T? First<T>(IEnumerable<object> candidates, string tag, string complaint) where T : class
    {
        // The first match in list order wins; none gives null and a logged error, whereas the list
        // getters just return an empty list.
        var found = candidates.OfType<T>().FirstOrDefault();
        if (found is null) CDebug.CDebug.LogError(tag, complaint, this);
        return found;
    }
}
