namespace Headway.Content;

/// <summary>The cities, each with its own buildings and trees along the open stretches.</summary>
public enum City { Velgrad, PortAlder, Haiyun }

/// <summary>A line as its data file describes it, with every value checked.</summary>
public sealed record LineFile
{
    /// <summary>The name of the file it was read from, for error messages.</summary>
    public required string Source { get; init; }

    public required string Id { get; init; }
    public required City City { get; init; }

    /// <summary>The number or letter on the line's badge.</summary>
    public required string Label { get; init; }

    public required string NameKey { get; init; }
    public required Colour Colour { get; init; }
    public required int OpensAtLevel { get; init; }
    public required int DailyPassengers { get; init; }

    /// <summary>Picks the trees, buildings and tunnel fittings.</summary>
    public required int Seed { get; init; }

    public required IReadOnlyList<StationEntry> Stations { get; init; }

    /// <summary>On a circle line, the way from the last station back to the depot; otherwise empty.</summary>
    public required IReadOnlyList<Stretch> Closing { get; init; }

    public bool IsCircle => Closing.Count > 0;
}
