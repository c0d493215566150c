using System.Runtime.Intrinsics;

namespace Headway.Content;

/// <summary>
/// Animates a person. The pace asked for is reported as root motion, but the limbs follow how the node really moves
/// over its parent, so the feet stay on the ground whoever moves it.
/// </summary>
internal sealed class PersonMotion : Motion
{
    public const string Sit = "sit";
    public const string Forward = "Forward";
    public const string Dance = "Dance";

    private const float JumpMetres = 0.2f;
    private const float LongestCatchUpMetres = 2f;
    private const float CatchUpSpeed = 1.1f;
    private const float TurnRadiansPerSecond = 4.5f;
    private const float SittingSeconds = 0.7f;
    private const float ReachingSeconds = 0.5f;
    private const float CatchUpStepSeconds = 1 / 20f;
    private const int CatchUpSteps = 20;

    private readonly Manner manner;
    private readonly Gait gait = new();
    private float pace;
    private float time;
    private float seated;
    private (float Share, Vector3 Target) reach;
    private bool isPlaced;
    private bool wasSitting;
    private Node? parent;
    private Vector3 position;
    private Quaternion rotation;
    private float yaw;
    private (Vector3 Metres, float Radians) sinceStep;
    private (Vector3 Metres, float Radians) perSecond;

    /// <summary>
    /// How far the figure still is from its node, after a rule has put the node somewhere else at once.
    /// </summary>
    private (Vector3 Metres, float Radians) lag;

    /// <summary>Seconds that the limbs have not been moved on for, while nothing drew the figure.</summary>
    private float unposedSeconds;

    private MotionPlayer? posedBy;

    /// <summary>The pose last asked for, whose joints are worked out when the figure is drawn.</summary>
    private (Posture Posture, float ShoulderOffset, Matrix4x4 Root) pose;

    public PersonMotion(Look look, Manner manner)
    {
        (Look, this.manner) = (look, manner);
        Bones = new Joints(Skeleton.JointCount, SolveJoints);
    }

    /// <summary>Gives the skeleton its height and its shoulders.</summary>
    public Look Look { get; set; }

    public Joints Bones { get; }

    public override Vector3 RootVelocity => Vector3.UnitZ * pace;

    /// <summary>No one stands quite still: the weight circles slowly between the feet.</summary>
    public override Vector3 Pivot => new Vector3(MathF.Sin(time * 2), 0, MathF.Cos(time * 2)) * 0.04f;

    private float Scale => Look.HeightMetres / Skeleton.Height;

    public override void Advance(MotionPlayer player, float seconds)
    {
        manner.TakeNumber();
        time = (time + seconds) % MathF.PI;
        pace = Maths.MoveTowards(pace, player.GetBool(Sit) ? 0 : PaceOf(player.GetFloat(Forward)), 4 * seconds);
        if (!Device.Draws) return;
        Follow(player);
        perSecond = (sinceStep.Metres / seconds, sinceStep.Radians / seconds);
        sinceStep = default;
    }

    public override void Pose(MotionPlayer player, float seconds)
    {
        manner.TakeNumber();
        if (!Device.Draws || seconds == 0) return;
        Follow(player);
        posedBy = player;

        // Nobody sees the figure: its limbs are moved on when something draws it again.
        if (Bones.IsOutOfSight)
        {
            unposedSeconds += seconds;
            return;
        }
        CatchUp();
        Move(seconds, turns: true);
        Bones.Changed();
    }

    public override void Rewind()
    {
        (pace, seated, isPlaced, lag, sinceStep, perSecond, unposedSeconds) = (0, 0, false, default, default, default, 0);
        gait.Plant();
        TakePosture(0);
        Bones.Changed();
    }

    /// <summary>
    /// Moves the limbs on over the seconds that nobody saw. The steps it would have taken are not worked out: after a
    /// long wait the feet are set down anew and the last moments are walked in short steps, so that a figure coming
    /// into sight in mid-stride has its feet where a stride puts them.
    /// </summary>
    private void CatchUp()
    {
        if (unposedSeconds == 0) return;
        var tail = MathF.Min(unposedSeconds, CatchUpSteps * CatchUpStepSeconds);
        if (unposedSeconds > tail)
        {
            Move(unposedSeconds - tail, turns: false);
            gait.Plant();
        }
        for (; tail > 1e-4f; tail -= CatchUpStepSeconds) Move(MathF.Min(tail, CatchUpStepSeconds), turns: false);
        unposedSeconds = 0;
    }

    /// <param name="seconds">Since the limbs were last moved.</param>
    /// <param name="turns">Whether the body turns as it did in the last step; not in catching up, when the turn may long
    /// be over.</param>
    private void Move(float seconds, bool turns)
    {
        var player = posedBy!;
        var isOnSeat = wasSitting && lag == default;
        seated = Maths.MoveTowards(seated, isOnSeat ? 1 : 0, seconds / SittingSeconds);
        var before = lag;
        if (wasSitting || seated < 0.5f)
        {
            lag.Metres = lag.Metres.MovedTowards(Vector3.Zero, CatchUpSpeed * seconds);
            lag.Radians = Maths.MoveTowards(lag.Radians, 0, TurnRadiansPerSecond * seconds);
        }

        var velocity = perSecond.Metres + (lag.Metres - before.Metres) / seconds;
        var turn = (turns ? perSecond.Radians * seconds : 0) + lag.Radians - before.Radians;
        gait.Advance(Turned(velocity with { Y = 0 }, -yaw - lag.Radians) / Scale, turn, seconds);
        manner.IsDancing = player.GetBool(Dance);
        Reach(player, seconds);
        TakePosture(seconds);
    }

    /// <summary>Metres a second: a stroll at 0.3, a brisk walk at 1 and a run at 5.</summary>
    private float PaceOf(float forward)
    {
        var speed = forward < 0.3f ? forward * 3.9f : forward < 1 ? 1.02f + forward * 0.5f : 0.9f + forward * 0.62f;
        return speed * Scale;
    }

    private static Vector3 Turned(Vector3 vector, float radians) =>
        Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians));

    private void Follow(MotionPlayer player)
    {
        var node = player.Node;
        var isSitting = player.GetBool(Sit);

        // Most people at a stay stand where they stood: nothing is turned or measured for them, and what the full
        // reckoning would add comes to nothing, to the bit. Compared by their bits, since a zero's sign would tell.
        if (isPlaced && node.Parent == parent && isSitting == wasSitting
            && node.LocalPosition.AsVector128().AsUInt32() == position.AsVector128().AsUInt32()
            && node.LocalRotation.AsVector128().AsUInt32() == rotation.AsVector128().AsUInt32())
        {
            sinceStep = (sinceStep.Metres + Vector3.Zero, sinceStep.Radians + 0f);
            return;
        }

        var ahead = Vector3.Transform(Vector3.UnitZ, node.LocalRotation);
        var newYaw = MathF.Atan2(ahead.X, ahead.Z);
        var moved = node.LocalPosition - position;
        var turned = MathF.IEEERemainder(newYaw - yaw, MathF.Tau);

        if (!isPlaced || moved.Length() > LongestCatchUpMetres && node.Parent == parent)
        {
            (lag, seated) = (default, isSitting ? 1 : 0);
        }
        else if (node.Parent != parent)
        {
            lag.Metres = Turned(lag.Metres, turned);
        }
        else if (isSitting != wasSitting || moved.Length() > JumpMetres || MathF.Abs(turned) > 0.35f)
        {
            lag = (lag.Metres - moved, MathF.IEEERemainder(lag.Radians - turned, MathF.Tau));
            node.Get<SmoothedPose>()?.Snap();
        }
        else
        {
            sinceStep = (sinceStep.Metres + moved, sinceStep.Radians + turned);
        }
        (isPlaced, wasSitting, parent, position, rotation, yaw) =
            (true, isSitting, node.Parent, node.LocalPosition, node.LocalRotation, newYaw);
    }

    private void Reach(MotionPlayer player, float seconds)
    {
        reach.Share =
            Maths.MoveTowards(reach.Share, player.GetFloat(IKTutorialMachinist.Reach), seconds / ReachingSeconds);
        if (reach.Share == 0) return;
        reach.Target = new Vector3(
            player.GetFloat(IKTutorialMachinist.ReachX),
            player.GetFloat(IKTutorialMachinist.ReachY),
            player.GetFloat(IKTutorialMachinist.ReachZ));
    }

    private void TakePosture(float seconds)
    {
        var root = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(lag.Radians);
        root.Translation = Turned(lag.Metres, -yaw);
        var posture = manner.Pose(gait, seated, seconds);
        var shoulder = new Vector3(Skeleton.ShoulderOffset(Look), Skeleton.ShoulderHeight, 0);
        posture.RightHand = Vector3.Lerp(posture.RightHand, reach.Target / Scale - shoulder, reach.Share);
        pose = (posture, shoulder.X, root);
    }

    private void SolveJoints(Matrix4x4[] joints)
    {
        CatchUp();
        pose.Posture.Solve(joints, pose.ShoulderOffset, pose.Root);
    }
}
