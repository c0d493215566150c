/*
 * Registers and builds the windows that carry a token hunt from start to finish. WayIn starts it
 * from the album: StartHunt opens the fare window, or goes straight to the lead if passenger mode
 * is already on, and the lead sends the player to the map. The found window belongs to the driving
 * scope; on opening it records the token for the album, and one of its buttons leads back to the
 * menu.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The windows of the hunt: what it is, its ticket, where to go, and the find.</summary>
public static class HuntWindows
{
    private const float Width = 480, FoundShowcaseHeight = 300;

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.TokenTutor, WindowScope.Menu, Tutor);
        // The fare window is given the lead as the window to follow it, which is how a bought
        // ticket joins the path that StartHunt takes with passenger mode on.
        WindowCatalogue.Add(
            WindowIds.TokenFare, WindowScope.Menu, () => ModeChoice.Fare(WindowIds.TokenLead, "token_fare"));
        WindowCatalogue.Add(WindowIds.TokenLead, WindowScope.Menu, Lead);
        WindowCatalogue.Add(WindowIds.TokenFound, WindowScope.Driving, Found);
    }

    /// <summary>The album's main button, or in its place what stands in the way of a hunt.</summary>
    internal static Node WayIn()
    {
        // Checked once, when the album is built; a player below the level gets the notice alone,
        // with no button to watch over.
        if (!TokenHunt.OldEnough.IsConditionSatisfied)
        {
            // Levels are counted from zero in the condition but from one on screen, so a target of
            // 4 is shown as 5.
            var shownLevel = TokenHunt.OldEnough.targetLevel + 1;
            return Obstacle(string.Format(
                Localizator.CurrentCultureInfo, Localizator.GetString("token_hunt_level"), shownLevel));
        }

        // The hunt leads past the Drive button, so it waits for whatever that waits for.
        var held = Obstacle(Localizator.GetString("token_hunt_no_train")).Grow();
        var start = PrimaryButton("token_hunt", Icons.Named("radar")).ShowsKey(Key.Enter).Grow().OnClick(StartHunt);
        // Button and notice swap on one value, so exactly one of them is visible, and the Enter
        // key goes with the button.
        return Column(start, held)
            .With(new Mirror { Read = MenuSlots.MayDrive, Show = may => (start.Active, held.Active) = (may, !may) });
    }

    private static void StartHunt() => WindowAgregator.SetWindowHandler(
        SelectModeController.IsPassangerModeActivated ? WindowIds.TokenLead : WindowIds.TokenFare);

    private static Node Obstacle(string text) =>
        Card(Row(Icon(Icons.Lock).Tint(Theme.Muted), Value(text, TextStyle.Body).Wrapping().Width(0).Grow()))
            .Justified(Align.Centre).Pad(Theme.Padding, 0);

    private static Node Tutor() => Dialog(WideDialog,
        Heading("token_tutor_title"),
        Step(Icons.Ticket, "token_tutor_ticket"),
        Step(Icons.MapPin, "token_tutor_map"),
        Step(Icons.Named("footprints"), "token_tutor_walk"),
        Step(Icons.TrainFront, "token_tutor_prize"),
        Actions(PrimaryButton("token_tutor_done", Icons.Check).Closes().ShowsKey(Key.Escape)));

    private static Node Step(Sprite icon, string key) =>
        Row(Disc(Theme.Card, Theme.Target, Icon(icon, 22).Tint(Theme.Gold)),
            Paragraph(key, TextStyle.Body).Width(0).Grow()).Gap(Theme.Padding);

    private static Node Lead()
    {
        var show = PrimaryButton("token_show_on_map", Icons.Named("map")).ShowsKey(Key.Enter);
        var window = Dialog(Width,
            ClosableHeading("token_lead_title"),
            Card(HuntMarks.Whereabouts()),
            Paragraph("token_lead_text"),
            Actions(show));
        // Attached only now because the handler needs the finished window in order to close it.
        show.OnClick(() =>
        {
            // The region has to be set before the map window is opened, so that the map finds it
            // there.
            ViewMapController.MapStaticData = ContainerSelectedToken.instance?.SelectedRegion;
            window.Require<Window>().OnClose();
            WindowAgregator.SetWindowHandlerWithParam(WindowIds.Map, true);
        });
        return window;
    }

    private static Node Found()
    {
        var spin = new RotationTween { To = new Vector3(0, 360, 0), Style = TweenStyle.Loop };
        // The spin begins at 0.4 a turn and is slowed towards 11, so the token whirls in and then
        // turns calmly.
        var slowing =
            new TweenersSpeedModification { tweeners = [spin], targetDurations = [11], timeSpeedModification = 3 };
        // The slowing changes the tween's duration, so it is put back on each enabling; otherwise
        // a second find would begin at the slow pace.
        var stand = new Node("stand").With(new CustomEnableEvent { onEnable = () => spin.Duration = 0.4f }).With(spin)
            .With(slowing).With<ModelTokenShower>();
        return Dialog(Width,
                Text("token_found", TextStyle.Title).Centred(),
                TokenCard.Build(stand, FoundShowcaseHeight, out _),
                EvenRow(
                    Button("token_ride_on", Icons.TrainFront).Closes().ShowsKey(Key.Escape),
                    PrimaryButton("token_to_album", TokenPictures.Mark).ShowsKey(Key.Enter).With<ButtonMenu>()
                        .With(new SetFirstDepoWindow { windowToSelectDepo = WindowCatalogue.Asset(WindowIds.Album) })))
            .With<PauseWindowEvent>()
            .With(new CustomEnableEvent { onEnable = Celebrate });

        static void Celebrate()
        {
            SoundPlayer.TryPlay("token");
            // Noted as the window opens, not on the album button, so the album shows this token
            // first even if the player rides on.
            AlbumWindow.Newest = ContainerSelectedToken.instance?.SelectedToken;
        }
    }
}
