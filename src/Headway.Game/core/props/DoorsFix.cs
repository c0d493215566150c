namespace Headway.Game;

/// <summary>A sliding door that needs no train: its leaves ease toward open or closed.</summary>
public sealed class DoorsFix : Component
{
    /// <summary>The travel of the right leaf when fully open. The left leaf goes the other way.</summary>
    public Vector3 axis;

    public required Node left;
    public required Node right;

    private Vector3 leftClosedPos, rightClosedPos;
    private float state, goal;

    public void Open() => goal = 1f;

    public void Close() => goal = 0f;

    protected override void Start() => (leftClosedPos, rightClosedPos) = (left.LocalPosition, right.LocalPosition);

    protected override void Update()
    {
        left.LocalPosition = leftClosedPos - axis * state;
        right.LocalPosition = rightClosedPos + axis * state;
        state += (goal - state) * Maths.Clamp01(Clock.Delta);
    }
}
