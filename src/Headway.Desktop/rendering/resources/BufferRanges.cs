namespace Headway.Desktop;

/// <summary>
/// The free parts of a buffer that meshes share: each taken from the first free part that it fits, and given back
/// joined to the free parts beside it, so that the room of meshes that left is used again by those that come.
/// </summary>
internal sealed class BufferRanges(int size)
{
    /// <summary>The free parts, in order, none touching the next.</summary>
    private readonly List<(int Start, int Length)> free = [(0, size)];

    /// <summary>Whether nothing is taken.</summary>
    public bool IsEmpty => free.Count == 1 && free[0] == (0, size);

    /// <summary>Takes a part of this length that starts at a multiple of the alignment, if one is free.</summary>
    public bool TryTake(int length, int alignment, out int start)
    {
        for (var i = 0; i < free.Count; i++)
        {
            var (at, room) = free[i];
            var (begins, end) = ((at + alignment - 1) / alignment * alignment, at + room);
            if (begins + length > end) continue;
            free.RemoveAt(i);
            if (begins + length < end) free.Insert(i, (begins + length, end - begins - length));
            if (begins > at) free.Insert(i, (at, begins - at));
            start = begins;
            return true;
        }

        start = -1;
        return false;
    }

    public void Give(int start, int length)
    {
        var i = 0;
        while (i < free.Count && free[i].Start < start) i++;
        var end = start + length;
        if (i < free.Count && free[i].Start == end)
        {
            end += free[i].Length;
            free.RemoveAt(i);
        }

        if (i > 0 && free[i - 1].Start + free[i - 1].Length == start)
        {
            start = free[i - 1].Start;
            free.RemoveAt(--i);
        }

        free.Insert(i, (start, end - start));
    }
}
