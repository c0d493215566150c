namespace Headway.Content;

/// <summary>A convex outline projected straight through a <see cref="Sheet"/>, to cut it.</summary>
public sealed class Stencil
{
    private readonly Vector3 across;

    private Stencil(Vector3 across, IReadOnlyList<Vector2> outline)
    {
        this.across = across;
        var corners = Outlines.Clockwise(outline);

        // Longest edges first: they take off most of a facet in whole pieces, and leave only scraps to the short ones.
        Sides =
        [
            .. corners.Select((from, i) => (From: from, Run: corners[(i + 1) % corners.Length] - from))
                .Where(edge => edge.Run.LengthSquared() > 1e-10f)
                .OrderByDescending(edge => edge.Run.LengthSquared())
                .Select(edge => Side(edge.From, Vector2.Normalize(new Vector2(edge.Run.Y, -edge.Run.X)))),
        ];
    }

    /// <summary>One plane for each edge, facing into the outline.</summary>
    public Plane[] Sides { get; }

    /// <summary>An outline in (x, y), which cuts along z.</summary>
    public static Stencil FromFront(IReadOnlyList<Vector2> outline) => new(Vector3.UnitX, outline);

    /// <summary>An outline in (z, y), which cuts along x.</summary>
    public static Stencil FromSide(IReadOnlyList<Vector2> outline) => new(Vector3.UnitZ, outline);

    private Plane Side(Vector2 through, Vector2 inward) =>
        new(across * inward.X + Vector3.UnitY * inward.Y, -Vector2.Dot(through, inward));
}
