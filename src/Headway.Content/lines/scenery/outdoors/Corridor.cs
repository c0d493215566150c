namespace Headway.Content;

/// <summary>A length of railway under the sky, with one track or two, and the same surroundings throughout.</summary>
/// <param name="Middle">Poses along its middle, some metres apart.</param>
/// <param name="TrackOffsets">At each pose, from the middle to the outermost track.</param>
internal sealed record Corridor(StretchKind Kind, bool IsPlatform, TrackPose[] Middle, float[] TrackOffsets)
{
    private const float StepMetres = 6f;

    /// <summary>The lining of the tunnel at its lower end, if it is a ramp.</summary>
    public Lining PortalLining { get; init; }

    /// <summary>Whether the ground beside it is the depot's, and so not fenced off on that side.</summary>
    public bool IsBesideDepot { get; init; }

    public District District { get; init; }

    /// <summary>False for a loop.</summary>
    public bool IsDoubleTrack => TrackOffsets[0] > 0f;

    /// <summary>Poses along each outermost track, each list running so that the outside is on its right.</summary>
    public TrackPose[][] Edges =>
    [
        [.. Middle.Select((pose, i) => pose.Moved(TrackOffsets[i], 0f))],
        [.. Middle.Select((pose, i) => pose.Moved(-TrackOffsets[i], 0f).Reversed).Reverse()],
    ];

    public static List<Corridor> AllOf(LineLayout layout)
    {
        var corridors = new List<Corridor>();
        var (path, sections) = (layout.Centre.Path, layout.Centre.Sections);
        foreach (var (index, section) in sections.Index().Where(each => each.Item.Stretch.Kind != StretchKind.Tunnel))
        {
            var steps = (int)MathF.Round((path.DistanceOf(section.Last) - path.DistanceOf(section.First)) / StepMetres);
            int[] points = [.. Enumerable.Range(0, steps + 1)
                .Select(i => section.First + (section.Last - section.First) * i / steps)];
            var below = section.Stretch.EndLevel < 0f ? index + 1 : index - 1;
            corridors.Add(new Corridor(section.Stretch.Kind, section.Station != null,
                [.. points.Select(point => path.PoseAt(path.DistanceOf(point)))],
                [.. points.Select(point => layout.Centre.TrackOffsets[point])])
            {
                District = section.Stretch.District,
                PortalLining = sections[Math.Clamp(below, 0, sections.Count - 1)].Stretch.Lining,
                IsBesideDepot = layout.File.IsCircle && index == 0,
            });
        }

        foreach (var loop in new[] { layout.TurnBack, layout.YardLoop })
        {
            if (loop == null || loop.Spans[0].Kind == StretchKind.Tunnel) continue;
            var poses = PosesAlong(loop, 0f, loop.Length);
            corridors.Add(new Corridor(loop.Spans[0].Kind, IsPlatform: false, poses, new float[poses.Length])
            {
                District = sections[loop == layout.TurnBack ? ^1 : 0].Stretch.District,
            });
        }
        return corridors;
    }

    /// <summary>Joins corridors that follow on from one another through the same district.</summary>
    public static List<Corridor> Runs(List<Corridor> corridors)
    {
        var runs = new List<Corridor>();
        foreach (var next in corridors)
        {
            if (runs is [.., var run] && run.District == next.District && run.Middle[^1] == next.Middle[0])
                runs[^1] = run with
                {
                    Middle = [.. run.Middle, .. next.Middle[1..]],
                    TrackOffsets = [.. run.TrackOffsets, .. next.TrackOffsets[1..]],
                };
            else runs.Add(next);
        }
        return runs;
    }

    public static TrackPose[] PosesAlong(TrackPath path, float from, float to)
    {
        var steps = Math.Max(1, (int)MathF.Round((to - from) / StepMetres));
        return [.. Enumerable.Range(0, steps + 1).Select(i => path.PoseAt(float.Lerp(from, to, (float)i / steps)))];
    }

    /// <summary>Cuts it into lengths that are culled separately. Neighbours share a pose.</summary>
    public IEnumerable<Corridor> Pieces()
    {
        const int StepsInAPiece = 20;
        for (var first = 0; first < Middle.Length - 1; first += StepsInAPiece)
        {
            var range = first..Math.Min(Middle.Length, first + StepsInAPiece + 1);
            yield return this with { Middle = Middle[range], TrackOffsets = TrackOffsets[range] };
        }
    }
}
