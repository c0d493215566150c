namespace Headway.Game;

/// <summary>Rocks its node once: over to one side, to the other, and level again.</summary>
public sealed class CameraRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed = 0.5f;

    public float Angle = 2f;

    private int mode;
    private float roll;

    public bool enable { get; private set; }

    public void Rotate() => (enable, mode) = (true, 1);

    protected override void Update()
    {
        if (!enable) return;

        var goal = mode switch { 1 => -Angle, 2 => Angle, _ => 0f };
        var next = Maths.MoveTowards(roll, goal, Speed * Clock.Delta);
        Node.Rotate(Vector3.UnitZ * (next - roll));
        roll = next;
        if (roll == goal) enable = ++mode <= 3;
    }
}
