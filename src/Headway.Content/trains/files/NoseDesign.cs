using System.ComponentModel.DataAnnotations;

namespace Headway.Content;

/// <summary>The shape of a head car's front.</summary>
public sealed record NoseDesign
{
    /// <summary>
    /// The side view from the bottom up: pairs of a height and how far the front lies behind the tip there.
    /// </summary>
    [MinLength(2)] public required Vector2[] Profile { get; init; }

    /// <summary>How wide the rounding between the front and each side is, seen from above.</summary>
    [Range(0.12, 1.0)] public float Corner { get; init; } = 0.2f;

    /// <summary>How long that rounding is.</summary>
    [Range(0.12, 1.2)] public float CornerDepth { get; init; } = 0.2f;

    /// <summary>How far the front's edges lie behind its middle.</summary>
    [Range(0.0, 0.8)] public float Bow { get; init; } = 0.1f;

    /// <summary>How far each side draws in toward the front.</summary>
    [Range(0.0, 0.3)] public float Taper { get; init; }

    /// <summary>How high the rounding between the front and the roof is.</summary>
    [Range(0.1, 0.8)] public float Dome { get; init; } = 0.2f;

    /// <summary>How long that rounding is.</summary>
    [Range(0.1, 1.5)] public float DomeDepth { get; init; } = 0.2f;

    /// <summary>Whether it is folded from flat plates.</summary>
    public bool IsFaceted { get; init; }
}
