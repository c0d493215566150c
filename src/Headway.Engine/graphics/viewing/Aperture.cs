namespace Headway.Engine;

/// <summary>
/// A flat window, as a tunnel's mouth seen from inside it, through which alone some of the scene can be seen.
/// </summary>
/// <param name="Middle">Its middle, in the world.</param>
/// <param name="HalfAcross">From its middle to its side edge.</param>
/// <param name="HalfUp">From its middle to its top edge.</param>
public readonly record struct Aperture(Vector3 Middle, Vector3 HalfAcross, Vector3 HalfUp);
