/*
 * Scatters firs and cottages over the relief by drawing random places and rejecting the unsuitable
 * ones. One generator with a fixed seed feeds every draw, so changing the order or number of draws
 * rearranges whatever comes after. Each fir or cottage also appends its shadow to the caller's
 * list, which MapScenery then hands to ReliefPainting.Paint, so this must run before the painting.
 */
namespace Headway.Content;

/// <summary>What stands between the cities of the map: woods, and villages among the fields.</summary>
public static class Countryside
{
    private const int TreeTries = 26_000;
    private const int VillageTries = 90;

    public static Shape Build(Relief relief, List<MapShadow> shadows) => Shape.Of(mesh =>
    {
        var random = new Random(7);
        mesh.Use(Surfaces.Matt);
        for (var i = 0; i < TreeTries; i++)
        {
            var place = Anywhere();
            var height = relief.HeightAt(place);
            // Open ground keeps about 1.5% of the tries and full woods 91.5%. A place below 0.4 is
            // dropped before the chance is drawn.
            if (height < 0.4f || random.NextSingle() > Relief.Woods(place, height) * 0.9f + 0.015f) continue;
            if (height < 5 && IsClear(place)) Fir(place, height, 0.9f + random.NextSingle() * 0.7f);
        }

        for (var i = 0; i < VillageTries; i++)
        {
            var centre = Anywhere();
            for (var house = 0; house < 7; house++)
            {
                // Houses fall up to 1.8 units from the centre on each axis and are tested one by
                // one, so a village can have from none to seven.
                var place = centre + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 3.6f;
                var height = relief.HeightAt(place);
                if (height is > 0.5f and < 1.5f && Relief.Woods(place, height) < 0.1f && IsClear(place))
                    Cottage(place, height);
            }
        }

        Vector2 Anywhere() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Relief.Size;

        void Fir(Vector2 place, float ground, float size)
        {
            mesh.Tint(Colour.Lerp(Colour.Hex(0x2F6238), Colour.Hex(0x5E9447), random.NextSingle()))
                .Lathe(new Vector3(place.X, ground - 0.1f, place.Y), [new(size * 0.4f, 0), new(0, size * 1.15f)], 5);
            shadows.Add(new MapShadow(place, size * 0.6f, size * 0.7f));
        }

        void Cottage(Vector2 place, float ground)
        {
            // Walls and roof are symmetric, so half a turn of yaw covers every orientation.
            using var placed = mesh.At(new Vector3(place.X, ground - 0.1f, place.Y), yaw: random.Next(180));
            mesh.Tint(0xF0E6D2).Block(new(-0.3f, 0, -0.42f), new(0.3f, 0.5f, 0.42f), Faces.NoBottom)
                .Tint(0xB9553C).Extrude([new(-0.36f, 0.5f), new(0, 0.82f), new(0.36f, 0.5f)], -0.46f, 0.46f);
            shadows.Add(new MapShadow(place, 0.75f, 0.6f));
        }
    });

    private static bool IsClear(Vector2 place) =>
        Relief.ToNearestCity(place) > Relief.CityRadius + 0.5f && Relief.DistanceTo(Relief.Railway, place) > 0.9f
        && Relief.Rivers.All(river => Relief.DistanceTo(river, place) > 1.4f);
}
