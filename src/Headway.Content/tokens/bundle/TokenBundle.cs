/*
 * Turns the JSON of a bundle into token designs, and those into a blueprint of models and
 * pictures. ReadAsset calls Read, which has DesignOf build each token under the given asset name,
 * and then joins the designs to the catalogue by id. The text is read in full before ReadAsset
 * returns, so a malformed bundle fails there and not when the blueprint is built.
 */
using System.Text.Json;
using SkiaSharp;

namespace Headway.Content;

/// <summary>Reads and checks the bundle of token designs, which may have come from a server.</summary>
public static class TokenBundle
{
    /// <summary>
    /// The first three stand in for lengths that the bundle leaves out; Thickest is the upper limit
    /// for each length that it gives.
    /// </summary>
    private const float Thickness = 13f, Rim = 6f, Height = 2.6f, Thickest = 40f;

    /// <summary>The store of models for those of the bundle's tokens that the catalogue lists.</summary>
    /// <exception cref="InvalidDataException">The bundle is malformed.</exception>
    public static Blueprint ReadAsset(Bundle bundle, string assetName)
    {
        // An inner join: the models follow the order of the bundle, not of the album. Striking
        // waits inside a blueprint, while the designs are already checked here.
        List<TokenModel> models =
        [
            .. from design in Read(bundle.Text, assetName)
               join token in TokenCatalogue.All on design.Id equals token.IdToken
               select new TokenModel(
                   token, new Blueprint(() => TokenMint.Strike(design)), TokenPictures.Found(design),
                   TokenPictures.Locked(design, isSecret: token.categoryToken == TokenData.TypeToken.secret)),
        ];
        return new Blueprint(() => new Node().With(new TokensAssetController { modelTokens = models }));
    }

    /// <exception cref="InvalidDataException">The bundle is malformed.</exception>
    public static List<TokenDesign> Read(string json, string assetName)
    {
        try
        {
            // The elements point into the document, so the designs must be complete before it is
            // disposed of; the spread below sees to that, and keeps their faults inside the try.
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            return [.. root.GetProperty(assetName).EnumerateArray().Select(token => DesignOf(token, root))];
        }
        catch (Exception fault)
            when (fault is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // Faults from the JSON and from the helpers below leave as one type. TokenFigures
            // already throws InvalidDataException, which the filter lets through as it is.
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    private static TokenDesign DesignOf(JsonElement token, JsonElement root)
    {
        // Read ahead of the layers, which fall back on it when they name no stuff of their own.
        var body = Stuff(token);
        return new TokenDesign
        {
            Id = Text(token.GetProperty("id")),
            Outline = TokenFigures.Read(Text(token.GetProperty("outline"))),
            Holes = token.TryGetProperty("holes", out var holes) ? Figures(holes) : [],
            Ink = body.Ink,
            Finish = body.Finish,
            Thickness = Length(token, "thickness", Thickness),
            Rim = Length(token, "rim", Rim),
            Front = Layers("front"),
            Back = Layers("back"),
        };

        List<ReliefLayer> Layers(string face) => [.. token.GetProperty(face).EnumerateArray().Select(Layer)];

        ReliefLayer Layer(JsonElement layer)
        {
            var (ink, finish) = layer.TryGetProperty("of", out _) ? Stuff(layer) : body;
            return new ReliefLayer(Figures(layer.GetProperty("draw")), ink, finish, Length(layer, "height", Height));
        }

        // One of the bundle's metals by name, or the colour of a plastic or an enamel.
        (Colour Ink, TokenFinish Finish) Stuff(JsonElement part)
        {
            var name = Text(part.GetProperty("of"));
            // The metals are searched first, so a metal hides a colour of the same name. The
            // object "metals" must be present even if no token uses one.
            var isMetal = root.GetProperty("metals").TryGetProperty(name, out var metal);
            return Colour.TryParse(isMetal ? Text(metal) : name, out var ink)
                ? (ink, isMetal ? TokenFinish.Metal : TokenFinish.Gloss)
                : throw new FormatException($"\"{name}\" is neither a metal nor a colour.");
        }
    }

    private static List<Func<SKPath>> Figures(JsonElement list) =>
        [.. list.EnumerateArray().Select(figure => TokenFigures.Read(Text(figure)))];

    /// <summary>
    /// A JSON null arrives here as a null string; a number or an object makes GetString throw
    /// InvalidOperationException, which Read also catches.
    /// </summary>
    private static string Text(JsonElement value) =>
        value.GetString() ?? throw new FormatException("A text is missing.");

    /// <summary>
    /// Only an absent length takes the usual value. One that is present must fit: 40 passes, 0 and
    /// 40.5 throw.
    /// </summary>
    private static float Length(JsonElement part, string name, float usual) =>
        !part.TryGetProperty(name, out var value) ? usual
        : value.GetSingle() is > 0 and <= Thickest and var length ? length
        : throw new FormatException($"\"{name}\" must be above 0 and at most {Thickest}.");
}
