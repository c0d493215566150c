namespace Headway.Engine;

/// <summary>A way of moving that a <see cref="MotionPlayer"/> plays, steered by the player's parameters.</summary>
public abstract class Motion
{
    /// <summary>How fast the motion would carry its node, in the node's own frame.</summary>
    public virtual Vector3 RootVelocity => Vector3.Zero;

    /// <summary>Where the weight rests, in the node's own frame.</summary>
    public virtual Vector3 Pivot => Vector3.Zero;

    /// <summary>Runs in the fixed step, with or without a window: whatever the rules can see is decided here.</summary>
    public virtual void Advance(MotionPlayer player, float seconds)
    {
    }

    /// <summary>Runs once a frame, after everything has moved.</summary>
    public abstract void Pose(MotionPlayer player, float seconds);

    /// <summary>Goes back to the beginning.</summary>
    public abstract void Rewind();
}
