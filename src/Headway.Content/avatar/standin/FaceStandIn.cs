using System.Globalization;
using System.Text;
using Tavrel.Features.GenerateFace;

namespace Headway.Content;

/// <summary>
/// Stands in for the face service on this machine: lays the photo's face over the game's own head, and answers with
/// the archive that the service would send.
/// </summary>
public static class FaceStandIn
{
    private const string LibraryName = "input.mtl";
    private const string TextureName = "input.png";
    private const string Library = $"newmtl skin\nKd 1 1 1\nmap_Kd {TextureName}\n";
    private const int WorkingSide = 1024;
    private const float FaceWidthMetres = 0.146f;

    // The oval of the head that takes the photo. Beyond it a portrait shows hair and background.
    private static readonly Vector2 OvalMiddle = new(0, 1.578f);
    private static readonly Vector2 OvalRadii = new(0.066f, 0.088f);

    public static byte[] Answer(Texture photo) => Zip.Pack(
        (HeadFiles.ModelName, Encoding.UTF8.GetBytes(ModelText(HeadSculpt.Build(isWoman: false)))),
        (LibraryName, Encoding.UTF8.GetBytes(Library)),
        (TextureName, Skin(photo.Shrunk(WorkingSide)).EncodePng()));

    private static Texture Skin(Texture photo)
    {
        const int side = FacePaint.Side;
        var face = FaceFinder.In(photo);
        return Texture.FromPixels(side, side, (column, row) =>
        {
            var around = 2 * (column + 0.5f) / side - 1;
            var y = float.Lerp(HeadSculpt.Crown, HeadSculpt.Bottom, (row + 0.5f) / side);
            var outward = ((new Vector2(around * HeadSculpt.HalfGirth, y) - OvalMiddle) / OvalRadii).Length();
            if (outward >= 1) return face.Skin;

            // Seen from the front, the head's right is the picture's left.
            var fromEyes = new Vector2(-around * HeadSculpt.HalfGirth, HeadModel.EyeHeight - y) / FaceWidthMetres;
            var seen = photo.ColourAt(face.BetweenEyes + fromEyes * face.Size);
            return Colour.Lerp(seen, face.Skin, Noise.Step(0.72f, 1, outward));
        });
    }

    private static string ModelText(Mesh mesh)
    {
        var text = new StringBuilder($"mtllib {LibraryName}\nusemtl skin\n");
        foreach (var vertex in mesh.Vertices)
        {
            var (at, facing, uv) = (vertex.Position, vertex.Normal, vertex.Uv);
            text.Append(CultureInfo.InvariantCulture, $"v {at.X:F5} {at.Y:F5} {at.Z:F5}\n")
                .Append(CultureInfo.InvariantCulture, $"vn {facing.X:F3} {facing.Y:F3} {facing.Z:F3}\n")
                .Append(CultureInfo.InvariantCulture, $"vt {uv.X:F4} {1 - uv.Y:F4}\n");
        }
        foreach (var corners in mesh.Indices.Select(index => index + 1).Chunk(3))
            text.Append("f ").AppendJoin(' ', corners.Select(corner => $"{corner}/{corner}/{corner}")).Append('\n');
        return text.ToString();
    }
}
