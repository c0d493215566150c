/*
 * Builds the dialog in which the driver writes an excuse, signs it and gets a verdict. The nodes
 * are handed to an ExcuseNoteView, which hears of typing through OnTextChanged and of signing
 * through OnSign. From then on the active stamp decides the way out: the pardon's button leads to
 * FailWindow.Pardon, the guilty one's to FailWindow.GiveUp.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The explanatory note: a sheet of paper that the driver fills in and signs, and the depot stamps.</summary>
internal static class ExcuseWindow
{
    private const int LongestExcuse = 90;

    private static readonly Colour Paper = Colour.Hex(0xEFEADC);
    private static readonly Colour Ink = Colour.Hex(0x23262E);
    private static readonly Colour FaintInk = Colour.Hex(0x6B685F);
    private static readonly Colour PenInk = Colour.Hex(0x24408E);

    public static Node Build()
    {
        var field = Field("note_prompt").Out(out TextField excuse);
        excuse.MaxLength = LongestExcuse;
        // Looks the same as the send button but cannot be pressed. The view gets both, one for
        // each state of the note.
        var unsent = Button("note_sign", Icons.Named("pen-line")).Named("unsigned")
            .Set<Button>(button => button.Interactable = false);
        var send = PrimaryButton("note_sign", Icons.Named("pen-line")).Hidden();
        var pardoned = Stamp("note_pardoned", Colour.Hex(0x1E7F4B));
        var guilty = Stamp("note_guilty", Colour.Hex(0xC22F35));
        var driveOn = PrimaryButton("drive_on", Icons.Play);
        var results = PrimaryButton("fail_ignore");
        var onward = EvenRow(driveOn, results).Hidden();
        var back = SmallButton("Close", Icons.X).Closes().ShowsKey(Key.Escape);

        // Must exist before the dialog, because Sheet lays out the very labels and icons made
        // here.
        var view = new ExcuseNoteView
        {
            playerName = Written(TextStyle.Strong).Require<Label>(),
            date = Written(TextStyle.Strong).Require<Label>(),
            reasons = Written(TextStyle.Body).Wrapping().Require<Label>(),
            playerSubscription = Icon(Icons.Named("signature"), 40).Tint(PenInk),
            inactiveSendButton = unsent,
            sendButton = send,
            playerExcuseText = excuse,
            stamp = Row(pardoned, guilty),
            aqquitted = pardoned,
            guilty = guilty,
            headDecision = Text("note_decision", TextStyle.Overline).Tint(FaintInk),
            closeButton = onward,
        };
        excuse.Changed += _ => view.OnTextChanged();
        send.OnClick(view.OnSign);

        var dialog = Dialog(WideDialog,
            Row(Text("note_title", TextStyle.Title).Grow(), back).MinSize(0, Theme.Target),
            Sheet(view),
            field,
            Column(unsent, send, onward).MinSize(0, Theme.ButtonHeight));
        // Pairs each button with the stamp that reveals it and the step that follows. The checks
        // sit on the dialog, as a hidden button could not be relied on to run its own.
        foreach (var (button, stamp, next) in new (Node, Node, Action)[]
            { (driveOn, pardoned, FailWindow.Pardon), (results, guilty, FailWindow.GiveUp) })
        {
            // Closing is registered ahead of the next step. Both buttons can share Escape with the
            // close button, since each shows only in its own state of the note.
            button.ShowsKey(Key.Escape).OnClick(dialog.Require<Window>().OnClose).OnClick(next);
            dialog.Add(new ShownWhile { piece = button, holds = () => stamp.Active });
        }

        // A signed note cannot be taken back for another try.
        return dialog.With(view).With(new ShownWhile { piece = back, holds = () => !view.playerSubscription.Active });
    }

    /// <summary>
    /// Places the nodes that the view already holds, so whatever it writes to them appears on the
    /// paper.
    /// </summary>
    private static Node Sheet(ExcuseNoteView view) =>
        Column(
                Row(Headed("note_from", view.playerName.Node).Grow(), Headed("note_date", view.date.Node)),
                Patch(FaintInk.WithAlpha(0.3f)).Height(1),
                Headed("note_faults", view.reasons.Node),
                Row(
                        Headed("note_signature", view.playerSubscription).Aligned(Align.Start).Grow(),
                        Column(view.headDecision, view.stamp).Gap(10).Aligned(Align.End))
                    .Aligned(Align.Start).MinSize(0, 76))
            .Gap(Theme.WideGap).Pad(Theme.Margin, 20).With(new Picture { Colour = Paper, Radius = 6 });

    private static Node Headed(string key, Node content) =>
        Column(Text(key, TextStyle.Overline).Tint(FaintInk), content).Gap(2);

    /// <summary>
    /// Starts empty; the view's labels are taken from these nodes.
    /// </summary>
    private static Node Written(TextStyle style) => Value("", style).Tint(Ink);

    /// <summary>Comes down askew, as a rubber stamp does.</summary>
    private static Node Stamp(string key, Colour ink)
    {
        // The fill is clear, so only the frame and the words, both in the same ink, mark the
        // paper.
        var stamp = Row(Text(key, TextStyle.Heading with { Weight = FontWeight.Bold, Colour = ink }))
            .Pad(14, 6).With(new Picture { Colour = Colour.Clear, Radius = 6, Outline = 3, OutlineColour = ink });
        stamp.LocalEuler = new Vector3(0, 0, 5);
        return stamp.With<AlphaGroup>().With<Entrance>();
    }
}
