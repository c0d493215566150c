namespace Headway.Content;

/// <summary>The collar in which every tunnel ends: a wall of fixed outer size around the lining's own opening.</summary>
public static class TunnelMouth
{
    /// <summary>From the track's middle to each side of the collar.</summary>
    public const float HalfWidth = 3f;

    public const float Top = 4.8f;
    public const float Bottom = -0.7f;

    /// <summary>The collar stands this far in front of the end of the lining, and hides it.</summary>
    private const float Proud = 0.01f;

    /// <summary>Builds the collar at z = 0 about a track at x = 0, facing -z, in the material in force.</summary>
    public static void Build(MeshBuilder mesh, Lining lining)
    {
        var section = TunnelSection.Of(lining);
        var opening = section.Outline(Detail.Near, section.RibDepth);
        Vector2[] frame =
        [
            opening[^1] with { Y = Bottom }, new(-HalfWidth, Bottom), new(-HalfWidth, Top), new(HalfWidth, Top),
            new(HalfWidth, Bottom), opening[0] with { Y = Bottom },
        ];
        mesh.Polygon([.. opening.Concat(frame).Select(point => new Vector3(point, -Proud))], -Vector3.UnitZ);
        mesh.Sweep(opening, -Proud, 0.3f);
    }
}
