namespace Headway.Content;

/// <summary>
/// The builders for what holds up one bay's roof. They are kept apart from the rest of the bay because the bays at
/// the two ends may be held up otherwise.
/// </summary>
internal sealed class BaySupports
{
    /// <summary>What is seen only from close by, as in <see cref="StationSite.Near"/>.</summary>
    public MeshBuilder Near { get; } = new();

    public MeshBuilder Far { get; } = new();

    /// <summary>What is never seen, but casts the shadows of something in <see cref="Near"/>.</summary>
    public MeshBuilder Shade { get; } = new();
}
