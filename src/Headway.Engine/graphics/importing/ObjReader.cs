/*
 * Turns the text of an OBJ model into a node tree, one mesh per material name used by its faces.
 * Read drives it: Statements yields each line as words, and Follow sends them to the handler for
 * their keyword, skipping keywords it does not know. The handlers fill lists that live as long as
 * one reader, and faces look corners up in them as they stand at that moment, so lines must be
 * followed in file order. Each Piece gathers corners and triangles until Build makes its mesh. Bad
 * input ends the reading with an InvalidDataException.
 */
using System.Globalization;

namespace Headway.Engine;

/// <summary>
/// Reads an OBJ model with its materials and textures. The files come from outside, so their size is bounded and they
/// may name only files in their own folder. Coordinates are kept as written, which is right-handed.
/// </summary>
public sealed class ObjReader
{
    public const int MostTriangles = 300_000;

    /// <summary>
    /// Caps twice, separately: the materials that libraries define and the pieces that faces open.
    /// </summary>
    private const int MostMaterials = 16;
    private const int MostLibraries = 4;
    /// <summary>
    /// 48 MiB, held against each file on its own: model, library or picture.
    /// </summary>
    private const int LargestFileBytes = 48 << 20;
    private const int LargestTextureSide = 2048;

    private readonly Folder folder;
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly Dictionary<string, Material> materials = [];
    private readonly OrderedDictionary<string, Piece> pieces = [];
    private string materialInUse = "";
    private int triangles;
    private int libraries;

    private ObjReader(Folder folder) => this.folder = folder;

    /// <summary>Whether an exception of <see cref="Read"/> means that the files are bad or cannot be had.</summary>
    public static bool IsBadFile(Exception exception) =>
        exception is InvalidDataException || Folder.IsDiskFailure(exception);

    /// <returns>A detached node, with a child that carries a model for each material.</returns>
    public static Node Read(Folder folder, string fileName)
    {
        var reader = new ObjReader(folder);
        foreach (var words in reader.Statements(fileName)) reader.Follow(words);
        if (reader.triangles == 0) throw new InvalidDataException("The model has no faces.");

        // Materials are matched by name only after the last line, so a library may be named after
        // the faces that use it. A name that no library defines gets a plain material.
        return new Node(Path.GetFileNameWithoutExtension(fileName)).With(reader.pieces.Select(piece =>
            new Node(piece.Key).With(new Model(
                piece.Value.Build(), reader.materials.GetValueOrDefault(piece.Key) ?? new Material()))));
    }

    private static float Number(string[] words, int index) =>
        index < words.Length && float.TryParse(words[index], CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number)
            ? number
            : throw new InvalidDataException($"A \"{words[0]}\" line lacks a number.");

    private static Vector3 Triple(string[] words) => new(Number(words, 1), Number(words, 2), Number(words, 3));

    private static string Name(string[] words) => string.Join(' ', words[1..]);

    /// <summary>References count from 1, or back from the latest when negative.</summary>
    private static int Place(string reference, int count) =>
        int.TryParse(reference, CultureInfo.InvariantCulture, out var number)
            && number != 0 && number >= -count && number <= count
            ? number > 0 ? number - 1 : count + number
            : throw new InvalidDataException("A face refers to a corner that is not there.");

    /// <summary>
    /// The length is checked before anything is read, so an oversized file is never loaded. A null
    /// read counts as an empty file: a model then fails for want of faces, while a library just
    /// adds no materials.
    /// </summary>
    private byte[] Bytes(string fileName) => folder.Length(fileName) <= LargestFileBytes
        ? folder.ReadBytes(fileName) ?? []
        : throw new InvalidDataException($"{fileName} is too large.");

    private IEnumerable<string[]> Statements(string fileName)
    {
        using var text = new StreamReader(new MemoryStream(Bytes(fileName)));
        while (text.ReadLine() is { } line)
        {
            var words = line.Split('#', 2)[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            // A keyword with nothing after it is dropped here, so a bare "usemtl" leaves the
            // earlier material in use.
            if (words.Length > 1) yield return words;
        }
    }

    private void Follow(string[] words)
    {
        switch (words[0])
        {
            case "v": positions.Add(Triple(words)); break;
            case "vn": normals.Add(Triple(words)); break;
            // OBJ measures v up from the bottom, while texture rows run down from the top: 0.25
            // becomes 0.75.
            case "vt": uvs.Add(new Vector2(Number(words, 1), 1 - Number(words, 2))); break;
            case "f": AddFace(words); break;
            case "usemtl": materialInUse = Name(words); break;
            case "mtllib": ReadLibrary(Name(words)); break;
        }
    }

    private void AddFace(string[] words)
    {
        if (words.Length < 4) throw new InvalidDataException("A face has fewer than three corners.");
        // The keyword is one of the words, so "f a b c d" has five and makes two triangles. They
        // are counted ahead of the limit check, which thus stops a huge face before its corners
        // are stored.
        triangles += words.Length - 3;
        if (!pieces.TryGetValue(materialInUse, out var piece)) pieces[materialInUse] = piece = new Piece();
        if (triangles > MostTriangles || pieces.Count > MostMaterials)
            throw new InvalidDataException("The model is too large.");

        var corners = Array.ConvertAll(words[1..], corner => piece.IndexOf(CornerOf(corner.Split('/'))));
        // A fan about the first corner: four corners give 0,1,2 and 0,2,3.
        for (var i = 2; i < corners.Length; i++) piece.AddTriangle(corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>
    /// Takes "5", "5/2", "5//3" and "5/2/3". With eight positions read so far, 3 finds index 2 and
    /// -1 finds index 7. A missing normal stays null, which tells Build to work one out.
    /// </summary>
    private Corner CornerOf(string[] references) => new(
        positions[Place(references[0], positions.Count)],
        references is [_, not "" and var uv, ..] ? uvs[Place(uv, uvs.Count)] : default,
        references is [_, _, not "" and var normal] ? normals[Place(normal, normals.Count)] : null);

    private void ReadLibrary(string fileName)
    {
        if (++libraries > MostLibraries) throw new InvalidDataException("The model names too many libraries.");
        Material? material = null;
        foreach (var words in Statements(fileName))
        {
            if (words[0] == "newmtl")
            {
                if (materials.Count == MostMaterials) throw new InvalidDataException("There are too many materials.");
                material = new Material { Name = Name(words) };
                // The first definition of a name wins. With null here, the lines of a repeated one
                // are passed over until the next "newmtl".
                if (!materials.TryAdd(material.Name, material)) material = null;
            }
            else if (words[0] == "Kd" && material is not null)
            {
                material.Colour = new Colour(Number(words, 1), Number(words, 2), Number(words, 3));
            }
            else if (words[0] == "map_Kd" && material is { Texture: null })
            {
                // Options stand before the name.
                var picture = words[1].StartsWith('-') ? words[^1] : Name(words);
                material.Texture = Texture.Decode(Bytes(picture))?.Shrunk(LargestTextureSide)
                    ?? throw new InvalidDataException($"{picture} is no picture.");
            }
        }
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector3? Normal);

    /// <summary>The faces of one material. A corner without a normal gets the mean of its faces'.</summary>
    private sealed class Piece
    {
        /// <summary>
        /// Keyed by the whole corner, so a position with two uvs becomes two vertices, each with
        /// its own sum of facings. Nothing is removed, so a corner's place here remains its vertex
        /// index.
        /// </summary>
        private readonly OrderedDictionary<Corner, Vector3> facings = [];
        private readonly List<int> indices = [];

        public int IndexOf(Corner corner)
        {
            facings.TryAdd(corner, Vector3.Zero, out var index);
            return index;
        }

        public void AddTriangle(int a, int b, int c)
        {
            // Left at its full length, twice the triangle's area, so larger faces weigh more in
            // the mean.
            var facing = Vector3.Cross(PositionOf(b) - PositionOf(a), PositionOf(c) - PositionOf(a));
            foreach (var index in (ReadOnlySpan<int>)[a, b, c])
            {
                facings.SetAt(index, facings.GetAt(index).Value + facing);
                indices.Add(index);
            }
        }

        public Mesh Build() => new(
            [
                .. facings.Select(each =>
                    new Vertex(each.Key.Position, Unit(each.Key.Normal ?? each.Value), each.Key.Uv)),
            ],
            [.. indices]);

        /// <summary>
        /// A sum of zero, as from faces without area or ones that cancel out, has no direction to
        /// normalize and would give NaN, so it points up instead.
        /// </summary>
        private static Vector3 Unit(Vector3 facing) =>
            float.IsNormal(facing.LengthSquared()) ? Vector3.Normalize(facing) : Vector3.UnitY;

        private Vector3 PositionOf(int index) => facings.GetAt(index).Key.Position;
    }
}
