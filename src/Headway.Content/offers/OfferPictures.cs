/*
 * Paints the sprites that the offer cards and places show, all of one size with rounded corners.
 * Of and OfTokens only supply a name and a painting step; Framed adds the clipping and the shade,
 * and keeps the finished sprite in Made under that name. Nothing is taken out of Made, so a
 * picture once asked for is shared by all later callers.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The offers' pictures. Each is darkened at its foot, for a caption, and painted when first drawn.</summary>
public static class OfferPictures
{
    private const int Width = 640, Height = 360;
    private const float Corner = 14;
    /// <summary>
    /// As a share of the height: the shade starts about 245 down from the top and covers the lowest
    /// 115.
    /// </summary>
    private const float ShadeFrom = 0.68f;

    private static readonly SKRect Whole = SKRect.Create(Width, Height);
    /// <summary>
    /// File paths and middle token ids share these keys, so a token id must not equal a path.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>A shipped picture, cut to shape.</summary>
    public static Sprite Of(string path) => Framed(path, canvas =>
    {
        // A file that is absent or cannot be decoded leaves the image null, and the sprite then
        // has only the shade on it.
        using var image = Folder.Shipped.ReadBytes(path) is { } file ? SKImage.FromEncodedData(file) : null;
        // Fills the frame and lets the excess be cut off: a square picture is drawn 640 by 640 and
        // loses 140 at the top and at the foot.
        if (image != null)
            canvas.DrawImage(image, Whole.AspectFill(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear));
    });

    /// <summary>Three tokens in a pool of warm light, the middle one in front.</summary>
    public static Sprite OfTokens(string left, string middle, string right) => Framed(middle, canvas =>
    {
        // With the centre at x 320, the small tokens sit at 130 and 510. The left one reaches to
        // about 215 before tilting and the large one starts at 195, so they overlap slightly.
        const float Large = 250, Small = 170, Apart = 190, TiltDegrees = 12;
        var centre = new SKPoint(Width / 2f, Height * 0.45f);
        Fill(canvas, SKShader.CreateRadialGradient(centre, Width * 0.6f,
            [Colour.Hex(0x6A4C1C).ToSkia(), TrainPictures.Backdrop.ToSkia()], SKShaderTileMode.Clamp));
        var designs = TokenBundle.Read(Folder.Shipped.ReadText("tokens.json")!, TokenAssetBundleLoader.RootAsset);
        Lay(left, side: -1, Small);
        Lay(right, side: 1, Small);
        // Laid last, so that it covers the inner edges of the other two.
        Lay(middle, side: 0, Large);

        void Lay(string id, int side, float size)
        {
            var token = TokenPictures.Found(designs.Single(design => design.Id == id));
            // Undoes the moves, tilt and scale at the end of each call; otherwise the next token
            // would be placed relative to this one.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(centre.X + side * Apart, centre.Y);
            canvas.RotateDegrees(side * TiltDegrees);
            // Canvas steps act on the drawing in reverse: the token is scaled, shifted so that its
            // middle is at the origin, tilted about that middle, and only then moved into place.
            // The scale goes by width alone, so this centring counts on a square token.
            canvas.Translate(-size / 2, -size / 2);
            canvas.Scale(size / token.Size.X);
            token.DrawOn(canvas);
        }
    });

    private static Sprite Framed(string name, Action<SKCanvas> paint)
    {
        // The name alone decides, and paint is ignored on a hit. A middle token can thus stand for
        // one trio only.
        if (Made.TryGetValue(name, out var sprite)) return sprite;
        var texture = Texture.Painted(Width, Height, canvas =>
        {
            using var outline = new SKRoundRect(Whole, Corner);
            // Clipping comes first so that both the picture and the shade get the round corners;
            // the shade comes last so that it lies over the picture.
            canvas.ClipRoundRect(outline, antialias: true);
            paint(canvas);
            Fill(canvas, SKShader.CreateLinearGradient(new SKPoint(0, Height * ShadeFrom), new SKPoint(0, Height),
                [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(190)], SKShaderTileMode.Clamp));
        });
        texture.Repeats = false;
        return Made[name] = Sprite.Of(texture);
    }

    /// <summary>
    /// Takes over the shader and disposes of it, so a caller must pass a new one each time and not
    /// use it afterwards.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKShader gradient)
    {
        using var shader = gradient;
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(Whole, paint);
    }
}
