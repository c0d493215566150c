namespace Headway.Content;

/// <summary>
/// A finished piece of modelling: one mesh for each of its materials. Any number of nodes may show it.
/// </summary>
public sealed class Shape(IReadOnlyList<Shape.Piece> pieces)
{
    public IReadOnlyList<Piece> Pieces => pieces;

    public int TriangleCount => pieces.Sum(piece => piece.Mesh.TriangleCount);

    public Bounds Bounds =>
        pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(new Bounds(piece.Mesh.Min, piece.Mesh.Max)));

    public static Shape Of(Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return mesh.Build();
    }

    /// <summary>Shows the shape on a node while the camera is between two distances from it.</summary>
    /// <param name="rangeBounds">The box those distances count from; by default the whole shape's.</param>
    /// <param name="farthestBounds">The box that the farthest counts from instead, if any.</param>
    /// <param name="farthestSpace">The ancestor in whose space that box lies, if not the node.</param>
    public Node AttachTo(
        Node node, bool isStatic = false, float nearest = 0, float farthest = float.PositiveInfinity,
        Bounds? rangeBounds = null, Bounds? farthestBounds = null, Node? farthestSpace = null)
    {
        var box = rangeBounds ?? Bounds;
        foreach (var (mesh, material) in pieces)
        {
            node.Add(new Model(mesh, material)
            {
                IsStatic = isStatic,
                NearestMetres = nearest,
                FarthestMetres = farthest,
                RangeBounds = box,
                FarthestBounds = farthestBounds,
                FarthestSpace = farthestSpace,
            });
        }
        return node;
    }

    /// <summary>Has the shape lit. Glass, markings and things that glow cast no shadow.</summary>
    public void AddTo(LightBaker baker, Matrix4x4? placement = null, bool castsShadow = true)
    {
        foreach (var (mesh, material) in pieces)
        {
            var isSolid = material is { Blend: Blend.Opaque, Glow: 0, IsDecal: false, IsUnlit: false };
            baker.Add(mesh, placement ?? Matrix4x4.Identity, castsShadow && isSolid);
        }
    }

    /// <summary>Packs its meshes until they are next drawn or asked for (<see cref="Mesh.Pack"/>); any thread.</summary>
    public void Pack()
    {
        foreach (var piece in pieces) piece.Mesh.Pack();
    }

    /// <summary>The faces of one material.</summary>
    public readonly record struct Piece(Mesh Mesh, Material Material);
}
