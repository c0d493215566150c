using System.Globalization;

namespace Headway.Game;

/// <summary>Tells a driving scene which line it shows.</summary>
public sealed class DataLineContainer : Component
{
    private const uint HashSeed = 2166136261;
    private const uint HashPrime = 16777619;

    public required LineParamsData dataLine;
    public int defaultStation;

    public LineParamsData DataLine => dataLine;

    public int DefaultStationIndex => defaultStation;

    /// <summary>
    /// Ten digits that stand for this level in saved keys. They come from the level's id (FNV-1a), because every
    /// downloaded level has the same scene index.
    /// </summary>
    public string LevelNumber => dataLine.IdLevelToLoad
        .Aggregate(HashSeed, (hash, letter) => unchecked((hash ^ letter) * HashPrime))
        .ToString("D10", CultureInfo.InvariantCulture);
}
