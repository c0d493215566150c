/*
 * Converts paths into geometry for TokenMint. Of flattens the curves into closed loops, and Orient
 * then turns the loops in place, which must happen before Outward is used for walls. Fill covers
 * the same loops with patches for the flat tops, and works whichever way they run. The loops must
 * not cross, which TokenFigures.Union provides for.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>Turns a flat shape into what a mesh is built from: loops of corners, and patches that fill them.</summary>
public static class Contours
{
    /// <summary>How far a loop may stray from the curve that it follows, in the shape's units.</summary>
    private const float Tolerance = 0.06f;

    /// <summary>
    /// Corners nearer than this to the one before are dropped, as so short an edge has no
    /// dependable direction.
    /// </summary>
    private const float ShortestEdge = 0.02f;
    private const int MostStepsPerCurve = 32;

    public static List<List<Vector2>> Of(SKPath path)
    {
        var loops = new List<List<Vector2>>();
        var points = new SKPoint[4];
        // Forced closing supplies the edge back to the start. The start is not added at Move, so
        // this edge is what brings it in, as the last corner: a square A B C D becomes B, C, D, A.
        using var verbs = path.CreateIterator(forceClose: true);
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            var (a, b, c, d) = (Point(0), Point(1), Point(2), Point(3));
            switch (verb)
            {
                case SKPathVerb.Move:
                    loops.Add([]);
                    break;
                case SKPathVerb.Line:
                    Add(b);
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    // A quadratic is a conic of weight 1, whose divisor is then 1.
                    var weight = verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1f;
                    Follow(t => Conic(a, b, c, weight, t), Bend(a, b, c));
                    break;
                case SKPathVerb.Cubic:
                    Follow(t => Cubic(a, b, c, d, t), 3 * MathF.Max(Bend(a, b, c), Bend(b, c, d)));
                    break;
            }
        }

        // Fewer than three corners enclose nothing, and Orient reads the first two without a
        // check.
        return loops.FindAll(loop => loop.Count >= 3);

        Vector2 Point(int index) => new(points[index].X, points[index].Y);

        void Add(Vector2 point)
        {
            if (loops[^1] is not [.., var last] || Vector2.Distance(last, point) > ShortestEdge) loops[^1].Add(point);
        }

        void Follow(Func<float, Vector2> curve, float bend)
        {
            // A quadratic cut into n steps strays by at most bend / 4n², which is solved here for
            // n. A bend of 20 gives 9.1, so 10 steps; a bend of 0 is raised to 1 step. A cubic can
            // stray three times as far for the same bend, hence the factor passed in above.
            var steps = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bend / (4 * Tolerance))), 1, MostStepsPerCurve);
            // Step 0 is left out, being the end of the piece before.
            for (var step = 1; step <= steps; step++) Add(curve((float)step / steps));
        }
    }

    /// <summary>Turns each loop, if need be, so that <see cref="Outward"/> leads out of the shape.</summary>
    public static void Orient(List<List<Vector2>> loops)
    {
        foreach (var loop in loops)
        {
            // An odd number of loops around it makes a loop a hole. In a ring with a dot in its
            // middle the counts are 0, 1 and 2: solid, hole, solid. Solids end up with a positive
            // signed area and holes with a negative one.
            var isHole = loops.Count(other => other != loop && Surrounds(other, (loop[0] + loop[1]) / 2)) % 2 == 1;
            if (Outlines.SignedArea(loop) > 0 == isHole) loop.Reverse();
        }
    }

    /// <summary>
    /// Turns the edge by a quarter: one running right, from (0, 0) to (10, 0), gives (0, -1), which
    /// is up. Equal points have no direction, and normalizing them would give NaN.
    /// </summary>
    public static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.UnitX : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// Covers the inside of loops that do not cross with trapezoids. It sweeps down the corners, and each trapezoid
    /// grows for as long as the same two edges face each other.
    /// </summary>
    public static IEnumerable<Vector2[]> Fill(List<List<Vector2>> loops)
    {
        var edges = loops.SelectMany(loop => loop.Select((corner, i) => new Edge(corner, loop[(i + 1) % loop.Count])))
            .ToList();
        var open = new Dictionary<(Edge Left, Edge Right), float>();
        foreach (var y in loops.SelectMany(loop => loop).Select(corner => corner.Y).Distinct().Order())
        {
            // The lower end is excluded, so an edge stops counting at the corner where the next
            // begins, and level edges never count, which At could not handle.
            var crossed = edges.FindAll(edge => edge.Top <= y && edge.Bottom > y);
            // Edges that meet in a corner at y have the same x there, so they are put in order a
            // little lower, before any of them ends. At the lowest corner nothing is crossed, and
            // Min would throw.
            var between = crossed.Count == 0 ? y : (y + crossed.Min(edge => edge.Bottom)) / 2;
            // From left to right, the inside lies between the first and second edge, the third and
            // fourth, and so on.
            var facing = crossed.OrderBy(edge => edge.At(between).X).Chunk(2).Select(two => (two[0], two[^1])).ToList();
            // Copied to a list because the loop removes entries. A square with a square hole gives
            // four patches: above the hole, left and right of it, and below.
            foreach (var (left, right) in open.Keys.Except(facing).ToList())
            {
                open.Remove((left, right), out var top);
                yield return [left.At(top), right.At(top), right.At(y), left.At(y)];
            }

            // A pair that is already open keeps its first top, so corners elsewhere at this height
            // do not split its trapezoid.
            foreach (var pair in facing) open.TryAdd(pair, y);
        }
    }

    private static bool Surrounds(List<Vector2> loop, Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < loop.Count; i++)
        {
            var edge = new Edge(loop[i], loop[(i + 1) % loop.Count]);
            // Counts the edges to the right of the point; each one flips the answer. A corner
            // level with the point counts for only one of two edges that pass through it.
            isInside ^= edge.Top <= point.Y && edge.Bottom > point.Y && edge.At(point.Y).X > point.X;
        }

        return isInside;
    }

    /// <summary>
    /// Half the second derivative of the quadratic: 0 if b lies midway between a and c.
    /// </summary>
    private static float Bend(Vector2 a, Vector2 b, Vector2 c) => (a - 2 * b + c).Length();

    private static Vector2 Conic(Vector2 a, Vector2 b, Vector2 c, float weight, float t)
    {
        var (first, middle, last) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return (a * first + b * middle + c * last) / (first + middle + last);
    }

    /// <summary>
    /// Blends the quadratics through the first three and the last three points, which gives the
    /// cubic exactly.
    /// </summary>
    private static Vector2 Cubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        Vector2.Lerp(Conic(a, b, c, 1, t), Conic(b, c, d, 1, t), t);

    /// <summary>
    /// Compared by value, which lets Fill recognise the same pair of edges from one height to the
    /// next.
    /// </summary>
    private readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public float Top { get; } = MathF.Min(From.Y, To.Y);
        public float Bottom { get; } = MathF.Max(From.Y, To.Y);

        /// <summary>
        /// Divides by the edge's height, so the edge must not be level.
        /// </summary>
        public Vector2 At(float y) => new(float.Lerp(From.X, To.X, (y - From.Y) / (To.Y - From.Y)), y);
    }
}
