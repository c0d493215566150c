/*
 * Lays the approach and platform of each station end to end, giving one path, its sections as
 * index ranges into the path's points, and each point's distance to the tracks. The surveyor's
 * points and the offsets run in parallel, so the constructor's calls must follow the order of the
 * line. A ring is surveyed twice: the first pass measures how far its end misses the start, and
 * the second spreads that gap over the straights that end its runs.
 */
namespace Headway.Content;

/// <summary>The line midway between the two running tracks, surveyed from a line file.</summary>
public sealed class CentreLine
{
    /// <summary>A stretch or a platform, between two of the centre line's points.</summary>
    public sealed record Section(Stretch Stretch, int First, int Last, StationEntry? Station);

    private const float ClosingToleranceDegrees = 0.01f;

    private readonly LineFile file;
    private readonly Surveyor surveyor = new(TrackPose.Origin);
    private readonly List<float> offsets = [Gauge.CloseTrackOffset];
    private readonly List<Section> sections = [];
    private readonly List<Vector3> runDirections = [];
    /// <summary>
    /// Zero on an ordinary line and on a ring's first pass. LeadOut reads it during construction,
    /// so it must be set before any run is added.
    /// </summary>
    private readonly Vector3 stretching;

    private CentreLine(LineFile file, Vector3 stretching)
    {
        this.file = file;
        this.stretching = stretching;
        if (file.IsCircle) AddStraight(DepotLayout.StretchBesideRing, null);
        foreach (var station in file.Stations)
        {
            AddRun(station.Approach, Gauge.TrackOffset(station));
            AddStraight(station.Approach[^1] with { Metres = Gauge.PlatformLength }, station);
        }
        if (file.IsCircle) AddRun(file.Closing, Gauge.CloseTrackOffset);
        // The ring's last point gives way to the exact origin, which removes what rounding leaves
        // of the gap. The count stays the same, so the sections' indices still hold.
        Path = new TrackPath(
            file.IsCircle ? [.. surveyor.Points.SkipLast(1), Vector3.Zero] : surveyor.Points, file.IsCircle);
    }

    public TrackPath Path { get; }
    public IReadOnlyList<Section> Sections => sections;

    /// <summary>From the centre line to either track, at each of its points.</summary>
    public IReadOnlyList<float> TrackOffsets => offsets;

    public static CentreLine Survey(LineFile file)
    {
        var asWritten = new CentreLine(file, Vector3.Zero);
        return file.IsCircle ? new CentreLine(file, asWritten.StretchingThatCloses()) : asWritten;
    }

    /// <summary>
    /// No one can write a ring that closes to the centimetre, so the straight before each platform is lengthened
    /// or shortened by its direction's part in this vector: the least change that takes up the gap.
    /// </summary>
    private Vector3 StretchingThatCloses()
    {
        // Platforms are left out because each carries a copy of its last approach stretch, whose
        // turn would count twice.
        var turn = sections.Where(section => section.Station == null).Sum(section => section.Stretch.TurnDegrees);
        if (Math.Abs(Math.Abs(turn) - 360f) > ClosingToleranceDegrees)
            throw new LineFileException(file.Source, "closing", $"the turns add up to {turn:0.##}, not to 360");

        var gap = -surveyor.Points[^1];
        var xx = runDirections.Sum(d => d.X * d.X);
        var xz = runDirections.Sum(d => d.X * d.Z);
        var zz = runDirections.Sum(d => d.Z * d.Z);
        // Solves for the vector s at which the sum of d * (d · s) over the runs equals the gap.
        // With two runs along X, two along Z and a gap of 4 m in X, s is 2 m in X.
        var result = new Vector3(zz * gap.X - xz * gap.Z, 0f, xx * gap.Z - xz * gap.X) / (xx * zz - xz * xz);
        // Within this limit no lead-out falls below one approach length. The negated test also
        // refuses NaN, which parallel runs can give by a zero divisor.
        if (!(result.Length() <= Gauge.StraightApproach))
            throw new LineFileException(file.Source, "closing",
                $"the ring misses the depot by {-gap.X:0} m to the right and {-gap.Z:0} m ahead");
        return result;
    }

    private void AddStraight(Stretch stretch, StationEntry? station)
    {
        var first = offsets.Count - 1;
        surveyor.Straight(stretch.Metres);
        offsets.AddRange(Enumerable.Repeat(offsets[^1], surveyor.Points.Count - offsets.Count));
        sections.Add(new Section(stretch, first, offsets.Count - 1, station));
    }

    private void AddRun(IReadOnlyList<Stretch> run, float endOffset)
    {
        var (spreadFrom, spreadTo) = (0, 0);
        for (var i = 0; i < run.Count; i++)
        {
            var first = surveyor.Points.Count - 1;
            var leadIn = i == 0 ? Gauge.StraightApproach : 0f;
            var leadOut = i == run.Count - 1 ? Gauge.StraightApproach : 0f;
            surveyor.Straight(leadIn);
            if (i == 0) spreadFrom = surveyor.Points.Count - 1;
            Bend(run[i], run[i].Metres - leadIn - leadOut);
            spreadTo = surveyor.Points.Count - 1;
            if (leadOut > 0f) LeadOut();
            sections.Add(new Section(run[i], first, surveyor.Points.Count - 1, null));
        }

        // Offsets wait until the whole run is surveyed, since the widening ends where the last
        // bend does. They change by share of points, not of metres.
        var startOffset = offsets[^1];
        for (var point = offsets.Count; point < surveyor.Points.Count; point++)
        {
            var spread = Surveyor.Eased((float)(point - spreadFrom) / (spreadTo - spreadFrom), easedShare: 0.5f);
            offsets.Add(float.Lerp(startOffset, endOffset, spread));
        }
    }

    private void LeadOut()
    {
        var direction = surveyor.Pose.Forward;
        runDirections.Add(direction);

        // A ring gets a second approach's worth of straight, which is what closing it may take away again.
        var slack = file.IsCircle ? Gauge.StraightApproach + Vector3.Dot(stretching, direction) : 0f;
        // With a stretching of 2 m in X, a ring's run heading along -X gets 40 + 40 - 2 = 78 m.
        surveyor.Straight(Gauge.StraightApproach + slack);
    }

    private void Bend(Stretch stretch, float metres)
    {
        var turn = float.DegreesToRadians(stretch.TurnDegrees);
        var rise = stretch.EndLevel - surveyor.Points[^1].Y;
        // Easing leaves less length to turn or climb in, so the peak rate is the total over this
        // shorter length. The widest offset is added to keep the inner track within the limit: 90
        // degrees needs about 1.571 * 508.5 = 799 m here.
        var metresAtFullRate = metres * (1f - Surveyor.EasedShare);
        if (Math.Abs(turn) * (Gauge.LeastRunningRadius + Gauge.WidestTrackOffset) > metresAtFullRate)
            throw new LineFileException(file.Source, $"{stretch.Field}.turn",
                $"makes a curve tighter than {Gauge.LeastRunningRadius} m; turn less or lengthen the stretch");
        if (Math.Abs(rise) > Gauge.SteepestGradient * metresAtFullRate)
            throw new LineFileException(file.Source, $"{stretch.Field}.level",
                $"makes a gradient steeper than {Gauge.SteepestGradient * 100f:0} in 100");
        surveyor.Walk(metres, turn, rise);
    }
}
