namespace Headway.Engine;

/// <summary>A value over time: cubic pieces through keys given in order of time, level before and after them.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public static readonly Curve Linear = new(new Key(0, 0, 1), new Key(1, 1, 1));
    public static readonly Curve EaseInOut = new(new Key(0, 0), new Key(1, 1));

    /// <summary>The time of the last key.</summary>
    public float Duration => keys[^1].Time;

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time) continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            var slopes = span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
            return from.Value + (to.Value - from.Value) * Maths.Smooth(t) + slopes;
        }
        return keys[^1].Value;
    }

    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
