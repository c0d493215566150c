namespace Headway.Content;

/// <summary>How the passengers' part of a car is fitted out.</summary>
public sealed record SaloonDesign
{
    public SeatStyle Seating { get; init; }
    public Colour Seats { get; init; } = Colour.Hex(0x2F62B8);
    public Colour Walls { get; init; } = Colour.Hex(0xE6E4DE);
    public Colour Floor { get; init; } = Colour.Hex(0x858B94);
    public Colour Poles { get; init; } = Colour.Hex(0xD5D9DE);
    public Colour Light { get; init; } = Colour.Hex(0xFFF6E8);

    /// <summary>Round lamps in place of strip lights.</summary>
    public bool HasGlobes { get; init; }
}

/// <summary>The kind of seats along the walls.</summary>
public enum SeatStyle
{
    Single,
    Bench,
    Sofa,
}
