/*
 * Turns a grid of points, one ring per row, into quads in a MeshBuilder. The constructor works out
 * one normal per grid cell; AddTo then walks the cells, blending neighbouring normals at each
 * corner and reusing vertices where the blend agrees. Rings need equal point counts, and their
 * points must stay put between the two steps, since the normals are not worked out again.
 */
namespace Headway.Content;

/// <summary>
/// The quads between rings of points, with normals shared across every edge gentler than the crease angle.
/// </summary>
internal sealed class Skin
{
    private readonly IReadOnlyList<Vector3[]> rings;
    private readonly bool closed;
    private readonly float creaseCosine;
    private readonly int rows;
    private readonly int columns;
    private readonly Vector3[] faceNormals;

    public Skin(IReadOnlyList<Vector3[]> rings, bool closed, float creaseDegrees, bool flipped)
    {
        this.rings = rings;
        this.closed = closed;
        creaseCosine = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        rows = rings.Count - 1;
        // A closed ring of 12 points has 12 columns, the last joining point 11 to point 0; an open
        // one has 11.
        columns = rings[0].Length - (closed ? 0 : 1);
        faceNormals = new Vector3[rows * columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Crossing the diagonals still gives a normal when one edge shrinks to a point, as
                // at the tip of a cone. Cells without area keep a zero normal, which AddTo skips.
                var normal = Vector3.Cross(
                    Point(row + 1, column) - Point(row, column + 1), Point(row + 1, column + 1) - Point(row, column));
                if (normal == Vector3.Zero) continue;
                faceNormals[row * columns + column] = Vector3.Normalize(flipped ? -normal : normal);
            }
        }
    }

    /// <summary>The crease angle then applies only from ring to ring.</summary>
    public bool AlwaysSmoothAround { get; init; }

    /// <param name="ringMetres">Each ring's texture v; by default the distance along the skin.</param>
    public void AddTo(MeshBuilder mesh, float[]? ringMetres = null)
    {
        var u = MetresAround();
        var v = ringMetres ?? MetresAlong();
        // One more column than there are cells, so a closed skin's seam has separate vertices for
        // u at zero and at full length.
        var made = new (Vector3 Normal, int Index)[(rows + 1) * (columns + 1)];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (faceNormals[row * columns + column] == Vector3.Zero) continue;
                mesh.AddQuad(
                    Corner(row, column, 0, 0), Corner(row, column, 1, 0), Corner(row, column, 1, 1),
                    Corner(row, column, 0, 1));
            }
        }

        int Corner(int row, int column, int down, int across)
        {
            var normal = NormalAt(row, column, down * 2 - 1, across * 2 - 1);
            ref var vertex = ref made[(row + down) * (columns + 1) + column + across];
            // An unused entry has a zero normal, so it never matches. At a crease the entry is
            // overwritten, and only the latest vertex can be reused.
            if (Vector3.Dot(vertex.Normal, normal) > 0.9999f) return vertex.Index;
            var uv = new Vector2(u[column + across], v[row + down]);
            vertex = (normal, mesh.AddVertex(Point(row + down, column + across), normal, uv));
            return vertex.Index;
        }
    }

    private Vector3 Point(int row, int column) => rings[row][column % rings[row].Length];

    private Vector3 NormalAt(int row, int column, int rowStep, int columnStep)
    {
        var own = Face(row, column);
        var (beside, beyond) = (Face(row, column + columnStep), Face(row + rowStep, column));
        var joinsBeside = AlwaysSmoothAround || Vector3.Dot(own, beside) >= creaseCosine;
        var joinsBeyond = Vector3.Dot(own, beyond) >= creaseCosine;
        var sum = own;
        if (joinsBeside) sum += beside;
        if (joinsBeyond) sum += beyond;
        // The diagonal cell counts only if both neighbours join, so no normal leaks around a
        // crease. At 30 degrees (cosine 0.866), a square tube's sides have dot 0 and stay flat.
        if (joinsBeside && joinsBeyond) sum += Face(row + rowStep, column + columnStep);
        return sum.LengthSquared() > 1e-8f ? Vector3.Normalize(sum) : own;
    }

    private Vector3 Face(int row, int column)
    {
        if (closed) column = (column + columns) % columns;
        var outside = row < 0 || row >= rows || column < 0 || column >= columns;
        return outside ? Vector3.Zero : faceNormals[row * columns + column];
    }

    private float[] MetresAround()
    {
        var widest = 0;
        // All rings share one ring's u, chosen by first edge; a ring shrunk to a point would give
        // no width. The 1% margin keeps the earlier of near-equal rings.
        for (var row = 1; row <= rows; row++)
            if (FirstEdge(row) > FirstEdge(widest) * 1.01f) widest = row;
        var metres = new float[columns + 1];
        for (var i = 1; i <= columns; i++)
            metres[i] = metres[i - 1] + Vector3.Distance(Point(widest, i - 1), Point(widest, i));
        return metres;

        float FirstEdge(int row) => Vector3.Distance(Point(row, 0), Point(row, 1));
    }

    private float[] MetresAlong()
    {
        var metres = new float[rows + 1];
        for (var i = 1; i <= rows; i++) metres[i] = metres[i - 1] + Vector3.Distance(Point(i - 1, 0), Point(i, 0));
        return metres;
    }
}
