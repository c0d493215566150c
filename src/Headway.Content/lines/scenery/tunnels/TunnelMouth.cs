namespace Headway.Content;

/// <summary>
/// The collar in which every tunnel ends: a wall of fixed outer size around the lining's own opening.
/// </summary>
public static class TunnelMouth
{
    /// <summary>From the track's middle to each side of the collar.</summary>
    public const float HalfWidth = 3f;

    public const float Top = 4.8f;
    public const float Bottom = -0.7f;

    /// <summary>The collar stands this far in front of the end of the lining, and hides it.</summary>
    private const float Proud = 0.01f;

    private const float Thickness = 0.3f;

    /// <summary>The opening has upright sides, into which the tunnel's cables run.</summary>
    private const float JambX = 2.1f;

    /// <summary>
    /// Beyond this the opening is curved as a tunnel's far level is, with a quarter of the finest's triangles: its
    /// facets then stand at most 8 cm off the finest curve, 0.6 of a pixel from the cab in a window 720 rows high.
    /// </summary>
    public const float FineMetres = 100f;

    /// <summary>Builds the collar at z = 0 about a track at x = 0, facing -z, in the material in force.</summary>
    internal static void Build(MeshBuilder mesh, Lining lining, Detail detail = Detail.Finest)
    {
        var opening = Opening(lining, detail: detail);
        Vector2[] frame =
        [
            opening[^1] with { Y = Bottom }, new(-HalfWidth, Bottom), new(-HalfWidth, Top), new(HalfWidth, Top),
            new(HalfWidth, Bottom), opening[0] with { Y = Bottom },
        ];
        mesh.Polygon([.. opening.Concat(frame).Select(point => new Vector3(point, -Proud))], -Vector3.UnitZ);
        mesh.Sweep(opening, -Proud, Thickness);
        mesh.Polygon([.. opening.Concat(frame).Select(point => new Vector3(point, Thickness))], Vector3.UnitZ);
    }

    /// <summary>The hole in a collar, or that grown by some metres, from its right foot over to its left.</summary>
    internal static Vector2[] Opening(Lining lining, float grown = 0f, Detail detail = Detail.Finest)
    {
        var section = TunnelSection.Of(lining);
        var jamb = JambX + grown;
        return Array.ConvertAll(section.Outline(detail, section.RibDepth + 0.02f - grown),
            point => point with { X = Math.Clamp(point.X, -jamb, jamb) });
    }

    /// <summary>A raised frame around the opening, in the material in force.</summary>
    internal static void Surround(
        MeshBuilder mesh, Lining lining, float width, float depth, Detail detail = Detail.Finest) =>
        mesh.Extrude(
            [.. Opening(lining, -0.01f, detail), .. Opening(lining, width, detail).Reverse()], -depth, 0f);
}
