/*
 * Builds the page for the destination board, where a switch chooses between an explanatory note
 * and an editor. The editor has a text field, served by InputFieldTabloView, and a palette with
 * two targets, ground and letters. One TabloColorManager joins the colour half: the targets set
 * its state, and the picker is handed to it.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The destination board's panel: its switch, its text and its two colours.</summary>
internal static class BoardPage
{
    /// <summary>More would be too small to read on the board.</summary>
    private const int LongestText = 20;

    public static Node Build()
    {
        var editor = Column(Entry(), Colours());
        var note = Paragraph("customise_board_note", TextStyle.Small);
        var toggle = Switch("own board");
        // Each callback sets both panels at once, so the editor and the note change places and are
        // not left showing together.
        toggle.Add(new TabloToogle
        {
            switcherToggle = toggle.Require<Toggle>(),
            eventOnToggleOn = () => (editor.Active, note.Active) = (true, false),
            eventOnToggleOff = () => (editor.Active, note.Active) = (false, true),
        });
        // The page opens in the look of the switched-off state, with the editor hidden and the
        // note in view, until a callback changes it.
        return CustomiseWindow.Page(
            "customise_board", OptionRow("customise_board_own", Icons.Signpost, toggle), editor.Hidden(), note);
    }

    private static Node Entry()
    {
        var entry = Field("EnterTextHere").Out(out TextField field);

        // The prompt is the view's to write, and may be the player's own text.
        field.Placeholder!.Require<ForgeDev.Localizator.LocalizeUIText>().Enabled = false;
        // With markup off, tags in a player's own text show as typed instead of styling the
        // prompt.
        field.Placeholder.Set<Label>(label => label.Markup = false).Out(out Label prompt);
        var view =
            new InputFieldTabloView { InputFieldComponent = field, placeHolder = prompt, textTablo = field.Label };
        field.MaxLength = LongestText;
        field.Changed += _ => view.OnValueChanged();
        return entry.With(view);
    }

    private static Node Colours()
    {
        // The picker is made first because the manager needs it. The manager in turn must exist
        // before the targets, which take its methods as their click handlers.
        var palette = ColourChoices.Picker(out var picker);
        var manager = new TabloColorManager { colorPicker = picker };
        return Column(
            EvenRow(
                Target("customise_ground", manager.SetStateBack, TabloColorManager.StateColor.backColor),
                Target("customise_letters", manager.SetStateText, TabloColorManager.StateColor.textColor))
            .Gap(Theme.Gap),
            palette,
            ColourChoices.Swatches((swatch, face) => swatch.Add(new ButtonColorTablo { image = face })))
        .With(manager);

        // The frame follows the manager's state, not the click. As colorState holds one value at a
        // time, framing one target takes the frame off the other.
        Node Target(string key, Action choose, TabloColorManager.StateColor state) =>
            ColourChoices.Target(key).OnClick(choose).FramedWhile(() => manager.colorState == state);
    }
}
