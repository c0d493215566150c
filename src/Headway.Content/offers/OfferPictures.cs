using SkiaSharp;

namespace Headway.Content;

/// <summary>Shipped pictures, cut to the shape that offers show them in.</summary>
public static class OfferPictures
{
    private const int Width = 640, Height = 360;
    private const float Corner = 14;
    private const float ShadeFrom = 0.68f;

    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>Darkened toward its foot, where a caption goes. Read when first drawn.</summary>
    public static Sprite Of(string path)
    {
        if (Made.TryGetValue(path, out var sprite)) return sprite;
        var texture = Texture.Painted(Width, Height, canvas => Paint(canvas, path));
        texture.Repeats = false;
        return Made[path] = Sprite.Of(texture);
    }

    private static void Paint(SKCanvas canvas, string path)
    {
        var whole = SKRect.Create(Width, Height);
        using var outline = new SKRoundRect(whole, Corner);
        canvas.ClipRoundRect(outline, antialias: true);
        using var image = Folder.Shipped.ReadBytes(path) is { } file ? SKImage.FromEncodedData(file) : null;
        if (image != null)
            canvas.DrawImage(image, whole.AspectFill(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear));

        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, Height * ShadeFrom), new SKPoint(0, Height),
            [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(190)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawRect(whole, paint);
    }
}
