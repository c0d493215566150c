/*
 * Draws a face with shapes laid from back to front, and returns it as JPEG bytes. Jpeg has Paint
 * fill an upright texture, turns it if asked, and passes it through PNG to reach Skia's JPEG
 * encoder.
 */
using SkiaSharp;

namespace Headway.Playtest;

/// <summary>Paints a portrait to stand for the player's photo. A mole marks the cheek at the picture's left.</summary>
public static class TestPhoto
{
    public const int Width = 480;
    public const int Height = 640;

    public static readonly Colour Skin = Colour.Hex(0xB57E58);

    private static readonly Colour Hair = Colour.Hex(0x1E1815);

    /// <param name="isOnItsSide">Whether it needs a clockwise turn to stand upright.</param>
    public static byte[] Jpeg(bool isOnItsSide = false)
    {
        // Width and Height are those of the upright picture; on its side the file is 640 by 480.
        var photo = Texture.Painted(Width, Height, Paint);
        using var bitmap = SKBitmap.Decode((isOnItsSide ? photo.Turned(clockwise: false) : photo).EncodePng());
        using var file = bitmap.Encode(SKEncodedImageFormat.Jpeg, 92);
        return file.ToArray();
    }

    /// <summary>
    /// The order matters, as later shapes cover earlier ones: the face leaves only the rim of the
    /// hair showing. All but the mole is symmetrical about x = 240, so the mole tells a mirrored
    /// picture from a true one.
    /// </summary>
    private static void Paint(SKCanvas canvas)
    {
        canvas.Gradient(0, 0, Width, Height, Colour.Hex(0x9DB8CC), Colour.Hex(0x6C8AA3));
        canvas.Oval(240, 680, 230, 150, Colour.Hex(0x38506E), Colour.Hex(0x22304E));
        canvas.Slab(190, 420, 100, 140, Skin.Scaled(0.7f), Skin.Scaled(0.9f), radius: 40);
        canvas.Oval(240, 250, 135, 150, Hair, Hair);
        canvas.Oval(240, 320, 120, 160, Skin.Scaled(1.05f), Skin.Scaled(0.95f));
        foreach (var x in (ReadOnlySpan<float>)[189, 291])
        {
            canvas.Oval(x, 292, 22, 10, Colour.Hex(0xD8D0C8), Colour.White);
            canvas.Circle(x, 292, 10, Colour.Hex(0x3A2416));
            canvas.Line(x - 24, 266, x + 24, 266, Hair, 9);
            canvas.Rectangle(x - 38, 272, 76, 46, Hair, radius: 16, stroke: 4);
        }
        // Bridges the glasses: the frames span 151 to 227 and 253 to 329.
        canvas.Line(227, 286, 253, 286, Hair, 4);
        canvas.Oval(240, 362, 24, 7, Skin.Scaled(0.85f), Skin.Scaled(0.6f));
        canvas.Oval(240, 386, 44, 9, Hair, Hair);
        canvas.Oval(240, 408, 34, 10, Colour.Hex(0x7A3E38), Colour.Hex(0xA85E54));
        canvas.Circle(175, 355, 7, Hair);
    }
}
