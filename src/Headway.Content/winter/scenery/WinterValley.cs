/*
 * Builds the valley as a row of stretches, side by side in parallel, and sets the dusk sky when
 * the finished node is enabled. A stretch lays its ground, tracks, props and trees in
 * BuildStretch, with its own random numbers, prop mesh and list of clearings. Ground is the common
 * source of height: terrain, lanterns, houses and trees ask it, so they agree with one another and
 * across borders. Furnish must run before Forest, which keeps trees away from the clearings it
 * records.
 */
using static Headway.Content.WinterCourse;

namespace Headway.Content;

/// <summary>
/// The winter run's scenery: snow, forest and mountains at dusk, built in stretches along the course.
/// </summary>
internal sealed class WinterValley
{
    private const float StretchMetres = 96f;
    /// <summary>
    /// Five whole stretches, 480 m, before the course's zero, and up to as many past its end.
    /// </summary>
    private const float BeyondEndsMetres = 5 * StretchMetres;
    private const float GroundLevel = -0.34f;
    private const float LanternSpacing = 32f, LanternReach = 15f;
    private const float DetailMetres = 260f, ForestMetres = 480f;

    private static readonly Colour Timber = Colour.Hex(0x66564E), Snow = Colour.Hex(0xD8DCEA);

    private static readonly Sky Dusk = new()
    {
        Overhead = Colour.Hex(0x14225A),
        Horizon = Colour.Hex(0x8C86BC),
        Ambient = Colour.Hex(0x7C8CC4),
        SunColour = Colour.Hex(0xFFB8A0),
        SunStrength = 0.34f,
        Clouds = 0.22f,
        Stars = 0.7f,
    };

    /// <summary>The ground's vertices, in metres from the middle track: close together where the tracks run.</summary>
    private static readonly float[] Across =
        Mirrored([2.6f, 6, 10, 14, 18, 22, 26, 31, 38, 48, 62, 80, 105, 135, 170, 210, 255, 305, 370]);

    private static readonly Material Snowfield = Surfaces.Tiled("snowfield", Patterns.Grey(256, (u, v) =>
        0.84f + 0.11f * Noise.Fractal(u, v, 4, 4) + 0.05f * Noise.Hash((int)(u * 256), (int)(v * 256))), metres: 11f);

    private static readonly Material SnowyFoliage =
        OutdoorSurfaces.Foliage.Copy(snowy => (snowy.Snow, snowy.Colour) = (0.45f, Colour.Hex(0xE4FFF0)));

    private static readonly Material Chequers = Surfaces.Sign(512, 64, canvas =>
    {
        canvas.Fill(Colour.White);
        // One black square per column, 22 wide, in the upper and lower row by turns: i = 2 gives x
        // 22 and y 32. The 24 columns come to 528, a little past the canvas, so no white strip is
        // left.
        for (var i = 0; i < 48; i += 2) canvas.Rectangle(i / 2 * 22, i / 2 % 2 * 32, 22, 32, Colour.Black);
    }, glow: 0.7f);

    private readonly float from;
    private readonly Random random;
    private readonly MeshBuilder props = new();
    private readonly List<Vector3> clearings = [];
    private readonly Node node = new("stretch");

    /// <summary>
    /// Seeded by its place, so a stretch comes out the same on each run, whatever the order in
    /// which threads build them.
    /// </summary>
    private WinterValley(float from) => (this.from, random) = (from, new Random((int)from));

    private float To => from + StretchMetres;

    public static Node Build()
    {
        // The cast drops an unfinished stretch, so the scenery may end up to 96 m short of the
        // full 480 m past the end.
        var count = (int)((EndZ + 2 * BeyondEndsMetres) / StretchMetres);
        var stretches = new Node[count];
        // Each pass writes its own slot and works on its own instance, so no lock is needed. Code
        // called from BuildStretch must not change shared state.
        Parallel.For(0, count,
            i => stretches[i] = new WinterValley(i * StretchMetres - BeyondEndsMetres).BuildStretch());
        // The atmosphere is shared by the whole game, so it is set when the valley is enabled and
        // not while it is built.
        return new Node("valley").With(stretches).With(new CustomEnableEvent { onEnable = SetAtmosphere });
    }

    private static void SetAtmosphere()
    {
        Atmosphere.Reset();
        Atmosphere.Show(Dusk);
        (Atmosphere.FogColour, Atmosphere.Haze) = (Dusk.Horizon, 0.0021f);
        Atmosphere.SunDirection = new Vector3(-0.8f, -0.35f, 0.3f);
    }

    /// <summary>
    /// Needs rising positive values and gives a rising row: 2.6 and 6 become -6, -2.6, 2.6, 6.
    /// Terrain joins neighbours in this order.
    /// </summary>
    private static float[] Mirrored(float[] half) => [.. half.Reverse().Select(x => -x), .. half];

    /// <summary>Level where the tracks run, then rolling, then rising to mountains.</summary>
    private static Vector3 Ground(float z, float right)
    {
        // Negative up to 8 m beyond the outermost track, which is where the ground stays level. It
        // widens as the lanes spread.
        var outside = MathF.Abs(right) - Spread(z) - 8f;
        var (u, v) = (right / 4000f + 0.5f, (z + 1000f) / 6000f);
        var rolling = Noise.Step(0f, 26f, outside) * (0.4f + 6f * Noise.Smooth(u, v, 110, 150));
        // Folds the noise about its middle, so crests come out sharp: 0.5 gives 1, while 0.3 and
        // 0.7 both give 0.6.
        var ridges = 1f - MathF.Abs(2f * Noise.Fractal(u, v, 22, 3) - 1f);
        var mountains = Noise.Step(45f, 300f, MathF.Abs(right))
            * (15f + 150f * ridges * ridges * Noise.Smooth(u, v, 16, 22, seed: 3));
        return Beside(z, right) + Vector3.UnitY * (GroundLevel + rolling + mountains);
    }

    /// <summary>The lanterns stand on alternate sides, outside the outermost track.</summary>
    private static Vector3 LanternFoot(int index)
    {
        // Even indices stand on the negative side, odd ones on the positive, and this holds for
        // negative indices too.
        var z = index * LanternSpacing;
        return Ground(z, (index % 2 == 0 ? -1 : 1) * (Spread(z) + 7.2f));
    }

    private static Vertex LampLit(Vertex vertex)
    {
        // Looking at the nearest lantern is enough, as its reach of 15 m is less than half the 32
        // m spacing. Its index counts along the whole course, so light crosses from one stretch to
        // the next without a seam.
        var nearest = (int)MathF.Round(vertex.Position.Z / LanternSpacing);
        var metres = Vector3.Distance(vertex.Position, LanternFoot(nearest) + Vector3.UnitY * 2f);
        // Fades with the square: halfway out, at 7.5 m, a quarter is left. Without the floor at
        // zero, squaring would turn the negative values further out into growing light.
        var strength = MathF.Pow(MathF.Max(0f, 1f - metres / LanternReach), 2f);
        return vertex with { Light = vertex.Light + new Vector3(1.1f, 0.6f, 0.16f) * strength };
    }

    /// <summary>Whether a tree would stand in something, or between it and the oncoming train.</summary>
    private static bool Hides(Vector3 tree, Vector3 place) =>
        Vector3.Distance(tree, place) < 10f
        || Vector3.Distance(tree, Vector3.Lerp(place, At(place.Z - 45f, 0), 0.3f)) < 9f;

    /// <summary>
    /// No spread means the three lanes coincide, so one is enough.
    /// </summary>
    private static IEnumerable<int> LanesAt(float z) => Spread(z) > 0 ? [-1, 0, 1] : [0];

    private Node BuildStretch()
    {
        Shape.Of(mesh => Terrain(mesh, step: 4f))
            .AttachTo(node, isStatic: true, farthest: DetailMetres / 3, rangeBounds: Reach());
        // Takes over from the fine ground at the same distance. Both get the same bounds to
        // measure from, or there would be a gap or an overlap between them.
        Shape.Of(mesh => Terrain(mesh, step: 16f)).AttachTo(node, isStatic: true, DetailMetres / 3, 1000f, Reach());
        Shape.Of(Tracks).AttachTo(node, isStatic: true, farthest: ForestMetres);
        // Fills props and clearings, so it comes before the props are built and the forest is
        // planted. Sleepers, houses and trees draw on the same random numbers, so a changed number
        // of draws moves what follows.
        Furnish();
        props.Adjust(LampLit).Build().AttachTo(node, isStatic: true, farthest: DetailMetres);
        new Shape([.. Shape.Of(Forest).Pieces.Select(piece => piece with { Material = SnowyFoliage })])
            .AttachTo(node, isStatic: true, farthest: ForestMetres);
        return node;
    }

    /// <summary>
    /// Covers the strip near the tracks, not the full ground, which runs to 370 m on either side.
    /// </summary>
    private Bounds Reach() => new(new Vector3(-100, -20, from), new Vector3(100, 30, To));

    private void Terrain(MeshBuilder mesh, float step)
    {
        mesh.Use(Snowfield, Colour.White);
        var rows = (int)(StretchMetres / step);
        // One row more than there are steps, so the last row lies on the next stretch's first.
        // Those two border rows are not lowered in the coarse ground, so that stretches still
        // meet.
        for (var row = 0; row <= rows; row++)
        {
            foreach (var (column, right) in Across.Index())
            {
                var z = from + row * step;
                var point = Ground(z, right);
                // Taken from the height function, not from the mesh, so shading matches across
                // borders and between fine and coarse ground.
                var normal =
                    Vector3.Normalize(Vector3.Cross(Ground(z + 3f, right) - point, Ground(z, right + 3f) - point));

                // The coarse ground cuts corners, and must not rise through the track in a dip.
                point.Y -= step > 4f && row > 0 && row < rows ? 0.15f : 0f;
                var index = mesh.AddVertex(point, normal, new Vector2(point.X, point.Z));
                // Vertices are numbered row by row, so the one behind is a full row of 38 back:
                // vertex 39 joins 38, 0 and 1. The first row and column have nothing to join.
                if (row > 0 && column > 0)
                    mesh.AddQuad(index, index - 1, index - 1 - Across.Length, index - Across.Length);
            }
        }

        mesh.Adjust(LampLit);
    }

    private void Tracks(MeshBuilder mesh)
    {
        const float Step = 4f;
        Vector2[] rail = [new(-0.05f, -0.2f), new(-0.04f, 0f), new(0.04f, 0f), new(0.05f, -0.2f)];
        for (var lane = -1; lane <= 1; lane++)
        {
            // A side lane also keeps the place one step outside its spread, where it still lies on
            // the middle track, so its rails grow out of that track.
            var places = Enumerable.Range(0, (int)(StretchMetres / Step) + 1).Select(i => from + i * Step)
                .Where(z => lane == 0 || Spread(z - Step) + Spread(z + Step) > 0).ToList();
            // A sweep needs two ends, and the code below reads the first and last place.
            if (places.Count < 2) continue;

            var poses = places.ConvertAll(z => PoseAt(z, lane));
            mesh.Use(Surfaces.Satin, 0x4A4650);
            foreach (var side in (float[])[-1, 1])
                mesh.Sweep(rail, poses.ConvertAll(pose => pose.Moved(side * PermanentWay.RailX, 0).Matrix));
            // Stops before the last place, where the next stretch starts its own sleepers.
            for (var z = places[0]; z < places[^1]; z += 0.8f) Sleeper(z, lane);
        }

        mesh.Adjust(LampLit);

        // Half buried, each by its own amount. Where routes part they overlap, so each lane lies at its own height.
        void Sleeper(float z, int lane) =>
            mesh.Use(Surfaces.Matt, Colour.Lerp(Timber, Snow, 0.2f + random.NextSingle() * 0.45f)).Quad(
                Corner(z, lane, -1, -1), Corner(z, lane, 1, -1), Corner(z, lane, 1, 1), Corner(z, lane, -1, 1),
                Vector3.UnitY);

        static Vector3 Corner(float z, int lane, float right, float ahead) =>
            PoseAt(z, lane).At(right * 1.25f, -0.2f + lane * 0.012f, ahead * 0.14f);
    }

    private void Furnish()
    {
        // A lantern on a border belongs to the later stretch: from 96 to 192 gives indices 3, 4
        // and 5.
        for (var index = (int)MathF.Ceiling(from / LanternSpacing); index * LanternSpacing < To; index++)
        {
            using (props.At(LanternFoot(index))) WinterProps.Lantern(props);
            node.AddChild("halo", LanternFoot(index) + Vector3.UnitY * WinterProps.LanternHeight).Add(new Flare
            {
                Colour = Colour.Hex(WinterProps.Warm),
                Size = 4.5f,
                Strength = 0.45f,
                FarthestMetres = DetailMetres,
            });
        }

        // Each stretch offers all the landmarks of the course, and Span builds those that fall
        // within it.
        Span(StartLightsZ, 0, () => WinterProps.Gantry(props));
        Span(FinishZ, 0, () => WinterProps.Gantry(props, Chequers));
        foreach (var (junction, routes) in Junctions.Index())
        {
            var z = JunctionZ(junction);
            Span(z, 0, () => WinterProps.Gantry(props));
            // Turns the position among the routes, 0 to 2, into a lane, -1 to 1. The routes must
            // include the presents, since a failed search would give lane -2.
            var presentsLane = Array.IndexOf(routes, WinterRoute.Presents) - 1;
            for (var i = 0; i < PresentMetres.Length; i++)
            {
                Span(z + PresentMetres[i] + 15f, presentsLane, () => WinterProps.LightArch(props, firstColour: null));
                Span(z + BranchMetres + 20f + i * 12f, 0, () => WinterProps.LightArch(props, i));
            }
        }

        // Houses stand close before the start, near the finish, and where the stretch's middle is
        // outside the junctions.
        var isVillage = from < StretchMetres || To > FinishZ - StretchMetres
            || JunctionAt(from + StretchMetres / 2) < 0;
        // A village stretch gets eight places, 8 m to 92 m in, and any other gets three.
        for (var z = from + 8f; z < To; z += isVillage ? 12f : 30f) Dwelling(z, isVillage);
    }

    private void Span(float z, int lane, Action build)
    {
        // The start counts and the end does not, so a landmark on a border is built once.
        if (z < from || z >= To) return;
        var pose = PoseAt(z, lane);
        // Flattening the direction keeps gantries and arches upright where the track climbs.
        using (props.Along(pose.Position, pose.Forward with { Y = 0 })) build();
    }

    /// <summary>A house, a dressed fir or a snowman, on each side by turns.</summary>
    private void Dwelling(float z, bool isVillage)
    {
        // The list grows by one per call, so its count serves as the turn.
        var side = clearings.Count % 2 == 0 ? -1 : 1;
        // 0 is a fir, 1 a snowman and the rest cabins: four chances in six in a village, one in
        // three elsewhere.
        var kind = random.Next(isVillage ? 6 : 3);
        var foot = Ground(z, side * (Spread(z) + (kind > 1 ? 18f : 12f) + random.NextSingle() * 4f));
        clearings.Add(foot);
        using var placed = props.At(foot, yaw: side * (20f + random.NextSingle() * 30f));
        if (kind == 0)
        {
            WinterProps.DressedFir(props, 9f + random.NextSingle() * 5f);
            // Placed within the fir's own position and turn, so the parcel stays by its foot.
            using (props.At(new Vector3(1f, 0, -4f), yaw: 30f)) WinterProps.Parcel(props, 1.3f, WinterProps.Red);
        }
        else if (kind == 1)
        {
            WinterProps.Snowman(props);
        }
        else
        {
            WinterProps.Cabin(props, random.Next(4));
        }
    }

    private void Forest(MeshBuilder mesh)
    {
        const int Tries = 300;
        // These are tries, not trees: a spot that is refused is not replaced.
        for (var i = 0; i < Tries; i++)
        {
            var z = from + random.NextSingle() * StretchMetres;
            // Picks a side, then a distance of 8 to 158 m that favours the track: a draw of 0.5
            // gives about 48 m, so half the tries fall nearer than that.
            var right = (random.Next(2) * 2 - 1) * (8f + 150f * MathF.Pow(random.NextSingle(), 1.9f));
            // Sunk half a metre, so the trunk does not hover on a slope.
            var foot = Ground(z, right) - Vector3.UnitY * 0.5f;
            var isOnTheLine = LanesAt(z).Any(lane => MathF.Abs(right - lane * Spread(z)) < 10f);
            if (isOnTheLine || clearings.Exists(place => Hides(foot, place))) continue;
            Tree.Grown(foot, TreeKind.Spruce, random.NextSingle()).Build(mesh);
        }
    }
}
