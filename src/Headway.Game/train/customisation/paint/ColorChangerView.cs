/*
 * Draws the state of the paint panel and passes its input on to callbacks supplied by
 * ColorChangerController. One colour picker serves both the main and the line colour: EditColour
 * decides which callback receives its picks. Button listeners all go through Listen, which
 * remembers one for each button so that wiring can be repeated. Slot pictures must be updated
 * before ClickChange, which reads the swatch colours to tint the marks.
 */
namespace Headway.Game;

/// <summary>The paint panel's buttons, swatches and colour picker.</summary>
public sealed class ColorChangerView : Component
{
    /// <summary>
    /// About 0.78. One channel above it makes a swatch light: (0.9, 0, 0) gets the grey mark, (0.5,
    /// 0.5, 0.5) the white one.
    /// </summary>
    private const float LightChannel = 200 / 255f;

    private static readonly Colour EditedLabel = Colour.Hex(0xFFB800);
    private static readonly Colour MarkOnLight = new(0.5f, 0.5f, 0.5f);

    public static event Action openCustomizeViewHandler = () => { };

    public required ColourPicker colorPicker;

    /// <summary>Of the pictures on and under each, the third is its swatch and the fourth its mark.</summary>
    public List<Button> buttonSlots = [];

    public List<Button> buttonsMask = [];
    public required Button buttonMainColor, buttonLineColor, buttonSave;
    public required Node buttonDisable, flagsMasks, standartColorSelect;
    public Sprite? standartColorSprite;

    /// <summary>
    /// Keeps the exact delegate given to each button, since a newly made lambda could not be used
    /// to unsubscribe an earlier one.
    /// </summary>
    private readonly Dictionary<Button, Action> listeners = [];
    private Action<Colour> onPicked = _ => { };

    public static void SetEffect(Colour colour1, Colour colour2) =>
        ColorChangeParticle.SpawnActionHandler(colour1, colour2);

    public void Activate(Action InitTrainColor) => InitTrainColor();

    public void ActivateSaveButton(bool activate) =>
        (buttonSave.Node.Active, buttonDisable.Active) = (activate, !activate);

    public void ShowChoices(bool flags) =>
        (flagsMasks.Active, standartColorSelect.Active, colorPicker.Node.Active) = (flags, !flags, !flags);

    /// <summary>Gives the picker over to one of the two colours, and lights that colour's button.</summary>
    public void EditColour(Button button, Colour colour, Action<Colour> change)
    {
        (colorPicker.Colour, onPicked) = (colour, change);
        foreach (var each in new[] { buttonMainColor, buttonLineColor })
            each.Node.GetInChildren<Label>(includeInactive: true)!.Colour = each == button ? EditedLabel : Colour.White;
    }

    public void StandartColor(Picture image) => colorPicker.Pick(image.Colour);

    public void UpdateSlotsImages(TrainColor trainColor)
    {
        // Stops at the shorter of the two lists, so buttons beyond the last slot keep their
        // pictures.
        foreach (var (button, slot) in buttonSlots.Zip(trainColor.savedSlots))
        {
            var (swatch, mask) = (PicturesOf(button).Swatch, trainColor.masksFiles[slot.maskNum]);
            // A mask that takes colours shows the plain sprite tinted with the base colour; any
            // other shows its own picture, in white to leave it untinted.
            swatch.Sprite = mask.colored ? standartColorSprite : mask.notColoredSlotImage;
            swatch.Colour = mask.colored ? slot.baseColor : Colour.White;
        }
    }

    public void ClickChange(int slotNum)
    {
        foreach (var (slot, button) in buttonSlots.Index())
        {
            var (swatch, mark) = PicturesOf(button);
            var isLight = swatch.Colour is { R: > LightChannel } or { G: > LightChannel } or { B: > LightChannel };
            (mark.Enabled, mark.Colour) = (slot == slotNum, isLight ? MarkOnLight : Colour.White);
        }
    }

    public void AddListenerForMainColorClick(Action action) => Listen(buttonMainColor, action);

    public void AddListenerForLineColorClick(Action action) => Listen(buttonLineColor, action);

    public void AddListenerForSaveClick(Action action) => Listen(buttonSave, action);

    public void AddListenerForOpenSlots(Action<int> OpenSlot, TrainColor trainColor)
    {
        // With five slots, a sixth button gets null, which removes its listener and adds none.
        foreach (var (slot, button) in buttonSlots.Index())
            Listen(button, slot < trainColor.savedSlots.Count ? () => OpenSlot(slot) : null);
    }

    /// <summary>Shows a button for each mask that the train has. They come wired to their masks.</summary>
    public void AddListenerForChangeMask(TrainColor trainColor)
    {
        // With six masks, buttons 0 to 5 are shown and the rest hidden.
        foreach (var (mask, button) in buttonsMask.Index()) button.Node.Active = mask < trainColor.masksFiles.Length;
    }

    /// <summary>
    /// Subscribed once; the lambda reads onPicked at each pick, so EditColour can redirect the
    /// picker without subscribing again.
    /// </summary>
    protected override void Wake() => colorPicker.Changed += colour => onPicked(colour);

    protected override void OnEnabled() => openCustomizeViewHandler();

    /// <summary>
    /// Only the slot buttons are unwired here; the main, line and save buttons keep their listeners
    /// until the next wiring replaces them.
    /// </summary>
    protected override void OnDisabled() => buttonSlots.ForEach(button => Listen(button, null));

    private static (Picture Swatch, Picture Mark) PicturesOf(Button slot)
    {
        // Inactive pictures are included so that hiding one does not shift the positions; fewer
        // than four pictures would throw.
        var pictures = slot.Node.GetAllInChildren<Picture>(includeInactive: true);
        return (pictures[2], pictures[3]);
    }

    /// <summary>Replaces the listener that this view gave a button.</summary>
    private void Listen(Button button, Action? action)
    {
        if (listeners.Remove(button, out var former)) button.Clicked -= former;
        if (action != null) button.Clicked += listeners[button] = action;
    }
}
