using System.ComponentModel.DataAnnotations;

namespace Headway.Content;

/// <summary>The saloon's side windows.</summary>
public sealed record WindowDesign
{
    /// <summary>How many lie between one door and the next.</summary>
    [Range(1, 5)] public int PerBay { get; init; } = 1;

    [Range(1.7, 2.2)] public float Bottom { get; init; } = 1.98f;
    [Range(2.5, 2.95)] public float Top { get; init; } = 2.82f;
    [Range(0.0, 0.4)] public float Radius { get; init; } = 0.1f;
    public Colour Frame { get; init; } = Colour.Hex(0x15171A);

    /// <summary>Whether a bar divides off an opening top light.</summary>
    public bool HasVents { get; init; }
}
