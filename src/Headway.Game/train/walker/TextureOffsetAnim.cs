namespace Headway.Game;

/// <summary>Scrolls the texture of its node's model sideways.</summary>
public sealed class TextureOffsetAnim : Component
{
    /// <summary>Widths of the texture in a second.</summary>
    public float scrollSpeed = -0.5f;

    private Model model = null!;

    protected override void Start() => model = Node.Require<Model>();

    protected override void FixedStep() => model.OwnMaterial.UvOffset = new Vector2(Clock.Time * scrollSpeed, 0f);
}
