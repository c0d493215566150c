namespace Headway.Content;

/// <summary>A disc of ground that the railway or a road takes up.</summary>
internal readonly record struct Claim(Vector3 Centre, float Radius, bool IsCutting = false)
{
    /// <summary>How far beyond it the ground slopes, so that trees may grow there but nothing is built.</summary>
    public float Slope { get; init; }

    /// <summary>Along the ground, from a point to the edge of the nearest.</summary>
    public static float Clearance(Claim[] claims, Vector3 point)
    {
        var least = float.MaxValue;
        foreach (var claim in claims)
            least = Math.Min(least, (claim.Centre - point with { Y = claim.Centre.Y }).Length() - claim.Radius);
        return least;
    }
}
