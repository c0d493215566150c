namespace Headway.Engine;

/// <summary>
/// A light that never moves, for the <see cref="LightBaker"/>. Its strength is the light on a facing surface close
/// by; a third of that is left at a third of its range, and nothing at its range.
/// </summary>
public readonly record struct FixedLight
{
    /// <summary>The middle of a point or spot light, or one end of a strip.</summary>
    public Vector3 From { get; private init; }

    public Vector3 To { get; private init; }
    public float Range { get; private init; }

    /// <summary>Colour times strength, linear.</summary>
    public Vector3 Light { get; private init; }

    private Vector3 Aim { get; init; }
    private float EdgeCosine { get; init; }

    public static FixedLight Point(Vector3 position, Colour colour, float strength, float range) =>
        Strip(position, position, colour, strength, range);

    /// <summary>A cone whose full angle is <paramref name="degrees"/>, with a soft edge.</summary>
    public static FixedLight Spot(
        Vector3 position, Vector3 direction, float degrees, Colour colour, float strength, float range) =>
        Point(position, colour, strength, range) with
        {
            Aim = Vector3.Normalize(direction),
            EdgeCosine = MathF.Cos(float.DegreesToRadians(degrees) / 2f),
        };

    /// <summary>A tube. Strength is that of an endless one, so tubes laid end to end light like one long one.</summary>
    public static FixedLight Strip(Vector3 from, Vector3 to, Colour colour, float strength, float range) =>
        new() { From = from, To = to, Range = range, Light = colour.ToLinear() * strength };

    /// <summary>The same light as placed by a matrix that does not scale.</summary>
    public FixedLight Transformed(in Matrix4x4 placement) => this with
    {
        From = Vector3.Transform(From, placement),
        To = Vector3.Transform(To, placement),
        Aim = Vector3.TransformNormal(Aim, placement),
    };

    /// <summary>
    /// The share of the light that reaches a point if nothing is in the way, and where it comes from.
    /// </summary>
    internal float Reach(Vector3 point, out Vector3 source)
    {
        var run = To - From;
        var length = run.Length();
        var along = length > 0 ? Vector3.Dot(point - From, run) / length : 0f;
        source = length > 0 ? From + run * Math.Clamp(along / length, 0f, 1f) : From;

        var distanceSquared = Vector3.DistanceSquared(point, source);
        var spent = distanceSquared / (Range * Range);
        if (spent >= 1f) return 0f;
        var share = (1f - spent) * (1f - spent) / (1f + 12f * spent);

        if (length > 0)
        {
            var asideSquared = MathF.Max(Vector3.DistanceSquared(point, From) - along * along, 0.1f);
            share *= (Sine(length - along, asideSquared) + Sine(along, asideSquared)) / 2f;
        }
        else if (Aim != Vector3.Zero)
        {
            var cosine = Vector3.Dot(Aim, point - source) / MathF.Sqrt(distanceSquared + 1e-6f);
            var inside = Math.Clamp((cosine - EdgeCosine) / ((1f - EdgeCosine) * 0.7f), 0f, 1f);
            share *= inside * inside * (3f - 2f * inside);
        }

        return share;
    }

    private static float Sine(float along, float asideSquared) => along / MathF.Sqrt(along * along + asideSquared);
}
