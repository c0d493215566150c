namespace Headway.Content;

/// <summary>
/// A part of the line that is shown or hidden as a whole: a tunnel, an underground station, the open air.
/// </summary>
internal sealed class SceneryZone(string name)
{
    public Node Node { get; } = new(name);

    /// <summary>What can be seen from within it, besides itself.</summary>
    public List<View> Views { get; } = [];

    /// <summary>
    /// Another zone, in sight from within some distance of the opening that leads toward it, where the track runs
    /// along <paramref name="Along"/>.
    /// </summary>
    /// <param name="EndsBore">Whether the opening is the end of a tunnel's bore, seen from inside it.</param>
    /// <param name="Into">The bore's mouth, where the zone seen is a tunnel's bore on the same track.</param>
    public readonly record struct View(
        SceneryZone Zone, Vector3 Opening, Vector3 Along, float WithinMetres, bool EndsBore = false,
        BoreMouth? Into = null);
}
