namespace DezaViz.InterstitialManager;

/// <summary>An offer's window, and whether the offer has served its purpose.</summary>
public sealed class InterstitialWindow
{
    public required string id;
    public required Blueprint intestitialWindowBlueprint;

    public event Action onChangeStatus = () => { };

    /// <summary>What was last asked of any window, whether or not it was done.</summary>
    public static bool IsOpenInterstitialWindow { get; private set; }

    public string Id => id;

    public Blueprint IntestitialWindowBlueprint => intestitialWindowBlueprint;

    /// <summary>The offer is done: the scheduler passes over it. Saved.</summary>
    public bool IsBought
    {
        get => Preferences.GetInt(StatusKey) == 1;
        set
        {
            if (value == IsBought) return;
            Preferences.SetInt(StatusKey, value ? 1 : 0);
            onChangeStatus();
            if (value) ActivateInterstitialWindow(false);
        }
    }

    private string StatusKey => "InterstitialStatus" + id;

    public void ActivateInterstitialWindow(bool status)
    {
        IsOpenInterstitialWindow = status;
        InterstitialEventManager.ActivateInterstitialWindow(this, status);
    }
}
