using static Headway.Content.Skeleton;

namespace Headway.Content;

/// <summary>A pose given by where the pelvis, hands and feet are, and the joints that follow from it.</summary>
internal struct Posture
{
    private const float ThighLength = HipHeight - KneeHeight;
    private const float ShinLength = KneeHeight - AnkleHeight;
    private const float UpperArmLength = ShoulderHeight - ElbowHeight;
    private const float ForearmLength = ElbowHeight - WristHeight;

    /// <summary>The point between the hip joints.</summary>
    public Vector3 Pelvis;

    /// <summary>Pitch, yaw and roll in radians, each on top of the part below.</summary>
    public Vector3 PelvisTurn, ChestTurn, HeadTurn;

    /// <summary>
    /// Wrists, measured from their shoulders in the chest's frame, with x pointing away from the body.
    /// </summary>
    public Vector3 RightHand, LeftHand;

    /// <summary>Soles, under the ankles.</summary>
    public Vector3 RightFoot, LeftFoot;

    /// <summary>Radians; toes down is positive.</summary>
    public float RightFootPitch, LeftFootPitch;

    public bool ShowsPhone;

    /// <summary>Where the ankle is when the foot rolls onto its toes or heel without leaving the ground.</summary>
    public static Vector3 Ankle(Vector3 sole, float pitch)
    {
        var hinge = Vector3.UnitZ * (pitch > 0 ? 0.15f : -0.06f);
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch);
        return sole + hinge + Vector3.Transform(Vector3.UnitY * AnkleHeight - hinge, roll);
    }

    /// <param name="root">Takes the posture's frame to the node's.</param>
    public readonly void Solve(Span<Matrix4x4> bones, float shoulderOffset, in Matrix4x4 root)
    {
        var pelvis = Hinged(HipHeight, PelvisTurn) * Matrix4x4.CreateTranslation(Pelvis - Vector3.UnitY * HipHeight);
        var chest = Hinged(WaistHeight, ChestTurn) * pelvis;
        bones[(int)Joint.Ground] = Matrix4x4.CreateTranslation(Pelvis.X, 0, Pelvis.Z / 2);
        bones[(int)Joint.Pelvis] = pelvis;
        bones[(int)Joint.Chest] = chest;
        bones[(int)Joint.Head] = Hinged(NeckHeight, HeadTurn) * chest;

        SolveLeg(bones, 1, pelvis, RightFoot, RightFootPitch);
        SolveLeg(bones, -1, pelvis, LeftFoot, LeftFootPitch);
        var rightPalm = SolveArm(bones, 1, chest, shoulderOffset, RightHand);
        var leftPalm = SolveArm(bones, -1, chest, shoulderOffset, LeftHand);

        bones[(int)Joint.Phone] = Matrix4x4.CreateScale(ShowsPhone ? 1 : 1e-4f) * Matrix4x4.CreateRotationX(-0.75f)
            * Matrix4x4.CreateTranslation(rightPalm + new Vector3(-0.025f, 0.03f, 0));
        bones[(int)Joint.Case] = Matrix4x4.CreateTranslation(leftPalm);
        foreach (ref var bone in bones) bone *= root;
    }

    private static Matrix4x4 Hinged(float height, Vector3 turn) =>
        Matrix4x4.CreateTranslation(0, -height, 0)
        * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z) with { Translation = Vector3.UnitY * height };

    private static void SolveLeg(Span<Matrix4x4> bones, float side, in Matrix4x4 pelvis, Vector3 sole, float pitch)
    {
        var rest = new Vector3(side * HipOffset, HipHeight, 0);
        var hip = Vector3.Transform(rest, pelvis);
        var toesOut = side * 0.1f;
        var (knee, ankle, hinge) =
            Bend(hip, Ankle(sole, pitch), ThighLength, ShinLength, new Vector3(toesOut, 0.3f, 1));
        bones[(int)Joint.Thigh.On(side)] = Limb(rest, hip, knee, hinge);
        bones[(int)Joint.Shin.On(side)] = Limb(rest with { Y = KneeHeight }, knee, ankle, hinge);
        bones[(int)Joint.Foot.On(side)] = Matrix4x4.CreateTranslation(-(rest with { Y = AnkleHeight }))
            * Matrix4x4.CreateFromYawPitchRoll(toesOut, pitch, 0) with { Translation = ankle };
    }

    /// <returns>Where the palm is.</returns>
    private static Vector3 SolveArm(Span<Matrix4x4> bones, float side, in Matrix4x4 chest, float offset, Vector3 hand)
    {
        var rest = new Vector3(side * offset, ShoulderHeight, 0);
        var target = rest + hand with { X = hand.X * side };
        var (elbow, wrist, hinge) =
            Bend(rest, target, UpperArmLength, ForearmLength, new Vector3(side * 0.35f, -0.4f, -1));
        bones[(int)Joint.Arm.On(side)] = Limb(rest, rest, elbow, -hinge) * chest;
        bones[(int)Joint.Forearm.On(side)] = Limb(rest with { Y = ElbowHeight }, elbow, wrist, -hinge) * chest;
        return Vector3.Transform(wrist + (wrist - elbow) * 0.4f, chest);
    }

    /// <summary>Reaches for a target with two bones whose middle joint points the given way.</summary>
    private static (Vector3 Middle, Vector3 End, Vector3 Hinge) Bend(
        Vector3 start, Vector3 target, float first, float second, Vector3 toward)
    {
        var along = Vector3.Normalize(target - start);
        var reach = Math.Clamp(Vector3.Distance(start, target), 0.1f, (first + second) * 0.999f);
        var hinge = Vector3.Normalize(Vector3.Cross(toward, along));
        var down = (reach * reach + first * first - second * second) / (2 * reach);
        var aside = MathF.Sqrt(MathF.Max(0, first * first - down * down));
        return (start + along * down + Vector3.Cross(along, hinge) * aside, start + along * reach, hinge);
    }

    /// <summary>Takes a bone that hangs straight down from its rest joint to lie between two points.</summary>
    private static Matrix4x4 Limb(Vector3 restJoint, Vector3 joint, Vector3 end, Vector3 right)
    {
        var up = Vector3.Normalize(joint - end);
        var ahead = Vector3.Cross(right, up);
        return Matrix4x4.CreateTranslation(-restJoint) * Matrix4x4.Create(
            new Vector4(right, 0), new Vector4(up, 0), new Vector4(ahead, 0), new Vector4(joint, 1));
    }
}
