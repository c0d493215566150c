namespace ForgeDev.PreciseRegion;

/// <summary>Gives a picture the sprite of the player's country, or else the default.</summary>
public sealed class RegionSpriteChanger : Component
{
    public Picture? targetImage;
    public List<RegionSpriteUnit> regions = [];
    public Sprite? defaultSprite;

    public string RegionDevice { get; private set; } = "US";

    protected override void OnEnabled()
    {
        if (targetImage == null)
        {
            Log.Warning("Target Image is not assigned.");
            return;
        }

        RegionDevice = GetDeviceRegion.GetCountryCode();
        targetImage.Sprite = regions.Find(unit => unit.Regions.Contains(RegionDevice))?.Sprite ?? defaultSprite;
    }
}

/// <summary>The sprite of several countries.</summary>
public sealed record RegionSpriteUnit(List<string> Regions, Sprite Sprite);
