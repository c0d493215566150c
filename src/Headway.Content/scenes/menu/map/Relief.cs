/*
 * Surveys the island once into a grid of heights, then answers questions about it and builds its
 * ground mesh. The constructor calls Survey for each sample, which combines ovals of land, bays,
 * harbours and mountain ranges with noise and flattens the ground under the cities. After that the
 * grid is only read, so ReliefPainting can sample it from many threads. The static helpers for
 * distance, woods and noise need no grid, and Countryside and the painter share them so that
 * trees, fields and paving agree.
 */
namespace Headway.Content;

/// <summary>The shape of the island on the map, in map units: x east, y north, and heights above the sea.</summary>
public sealed class Relief
{
    /// <summary>
    /// The painter makes one pixel per sample, so these also set the picture's size. A sample
    /// covers about 0.11 by 0.14 units.
    /// </summary>
    public const int Columns = 2048, Rows = 1024;
    public const float CityRadius = 12.5f;
    public const float CityLevel = 0.6f;

    public static readonly Vector2 Size = new(230, 140);

    /// <summary>From the mountains through Velgrad to the gulf, and down the east to Haiyun's shore.</summary>
    public static readonly Vector2[][] Rivers =
    [
        Winding([new(-25, 25), new(-20, 19), new(-21, 11), new(-15, 1), new(-7, -1), new(-1, -6),
            new(-2, -13), new(5, -28)]),
        Winding([new(40, 22), new(36, 14), new(39, 6), new(34, -4), new(37, -14), new(31, -36)]),
    ];

    /// <summary>The main line from Port Alder through Velgrad to Haiyun.</summary>
    public static readonly Vector2[] Railway = Winding(
        [new(-52, -12), new(-40, -6), new(-30, -7), new(-18, 4), new(2, 4), new(14, -3), new(30, -7),
            new(42, -14), new(52, -14)]);

    /// <summary>
    /// Divides both sides of the map evenly, into 184 and 112 cells; otherwise the last grid line
    /// would stop short of the rim.
    /// </summary>
    private const float MeshCell = 1.25f;
    private const float OpenSeaReach = 800;

    private static readonly Oval[] Land =
    [
        new(-6, 12, 66, 33), new(-55, -8, 25, 21), new(52, -6, 29, 25), new(34, 34, 30, 15), new(-30, -18, 16, 15),
        new(-18, -46, 7, 4), new(-3, -41, 4, 3), new(86, -32, 6, 4.5f), new(-86, 20, 8, 5), new(14, -47, 3, 2.5f),
        new(82, 26, 5, 4),
    ];

    private static readonly Oval[] Bays = [new(10, -30, 20, 16), new(-62, 24, 12, 9)];
    private static readonly Oval[] Ranges =
        [new(-22, 31, 34, 14), new(24, 30, 36, 16), new(19, 13, 13, 14), new(-42, 12, 12, 9)];

    /// <summary>Dug after the cities are levelled.</summary>
    private static readonly Oval[] Harbours = [new(-52, -27, 11, 9.5f), new(66, -27, 12, 9)];

    /// <summary>
    /// Row by row from the north. Negative values are depths, which the mesh flattens but the
    /// painter uses for the water's colour.
    /// </summary>
    private readonly float[] heights = new float[Columns * Rows];

    /// <summary>
    /// Each row writes only its own slots, so the rows need no lock.
    /// </summary>
    public Relief() => Parallel.For(0, Rows, row =>
    {
        for (var column = 0; column < Columns; column++) heights[row * Columns + column] = Survey(PlaceOf(column, row));
    });

    /// <summary>
    /// Haiyun is the default arm, so any further City value would get its centre too.
    /// </summary>
    public static Vector2 CentreOf(City city) => city switch
    {
        City.Velgrad => new(-10, 3),
        City.PortAlder => new(-54, -12),
        _ => new(55, -13),
    };

    /// <summary>
    /// Row 0 is the north edge, so y falls as rows grow: column 1024, row 512 is the map's middle,
    /// (0, 0).
    /// </summary>
    public static Vector2 PlaceOf(float column, float row) =>
        new Vector2(column / Columns - 0.5f, 0.5f - row / Rows) * Size;

    /// <summary>Noise whose largest blotches are about so many units across.</summary>
    public static float Blotches(Vector2 place, float across, int octaves, int seed) =>
        Noise.Fractal(place.X / Size.X, place.Y / Size.X, (int)(Size.X / across), octaves, seed);

    public static float ToNearestCity(Vector2 place) => MathF.Min(
        Vector2.Distance(place, CentreOf(City.Velgrad)),
        MathF.Min(Vector2.Distance(place, CentreOf(City.PortAlder)), Vector2.Distance(place, CentreOf(City.Haiyun))));

    public static float DistanceTo(Vector2[] path, Vector2 place)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var way = path[i] - path[i - 1];
            // Clamping keeps the nearest point on the leg, not on its endless line. The 1e-6
            // avoids dividing by zero when two points of the path coincide.
            var along = Maths.Clamp01(Vector2.Dot(place - path[i - 1], way) / MathF.Max(1e-6f, way.LengthSquared()));
            nearest = MathF.Min(nearest, Vector2.Distance(place, path[i - 1] + way * along));
        }

        return nearest;
    }

    public float HeightAt(int column, int row) =>
        heights[Math.Clamp(row, 0, Rows - 1) * Columns + Math.Clamp(column, 0, Columns - 1)];

    /// <summary>
    /// The reverse of PlaceOf, cut down to a whole sample without blending. Places off the map read
    /// the nearest edge sample, which the mesh's far outer vertices rely on.
    /// </summary>
    public float HeightAt(Vector2 place) =>
        HeightAt((int)((place.X / Size.X + 0.5f) * Columns), (int)((0.5f - place.Y / Size.Y) * Rows));

    /// <summary>How wooded a place is, from 0 to 1.</summary>
    public static float Woods(Vector2 place, float height) =>
        Noise.Step(0.5f, 0.56f, Blotches(place, 17, 3, seed: 5) + 0.1f * Noise.Step(1.2f, 2.6f, height))
        * Noise.Step(0.3f, 0.6f, height) * (1 - Noise.Step(3.8f, 5.2f, height))
        * Noise.Step(CityRadius, CityRadius + 3, ToNearestCity(place));

    /// <summary>The land and the sea around it, wearing a picture that has the light painted in.</summary>
    public Shape Ground(Texture picture) => Shape.Of(mesh =>
    {
        mesh.Use(new Material { Name = "relief", Texture = picture, IsUnlit = true });
        var (across, down) = (Lines(Size.X), Lines(Size.Y));
        foreach (var y in down)
        {
            foreach (var x in across)
            {
                // The clamp stops 0.92 units inside the east and west rims and 0.56 inside the
                // others, within the one unit that ReliefPainting.Sea paints as pure Deep. The
                // outer vertices thus stretch plain deep water to the horizon.
                var uv = Vector2.Clamp(new Vector2(x / Size.X + 0.5f, 0.5f - y / Size.Y), new(0.004f), new(0.996f));
                mesh.AddVertex(new Vector3(x, MathF.Max(0, HeightAt(new Vector2(x, y))), y), Vector3.UnitY, uv);
            }
        }

        for (var row = 1; row < down.Length; row++) AddRow(mesh, across, down, row);

        static float[] Lines(float span) =>
        [
            -OpenSeaReach, .. Enumerable.Range(0, (int)(span / MeshCell) + 1).Select(i => i * MeshCell - span / 2),
            OpenSeaReach,
        ];
    });

    // A run of cells that are all sea is one quad, but for the outermost, beyond which the picture does not go on.
    private void AddRow(MeshBuilder mesh, float[] across, float[] down, int row)
    {
        // Vertices were added row by row from the mesh's first, so the vertex at a given row and
        // column is row * across.Length + column.
        var (near, far) = ((row - 1) * across.Length, row * across.Length);
        // With 187 lines across, a row that is all sea takes five quads instead of 186: 0-1, 1-2,
        // 2-184, 184-185 and 185-186.
        for (int from = 0, to = 1; to < across.Length; from = to++)
        {
            while (from > 1 && to < across.Length - 3 && IsSea(from) && IsSea(to) && IsSea(to + 1)) to++;
            mesh.AddQuad(near + from, near + to, far + to, far + from);
        }

        // Checks both edges of the row, since a merged quad is flat and would cut off land on
        // either side.
        bool IsSea(int column) =>
            HeightAt(new Vector2(across[column], down[row - 1])) <= 0
                && HeightAt(new Vector2(across[column], down[row])) <= 0;
    }

    private static Vector2[] Winding(Vector2[] corners) => Outlines.Rounded(corners, 3.5f, segments: 4);

    private static float Survey(Vector2 place)
    {
        var toCity = ToNearestCity(place);
        var coast = Blotches(place, 22, 6, seed: 1) - 0.5f;
        // Positive is land, in rough units from the shore. The noise can move the coast by up to
        // 8.5 units.
        var inland = MathF.Min(Oval.Inside(Land, place), -Oval.Inside(Bays, place)) + coast * 17;
        // Puts land under each city whatever the ovals say: within 12 units of a centre this stays
        // positive even at the lowest noise. The harbours must be cut after it, or it would fill
        // them again.
        inland = MathF.Max(inland, CityRadius + 2 - toCity + coast * 5);
        inland = MathF.Min(inland, -Oval.Inside(Harbours, place) + coast * 2);
        // The sea bed falls by 1 for every 4 units offshore.
        if (inland <= 0) return inland * 0.25f;

        var hills = Noise.Step(0.35f, 0.8f, Blotches(place, 15, 4, seed: 2)) * 2.2f * Noise.Step(0, 9, inland);
        var massif = Noise.Step(-6, 12, Oval.Inside(Ranges, place)) * Noise.Step(0, 7, inland);
        var peaks = massif > 0 ? massif * Ridges(place) * 14 : 0;
        // Zero within the city's radius and full 8 units beyond, so hills and peaks never rise
        // under the buildings.
        var level = Noise.Step(CityRadius, CityRadius + 8, toCity);
        // The shore climbs to the city level over 1.5 units, and that level is also the base of
        // the plains.
        return MathF.Min(CityLevel, inland * 0.4f) + (hills + peaks) * level;
    }

    private static float Ridges(Vector2 place)
    {
        float sum = 0, weight = 0.6f, carried = 1;
        for (var (octave, cells) = (0, 19); octave < 5; octave++, cells *= 2, weight *= 0.5f)
        {
            // Each layer is turned, so that the noise's own grid does not show.
            place = new Vector2(place.X * 0.8f + place.Y * 0.6f, place.Y * 0.8f - place.X * 0.6f);
            // Folds the noise so that its middle value becomes a sharp crest: 0.5 gives 1, while 0
            // and 1 both give 0.
            var crest =
                1 - MathF.Abs(2 * Noise.Smooth(place.X / Size.X, place.Y / Size.X, cells, cells, octave + 40) - 1);
            sum += crest * crest * weight * carried;
            // The next, finer layer is strong on crests and down to 0.4 in hollows, which leaves
            // valleys smoother than ridges.
            carried = 0.4f + 0.6f * crest;
        }

        return sum;
    }

    private readonly record struct Oval(float X, float Y, float HalfWidth, float HalfDepth)
    {
        /// <summary>Roughly how far a place is inside the nearest of them; negative outside.</summary>
        public static float Inside(Oval[] ovals, Vector2 place)
        {
            var deepest = float.MinValue;
            foreach (var (x, y, halfWidth, halfDepth) in ovals)
            {
                var share = ((place - new Vector2(x, y)) / new Vector2(halfWidth, halfDepth)).Length();
                // At an oval's centre this is its smaller half-width, and on its rim 0. Taking the
                // deepest merges overlapping ovals into one shape.
                deepest = MathF.Max(deepest, (1 - share) * MathF.Min(halfWidth, halfDepth));
            }

            return deepest;
        }
    }
}
