/*
 * Writes small OBJ models with their material libraries to a temporary folder and reads them
 * through ObjReader. Read puts both texts into the inner folder called model, which leaves the
 * folder above it as an outside that references must not reach. One test checks the mesh and
 * texture of a good model, the other that bad input ends in an exception which IsBadFile
 * recognises.
 */
namespace Headway.Tests;

public sealed class ObjReaderTests : IDisposable
{
    private const string Square = "v 0 0 0\nv 1 0 0\nv 1 1 0\nv 0 1 0\n";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a folder of its own, deleted in
    /// Dispose.
    /// </summary>
    private readonly TemporaryFolder disk = new();

    private Folder Own => new Folder(disk.Path).Within("model");

    public void Dispose() => disk.Dispose();

    [Fact]
    public void ReadsPolygonsBackwardReferencesAndTextures()
    {
        Own.Write("my skin.png", new Texture(4, 2).EncodePng());
        var model = Read(
            $"mtllib m.mtl # comment\n{Square}vt 0.25 1\nusemtl skin\nf -4/1 -3/1 -2/1 -1/1\n",
            "newmtl skin\nmap_Kd my skin.png").GetInChildren<Model>(includeInactive: true)!;

        // Negative references count back from the newest corner, so -4 to -1 are corners 0 to 3,
        // and the polygon is split into a fan from its first.
        Assert.Equal([0, 1, 2, 0, 2, 3], model.Mesh.Indices);
        Assert.Equal(Vector3.UnitZ, model.Mesh.Vertices[0].Normal);
        // The texture's v is turned over: 1 in the file becomes 1 - 1 = 0.
        Assert.Equal(new Vector2(0.25f, 0), model.Mesh.Vertices[0].Uv);
        Assert.Equal(4, model.Material.Texture!.Width);
    }

    /// <summary>
    /// Corners are numbered from 1, so with four of them both 0 and 5 are out of range.
    /// </summary>
    [Theory]
    [InlineData("Not a model at all", "")]
    [InlineData(Square + "f 1 2 5", "")]
    [InlineData(Square + "f 0 1 2", "")]
    [InlineData(Square + "f 1/1 2/1 3/1", "")]
    [InlineData(Square + "v NaN 0 0\nf 1 2 3", "")]
    [InlineData(Square + "mtllib ../outside.mtl\nf 1 2 3", "")]
    [InlineData(Square + "mtllib m.mtl\nf 1 2 3", "newmtl a\nmap_Kd ../outside.png")]
    [InlineData(Square + "mtllib m.mtl\nf 1 2 3", "newmtl a\nmap_Kd m.mtl")]
    public void RefusesWhatIsCorruptOrLeadsOutsideItsFolder(string model, string library)
    {
        // The outside files exist and are valid, so a refusal cannot come from their being
        // missing.
        new Folder(disk.Path).Write("outside.mtl", "newmtl a");
        new Folder(disk.Path).Write("outside.png", new Texture(1, 1).EncodePng());
        Assert.True(ObjReader.IsBadFile(Assert.ThrowsAny<Exception>(() => Read(model, library))));
    }

    private Node Read(string model, string library)
    {
        Own.Write("m.obj", model);
        Own.Write("m.mtl", library);
        return ObjReader.Read(Own, "m.obj");
    }
}
