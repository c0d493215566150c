namespace Headway.Game;

/// <summary>How any car turns and advances in a physics step.</summary>
internal static class Steering
{
    private const float SpeedPerTurningRate = 10f;

    public static float TurningRate(float speed) => MathF.Max(1f, speed / SpeedPerTurningRate);

    /// <summary>The car's rotation, turned by <paramref name="share"/> of the way to facing the target.</summary>
    public static Quaternion Toward(Node car, Node target, float share)
    {
        var toTarget = target.Position - car.Position;
        if (toTarget == Vector3.Zero) return car.Rotation;
        return Quaternion.Lerp(car.Rotation, Rotations.Look(toTarget), Maths.Clamp01(share));
    }

    /// <summary>
    /// Whether a turn moves any point of a car by less than a tenth of a millimetre: a point ten metres out moves by
    /// that over a hundred-thousandth of a radian.
    /// </summary>
    public static bool IsHairline(Quaternion from, Quaternion to)
    {
        const float HairRadians = 1e-5f;
        return Vector3.Distance(Vector3.Transform(Vector3.UnitZ, from), Vector3.Transform(Vector3.UnitZ, to))
            + Vector3.Distance(Vector3.Transform(Vector3.UnitY, from), Vector3.Transform(Vector3.UnitY, to))
            < HairRadians;
    }

    /// <summary>Moves along the heading that the car had before this step's turn.</summary>
    public static void Advance(Body body, Quaternion rotation, float speed)
    {
        var position = body.Node.Position + body.Node.Forward * (speed * Clock.Delta);
        body.TurnTo(rotation);
        body.MoveTo(position);
    }
}
