namespace Headway.Content;

/// <summary>How closely a piece of scenery is modelled, by the distance it is seen from.</summary>
internal enum Detail { Near, Middle, Far }
