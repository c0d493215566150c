namespace Headway.Content;

/// <summary>A point of a surface and the way the surface faces there.</summary>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal)
{
    /// <summary>The same point so many metres off the surface.</summary>
    public Vector3 Raised(float metres) => Position + Normal * metres;

    public static SurfacePoint Lerp(SurfacePoint from, SurfacePoint to, float fraction) =>
        new(Vector3.Lerp(from.Position, to.Position, fraction), Vector3.Lerp(from.Normal, to.Normal, fraction));
}
