namespace Headway.Content;

/// <summary>
/// How closely a piece of scenery is modelled, by the distance it is seen from. Only the higher
/// quality levels have <see cref="Finest"/>.
/// </summary>
internal enum Detail { Finest, Near, Middle, Far }
