/*
 * On each enable, looks for a unit whose country list and language both match, and flips that
 * unit's nodes or the default's. The first match wins, so list order decides between overlapping
 * units.
 */
namespace ForgeDev.PreciseRegion;

/// <summary>Applies the first unit that fits both the player's country and language, or else the default.</summary>
public sealed class RegionAndLangChecker : Component
{
    public List<RegionAndLangUnit> regions = [];
    public SceneNodeUnit defaultAction = new();
    public bool useDebugMode;
    public string debugRegion = "US";
    public string debugLanguage = "EN";

    public string RegionDevice { get; private set; } = "US";

    protected override void OnEnabled()
    {
        RegionDevice = useDebugMode ? debugRegion : GetDeviceRegion.GetCountryCode();
        var deviceLanguage = useDebugMode ? debugLanguage : Localizator.Localizator.CurrentLanguage.ToString();
        // Both comparisons are exact and case-sensitive; NeededLang has to equal the text that the
        // current language's ToString gives.
        var match = regions.Find(unit => unit.Regions.Contains(RegionDevice) && unit.NeededLang == deviceLanguage);
        if (match is not null) match.Apply();
        else defaultAction.Apply();
    }
}
