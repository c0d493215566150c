namespace Headway.Content;

/// <summary>
/// Where a station's hall or the open air looks into a tunnel's bore, with the bore's cross-sections from there
/// inward (<see cref="BoreSight.Into"/>). They follow from the track alone, so they are laid once for each reach of
/// detail and not with every move of the eye.
/// </summary>
/// <param name="Inward">The way along the track into the bore: 1 from its start, -1 from its end.</param>
internal sealed class BoreMouth(Track track, TrackSpan span, int inward)
{
    private readonly List<Aperture> sections = [], collarSections = [];
    private float laidFor = float.NaN, laidFromCollarFor = float.NaN;

    public List<Aperture> Sections(float reach) => Laid(sections, ref laidFor, reach, fromCollar: false);

    /// <summary>
    /// The same, led by the collar at the mouth, for an eye that the mouth lies outside the picture of: then all
    /// within the bore is hidden, from its first metres on.
    /// </summary>
    public List<Aperture> FromCollar(float reach) =>
        Laid(collarSections, ref laidFromCollarFor, reach, fromCollar: true);

    /// <summary>Lays the list again only when the reach it was laid for has changed.</summary>
    private List<Aperture> Laid(List<Aperture> list, ref float laidAt, float reach, bool fromCollar)
    {
        if (reach == laidAt) return list;
        laidAt = reach;
        list.Clear();
        BoreSight.Into(list, track, span, inward, reach, fromCollar);
        return list;
    }
}
