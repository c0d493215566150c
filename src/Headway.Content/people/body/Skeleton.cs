namespace Headway.Content;

/// <summary>The joints of a figure. Each left joint directly follows its right one.</summary>
internal enum Joint
{
    /// <summary>Stays on the floor under the figure, and carries its shadow.</summary>
    Ground,
    Pelvis,
    Chest,
    Head,
    Phone,
    Arm,
    LeftArm,
    Forearm,
    LeftForearm,
    Thigh,
    LeftThigh,
    Shin,
    LeftShin,
    Foot,
    LeftFoot,

    /// <summary>A case that hangs from the left hand.</summary>
    Case,
}

/// <summary>The rest pose that all figures are modelled in: upright, facing +z, with limbs hanging straight.</summary>
internal static class Skeleton
{
    public const int JointCount = (int)Joint.Case + 1;

    public const float Height = 1.72f;
    public const float NeckHeight = 1.51f;
    public const float ShoulderHeight = 1.385f;
    public const float WaistHeight = 1.08f;
    public const float ElbowHeight = 1.11f;
    public const float WristHeight = 0.865f;
    public const float HipHeight = 0.9f;
    public const float KneeHeight = 0.49f;
    public const float AnkleHeight = 0.08f;
    public const float HipOffset = 0.085f;

    /// <summary>The joint on the right (+1) or left (-1) side.</summary>
    public static Joint On(this Joint right, float side) => side < 0 ? right + 1 : right;

    public static float ShoulderOffset(Look look) => (look.IsWoman ? 0.158f : 0.182f) + look.Girth * 0.018f;
}
