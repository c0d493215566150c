namespace Headway.Content;

/// <summary>
/// Gives a camera standing in a tunnel's bore the bore's cross-sections, each way from it, so that a look along the
/// bore leaves out what its bends hide: the bore's far modules, and all beyond its end that its last metres do not
/// show, as a station's platform seen from round a curve.
/// </summary>
internal static class BoreSight
{
    /// <summary>
    /// Each cross-section holds all of the bore there and a little more: the recess of a cross passage's door, the
    /// wall's foot below the bed, and the bow of a module bent about its chord.
    /// </summary>
    private const float HalfWidth = Gauge.BoreRadius + 0.3f, Bottom = -0.6f, Top = Gauge.BoreAxis + Gauge.BoreRadius + 0.3f;

    private const float StepMetres = 4f;

    /// <summary>The ends of a bore, where it meets a hall, a portal or another lining, are not relied on.</summary>
    private const float EndMetres = TrackModule.Metres;

    /// <summary>Past this turn from the eye's heading, a section's plane may cut the bore again further on.</summary>
    private const float LeastAlignment = 0.5f;

    /// <summary>Beyond the plug that closes the bore at the farthest reach of detail, nothing is drawn.</summary>
    private const float ReachMetres = 1.5f * 180f + StepMetres;

    public static void Fill(Bore bore, Vector3 eye, TrackPlace place)
    {
        bore.Clear();
        var span = place.Track.SpanAt(place.Distance);
        if (span is not { Kind: StretchKind.Tunnel, IsPlatform: false }) return;
        var (from, to) = (span.From + EndMetres, span.To - EndMetres);
        if (LineScenery.ChamberOf(span) is { } chamber)
        {
            if (place.Distance >= chamber.From - EndMetres && place.Distance <= chamber.To + EndMetres) return;
            if (place.Distance < chamber.From) to = chamber.From - EndMetres;
            else from = chamber.To + EndMetres;
        }

        var pose = place.Pose;
        var seen = pose.ToLocal(eye);
        if (place.Distance < from || place.Distance > to || MathF.Abs(seen.X) > HalfWidth - 0.5f
            || seen.Y < 0f || seen.Y > Top - 0.5f)
        {
            return;
        }

        var reach = ReachMetres * Quality.DetailReach;
        Walk(bore.Ahead, place.Track, pose, place.Distance, MathF.Min(to, place.Distance + reach), 1f);
        Walk(bore.Behind, place.Track, pose, place.Distance, MathF.Max(from, place.Distance - reach), -1f);
    }

    private static void Walk(List<Aperture> sections, Track track, TrackPose start, float from, float to, float way)
    {
        for (var distance = from + way * StepMetres / 2f; (to - distance) * way >= 0f; distance += way * StepMetres)
        {
            var pose = track.PoseAt(distance);
            var outward = pose.Forward * way;
            if (Vector3.Dot(outward, start.Forward * way) < LeastAlignment) return;
            var up = pose.Up;
            var middle = pose.Position + up * ((Top + Bottom) / 2f);
            sections.Add(new Aperture(middle, Vector3.Cross(up, outward) * HalfWidth, up * ((Top - Bottom) / 2f)));
        }
    }
}
