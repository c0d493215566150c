namespace Headway.Content;

/// <summary>
/// Room that surely lies within an underground station's hall: both tracks and their trains along the platforms,
/// from the rails' foot to the top of a bore, which no hall is lower than. An eye outside a hall that it does not see
/// into sees none of what stands wholly within it, as the other train at the next station's platform, seen from the
/// open air down the line, which was drawn whole behind the hill.
/// </summary>
/// <remarks>
/// Given to the camera as a bore of two cross-sections, the hall's ends, from the end that the eye stands before;
/// from beside the hall, between its ends, it is not given.
/// </remarks>
internal sealed class HallBox
{
    /// <summary>Past a track's middle, as far as a car's side and its mirrors, and short of a bore's wall.</summary>
    private const float BeyondTrackMetres = 2f;

    private const float Bottom = -0.6f, Top = Gauge.BoreAxis + Gauge.BoreRadius;

    private readonly TrackPose frame;
    private readonly List<Aperture> fromStart, fromEnd;

    public HallBox(SceneryZone zone, StationLayout station)
    {
        Zone = zone;
        frame = station.Frame;
        var across = frame.Right * (station.TrackOffset + BeyondTrackMetres);
        var up = frame.Up * ((Top - Bottom) / 2f);
        var (start, end) = (End(-StationLayout.HalfLength), End(StationLayout.HalfLength));
        fromStart = [new Aperture(start, across, up), new Aperture(end, across, up)];
        fromEnd = [new Aperture(end, -across, up), new Aperture(start, -across, up)];

        Vector3 End(float ahead) => frame.At(0f, (Top + Bottom) / 2f, ahead);
    }

    public SceneryZone Zone { get; }

    /// <summary>
    /// The hall's ends in the order that an eye off one of them looks in; none from beside it, nor from beyond the
    /// farthest that the eye sees, where nothing within it is drawn anyway.
    /// </summary>
    public List<Aperture>? SeenFrom(Vector3 eye, float farthest)
    {
        if (Vector3.Distance(eye, frame.Position) - StationLayout.HalfLength > farthest) return null;
        var ahead = Vector3.Dot(eye - frame.Position, frame.Forward);
        return ahead < -StationLayout.HalfLength ? fromStart : ahead > StationLayout.HalfLength ? fromEnd : null;
    }
}
