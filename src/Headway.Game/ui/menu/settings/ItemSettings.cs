namespace Headway.Game;

/// <summary>A switch for any saved key.</summary>
public sealed class ItemSettings : Component
{
    public required string Key;
    public required Toggle toggle;
    public bool DefaultValue;

    public bool On { get; private set; }

    public void LoadData() => toggle.SetQuietly(On = LocalPrefsHelper.GetBool(Key));

    /// <summary>Flips the setting: call it for each click.</summary>
    public void SaveData()
    {
        toggle.SetQuietly(On = !On);
        LocalPrefsHelper.SetBool(Key, On);
    }

    protected override void Start()
    {
        if (!LocalPrefsHelper.HasKey(Key)) LocalPrefsHelper.SetBool(Key, DefaultValue);
        LoadData();
    }
}
