namespace Headway.Content;

/// <summary>A finished piece of modelling: one mesh for each of its materials. Any number of nodes may show it.</summary>
public sealed class Shape(IReadOnlyList<Shape.Piece> pieces)
{
    public IReadOnlyList<Piece> Pieces => pieces;

    public int TriangleCount => pieces.Sum(piece => piece.Mesh.TriangleCount);

    public static Shape Of(Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return mesh.Build();
    }

    /// <summary>The faces of one material.</summary>
    public readonly record struct Piece(Mesh Mesh, Material Material);
}
