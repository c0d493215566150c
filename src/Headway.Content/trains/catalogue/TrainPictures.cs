using SkiaSharp;

namespace Headway.Content;

/// <summary>
/// The trains' pictures for the menus. The playtest's "train-pictures" gallery renders them from the models.
/// </summary>
public static class TrainPictures
{
    public const int Width = 640;
    public const int Height = 360;

    /// <summary>The colour behind the train, which is that of a card.</summary>
    public static readonly Colour Backdrop = Colour.Hex(0x1A222E);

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
        texture.Repeats = false;
        return Sprite.Of(texture);
    }

    /// <summary>An operator's badge in white, to be tinted.</summary>
    public static Sprite Badge(Emblem emblem) =>
        Sprite.Painted(new Vector2(100), canvas => canvas.Badge(emblem, Colour.White, new Vector2(50)));
}
