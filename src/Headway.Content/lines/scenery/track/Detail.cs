namespace Headway.Content;

/// <summary>
/// How closely a piece of scenery is modelled, by the distance it is seen from. Only the higher
/// quality levels have <see cref="Finest"/>. <see cref="FarMiddle"/> is the middle detail with coarser curves, for
/// the far half of the middle distances, where a curve's facets are under a pixel.
/// </summary>
internal enum Detail { Finest, Near, Middle, FarMiddle, Far }
