namespace Headway.Engine;

/// <summary>An on-screen stick. The keys W, A, S and D stand for a finger on it.</summary>
public sealed class Joystick : Control, IDragHandler
{
    private Vector2 pushed;

    public Node? Knob { get; init; }

    /// <summary>How far it is pushed, at most 1 in any direction.</summary>
    public Vector2 Value { get; private set; }

    private float Reach => MathF.Min(Box.Extent.X, Box.Extent.Y) / 3;

    void IDragHandler.OnDragBegin(Finger finger)
    {
    }

    void IDragHandler.OnDrag(Finger finger) => OnPress(finger);

    void IDragHandler.OnDragEnd(Finger finger)
    {
    }

    protected override void Update()
    {
        var keys = new Vector2(Keys.Axis(Key.D, Key.A), Keys.Axis(Key.W, Key.S));
        var push = IsHeld ? pushed : keys != Vector2.Zero && Overlays.CanReach(Box) ? keys : Vector2.Zero;
        Value = push / MathF.Max(1, push.Length());
        if (Knob != null) Knob.LocalPosition = new Vector3(Value * Reach, 0);
    }

    protected override void OnDisabled() => Value = Vector2.Zero;

    private protected override void OnPress(Finger finger) =>
        pushed = (Box.ToLocal(finger.Position) - Box.Extent / 2) / Reach;
}
