using SkiaSharp;

namespace Headway.Content;

/// <summary>
/// The trains' pictures for the menus. The playtest's "train-pictures" gallery renders them from the models.
/// </summary>
public static class TrainPictures
{
    public const int Width = 640;
    public const int Height = 360;

    /// <summary>The node layer that a train is on while it is photographed, so that the camera sees it alone.</summary>
    public const int Layer = 20;

    /// <summary>Degrees from the bottom of a picture to its top.</summary>
    public const float FieldOfView = 24;

    /// <summary>The colour behind the train, which is that of a card.</summary>
    public static readonly Colour Backdrop = Colour.Hex(0x1A222E);

    /// <summary>Where the camera stands, and the point it looks at, from the node of a train on show.</summary>
    public static readonly (Vector3 Eye, Vector3 Aim) View = (new(-7.6f, 2.1f, 8.4f), new(0, 1.95f, -4.3f));

    /// <summary>The ground of the rendered pictures, around which a pixel is the card and not the train.</summary>
    private static readonly SKColor RenderedGround = new(23, 30, 41);

    private const int GroundTolerance = 12, EdgeWidth = 28, LampBrightness = 230;

    /// <summary>
    /// The catalogue has a picture of every train, and a player pages through a few at a time. Each goes from the
    /// graphics card this long after it was last shown, or with the scene, and is read again when next shown.
    /// </summary>
    private const float KeptUnseenSeconds = 30f;

    private static readonly SKColor Shade = new(7, 9, 12);

    public static string PathOf(string id) => $"trains/pictures/{id}.jpg";

    /// <summary>Read when first drawn. A train whose picture has not been rendered yet gets a plain card.</summary>
    public static Sprite Of(string id)
    {
        var texture = Texture.Painted(Width, Height, canvas =>
        {
            canvas.Fill(Backdrop);
            using var image = Folder.Shipped.ReadBytes(PathOf(id)) is { } file ? SKImage.FromEncodedData(file) : null;
            if (image != null) canvas.DrawImage(image, SKRect.Create(Width, Height), SKSamplingOptions.Default);
        });
        (texture.Repeats, texture.KeptUnseenSeconds) = (false, KeptUnseenSeconds);
        return Sprite.Of(texture);
    }

    /// <summary>
    /// The train as a dark shape with only its lamps lit, as the secret train stands in the depot until it is won.
    /// </summary>
    public static Sprite Veiled(string id)
    {
        var texture = Texture.Painted(Width, Height, canvas =>
        {
            canvas.Fill(Backdrop);
            using var image = Folder.Shipped.ReadBytes(PathOf(id)) is { } file ? SKBitmap.Decode(file) : null;
            if (image == null) return;
            using var shape = new SKBitmap(image.Width, image.Height);
            shape.Pixels = [.. image.Pixels.Select(Veil)];
            using var picture = SKImage.FromBitmap(shape);
            canvas.DrawImage(picture, SKRect.Create(Width, Height), SKSamplingOptions.Default);
        });
        (texture.Repeats, texture.KeptUnseenSeconds) = (false, KeptUnseenSeconds);
        return Sprite.Of(texture);
    }

    private static SKColor Veil(SKColor pixel)
    {
        if (Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) >= LampBrightness) return pixel;
        var away = Math.Abs(pixel.Red - RenderedGround.Red) + Math.Abs(pixel.Green - RenderedGround.Green) +
            Math.Abs(pixel.Blue - RenderedGround.Blue);
        var share = Math.Clamp((away - GroundTolerance) / (float)EdgeWidth, 0, 1);
        return new SKColor(Mix(pixel.Red, Shade.Red), Mix(pixel.Green, Shade.Green), Mix(pixel.Blue, Shade.Blue));

        byte Mix(byte from, byte to) => (byte)(from + (to - from) * share);
    }

    /// <summary>An operator's badge in white, to be tinted.</summary>
    public static Sprite Badge(Emblem emblem) =>
        Sprite.Painted(new Vector2(100), canvas => canvas.Badge(emblem, Colour.White, new Vector2(50)));
}
