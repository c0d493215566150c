namespace Headway.Content;

/// <summary>The shapes that halls are made of.</summary>
internal static class HallShapes
{
    /// <summary>A flat strip the length of the bay, which faces left of the way from one point to the other.</summary>
    public static MeshBuilder Ribbon(this MeshBuilder mesh, Vector2 from, Vector2 to) => mesh.Quad(
        new(from, 0f), new(to, 0f), new(to, StationSite.BayMetres), new(from, StationSite.BayMetres),
        new Vector3(from.Y - to.Y, to.X - from.X, 0f));

    /// <summary>A profile carried the length of the bay.</summary>
    public static MeshBuilder Moulding(this MeshBuilder mesh, params IReadOnlyList<Vector2> profile) =>
        mesh.Sweep(profile, 0f, StationSite.BayMetres);

    /// <summary>
    /// A wall at z = 0, facing -z, whose lower edge follows a path from left to right over its openings.
    /// </summary>
    public static MeshBuilder PiercedWall(
        this MeshBuilder mesh, IReadOnlyList<Vector2> lowerEdge, float bottom, float top, float courseMetres = 2f)
    {
        var courses = (int)MathF.Ceiling((top - bottom) / courseMetres);
        for (var i = 1; i < lowerEdge.Count; i++)
        {
            var (left, right) = (lowerEdge[i - 1], lowerEdge[i]);
            if (right.X <= left.X) continue;
            var steps = (int)MathF.Ceiling((right.X - left.X) / courseMetres);
            var before = Upright(left);
            for (var step = 1; step <= steps; step++)
            {
                var next = Upright(Vector2.Lerp(left, right, (float)step / steps));
                for (var course = 0; course < courses; course++)
                    mesh.AddQuad(before + course, before + course + 1, next + course + 1, next + course);
                before = next;
            }
        }
        return mesh;

        // Courses below the edge fold up onto it, so that neighbours always share their corners.
        int Upright(Vector2 foot)
        {
            var first = mesh.NextIndex;
            for (var course = 0; course <= courses; course++)
            {
                var y = MathF.Max(foot.Y, float.Lerp(bottom, top, (float)course / courses));
                mesh.AddVertex(new Vector3(foot.X, y, 0f), -Vector3.UnitZ);
            }
            return first;
        }
    }

    /// <summary>
    /// An opening from its left foot over its arch to its right foot; with no rise its head is level.
    /// </summary>
    public static Vector2[] Opening(float x, float halfWidth, float foot, float spring, float rise, int segments) =>
    [
        new(x - halfWidth, foot),
        .. Outlines.Arc(new Vector2(x, spring), new Vector2(halfWidth, rise), 180f, 0f, rise > 0f ? segments : 1),
        new(x + halfWidth, foot),
    ];

    /// <summary>The inside of an opening, through the thickness of its wall.</summary>
    public static MeshBuilder Reveal(this MeshBuilder mesh, IReadOnlyList<Vector2> opening, float fromZ, float toZ) =>
        mesh.Sweep([.. opening.Reverse()], fromZ, toZ);

    /// <summary>A raised frame round an opening in a wall at z = 0 that faces -z.</summary>
    public static MeshBuilder Architrave(
        this MeshBuilder mesh, IReadOnlyList<Vector2> opening, float width, float proud)
    {
        var outer = new Vector2[opening.Count];
        for (var i = 0; i < outer.Length; i++)
        {
            var before = Left(opening[Math.Max(i, 1)] - opening[Math.Max(i, 1) - 1]);
            var after = Left(opening[Math.Min(i + 1, outer.Length - 1)] - opening[Math.Min(i, outer.Length - 2)]);
            outer[i] = opening[i] + (before + after) * width / (1f + Vector2.Dot(before, after));
        }

        for (var i = 1; i < outer.Length; i++)
            mesh.Quad(new(outer[i - 1], -proud), new(outer[i], -proud), new(opening[i], -proud),
                new(opening[i - 1], -proud), -Vector3.UnitZ);

        // The sides of a frame as thin as a veneer would never show.
        return proud < 0.02f ? mesh : mesh.Sweep(outer, -proud, 0f).Reveal(opening, -proud, 0f);

        static Vector2 Left(Vector2 way) => Vector2.Normalize(new Vector2(-way.Y, way.X));
    }
}
