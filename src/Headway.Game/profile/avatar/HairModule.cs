/*
 * Shows one hair style at a time and saves its id in the local preferences. Setup restores the
 * saved style, buttons step through the list by index, and each finished face generation selects
 * the saved style again. Both ways of selecting end in SelectHair(string), which keeps the nodes,
 * the saved id and currentIndex in step.
 */
using Tavrel.Features.GenerateFace;

namespace Tavrel.Features.AvatarCharacter;

/// <summary>One hair style, as a man and as a woman wears it.</summary>
public sealed record HairItem(string Id, Node HairView, Node? HairViewFemale = null)
{
    public void Show(bool isShown)
    {
        HairView.Active = isShown;
        HairViewFemale?.Active = isShown;
    }
}

/// <summary>Keeps the avatar's hair style. Until one is chosen, none is shown.</summary>
public sealed class HairModule : AbstractModuleFacade
{
    private const string HAIR_ID = "HairType";

    public required List<HairItem> hairItems;

    private int currentIndex;

    public event Action onHairChanged = () => { };

    /// <summary>The id of the saved style, or empty.</summary>
    public static string SavedHair => LocalPrefsHelper.GetString(HAIR_ID);

    public int CurrentIndexHair
    {
        get => currentIndex;
        private set
        {
            currentIndex = Variants.Wrapped(value, CountItems);
            onHairChanged();
        }
    }

    /// <summary>The index of the last item.</summary>
    public int CountItems => hairItems.Count - 1;

    private string LoadedHair
    {
        get => SavedHair;
        set
        {
            LocalPrefsHelper.SetString(HAIR_ID, value);
            onHairChanged();
        }
    }

    public void SelectHair(bool next)
    {
        // With three styles CountItems is 2: a step on from index 2 gives 3, which wraps to 0, and
        // a step back from 0 gives -1, which wraps to 2.
        if (hairItems.Count > 0) SelectHair(hairItems[Variants.Wrapped(currentIndex + (next ? 1 : -1), CountItems)].Id);
    }

    /// <summary>An unknown id selects the first style.</summary>
    public void SelectHair(string id)
    {
        if (hairItems.Count == 0) return;
        // Hiding also blanks the saved id, so the new one must be saved after this. A selection
        // thus raises onHairChanged three times, the last when both id and index are set.
        HideHair();
        var index = hairItems.FindIndex(item => item.Id == id);
        if (index < 0)
        {
            CDebug.LogWarning("Включен дефолтный тип прически, так как id " + id + " отсутствует");
            index = 0;
        }

        hairItems[index].Show(true);
        LoadedHair = hairItems[index].Id;
        CurrentIndexHair = index;
    }

    /// <summary>
    /// Leaves currentIndex as it was, so the next step counts on from there.
    /// </summary>
    public void HideHair()
    {
        foreach (var item in hairItems) item.Show(false);
        LoadedHair = "";
    }

    protected override void OnInitedFacade()
    {
        if (LoadedHair == "") HideHair();
        else SelectHair(LoadedHair);
        // Subscribed until destroyed, even while disabled. InitModule should run once, since a
        // second call would subscribe twice.
        GenerateFaceController.onGenerate += OnLoadStatus;
    }

    protected override void OnDestroyed() => GenerateFaceController.onGenerate -= OnLoadStatus;

    private void OnLoadStatus() => SelectHair(LoadedHair);
}
