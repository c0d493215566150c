/*
 * Bakes light into small scenes and reads it back from the vertices. Most tests go through the
 * helper Bake, which lays a floor, lets the test add its lamps and blockers, bakes, and returns
 * the floor with the light written into its own mesh; At then picks the vertex to check. The last
 * test places a baked result in a world and asks PlaceLight what a moving thing would receive
 * there.
 */
namespace Headway.Tests;

public sealed class LightBakerTests
{
    private static readonly Vector3 OverTheMiddle = new(0, 3, 0);

    [Fact]
    public void LightFadesWithDistanceAndEndsAtItsRange()
    {
        var floor = Bake(baker => baker.Add(FixedLight.Point(OverTheMiddle, Colour.White, 1, range: 9)));

        Assert.InRange(At(floor, 0).Light.Y, 0.3f, 0.38f);
        Assert.InRange(At(floor, 4).Light.Y, 0.01f, At(floor, 0).Light.Y / 2);
        // The lamp hangs 3 m up, so a point 9 m along the floor is about 9.5 m from it, beyond the
        // range of 9, and gets exactly nothing.
        Assert.Equal(Vector3.Zero, At(floor, 9).Light);
    }

    [Fact]
    public void AWallShadesWhatIsBehindItAndDarkensItsFoot()
    {
        var floor = Bake(baker =>
        {
            baker.Add(FixedLight.Point(OverTheMiddle, Colour.White, 1, range: 20));
            // The line from the lamp to x = 5 meets the wall's near face at a height of about 1.7
            // m, well under its top at 6 m. The point at x = -5 is equally far from the lamp with
            // nothing between.
            baker.AddBlocker(Solid(new Vector3(2.2f, 0, -10), new Vector3(2.6f, 6, 10)));
        });
        var evenlyLit = Bake(baker =>
        {
            baker.Ambient = Vector3.One;
            // With ambient light alone, only nearness to the wall can darken the floor. The wall
            // starts at 2.05, just short of touching the vertex at x = 2.
            baker.AddBlocker(Solid(new Vector3(2.05f, 0, -10), new Vector3(2.6f, 6, 10)));
        });

        Assert.True(At(floor, 5).Light.Y < At(floor, -5).Light.Y / 2);
        Assert.Equal(1, At(evenlyLit, -5).Light.Y, 0.01f);
        Assert.True(At(evenlyLit, 2).Light.Y < 0.9f);
    }

    [Fact]
    public void TubesLaidEndToEndLightLikeOneLongTube()
    {
        var whole = Bake(baker => baker.Add(Tube(-10, 10)));
        var pieces = Bake(baker =>
        {
            // Ten tubes of 2 m cover the same 20 m as the whole one.
            for (var z = -10; z < 10; z += 2) baker.Add(Tube(z, z + 2));
        });

        Assert.InRange(At(pieces, 0).Light.Y / At(whole, 0).Light.Y, 0.7f, 1.1f);

        static FixedLight Tube(float from, float to) =>
            FixedLight.Strip(
                OverTheMiddle with { Z = from }, OverTheMiddle with { Z = to }, Colour.White, 1, range: 30);
    }

    [Theory]
    [InlineData(true, -8, 1)]
    [InlineData(true, 6, 0)]
    [InlineData(false, -8, 0)]
    public void SunAndSkyReachOnlyWhatIsOpenToThem(bool seesSky, float x, float expected)
    {
        var floor = Bake(baker =>
        {
            (baker.SeesSky, baker.SunDirection) = (seesSky, -Vector3.UnitY);
            // The slab hangs 2 m over the floor from x = 0 to 12, so x = 6 lies under it and x =
            // -8 in the open. The sun shines straight down, which makes its shadow exact, while
            // openness is allowed a margin.
            baker.AddBlocker(Solid(new Vector3(0, 2, -10), new Vector3(12, 2.2f, 10)));
        });

        Assert.Equal(expected, At(floor, x).Sunlit);
        Assert.Equal(expected, At(floor, x).Openness, 0.15f);
    }

    [Fact]
    public void MovingThingsTakeTheLightOfWhereTheyAre() => TestWorld.Run(world =>
    {
        var baker = new LightBaker();
        baker.Add(Solid(new Vector3(-10, -1, -10), new Vector3(10, 0, 10)));
        baker.Add(FixedLight.Point(new Vector3(0, 3, 5), Colour.White, 1, range: 6));
        // The quarter turn carries the lamp from z = 5 in the place to x = 105 in the world. The
        // car at x = 95 is then 10 m from it, out of its range of 6, so light found there can only
        // be the cabin's own.
        world.Root.Add(new Node("place") { LocalPosition = new Vector3(100, 0, 0), LocalEuler = new Vector3(0, 90, 0) })
            .Add(baker.Bake());
        world.Root.AddChild("car", new Vector3(95, 1, 0)).Add(new CabinLight { Size = new Vector3(2) });

        var underLamp = PlaceLight.At(new Vector3(105, 1, 0));
        Assert.True(underLamp is { Lamps.Y: > 0.1f, Slant.Y: > 0.5f, Openness: 0 });
        Assert.Equal(Vector3.Zero, PlaceLight.At(new Vector3(95, 1, 0)).Lamps);
        Assert.True(PlaceLight.At(new Vector3(95, 1, 0), ridesInCabins: true).Lamps.Y > 0.1f);
        // The origin lies outside the baked place, so the answer is the outdoor light.
        Assert.Equal(PlaceLight.Outdoors, PlaceLight.At(Vector3.Zero));
    });

    private static Mesh Solid(Vector3 corner, Vector3 opposite) =>
        Shape.Of(mesh => mesh.Use(Surfaces.Matt).Block(corner, opposite)).Pieces[0].Mesh;

    private static Mesh Bake(Action<LightBaker> furnish)
    {
        var floor = new MeshBuilder { Cell = 1 }.Use(Surfaces.Matt)
            .Panel(Vector3.Zero, Vector3.UnitY, new Vector2(20)).Build().Pieces[0].Mesh;
        // Without bounced light the floor shows only what reaches it directly, which keeps the
        // expected values simple.
        var baker = new LightBaker { Bounce = 0 };
        baker.Add(floor);
        furnish(baker);
        baker.Bake();
        return floor;
    }

    private static Vertex At(Mesh floor, float x) =>
        floor.Vertices.MinBy(vertex => Vector3.Distance(vertex.Position, Vector3.UnitX * x));
}
