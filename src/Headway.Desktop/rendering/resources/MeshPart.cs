namespace Headway.Desktop;

/// <summary>Where a mesh lies in a <see cref="MeshBlock"/>: its corners and indices, with the room for them.</summary>
internal readonly record struct MeshPart(
    MeshBlock Block, int FirstVertex, int Vertices, int FirstIndexByte, int IndexBytes);
