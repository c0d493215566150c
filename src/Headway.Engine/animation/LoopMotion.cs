namespace Headway.Engine;

/// <summary>A motion that repeats, handing its phase (0 to 1) to a function that sets the pose.</summary>
public sealed class LoopMotion(float periodSeconds, Action<float> pose) : Motion
{
    private float phase;

    public override void Pose(MotionPlayer player, float seconds)
    {
        phase = (phase + seconds / periodSeconds) % 1f;
        pose(phase);
    }

    public override void Rewind()
    {
        phase = 0f;
        pose(phase);
    }
}
