/*
 * Paints a level's shipped JPEG onto a 1024 by 384 texture with rounded corners and returns it as
 * a sprite. When no file is read the texture is left unpainted, so a missing picture raises no
 * error.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The missions' pictures. The playtest's "mission-pictures" gallery renders them from their scenes.</summary>
public static class MissionPictures
{
    public const int Width = 1024;
    public const int Height = 384;

    private const float Corner = 24;

    public static string PathOf(string level) => $"missions/pictures/{level}.jpg";

    /// <summary>Read when first drawn.</summary>
    public static Sprite Of(string level)
    {
        var texture = Texture.Painted(Width, Height, canvas =>
        {
            var whole = SKRect.Create(Width, Height);
            using var outline = new SKRoundRect(whole, Corner);
            using var image =
                Folder.Shipped.ReadBytes(PathOf(level)) is { } file ? SKImage.FromEncodedData(file) : null;
            // Must come before the drawing, since a clip only affects what is drawn after it.
            canvas.ClipRoundRect(outline, antialias: true);
            if (image != null) canvas.DrawImage(image, whole, SKSamplingOptions.Default);
        });
        texture.Repeats = false;
        return Sprite.Of(texture);
    }
}
