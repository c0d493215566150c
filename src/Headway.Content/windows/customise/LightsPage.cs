/*
 * Builds the headlight panel from a carousel of presets, a colour picker with swatches, and a note
 * that takes their place. Strip gives PresetsLightsController the carousel and a blueprint that
 * calls Tile for each preset's tile. The picker and swatches share one column, which
 * ColorViewStatus receives, and the note follows the opposite of that column's active state.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The headlight panel: a strip of their kinds, and colours for those that take one.</summary>
internal static class LightsPage
{
    /// <summary>
    /// The page's width without its padding on both sides: 340 - 2 * 20 = 300.
    /// </summary>
    private const float InnerWidth = CustomiseWindow.PanelWidth - 2 * CustomiseWindow.PanelPadding;

    /// <summary>
    /// Three tiles and the two gaps between them fill the inner width exactly.
    /// </summary>
    private static readonly Vector2 TileSize = new((InnerWidth - 2 * Theme.Gap) / 3, 100);

    public static Node Build()
    {
        // Hidden at first, so the note is what shows until the column is made active.
        var colours = Column(
            ColourChoices.Picker(out var picker).With(new LightColorObserver { colorPicker = picker }),
            ColourChoices.Swatches((swatch, face) => swatch.Add(new ButtonPresetLight { image = face }))).Hidden();
        var note = Paragraph("customise_lights_fixed", TextStyle.Small);
        return CustomiseWindow.Page("customise_lights", Strip(), colours, note)
            .With(new ColorViewStatus { ColorSelectView = colours })
            .With(new ShownWhile { piece = note, holds = () => !colours.Active });
    }

    private static Node Strip()
    {
        var carousel = new CarouselController
        {
            ElementsSize = SizeTypes.Custom,
            Size = TileSize,
            Offset = Theme.Gap,
            TweenSpeed = 24,
            DragDelta = 30,
            IsInitOnStart = false,
        };
        var strip = Piece("headlight strip", new Picture { Colour = Colour.Clear }, new Clipper(), carousel)
            .Size(InnerWidth, TileSize.Y);
        return strip.With(
            new PresetsLightsController { blueprint = new(Tile), pointSpawn = strip, controllerCarousel = carousel });
    }

    /// <summary>
    /// Makes new nodes on each call, so every tile has a label, picture and cursor of its own for
    /// its LightPresetView to fill.
    /// </summary>
    private static Node Tile()
    {
        var tile = Column(
                Icon(Icons.Spotlight, 68).Out(out Picture picture),
                Value("", TextStyle.Tiny).Out(out Label name),
                TrainTile.Cursor().Out(out Picture cursor))
            .Gap(2).Pad(4).Aligned(Align.Centre)
            .With(new Picture { Colour = Theme.Card, Radius = Theme.Corner }).With<Button>();
        var view = tile.Add(new LightPresetView
        {
            cursor = cursor,
            element = tile.Add<CarouselElement>(),
            textView = name,
            pictureView = picture,
        });
        return tile.OnClick(SoundPlayer.TryPlayClick).OnClick(view.SetThisItem);
    }
}
