namespace Headway.Content;

/// <summary>
/// Where a line's stations lie on its scheme, in units from the scheme's middle. As on any metro map, the strokes run
/// level, upright or at 45 degrees; the line steps up or down where the real one bends left or right.
/// </summary>
public sealed class SchemePlan
{
    private const float HalfLength = 310;
    private const float StepHeight = 52;
    private const int MostSteps = 1;
    private const float LeastBendDegrees = 4;
    private const float SpurLength = 44;
    private static readonly Vector2 RingHalfSize = new(320, 92);
    private const float RingCorner = 56;

    public SchemePlan(LineFile line)
    {
        if (line.IsCircle) LayRing(line);
        else LayOpenLine(line);
    }

    /// <summary>Each station's place, and the side (1 above, -1 below) that is free for its name.</summary>
    public List<(Vector2 Place, int Side)> Stops { get; } = [];

    public List<(Vector2 From, Vector2 To, bool IsOutdoors)> Strokes { get; } = [];

    public Vector2 Depot { get; private set; }

    public float NameWidth { get; private set; } = 140;

    private static bool IsOutdoors(IReadOnlyList<Stretch> way) =>
        way.Sum(stretch => stretch.Kind == StretchKind.Tunnel ? -stretch.Metres : stretch.Metres) > 0;

    private void LayOpenLine(LineFile line)
    {
        var pitch = 2 * HalfLength / Math.Max(1, line.Stations.Count - 1);
        var levels = new List<int> { 0 };
        foreach (var station in line.Stations.Skip(1))
        {
            var turn = station.Approach.Sum(stretch => stretch.TurnDegrees);
            var step = MathF.Abs(turn) < LeastBendDegrees ? 0 : -MathF.Sign(turn);
            levels.Add(Math.Clamp(levels[^1] + step, -MostSteps, MostSteps));
        }

        var middle = (levels.Min() + levels.Max()) / 2f;
        for (var i = 0; i < levels.Count; i++)
        {
            var place = new Vector2(-HalfLength + 12 + i * pitch, (levels[i] - middle) * StepHeight);
            if (i > 0) Join(Stops[^1].Place, place, IsOutdoors(line.Stations[i].Approach));
            // A name goes on the side that the line does not leave toward, or else opposite the name before.
            var peak = 2 * levels[i] - levels[Math.Max(0, i - 1)] - levels[Math.Min(levels.Count - 1, i + 1)];
            Stops.Add((place, peak != 0 ? Math.Sign(peak) : i == 0 ? 1 : -Stops[^1].Side));
        }

        (Depot, NameWidth) = (Stops[0].Place - new Vector2(1, Stops[0].Side) * SpurLength, MathF.Min(NameWidth, pitch));
    }

    private void Join(Vector2 from, Vector2 to, bool isOutdoors)
    {
        var run = new Vector2((to.X - from.X - MathF.Abs(to.Y - from.Y)) / 2, 0);
        if (from.Y == to.Y) AddPath(isOutdoors, from, to);
        else AddPath(isOutdoors, from, from + run, to - run, to);
    }

    // Clockwise: along the top, round the right end, back along the bottom.
    private void LayRing(LineFile line)
    {
        var count = line.Stations.Count;
        var above = (count + 1) / 2;
        var reach = RingHalfSize.X - RingCorner - 44;
        for (var i = 0; i < count; i++)
        {
            var (side, inRow, place) = i < above ? (1, above, i) : (-1, count - above, i - above);
            var share = inRow == 1 ? 0 : 2f * place / (inRow - 1) - 1;
            Stops.Add((new Vector2(share * reach, RingHalfSize.Y) * side, side));
        }

        for (var i = 0; i < count; i++)
        {
            var (from, to) = (Stops[i], Stops[(i + 1) % count]);
            var isOutdoors = IsOutdoors(i + 1 < count ? line.Stations[i + 1].Approach : line.Closing);
            if (from.Side == to.Side) AddPath(isOutdoors, from.Place, to.Place);
            else AddPath(isOutdoors, [from.Place, .. RingEnd(from.Side), to.Place]);
        }

        Depot = Stops[0].Place + new Vector2(SpurLength, -SpurLength);
    }

    private static Vector2[] RingEnd(int side)
    {
        var (x, y) = (RingHalfSize.X * side, RingHalfSize.Y * side);
        var cut = RingCorner * side;
        return [new(x - cut, y), new(x, y - cut), new(x, cut - y), new(x - cut, -y)];
    }

    private void AddPath(bool isOutdoors, params Vector2[] points) =>
        Strokes.AddRange(points.Zip(points.Skip(1), (from, to) => (from, to, isOutdoors)));
}
