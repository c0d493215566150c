namespace Headway.Engine;

/// <summary>
/// Has its node drawn between its last two poses, so that motion at the rules' rate looks even at the display's.
/// The rules never see the in-between pose.
/// </summary>
public sealed class SmoothedPose : Component
{
    /// <summary>A move longer than this in one step is a jump, and is not drawn on the way.</summary>
    private const float JumpMetres = 5f;

    private static readonly List<SmoothedPose> All = [];

    /// <summary>How many fixed steps have begun.</summary>
    private static int steps;

    /// <summary>Set when the node moves in fixed steps but turns in updates: its turns are drawn as they are.</summary>
    public bool turnsEveryFrame;

    private (Vector3 Position, Quaternion Rotation) earlier;
    private (Vector3 Position, Quaternion Rotation) actual;
    private Node? earlierParent;

    /// <summary>The step in which the earlier pose was taken: before it, the node has not moved in this step.</summary>
    private int snappedInStep = -1;

    /// <summary>Forgets the earlier pose.</summary>
    public void Snap()
    {
        earlier = (Node.LocalPosition, Node.LocalRotation);
        earlierParent = Node.Parent;
        snappedInStep = steps;
    }

    protected override void OnEnabled()
    {
        Snap();
        All.Add(this);
        Node.Smoothed = this;
    }

    protected override void OnDisabled()
    {
        All.Remove(this);
        if (Node.Smoothed == this) Node.Smoothed = null;
    }

    /// <summary>
    /// Begins a step. The pose it begins from is taken by the node's first move in it, not here: at a stay most of
    /// those smoothed are people standing still, and reading each of their nodes every step cost some 3 % of the rules.
    /// </summary>
    internal static void BeginStep() => steps++;

    /// <summary>Told by the node just before its pose or its parent changes.</summary>
    internal void BeforeMove()
    {
        if (snappedInStep != steps) Snap();
    }

    internal static void BlendAll(float stepFraction)
    {
        foreach (var pose in All) pose.Blend(stepFraction);
    }

    internal static void RestoreAll()
    {
        for (var i = All.Count - 1; i >= 0; i--) (All[i].Node.LocalPosition, All[i].Node.LocalRotation) = All[i].actual;
    }

    private void Blend(float fraction)
    {
        actual = (Node.LocalPosition, Node.LocalRotation);

        // Not moved since the step began, so it stands where it stood then.
        if (snappedInStep != steps || actual == earlier || earlierParent != Node.Parent) return;
        if (Vector3.Distance(earlier.Position, actual.Position) > JumpMetres) return;
        Node.LocalPosition = Vector3.Lerp(earlier.Position, actual.Position, fraction);
        if (!turnsEveryFrame) Node.LocalRotation = Rotations.Blend(earlier.Rotation, actual.Rotation, fraction);
    }
}
