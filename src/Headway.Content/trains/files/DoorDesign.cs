using System.ComponentModel.DataAnnotations;

namespace Headway.Content;

/// <summary>The passenger doors along each side.</summary>
public sealed record DoorDesign
{
    [Range(2, 4)] public int Count { get; init; } = 4;
    [Range(1.1, 1.6)] public float Width { get; init; } = 1.3f;

    /// <summary>Whether the leaves slide over the outside of the body rather than into it.</summary>
    public bool HangOutside { get; init; }

    [Range(1.3, 2.3)] public float WindowBottom { get; init; } = 1.95f;
    [Range(0.0, 0.25)] public float WindowRadius { get; init; } = 0.08f;
}
