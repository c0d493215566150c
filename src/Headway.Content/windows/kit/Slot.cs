namespace Headway.Content;

/// <summary>A place in a shared window that features fill with pieces of their own as they register.</summary>
public sealed class Slot
{
    private readonly List<(int Order, Func<Node> Build)> pieces = [];

    public bool IsEmpty => pieces.Count == 0;

    /// <summary>Lower orders come first; equal ones stay in the order they were added in.</summary>
    public void Add(Func<Node> build, int order = 0) => pieces.Add((order, build));

    public IEnumerable<Node> Build() => pieces.OrderBy(piece => piece.Order).Select(piece => piece.Build());
}
