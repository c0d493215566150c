namespace Headway.Engine;

/// <summary>The light at one point. A surface there gets Lamps x (1 + Slant . normal), plus its sky and sun.</summary>
public readonly record struct PlaceLight(Vector3 Lamps, Vector3 Slant, float Openness, float Sunlit)
{
    /// <summary>Under the open sky, far from any lamp.</summary>
    public static readonly PlaceLight Outdoors = new(Vector3.Zero, Vector3.Zero, 1f, 1f);

    /// <summary>The light that a moving thing takes at a point of the world.</summary>
    public static PlaceLight At(Vector3 point, bool ridesInCabins = false)
    {
        if (ridesInCabins && CabinLight.Around(point) is { } cabin)
            return new PlaceLight(cabin.Colour.ToLinear() * cabin.Strength, Vector3.UnitY * 0.6f, 0f, 0f);

        // Where fields overlap, one may know of a lamp or a roof that the other does not.
        var light = Outdoors;
        for (var i = 0; i < LightField.All.Count; i++)
        {
            if (!LightField.All[i].TrySample(point, out var found)) continue;
            light = (found.Lamps.LengthSquared() > light.Lamps.LengthSquared() ? found : light) with
            {
                Openness = MathF.Min(light.Openness, found.Openness),
                Sunlit = MathF.Min(light.Sunlit, found.Sunlit),
            };
        }

        return light;
    }

    public static PlaceLight Lerp(in PlaceLight from, in PlaceLight to, float fraction) => new(
        Vector3.Lerp(from.Lamps, to.Lamps, fraction),
        Vector3.Lerp(from.Slant, to.Slant, fraction),
        float.Lerp(from.Openness, to.Openness, fraction),
        float.Lerp(from.Sunlit, to.Sunlit, fraction));
}
