namespace Headway.Game;

/// <summary>Turns its node with the mouse, for looking over a scene.</summary>
public sealed class SimpleMouseLook : Component
{
    private const float AxisPerPixel = 0.1f;

    public float mouseSensitivity = 100f;
    public float clampAngle = 80f;

    private float rotX, rotY;
    private Vector2 pointer;

    protected override void Start() =>
        (rotX, rotY, pointer) = (Maths.DeltaAngle(0f, Node.LocalEuler.X), Node.LocalEuler.Y, Fingers.Pointer);

    protected override void FixedStep()
    {
        var turn = (Fingers.Pointer - pointer) * (AxisPerPixel * mouseSensitivity * Clock.Delta);
        pointer = Fingers.Pointer;
        rotY += turn.X;
        rotX = Math.Clamp(rotX - turn.Y, -clampAngle, clampAngle);
        Node.Euler = new Vector3(rotX, rotY, 0f);
    }
}

/// <summary>Moves its node in its own space with W, A, S and D.</summary>
public sealed class SimpleMovement : Component
{
    public float speed = 10f;

    protected override void FixedStep() => Node.Position +=
        (Node.Right * Keys.Axis(Key.D, Key.A) + Node.Forward * Keys.Axis(Key.W, Key.S)) * (speed * Clock.Delta);
}
