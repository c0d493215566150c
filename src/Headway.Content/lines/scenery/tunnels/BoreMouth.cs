namespace Headway.Content;

/// <summary>
/// Where a station's hall or the open air looks into a tunnel's bore, with the bore's cross-sections from there
/// inward (<see cref="BoreSight.Into"/>). They follow from the track alone, so they are laid once for each reach of
/// detail and not with every move of the eye.
/// </summary>
/// <param name="Inward">The way along the track into the bore: 1 from its start, -1 from its end.</param>
internal sealed class BoreMouth(Track track, TrackSpan span, int inward)
{
    private readonly List<Aperture> sections = [], fromCollar = [];
    private float laidFor = float.NaN, laidFromCollarFor = float.NaN;

    public List<Aperture> Sections(float reach)
    {
        if (reach == laidFor) return sections;
        laidFor = reach;
        sections.Clear();
        BoreSight.Into(sections, track, span, inward, reach, fromCollar: false);
        return sections;
    }

    /// <summary>
    /// The same, led by the collar at the mouth, for an eye that the mouth lies outside the picture of: then all
    /// within the bore is hidden, from its first metres on.
    /// </summary>
    public List<Aperture> FromCollar(float reach)
    {
        if (reach == laidFromCollarFor) return fromCollar;
        laidFromCollarFor = reach;
        fromCollar.Clear();
        BoreSight.Into(fromCollar, track, span, inward, reach, fromCollar: true);
        return fromCollar;
    }
}
