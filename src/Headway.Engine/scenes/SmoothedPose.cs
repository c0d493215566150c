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

    /// <summary>Set when the node moves in fixed steps but turns in updates: its turns are drawn as they are.</summary>
    public bool turnsEveryFrame;

    private (Vector3 Position, Quaternion Rotation) earlier;
    private (Vector3 Position, Quaternion Rotation) actual;
    private Node? earlierParent;

    /// <summary>Forgets the earlier pose.</summary>
    public void Snap()
    {
        earlier = (Node.LocalPosition, Node.LocalRotation);
        earlierParent = Node.Parent;
    }

    protected override void OnEnabled()
    {
        Snap();
        All.Add(this);
    }

    protected override void OnDisabled() => All.Remove(this);

    internal static void RememberAll()
    {
        foreach (var pose in All) pose.Snap();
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
        if (actual == earlier || earlierParent != Node.Parent) return;
        if (Vector3.Distance(earlier.Position, actual.Position) > JumpMetres) return;
        Node.LocalPosition = Vector3.Lerp(earlier.Position, actual.Position, fraction);
        if (!turnsEveryFrame) Node.LocalRotation = Rotations.Blend(earlier.Rotation, actual.Rotation, fraction);
    }
}
