namespace Headway.Engine;

/// <summary>The halo round a bright lamp.</summary>
public sealed class Flare()
    : Model(Mesh.Square, new Material { Texture = Halo, Blend = Blend.Additive, IsUnlit = true, IsTwoSided = true })
{
    private const int HaloPixels = 64;

    private static readonly Texture Halo = Texture.FromPixels(HaloPixels, HaloPixels, (x, y) =>
    {
        var radius = new Vector2(x + 0.5f - HaloPixels / 2f, y + 0.5f - HaloPixels / 2f).Length() / (HaloPixels / 2f);
        var rim = MathF.Max(0f, 1f - radius);
        return Colour.White.WithAlpha(rim * rim * 0.45f + 0.55f * MathF.Exp(-radius * radius * 40f));
    });

    private Matrix4x4 placement;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Its width in metres.</summary>
    public float Size { get; set; } = 1f;

    public float Strength { get; set; } = 1f;

    /// <summary>Whether it shows only from in front (the node's +z), as a headlight's or a signal's does.</summary>
    public bool IsDirectional { get; set; }

    public override Matrix4x4 Placement => placement;

    internal override bool FacesViewer => true;

    internal override bool Face(Viewpoint viewpoint)
    {
        var toEye = viewpoint.Eye - Node.Position;
        var distance = toEye.Length();
        if (distance < Size * 0.1f) return false;
        toEye /= distance;

        // It fades when close, where it would wash over the whole picture.
        var strength = Strength * MathF.Min(1f, distance / (Size * 4f));
        if (IsDirectional) strength *= Math.Clamp(Vector3.Dot(Node.Forward, toEye) * 1.5f - 0.3f, 0f, 1f);
        Material.Colour = Colour.WithAlpha(Colour.A * strength);

        // Brought forward, or the lamp's own housing would cut it.
        var middle = Node.Position + toEye * MathF.Min(Size / 2f, distance / 2f);
        placement = Matrix4x4.Create(
            new Vector4(viewpoint.Right * Size, 0), new Vector4(viewpoint.Up * Size, 0),
            new Vector4(viewpoint.Forward, 0), new Vector4(middle, 1));
        return strength > 0.01f;
    }
}
