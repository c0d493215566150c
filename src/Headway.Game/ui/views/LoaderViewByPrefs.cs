namespace Headway.Game;

/// <summary>Shows a marker until the player has looked at what it marks.</summary>
public sealed class LoaderViewByPrefs : Component
{
    public required Node ViewToLoad;
    public required string idPrefs;

    /// <summary>Shown while the key has never been saved, rather than while it is saved as true.</summary>
    public bool inverse;

    public void ReadedNew()
    {
        ViewToLoad.Active = false;
        LocalPrefsHelper.SetBool(idPrefs, false);
    }

    protected override void OnEnabled()
    {
        if (inverse ? !LocalPrefsHelper.HasKey(idPrefs) : LocalPrefsHelper.GetBool(idPrefs)) ViewToLoad.Active = true;
    }
}
