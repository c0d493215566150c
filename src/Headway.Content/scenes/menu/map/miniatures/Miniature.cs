/*
 * Builds one city's mesh and adds its shadows to the caller's list. Build moves the origin to the
 * city's middle at ground level, lets the derived class set down its landmarks, and then tries
 * each lot of a turned square grid. Site records the ground that landmarks take, and IsFree reads
 * that record, so landmarks must come before lots. The helpers share one mesh builder, whose
 * surface and colour carry over from call to call, and one random sequence seeded by the city.
 */
namespace Headway.Content;

/// <summary>
/// Base of the model cities on the map. Places are in map units from the city's middle, x east and y north.
/// Landmarks are set down first; the ordinary buildings then fill the lots that are left.
/// </summary>
public abstract class Miniature(City city, Relief relief, List<MapShadow> shadows)
{
    protected const uint Gold = 0xF2BE3C, White = 0xF4F2EC;

    private const float LotPitch = 2.05f;

    /// <summary>A wall with a window every half unit.</summary>
    private static readonly Material Windows = Surfaces.Tiled("miniature windows", Patterns.Grey(64, (u, v) =>
        u % 0.5f is > 0.14f and < 0.36f && v % 0.5f is > 0.12f and < 0.38f ? 0.5f : 1), metres: 1);

    private readonly Vector2 centre = Relief.CentreOf(city);
    /// <summary>
    /// Filled by Site and read by IsFree, in units from the city's middle.
    /// </summary>
    private readonly List<(Vector2 Place, float Radius)> taken = [];

    protected MeshBuilder Mesh { get; } = new();
    /// <summary>
    /// The fixed seed makes the same draws in the same order for a given city, so a new draw
    /// anywhere shifts the later ones.
    /// </summary>
    protected Random Chance { get; } = new((int)city + 3);

    /// <summary>How its streets are turned from north.</summary>
    protected abstract float GridDegrees { get; }

    /// <summary>
    /// Meant to run once per instance: a second run would add the sites and shadows again and carry
    /// on from where the random sequence stopped.
    /// </summary>
    public Shape Build()
    {
        using (Mesh.At(centre.X, Relief.CityLevel, centre.Y))
        {
            Mesh.Use(Surfaces.Matt);
            Landmarks();
            FillLots();
        }

        return Mesh.Build();
    }

    protected abstract void Landmarks();

    /// <summary>Builds on one lot, about the origin, and returns the building's height.</summary>
    /// <param name="outward">0 in the city's middle, and 1 at its edge.</param>
    protected abstract float Building(float outward);

    protected abstract uint Foliage();

    /// <summary>
    /// Needs at least one colour, since an empty list fails on the index. Each call uses one draw.
    /// </summary>
    protected uint Pick(params uint[] colours) => colours[Chance.Next(colours.Length)];

    protected float Between(float least, float most) => float.Lerp(least, most, Chance.NextSingle());

    /// <summary>Keeps a site clear and gives it its shadow; what is built in the scope stands on it.</summary>
    protected MeshBuilder.Scope Site(float x, float y, float radius, float height, float? yaw = null)
    {
        // The radius only keeps lots away. The shadow's radius is capped at 1.8, so a site of 2.8
        // still casts 1.8, and a height of 0 casts none. Leaving out yaw follows the streets,
        // while passing 0 faces north. The caller must dispose of the scope before placing
        // anything measured from the city's middle.
        taken.Add((new Vector2(x, y), radius));
        if (height > 0) shadows.Add(new MapShadow(centre + new Vector2(x, y), MathF.Min(radius, 1.8f), height));
        return Mesh.At(new Vector3(x, 0, y), yaw ?? GridDegrees);
    }

    protected void Storeys(float width, float depth, float from, float to, uint wall, uint roof)
    {
        Mesh.Use(Windows, wall).Block(new(-width / 2, from, -depth / 2), new(width / 2, to, depth / 2), Faces.NoBottom);
        Slab(width + 0.08f, depth + 0.08f, to, to + 0.08f, roof);
    }

    /// <summary>
    /// Leaves the matt surface in use, which later Tint calls rely on to change the colour alone.
    /// </summary>
    protected void Slab(float width, float depth, float from, float to, uint colour) =>
        Mesh.Use(Surfaces.Matt, colour)
            .Block(new(-width / 2, from, -depth / 2), new(width / 2, to, depth / 2), Faces.NoBottom);

    /// <summary>
    /// Walls start 0.3 below the origin because a lot's ground may be lower than the city's level.
    /// The returned height lies between eaves and ridge for the usual lot house: at width 1.25 the
    /// ridge is 0.5 above the eaves and the result 0.3.
    /// </summary>
    protected float House(float width, float depth, float eaves, uint wall, uint roof)
    {
        Mesh.Use(Windows, wall)
            .Block(new(-width / 2, -0.3f, -depth / 2), new(width / 2, eaves, depth / 2), Faces.NoBottom);
        var half = width / 2 + 0.07f;
        Mesh.Use(Surfaces.Matt, roof)
            .Extrude([new(-half, eaves), new(0, eaves + width * 0.4f), new(half, eaves)],
                -depth / 2 - 0.05f, depth / 2 + 0.05f);
        return eaves + 0.3f;
    }

    /// <summary>A turned shape; its profile is radii and heights, from the bottom up.</summary>
    protected void Turned(uint colour, int sides, params Vector2[] profile) =>
        Mesh.Use(Surfaces.Matt, colour).Lathe(Vector3.Zero, profile, sides);

    protected void Pyramid(float halfWidth, float from, float to, uint colour, float topHalfWidth = 0)
    {
        // A four-sided lathe puts its corners, not its sides, at the given radius. Multiplying by
        // the root of 2 and turning by 45 degrees gives a square with the asked half width, its
        // sides along the axes.
        using var square = Mesh.At(Vector3.Zero, yaw: 45);
        Turned(colour, 4, new(halfWidth * MathF.Sqrt(2), from), new(topHalfWidth * MathF.Sqrt(2), to));
    }

    protected void Ship(float x, float y, float yaw, float length, uint hull, bool carriesBoxes)
    {
        // Lowering by CityLevel cancels the raised origin, so the hull rests at the map's zero
        // height. Call it outside any Site scope, as x and y are from the city's middle. The model
        // is about 4 units long, hence the scale.
        using var afloat = Mesh.At(new Vector3(x, -Relief.CityLevel, y), yaw, scale: length / 4);
        Mesh.Use(Surfaces.Matt, hull).Loft([Deck(0.8f, 0), Deck(1, 0.45f)], closed: true, flipped: true)
            .Loft([Deck(0.8f, 0), Deck(1, 0.45f)], closed: true)
            .Tint(0xD9D2C2).Polygon(Deck(1, 0.45f), Vector3.UnitY)
            .Tint(White).Block(new(-0.38f, 0.45f, -1.8f), new(0.38f, 1.1f, carriesBoxes ? -1.2f : 0.8f))
            .Tint(0xD8452F).Block(new(-0.13f, 1.1f, -1.6f), new(0.13f, 1.45f, -1.3f));
        // Gives four stacks, at -1, -0.45, 0.1 and 0.65, each 0.5 long with a gap of 0.05. A ship
        // without boxes makes no random draws.
        for (var z = -1f; carriesBoxes && z < 1; z += 0.55f)
            Mesh.Tint(Pick(0xD8452F, 0x2F7FC8, Gold, 0x3C9A68))
                .Block(new(-0.38f, 0.45f, z), new(0.38f, Between(0.7f, 1), z + 0.5f));

        static Vector3[] Deck(float beam, float height) =>
        [
            new(-0.5f * beam, height, -2), new(-0.5f * beam, height, 1.1f), new(0, height, 1.6f + 0.5f * beam),
            new(0.5f * beam, height, 1.1f), new(0.5f * beam, height, -2),
        ];
    }

    private void FillLots()
    {
        var reach = (int)(Relief.CityRadius / LotPitch);
        // Negated so that the rows turn the way the buildings' yaw does, from north toward east.
        // At 32 degrees, the lot one step north moves from (0, 2.05) to about (1.09, 1.74).
        var turn = Matrix3x2.CreateRotation(-Maths.Radians(GridDegrees));
        for (var row = -reach; row <= reach; row++)
        {
            for (var column = -reach; column <= reach; column++)
            {
                var lot = Vector2.Transform(new Vector2(column, row) * LotPitch, turn);
                if (IsFree(lot)) BuildOn(lot);
            }
        }
    }

    /// <summary>
    /// A lot's middle must be inside the city's edge, not on ground that falls away, clear of each
    /// landmark and off the rivers. A landmark of radius 1.7 keeps lot middles more than 2.4 away.
    /// </summary>
    private bool IsFree(Vector2 lot) =>
        lot.Length() < Relief.CityRadius - 0.8f && relief.HeightAt(centre + lot) > Relief.CityLevel * 0.7f
        && taken.TrueForAll(site => Vector2.Distance(site.Place, lot) > site.Radius + 0.7f)
        && Relief.Rivers.All(river => Relief.DistanceTo(river, centre + lot) > 1.6f);

    private void BuildOn(Vector2 lot)
    {
        var outward = lot.Length() / Relief.CityRadius;
        using var placed = Mesh.At(new Vector3(lot.X, 0, lot.Y), GridDegrees + 90 * Chance.Next(2));
        // Gardens grow likelier outward: 6% in the middle, about 25% at an outward of 0.8.
        var isGarden = Chance.NextSingle() < 0.06f + 0.3f * outward * outward;
        // The building is made while this argument is worked out, inside the lot's scope, and the
        // height it returns sets the length of its entry in the shadows.
        shadows.Add(new MapShadow(centre + lot, 1.6f, isGarden ? Garden() : Building(outward)));
    }

    private float Garden()
    {
        Slab(1.8f, 1.8f, -0.3f, 0.04f, 0x76A650);
        for (var tree = 0; tree < 3; tree++)
        {
            var crown = new Vector3(Between(-0.55f, 0.55f), Between(0.45f, 0.7f), tree * 0.55f - 0.55f);
            Mesh.Tint(Foliage()).Sphere(crown, new Vector3(0.42f, 0.52f, 0.42f), 6);
        }

        return 0.5f;
    }
}
