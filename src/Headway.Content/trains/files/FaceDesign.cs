using System.ComponentModel.DataAnnotations;

namespace Headway.Content;

/// <summary>What a head car shows from the front. Whatever lies off the middle is repeated on the other side.</summary>
public sealed record FaceDesign
{
    /// <summary>The windscreens. The driver sits behind the first.</summary>
    [MinLength(1)] public required FacePanel[] Panes { get; init; }

    /// <summary>Areas of colour, painted in this order.</summary>
    public FacePanel[] Patches { get; init; } = [];

    [MinLength(1)] public required FacePanel[] Headlamps { get; init; }
    public FacePanel[] TailLamps { get; init; } = [];

    /// <summary>The destination board.</summary>
    public required FacePanel Board { get; init; }

    public FacePanel? EndDoor { get; init; }

    /// <summary>Where the operator's badge goes.</summary>
    public FacePanel? Badge { get; init; }

    public Fender Fender { get; init; }
}

/// <summary>What guards the front at floor level.</summary>
public enum Fender
{
    Apron,
    RibbedBeam,
    Bumper,
    Plough,
}
