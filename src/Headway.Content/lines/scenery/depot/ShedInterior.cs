/*
 * Fills the shed with its fittings, all in the depot's frame, and gives the lamps' light and the
 * walkers' obstacles to go with them. LampPlaces feeds both the lamps that are built and Lights,
 * which DepotModel bakes from, so the two agree. Build lays the small things first, then sets a
 * cell one bay long for the platform, roads and crane. Most parts are described once, from a local
 * origin, and then placed, mirrored or turned.
 */
namespace Headway.Content;

/// <summary>What is inside a depot's shed: trusses, lamps, roads, markings, buffer stops and stores.</summary>
internal static class ShedInterior
{
    private const float HalfWidth = DepotLayout.ShedHalfWidth;
    private const float HalfLength = DepotLayout.ShedHalfLength;
    private const float Floor = DepotLayout.FloorLevel;
    private const float LampHeight = 6.6f;
    private const int StoreBays = DepotShed.Bays - 4;
    /// <summary>
    /// With 12 of 16 bays this comes to half of HalfLength, on the +z side of the middle.
    /// </summary>
    private const float StoresEnd = StoreBays * DepotShed.BayMetres - HalfLength;
    /// <summary>
    /// Shared by InspectionPlatform and Obstacles, so that walkers go round the gantry where it is
    /// built.
    /// </summary>
    private const float GantryBack = -30f, GantryFront = 50f, GantryHalfWidth = 0.75f;

    private static readonly Colour Steel = Colour.Hex(0x566672);
    private static readonly Colour SafetyYellow = Colour.Hex(0xDDB02C);
    private static readonly Colour LampWhite = Colour.Hex(0xFFF1DA);
    private static readonly Material Sleepers = new()
    {
        Name = "sunk sleepers",
        Texture =
            Patterns.Grey(128, (u, v) => (v * 4f % 1f < 0.42f ? 0.85f : 0.5f) + 0.25f * Noise.Fractal(u, v, 4) - 0.1f),
        UvScale = new Vector2(1f / 2.4f),
        IsDecal = true,
    };

    /// <summary>
    /// Half an outline, turned about the axis by Lathe: the side, then the lid in to the middle.
    /// There is no bottom, as the drum stands on the floor.
    /// </summary>
    private static readonly Vector2[] Drum = [new(0.3f, 0f), new(0.3f, 0.9f), new(0f, 0.9f)];
    /// <summary>
    /// The middles of the three gaps between the four roads, which lie at half and one and a half
    /// spacings either side.
    /// </summary>
    private static readonly float[] Aisles = [-DepotLayout.RoadSpacing, 0f, DepotLayout.RoadSpacing];

    public static IEnumerable<FixedLight> Lights =>
        LampPlaces.Select(place => FixedLight.Point(place - Vector3.UnitY * 0.5f, LampWhite, 0.95f, 16f));

    /// <summary>What a walker must go round: the posts and stores by the walls, and the gantry.</summary>
    public static IEnumerable<Patch> Obstacles =>
    [
        new(HalfWidth - 1.2f, -HalfLength, HalfWidth, StoresEnd),
        new(-HalfWidth, -HalfLength, 1.2f - HalfWidth, HalfLength),
        .. Enumerable.Range(StoreBays, DepotShed.Bays - StoreBays)
            .Select(bay => Patch.Around(HalfWidth, bay * DepotShed.BayMetres - HalfLength, 0.9f, 0.4f)),
        new(Aisles[0] - GantryHalfWidth, GantryBack, Aisles[0] + GantryHalfWidth, GantryFront + 1.7f),
    ];

    /// <summary>
    /// Even bays have two lamps over the outer aisles; odd ones have three, over the middle aisle
    /// and near both walls. Sixteen bays make 40, and each adds a light to both of DepotModel's
    /// bakes.
    /// </summary>
    private static IEnumerable<Vector3> LampPlaces =>
        from bay in Enumerable.Range(0, DepotShed.Bays)
        from x in bay % 2 == 0 ? new[] { Aisles[0], Aisles[2] } : [Aisles[1], -11.8f, 11.8f]
        select new Vector3(x, LampHeight, (bay + 0.5f) * DepotShed.BayMetres - HalfLength);

    public static void Build(MeshBuilder mesh, DepotLayout depot)
    {
        // Trusses stand on the 15 borders between bays; the gables close the ends.
        for (var bay = 1; bay < DepotShed.Bays; bay++)
            using (mesh.At(0f, 0f, bay * DepotShed.BayMetres - HalfLength)) mesh.BothSides(() => HalfTruss(mesh));
        foreach (var place in LampPlaces) Lamp(mesh, place);
        StoresAlongWall(mesh, firstBay: 0);
        // The half turn brings the stores to the wall at -x, counted from the +z end. Starting at
        // bay 1 leaves the corner bay there empty.
        using (mesh.At(Vector3.Zero, yaw: 180f)) StoresAlongWall(mesh, firstBay: 1);
        BufferStops(mesh, depot);
        CabSteps.Build(mesh);

        // The long pieces below get corners a bay apart, so that the baked light can vary along
        // them. Set any earlier, it would apply to the small parts too.
        mesh.Cell = DepotShed.BayMetres;
        using (mesh.At(Aisles[0], Floor, 0f)) InspectionPlatform(mesh);
        foreach (var x in DepotShed.Roads)
            using (mesh.At(x, 0f, 0f)) Road(mesh);
        Crane(mesh);
    }

    private static void BufferStops(MeshBuilder mesh, DepotLayout depot)
    {
        var ends = depot.Sidings.Append(depot.In).Select(road => road.PoseAt(road.Length));
        // The other tracks meet their stops at their far ends, but the way out starts from its
        // stop, so its pose is reversed to face it.
        foreach (var end in ends.Append(depot.Out.PoseAt(0f).Reversed))
        {
            // Only the sign counts, so a stop stands square to the shed, facing one end or the
            // other.
            var yaw = Vector3.Dot(end.Forward, depot.Frame.Forward) > 0f ? 0f : 180f;
            using (mesh.At(depot.Frame.ToLocal(end.Position), yaw)) Lineside.BufferStop(mesh);
        }
    }

    private static void Crane(MeshBuilder mesh)
    {
        var runway = new Vector3(HalfWidth - 0.6f, 6.9f, 0f);
        // The bridge's underside, at 6.9, lies within the runways' depth of 6.7 to 7.1, so it
        // appears to rest on them.
        mesh.Use(Surfaces.Matt, SafetyYellow)
            .BothSides(() => mesh.Box(runway, new(0.35f, 0.4f, 2f * HalfLength), Faces.Left | Faces.Bottom))
            .Box(new(0f, 7.2f, 27f), new(2f * HalfWidth - 0.8f, 0.6f, 0.5f));
    }

    /// <summary>Along the wall at +x, stopping short of the office's door.</summary>
    private static void StoresAlongWall(MeshBuilder mesh, int firstBay)
    {
        for (var bay = firstBay; bay < StoreBays; bay++)
            using (mesh.At(HalfWidth - 0.6f, Floor, (bay + 0.5f) * DepotShed.BayMetres - HalfLength)) Stores(mesh, bay);
    }

    private static void Road(MeshBuilder mesh)
    {
        // Uses whichever material was chosen last, so Use must come first. The 4 mm above the
        // floor keep the two surfaces from flickering through each other.
        void Stripe(float from, float to) => mesh.Quad(
            new(from, Floor + 0.004f, -HalfLength), new(to, Floor + 0.004f, -HalfLength),
            new(to, Floor + 0.004f, HalfLength), new(from, Floor + 0.004f, HalfLength), Vector3.UnitY);

        PermanentWay.Rails(mesh, Detail.Middle, -HalfLength, HalfLength);
        mesh.Use(Sleepers, 0x6E675E);
        Stripe(-1.15f, 1.15f);
        mesh.Use(Surfaces.Marking, SafetyYellow).BothSides(() => Stripe(1.75f, 1.87f));
    }

    /// <summary>A railed steel walkway at the height of a car's floor, with steps at its front end.</summary>
    private static void InspectionPlatform(MeshBuilder mesh)
    {
        const float Back = GantryBack;
        const float Front = GantryFront;
        const float Deck = 1.25f;
        const float Side = GantryHalfWidth;
        const int Steps = 6;
        mesh.Use(Surfaces.WornPaint, Steel)
            .Block(new(-Side, Deck - 0.16f, Back), new(Side, Deck, Front), Faces.NoBottom);
        // Five treads; the sixth step down is the floor. The first is at 1.25 * 5 / 6 = 1.04 m and
        // the last at 0.21 m.
        for (var step = 1; step < Steps; step++)
            mesh.Box(new(0f, Deck * (Steps - step) / Steps, Front + 0.28f * step - 0.14f),
                new(2f * Side, 0.06f, 0.28f));
        mesh.Use(Surfaces.Matt, SafetyYellow).BothSides(() =>
        {
            // The posts land on both ends because the 80 m length divides by 4, which makes 21 a
            // side. Another length could leave the front without one.
            for (var z = Back; z <= Front; z += 4f)
                mesh.Box(new(Side, (Deck + 1f) / 2f, z), new(0.06f, Deck + 1f, 0.06f), Faces.Sides);
            // The steps end 1.68 m beyond the deck. Obstacles allows 1.7 m, so it must grow if
            // steps are added.
            var foot = new Vector3(Side, 0f, Front + 0.28f * Steps);
            // Height 0 gives the sloping beam beside the treads, and 1 the handrail above it.
            foreach (var height in (ReadOnlySpan<float>)[0f, 1f])
                mesh.Beam(new(Side, Deck + height, Front), foot with { Y = height }, 0.05f, 0.06f, Faces.NoEnds);
            mesh.Beam(foot, foot with { Y = 1f }, 0.06f, 0.06f, Faces.NoEnds)
                .Block(new(Side - 0.025f, Deck + 0.97f, Back), new(Side + 0.025f, Deck + 1.03f, Front), Faces.NoEnds);
        });
    }

    private static void HalfTruss(MeshBuilder mesh)
    {
        const int Panels = 4;
        const Faces Flanks = Faces.Left | Faces.Right;
        const float Tie = DepotShed.Eaves - 0.15f;
        // The upper chord falls from just under the ridge to meet the level tie at the wall.
        Vector3 Top(float share) => new(HalfWidth * share, float.Lerp(DepotShed.Ridge - 0.15f, Tie, share), 0f);
        Vector3 Bottom(float share) => new(HalfWidth * share, Tie, 0f);

        mesh.Use(Surfaces.Matt, Steel)
            .Beam(Top(0f), Top(1f), 0.18f, 0.26f, Faces.NoEnds).Beam(Bottom(0f), Bottom(1f), 0.18f, 0.18f, Faces.NoEnds)
            .Block(new(HalfWidth - 0.45f, Floor, -0.2f), new(HalfWidth, Tie, 0.2f), Faces.Sides & ~Faces.Right);
        // A zigzag from the ridge: Top(0), Bottom(0.125), Top(0.25) and so on to Top(0.75). The
        // last panel stays open, as the chords close in there. The counter is a float so that the
        // divisions keep their fractions.
        for (var panel = 0f; panel < Panels - 1; panel++)
            mesh.Beam(Top(panel / Panels), Bottom((panel + 0.5f) / Panels), 0.1f, 0.11f, Flanks)
                .Beam(Bottom((panel + 0.5f) / Panels), Top((panel + 1f) / Panels), 0.1f, 0.11f, Flanks);
    }

    private static void Lamp(MeshBuilder mesh, Vector3 place)
    {
        // The ceiling's height over the lamp, on the slope DepotShed's roof follows, so the rod
        // ends there.
        var roof = float.Lerp(DepotShed.Ridge, DepotShed.Eaves, MathF.Abs(place.X) / HalfWidth);
        mesh.Use(Surfaces.Matt, Steel).Lathe(place, [new(0.42f, 0f), new(0.1f, 0.32f)], sides: 8)
            .Cylinder(place, place with { Y = roof }, 0.02f, sides: 3, caps: false);
        mesh.Use(Surfaces.Lamp, LampWhite).Disc(place, -Vector3.UnitY, 0.4f, sides: 8);
    }

    /// <summary>Lockers, a bench or drums, against the wall at +x.</summary>
    private static void Stores(MeshBuilder mesh, int pick)
    {
        // The pick is the bay's number, so the three kinds take turns along the wall. Here +x
        // leads to the wall, 0.6 m away.
        switch (pick % 3)
        {
            case 0:
                for (var i = -2; i <= 2; i++)
                    mesh.Use(Surfaces.WornPaint, i % 2 == 0 ? 0x557391u : 0x4C6884u)
                        .Box(new(0.25f, 0.95f, i * 0.62f), new(0.55f, 1.9f, 0.58f), Faces.NoBottom);
                break;
            case 1:
                mesh.Use(Surfaces.WornPaint, 0x9C7A4E).Box(new(0.1f, 0.9f, 0f), new(0.9f, 0.08f, 3f));
                // Tint changes only the colour, so the worn paint chosen above stays in use.
                mesh.Tint(0xA8352B).Box(new(0.15f, 0.43f, -1f), new(0.75f, 0.86f, 0.8f), Faces.Sides)
                    .Box(new(0.1f, 1.06f, 0.4f), new(0.28f, 0.24f, 0.55f), Faces.NoBottom);
                mesh.Tint(Steel).Box(new(0.15f, 0.43f, 1.3f), new(0.75f, 0.86f, 0.08f), Faces.Sides);
                break;
            default:
                // The middle drum, the red one, stands 0.3 m further out from the wall than its
                // neighbours.
                for (var i = 0; i < 3; i++)
                    mesh.Use(Surfaces.WornPaint, i == 1 ? 0xB8482Eu : 0x2F5E8Cu)
                        .Lathe(new(i % 2 * -0.3f, 0f, i * 0.66f), Drum, sides: 8);
                break;
        }
    }
}
