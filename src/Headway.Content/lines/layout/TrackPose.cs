namespace Headway.Content;

/// <summary>A place and a direction, never banked. Also a frame: x to the right, y up, z ahead.</summary>
public readonly record struct TrackPose(Vector3 Position, Vector3 Forward)
{
    public static readonly TrackPose Origin = new(Vector3.Zero, Vector3.UnitZ);

    public Vector3 Right => Vector3.Normalize(new Vector3(Forward.Z, 0f, -Forward.X));
    public Vector3 Up => Vector3.Cross(Forward, Right);

    public Quaternion Rotation => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(Forward.X, Forward.Z), -MathF.Asin(Math.Clamp(Forward.Y, -1f, 1f)), 0f);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>The same place, facing the other way.</summary>
    public TrackPose Reversed => this with { Forward = -Forward };

    /// <summary>On the open ground above or below it, and level.</summary>
    public TrackPose OnTheGround =>
        new(Position with { Y = Gauge.GroundLevel }, Vector3.Normalize(Forward with { Y = 0f }));

    public Vector3 At(float right, float up, float ahead = 0f) => Position + Right * right + Up * up + Forward * ahead;

    public Vector3 ToWorld(Vector3 local) => At(local.X, local.Y, local.Z);

    public Vector3 ToLocal(Vector3 world)
    {
        var offset = world - Position;
        return new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }

    public TrackPose Moved(float right, float up, float ahead = 0f) => this with { Position = At(right, up, ahead) };
}
