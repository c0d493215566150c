namespace Headway.Content;

/// <summary>
/// Gives a camera standing in a tunnel's bore the bore's cross-sections, each way from it, so that a look along the
/// bore leaves out what its bends hide: the bore's far modules, and all beyond its end that its last metres do not
/// show, as a station's platform seen from round a curve.
/// </summary>
internal sealed class BoreSight
{
    /// <summary>
    /// Each cross-section holds all of the bore there and a little more: the recess of a cross passage's door, the
    /// wall's foot below the bed, and the bow of a module bent about its chord.
    /// </summary>
    private const float HalfWidth = Gauge.BoreRadius + 0.3f, Bottom = -0.6f;

    private const float Top = Gauge.BoreAxis + Gauge.BoreRadius + 0.3f;

    /// <summary>
    /// Cross-sections stand at whole steps along the track, so that they change only as the eye passes one, some
    /// ten frames at speed, and not with every move of the cab.
    /// </summary>
    private const float StepMetres = 4f;

    /// <summary>Round the outline of a collar, in case the hall's wall and the collar do not meet to the bit.</summary>
    private const float CollarMargin = 0.1f;

    /// <summary>The ends of a bore, where it meets a hall, a portal or another lining, are not relied on.</summary>
    private const float EndMetres = TrackModule.Metres;

    /// <summary>Past this turn from the eye's heading, a section's plane may cut the bore again further on.</summary>
    private const float LeastAlignment = 0.5f;

    /// <summary>Beyond the plug that closes the bore at the farthest reach of detail, nothing is drawn.</summary>
    private static readonly float ReachMetres = TunnelModules.PluggedMetres.Farthest + StepMetres;

    /// <summary>What the bore was last filled for: the track and the steps that its sections run between.</summary>
    private (Bore? Bore, Track? Track, int Ahead, int Last, int Behind, int First) filledFor;

    public void Fill(Bore bore, Vector3 eye, TrackPlace place)
    {
        var span = place.Track.SpanAt(place.Distance);
        if (span is not { Kind: StretchKind.Tunnel, IsPlatform: false } || !IsWithin(eye, place))
        {
            Empty(bore);
            return;
        }

        var (from, to) = (span.From + EndMetres, span.To - EndMetres);
        if (LineScenery.ChamberOf(span) is { } chamber)
        {
            if (place.Distance >= chamber.From - EndMetres && place.Distance <= chamber.To + EndMetres)
            {
                Empty(bore);
                return;
            }
            if (place.Distance < chamber.From) to = chamber.From - EndMetres;
            else from = chamber.To + EndMetres;
        }

        if (place.Distance < from || place.Distance > to)
        {
            Empty(bore);
            return;
        }

        var reach = ReachMetres * Quality.DetailReach;
        var at = place.Distance / StepMetres;
        var (ahead, behind) = ((int)MathF.Floor(at) + 1, (int)MathF.Ceiling(at) - 1);
        var last = (int)MathF.Floor(MathF.Min(to, place.Distance + reach) / StepMetres);
        var first = (int)MathF.Ceiling(MathF.Max(from, place.Distance - reach) / StepMetres);
        // A camera that was main and is again may have had its bore cleared meanwhile.
        var steps = (bore, place.Track, ahead, last, behind, first);
        if (steps == filledFor && !bore.IsEmpty) return;
        filledFor = steps;
        bore.Clear();
        var heading = place.Pose.Forward;
        Walk(bore.Ahead, place.Track, heading, ahead, last, 1);
        Walk(bore.Behind, place.Track, heading, behind, first, -1);
    }

    /// <summary>
    /// Lays a bore's cross-sections from its mouth inward, for an eye in the hall that it opens from: from a module
    /// inside the mouth to a module short of its other end or a junction chamber, or a turn of 60 degrees; and, with
    /// <paramref name="fromCollar"/>, the collar at the mouth before them.
    /// </summary>
    /// <remarks>
    /// The hall's end wall and the collar behind it close all about the mouth, so all within the bore shows through
    /// the collar's outline alone. It is given only to an eye that the mouth lies outside the picture of, as the
    /// other track's bore from a cab at the platform's end. Given to every look into a mouth, one picture of the
    /// harbour line's, 15 m short of a square bore, differed from the one drawn with all within the bores in 89
    /// pixels, a few levels each along a rib's edge, where what the collar hides was not found.
    /// </remarks>
    public static void Into(List<Aperture> sections, Track track, TrackSpan span, int inward, float reach,
        bool fromCollar)
    {
        var mouth = track.PoseAt(inward > 0 ? span.From : span.To);
        if (fromCollar)
        {
            var (up, outward) = (mouth.Up, mouth.Forward * inward);
            var middle = mouth.Position + up * ((TunnelMouth.Top + TunnelMouth.Bottom) / 2f);
            sections.Add(new Aperture(middle, Vector3.Cross(up, outward) * (TunnelMouth.HalfWidth + CollarMargin),
                up * ((TunnelMouth.Top - TunnelMouth.Bottom) / 2f + CollarMargin)));
        }

        var (from, to) = (span.From + EndMetres, span.To - EndMetres);
        if (LineScenery.ChamberOf(span) is { } chamber)
        {
            if (inward > 0) to = chamber.From - EndMetres;
            else from = chamber.To + EndMetres;
        }

        reach *= ReachMetres;
        var (first, last) = inward > 0
            ? ((int)MathF.Ceiling(from / StepMetres), (int)MathF.Floor(MathF.Min(to, span.From + reach) / StepMetres))
            : ((int)MathF.Floor(to / StepMetres), (int)MathF.Ceiling(MathF.Max(from, span.To - reach) / StepMetres));
        Walk(sections, track, mouth.Forward, first, last, inward);
    }

    private void Empty(Bore bore)
    {
        if (filledFor.Bore == bore) filledFor = default;
        bore.Clear();
    }

    /// <summary>Whether the eye stands within the bore's walls, and not, say, in a passage beside it.</summary>
    private static bool IsWithin(Vector3 eye, TrackPlace place)
    {
        const float Clearance = 0.5f;
        var seen = place.Pose.ToLocal(eye);
        return MathF.Abs(seen.X) < HalfWidth - Clearance && seen.Y > 0f && seen.Y < Top - Clearance;
    }

    private static void Walk(List<Aperture> sections, Track track, Vector3 heading, int first, int last, int way)
    {
        for (var step = first; (last - step) * way >= 0; step += way)
        {
            var pose = track.PoseAt(step * StepMetres);
            var outward = pose.Forward * way;
            if (Vector3.Dot(outward, heading * way) < LeastAlignment) return;
            var up = pose.Up;
            var middle = pose.Position + up * ((Top + Bottom) / 2f);
            sections.Add(new Aperture(middle, Vector3.Cross(up, outward) * HalfWidth, up * ((Top - Bottom) / 2f)));
        }
    }
}
