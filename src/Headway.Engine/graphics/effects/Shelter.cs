namespace Headway.Engine;

/// <summary>A box about its node in which no <see cref="Precipitation"/> falls: a roof, a tunnel, a vehicle.</summary>
public sealed class Shelter : Listed<Shelter>
{
    public required Vector3 Size { get; init; }

    public static bool Covers(Vector3 point)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].IsWithin(0f, point) && IsInCube(All[i].Node.ToLocal(point) / All[i].Size)) return true;
        }

        return false;
    }

    internal static bool IsInCube(Vector3 point) => Vector3.LessThanAll(Vector3.Abs(point), new Vector3(0.5f));

    /// <summary>Whether any of it may lie within so many metres of a point.</summary>
    internal bool IsWithin(float metres, Vector3 point) =>
        Vector3.Distance(point, Node.Position) < metres + Size.Length() / 2f;

    /// <summary>Takes the box to a cube of one metre about the origin.</summary>
    internal Matrix4x4 ToCube()
    {
        Matrix4x4.Invert(Matrix4x4.CreateScale(Size) * Node.World, out var toCube);
        return toCube;
    }
}
