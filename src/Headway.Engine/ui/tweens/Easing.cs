namespace Headway.Engine;

/// <summary>How a tween's pace changes on its way.</summary>
public enum Easing
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Goes a little past the end and comes back.</summary>
    Overshoot,
}

internal static class EasingExtensions
{
    private const float Overshoot = 1.7f;

    public static float Apply(this Easing easing, float t) => easing switch
    {
        Easing.In => t * t * t,
        Easing.Out => 1 - MathF.Pow(1 - t, 3),
        Easing.InOut => t * t * (3 - 2 * t),
        Easing.Overshoot => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
