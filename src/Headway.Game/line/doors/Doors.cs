namespace Headway.Game;

/// <summary>One door: two leaves that slide apart, or an animation that stands for them.</summary>
public sealed class Doors : Component
{
    /// <summary>The travel of the right leaf when fully open. The left leaf goes the other way.</summary>
    public Vector3 axis;

    public required Node left;
    public required Node right;
    public MotionPlayer? DoorsAnim;
    public string idDoor = "";

    /// <summary>The last position given, 0 closed and 1 open. It may overshoot both.</summary>
    public float state;

    private Vector3 leftClosedPos;
    private Vector3 rightClosedPos;

    /// <summary>
    /// Raised after the leaves it slides have moved, for a look that follows them. Those who watch the leaves go with
    /// them when a turned car hands its leaves to the other side.
    /// </summary>
    public event Action LeavesMoved = () => { };

    public void MoveDoors(float position, bool open)
    {
        state = position;
        if (DoorsAnim != null)
        {
            MoveAnimationDoors(open);
            return;
        }

        var travel = axis * Maths.Clamp01(position);
        left.LocalPosition = leftClosedPos - travel;
        right.LocalPosition = rightClosedPos + travel;
        LeavesMoved();
    }

    public void MoveAnimationDoors(bool open)
    {
        if (DoorsAnim != null) DoorsAnim.SetBool("DoorsOpen" + idDoor, open);
    }

    public void ExchangeLeaves(Doors other)
    {
        (left, other.left) = (other.left, left);
        (right, other.right) = (other.right, right);
        (axis, other.axis) = (other.axis, axis);
        (leftClosedPos, other.leftClosedPos) = (other.leftClosedPos, leftClosedPos);
        (rightClosedPos, other.rightClosedPos) = (other.rightClosedPos, rightClosedPos);
        (LeavesMoved, other.LeavesMoved) = (other.LeavesMoved, LeavesMoved);
    }

    protected override void Wake()
    {
        leftClosedPos = left.LocalPosition;
        rightClosedPos = right.LocalPosition;
    }
}
