namespace Headway.Engine;

/// <summary>
/// Files the people of a step in square cells on the ground, so that those within a reach of a point are found without
/// looking at everyone else.
/// </summary>
internal sealed class Neighbourhood(float reach)
{
    /// <summary>The first of each cell, by its number in the list that was filed.</summary>
    private readonly Dictionary<(int, int), int> first = [];

    /// <summary>For each one filed, the next in the same cell, or -1.</summary>
    private readonly List<int> next = [];

    public void Fill(List<(WalkAgent Agent, Vector3 Position)> present)
    {
        first.Clear();
        next.Clear();
        for (var i = 0; i < present.Count; i++) next.Add(-1);

        // From the last, so that each cell runs in the order of the list.
        for (var i = present.Count - 1; i >= 0; i--)
        {
            var cell = CellOf(present[i].Position);
            next[i] = first.GetValueOrDefault(cell, -1);
            first[cell] = i;
        }
    }

    /// <summary>
    /// Lists, in the order they were filed, all that may stand within the reach of a point over the ground: its own
    /// cell and the eight around, which hold everyone that near and some further.
    /// </summary>
    public void Find(Vector3 point, List<int> found)
    {
        found.Clear();
        var (column, row) = CellOf(point);
        for (var x = column - 1; x <= column + 1; x++)
            for (var z = row - 1; z <= row + 1; z++)
                if (first.TryGetValue((x, z), out var i))
                    for (; i >= 0; i = next[i]) found.Add(i);
        found.Sort();
    }

    private (int, int) CellOf(Vector3 position) =>
        ((int)MathF.Floor(position.X / reach), (int)MathF.Floor(position.Z / reach));
}
