namespace Headway.Content;

/// <summary>All that tells one city's open stretches from another's.</summary>
internal sealed record CityStyle
{
    private static readonly Quarter Mills = new()
    {
        Frontage = [Works.Shed, Works.Shed, Works.Shed, Works.BoilerHouse, Works.Tanks, Works.Furnace],
        Backdrop = [Works.Shed, Works.Shed, Works.BoilerHouse, Works.CoolingTower, Works.Gasholder, Works.Tanks],
        Density = 0.7f,
        Paving = 0.85f,
    };

    private static readonly Quarter Wharves = new()
    {
        Frontage = [BrickTown.Warehouse, BrickTown.Warehouse, BrickTown.Warehouse, Quayside.Containers],
        Backdrop = [BrickTown.Warehouse, BrickTown.Warehouse, BrickTown.Tenement, Works.Tanks],
        Paving = 1f,
    };

    private static readonly CityStyle Velgrad = new()
    {
        Streets = new()
        {
            Backdrop = [PanelBlocks.Slab, PanelBlocks.Slab, PanelBlocks.Tower],
            Density = 0.24f,
            Setback = 40f,
        },
        Industry = Mills,
        Docks = Wharves,
        Park = new()
        {
            Backdrop = [PanelBlocks.Slab, PanelBlocks.Tower],
            Landmark = Follies.BigWheel,
            Density = 0.18f,
            Setback = 150f,
        },
        Trees =
        [
            TreeKind.Birch, TreeKind.Birch, TreeKind.Birch, TreeKind.Birch, TreeKind.TwinBirch, TreeKind.TwinBirch,
            TreeKind.TwinBirch, TreeKind.Spruce, TreeKind.Lime, TreeKind.Lime,
        ],
        Pavement = Colour.Hex(0x7D756A),
        Fence = Fence.GreenRailings,
        Masonry = (OutdoorSurfaces.Concrete, Colour.Hex(0xB3AC9E)),
        PortalFacing = (OutdoorSurfaces.Brick, Colour.White),
        Steelwork = Colour.Hex(0x4C7382),
        Viaduct = ConcreteViaduct.Plain,
    };

    private static readonly CityStyle PortAlder = new()
    {
        Streets = new()
        {
            Frontage = [BrickTown.Terrace, BrickTown.Terrace, BrickTown.Tenement, BrickTown.Tenement],
            Backdrop =
                [BrickTown.Terrace, BrickTown.Tenement, BrickTown.Tenement, BrickTown.Warehouse, BrickTown.Offices],
            Landmark = BrickTown.Church,
            Paving = 0.7f,
        },
        Industry = Mills with
        {
            Frontage = [BrickTown.Warehouse, Works.BoilerHouse, Works.Shed, Works.Gasholder],
            Backdrop = [BrickTown.Warehouse, BrickTown.Terrace, Works.BoilerHouse, Works.Gasholder, Works.Shed],
        },
        Docks = Wharves,
        Park = new()
        {
            Backdrop = [BrickTown.Terrace, BrickTown.Tenement, BrickTown.Offices],
            Landmark = Follies.Bandstand,
            Density = 0.6f,
            Setback = 170f,
        },
        Trees = [TreeKind.Lime, TreeKind.Lime, TreeKind.Lime, TreeKind.Maple, TreeKind.Maple, TreeKind.Willow],
        Pavement = Colour.Hex(0x847E78),
        Fence = Fence.IronOnBrick,
        Masonry = (OutdoorSurfaces.Brick, Colour.White),
        PortalFacing = (OutdoorSurfaces.Brick, Colour.Hex(0xC8B8B0)),
        Steelwork = Colour.Hex(0x8A3F2E),
        Viaduct = SteelViaduct.Build,
        GreatSpan = SteelViaduct.Truss,
        OverRoadBridge = Bowstring.Braced,
    };

    private static readonly CityStyle Haiyun = new()
    {
        Streets = new()
        {
            Frontage = [Towers.Mall, Towers.Mall, Towers.Stepped, Towers.Round, Towers.Flats],
            Backdrop = [Towers.Stepped, Towers.Round, Towers.Blade, Towers.Flats, Towers.Flats],
            Landmark = Towers.Needle,
            Density = 0.55f,
            Paving = 0.45f,
        },
        Industry = Mills,
        Docks = Wharves with
        {
            Frontage = [Quayside.Containers, Quayside.Containers, Towers.Mall],
            Backdrop = [Quayside.Containers, Towers.Blade, Towers.Flats, Towers.Round],
            Density = 0.6f,
        },
        Park = new()
        {
            Backdrop = [Towers.Flats, Towers.Stepped, Towers.Round, Towers.Blade],
            Landmark = Follies.Pagoda,
            Density = 0.35f,
            Setback = 190f,
        },
        Trees = [TreeKind.Blossom, TreeKind.Blossom, TreeKind.Willow, TreeKind.Bamboo, TreeKind.Bamboo, TreeKind.Lime],
        Pavement = Colour.Hex(0xA8A8A4),
        Fence = Fence.WhiteLouvres,
        Masonry = (OutdoorSurfaces.Concrete, Colour.Hex(0xE6E6E2)),
        PortalFacing = (OutdoorSurfaces.Roofing, Colour.Hex(0xDDE8EE)),
        Steelwork = Colour.Hex(0xE8ECEE),
        Viaduct = ConcreteViaduct.Sleek,
        GreatSpan = ConcreteViaduct.Stays,
        OverRoadBridge = Bowstring.Slender,
        HasContainerPort = true,
    };

    public required Quarter Streets { get; init; }
    public required Quarter Industry { get; init; }
    public required Quarter Docks { get; init; }
    public required Quarter Park { get; init; }
    public required TreeKind[] Trees { get; init; }
    public required Colour Pavement { get; init; }
    public required Fence Fence { get; init; }

    /// <summary>What the abutments of bridges are built of.</summary>
    public required (Material Material, Colour Tint) Masonry { get; init; }

    public required (Material Material, Colour Tint) PortalFacing { get; init; }

    /// <summary>The paint of the road bridges.</summary>
    public required Colour Steelwork { get; init; }

    /// <summary>Models a length of viaduct: its body, and the trim that is drawn only close by.</summary>
    public required Action<MeshBuilder, MeshBuilder, Corridor> Viaduct { get; init; }

    /// <summary>What rises over the middle of each district's longest viaduct.</summary>
    public Action<MeshBuilder, Corridor>? GreatSpan { get; init; }

    /// <summary>What carries a road bridge from above, given half of its span.</summary>
    public Action<MeshBuilder, float>? OverRoadBridge { get; init; }

    public bool HasContainerPort { get; init; }

    public static CityStyle Of(City city) => city switch
    {
        City.Velgrad => Velgrad,
        City.PortAlder => PortAlder,
        _ => Haiyun,
    };

    public Quarter QuarterOf(District district) => district switch
    {
        District.Streets => Streets,
        District.Works => Industry,
        District.Docks => Docks,
        _ => Park,
    };
}
