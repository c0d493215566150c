namespace Tavrel.Features.Map3D;

/// <summary>Plays the scale tween of its node whenever the node comes into the main camera's view.</summary>
public sealed class OnCameraRender : Component
{
    private ScaleTween tweenScale = null!;
    private bool wasVisible;

    protected override void Wake() => tweenScale = Node.Require<ScaleTween>();

    protected override void OnDisabled() => wasVisible = false;

    protected override void LateUpdate()
    {
        var pixel = Camera.Main is { } camera ? camera.ToScreen(Node.Position) : -Vector3.One;
        var isVisible = pixel is { X: >= 0, Y: >= 0, Z: > 0 } && pixel.X <= Display.Width && pixel.Y <= Display.Height;
        if (isVisible == wasVisible) return;
        wasVisible = isVisible;
        if (isVisible) tweenScale.Replay();
        else tweenScale.Enabled = false;
    }
}
