namespace Tavrel.Features.SystemLangs;

/// <summary>Switches nodes by a configuration switch, but only on systems set to certain languages.</summary>
public sealed class SystemLangConfig : Component
{
    public required AdapterConfigBool offerSystemLang;
    public List<Language> targetSystemLanguage = [];
    public List<Node> viewForEnable = [];
    public List<Node> viewForDisable = [];

    protected override void OnEnabled()
    {
        if (!targetSystemLanguage.Contains(DeviceLanguage.Current) || !offerSystemLang.IsInited) return;
        viewForEnable.SetActive(offerSystemLang.ValueConfig);
        viewForDisable.SetActive(!offerSystemLang.ValueConfig);
    }
}
