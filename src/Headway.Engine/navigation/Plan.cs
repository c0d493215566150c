namespace Headway.Engine;

/// <summary>Geometry seen from above: heights are carried along but never decide.</summary>
internal static class Plan
{
    public static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    public static float Distance(Vector3 a, Vector3 b) => Flat(a - b).Length();

    /// <summary>Positive when the point lies to the right of the way from one place to another.</summary>
    public static float Side(Vector3 from, Vector3 to, Vector3 point) =>
        (to.Z - from.Z) * (point.X - from.X) - (to.X - from.X) * (point.Z - from.Z);

    public static Vector3 RightOf(Vector3 direction) => new(direction.Z, 0f, -direction.X);

    /// <summary>How far along a segment (0 to 1 within it) a point lies.</summary>
    public static float Along(Vector3 from, Vector3 to, Vector3 point)
    {
        var way = Flat(to - from);
        return Vector3.Dot(point - from, way) / MathF.Max(way.LengthSquared(), 1e-12f);
    }

    public static Vector3 NearestOnSegment(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Lerp(from, to, Math.Clamp(Along(from, to, point), 0f, 1f));

    /// <summary>Positive for corners that run clockwise, so that the inside is to the right of every edge.</summary>
    public static float Area(IReadOnlyList<Vector3> corners)
    {
        float twice = 0f;
        for (int i = 2; i < corners.Count; i++) twice += Side(corners[0], corners[i - 1], corners[i]);
        return twice / 2f;
    }
}
