namespace Headway.Engine;

/// <summary>
/// Something that moves and takes the volumes below it along. A kinematic body goes where it is told in the next
/// physics step; any other walks on its capsule (see <see cref="Walker"/>).
/// </summary>
public sealed class Body : Component
{
    private Vector3? nextPosition;
    private Quaternion? nextRotation;
    private Walker? walker;

    public bool IsKinematic { get; set; } = true;

    public bool UsesGravity { get; set; }

    /// <summary>A walking body that may rotate topples over.</summary>
    public bool FreezesRotation { get; set; } = true;

    public float Mass { get; set; } = 1f;

    /// <summary>The share of its speed over the ground that a standing body loses in a second.</summary>
    public float GroundDrag { get; set; } = 4f;

    /// <summary>In the world: a body that rides in a car has the car's velocity too.</summary>
    public Vector3 Velocity { get; set; }

    public Vector3 Position => Node.Position;

    public Quaternion Rotation => Node.Rotation;

    public bool IsGrounded => walker?.Ground != null;

    internal VolumeGroup? Group { get; set; }

    /// <summary>What the last step added to the velocity, which riders share.</summary>
    internal Vector3 VelocityChange { get; private set; }

    public void MoveTo(Vector3 position) => nextPosition = position;

    public void TurnTo(Quaternion rotation) => nextRotation = rotation;

    /// <summary>
    /// Puts the body somewhere at once: a pending move is dropped, and it is not drawn gliding there.
    /// </summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        nextPosition = null;
        nextRotation = null;
        Node.Position = position;
        Node.Rotation = rotation;
        Node.Get<SmoothedPose>()?.Snap();
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal void TakeFooting()
    {
        if (!IsKinematic) (walker ??= new Walker(this)).TakeFooting();
    }

    internal void ApplyMoves(float seconds)
    {
        if (IsKinematic)
        {
            var velocity = nextPosition is { } target ? (target - Node.Position) / seconds : Vector3.Zero;
            VelocityChange = velocity - Velocity;
            Velocity = velocity;
        }
        if (nextRotation is { } rotation) Node.Rotation = rotation;
        if (nextPosition is { } position) Node.Position = position;
        nextPosition = null;
        nextRotation = null;
    }

    internal void Walk(float seconds)
    {
        if (!IsKinematic) walker?.Step(seconds);
    }

    protected override void Wake()
    {
        if (Node.Get<SmoothedPose>() == null) Node.Add<SmoothedPose>();

        // Volumes that were there first become this body's.
        foreach (var volume in Node.GetAllInChildren<Volume>())
        {
            if (!volume.IsRunning) continue;
            Physics.Remove(volume);
            Physics.Add(volume);
        }
    }

    protected override void OnEnabled() => Physics.Add(this);

    protected override void OnDisabled() => Physics.Remove(this);
}
