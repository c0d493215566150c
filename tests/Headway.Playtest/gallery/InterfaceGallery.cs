/*
 * Photographs the loading screen, the menu and its windows, and then one screen holding the pieces
 * of the interface kit. Menus runs the real game from its launch, while WholeKit builds its own
 * canvas in a studio from the columns made by Buttons, Readouts and Inputs. The names given to
 * controls in those columns are what WholeKit presses and drags, so they have to change together.
 * Check takes the pictures for both.
 */
using static Headway.Content.Kit;

namespace Headway.Playtest;

/// <summary>Pictures of the loading screen, the menus and every piece of the kit.</summary>
public static class InterfaceGallery
{
    [Gallery("interface")]
    public static void Menus(Player player)
    {
        // Launch is used rather than LaunchToMenu, because the loading screen has to be caught
        // before the menu scene arrives.
        player.Launch(() => (Stats.Silver, Stats.Level, Stats.Exp) = (1240, 6, 820));
        player.Wait(2);
        Check(player, "loading");
        player.WaitForScene("menu");
        Check(player, "menu", seconds: 1.5f);
        player.Press("settings");
        player.DragSlider("music volume", 0.4f);
        Check(player, "settings");
        player.Tap(Key.Escape);
        // The window is opened directly by its id, with no button pressed on the way.
        WindowAgregator.SetWindowHandler(WindowIds.PreLoad);
        Check(player, "preload");
    }

    [Gallery("interface")]
    public static void WholeKit(Player player)
    {
        var screen = Screen(EvenRow(Buttons(), Readouts(), Inputs()).Gap(Theme.Margin).Stretched());
        // The plain patch comes before the screen, so it lies behind the kit as a backdrop.
        player.OpenStudio().Add(Piece("canvas", new Overlay()).With(Patch(Colour.Hex(0x39424E)).Stretched(), screen));
        player.Frames(2);
        // Pressing the field gives it the focus that the typing needs. The text mixes Cyrillic,
        // Latin and Chinese to show that the font covers all three.
        player.Press("settings_music");
        player.Type("Ада Lovelace 地铁");
        player.DragSlider("slider", 0.6f);
        player.DragSlider("lever", 0.55f);
        player.Press("on");
        Check(player, "kit");
    }

    /// <summary>
    /// The picture is taken before the text is checked, so there is something to look at when the
    /// check fails.
    /// </summary>
    private static void Check(Player player, string name, float seconds = 0.6f)
    {
        player.Wait(seconds);
        player.Shoot(name);
        player.ChecksTextFits();
    }

    /// <summary>
    /// Several controls appear both live and disabled, so the two looks can be compared in one
    /// picture.
    /// </summary>
    private static Node Buttons() =>
        Column(
            Panel(
                Heading("settings"),
                Button("settings", Icons.Settings),
                Actions(Button("settings_sound"), PrimaryButton("drive", Icons.Play)),
                EvenRow(Disabled(Button("settings_sound")), Disabled(PrimaryButton("drive", Icons.Play)))),
            Space(8),
            Row(ToolButton("settings_sound", Icons.Megaphone, Key.H),
                ToolButton("drive", Icons.Lightbulb, Key.L).Set<Accent>(accent => accent.Colour = Theme.Action),
                Disabled(ToolButton("Level", Icons.DoorOpen, Key.Space)),
                ToolButton("menu_power", Icons.OctagonAlert).Set<Accent>(accent => accent.Colour = Theme.Bad),
                IconButton("pause", Icons.Pause)),
            Chip(Counter(Icons.Users, Value("34")), Counter(Icons.Smile, Value("92%"), Theme.Good),
                Counter(Icons.Ticket, Value("0/5"))),
            Toast(Icons.TriangleAlert, Theme.Action, Text("fact4")),
            HeroButton("drive", Icons.Play))
        .Gap(Theme.WideGap);

    /// <summary>
    /// Text and Figure take keys to be translated, while Value shows its string as it stands. The
    /// meter's fill comes back through an out variable, and the Set that follows is there to give
    /// it 0.8 without leaving the expression.
    /// </summary>
    private static Node Readouts() =>
        Panel(
            Row(Disc(Theme.Bad, 28, Value("1")), Text("game_tagline", TextStyle.Overline)),
            Value("Trip complete 17:41", TextStyle.Title),
            Tiles(2, Figure("menu_capacity", Icons.Users, Value("86")),
                Figure("menu_power", Icons.Smile, Value("93%").Tint(Theme.Good))),
            Entry("menu_power", Value("100"), Icon(Icons.Coins).Tint(Theme.Silver)),
            Divider(),
            Meter("menu_top_speed", Value("100 km/h"), out var fill).Set<Box>(_ => fill.Fill = 0.8f),
            Row(Ring(56, out _, 0.7f), Spinner(), Value("54", TextStyle.Huge), KeyHint(Key.Escape), KeyHint(Key.Up))
                .Gap(Theme.Padding),
            Value("Wraps, with a <b>bold stretch</b>, по-русски, 也会在任何两个汉字之间换行。", TextStyle.Note).Wrapping(),
            EmptyState("fact2", Icons.Flag))
        .Gap(Theme.WideGap);

    /// <summary>
    /// The list is 170 high and holds a card for each fact from 1 to FactCount, which is more than
    /// fits, so that it has something to scroll.
    /// </summary>
    private static Node Inputs() =>
        Panel(
            Field("settings_music"),
            Row(Switch("on"), Switch("off"), SliderBar("slider").Grow()),
            Row(Column(Palette("palette"), Stick("stick")).Grow().Aligned(Align.Centre), Lever("lever"))
                .Aligned(Align.Stretch),
            ScrollingList(170, Column(Enumerable.Range(1, TavrelFactsUI.FactCount)
                .Select(n => Card(Paragraph($"fact{n}"))))))
        .Gap(Theme.WideGap);

    /// <summary>
    /// Switches off the control found on the node and hands the same node back, so the call can
    /// wrap a button inside a layout.
    /// </summary>
    private static Node Disabled(Node control) => control.Set<Control>(found => found.Interactable = false);
}
