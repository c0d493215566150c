namespace Headway.Content;

/// <summary>Models a station: its hall, platforms and furniture, but not its track.</summary>
public static class StationModel
{
    /// <summary>A detached tree in the station's frame. Called on a worker thread.</summary>
    public static Node Build(StationLayout station, LineFile line)
    {
        var site = new StationSite(station, line);
        PlatformDeck.Build(site);
        SideWalls.Build(site);
        Ceilings.Build(site);
        Supports.Build(site);
        StationLamps.Build(site);
        if (site.IsOpenAir)
        {
            Canopy.Build(site);
            Footbridge.Build(site);
        }
        else
        {
            EndWalls.Build(site);
        }

        Stairways.Build(site);
        PlatformFurniture.Build(site);
        EdgeScreens.Build(site);
        Signage.Build(site);
        DriversAids.Build(site);
        return StationAssembly.Finish(site).With(new OwnPictures(site.OwnPictures, site.SeenWithinMetres));
    }
}
