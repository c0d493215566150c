namespace Headway.Engine;

/// <summary>Hides, from sight and from fingers, whatever of this node's children lies outside its box.</summary>
public sealed class Clipper : Widget;
