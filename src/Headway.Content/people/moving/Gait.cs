namespace Headway.Content;

/// <summary>
/// Places two feet under a body that is carried over the ground. A planted foot stays where it was put, however the
/// body moves or turns, and a lifted one aims for where the body will be. All is in the body's own frame.
/// </summary>
internal sealed class Gait
{
    private const float StanceWidth = 0.1f;
    private const float StrideWidth = 0.07f;
    private const float RestlessMetres = 0.06f;
    private const float FarthestMetres = 0.62f;

    private readonly Step[] feet = new Step[2];
    private bool isStepping;

    public Gait() => Plant();

    /// <summary>0 to 1 over two steps; the right foot lifts at 0.</summary>
    public float Phase { get; private set; }

    /// <summary>Rises from 0 at rest to 1 at a full walk.</summary>
    public float Stride { get; private set; }

    /// <summary>Rises from 0 at a walk to 1 at a run.</summary>
    public float Running { get; private set; }

    /// <summary>The share of a cycle that each foot spends in the air.</summary>
    public float Airborne => float.Lerp(0.42f, 0.72f, Running);

    /// <summary>Where the sole is under the ankle.</summary>
    public Vector3 Foot(float side) => feet[side > 0 ? 0 : 1].Position;

    public void Plant()
    {
        (feet[0], feet[1]) = (new Step { Position = Rest(1) }, new Step { Position = Rest(-1) });
        (Phase, Stride, Running, isStepping) = (0, 0, 0, false);
    }

    public void Advance(Vector3 velocity, float turnRadians, float seconds)
    {
        var speed = velocity.Length();
        Stride = Maths.MoveTowards(Stride, Maths.Clamp01(speed / 1.3f), 3 * seconds);
        Running = Maths.MoveTowards(Running, Maths.InverseLerp(1.9f, 2.7f, speed), 3 * seconds);

        var unturn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -turnRadians);
        foreach (ref var foot in feet.AsSpan())
        {
            foot.Position = Trailed(foot.Position, unturn, velocity * seconds);
            foot.LiftedAt = Vector3.Transform(foot.LiftedAt, unturn) - velocity * seconds;
        }

        var isSettled = speed < 0.05f && IsAtRest(feet[0], 1) && IsAtRest(feet[1], -1);
        if (isSettled)
        {
            isStepping = false;
            return;
        }
        if (!isStepping) Phase = feet[0].Position.Z <= feet[1].Position.Z ? 0 : 0.5f;
        isStepping = true;

        var cyclesPerSecond = 0.82f + 0.19f * speed;
        Phase = (Phase + cyclesPerSecond * seconds) % 1;
        Swing(ref feet[0], 1, Phase, velocity / cyclesPerSecond);
        Swing(ref feet[1], -1, (Phase + 0.5f) % 1, velocity / cyclesPerSecond);
    }

    private static Vector3 Rest(float side) => Vector3.UnitX * side * StanceWidth;

    private static bool IsAtRest(in Step foot, float side) =>
        !foot.IsLifted && Vector3.Distance(foot.Position, Rest(side)) < RestlessMetres;

    private static Vector3 Trailed(Vector3 position, Quaternion unturn, Vector3 travel) =>
        Vector3.Zero.MovedTowards(Vector3.Transform(position, unturn) - travel, FarthestMetres + position.Y);

    private void Swing(ref Step foot, float side, float phase, Vector3 travelPerCycle)
    {
        var progress = phase / Airborne;
        if (progress >= 1)
        {
            (foot.IsLifted, foot.Position.Y) = (false, 0);
            return;
        }
        if (!foot.IsLifted)
        {
            // A quickening pace lengthens the swing; a foot that has just landed must not lift again for its tail.
            if (progress > 0.5f) return;
            (foot.IsLifted, foot.LiftedAt) = (true, foot.Position);
        }

        var ahead = Airborne - phase + (1 - Airborne) * float.Lerp(0.43f, 0.34f, Running);
        var landing = Vector3.UnitX * side * float.Lerp(StanceWidth, StrideWidth, Stride) + travelPerCycle * ahead;
        foot.Position = Vector3.Lerp(foot.LiftedAt, landing, Maths.Smooth(progress));

        // A runner's foot is drawn up under the body instead of swinging far out ahead or behind.
        foot.Position.Z *= 1 - 0.45f * Running * MathF.Sqrt(float.SinPi(progress));
        var lift = 0.025f + 0.035f * Stride + 0.28f * Running;
        foot.Position.Y = lift * float.SinPi(MathF.Pow(progress, 0.7f));
    }

    private struct Step
    {
        public Vector3 Position;
        public Vector3 LiftedAt;
        public bool IsLifted;
    }
}
