namespace Headway.Engine;

/// <summary>The lights and the solids of one place, and what can be seen from a point in it.</summary>
internal sealed record BakedPlace(
    SolidGrid Solids, FixedLight[] Lights, Vector3 Ambient, float Bounce, bool SeesSky, Vector3 ToSun)
{
    /// <summary>Lights that give less than this are not worth a ray.</summary>
    public const float FaintestShare = 0.002f;

    private const float SkyRayMetres = 80f;

    /// <summary>
    /// What is left after crossing so many solid cells. Grazing one only dims, which softens the edges.
    /// </summary>
    private static readonly float[] Passes = [1f, 0.62f, 0.36f, 0.18f, 0.07f, 0f];

    private static readonly Vector3[] SkyDirections =
        [Vector3.UnitY, new(0.8f, 0.6f, 0), new(-0.8f, 0.6f, 0), new(0, 0.6f, 0.8f), new(0, 0.6f, -0.8f)];

    /// <summary>From 0 in full shadow to 1.</summary>
    public float Visibility(Vector3 point, Vector3 source)
    {
        // The ray stops short, or the wall that a lamp hangs on would shade it.
        var distance = Vector3.Distance(point, source);
        var metres = distance - Solids.Cell * 2.5f;
        if (metres <= 0) return 1f;
        return Passes[Solids.Crossings(point, (source - point) / distance, metres, Passes.Length - 1)];
    }

    public bool IsOpen(Vector3 point, Vector3 direction) =>
        SeesSky && Solids.Crossings(point, direction, SkyRayMetres, 1) == 0;

    public PlaceLight LightInAir(Vector3 point)
    {
        // A lamp's light on a surface, max(0, cosine), is taken as this plus half the cosine.
        const float MeanCosine = 0.33f;
        var lamps = Ambient;
        var slant = Vector3.Zero;
        foreach (ref readonly var light in Lights.AsSpan())
        {
            var share = light.Reach(point, out var source);
            if (share < FaintestShare || source == point) continue;
            var arriving = light.Light * (share * Visibility(point, source));
            lamps += arriving * (MeanCosine + Bounce);
            slant += Vector3.Normalize(source - point) * (Vector3.Sum(arriving) / 2f);
        }

        var open = 0f;
        foreach (var direction in SkyDirections) open += IsOpen(point, direction) ? 1f : 0f;
        slant /= MathF.Max(Vector3.Sum(lamps), 1e-4f);
        return new PlaceLight(lamps, slant, open / SkyDirections.Length, IsOpen(point, ToSun) ? 1f : 0f);
    }
}
