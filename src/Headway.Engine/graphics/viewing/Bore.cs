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

    public List<Aperture> Ahead { get; } = new(Sections);
    public List<Aperture> Behind { get; } = new(Sections);

    public bool IsEmpty => Ahead.Count == 0 && Behind.Count == 0;

    public void Clear()
    {
        Ahead.Clear();
        Behind.Clear();
    }
}
