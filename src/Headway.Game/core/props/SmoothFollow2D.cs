namespace Headway.Game;

/// <summary>Follows a target in x and y with critical damping, and keeps its own z.</summary>
public sealed class SmoothFollow2D : Component
{
    public required Node target;

    /// <summary>Roughly the seconds that it takes to catch up.</summary>
    public float damperX, damperY;

    private float curVelX, curVelY;

    protected override void FixedStep() => Node.Position = Node.Position with
    {
        X = Damp(Node.Position.X, target.Position.X, ref curVelX, damperX),
        Y = Damp(Node.Position.Y, target.Position.Y, ref curVelY, damperY),
    };

    private static float Damp(float value, float goal, ref float velocity, float seconds)
    {
        if (seconds <= 0f) return goal;

        var (rate, gap) = (2f / seconds, value - goal);
        var drift = (velocity + rate * gap) * Clock.Delta;
        var decay = MathF.Exp(-rate * Clock.Delta);
        velocity = (velocity - rate * drift) * decay;
        return goal + (gap + drift) * decay;
    }
}
