namespace Headway.Content;

/// <summary>How finely a figure is modelled.</summary>
internal enum Fineness { Far, Middle, Near }

/// <summary>A corner of a figure's skin, which follows one joint and, by a share, a second.</summary>
internal readonly record struct SkinPoint(
    Vector3 Position, Vector2 Uv, Joint Joint, Joint Second = default, float Share = 0);

/// <summary>Gathers the skin and the props of one figure into a single jointed mesh.</summary>
internal sealed class FigureMesh(Fineness detail)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly MeshBuilder props = new();

    public Fineness Detail => detail;

    /// <summary>Where the props take their colour from, before their tint.</summary>
    public Vector2 PlainUv { get; init; } = Swatch.Plain.Uv(0, 0);

    /// <summary>Rounds every skin off with twice the sides and a further ring between each two.</summary>
    public bool IsCloseUp { get; init; }

    public int By(int far, int middle, int near) =>
        detail == Fineness.Far ? far : detail == Fineness.Middle ? middle : near;

    /// <summary>The builder for a rigid part in one plain colour.</summary>
    public MeshBuilder Prop(Joint joint, Colour colour)
    {
        props.Bone = (int)joint;
        return props.Tint(colour);
    }

    /// <summary>
    /// Stretches a smooth skin over rings listed from the bottom up. A ring's points are asked for by how far round it
    /// they are: 0 at the front, 0.5 on the right, 1 and -1 at the back.
    /// </summary>
    public void Wrap<TRing>(
        IReadOnlyList<TRing> rings, int sides, Func<TRing, float, SkinPoint> pointAt, Colour? tint = null,
        float side = 1)
    {
        if (IsCloseUp) sides *= 2;
        var points = rings
            .Select(ring => Enumerable.Range(0, sides + 1).Select(i => pointAt(ring, 2f * i / sides - 1)).ToArray())
            .ToArray();
        if (IsCloseUp) points = Rounded(points);
        var mirror = new Vector3(side, 1, 1);
        var first = vertices.Count;
        for (var row = 0; row < points.Length; row++)
        {
            for (var column = 0; column <= sides; column++)
            {
                var point = points[row][column];
                var normal = NormalAt(points, row, column);
                vertices.Add(new Vertex(point.Position * mirror, normal * mirror, point.Uv, tint ?? Colour.White)
                {
                    Bone = (byte)point.Joint,
                    SecondBone = (byte)point.Second,
                    SecondBoneWeight = point.Share,
                });
                if (row == 0 || column == 0) continue;
                int here = first + row * (sides + 1) + column, below = here - sides - 1;
                AddTriangle(below - 1, below, here, side);
                AddTriangle(below - 1, here, here - 1, side);
            }
        }
    }

    public Mesh Build()
    {
        foreach (var (mesh, _) in props.Build().Pieces)
        {
            var first = vertices.Count;
            vertices.AddRange(mesh.Vertices.Select(vertex => vertex with { Uv = PlainUv }));
            indices.AddRange(mesh.Indices.Select(index => first + index));
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    private static SkinPoint[][] Rounded(SkinPoint[][] rows) =>
    [
        .. Enumerable.Range(0, 2 * rows.Length - 1).Select(half => half % 2 == 0
            ? rows[half / 2]
            : [.. Enumerable.Range(0, rows[0].Length).Select(column => Midway(rows, half / 2, column))]),
    ];

    /// <summary>The point between a row and the next, on a curve that also heeds the rows beyond them.</summary>
    private static SkinPoint Midway(SkinPoint[][] rows, int row, int column)
    {
        var (low, high) = (rows[row][column], rows[row + 1][column]);
        var leaving = (high.Position - rows[Math.Max(row - 1, 0)][column].Position).Normalised();
        var arriving = (rows[Math.Min(row + 2, rows.Length - 1)][column].Position - low.Position).Normalised();
        var bulge = (leaving - arriving) * Vector3.Distance(low.Position, high.Position) / 8;
        var hasSameJoints = (low.Joint, low.Second) == (high.Joint, high.Second);
        return low with
        {
            Position = (low.Position + high.Position) / 2 + bulge,
            Uv = (low.Uv + high.Uv) / 2,
            Share = hasSameJoints ? (low.Share + high.Share) / 2 : low.Share,
        };
    }

    private static Vector3 NormalAt(SkinPoint[][] points, int row, int column)
    {
        var sides = points[row].Length - 1;
        var along = points[row][(column + 1) % sides].Position - points[row][(column + sides - 1) % sides].Position;
        var here = points[row][column].Position;
        var up = (points[Math.Min(row + 1, points.Length - 1)][column].Position - here).Normalised()
            + (here - points[Math.Max(row - 1, 0)][column].Position).Normalised();
        var normal = Vector3.Cross(along, up);
        return normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY * (row == 0 ? -1 : 1);
    }

    private void AddTriangle(int a, int b, int c, float side)
    {
        var face =
            Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (face.LengthSquared() > 1e-14f) indices.AddRange(side > 0 ? [a, b, c] : [a, c, b]);
    }
}
