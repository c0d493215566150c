namespace Headway.Engine;

/// <summary>
/// What takes each joint's corners of a jointed mesh from the rest pose to the node's space. A new pose is worked out
/// only when something reads it, so that nobody out of sight is posed.
/// </summary>
public sealed class Joints(int count, Action<Matrix4x4[]> pose)
{
    private readonly Matrix4x4[] matrices = new Matrix4x4[count];
    private bool isStale = true;
    private int changedBeforePicture;

    /// <summary>The joints as last posed, posed first if the pose has changed since.</summary>
    public Matrix4x4[] Current
    {
        get
        {
            if (!isStale) return matrices;
            pose(matrices);
            isStale = false;
            return matrices;
        }
    }

    /// <summary>
    /// Whether a picture has been drawn since the pose last changed, and nothing in it read the joints: no camera
    /// sees the figure, so whoever poses it may wait until one does.
    /// </summary>
    public bool IsOutOfSight => isStale && GameLoop.Pictures != changedBeforePicture;

    /// <summary>Says that the pose has changed, to be worked out when next read.</summary>
    public void Changed() => (isStale, changedBeforePicture) = (true, GameLoop.Pictures);
}
