using System.Runtime.InteropServices;
using SkiaSharp;

namespace Headway.Engine;

/// <summary>What is done to a texture that holds a photograph. The texture itself is never changed.</summary>
public static class Photographs
{
    private static readonly SKSamplingOptions Smoothly = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    extension(Texture photo)
    {
        /// <summary>A copy that is turned by a quarter.</summary>
        public Texture Turned(bool clockwise)
        {
            var (width, height) = (photo.Width, photo.Height);
            var turned = new Texture(height, width) { Repeats = false };
            var from = MemoryMarshal.Cast<byte, uint>(photo.Pixels.AsSpan());
            var to = MemoryMarshal.Cast<byte, uint>(turned.Pixels.AsSpan());
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                    to[clockwise ? (x + 1) * height - 1 - y : (width - 1 - x) * height + y] = from[y * width + x];
            }
            return turned;
        }

        /// <summary>A smaller copy of the same shape; the texture itself when it is small enough.</summary>
        public Texture Shrunk(int largestSide)
        {
            var scale = (float)largestSide / Math.Max(photo.Width, photo.Height);
            if (scale >= 1) return photo;
            var small = new Texture((int)(photo.Width * scale), (int)(photo.Height * scale)) { Repeats = false };
            small.Paint(canvas => Draw(photo, canvas, SKRect.Create(small.Width, small.Height)));
            return small;
        }

        /// <summary>Its middle, cut to a disc.</summary>
        public Sprite Medallion()
        {
            var side = Math.Min(photo.Width, photo.Height);
            return Sprite.Painted(new Vector2(side), canvas =>
            {
                using var rim = new SKRoundRect(SKRect.Create(side, side), side / 2f);
                canvas.ClipRoundRect(rim, antialias: true);
                var corner = new SKPoint((side - photo.Width) / 2f, (side - photo.Height) / 2f);
                Draw(photo, canvas, SKRect.Create(corner, new SKSize(photo.Width, photo.Height)));
            });
        }

        /// <summary>The colour of the pixel at a point given in shares of the picture, from its top left.</summary>
        public Colour ColourAt(Vector2 uv)
        {
            var x = Math.Clamp((int)(uv.X * photo.Width), 0, photo.Width - 1);
            var y = Math.Clamp((int)(uv.Y * photo.Height), 0, photo.Height - 1);
            var pixel = photo.Pixels.AsSpan((y * photo.Width + x) * Texture.BytesPerPixel);
            return new Colour(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    }

    private static void Draw(Texture photo, SKCanvas canvas, SKRect place)
    {
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(photo.Width, photo.Height, SKColorType.Rgba8888, SKAlphaType.Premul), photo.Pixels);
        canvas.DrawImage(image, place, Smoothly);
    }
}
