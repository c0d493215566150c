using System.Runtime.InteropServices;

namespace Headway.Content;

/// <summary>Finds the rails nearest to a position by a grid, at a cost that does not grow with the line.</summary>
internal sealed class RailFinder
{
    private const float CellMetres = 16f;
    private const float MarkMetres = 8f;

    /// <summary>Metres of error per radian off the heading; this tells the two ways of a switch apart.</summary>
    private const float HeadingWeight = 8f;

    private readonly Dictionary<(int, int), List<Mark>> cells = [];
    private readonly List<Mark> everyMark = [];

    /// <summary>The cell last looked in, and its marks: an eye that moves stays in one for many frames.</summary>
    private ((int, int) Cell, List<Mark>? Marks) lastCell;

    public RailFinder(IEnumerable<Track> tracks)
    {
        foreach (var track in tracks)
            for (var distance = 0f; distance < track.Length; distance += MarkMetres)
                Add(new TrackPlace(track, distance));
    }

    public TrackPlace Nearest(Vector3 position, Vector3 heading)
    {
        var cell = CellOf(position);
        if (lastCell.Marks is null || lastCell.Cell != cell)
            lastCell = (cell, cells.GetValueOrDefault(cell, everyMark));
        var marks = lastCell.Marks;
        var (best, leastError) = (marks[0].Place, float.MaxValue);
        foreach (ref var mark in CollectionsMarshal.AsSpan(marks))
        {
            var (distance, pose) = mark.Place.Track.PlaceNear(position, mark.Place.Distance, ref mark.Segment);
            var place = mark.Place with { Distance = distance };
            var error = Vector3.Distance(pose.Position, position)
                + HeadingWeight * Vector3.Cross(pose.Forward, heading).Length();
            if (error < leastError) (best, leastError) = (place, error);
        }
        return best;
    }

    /// <summary>Lists a mark in its own cell and the eight around, unless one nearby on its track is there.</summary>
    private void Add(TrackPlace mark)
    {
        const float CoveredMetres = 2.5f * CellMetres;
        everyMark.Add(new Mark(mark));
        var (column, row) = CellOf(mark.Pose.Position);
        for (var x = column - 1; x <= column + 1; x++)
            for (var z = row - 1; z <= row + 1; z++)
            {
                if (!cells.TryGetValue((x, z), out var marks)) cells[(x, z)] = marks = [];
                if (marks.Count == 0 || marks[^1].Place.Track != mark.Track
                    || mark.Distance - marks[^1].Place.Distance > CoveredMetres)
                    marks.Add(new Mark(mark));
            }
    }

    /// <summary>
    /// A place to look from, with the points of its track that the last look from it came to: an eye that moves looks
    /// again near there, where a search by halves along the whole track waited on memory for every mark.
    /// </summary>
    private struct Mark(TrackPlace place)
    {
        public readonly TrackPlace Place = place;
        public int Segment = -1;
    }

    private static (int, int) CellOf(Vector3 position) =>
        ((int)MathF.Floor(position.X / CellMetres), (int)MathF.Floor(position.Z / CellMetres));
}
