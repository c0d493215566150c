/*
 * Models the props of the winter run from simple solids. Present and Drift return nodes that share
 * shapes made once for the class, and the nodes stay bare when nothing is drawn. The other public
 * methods write into a mesh builder the caller has already placed, so many props can go into one
 * mesh. Bulb and the Bulbs palette give the lights on arches, gantries, firs and cabins a common
 * look.
 */
namespace Headway.Content;

/// <summary>
/// The things that stand in the winter valley. Each is modelled on its foot, facing -z, where the train comes from.
/// </summary>
internal static class WinterProps
{
    public const uint Snow = 0xF4F7FF, Red = 0xC8202A, Warm = 0xFFC878;
    public const float LanternHeight = 4.6f;

    private const uint Fir = 0x1E4A30, Timber = 0x6B4228, Coal = 0x1A1A1E;

    /// <summary>Its place among the bulbs.</summary>
    private const int Gold = 1;

    /// <summary>
    /// Static fields are set in the order they are written, and Presents reads this one, so it must
    /// stay above it. Gold is an index into it, so reordering the colours changes the gold arches
    /// and the fir's top.
    /// </summary>
    private static readonly uint[] Bulbs = [0xFF2418, 0xF08414, 0x18D048, 0x2878FF, 0xFF38B8];

    /// <summary>Dimmer than a lamp, which would bleach their colours.</summary>
    private static readonly Material BulbGlass = new() { Name = "bulbs", Glow = 1.8f };

    /// <summary>
    /// One shape per colour, shared by the presents of that style.
    /// </summary>
    private static readonly Shape[] Presents =
        [.. Bulbs.Select(colour => Shape.Of(mesh => Parcel(mesh.Lit(new(0.1f)), 2.3f, colour)))];

    private static readonly Shape Heap = Shape.Of(mesh =>
    {
        // The balls are centred below the foot, so the heap rises out of the snow without a
        // visible underside.
        mesh.Lit(new(0.12f)).Use(Surfaces.Matt, Snow).Sphere(new(0, -0.4f, 0), new Vector3(3.6f, 3.6f, 2.6f), 12)
            .Sphere(new(-2.4f, -0.4f, -0.9f), new Vector3(2.4f, 1.7f, 2.2f))
            .Sphere(new(2.5f, -0.4f, 0.3f), new Vector3(2.6f, 2f, 2.4f));
        mesh.BothSides(() =>
        {
            mesh.Use(Surfaces.Matt, Red).Cylinder(new(5.4f, -0.5f, -1), new(5.4f, 3.2f, -1), 0.09f, 5);
            Bulb(mesh, new(5.4f, 3.5f, -1), Bulbs[0], 0.4f);
        });
    });

    /// <summary>A present that turns in the air over the track.</summary>
    public static Node Present(int style)
    {
        var node = new Node("present");
        if (!Device.Draws) return node;
        // Styles wrap round: with five colours, style 6 looks like style 1. A negative style would
        // index outside the array. The box is a child node, so its turning leaves the present's
        // own node still.
        Presents[style % Presents.Length].AttachTo(node.AddChild("box", Vector3.UnitY * 2.6f), farthest: 300f)
            .With(new RotationTween { To = Vector3.UnitY * 360f, Duration = 3f, Style = TweenStyle.Loop })
            .With(new Flare { Colour = Theme.Gold, Size = 9f, Strength = 0.14f, FarthestMetres = 200f });
        return node;
    }

    public static Node Drift()
    {
        var node = new Node("drift");
        return Device.Draws ? Heap.AttachTo(node, isStatic: true, farthest: 300f) : node;
    }

    public static void Parcel(MeshBuilder mesh, float size, uint colour)
    {
        // Everything below is in units of the parcel's size. Raising the centre by half of it
        // rests the box on its foot.
        using var scaled = mesh.At(Vector3.UnitY * size / 2, scale: size);
        // The ribbons stand slightly proud of the box, and their heights differ, 1.03 against
        // 1.02, so their tops do not share a plane where they cross and flicker.
        mesh.Use(Surfaces.Matt, colour).Box(Vector3.Zero, Vector3.One)
            .Tint(0xFFF2C8).Box(Vector3.Zero, new(0.2f, 1.03f, 1.03f)).Box(Vector3.Zero, new(1.03f, 1.02f, 0.2f))
            .BothSides(() => mesh.Sphere(new(0.17f, 0.62f, 0), new Vector3(0.2f, 0.13f, 0.1f), 6));
    }

    /// <summary>
    /// The parts meet by height: the post ends at 4.3, where the glass begins, and the glass ends
    /// at 4.85, where the snow cap begins. The post starts 0.3 below the foot to stay rooted on a
    /// slope.
    /// </summary>
    public static void Lantern(MeshBuilder mesh) =>
        mesh.Use(Surfaces.Matt, Coal)
            .Lathe(Vector3.Zero,
                [new(0.17f, -0.3f), new(0.15f, 0.8f), new(0.07f, 1f), new(0.05f, LanternHeight - 0.3f)], 5)
            .Tint(Snow)
            .Lathe(Vector3.UnitY * (LanternHeight + 0.25f), [new(0.4f, 0), new(0.25f, 0.22f), new(0, 0.36f)], 5)
            .Use(BulbGlass, Warm).Lathe(Vector3.UnitY * LanternHeight, [new(0.12f, -0.3f), new(0.27f, 0.25f)], 5);

    /// <summary>A hoop of bulbs over one track: in every colour by turns, or all gold.</summary>
    public static void LightArch(MeshBuilder mesh, int? firstColour)
    {
        const int Count = 23;
        // Half a turn over 23 bulbs, from x 6.4 across to -6.4, with the top bulb at 8.9. The
        // power of 0.8 makes the shoulders fuller: at a sine of 0.5 the height is about 4.9
        // instead of 4.2. The absolute value matters, since a negative base with a broken power is
        // not a number.
        var hoop = Enumerable.Range(0, Count).Select(i => float.SinCosPi(i / (Count - 1f)))
            .Select(turn => new Vector3(turn.CosPi * 6.4f, MathF.Pow(MathF.Abs(turn.SinPi), 0.8f) * 9.4f - 0.5f, 0))
            .ToList();
        mesh.Use(Surfaces.Matt, Fir).Tube(hoop, 0.16f, 4);
        // Without a first colour the whole sum is null, and the fallback picks gold for each bulb.
        // The offset brings the bulbs out of the tube towards the train.
        foreach (var (i, place) in hoop.Index())
            Bulb(mesh, place - Vector3.UnitZ * 0.2f, Bulbs[(i + firstColour) % Bulbs.Length ?? Gold], 0.26f);
    }

    /// <summary>A gantry on striped posts, with a banner where one is given.</summary>
    public static void Gantry(MeshBuilder mesh, Material? banner = null)
    {
        const float HalfWidth = 9.5f, Top = 9.6f;
        mesh.BothSides(() =>
        {
            // Twelve bands of 0.85 start 0.6 below ground and end exactly at Top, 9.6. A change to
            // either number needs the other to follow.
            for (var band = 0; band < 12; band++)
            {
                mesh.Use(Surfaces.Satin, band % 2 == 0 ? Red : Snow)
                    .Cylinder(new(HalfWidth, band * 0.85f - 0.6f, 0), new(HalfWidth, band * 0.85f + 0.25f, 0), 0.36f, 8,
                        caps: false);
            }

            mesh.Use(Surfaces.Lamp, Warm).Sphere(new(HalfWidth, Top + 0.5f, 0), 0.5f, 8);
        });
        mesh.Use(Surfaces.Matt, Fir).Beam(new(-HalfWidth, Top - 0.3f, 0), new(HalfWidth, Top - 0.3f, 0), 0.5f, 0.5f);
        // Eighteen bulbs, a metre apart, from x -8.5 to 8.5, so none sits inside a post.
        for (var i = 1; i < 19; i++) Bulb(mesh, new(i - HalfWidth, Top - 0.3f, -0.3f), Bulbs[i % Bulbs.Length], 0.24f);
        if (banner == null) return;
        // Drawn once for each side, a little apart, so that the banner can be read from both.
        foreach (var facing in (float[])[-1, 1])
            mesh.Use(banner, Colour.White)
                .Picture(new(0, Top - 1.4f, facing * 0.02f), Vector3.UnitZ * facing, new(2 * HalfWidth - 1, 1.6f));
    }

    public static void DressedFir(MeshBuilder mesh, float height)
    {
        const int Tiers = 6;
        // The tree is modelled one unit high and scaled, so bulbs and tiers grow with it.
        using var scaled = mesh.At(Vector3.Zero, scale: height);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // The tiers climb and narrow: the first has its foot at 0.04 and radius 0.32, the last
            // 0.765 and 0.09. The last one's snow ends at 0.995, just under the bulb on top.
            var (foot, radius) = (0.04f + tier * 0.145f, 0.32f - tier * 0.046f);
            mesh.Use(Surfaces.Matt, Fir)
                .Lathe(Vector3.UnitY * foot, [new(0.02f, 0.02f), new(radius, 0), new(radius * 0.72f, 0.09f)], 9)
                .Tint(Snow).Lathe(Vector3.UnitY * foot, [new(radius * 0.72f, 0.09f), new(radius * 0.15f, 0.23f)], 9);
            for (var i = 0; i < 10 - tier; i++)
            {
                // A full circle of bulbs, ten on the lowest tier and five on the highest. Each
                // tier is turned a further 54 degrees, so the bulbs do not simply line up in
                // columns.
                var (sine, cosine) = float.SinCosPi(2f * i / (10 - tier) + tier * 0.3f);
                Bulb(mesh, new(sine * radius * 0.95f, foot + 0.035f, cosine * radius * 0.95f),
                    Bulbs[(i + tier) % Bulbs.Length], 0.024f);
            }
        }

        Bulb(mesh, Vector3.UnitY * 1.02f, Bulbs[Gold], 0.06f);
    }

    /// <summary>
    /// The balls overlap, and the lowest reaches 0.3 below the foot, which hides the join with
    /// uneven ground. Tint changes the colour and keeps the material, so the chain's order decides
    /// what is painted how.
    /// </summary>
    public static void Snowman(MeshBuilder mesh) =>
        mesh.Use(Surfaces.Matt, Snow).Sphere(new(0, 0.7f, 0), 1f).Sphere(new(0, 2f, 0), 0.72f)
            .Sphere(new(0, 3f, 0), 0.5f)
            .Tint(Red).Cylinder(new(0, 2.5f, 0), new(0, 2.7f, 0), 0.5f, 8)
            .Box(new(0.3f, 2.2f, -0.66f), new(0.24f, 0.8f, 0.1f))
            .Tint(0xF07818).Cylinder(new(0, 3f, -0.45f), new(0, 2.96f, -0.95f), 0.09f, 5, endRadius: 0.01f)
            .Tint(Coal).Lathe(new(0, 3.38f, 0), [new(0.55f, 0), new(0.33f, 0.06f), new(0.35f, 0.6f), new(0, 0.6f)], 8)
            .BothSides(() => mesh.Tint(Coal).Box(new(0.17f, 3.16f, -0.44f), new(0.1f))
                .Tint(Timber).Beam(new(0.6f, 2.2f, 0), new(1.6f, 2.8f, 0), 0.07f, 0.07f));

    /// <summary>A log house with its gable to the front, under a deep roof of snow.</summary>
    public static void Cabin(MeshBuilder mesh, int style)
    {
        const float HalfWidth = 3.6f, HalfLength = 4.6f, Eaves = 3.2f, Ridge = 6.4f;
        uint[] walls = [Timber, 0x9A3428, 0x8A6238, 0x3C5A78];
        // The walls go 2 m below the foot, so no gap opens under a cabin on a slope. Styles wrap
        // round at four.
        mesh.Use(Surfaces.Wood, Colour.Hex(walls[style % walls.Length]).Scaled(1.35f)).Extrude(
            [new(-HalfWidth, -2), new(HalfWidth, -2), new(HalfWidth, Eaves), new(0, Ridge),
                new(-HalfWidth, Eaves)], -HalfLength, HalfLength);
        mesh.Use(Surfaces.Brick, Colour.White).Box(new(1.5f, Ridge - 0.2f, 1.5f), new(0.9f, 2.2f, 0.9f))
            .Use(Surfaces.Matt, Snow).BevelledBox(new(1.5f, Ridge + 1f, 1.5f), new(1.1f, 0.35f, 1.1f), 0.12f);
        // Kept out of the mirrored part below, since it lies on the centre line and would be built
        // twice in one place.
        Window(new(0, 4.3f, -HalfLength), -Vector3.UnitZ);
        mesh.BothSides(() =>
        {
            mesh.Use(Surfaces.Matt, Snow).Extrude(
                [new(0, Ridge), new(HalfWidth + 0.8f, Eaves - 0.7f), new(HalfWidth + 0.95f, Eaves - 0.2f),
                    new(0, Ridge + 0.65f)],
                -HalfLength - 0.7f, HalfLength + 0.7f);
            Window(new(1.8f, 1.7f, -HalfLength), -Vector3.UnitZ);
            Window(new(HalfWidth, 1.6f, -2f), Vector3.UnitX);
            Window(new(HalfWidth, 1.6f, 2f), Vector3.UnitX);
            // Steps down the gable just under the roof's edge, from 5.9 high near the ridge to 2.5
            // near the eaves. The steps follow the roof's slope, so a change to Ridge or Eaves
            // needs new ones.
            for (var i = 0; i < 6; i++)
                Bulb(mesh, new(0.4f + i * 0.76f, Ridge - 0.5f - i * 0.68f, -HalfLength - 0.7f), Bulbs[i % Bulbs.Length],
                    0.16f);
        });

        // Frame, glass and bars lie 3 cm apart, one before the other, so that they do not fight
        // for the same depth.
        void Window(Vector3 centre, Vector3 facing) =>
            mesh.Use(Surfaces.Matt, Snow).Panel(centre + facing * 0.03f, facing, new(1.5f, 1.5f))
                .Use(BulbGlass, 0xF0A050).Panel(centre + facing * 0.06f, facing, new(1.2f, 1.2f))
                .Use(Surfaces.Matt, Timber).Panel(centre + facing * 0.09f, facing, new(0.1f, 1.2f))
                .Panel(centre + facing * 0.09f, facing, new(1.2f, 0.1f));
    }

    /// <summary>
    /// Turned in four sides from three points, which makes two small pyramids base to base: far
    /// cheaper than a sphere, with so many of them.
    /// </summary>
    private static void Bulb(MeshBuilder mesh, Vector3 centre, uint colour, float radius) =>
        mesh.Use(BulbGlass, colour).Lathe(centre, [new(0, -radius), new(radius, 0), new(0, radius)], 4);
}
