namespace Headway.Game;

/// <summary>Turns its node in its own space by a fixed angle every frame.</summary>
public sealed class RotationTransform : Component
{
    public Vector3 rotationVector;
    public float speed;

    protected override void Update() => Node.Rotate(rotationVector * speed);
}

/// <summary>Turns its node about an axis through itself, or through the middle of its model.</summary>
public sealed class RotatorScript : Component
{
    public bool BoundsCenterMode;

    /// <summary>Degrees a second.</summary>
    public float Speed = 1f;

    public Vector3 RotateVector = Vector3.UnitY;

    protected override void Update()
    {
        var centre = BoundsCenterMode && Node.Get<Model>() is { Mesh: var mesh }
            ? Node.ToWorld((mesh.Min + mesh.Max) / 2f)
            : Node.Position;
        var radians = float.DegreesToRadians(Speed * Clock.Delta);
        var turn = Quaternion.CreateFromAxisAngle(RotateVector.Normalised(), radians);
        Node.SetPose(centre + Vector3.Transform(Node.Position - centre, turn), turn * Node.Rotation);
    }
}
