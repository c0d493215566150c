namespace Headway.Game;

/// <summary>Counts the visits of a screen, and after enough of them asks for a rating on the store page.</summary>
public sealed class RateUsPromo : Component
{
    private const string CountKey = "NumRated";
    private const string DoneKey = "Rated";

    public int ShowRateNum;
    public required Node RateWindow;
    public string urlLink = "";
    public bool OpenWindow;

    /// <summary>The number of the visit last counted.</summary>
    public int temp;

    public void CheckRate()
    {
        temp = LocalPrefsHelper.GetInt(CountKey) + 1;
        LocalPrefsHelper.SetInt(CountKey, temp);
        if (temp <= ShowRateNum) return;
        OpenWindow = true;
        LocalPrefsHelper.SetBool(DoneKey, true);
    }

    public void TryOpenRateUs()
    {
        if (!OpenWindow) return;
        OpenWindow = false;
        RateWindow.Active = true;
    }

    public void OpenURL()
    {
        Device.OpenAddress(urlLink);
        RateWindow.Active = false;
    }

    /// <summary>Starts the count again.</summary>
    public void Later()
    {
        LocalPrefsHelper.SetInt(CountKey, 0);
        LocalPrefsHelper.DeleteKey(DoneKey);
    }

    public void NoThanks() => LocalPrefsHelper.SetBool(DoneKey, true);

    protected override void OnEnabled()
    {
        if (!LocalPrefsHelper.HasKey(DoneKey)) CheckRate();
    }
}
