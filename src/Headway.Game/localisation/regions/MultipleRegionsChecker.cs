namespace ForgeDev.PreciseRegion;

/// <summary>Applies the first unit that lists the player's country, or else the default.</summary>
public sealed class MultipleRegionsChecker : Component
{
    public List<RegionsUnit> regions = [];
    public SceneNodeUnit defaultAction = new();

    public string RegionDevice { get; private set; } = "US";

    protected override void OnEnabled()
    {
        RegionDevice = GetDeviceRegion.GetCountryCode();
        if (regions.Find(unit => unit.Regions.Contains(RegionDevice)) is { } match) match.Apply();
        else defaultAction.Apply();
    }
}
