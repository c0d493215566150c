namespace Headway.Content;

/// <summary>A level cut through a part of the body, used from the given detail upward.</summary>
internal readonly record struct Ring(float Y, float HalfWidth, float Front, float Back, Fineness From = Fineness.Far)
{
    /// <summary>A point of the outline; squareness runs from 0 for an oval toward 1 for a box.</summary>
    public Vector3 At(float around, float squareness = 0)
    {
        var (sin, cos) = float.SinCosPi(around);
        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);
        return new Vector3(Squared(sin) * HalfWidth, Y, (Front - Back) / 2 + Squared(cos) * (Front + Back) / 2);
    }

    public Ring Grown(float metres) =>
        this with { HalfWidth = HalfWidth + metres, Front = Front + metres, Back = Back + metres };

    public static Ring Round(float y, float radius, Fineness from = Fineness.Far) =>
        new(y, radius, radius, radius, from);

    public static Ring[] For(Fineness detail, IEnumerable<Ring> rings) => [.. rings.Where(ring => ring.From <= detail)];

    /// <summary>The cut at any height through rings listed from the bottom up.</summary>
    public static Ring Between(Ring[] rings, float y)
    {
        var above = 1;
        while (above < rings.Length - 1 && rings[above].Y < y) above++;
        var (low, high) = (rings[above - 1], rings[above]);
        var share = Maths.InverseLerp(low.Y, high.Y, y);
        return new Ring(
            y, float.Lerp(low.HalfWidth, high.HalfWidth, share), float.Lerp(low.Front, high.Front, share),
            float.Lerp(low.Back, high.Back, share));
    }
}
