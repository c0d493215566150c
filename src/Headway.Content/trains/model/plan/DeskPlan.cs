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
    }

    public Vector3 Eye { get; }

    /// <summary>How far behind the glass the eye is.</summary>
    public float EyeMetres { get; }

    public float SillHeight { get; }

    /// <summary>How much of the glass, from the sill up, the driver cannot see for the desk.</summary>
    public float HiddenGlassMetres => Eye.Y - EyeMetres * SkylineDrop - SillHeight;

    /// <summary>Metres for each unit of the panel.</summary>
    public float Scale { get; }

    public Vector3 PanelCentre => Eye + new Vector3(0, -PanelDrop, 1) * Scale;

    public static Vector3 Dial(int index) => new(index == 0 ? -0.235f : 0.235f, -0.004f, 0);

    public static Vector3 Switch(int index) => new(-0.535f + index * 0.06f, -0.022f, 0);

    public static Vector3 Indicator(int index) => new(0.345f + index * 0.056f, -0.002f, 0);
}
