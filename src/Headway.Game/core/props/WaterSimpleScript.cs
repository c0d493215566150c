namespace Headway.Game;

/// <summary>Slides the texture of its node's model by an offset in every physics step.</summary>
public sealed class WaterSimpleScript : Component
{
    public Vector2 offestValue;

    protected override void FixedStep() => Node.Require<Model>().OwnMaterial.UvOffset += offestValue;
}
