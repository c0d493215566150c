/*
 * Shows the board's status, text and colours from Stats and keeps both in step. While enabled it
 * listens to the static events of the customisation screens, and each handler writes the new value
 * to Stats as well as to the board. A disabled board misses those events and catches up by loading
 * Stats when it is enabled.
 */
namespace Headway.Game;

/// <summary>The player's own destination board on a train. One setting serves all trains.</summary>
public sealed class TabloView : Component
{
    public required WorldText textTablo;
    public required WorldImage backgroundTablo;
    public required Node tabloView;

    public void LoadTabloFromPrefs()
    {
        (tabloView.Active, textTablo.Text) = (Stats.TabloStatus, Stats.TextTablo);
        (backgroundTablo.Colour, textTablo.Colour) = (Stats.BackColorTablo, Stats.TextColorTablo);
    }

    /// <summary>
    /// Hides only the tabloView node, not this component.
    /// </summary>
    public void OnChangeTabloView(bool value) => tabloView.Active = Stats.TabloStatus = value;

    public void OnChangeTextTablo(string text) => textTablo.Text = Stats.TextTablo = text;

    public void OnChangeColorBack(Colour colour) => backgroundTablo.Colour = Stats.BackColorTablo = colour;

    public void OnChangeColorText(Colour colour) => textTablo.Colour = Stats.TextColorTablo = colour;

    protected override void OnEnabled()
    {
        LoadTabloFromPrefs();
        TabloToogle.onToggleChanged += OnChangeTabloView;
        InputFieldTabloView.onValueTextChanged += OnChangeTextTablo;
        TabloColorManager.onChangeColorBack += OnChangeColorBack;
        TabloColorManager.onChangeColorText += OnChangeColorText;
    }

    /// <summary>
    /// Besides unsubscribing, writes the two colours on the board back to Stats, replacing what is
    /// held there.
    /// </summary>
    protected override void OnDisabled()
    {
        TabloToogle.onToggleChanged -= OnChangeTabloView;
        InputFieldTabloView.onValueTextChanged -= OnChangeTextTablo;
        TabloColorManager.onChangeColorBack -= OnChangeColorBack;
        TabloColorManager.onChangeColorText -= OnChangeColorText;
        (Stats.BackColorTablo, Stats.TextColorTablo) = (backgroundTablo.Colour, textTablo.Colour);
    }
}
