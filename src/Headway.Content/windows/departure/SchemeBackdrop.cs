/*
 * Makes one sprite for each City and keeps them in a dictionary that Of reads. Paint clips to a
 * rounded card, fills it with a grid of blocks and parks, then strokes the city's water over them.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The faint city that a scheme is drawn over: its blocks, its parks and its water.</summary>
public static class SchemeBackdrop
{
    private const float BlockPitch = 44;
    private const float StreetWidth = 5;

    /// <summary>
    /// Paint reads these colours, so they stay above Sprites: static fields are set from top to
    /// bottom.
    /// </summary>
    private static readonly SKColor Block = new(0xFF161F2C), Park = new(0xFF162A29), Water = new(0xFF182E46);
    private static readonly Dictionary<City, Sprite> Sprites = Enum.GetValues<City>()
        .ToDictionary(city => city, city => Sprite.Painted(LineSchemes.Size, canvas => Paint(canvas, city)));

    public static Sprite Of(City city) => Sprites[city];

    private static void Paint(SKCanvas canvas, City city)
    {
        var size = LineSchemes.Size;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        using var edge = new SKRoundRect(SKRect.Create(size.X, size.Y), Theme.CardCorner);
        canvas.ClipRoundRect(edge, antialias: true);
        for (var row = 0; row * BlockPitch < size.Y; row++)
        {
            for (var column = 0; column * BlockPitch < size.X; column++)
            {
                // Halving the column gives columns 0 and 1 the same hash, so parks come in pairs
                // of blocks. The city is part of the hash, so each gets its own pattern.
                paint.Color = Noise.Hash(column / 2, row, (int)city) < 0.08f ? Park : Block;
                var side = BlockPitch - StreetWidth;
                canvas.DrawRoundRect(column * BlockPitch + 2, row * BlockPitch, side, side, 5, 5, paint);
            }
        }

        // The round caps fill the corners where two strokes meet.
        var (shore, width) = WaterOf(city);
        (paint.Color, paint.StrokeWidth) = (Water, width);
        for (var i = 1; i < shore.Length; i++) canvas.DrawLine(shore[i - 1], shore[i], paint);
    }

    /// <summary>
    /// Points outside the card let the water run off its edge.
    /// </summary>
    private static (SKPoint[] Course, float Width) WaterOf(City city) => city switch
    {
        City.Velgrad => ([new(-20, 55), new(196, 55), new(476, 335), new(626, 335), new(716, 425)], 30),
        City.PortAlder =>
            ([new(400, 450), new(460, 390), new(800, 390), new(800, 330), new(740, 390), new(850, 280)], 110),
        _ => ([new(-44, 150), new(106, 0), new(436, 0), new(506, -70), new(0, 20)], 100),
    };
}
