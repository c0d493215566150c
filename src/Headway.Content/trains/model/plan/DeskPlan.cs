namespace Headway.Content;

/// <summary>
/// Where the driver's eye and instruments are. The instrument panel is laid out in units of its distance from the eye,
/// so that in a deep cab and a shallow one alike it fills the same part of the view.
/// </summary>
public sealed class DeskPlan
{
    public const float PanelPitch = 24;
    public const float DialRadius = 0.05f;
    public const int SwitchCount = 4;

    public static readonly Vector2 ScreenSize = new(0.31f, 0.086f);
    public static readonly Vector3 LeverFoot = new(0.63f, -0.085f, -0.06f);

    /// <summary>The windscreen's half width over its distance from the eye.</summary>
    private const float WindscreenSpread = 0.7f;

    /// <summary>Its height over that distance.</summary>
    private const float WindscreenRise = 0.72f;

    private const float LowestEye = 2.42f;
    private const float PanelDrop = 0.282f;
    private const float SkylineDrop = 0.2f;

    /// <summary>The top of the hood over the panel, above the panel's centre, in panel units.</summary>
    private const float HoodRise = 0.075f;

    /// <summary>From a seated figure's eyes down to its shoulders, and up to the top of a driver's cap.</summary>
    private const float EyesToShoulders = 0.22f;
    private const float EyesToCap = 0.18f;

    /// <summary>How much of a figure at the desk should show over it, and the glass kept clear above its cap.</summary>
    private const float ShouldersOverHood = 0.12f;
    private const float HeadroomUnderTop = 0.01f;

    /// <summary>How far toward the panel the table's edge is, in panel units from the eye.</summary>
    private const float LipReach = 0.5f;

    /// <summary>Where on the table, from its lip to the foot of the panel, the hands rest.</summary>
    private const float HandsAlongTable = 0.55f;

    private const float HandThickness = 0.035f;
    private const float HandOutward = 0.02f;
    private const float ShoulderBehindEyes = 0.06f;

    /// <summary>The hands below the shoulder: forearms level at the highest, arms hanging at the lowest.</summary>
    private const float HighestHands = -0.05f;
    private const float LowestHands = -0.3f;
    private const float ShortestReach = 0.2f;
    private const float LongestReach = 0.4f;

    public DeskPlan(FacePanel windscreen, NoseSurface nose)
    {
        var framing = MathF.Min(windscreen.Width / 2 / WindscreenSpread, windscreen.Height / WindscreenRise);
        var distance = EyeMetres = Math.Clamp(framing, 0.62f, 1.45f);
        SillHeight = windscreen.Y - windscreen.Height / 2;

        // High enough to see the track over the sill, and in a shallow cab to have the top of the glass near the view.
        var overSill = MathF.Max(distance * 0.27f, windscreen.Height - distance * 0.55f);
        var height = MathF.Min(MathF.Max(LowestEye, SillHeight + overSill), windscreen.Y + windscreen.Height / 4);
        Eye = nose.At(new Vector2(windscreen.X, height)).Position - Vector3.UnitZ * distance;
        Scale = MathF.Min(0.8f, distance - 0.24f);

        // The panel sits high, to fill the lower view; a figure at the camera's eye would hide behind it to the chin.
        var hood = PanelCentre.Y + Scale * HoodRise;
        var headroom = windscreen.Y + windscreen.Height / 2 - HeadroomUnderTop - EyesToCap - Eye.Y;
        FigureLift = Math.Clamp(hood + ShouldersOverHood + EyesToShoulders - Eye.Y, 0, MathF.Max(0, headroom));
    }

    public Vector3 Eye { get; }

    /// <summary>How far behind the glass the eye is.</summary>
    public float EyeMetres { get; }

    public float SillHeight { get; }

    /// <summary>
    /// How far above the eye a figure at the desk has its eyes. Nobody sees it from the camera's place, and from
    /// outside it should show over the desk from the shoulders up, as far as the windscreen allows.
    /// </summary>
    public float FigureLift { get; }

    public Vector3 FigureEye => Eye + Vector3.UnitY * FigureLift;

    /// <summary>
    /// Where a figure at the desk rests its right hand, from its right shoulder: on the table between the lip and the
    /// foot of the panel, and not through the desk's front, however deep the desk.
    /// </summary>
    public Vector3 HandsFromShoulder
    {
        get
        {
            var pitch = float.DegreesToRadians(PanelPitch);
            var foot = PanelCentre + new Vector3(0, MathF.Cos(pitch), MathF.Sin(pitch)) * (DeskShell.PanelFoot * Scale);
            var shoulder = FigureEye - new Vector3(0, EyesToShoulders, ShoulderBehindEyes);
            var rest = new Vector3(0, foot.Y + HandThickness, float.Lerp(LipZ, foot.Z, HandsAlongTable)) - shoulder;
            return new Vector3(
                HandOutward, Math.Clamp(rest.Y, LowestHands, HighestHands),
                Math.Clamp(rest.Z, ShortestReach, LongestReach));
        }
    }

    /// <summary>The edge of the table nearest the driver.</summary>
    public float LipZ => Eye.Z + Scale * LipReach;

    /// <summary>How much of the glass, from the sill up, the driver cannot see for the desk.</summary>
    public float HiddenGlassMetres => Eye.Y - EyeMetres * SkylineDrop - SillHeight;

    /// <summary>Metres for each unit of the panel.</summary>
    public float Scale { get; }

    public Vector3 PanelCentre => Eye + new Vector3(0, -PanelDrop, 1) * Scale;

    public static Vector3 Dial(int index) => new(index == 0 ? -0.235f : 0.235f, -0.004f, 0);

    public static Vector3 Switch(int index) => new(-0.535f + index * 0.06f, -0.022f, 0);

    public static Vector3 Indicator(int index) => new(0.345f + index * 0.056f, -0.002f, 0);
}
