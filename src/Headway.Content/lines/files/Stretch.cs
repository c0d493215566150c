namespace Headway.Content;

/// <summary>What a length of line runs through. A ramp is the cutting between the ground and a tunnel.</summary>
public enum StretchKind { Tunnel, Ramp, Open, Elevated }

/// <summary>A tunnel's walls: ribbed iron rings, smooth concrete rings, or a cut-and-cover box.</summary>
public enum Lining { Iron, Concrete, Box }

/// <summary>What a stretch in the open air runs past. Each city builds these in its own way.</summary>
public enum District { Streets, Works, Docks, Park, Lake }

/// <summary>A length of double track with at most one curve and one gradient.</summary>
public sealed record Stretch
{
    /// <summary>Where it stands in its file, such as "stations[2].approach[0]", for error messages.</summary>
    public required string Field { get; init; }

    public required StretchKind Kind { get; init; }
    public required float Metres { get; init; }

    /// <summary>The change of heading from end to end; positive is to the right.</summary>
    public float TurnDegrees { get; init; }

    /// <summary>The height of the rails at the far end, in metres above those of the depot.</summary>
    public float EndLevel { get; init; }

    public required int LimitKmh { get; init; }
    public Lining Lining { get; init; }
    public District District { get; init; }
}
