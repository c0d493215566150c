/*
 * Adds a glow to a picture in place: its bright parts are filtered down through ever smaller
 * canvases, which are then blended back up, smallest first, and added to the picture.
 */
namespace Headway.Desktop;

/// <summary>Lets whatever has burnt out to white spill over its surroundings.</summary>
internal sealed class Bloom(GraphicsCard card)
{
    private const int LevelCount = 5;

    /// <summary>With no alpha, a premultiplied blend adds.</summary>
    private static readonly Vector4 WiderShare = new(0.85f, 0.85f, 0.85f, 0f);

    private static readonly Vector4 Strength = new(0.2f, 0.2f, 0.2f, 0f);

    private readonly Canvas[] levels = [.. Enumerable.Range(0, LevelCount).Select(_ => new Canvas(card.Gl, hasDepth: false))];

    public void AddTo(Canvas picture)
    {
        card.DrawFlat(blends: false);
        var source = picture;
        foreach (var level in levels)
        {
            // Halves with rounding down: a 1920 by 1080 picture gives 960 by 540 first and 60 by
            // 33 last.
            level.Begin(source.Width / 2, source.Height / 2);
            // Only the first step picks out bright parts; later levels start from its result.
            Spread(source, source == picture ? ShaderFeatures.BrightOnly : ShaderFeatures.None, Vector4.One);
            source = level;
        }

        card.DrawFlat(blends: true);
        // Starts at the second smallest level, as each adds the one below it.
        for (var i = LevelCount - 2; i >= 0; i--)
        {
            levels[i].Begin(levels[i].Width, levels[i].Height);
            Spread(levels[i + 1], ShaderFeatures.None, WiderShare);
        }

        picture.Begin(picture.Width, picture.Height);
        card.Filter(levels[0].Texture, ShaderFeatures.None, Vector2.Zero, Strength);
    }

    private void Spread(Canvas source, ShaderFeatures features, Vector4 weight) => card.Filter(
        source.Texture, ShaderFeatures.Spread | features, new Vector2(0.75f / source.Width, 0.75f / source.Height), weight);
}
