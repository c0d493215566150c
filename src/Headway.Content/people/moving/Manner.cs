using static Headway.Content.Skeleton;

namespace Headway.Content;

/// <summary>How one person carries themselves: the posture for a gait, for waiting and for sitting.</summary>
internal sealed class Manner(Look look)
{
    /// <summary>How far behind the feet the hips are on a seat.</summary>
    public const float SeatDepthMetres = 0.44f;

    private const float SeatedHipMetres = 0.54f;
    private const float LegReach = HipHeight - AnkleHeight - 0.003f;
    private const float PastimeSeconds = 9;
    private const float BeatsPerSecond = 2;

    /// <summary>The hands on a desk of middling height, from the shoulder.</summary>
    public static readonly Vector3 OnControls = new(0.02f, -0.26f, 0.39f);

    private static readonly Vector3 Hanging = new(0.04f, -0.513f, 0.025f);
    private static readonly Vector3 AtEase = new(0.05f, -0.49f, 0.085f);
    private static readonly Vector3 OnPhone = new(-0.09f, -0.2f, 0.24f);
    private static readonly Vector3 BehindBack = new(-0.07f, -0.45f, -0.185f);
    private static readonly Vector3 Clasped = new(-0.085f, -0.43f, 0.17f);
    private static readonly Vector3 OnLap = new(-0.04f, -0.35f, 0.2f);
    private static readonly Vector3 Groping = new(0, -0.08f, 0.49f);
    private static readonly Vector3 InTheAir = new(0.17f, 0.33f, 0.14f);
    private static readonly Vector3 DownAtPhone = new(0.45f, 0.15f, 0);

    private readonly bool carriesCase = look.Bag == Look.Bags.Briefcase;

    /// <summary>How many people have been numbered.</summary>
    private static int numbered;

    private int seed;
    private float time;
    private Vector3 rightHand = Hanging;
    private Vector3 leftHand = Hanging;
    private Vector3 gaze;
    private float dancing;

    private enum Pastime { LookingAbout, Phone, HandsBehind, HandsClasped }

    /// <summary>Keeps both hands on a desk and the eyes ahead.</summary>
    public bool IsDriving { get; init; }

    /// <summary>Where the right hand rests on the desk while driving, from its shoulder; the left mirrors it.</summary>
    public Vector3 Controls { get; init; } = OnControls;

    /// <summary>Stands for a portrait: arms at rest, and hardly a glance aside.</summary>
    public bool IsPosing { get; init; }

    public bool IsDancing { get; set; }

    /// <summary>Sets apart people of one look: when each turns to a pastime, and where they glance.</summary>
    public int Seed
    {
        get => seed;
        init => SetSeed(value);
    }

    /// <summary>
    /// Gives someone with no seed the next number, on the main thread in the order people first move: figures are
    /// built on several threads at once, and numbers taken as each is built would fall to them in a different order
    /// from run to run, and with them the pastimes and glances that are seen.
    /// </summary>
    public void TakeNumber()
    {
        if (seed == 0) SetSeed(++numbered);
    }

    public Posture Pose(Gait gait, float seated, float seconds)
    {
        time += seconds;
        var posture = new Posture { RightFoot = gait.Foot(1), LeftFoot = gait.Foot(-1) };
        Walk(ref posture, gait);
        Wait(ref posture, (1 - gait.Stride) * (1 - seated));
        dancing = Maths.MoveTowards(dancing, IsDancing ? 1 : 0, 2 * seconds);
        KeepFeetInReach(ref posture, gait);
        Sit(ref posture, seated);
        Occupy(ref posture, gait, seated, Maths.Clamp01(4 * seconds));
        SwingArms(ref posture, gait);
        Dance(ref posture, dancing);
        return posture;
    }

    private static float FootPitch(Vector3 sole, Gait gait) =>
        gait.Stride * (0.85f * Noise.Step(-0.08f, -0.5f, sole.Z) - 0.3f * Noise.Step(0.12f, 0.36f, sole.Z))
        + sole.Y * 1.5f;

    private static void KeepFeetInReach(ref Posture posture, Gait gait)
    {
        var highest = MathF.Min(
            HighestHip(posture.Pelvis, 1, posture.RightFoot, posture.RightFootPitch),
            HighestHip(posture.Pelvis, -1, posture.LeftFoot, posture.LeftFootPitch));
        posture.Pelvis.Y = Math.Clamp(highest, posture.Pelvis.Y - 0.05f * (1 - gait.Running), posture.Pelvis.Y);
    }

    private static float HighestHip(Vector3 pelvis, float side, Vector3 sole, float pitch)
    {
        var ankle = Posture.Ankle(sole, pitch);
        var apart = new Vector2(ankle.X - pelvis.X - side * HipOffset, ankle.Z - pelvis.Z);
        return ankle.Y + MathF.Sqrt(MathF.Max(0, LegReach * LegReach - apart.LengthSquared()));
    }

    private void Walk(ref Posture posture, Gait gait)
    {
        // Zero as the right foot passes the left in the air.
        var (lead, weight) = float.SinCosPi(2 * (gait.Phase - gait.Airborne / 2));
        var bounce = gait.Running * (0.05f * lead * lead - 0.045f);
        var dip = (1 - gait.Running) * gait.Stride * (0.004f + 0.032f * lead * lead);
        var twist = lead * gait.Stride * (look.IsWoman ? 0.12f : 0.09f);
        var stoop = look.Kind == Look.Kinds.Zombie ? 0.22f : look.IsOld ? 0.1f : 0;

        posture.Pelvis = new Vector3(-weight * 0.016f * gait.Stride, HipHeight - 0.004f - dip + bounce, 0);
        posture.PelvisTurn =
            new Vector3(0.03f * gait.Stride + 0.1f * gait.Running, -twist, -weight * 0.03f * gait.Stride);
        posture.ChestTurn = new Vector3(stoop + 0.1f * gait.Running, twist * 1.8f, -posture.PelvisTurn.Z);
        posture.HeadTurn = new Vector3(-stoop * 0.7f - 0.14f * gait.Running, -twist * 0.8f, 0);
        posture.RightFootPitch = FootPitch(posture.RightFoot, gait);
        posture.LeftFootPitch = FootPitch(posture.LeftFoot, gait);
    }

    /// <summary>Breathes, and rests the weight on one leg and then the other.</summary>
    private void Wait(ref Posture posture, float amount)
    {
        var lean = Math.Clamp(2.5f * MathF.Sin(time * 0.45f), -1, 1) * amount;
        posture.Pelvis.X += lean * 0.035f;
        posture.Pelvis.Y -= MathF.Abs(lean) * 0.005f;
        posture.PelvisTurn.Z += lean * 0.05f;
        posture.ChestTurn += new Vector3(0.012f * MathF.Sin(time * 1.6f), 0, -lean * 0.04f);
    }

    private void Sit(ref Posture posture, float amount)
    {
        if (amount == 0) return;
        var size = Height / look.HeightMetres;
        var eased = Maths.Smooth(amount);
        posture.Pelvis = Vector3.Lerp(posture.Pelvis, new Vector3(0, SeatedHipMetres, -SeatDepthMetres) * size, eased);
        posture.PelvisTurn.X += 0.35f * float.SinPi(eased) - 0.14f * eased;
        posture.ChestTurn.X += 0.3f * float.SinPi(eased) + 0.12f * eased;
        var knees = look.IsWoman ? 0.7f : 1.4f;
        posture.RightFoot.X *= float.Lerp(1, knees, eased);
        posture.LeftFoot.X *= float.Lerp(1, knees, eased);
    }

    /// <summary>Bobs on the beat and swings the hips, punching the air with each hand in turn.</summary>
    private void Dance(ref Posture posture, float amount)
    {
        if (amount == 0) return;
        var sway = float.SinPi(time * BeatsPerSecond);
        var punch = Vector3.UnitY * 0.13f * sway;
        posture.Pelvis += new Vector3(0.06f * sway, -0.02f - 0.06f * sway * sway, 0) * amount;
        posture.ChestTurn += new Vector3(0, 0.25f, 0.12f) * sway * amount;
        posture.RightHand = Vector3.Lerp(posture.RightHand, InTheAir + punch, amount);
        posture.LeftHand = Vector3.Lerp(posture.LeftHand, InTheAir - punch, amount);
        posture.ShowsPhone = false;
    }

    /// <summary>Eases the hands and the gaze toward whatever the person is doing just now.</summary>
    private void Occupy(ref Posture posture, Gait gait, float seated, float ease)
    {
        var pastime = gait.Stride > 0.3f || IsDriving || IsPosing ? Pastime.LookingAbout : PastimeNow();
        var hands = look.Kind == Look.Kinds.Zombie && seated == 0 ? Groping
            : IsDriving ? Controls
            : seated > 0.3f ? OnLap
            : IsPosing ? AtEase
            : carriesCase ? Hanging
            : pastime == Pastime.HandsBehind ? BehindBack
            : pastime == Pastime.HandsClasped ? Clasped + Vector3.UnitZ * look.Girth * 0.05f
            : Hanging + Vector3.UnitX * (look.IsWoman ? 0.03f : 0.005f);
        var glance = Noise.Hash((int)(time / 2.7f), seed) - 0.5f;
        var interest = IsDriving || IsPosing ? 0.2f : 1.5f - 1.2f * gait.Stride;
        var isOnPhone = pastime == Pastime.Phone;

        rightHand = Vector3.Lerp(rightHand, isOnPhone ? OnPhone : hands, ease);
        leftHand = Vector3.Lerp(leftHand, hands, ease);
        gaze = Vector3.Lerp(gaze, isOnPhone ? DownAtPhone : Vector3.UnitY * glance * interest, ease);

        (posture.RightHand, posture.LeftHand) = (rightHand, leftHand);
        posture.HeadTurn += gaze;
        posture.ChestTurn.Y += gaze.Y * 0.15f;
        posture.ShowsPhone = isOnPhone && rightHand.Y > -0.36f;
    }

    private void SetSeed(int value) => (seed, time) = (value, Noise.Hash(value, 1) * 1000);

    private Pastime PastimeNow()
    {
        if (look.Kind != Look.Kinds.Human) return Pastime.LookingAbout;
        var whim = Noise.Hash((int)(time / PastimeSeconds), seed, 7);
        if (whim < (look.IsOld ? 0.1f : 0.42f)) return Pastime.Phone;
        if (whim < 0.75f) return Pastime.LookingAbout;
        return look.IsWoman || look.Bag == Look.Bags.Backpack ? Pastime.HandsClasped : Pastime.HandsBehind;
    }

    private void SwingArms(ref Posture posture, Gait gait)
    {
        if (look.Kind == Look.Kinds.Zombie) return;
        var swing = float.SinPi(2 * (gait.Phase - gait.Airborne / 2)) * gait.Stride;
        posture.RightHand = Swung(posture.RightHand, -swing, gait.Running);
        posture.LeftHand =
            carriesCase ? Swung(posture.LeftHand, swing * 0.4f, 0) : Swung(posture.LeftHand, swing, gait.Running);
    }

    private static Vector3 Swung(Vector3 hand, float swing, float running)
    {
        var bent = Vector3.Lerp(hand * (1 - 0.04f * MathF.Max(0, swing)), new Vector3(0.01f, -0.29f, 0.17f), running);
        return Vector3.Transform(
            bent, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -swing * (0.33f + 0.4f * running)));
    }
}
