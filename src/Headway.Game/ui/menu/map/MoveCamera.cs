namespace Tavrel.Features.Map3D;

/// <summary>Pans the map's camera, which faces -z, with the joystick. A step across a border is dropped.</summary>
public sealed class MoveCamera : Component
{
    public required AbstractZoomCamera abstractZoomCamera;

    /// <summary>Half the width of the area, and its depth from z = 0.</summary>
    public Vector2 border;

    /// <summary>Metres a second at full push.</summary>
    public float speed = 1f;

    /// <summary>Set by the window that has it.</summary>
    public Joystick? joystick;

    public float xPosition { get; set => field = MathF.Abs(value) < border.X ? value : field; }

    public float zPosition { get; set => field = value > 0 && value < border.Y ? value : field; }

    protected override void LateUpdate()
    {
        if (abstractZoomCamera.isLocked || Fingers.Count >= 2 || joystick == null) return;
        var (place, moveVector) = (Node.Position, -joystick.Value * speed);
        // Taken afresh, since a flight may have moved the camera.
        (xPosition, zPosition) = (place.X, place.Z);
        (xPosition, zPosition) = (place.X + moveVector.X * Clock.Delta, place.Z + moveVector.Y * Clock.Delta);
        Node.Position = new Vector3(xPosition, place.Y, zPosition);
    }
}
