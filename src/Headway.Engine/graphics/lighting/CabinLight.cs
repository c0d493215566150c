namespace Headway.Engine;

/// <summary>The light inside a vehicle, which the people (jointed models) in a box about its node take.</summary>
public sealed class CabinLight : Listed<CabinLight>
{
    public required Vector3 Size { get; init; }
    public Colour Colour { get; set; } = Colour.Hex(0xFFF6E8);
    public float Strength { get; set; } = 0.6f;

    internal static CabinLight? Around(Vector3 point)
    {
        for (var i = 0; i < All.Count; i++)
        {
            var cabin = All[i];
            if (Vector3.DistanceSquared(point, cabin.Node.Position) > cabin.Size.LengthSquared() / 4f) continue;
            if (Vector3.LessThanAll(Vector3.Abs(cabin.Node.ToLocal(point)), cabin.Size / 2f)) return cabin;
        }

        return null;
    }
}
