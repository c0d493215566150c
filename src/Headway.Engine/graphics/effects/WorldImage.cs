namespace Headway.Engine;

/// <summary>A picture or a bar in the world, about its node and seen when looking along the node's +z.</summary>
public sealed class WorldImage() : Model(Mesh.Square, new Material { Blend = Blend.Glass, IsDecal = true })
{
    /// <summary>None shows plain colour.</summary>
    public Texture? Texture { get => Material.Texture; set => Material.Texture = value; }

    public Colour Colour { get => Material.Colour; set => Material.Colour = value; }
    public float Glow { get => Material.Glow; set => Material.Glow = value; }

    /// <summary>In metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>How much of it shows, from the left.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    public override Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Size.X * Fill, Size.Y, 1f)
        * Matrix4x4.CreateTranslation(Size.X * (Fill - 1f) / 2f, 0, 0) * Node.World;

    internal override bool Face(Viewpoint viewpoint)
    {
        Material.UvScale = new Vector2(Fill, 1f);
        return Fill > 0;
    }
}
