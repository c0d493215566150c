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
        foreach (var piece in pieces)
        {
            node.Add(new Model(piece.Mesh, piece.Material)
            {
                IsStatic = isStatic,
                NearestMetres = nearest,
                FarthestMetres = farthest,
                RangeBounds = box,
                FarthestBounds = farthestBounds,
                FarthestSpace = farthestSpace,
                WholeBounds = piece.Whole,
            });
        }
        return node;
    }

    /// <summary>
    /// The same faces, with each large piece cut along z into lengths that are meshes of their own, each with its own
    /// box: a look leaves out those wholly behind the eye, where one mesh would be drawn whole for the sake of its
    /// last metre. Faces longer than a length, as a rail, go together into one more mesh, so that they stretch no
    /// length's box; the faces keep their corners and their order, so the picture is the same.
    /// </summary>
    /// <param name="leastTriangles">Pieces with fewer are left whole: a draw saved is worth more than so few.</param>
    /// <param name="span">
    /// Where along z the lengths lie, if not over each piece from its first face; faces beyond it go with the nearest
    /// length, so that no length's box lies wholly outside it.
    /// </param>
    /// <param name="shadedWhole">
    /// Whether each length is shaded as the piece it was cut from (<see cref="Piece.Whole"/>), for one whose corners
    /// stay where they are: a length at the end of a station's hall lies outside the room that the whole hall takes.
    /// </param>
    public Shape InLengths(
        float metres, int leastTriangles, (float From, float To)? span = null, bool shadedWhole = false)
    {
        var cut = new List<Piece>();
        foreach (var piece in pieces)
        {
            if (piece.Mesh.TriangleCount < leastTriangles)
            {
                cut.Add(piece);
                continue;
            }

            var whole = shadedWhole ? piece.Whole ?? new Bounds(piece.Mesh.Min, piece.Mesh.Max) : piece.Whole;
            cut.AddRange(LengthsOf(piece.Mesh, metres, span).Select(mesh => piece with { Mesh = mesh, Whole = whole }));
        }

        return new Shape(cut);
    }

    private static IEnumerable<Mesh> LengthsOf(Mesh mesh, float metres, (float From, float To)? span)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var (start, end) = span ?? (mesh.Min.Z, mesh.Max.Z);
        var lengths = Math.Max(1, (int)MathF.Ceiling((end - start) / metres));

        // One list of triangles for each length, and the last for those longer than one.
        var chosen = new List<int>[lengths + 1];
        for (var i = 0; i < chosen.Length; i++) chosen[i] = [];
        for (var first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (vertices[indices[first]].Position.Z, vertices[indices[first + 1]].Position.Z,
                vertices[indices[first + 2]].Position.Z);
            var (least, most) = (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)));
            var length = most - least > metres
                ? lengths
                : Math.Clamp((int)(((a + b + c) / 3f - start) / metres), 0, lengths - 1);
            chosen[length].Add(first);
        }

        if (chosen.Count(triangles => triangles.Count > 0) <= 1)
        {
            yield return mesh;
            yield break;
        }

        var renumbered = new Dictionary<int, int>();
        foreach (var triangles in chosen)
        {
            if (triangles.Count == 0) continue;
            renumbered.Clear();
            var (corners, order) = (new List<Vertex>(), new int[triangles.Count * 3]);
            for (var t = 0; t < triangles.Count; t++)
            {
                for (var k = 0; k < 3; k++)
                {
                    var index = indices[triangles[t] + k];
                    if (!renumbered.TryGetValue(index, out var at))
                    {
                        renumbered[index] = at = corners.Count;
                        corners.Add(vertices[index]);
                    }
                    order[t * 3 + k] = at;
                }
            }
            yield return new Mesh([.. corners], order);
        }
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
    public readonly record struct Piece(Mesh Mesh, Material Material)
    {
        /// <summary>
        /// The box of the mesh this one was cut from, if it is shaded as that whole: it takes the whole's room, and is
        /// kept with the still scenery or drawn afresh with the rest of it, where they would meet at one depth.
        /// </summary>
        public Bounds? Whole { get; init; }
    }
}
