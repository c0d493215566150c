namespace Headway.Content;

/// <summary>Walks out a centre line of straights, eased curves and eased gradients, leaving points behind.</summary>
internal sealed class Surveyor(TrackPose start)
{
    /// <summary>The share of a curve or a gradient, at each end, over which it builds up or dies away.</summary>
    public const float EasedShare = 0.25f;

    private const float StepMetres = 2f;

    // Summed in double precision, so that a long circle line still closes.
    private double x = start.Position.X;
    private double z = start.Position.Z;
    private double heading = Math.Atan2(start.Forward.X, start.Forward.Z);

    public List<Vector3> Points { get; } = [start.Position];

    public TrackPose Pose => new(Points[^1], new Vector3((float)Math.Sin(heading), 0f, (float)Math.Cos(heading)));

    public Surveyor Straight(float metres) => Walk(metres, 0f, 0f);

    /// <summary>A curve that is nowhere tighter than the radius; a positive angle turns right.</summary>
    public Surveyor Curve(float radians, float radius, float easeMetres)
    {
        var metres = Math.Max(Math.Abs(radians) * radius + easeMetres, 2f * easeMetres);
        return Walk(metres, radians, 0f, easeMetres / metres);
    }

    public Surveyor Walk(float metres, float turnRadians, float rise, float easedShare = EasedShare)
    {
        if (metres <= 0f) return this;
        var steps = (int)MathF.Ceiling(metres / StepMetres);
        var startLevel = Points[^1].Y;
        for (var i = 0; i < steps; i++)
        {
            var direction = heading + turnRadians * Eased((i + 0.5f) / steps, easedShare);
            x += Math.Sin(direction) * metres / steps;
            z += Math.Cos(direction) * metres / steps;
            Points.Add(new Vector3((float)x, startLevel + rise * Eased((i + 1f) / steps, easedShare), (float)z));
        }
        heading += turnRadians;
        return this;
    }

    /// <summary>Runs from 0 to 1 at a rate that rises steadily, holds, and falls steadily.</summary>
    public static float Eased(float fraction, float easedShare = EasedShare)
    {
        fraction = Math.Clamp(fraction, 0f, 1f);
        if (fraction > 0.5f) return 1f - Eased(1f - fraction, easedShare);
        var covered = fraction < easedShare ? fraction * fraction / (2f * easedShare) : fraction - easedShare / 2f;
        return covered / (1f - easedShare);
    }
}
