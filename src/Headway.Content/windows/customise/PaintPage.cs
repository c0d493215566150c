/*
 * Builds the paint panel and the paint cloud that stands in the menu scene. Editor joins the slot,
 * pattern, flag and colour buttons to a ColorChangerView and a ColorChangerController; presses
 * change the controller's state, while frames and pattern previews read it back. Build hands the
 * editor and the locked notice to both OpenPaintMenu and ColorTrainViewManager. Patterns and flags
 * share one range of mask numbers, with the flags starting at TrainColor.FirstFlag.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The paint panel: the train's slots, and for the open one a pattern and two colours, or a flag.</summary>
internal static class PaintPage
{
    private const float TileSide = 52;
    private const float TileGap = 10;
    private const float TileInset = 4;

    /// <summary>
    /// White, so that a picture's Colour can tint it, as PatternPreview does for the body of each
    /// pattern tile.
    /// </summary>
    private static readonly Sprite Swatch = Sprite.Painted(
        new Vector2(TileSide), canvas => canvas.Rectangle(0, 0, TileSide, TileSide, Colour.White, radius: 9));

    /// <summary>
    /// A slot is a livery of the train's own, not a colour to pick, so it shows a train's front in the slot's body
    /// colour rather than the plain swatch of the colours below.
    /// </summary>
    private static readonly Sprite TrainFront = Sprite.Painted(new Vector2(TileSide), canvas =>
    {
        // The body is centred on the tile: 9 + 34 + 9 and 4 + 44 + 4 both make 52. The glass and
        // the skirt are drawn after it because they lie on top, and the skirt ends on the body's
        // lower edge, 42 + 6 = 48.
        var (glass, skirt) = (new Colour(0.28f, 0.28f, 0.28f), new Colour(0.55f, 0.55f, 0.55f));
        canvas.Rectangle(9, 4, 34, 44, Colour.White, radius: 10);
        canvas.Rectangle(13, 8, 26, 10, glass, radius: 4);
        canvas.Rectangle(9, 42, 34, 6, skirt, radius: 3);
    });

    /// <param name="opener">For the button that opens the page.</param>
    public static Node Build(CurrentTrainForCustomize train, out OpenPaintMenu opener)
    {
        // Both start hidden, and the same two nodes go to the opener and to the manager, so these
        // components act on one pair of views.
        var (editor, locked) = (Editor().Hidden(), EmptyState("customise_locked", Icons.Lock).Hidden());
        opener = new OpenPaintMenu { trainInfo = train, paintViews = [editor], lockViews = [locked] };
        return CustomiseWindow.Page("customise_paint", editor, locked).With(new ColorTrainViewManager
        {
            customizeController = train,
            paintViews = [editor],
            lockedPaintViews = [locked],
        });
    }

    /// <summary>The cloud of paint about the head car.</summary>
    public static Node Cloud()
    {
        var place = new Node("paint cloud") { LocalPosition = new Vector3(0, 2, -5) };
        // The blueprint's particles are not playing when they are made, so a new copy gives off
        // nothing until it is started.
        var specks = new Blueprint<Particles>(() => new Node("specks").With(new Particles
        {
            IsPlaying = false,
            Box = new Vector3(3.6f, 2.6f, 11),
            Velocity = Vector3.UnitY * 0.5f,
            Spread = 0.9f,
            Gravity = 1.2f,
            Size = 0.16f,
            Lifetime = 0.8f,
        }));
        return place.With(new ColorChangeParticle { colorParticleBlueprint = specks, spawnPointParticle = place });
    }

    private static Node Editor()
    {
        // The list is needed: the slots are walked several times below, and a lazy query would
        // make new buttons on each pass, so that the view would hold other buttons than those on
        // the screen. Names count from 1, while the controller's slots count from 0.
        var slots = Enumerable.Range(1, TrainColor.SlotCount).Select(SlotButton).ToList();
        var (patterns, flags) = (Row().Gap(TileGap), Column());
        var (body, line) = (ColourChoices.Target("customise_body"), ColourChoices.Target("customise_line"));
        var picker = ColourChoices.Picker(out var palette);
        var save = PrimaryButton("customise_save").With(Price());
        // Stands in the same place as the save button with the same text and price, but cannot be
        // pressed. The view gets both, as buttonSave and buttonDisable.
        var idle = Button("customise_save").With(Price()).Named("nothing to save")
            .Set<Button>(button => button.Interactable = false);
        var colours = Column(
            Paragraph("customise_repaint_note", TextStyle.Tiny with { Colour = Theme.Muted }),
            Text("customise_pattern", TextStyle.Small), patterns, EvenRow(body, line).Gap(Theme.Gap), picker);
        var view = new ColorChangerView
        {
            colorPicker = palette,
            buttonSlots = [.. slots.Select(slot => slot.Require<Button>())],
            buttonMainColor = body.Require<Button>(),
            buttonLineColor = line.Require<Button>(),
            buttonSave = save.Require<Button>(),
            buttonDisable = idle,
            flagsMasks = flags,
            standartColorSelect = colours,
            standartColorSprite = TrainFront,
        };
        var controller = new ColorChangerController { view = view };
        // Swatches adds the click sound before it calls the lambda, so a press plays the sound
        // first and then hands the swatch's picture to the view.
        colours.With(
            ColourChoices.Swatches((swatch, face) => swatch.OnClick(() => view.StandartColor(face))),
            Space(0), save, idle, Paragraph("customise_save_note", TextStyle.Tiny with { Colour = Theme.Muted }));
        // A pattern's mask number is its index. Patterns are wired before flags, so buttonsMask
        // holds the patterns first and the flags after them.
        patterns.With(Liveries.PatternPictures.Select((_, i) => Mask(PatternButton(i, controller), i)));
        // The index is zero-based, so the button named "slot 1" is framed while nowSlot is 0.
        foreach (var (i, slot) in slots.Index()) slot.FramedWhile(() => controller.nowSlot == i);
        flags.With(Paragraph("customise_flags_note", TextStyle.Small))
            .With(PaintSchemes.Flags.Select((_, i) => Mask(FlagButton(i), TrainColor.FirstFlag + i)));
        var liveries = Column(Text("customise_liveries", TextStyle.Small), Row(slots).Gap(TileGap));
        return Column(liveries, colours, flags).Gap(Theme.WideGap).With(view).With(controller);

        // Makes a button choose a mask and records it with the view. The frame needs two things:
        // the edited material has this mask, and the slot being edited is the one the train has
        // chosen. Without a train colour the second test is false, so no mask is framed.
        Node Mask(Node button, int mask)
        {
            view.buttonsMask.Add(button.Require<Button>());
            return button.OnClick(() => controller.ChangeMask(mask)).OnClick(ColorChangerController.SoundColor)
                .FramedWhile(() => controller.nowMaterial.maskNum == mask
                    && controller.GetTrainColor()?.ChosenSlot == controller.nowSlot);
        }
    }

    private static Node Tile(string name) =>
        Piece(name, new Picture { Colour = Theme.Button, Radius = Theme.CardCorner }, new Button())
            .Size(TileSide, TileSide);

    /// <summary>
    /// The groove patch is inset by 3 and the swatch by 4, which leaves a rim one unit wide around
    /// a swatch of 52 - 2 * 4 = 44.
    /// </summary>
    private static Node SlotButton(int number) =>
        Tile($"slot {number}").OnClick(ColorChangerController.SoundColor).With(
            Patch(Theme.Groove, 9).Stretched(TileInset - 1), Icon(Swatch).Stretched(TileInset), Icon(Icons.Check, 26));

    /// <summary>Shows its pattern in the colours that are being edited.</summary>
    private static Node PatternButton(int pattern, ColorChangerController controller) =>
        Tile($"pattern {pattern + 1}")
            .With(Icon(Swatch).Stretched(TileInset).Out(out Picture body))
            .With(Icon(Liveries.PatternPictures[pattern]).Stretched(TileInset).Out(out Picture line))
            .With(new PatternPreview { controller = controller, body = body, line = line });

    private static Node FlagButton(int flag)
    {
        // One index reads both PaintSchemes.Flags and Liveries.FlagPictures, so the two must keep
        // the same order.
        var city = PaintSchemes.Flags[flag].Emblem;
        return Row(Icon(Liveries.FlagPictures[flag], TileSide - 2 * TileInset), Text(CityKey(city), TextStyle.Control))
            .Named($"flag {flag + 1}").Gap(Theme.WideGap).Pad(TileInset + 2)
            .With(new Picture { Colour = Theme.Button, Radius = Theme.CardCorner }).With<Button>();
    }

    /// <summary>
    /// Any emblem not named here falls through to the last key, so a new city needs an arm of its
    /// own to show its own name.
    /// </summary>
    private static string CityKey(Emblem city) => city switch
    {
        Emblem.Velgrad => "city_velgrad",
        Emblem.PortAlder => "city_port_alder",
        _ => "city_haiyun",
    };

    /// <summary>
    /// Makes a new node each time, because the save button and its idle twin each need their own
    /// price.
    /// </summary>
    private static Node Price() =>
        PrizePieces.Amount(TypeMoney.Gold, Value($"{ColorChangerController.PriceGold}")).Pad(10, 5)
            .With(new Picture { Colour = Theme.Panel, Radius = Picture.Round, BlocksFingers = false });

    private sealed class PatternPreview : Component
    {
        public required ColorChangerController controller;
        public required Picture body, line;

        /// <summary>
        /// Copies the colours on every late update instead of waiting for an event, so the tiles
        /// follow each change to the edited material, whatever caused it.
        /// </summary>
        protected override void LateUpdate() =>
            (body.Colour, line.Colour) = (controller.nowMaterial.baseColor, controller.nowMaterial.lineColor);
    }
}
