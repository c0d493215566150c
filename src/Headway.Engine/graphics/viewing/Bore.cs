namespace Headway.Engine;

/// <summary>
/// A tube that a camera stands in, as a tunnel's bore, given by cross-sections of it from the eye outward, each way
/// in order. Its walls hide all else, so whatever lies wholly beyond one of them shows only through it and through
/// every one before it on that way: past a bend, none.
/// </summary>
/// <remarks>
/// Each cross-section is an <see cref="Aperture"/> that holds all of the tube there, with
/// <c>Cross(HalfAcross, HalfUp)</c> pointing on outward along its way.
/// </remarks>
public sealed class Bore
{
    /// <summary>
    /// Room for a bore's sections each way as far as detail reaches at the default quality, so that the lists of the
    /// camera and of each look along it do not grow mid-ride, a little at a time, as longer stretches come.
    /// </summary>
    internal const int Sections = 72;

    /// <summary>Most bores that a camera outside them looks into at once: both tracks' at each end of a hall.</summary>
    internal const int MostMouths = 4;

    /// <summary>Most rooms that a camera is told it does not see into: beyond them, what they hold is drawn.</summary>
    public const int MostUnseen = 8;

    public List<Aperture> Ahead { get; } = new(Sections);
    public List<Aperture> Behind { get; } = new(Sections);

    /// <summary>
    /// Bores that a camera standing outside them looks into, each by its cross-sections from its mouth inward, as a
    /// station's hall looks into the tunnels at its ends. These hide only what lies wholly within the bore between
    /// its first and last cross-sections, as a plane across a bore does not hide what lies beside it, and only from
    /// an eye before the first. The lists are laid once for each bore and shared, so they are read and not changed.
    /// </summary>
    public List<List<Aperture>> Into { get; } = new(MostMouths);

    /// <summary>
    /// Room that the camera does not see into at all, each given as a bore by its cross-sections, as an underground
    /// hall out of sight: whatever lies wholly within one, between its first and last cross-sections, is hidden, as
    /// the other train at a platform there. Laid and shared as <see cref="Into"/>, and taken only from an eye before
    /// the first.
    /// </summary>
    public List<List<Aperture>> Unseen { get; } = new(MostUnseen);

    public bool IsEmpty => Ahead.Count == 0 && Behind.Count == 0 && Into.Count == 0;

    public void Clear()
    {
        Ahead.Clear();
        Behind.Clear();
        Into.Clear();
        Unseen.Clear();
    }
}
