/*
 * Checks modelled geometry by measuring it: signed volumes for solids, areas for a wall and its
 * opening, and lists of faces for a shape cut in lengths. The helpers at the end turn built meshes
 * back into triangles for these sums. The last test follows the packing of kept shapes instead,
 * and needs a running world.
 */
namespace Headway.Tests;

public sealed class ModellingTests
{
    /// <summary>
    /// An L with an area of 3, so the extrusion between 3 and 1 encloses 3 * 2 = 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// A room faces inward, so its volume is negative. The beam is 5 long (from 3 and 4), so 5 * 1
    /// * 2 = 10; the cone is a third of π * 3; the sphere has half-axes of 1, 2 and 3, so 4/3 * π *
    /// 6 = 8π.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["room"] = (mesh => mesh.Room(Vector3.Zero, new Vector3(1, 2, 3)), -6),
        ["bevelled box"] = (mesh => mesh.BevelledBox(Vector3.One, new Vector3(1, 2, 3), 0.01f), 6),
        ["beam"] = (mesh => mesh.Beam(Vector3.Zero, new Vector3(0, 3, 4), 1, 2), 10),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.One, new Vector3(3, 1, 1), 1, 64), 2 * MathF.PI),
        ["cone"] = (mesh => mesh.Cylinder(Vector3.Zero, Vector3.UnitY * 3, 1, 64, endRadius: 0), MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, new Vector3(1, 2, 3), 64), 8 * MathF.PI),
        ["concave extrusion"] = (mesh => mesh.Extrude(Ell, 3, 1), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>The signed volume comes out right only if no face is missing, doubled or turned inward.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutEvenMirroredAndCutIntoCells(string name)
    {
        var (build, volume) = Solids[name];
        // The cells are smaller than the solids, so their faces really are cut.
        var mesh = new MeshBuilder { Cell = 0.7f };
        using (mesh.At(new Vector3(2, -1, 3), yaw: 30, pitch: 20)) mesh.BothSides(() => build(mesh));

        // A triangle and the origin span a tetrahedron of signed volume A · (B × C) / 6. Over a
        // closed surface the parts outside cancel, wherever the solid stands; with a face missing
        // they don't.
        var enclosed = Triangles(mesh).Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6;

        // BothSides builds the solid twice, hence the doubled volume. Dividing by it lets the room
        // pass as well, and the 1% covers bevels and the 64 flat sides of round shapes.
        Assert.InRange(enclosed / (volume * 2), 0.99f, 1.01f);
    }

    [Fact]
    public void APaneAndThePiercedWallMakeUpTheWholeSheet()
    {
        var wall = new Section(new BodyDesign(), roofSegments: 6).Along(-3, 3);
        var hole = new Opening(-1, 1, 1.5f, 2.8f, Radius: 0.3f);
        var stencil = hole.Stencil(cornerSegments: 4);

        // The outline runs in the direction that gives a negative area, so its sign is turned. It
        // takes the same 4 corner segments as the stencil, or the two would differ at the corners.
        Assert.Equal(-Outlines.SignedArea(hole.Outline(4)), Area(wall.Within(stencil)), 0.02f);
        Assert.Equal(Area(wall), Area(wall.Within(stencil)) + Area(wall.Without(stencil)), 0.03f);
        // The opening is 2 by 1.3, with a perimeter of 6.6. The rounded corners take off 8 * 0.3
        // and add about 1.87 in short chords, which leaves 6.07, times a depth of 0.1.
        Assert.Equal(6.07f * 0.1f, Area(wall.Rim(stencil, 0, -0.1f)), 0.02f);
    }

    /// <summary>
    /// A floor cut in cells along 12 m with a rail that runs its whole length, in one material, and a small plate in
    /// another: only the large piece is cut, the rail keeps to a mesh of its own, and no face is lost or added.
    /// </summary>
    [Fact]
    public void ALargePieceCutInLengthsKeepsItsFacesAndItsLongFacesApart()
    {
        const float Metres = 3f;
        var (floor, plate) = (new Material { Name = "floor" }, new Material { Name = "plate" });
        var mesh = new MeshBuilder { Cell = 1f };
        mesh.Use(floor).Panel(new Vector3(0, 0, 6), Vector3.UnitY, new Vector2(2, 12));
        // Without a cell size the rail stays a single face of two triangles, 12 m long, which no
        // cut can divide.
        using (mesh.CutTo(float.PositiveInfinity))
        {
            mesh.Panel(new Vector3(1.5f, 0.2f, 6), Vector3.UnitY, new Vector2(0.1f, 12));
            mesh.Use(plate).Panel(new Vector3(0, 1, 1), Vector3.UnitZ, new Vector2(1, 1));
        }
        var whole = mesh.Build();

        var cut = whole.InLengths(Metres, leastTriangles: 10);

        foreach (var material in new[] { floor, plate })
        {
            Assert.Equal(FacesOf(whole, material), FacesOf(cut, material));
        }
        Assert.Same(whole.Pieces.Single(piece => piece.Material == plate).Mesh,
            cut.Pieces.Single(piece => piece.Material == plate).Mesh);
        var lengths = cut.Pieces.Where(piece => piece.Material == floor).Select(piece => piece.Mesh).ToArray();
        // Four lengths of 3 m make up the 12 m floor, and the rail is the fifth mesh.
        Assert.Equal(5, lengths.Length);
        // A length may overrun its 3 m by up to a cell of 1 m, so only the rail is longer than 4
        // m.
        Assert.Single(lengths, length => length.Max.Z - length.Min.Z > Metres + 1f);
        Assert.Equal(2, lengths.Single(length => length.Max.Z - length.Min.Z > Metres + 1f).TriangleCount);

        // Laid over a span, the faces beyond it go with the outermost lengths, and make none of their own.
        var spanned = whole.InLengths(Metres, leastTriangles: 10, span: (4f, 10f));
        Assert.Equal(FacesOf(whole, floor), FacesOf(spanned, floor));
        var inSpan = spanned.Pieces.Where(piece => piece.Material == floor && piece.Mesh.TriangleCount > 2).ToArray();
        // The span of 6 m gives two lengths that meet at 7. The faces before 4 and after 10 widen
        // them to 0 and 12.
        Assert.Equal([(0f, 7f), (7f, 12f)],
            inSpan.Select(piece => (MathF.Round(piece.Mesh.Min.Z, 3), MathF.Round(piece.Mesh.Max.Z, 3))));

        // Shaded as their whole, the lengths carry its box, and a piece left whole carries none.
        var wholeFloor = whole.Pieces.Single(piece => piece.Material == floor).Mesh;
        var shaded = whole.InLengths(Metres, leastTriangles: 10, span: (4f, 10f), shadedWhole: true);
        Assert.All(shaded.Pieces.Where(piece => piece.Material == floor),
            piece => Assert.Equal(new Bounds(wholeFloor.Min, wholeFloor.Max), piece.Whole));
        Assert.Null(shaded.Pieces.Single(piece => piece.Material == plate).Whole);
        Assert.All(spanned.Pieces, piece => Assert.Null(piece.Whole));
    }

    /// <summary>
    /// Shapes kept for the next visit are packed once the scene that shows them closes; those still being modelled
    /// then, as the map's may be, once they are done.
    /// </summary>
    [Fact]
    public void ShapesKeptForTheNextVisitArePackedOnceTheirSceneClosesAndTheyAreModelled() => TestWorld.Run(world =>
    {
        static Shape Block() => Shape.Of(mesh => mesh.Use(Surfaces.Matt).Block(Vector3.Zero, Vector3.One));
        static bool IsPacked(Shape shape) => shape.Pieces.All(piece => piece.Mesh.IsPacked);
        const int PatientMs = 30_000;
        // One shape is ready from the start; the other is held back by the unfinished task until
        // its scene is gone.
        var (modelled, late, modelling) = (Block(), Block(), new TaskCompletionSource<Shape[]>());
        Shape[] kept = [modelled];
        var hall = world.Root.AddChild("hall").With(new PackedWhileAway { shapes = Task.FromResult(kept) });
        var map = world.Root.AddChild("map").With(new PackedWhileAway { shapes = modelling.Task });
        world.Frames(1);
        Assert.False(IsPacked(modelled));

        hall.Destroy();
        map.Destroy();
        world.Frames(1);
        // Packing is waited for by the clock and not by frames; the wait ends as soon as it is
        // done, and fails after 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => IsPacked(modelled), PatientMs));
        modelling.SetResult([late]);
        Assert.True(SpinWait.SpinUntil(() => IsPacked(late), PatientMs));
    });

    /// <summary>
    /// Sorted by position, the faces of two shapes can be compared although cutting spreads them
    /// over other meshes in another order.
    /// </summary>
    private static IEnumerable<(Vector3, Vector3, Vector3)> FacesOf(Shape shape, Material material) =>
        from piece in shape.Pieces.Where(piece => piece.Material == material)
        from corners in piece.Mesh.Indices.Select(index => piece.Mesh.Vertices[index].Position).Chunk(3)
        orderby corners[0].Z + corners[1].Z + corners[2].Z, corners[0].X, corners[0].Y
        select (corners[0], corners[1], corners[2]);

    /// <summary>
    /// The cross product's length is twice the triangle's area, hence the half. It has no sign, so
    /// the way a face is turned doesn't matter here, unlike in the volume.
    /// </summary>
    private static float Area(Sheet sheet)
    {
        var mesh = new MeshBuilder();
        sheet.AddTo(mesh);
        return Triangles(mesh).Sum(t => Vector3.Cross(t.B - t.A, t.C - t.A).Length()) / 2;
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(MeshBuilder builder) =>
        from piece in builder.Build().Pieces
        from corners in piece.Mesh.Indices.Select(index => piece.Mesh.Vertices[index].Position).Chunk(3)
        select (corners[0], corners[1], corners[2]);
}
