/*
 * Paints a token's flat album sprites with Skia, in full colour once found and in slate while
 * locked. Found and Locked choose an ink and the relief layers, and Picture paints from the back
 * forwards: the dark edge, the face of the blank, then each layer. Shifted and Shaded draw in
 * coordinates centred on the token.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The album's small pictures, painted from the same designs as the models.</summary>
public static class TokenPictures
{
    private const float Side = 2.2f * TokenDesign.Radius;

    private static readonly Colour Slate = Colour.Hex(0x252F3E);

    /// <summary>The mark of a token that is yet to be found, wherever the game points to one.</summary>
    public static Sprite Mark => Icons.Named("circle-star");

    public static Sprite Found(TokenDesign design) => Picture(design, design.Ink, () => design.Face(isBack: false));

    /// <summary>A blind impression of the token; of a secret one, only the outline.</summary>
    public static Sprite Locked(TokenDesign design, bool isSecret) => Picture(design, Slate, () =>
    {
        var shown = isSecret
            ? design with { Front = [new([TokenShapes.Text(96, "?")], Slate, TokenFinish.Gloss, Height: 2)] }
            : design;
        // Recessed layers are dropped and the raised ones share one ink. The blank keeps the
        // design's own finish, so a metal token still shows its bands here.
        return shown.Face(isBack: false).Where(layer => layer.IsRaised)
            .Select(layer => layer with { Ink = Slate.Scaled(1.2f), Finish = TokenFinish.Gloss });
    });

    private static Sprite Picture(TokenDesign design, Colour ink, Func<IEnumerable<ReliefLayer>> layers) =>
        Sprite.Painted(new Vector2(Side), canvas =>
        {
            canvas.Translate(Side / 2, Side / 2 - 3);
            using var blank = design.Blank();
            Shifted(canvas, blank, ink.Scaled(0.42f), new Vector2(2, 7));
            Shaded(canvas, blank, ink.Scaled(0.8f), design.Finish);
            foreach (var layer in layers())
            {
                // The list keeps the two loops below from calling each figure twice, and the
                // second loop disposes each path after its last use.
                var shapes = layer.Figures.Select(figure => figure()).ToList();
                // A layer's shadows all go down before its shapes, so no shape is darkened by a
                // neighbour's shadow.
                foreach (var shape in shapes.Where(_ => layer.IsRaised))
                    Shifted(canvas, shape, Colour.Black.WithAlpha(0.5f), new Vector2(1.8f, 2.6f));
                foreach (var shape in shapes)
                {
                    Shaded(canvas, shape, layer.Ink.Scaled(layer.IsRaised ? 1.08f : 0.95f), layer.Finish);
                    shape.Dispose();
                }
            }
        });

    private static void Shifted(SKCanvas canvas, SKPath shape, Colour colour, Vector2 by)
    {
        using var paint = new SKPaint { Color = colour.ToSkia(), IsAntialias = true };
        canvas.Translate(by.X, by.Y);
        canvas.DrawPath(shape, paint);
        canvas.Translate(-by.X, -by.Y);
    }

    /// <summary>Lit from the top left; metal has bands of light across it.</summary>
    private static void Shaded(SKCanvas canvas, SKPath shape, Colour ink, TokenFinish finish)
    {
        const float Reach = 0.72f * TokenDesign.Radius;
        float[] shades = finish == TokenFinish.Metal ? [0.95f, 1.18f, 0.92f, 0.7f, 0.92f] : [1.14f, 1f, 0.84f];
        // The gradient is centred on the token, not on each shape, so all layers agree on the
        // light. Its ends lie 0.72 × √2, about 1.02 radii out, and the shades are spaced evenly
        // between them.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(-Reach, -Reach), new SKPoint(Reach, Reach),
            Array.ConvertAll(shades, shade => ink.Scaled(shade).ToSkia()), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }
}
