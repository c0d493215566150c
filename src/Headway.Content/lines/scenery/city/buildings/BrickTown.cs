/*
 * Makes brick and stucco buildings as Building values: a plot's width and depth, and a delegate
 * that models it later into a body mesh and a trim mesh. Where the plot depends on chance, its
 * size is drawn at once and captured; the remaining draws happen inside the delegate, from the
 * same generator, so that generator must belong to this building alone. Models are centred on the
 * origin with their front toward -z, and the plot sizes include room for steps, fire escapes and
 * hoists. The private methods add parts that several buildings share or that would crowd the main
 * ones.
 */
namespace Headway.Content;

/// <summary>
/// Port Alder's buildings: row houses, tenements over shops, warehouses, and the tanks on their roofs.
/// </summary>
internal static class BrickTown
{
    private const float Storey = 3f;
    private const float ShopHeight = 4f;

    private static readonly uint[] Clays = [0xFFFFFF, 0xE0D0C4, 0xC4B0A8, 0xFFF0D0, 0xB0A4A4];
    private static readonly uint[] HousePaint = [0xF2E2B8, 0xB8D0D8, 0xE8BCA8, 0xF4F0E6, 0xBCCCB0];
    private static readonly uint[] Cornices = [0xD9D0BA, 0x35443E, 0x4A3A34, 0xC4B89E];
    private static readonly uint[] Slates = [0x5A6068, 0x6A6260, 0x4E585C, 0x8A5644];
    private static readonly Colour Iron = Colour.Hex(0x26282A);

    public static Building Terrace(Random random)
    {
        const float HouseWidth = 6f, Depth = 11f, Yard = 2f;
        var houses = random.Next(4, 8);
        return new Building(houses * HouseWidth, Depth + 2f * Yard, (body, trim) =>
        {
            // Height and slates are drawn once for the row, because a single roof covers all its
            // houses; the walls are drawn house by house.
            var (size, slate) = (new Vector3(HouseWidth, random.Next(2, 4) * Storey, Depth), random.Paint(Slates));
            for (var house = 0; house < houses; house++)
            {
                // Centres the row on the origin: four houses stand at -9, -3, 3 and 9 m.
                var foot = Vector3.UnitX * (house + 0.5f - houses / 2f) * HouseWidth;
                var (facade, tint) =
                    random.OneIn(3) ? (Facades.Stucco, random.Paint(HousePaint)) : (Facades.Brick, random.Paint(Clays));
                facade.Walls(body, foot, size, tint, random.Next(32));
                using (trim.At(foot)) HouseTrim(trim, size, random);
            }
            Roofs.Pitched(body, Vector3.Zero, size with { X = houses * HouseWidth }, 3f, slate, OutdoorSurfaces.Brick,
                Colour.White);
        });
    }

    public static Building Tenement(Random random)
    {
        // The factors count units of 3 m: 18 to 30 m wide, three to six storeys above the shops,
        // and 18 m deep.
        var size = new Vector3(random.Next(6, 11), random.Next(3, 7), 6f) * Storey;
        return new Building(size.X, size.Z + 2f, (body, trim) =>
        {
            var upper = Vector3.UnitY * ShopHeight;
            var (facade, tint) =
                random.OneIn(4) ? (Facades.Stucco, random.Paint(HousePaint)) : (Facades.Brick, random.Paint(Clays));
            Facades.Shops.Walls(body, Vector3.Zero, size with { Y = ShopHeight }, Colour.White, 2 * random.Next(16));
            facade.Walls(body, upper, size, tint, random.Next(32));
            Roofs.Flat(body, upper, size, random.Paint(Cornices));
            var roof = Vector3.UnitY * (ShopHeight + size.Y + 0.8f);
            // The tank stands over the right quarter of the roof and the brick box over the left,
            // so the two don't meet even on the narrowest block.
            if (random.OneIn(2)) WaterTower(body, trim, roof + new Vector3(size.X / 4f, 0f, -4f));
            trim.Use(OutdoorSurfaces.Brick)
                .Box(roof + new Vector3(-size.X / 4f, 1.3f, 1f), new(3f, 2.6f, 4f), Faces.NoBottom);
            // The escape is centred 6 m from the left end and starts above the shops, so only the
            // height of the upper floors is passed. It reaches out 1 m, just the margin that the
            // plot leaves in front.
            using (trim.At(2f * Storey - size.X / 2f, ShopHeight, -size.Z / 2f)) FireEscape(trim, size.Y);
        });
    }

    public static Building Warehouse(Random random)
    {
        // Counted in the facade's own bays, so that whole bays fill the walls in each direction.
        var size = new Vector3(random.Next(8, 13), random.Next(3, 7), 5f) * Facades.Warehouse.BayMetres;
        return new Building(size.X + 2f, size.Z + 2f, (body, trim) =>
        {
            var clay = random.Paint(Clays);
            Facades.Warehouse.Walls(body, Vector3.Zero, size, clay, random.Next(32));
            if (random.OneIn(2))
            {
                Roofs.Pitched(body, Vector3.Zero, size, 5f, random.Paint(Slates), OutdoorSurfaces.Brick, clay);
            }
            else
            {
                Roofs.Flat(body, Vector3.Zero, size, random.Paint(Cornices));
                // Only the flat roof carries a tank, as its legs need a level footing.
                WaterTower(body, trim, new Vector3(size.X / 3f, size.Y + 0.8f, -4f));
            }
            var doors = random.Paint([0x2F5A48, 0x7A2E24, 0x2A4668]);
            // The doors are modelled once, 10 m in from the right end, and mirrored to the left.
            trim.BothSides(() => LoadingDoors(trim, new Vector3(size.X / 2f - 10f, 0f, -size.Z / 2f), size.Y, doors));
        });
    }

    /// <summary>A tall office building that steps back toward a copper roof.</summary>
    public static Building Offices(Random random) => new(30f, 27f, (body, trim) =>
    {
        var (facade, tint) =
            random.OneIn(2) ? (Facades.Stucco, Colour.Hex(0xE4D6BC)) : (Facades.Brick, random.Paint(Clays));
        var (foot, size) = (Vector3.Zero, new Vector3(10f, random.Next(5, 10), 9f) * Storey);
        for (var tiers = random.Next(1, 4); tiers > 0; tiers--)
        {
            facade.Walls(body, foot, size, tint, random.Next(32));
            Roofs.Flat(body, foot, size, Colour.Hex(0xD9D0BA));
            // After each tier, foot and size already describe the next one: 6 m narrower both ways
            // and three storeys high. The code after the loop relies on this to know what room is
            // left on top.
            foot.Y += size.Y + 0.8f;
            size = new Vector3(size.X - 2f * Storey, 3f * Storey, size.Z - 2f * Storey);
        }
        // One tier leaves 24 m, more than the limit of 21, and gets a water tower. Two or three
        // leave 18 or 12 m and get the spire, whose radius of 0.7 times the depth makes a square
        // base about as wide as that depth.
        if (size.X > 7f * Storey) WaterTower(body, trim, foot);
        else Spire(body, foot, size.Z * 0.7f, 8f);
    });

    public static Building Church(Random random) => new(19f, 40f, (body, trim) =>
    {
        // The tower covers z from -19 to -11. The nave is 30 m long, turned to lie along z and
        // centred on 4, so it starts at -11, right against the tower.
        var (tower, belfry) = (new Vector3(0f, 0f, -15f), new Vector3(8f, 28f, 8f));
        var nave = new Vector3(30f, 8f, 16f);
        using (body.At(Vector3.UnitZ * 4f, yaw: 90f))
        {
            Facades.Warehouse.Walls(body, Vector3.Zero, nave, Colour.White);
            Roofs.Pitched(body, Vector3.Zero, nave, 8f, random.Paint(Slates), OutdoorSurfaces.Brick, Colour.White);
        }
        body.Use(OutdoorSurfaces.Brick).Box(tower + Vector3.UnitY * belfry.Y / 2f, belfry, Faces.Sides);
        Roofs.Flat(body, tower, belfry, Colour.Hex(0xD9D0BA));
        Spire(body, tower + Vector3.UnitY * (belfry.Y + 0.8f), 5f, 19f);
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
            using (body.At(tower, yaw))
            {
                // The dial is set on the front face, 0.1 m clear of the wall, and the turn by yaw
                // repeats it with its hands and the panel below on all four sides.
                var dial = new Vector3(0f, belfry.Y - 3.5f, -belfry.Z / 2f - 0.1f);
                body.Use(OutdoorSurfaces.Lanterns, 0xF2EEDF).Disc(dial, -Vector3.UnitZ, 2f, 12);
                body.Use(Surfaces.Matt, Iron).Beam(dial, dial + new Vector3(1.3f, 1f, 0f), 0.2f, 0.2f)
                    .Beam(dial, dial + new Vector3(-1f, 0.6f, 0f), 0.2f, 0.25f)
                    .Panel(dial - Vector3.UnitY * 7f, -Vector3.UnitZ, new(2f, 5f));
            }
        trim.Use(Surfaces.Matt, 0x5A2A22).Panel(tower + new Vector3(0f, 2f, -4.1f), -Vector3.UnitZ, new(2.6f, 4f));
    });

    private static void Spire(MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        // A lathe with four sides has its corners at the given radius. The turn of 45 degrees puts
        // them on the diagonals, so the base lies square to the walls, about 1.41 radii wide.
        using (mesh.At(foot, yaw: 45f))
            mesh.Use(OutdoorSurfaces.Roofing, 0x6FA894)
                .Lathe(Vector3.Zero, [new(radius, 0f), new(0.05f, height)], sides: 4);
    }

    /// <summary>A wooden tank under a conical cap, on an iron stand.</summary>
    private static void WaterTower(MeshBuilder body, MeshBuilder trim, Vector3 foot)
    {
        const float Stand = 3.2f, Radius = 2.1f, Tank = 3.8f;
        body.Use(OutdoorSurfaces.Roofing, 0x8A6648)
            .Lathe(foot, [new(0f, Stand), new(Radius, Stand), new(Radius * 0.94f, Stand + Tank)], sides: 8);
        body.Tint(0x55524E).Lathe(foot, [new(Radius + 0.2f, Stand + Tank), new(0f, Stand + Tank + 1.5f)], sides: 8);
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
        {
            // Each quarter turn adds a leg leaning inward and a thin brace. Flipping the head's x
            // leads the brace from this leg's heel toward the top of the neighbouring leg.
            Vector3 heel = new(1.7f, 0f, 1.7f), head = new(1.3f, Stand, 1.3f);
            using (body.At(foot, yaw)) body.Use(Surfaces.Matt, Iron).Cylinder(heel, head, 0.16f, sides: 3, caps: false);
            using (trim.At(foot, yaw))
                trim.Use(Surfaces.Matt, Iron).Cylinder(heel, head with { X = -head.X }, 0.07f, sides: 3, caps: false);
        }
    }

    private static void HouseTrim(MeshBuilder mesh, Vector3 size, Random random)
    {
        var door = new Vector3(-1.5f, 1.55f, -size.Z / 2f - 0.1f);
        // The chimney starts 1.7 m above the eaves and ends at 4.3 m, so its open underside is
        // sunk in the pitched roof.
        mesh.Use(OutdoorSurfaces.Brick)
            .Box(new(size.X / 2f - 0.5f, size.Y + 3f, 0f), new(0.8f, 2.6f, 2f), Faces.NoBottom);
        // The surround is 0.1 m in front of the wall and the door another 0.05 m, so neither is
        // lost in the surface behind. The step reaches 1.3 m from the wall, inside the 2 m yard.
        mesh.Use(Surfaces.Matt, 0xE6E0D0).Panel(door, -Vector3.UnitZ, new(1.7f, 2.7f))
            .Box(door with { Y = 0.2f, Z = door.Z - 0.6f }, new(1.7f, 0.4f, 1.2f), Faces.NoBottom);
        mesh.Tint(random.Paint([0x8A2424, 0x1F4A3A, 0x1E3556, 0x222222]))
            .Panel(door - Vector3.UnitZ * 0.05f, -Vector3.UnitZ, new(1.1f, 2.2f));
    }

    private static void FireEscape(MeshBuilder mesh, float height)
    {
        const float Half = 2.6f, Out = -1f;
        for (var y = 0.4f; y < height; y += Storey)
        {
            mesh.Use(Surfaces.Matt, Iron)
                .Block(new(-Half, y, Out), new(Half, y + 0.12f, 0f), Faces.Top | Faces.Bottom | Faces.Back)
                .Block(new(-Half, y + 1f, Out), new(Half, y + 1.08f, Out), Faces.Back);
            // The top landing gets no flight. With a height of 9 m the landings are at 0.4, 3.4
            // and 6.4 m, and a flight from the last would end at 9.4 m.
            if (y + Storey < height)
                mesh.Beam(new(-1.4f, y, Out / 2f), new(1.4f, y + Storey, Out / 2f), 0.6f, 0.15f, Faces.NoEnds);
        }
    }

    /// <summary>A door on every floor, one above another, under the hood of a hoist.</summary>
    private static void LoadingDoors(MeshBuilder mesh, Vector3 foot, float height, Colour paint)
    {
        // Stops 2 m short of the top, so that no door starts just under the eaves. The panel is
        // placed by its middle, which is why half its height of 3.4 m is added.
        for (var y = 0.3f; y < height - 2f; y += Facades.Warehouse.BayMetres)
            mesh.Use(OutdoorSurfaces.Roofing, paint)
                .Panel(foot + new Vector3(0f, y + 1.7f, -0.12f), -Vector3.UnitZ, new(2.8f, 3.4f));
        mesh.Box(foot + new Vector3(0f, height, -0.8f), new(3f, 0.5f, 1.8f));
    }
}
