namespace Headway.Content;

/// <summary>Flat outlines and profiles to build shapes from. Closed ones run clockwise.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int sides, Vector2 centre = default) =>
        Arc(centre, radius, 90, -270, sides)[..^1];

    /// <summary>An arc with both of its ends; 0 degrees is +x and 90 is +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int segments) =>
        Arc(centre, new Vector2(radius), fromDegrees, toDegrees, segments);

    public static Vector2[] Arc(Vector2 centre, Vector2 radii, float fromDegrees, float toDegrees, int segments)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var (sine, cosine) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / segments) / 180);
            points[i] = centre + new Vector2(cosine, sine) * radii;
        }
        return points;
    }

    public static Vector2[] Rectangle(Vector2 size, Vector2 centre = default)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return [centre + new Vector2(-x, y), centre + size / 2, centre + new Vector2(x, -y), centre - size / 2];
    }

    /// <summary>Starts with the top left corner; every corner has <paramref name="segments"/> + 1 points.</summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int segments = 3, Vector2 centre = default)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        var corners = Rectangle(size - new Vector2(radius * 2), centre);
        return [.. corners.SelectMany((corner, i) => Arc(corner, radius, 180 - i * 90, 90 - i * 90, segments))];
    }

    /// <summary>A path whose inner corners are replaced by curves that start a distance before them.</summary>
    public static Vector3[] Rounded(IReadOnlyList<Vector3> path, float distance, int segments = 3)
    {
        var rounded = new List<Vector3> { path[0] };
        for (var i = 1; i + 1 < path.Count; i++)
        {
            var (corner, start, end) = (path[i], Toward(path[i], path[i - 1]), Toward(path[i], path[i + 1]));
            for (var step = 0; step <= segments; step++)
            {
                var t = (float)step / segments;
                rounded.Add(Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));
            }
        }
        rounded.Add(path[^1]);
        return [.. rounded];

        Vector3 Toward(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, MathF.Min(0.49f, distance / Vector3.Distance(from, to)));
    }

    public static Vector2[] Rounded(IReadOnlyList<Vector2> path, float distance, int segments = 3) =>
        Array.ConvertAll(
            Rounded([.. path.Select(point => new Vector3(point, 0))], distance, segments),
            point => new Vector2(point.X, point.Y));

    /// <summary>Half a profile followed by its reflection in the y axis, drawn on in the same direction.</summary>
    public static Vector2[] Mirrored(IReadOnlyList<Vector2> half) =>
        [.. half, .. half.Reverse().Skip(half[^1].X == 0 ? 1 : 0).Select(point => point with { X = -point.X })];

    public static Vector2[] Clockwise(IReadOnlyList<Vector2> outline) =>
        SignedArea(outline) <= 0 ? [.. outline] : [.. outline.Reverse()];

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 1; i + 1 < outline.Count; i++) twice += Turn(outline[0], outline[i], outline[i + 1]);
        return twice / 2;
    }

    /// <summary>Cuts an outline that does not cross itself into triangles, by clipping one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        if (SignedArea(outline) < 0) left.Reverse();
        var triangles = new List<(int, int, int)>(left.Count);
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var isEar = IsEar(outline[a], outline[b], outline[c]);

            // A whole lap without an ear leaves only points in a line, which cover nothing.
            if (isEar || ++misses > left.Count)
            {
                if (isEar) triangles.Add((a, b, c));
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                at++;
            }
        }
        return triangles;

        bool IsEar(Vector2 a, Vector2 b, Vector2 c)
        {
            if (Turn(a, b, c) <= 0) return false;
            foreach (var index in left)
            {
                var p = outline[index];
                if (p == a || p == b || p == c) continue;
                if (Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0) return false;
            }
            return true;
        }
    }

    /// <summary>Positive when the way from a through b to c turns left.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
