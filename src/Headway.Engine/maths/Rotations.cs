namespace Headway.Engine;

/// <summary>Rotations in the game's terms: degrees, with Euler angles applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(Maths.Radians(y), Maths.Radians(x), Maths.Radians(z));

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle comes back in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll are one turn: it is given as yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0f);
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));
    }

    /// <summary>
    /// The y of <see cref="ToEuler"/>, worked out the same way to the last bit, without the other two angles.
    /// </summary>
    public static float Yaw(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        return Positive(level > 1e-4f ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11));
    }

    /// <summary>Turns +z toward a direction, keeping +y as near to up as it can.</summary>
    public static Quaternion Look(Vector3 direction, Vector3? up = null)
    {
        var z = direction.Normalised();
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalised();
        if (x == Vector3.Zero)
            x = Vector3.Cross(Math.Abs(z.Y) > 0.5f ? -z.Y * Vector3.UnitZ : Vector3.UnitY, z).Normalised();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Normalised linear interpolation along the shorter way; the fraction is clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(fraction));

    /// <summary>The degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        Maths.Degrees(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(a, b)))));

    private static float Positive(float radians)
    {
        // Rounding just below zero must not read back as 360.
        var degrees = Maths.Degrees(radians);
        return degrees < -1e-4f ? degrees + 360f : Math.Max(0, degrees);
    }
}
