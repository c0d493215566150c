using Tavrel.Features.Map2D;
using Tavrel.Features.Map3D;

namespace Headway.Content;

/// <summary>A city on the map: what a tap on it does, and the camera that takes its postcard.</summary>
public sealed class MapSite : Component, IPressable
{
    private const int PostcardWidth = 1024;

    private RegionData region = null!;
    private OnCountrySelected flight = null!;
    private Camera postcard = null!;

    public required CityEntry Entry { get; init; }

    /// <summary>Where its name hangs.</summary>
    public Node LabelPoint { get; private set; } = null!;

    public Sprite? Postcard => region.spriteLocation;

    public static MapSite AddTo(Node map, CityEntry city, OnCountrySelected flight)
    {
        var centre = Relief.CentreOf(city.City);
        var node = map.AddChild(city.NameKey, new Vector3(centre.X, Relief.CityLevel, centre.Y));
        var site = new MapSite { Entry = city, flight = flight };
        site.LabelPoint = node.AddChild("label", new Vector3(0, 0, -Relief.CityRadius - 3));
        site.postcard = node.AddChild("postcard", new Vector3(5, 9, -31)).Add(new Camera
        {
            Target = Texture.Target(PostcardWidth, PostcardWidth / 2),
            FieldOfView = 32,
            Near = 2,
            Far = 900,
            Enabled = false,
        });
        site.postcard.Node.LookAt(node.ToWorld(new Vector3(0, 4.5f, 0)));
        site.region = new RegionData
        {
            id = city.Map.idMap,
            windowTarget = WindowCatalogue.Asset(WindowIds.Lines),
            spriteLocation = Sprite.Of(site.postcard.Target!),
            isLocked = city.Lines.Count == 0,
            itemShopRegion = city.Map.itemShop,
        };
        node.With(new SphereVolume { Radius = Relief.CityRadius }).With(site).With(flight)
            .With(new SetMapLocation { dataMap = city.Map }).With(new OnRegionSelect { regionData = site.region });
        return site;
    }

    /// <summary>Makes it the chosen city and shows its card.</summary>
    public void Describe()
    {
        Name();
        ViewMapController.MapStaticData = Entry.Map;
        ViewRegionSelect.onSelectedRegion(region);
    }

    /// <summary>Shows its card and flies to it, as a tap on it does.</summary>
    public void Visit()
    {
        SoundPlayer.TryPlayClick();
        ViewRegionSelect.onSelectedRegion(region);
        flight.OnPressed();
    }

    public void TakePostcard() => postcard.DrawOnce();

    /// <summary>
    /// The postcards outlive the menu until the heap's oldest generation is next collected, which a trip may not
    /// bring for minutes; the next menu takes its own.
    /// </summary>
    protected override void OnDestroyed() => postcard.Target?.Done();

    void IPressable.OnPressed()
    {
        if (Fingers.Count >= 2) return;
        SoundPlayer.TryPlayClick();
        Name();
    }

    private void Name() =>
        (ViewDescriptionRegion.keyHeader, ViewDescriptionRegion.keyDescription) = (Entry.NameKey, Entry.AboutKey);
}
