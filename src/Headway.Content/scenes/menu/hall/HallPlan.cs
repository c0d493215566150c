namespace Headway.Content;

/// <summary>
/// The dimensions of the hall behind the menu, in metres. x is from its middle and y from the rails' top.
/// </summary>
internal static class HallPlan
{
    public const float HalfWidth = 12.4f;
    public const float BayLength = 6f;
    public const int BayCount = 21;

    /// <summary>The gable with the doors, which the shown train faces.</summary>
    public const float FrontZ = 24f;

    public const float BackZ = FrontZ - BayCount * BayLength;
    public const float FloorY = -0.04f;
    public const float DadoY = 1.9f;
    public const float CraneRailY = 6.5f;
    public const float EavesY = 8.2f;
    public const float RidgeY = 11.4f;

    /// <summary>Half the width of the trough that a track lies in.</summary>
    public const float TroughHalfWidth = 1.35f;

    public const float ShownTrackX = 2.9f;

    public const uint SteelBlue = 0x4A6580;
    public const uint SafetyYellow = 0xE0B020;

    public static readonly float[] TrackXs = [-8.7f, -ShownTrackX, ShownTrackX, 8.7f];

    /// <summary>The height of the roof's underside.</summary>
    public static float RoofY(float x) => float.Lerp(RidgeY, EavesY + 0.7f, MathF.Abs(x) / HalfWidth);

    /// <summary>The z at which a bay starts; it runs forward from there.</summary>
    public static float BayZ(int bay) => BackZ + bay * BayLength;
}
