namespace Headway.Engine;

/// <summary>Which cells of a box hold a surface: a coarse stand-in for the triangles that rays cross quickly.</summary>
internal sealed class SolidGrid
{
    private const float MostCells = 12e6f;
    private const float FinestCellMetres = 0.08f;
    private const float UsualCellMetres = 0.25f;

    /// <summary>Cubes of 4 x 4 x 4 cells, a bit each, so that neighbours share a word.</summary>
    private readonly ulong[] bricks;

    private readonly int width, height, depth;
    private readonly Vector3 min, max, origin;

    public SolidGrid(Vector3 min, Vector3 max)
    {
        (this.min, this.max) = (min, max);
        var size = max - min + Vector3.One;
        var longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        Cell = Math.Clamp(longest / 200f, FinestCellMetres, UsualCellMetres);
        Cell = MathF.Max(Cell, MathF.Cbrt(size.X * size.Y * size.Z / MostCells));

        // The odd fraction keeps surfaces at round coordinates off the borders between cells.
        origin = min - new Vector3(Cell * 3.37f);
        var cells = (max - origin) / Cell + new Vector3(7f);
        (width, height, depth) = ((int)cells.X & ~3, (int)cells.Y & ~3, (int)cells.Z & ~3);
        bricks = new ulong[width / 4 * (height / 4) * (depth / 4)];
    }

    /// <summary>The side of a cell in metres.</summary>
    public float Cell { get; }

    /// <summary>
    /// Whether a point is within the box, or at a train's height over one that holds only the ground.
    /// </summary>
    public bool Spans(Vector3 point) =>
        Vector3.GreaterThanOrEqualAll(point, min - new Vector3(Cell))
        && Vector3.LessThanOrEqualAll(point, Vector3.Max(max + new Vector3(Cell), min + Vector3.UnitY * 5f));

    /// <summary>The number of the cell that holds a point, and that cell's middle.</summary>
    public int CellAt(Vector3 point, out Vector3 middle)
    {
        var cell = Vector3.Truncate(Vector3.Max((point - origin) / Cell, Vector3.Zero));
        middle = origin + (cell + new Vector3(0.5f)) * Cell;
        return ((int)cell.Z * height + (int)cell.Y) * width + (int)cell.X;
    }

    /// <summary>Marks the cells that a triangle touches. Safe to call from several threads at once.</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b, c) = ((a - origin) / Cell, (b - origin) / Cell, (c - origin) / Cell);
        // Rows run beside the longest side, so that a long thin triangle takes only a few.
        while (Vector3.DistanceSquared(a, b) < MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a)))
            (a, b, c) = (b, c, a);

        const float SamplesPerCell = 1.8f;
        var length = Vector3.Distance(a, b);
        if (!(length > 1e-4f)) return;
        var rows = (int)(Vector3.Cross(b - a, c - a).Length() / length * SamplesPerCell) + 1;
        for (var row = 0; row <= rows; row++)
        {
            var risen = (float)row / rows;
            var point = Vector3.Lerp(a, c, risen);
            var steps = (int)(length * (1f - risen) * SamplesPerCell) + 1;
            var step = (b - a) * ((1f - risen) / steps);
            for (var i = 0; i <= steps; i++, point += step) Mark((int)point.X, (int)point.Y, (int)point.Z);
        }
    }

    /// <summary>
    /// Counts the solid cells along a ray, up to <paramref name="most"/>. The cell it starts in does not count.
    /// </summary>
    public int Crossings(Vector3 start, Vector3 direction, float metres, int most)
    {
        var point = (start - origin) / Cell;
        var corner = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var (x, y, z) = ((int)corner.X, (int)corner.Y, (int)corner.Z);
        var (stepX, stepY, stepZ) = (direction.X < 0 ? -1 : 1, direction.Y < 0 ? -1 : 1, direction.Z < 0 ? -1 : 1);
        var stride = Vector3.One / Vector3.Max(Vector3.Abs(direction), new Vector3(1e-6f));
        var ahead = new Vector3(stepX + 1, stepY + 1, stepZ + 1) / 2f;
        var next = Vector3.Abs(corner + ahead - point) * stride;
        var (nextX, nextY, nextZ) = (next.X, next.Y, next.Z);
        var end = metres / Cell;
        var crossings = 0;
        while (true)
        {
            float travelled;
            if (nextX <= nextY && nextX <= nextZ) (travelled, x, nextX) = (nextX, x + stepX, nextX + stride.X);
            else if (nextY <= nextZ) (travelled, y, nextY) = (nextY, y + stepY, nextY + stride.Y);
            else (travelled, z, nextZ) = (nextZ, z + stepZ, nextZ + stride.Z);

            if (!(travelled < end) || !Holds(x, y, z)) return crossings;
            if ((bricks[Brick(x, y, z)] & Bit(x, y, z)) != 0 && ++crossings == most) return crossings;
        }
    }

    private static ulong Bit(int x, int y, int z) => 1UL << ((x & 3) | (y & 3) << 2 | (z & 3) << 4);

    private int Brick(int x, int y, int z) => ((z >> 2) * (height >> 2) + (y >> 2)) * (width >> 2) + (x >> 2);

    private bool Holds(int x, int y, int z) => (uint)x < width && (uint)y < height && (uint)z < depth;

    private void Mark(int x, int y, int z)
    {
        if (!Holds(x, y, z)) return;
        ref var brick = ref bricks[Brick(x, y, z)];
        if ((brick & Bit(x, y, z)) == 0) Interlocked.Or(ref brick, Bit(x, y, z));
    }
}
