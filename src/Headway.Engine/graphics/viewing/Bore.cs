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
    public List<Aperture> Ahead { get; } = [];
    public List<Aperture> Behind { get; } = [];

    public bool IsEmpty => Ahead.Count == 0 && Behind.Count == 0;

    public void Clear()
    {
        Ahead.Clear();
        Behind.Clear();
    }
}
