/*
 * Shows one uniform at a time and saves its id. SetUniform stores the id, and UpdateUniform then
 * reads it back, shows the matching node and sets the index, which raises onUniformChanged. Setup
 * goes through UpdateUniform alone, so it shows the saved choice without writing it.
 */
namespace Tavrel.Features.AvatarCharacter;

/// <summary>One uniform that the avatar can wear.</summary>
public sealed record UniformItem(string Id, Node Uniform);

/// <summary>Keeps the avatar's uniform. An unknown id stands for the first.</summary>
public sealed class UniformSelector : AbstractModuleFacade
{
    private const string Key = "Uniform";

    public required List<UniformItem> items;

    private int currentIndex;

    public event Action onUniformChanged = () => { };

    /// <summary>
    /// Setting it only saves; SetUniform also changes what is shown.
    /// </summary>
    public static string UniformId
    {
        get => LocalPrefsHelper.GetString(Key);
        set => LocalPrefsHelper.SetString(Key, value);
    }

    public int CurrentIndexUniform
    {
        get => currentIndex;
        private set
        {
            currentIndex = Variants.Wrapped(value, CountItems);
            onUniformChanged();
        }
    }

    /// <summary>The index of the last item.</summary>
    public int CountItems => items.Count - 1;

    public void SetUniform(bool next)
    {
        if (items.Count > 0) SetUniform(items[Variants.Wrapped(currentIndex + (next ? 1 : -1), CountItems)].Id);
    }

    public void SetUniform(string id)
    {
        if (items.Count == 0) return;
        // Saves the id of the item found, so an unknown id is not stored.
        UniformId = items[IndexOf(id)].Id;
        UpdateUniform();
    }

    protected override void OnInitedFacade()
    {
        if (items.Count > 0) UpdateUniform();
    }

    /// <summary>
    /// FindIndex gives -1 for no match, which becomes 0. An empty list gives 0 too, so callers
    /// check the count before indexing.
    /// </summary>
    private int IndexOf(string id) => Math.Max(0, items.FindIndex(item => item.Id == id));

    private void HideAll()
    {
        foreach (var item in items) item.Uniform.Active = false;
    }

    private void UpdateUniform()
    {
        HideAll();
        var index = IndexOf(UniformId);
        items[index].Uniform.Active = true;
        // Comes last, so listeners find the new uniform already shown.
        CurrentIndexUniform = index;
    }
}
