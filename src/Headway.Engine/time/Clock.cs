namespace Headway.Engine;

/// <summary>
/// Game time, which the time scale stretches; unscaled time, which counts frames; and the host's clocks.
/// </summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;
    public const float FixedDelta = 0.02f;

    /// <summary>
    /// Absorbs the rounding in sums of sixtieths, so that a wait of one second is 60 frames and not 61.
    /// </summary>
    internal const double Tolerance = 1e-6;

    private const double StepSeconds = 0.02;

    private static double frameSeconds;
    private static double steppedSeconds;
    private static double sceneOpenedAt;
    private static bool inFixedStep;

    /// <summary>Game seconds per real second, from the next frame on. At 0 there are no fixed steps.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The game time that the current frame, or the current fixed step, covers.</summary>
    public static float Delta => inFixedStep ? FixedDelta : (float)frameSeconds;

    public static int Frame { get; private set; }

    public static float Time => (float)(inFixedStep ? steppedSeconds : Seconds);

    /// <summary>Game time since the active scene opened.</summary>
    public static float SceneTime => (float)(Seconds - sceneOpenedAt);

    public static float UnscaledTime => Frame * UnscaledDelta;

    public static float RealTime => (float)RealSeconds;

    public static DateTime Now => Device.Host.Now.DateTime;

    public static DateTime UtcNow => Device.Host.Now.UtcDateTime;

    /// <summary>A moment as the wall clock would show it, in the time zone that it keeps now.</summary>
    public static DateTime ToLocal(DateTimeOffset moment) => moment.ToOffset(Device.Host.Now.Offset).DateTime;

    internal static double Seconds { get; private set; }

    internal static double RealSeconds => Device.Host.RealSeconds;

    internal static void BeginFrame()
    {
        Frame++;
        frameSeconds = (double)Scale / FramesPerSecond;
        Seconds += frameSeconds;
    }

    /// <summary>Enters the next fixed step if game time has reached it, else leaves the last one.</summary>
    internal static bool BeginFixedStep()
    {
        inFixedStep = steppedSeconds + StepSeconds <= Seconds + Tolerance;
        if (inFixedStep) steppedSeconds += StepSeconds;
        return inFixedStep;
    }

    internal static void BeginScene() => sceneOpenedAt = Seconds;

    /// <summary>
    /// How far a picture lies from the last-but-one fixed step to the last. Between frames it can pass 1: a step is
    /// then due that only the next frame will run, and carrying the motion on is smoother than holding it.
    /// </summary>
    internal static float StepFraction(float frameFraction) =>
        (float)((Seconds - steppedSeconds + frameFraction * frameSeconds) / StepSeconds);
}
