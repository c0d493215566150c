namespace Headway.Content;

/// <summary>Shows the pointer on a button whose face is covered, by letting it swell a little.</summary>
public sealed class HoverSwell : Component
{
    private const float HoveredScale = 1.05f;
    private const float ScalePerSecond = 0.5f;

    private Button button = null!;

    protected override void Wake() => button = Node.Require<Button>();

    protected override void LateUpdate()
    {
        var target = button.IsUsable && button.IsHovered && !button.IsHeld ? HoveredScale : 1;
        var scale = Maths.MoveTowards(Node.LocalScale.X, target, ScalePerSecond * Clock.UnscaledDelta);
        Node.LocalScale = new Vector3(scale);
    }
}
