using System.ComponentModel.DataAnnotations;

namespace Headway.Content;

/// <summary>The length, section and surface of a car's body.</summary>
public sealed record BodyDesign
{
    [Range(13.0, 19.0)] public float Length { get; init; } = 19;
    [Range(2.5, 2.7)] public float Width { get; init; } = 2.7f;
    [Range(3.3, 3.7)] public float Height { get; init; } = 3.6f;

    /// <summary>The height of the body's lower edge.</summary>
    [Range(0.5, 1.05)] public float Skirt { get; init; } = 0.92f;

    /// <summary>The height at which the side turns into the roof.</summary>
    [Range(2.85, 3.3)] public float Shoulder { get; init; } = 3.05f;

    /// <summary>1 is an elliptical roof, less is squarer, and more is ridged.</summary>
    [Range(0.4, 1.4)] public float Roundness { get; init; } = 0.75f;

    /// <summary>How far the side leans in between the waist and the shoulder.</summary>
    [Range(0.0, 0.25)] public float Lean { get; init; } = 0.06f;

    /// <summary>How far the side tucks in between the waist and the skirt.</summary>
    [Range(0.0, 0.15)] public float Tuck { get; init; } = 0.04f;

    public BodyFinish Finish { get; init; }

    /// <summary>Pairs of heights between which the side is ribbed.</summary>
    public Vector2[] Ribs { get; init; } = [];

    public RoofGear Roof { get; init; }

    /// <summary>The head car is then a cab between two bonnets, and has no saloon.</summary>
    public bool IsLocomotive { get; init; }
}

/// <summary>What the body's skin is.</summary>
public enum BodyFinish
{
    Gloss,
    Steel,
    Riveted,
}

/// <summary>What stands on the roof.</summary>
public enum RoofGear
{
    Pods,
    Scoops,
    Clerestory,
    Pantograph,
    Fins,
}
