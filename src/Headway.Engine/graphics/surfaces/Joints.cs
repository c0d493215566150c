namespace Headway.Engine;

/// <summary>
/// What takes each joint's corners of a jointed mesh from the rest pose to the node's space. A new pose is worked out
/// only when something reads it, so that nobody out of sight is posed.
/// </summary>
public sealed class Joints(int count, Action<Matrix4x4[]> pose)
{
    private readonly Matrix4x4[] matrices = new Matrix4x4[count];
    private bool isStale = true;

    /// <summary>The joints as last posed, posed first if the pose has changed since.</summary>
    public Matrix4x4[] Current
    {
        get
        {
            if (!isStale) return matrices;
            isStale = false;
            pose(matrices);
            return matrices;
        }
    }

    /// <summary>Says that the pose has changed, to be worked out when next read.</summary>
    public void Changed() => isStale = true;
}
