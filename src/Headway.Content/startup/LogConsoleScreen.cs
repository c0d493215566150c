/*
 * Builds the log console as one overlay that carries both the console, which holds the state, and
 * a LogConsoleView, which reads that state and updates the window. The controls write straight to
 * the console, while the view outlines the active options and chooses the hint. Tool, Option and
 * Filter make the buttons and, as they do so, fill the lists of hints and marks that the view is
 * given. The tap zone, the window and the code prompt are siblings, so each can be shown without
 * the others.
 */
using ForgeDev.Logger;
using static ForgeDev.Logger.QelLoggerConsole;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The log console with its window and its prompt for the access code, over every scene.</summary>
public static class LogConsoleScreen
{
    /// <summary>
    /// Higher than the consent window's 800 and the offline alert's 810.
    /// </summary>
    private const int OverEverything = 1000;
    private const int LongestCode = 25;
    private const float CodeTextSize = 40;

    public static Node Build()
    {
        var console = new QelLoggerConsole { accessCode = Services.Get("logConsoleCode") };
        // Filled as a side effect while the window is being built, so both lists must exist before
        // it.
        var hints = new List<(Control, string)>();
        var marks = new List<(Picture, Func<bool>)>();
        // Only the title can be dragged, and the view moves the whole window by it.
        var title = Row(Text("console_title", TextStyle.Heading)).Named("title").Grow().With<DragArea>();
        // Kept in a variable because its second click belongs to the view, which does not exist
        // yet.
        var copy = Tool("console_copy", "console_copy_hint", console.CopyAll);
        // Anchored at the top left because the view places it by an offset from that corner. It
        // starts hidden and without entries; the view shows it when the console opens and adds a
        // line for each visible log.
        var window = Panel(
            Row(
                title,
                SmallButton("console size", Icons.Named("maximize-2"))
                    .OnClick(() => console.Size = Other(console.Size)),
                Tool("console_close", "console_close_hint", console.Close).OnKey(Key.Escape)),
            Row(
                Tool("console_clear", "console_clear_hint", console.Clear),
                copy,
                Option(
                    "console_traces", "console_traces_hint", () => console.ShowsTraces, on => console.ShowsTraces = on),
                Option(
                    "console_collapse", "console_collapse_hint", () => console.Collapses, on => console.Collapses = on),
                Option(
                    "console_auto", "console_auto_hint", () => console.ScrollsToNew, on => console.ScrollsToNew = on)),
            Row(
                Filter("console_all", LogFilter.All),
                Filter("console_log", LogFilter.Log),
                Filter("console_warning", LogFilter.Warning),
                Filter("console_error", LogFilter.Error),
                Field("console_search").Height(Theme.Target).Grow()
                    .Set<TextField>(field => field.Changed += text => console.Search = text)),
            ScrollingList(0, Column().Gap(4).Out(out Node entries)).Grow().Out(out ScrollView list),
            Value("", TextStyle.Small).Height(20).Out(out Label hint)).Tint(Theme.Panel).At(Anchor.TopLeft).Hidden();

        // The code field's node is caught as the prompt inside this initialiser and added to the
        // overlay below.
        var view = new LogConsoleView
        {
            console = console,
            window = Box.Of(window),
            codeField = CodeField(console).Out(out Node prompt).Require<TextField>(),
            list = list,
            entries = entries,
            hint = hint,
            hints = hints,
            marks = marks,
        };
        // Comes on top of CopyAll, and makes the hint confirm the copy for two seconds.
        copy.OnClick(view.ConfirmCopy);
        title.Require<DragArea>().Dragged += view.Move;
        return Piece("log console", new Overlay { DrawOrder = OverEverything }, console, view)
            .With(TapZone(), window, prompt);

        // A null hint key leaves the button out of the hints, so hovering over it shows no text.
        Node Tool(string key, string? hintKey, Action click)
        {
            var button = Button(key).Pad(Theme.WideGap, 0).MinSize(0, Theme.Target).OnClick(click);
            if (hintKey is not null) hints.Add((button.Require<Button>(), hintKey));
            return button;
        }

        // The state is read at the moment of the click and then reversed. The same function goes
        // into the marks, which the view reads again only when the console's version changes.
        Node Option(string key, string? hintKey, Func<bool> isOn, Action<bool> set) =>
            Tool(key, hintKey, () => set(!isOn())).Set<Picture>(face => marks.Add((face, isOn)));

        // The new value is ignored: pressing the filter that is already on sets it again instead
        // of clearing it, so one filter stays chosen.
        Node Filter(string key, LogFilter filter) =>
            Option(key, null, () => console.Filter == filter, _ => console.Filter = filter);
    }

    /// <summary>The hidden corner that opens the console after six taps.</summary>
    private static Node TapZone() =>
        Piece("console zone", new Picture(), new Button(), new ButtonLogger()).Size(Theme.Margin, Theme.Margin)
            .At(Anchor.TopLeft);

    /// <summary>
    /// Whatever is not full screen becomes full screen, so a single button switches both ways.
    /// </summary>
    private static WindowSize Other(WindowSize size) =>
        size == WindowSize.FullScreen ? WindowSize.HalfSize : WindowSize.FullScreen;

    private static Node CodeField(QelLoggerConsole console) =>
        Field("console_code").Size(WideDialog, 72).At(Anchor.TopLeft).Nudged(Theme.Margin, -Theme.Margin).Hidden()
            .Set<TextField>(field =>
            {
                (field.MaxLength, field.Label.Size) = (LongestCode, CodeTextSize);
                // The code is tried at every change of the text, so the prompt needs no button to
                // confirm it.
                field.Changed += console.TryCode;
            });
}
