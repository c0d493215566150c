namespace Headway.Content;

/// <summary>The ways a station can be built.</summary>
public enum Architecture { CofferedVault, Pylon, ColumnHall, SteelAndTile, GlassBox, OpenCanopy }

/// <summary>One platform between the tracks (doors on the left), or one outside each (doors on the right).</summary>
public enum PlatformPlan { Island, Side }

/// <summary>The colours a station's architecture is finished in.</summary>
public sealed record StationPalette(Colour Wall, Colour Accent, Colour Floor, Colour Ceiling, Colour Light);

/// <summary>A station in a line file, with the way that leads to it.</summary>
public sealed record StationEntry
{
    public required string Id { get; init; }
    public required string NameKey { get; init; }

    /// <summary>Empty for a station without a description.</summary>
    public required string BioKey { get; init; }

    public required Architecture Architecture { get; init; }
    public required PlatformPlan Platforms { get; init; }
    public required StationPalette Palette { get; init; }
    public required StationStyle Style { get; init; }

    /// <summary>The way from the previous platform's end, or from the depot, to this platform's start.</summary>
    public required IReadOnlyList<Stretch> Approach { get; init; }

    /// <summary>A station lies in a tunnel, on the ground or on a viaduct, as the way that reaches it does.</summary>
    public StretchKind Setting => Approach[^1].Kind;
}
