/*
 * Links one colour picker to two colours, with colorState choosing between the board's ground and
 * its letters. A change in the picker goes out through onChangeColorBack or onChangeColorText,
 * which TabloView hears and saves. A swatch goes through the static onSetColorEvent to the enabled
 * manager, which writes Stats itself and moves the picker.
 */
using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Lets one colour picker edit the board's ground or its letters.</summary>
public sealed class TabloColorManager : Component
{
    public static event Action<Colour> onChangeColorBack = _ => { };
    public static event Action<Colour> onChangeColorText = _ => { };
    /// <summary>
    /// The empty first handler remains after the manager unsubscribes, so a swatch clicked then
    /// still has something to call.
    /// </summary>
    [AllowNull] public static Action<Colour> onSetColorEvent = _ => { };

    public required ColourPicker colorPicker;
    public StateColor colorState;

    public enum StateColor { backColor, textColor }

    private bool EditsText => colorState == StateColor.textColor;

    public void SetColors() => colorPicker.Pick(EditsText ? Stats.TextColorTablo : Stats.BackColorTablo);

    public void onSetColor(Colour colour)
    {
        if (EditsText) Stats.TextColorTablo = colour;
        else Stats.BackColorTablo = colour;
        colorPicker.Pick(colour);
    }

    public void GetColorsFromPicker(Colour colour) => (EditsText ? onChangeColorText : onChangeColorBack)(colour);

    public void SetStateBack() => Edit(StateColor.backColor);

    public void SetStateText() => Edit(StateColor.textColor);

    protected override void Wake() => colorPicker.Changed += GetColorsFromPicker;

    protected override void OnEnabled()
    {
        SetColors();
        onSetColorEvent += onSetColor;
    }

    protected override void OnDisabled() => onSetColorEvent -= onSetColor;

    private void Edit(StateColor state)
    {
        // The state must change first, since SetColors uses it to choose the colour to load.
        colorState = state;
        SetColors();
    }
}

/// <summary>A swatch for whichever colour of the board is being edited.</summary>
public sealed class ButtonColorTablo : AbstractButtonView
{
    public required Picture image;

    protected override void OnButtonClicked() => TabloColorManager.onSetColorEvent(image.Colour);
}
