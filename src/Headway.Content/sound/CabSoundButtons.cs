/*
 * Builds the row of cab buttons that work the horn, the announcer and the radio. The player's
 * train must exist before Build is called, because the announcer and radio are looked up then and
 * kept by the buttons' handlers. The announcer and radio buttons take their light from the
 * device's own state, not from the click.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The cab's buttons for the horn, the announcer and the radio.</summary>
internal static class CabSoundButtons
{
    public static Node Build() => Row(HornButton(), AnnouncerButton(), RadioButton());

    private static Node HornButton() => ToolButton("cab_horn", Icons.Volume2, Key.H).Set<Button>(button =>
    {
        // Press and release are handled apart, so the horn is told when the button is let go.
        // Without a horn, both do nothing.
        button.Pressed += () => Horn.Instance?.PlayClip();
        button.Released += () => Horn.Instance?.Release();
    });

    private static Node AnnouncerButton()
    {
        var button = ToolButton("cab_announce", Icons.Megaphone, Key.N);
        var announcer = Train.player!.InformatorTrain;
        // A train without an announcer leaves the button unlit.
        return LitWhile(button, () => announcer != null && announcer.IsSpeaking)
            .OnClick(button.Add<InformatorBtn>().ClickButtonInformator);
    }

    private static Node RadioButton()
    {
        var button = ToolButton("cab_radio", Icons.Radio, Key.R);
        var radio = Train.player!.Node.GetInChildren<DispetcherManager>()!;
        // One click runs both handlers: the switch's sound and the "Radio" event.
        return LitWhile(button, () => radio.working)
            .OnClick(button.Add(new PlayItem { name = "tumbler" }).Play)
            .OnClick(() => EventAgregator.Invoke("Radio"));
    }

    private static Node LitWhile(Node button, Func<bool> holds) => button.With(new Mirror
    {
        Read = holds,
        Show = on => button.Set<Accent>(accent => accent.Colour = on ? Theme.Action : null),
    });
}
