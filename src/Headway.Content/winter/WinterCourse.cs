namespace Headway.Content;

/// <summary>What lies along one of a junction's three routes.</summary>
public enum WinterRoute { Presents, Clear, Drifts }

/// <summary>
/// The shape of the winter run: a valley that winds along +z, with a track that splits in three and joins again at
/// each junction. Places are given by z, and by a lane: -1 left, 0 middle, 1 right.
/// </summary>
public static class WinterCourse
{
    public const float PointSpacing = 6f;
    public const float BranchMetres = 300f;
    public const float StartLightsZ = 27f;

    private const float OpenMetres = 252f;
    private const float BranchOffset = 21f;
    private const float RunOutMetres = 42f;

    /// <summary>For each junction, its routes from left to right.</summary>
    public static readonly WinterRoute[][] Junctions =
    [
        [WinterRoute.Drifts, WinterRoute.Clear, WinterRoute.Presents],
        [WinterRoute.Presents, WinterRoute.Drifts, WinterRoute.Clear],
        [WinterRoute.Drifts, WinterRoute.Presents, WinterRoute.Clear],
        [WinterRoute.Clear, WinterRoute.Drifts, WinterRoute.Presents],
        [WinterRoute.Presents, WinterRoute.Clear, WinterRoute.Drifts],
        [WinterRoute.Drifts, WinterRoute.Presents, WinterRoute.Drifts],
    ];

    /// <summary>How far into their routes the presents and the drifts lie.</summary>
    public static readonly float[] PresentMetres = [90, 120, 150, 180, 210], DriftMetres = [96, 150, 204];

    public static float FinishZ => JunctionZ(Junctions.Length);
    public static float EndZ => FinishZ + RunOutMetres;
    public static int PresentCount => Junctions.Length * PresentMetres.Length;

    public static float JunctionZ(int junction) => OpenMetres + 60f + junction * (BranchMetres + OpenMetres);

    /// <summary>The junction whose routes run apart at z; -1 where there is one track.</summary>
    public static int JunctionAt(float z)
    {
        var junction = (int)MathF.Floor((z - JunctionZ(0)) / (BranchMetres + OpenMetres));
        return junction >= 0 && junction < Junctions.Length && z - JunctionZ(junction) < BranchMetres ? junction : -1;
    }

    /// <summary>How far the outer routes are from the middle one.</summary>
    public static float Spread(float z) => JunctionAt(z) is var junction and >= 0
        ? BranchOffset * MathF.Pow(float.SinPi((z - JunctionZ(junction)) / BranchMetres), 2)
        : 0f;

    /// <summary>
    /// A place at rail level, to the right of the middle track. Both ends of the course are straight and level.
    /// </summary>
    public static Vector3 Beside(float z, float right)
    {
        var winding = Noise.Step(40f, 380f, z) * Noise.Step(FinishZ - 20f, FinishZ - 360f, z);
        var x = 36f * MathF.Sin(z / 130f) + 11f * MathF.Sin(z / 61f + 1f);
        var y = 7f * MathF.Sin(z / 97f) + 2f * MathF.Sin(z / 43f);
        return new Vector3(x * winding + right, y * winding, z);
    }

    public static Vector3 At(float z, int lane) => Beside(z, lane * Spread(z));

    public static TrackPose PoseAt(float z, int lane = 0) =>
        new(At(z, lane), Vector3.Normalize(At(z + 1f, lane) - At(z - 1f, lane)));
}
