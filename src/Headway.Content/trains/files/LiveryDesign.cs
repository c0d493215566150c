using System.ComponentModel.DataAnnotations;

namespace Headway.Content;

/// <summary>How a train is painted.</summary>
public sealed record LiveryDesign
{
    public required Colour Body { get; init; }
    public required Colour Line { get; init; }
    public Ink Roof { get; init; } = new(Colour.Hex(0x8E949B));

    /// <summary>The doors' own colour; without one the stripes run across them.</summary>
    public Ink? Doors { get; init; }

    /// <summary>The colour of the front.</summary>
    public Ink Cap { get; init; } = Ink.Body;

    /// <summary>How far behind the tip the front's colour ends: at the skirt, and at the roof.</summary>
    public Vector2 CapReach { get; init; }

    public Stripe[] Stripes { get; init; } = [];
    public Motif Motif { get; init; }
    public Emblem Emblem { get; init; }

    /// <summary>Whether the train is known by this livery, so that it cannot be repainted.</summary>
    public bool IsFixed { get; init; }

    /// <summary>The fleet number on the head car.</summary>
    [MaxLength(6)] public string Number { get; init; } = "";
}

/// <summary>A level band of colour along the cars.</summary>
public sealed record Stripe
{
    [Range(0.5, 3.7)] public required float From { get; init; }
    [Range(0.5, 3.7)] public required float To { get; init; }
    public Ink Ink { get; init; } = Ink.Line;

    /// <summary>Whether it carries on round the front.</summary>
    public bool Wraps { get; init; }
}

/// <summary>Shapes in the line colour, painted over the stripes.</summary>
public enum Motif
{
    None,
    Darts,
    Waves,
}

/// <summary>The city whose operator's badge the train wears.</summary>
public enum Emblem
{
    Velgrad,
    PortAlder,
    Haiyun,
}
