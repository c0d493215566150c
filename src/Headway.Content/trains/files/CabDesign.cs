namespace Headway.Content;

/// <summary>How the driver's cab is fitted out.</summary>
public sealed record CabDesign
{
    public DeskStyle Style { get; init; }
    public Colour Desk { get; init; } = Colour.Hex(0x39434F);
    public Colour Walls { get; init; } = Colour.Hex(0x46505C);
}

/// <summary>The kind of driver's desk.</summary>
public enum DeskStyle
{
    /// <summary>One moulded sweep with a screen in it.</summary>
    Moulded,

    /// <summary>A square steel console with screwed-on plates.</summary>
    Console,

    /// <summary>Brass gauges on a wooden board.</summary>
    Classic,

    /// <summary>An angular glass panel.</summary>
    Glass,
}
