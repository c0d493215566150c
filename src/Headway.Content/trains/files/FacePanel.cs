using System.ComponentModel.DataAnnotations;

namespace Headway.Content;

/// <summary>A rounded rectangle on the train's front; with a large enough radius, a circle.</summary>
public sealed record FacePanel
{
    /// <summary>How far its middle lies from the train's.</summary>
    [Range(0.0, 1.3)] public float X { get; init; }

    /// <summary>The height of its middle.</summary>
    [Range(0.5, 3.7)] public required float Y { get; init; }

    [Range(0.02, 3.0)] public required float Width { get; init; }
    [Range(0.02, 3.2)] public required float Height { get; init; }
    [Range(0.0, 1.5)] public float Radius { get; init; } = 0.06f;

    /// <summary>The share by which its top is narrower than its bottom; negative, its bottom than its top.</summary>
    [Range(-1.0, 1.0)] public float Narrowing { get; init; }

    /// <summary>Metres that it rises for each metre outward.</summary>
    [Range(-2.0, 2.0)] public float Slant { get; init; }

    public Ink Ink { get; init; } = new(Colour.Hex(0x0D0F12));

    internal Vector2 Centre => new(X, Y);

    public Vector2[] Outline(int cornerSegments, float margin = 0)
    {
        var size = new Vector2(Width, Height) + new Vector2(margin * 2);
        var radius = MathF.Max(0, Radius + margin);
        return Array.ConvertAll(Outlines.RoundedRectangle(size, radius, cornerSegments), point =>
        {
            var towardNarrowEnd = 0.5f + MathF.Sign(Narrowing) * point.Y / size.Y;
            var x = point.X * (1 - MathF.Abs(Narrowing) * towardNarrowEnd);
            return Centre + new Vector2(x, point.Y + x * Slant);
        });
    }
}
