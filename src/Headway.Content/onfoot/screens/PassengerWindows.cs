/*
 * Builds the passenger's screen and the two dialogs that end their game, and registers all three
 * as builders that the window catalogue can call. Riding lays toasts, a station card and the door
 * button over the controls from WalkingScreen.Build, then hands those nodes to components that
 * show, hide or fill them. Accident and Arrival share Ending, which sets the menu and restart
 * buttons under their outcomes.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The passenger's screen, and the two ways that their game ends.</summary>
public static class PassengerWindows
{
    public const string DoorButton = "doorway";

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Passenger, WindowScope.Driving, Riding);
        WindowCatalogue.Add(EndGamePassanger.AccidentWindow, WindowScope.Driving, Accident);
        WindowCatalogue.Add(EndGamePassanger.ExitWindow, WindowScope.Driving, Arrival);
    }

    private static Node Riding()
    {
        var door = WalkingScreen.ActionButton(DoorButton, out var icon, out var caption).With<ViewDoorPassangerBtn>();
        var lastStop = Toast(Icons.Megaphone, Theme.Action, Text("foot_last_stop")).Hidden();
        var danger = Toast(Icons.TriangleAlert, Theme.Bad, Text("foot_on_the_track")).Hidden();
        // HiddenOnceAboard sits on the toast that it hides and never shows it again, so this hint
        // is gone after the first boarding.
        var waiting = Toast(Icons.TrainFront, Theme.Action, Text("foot_wait_for_train", TextStyle.Body))
            .With<HiddenOnceAboard>();
        // NextTrainNote hides this toast when it starts and then checks every second. It belongs
        // to the screen because it must go on running while the toast is inactive. A wait of 100
        // seconds is given as 2 minutes.
        var next = Toast(Icons.Clock, Theme.Information, Value("", TextStyle.Body).Out(out Label nextText));
        var card = StationCard(out var cardView);
        // Other features' notes are built here, so one added to PassengerNotes later is missing
        // from a screen that already exists.
        return WalkingScreen.Build(
            [waiting, card, next, lastStop, danger, .. WalkingScreen.PassengerNotes.Select(note => note())],
            HuntPhone.Build(), door)
            .With(cardView)
            .With(new NextTrainNote { note = next, text = nextText })
            .With(new WarningViewPassanger { view = lastStop })
            .With(new Mirror { Read = () => EndGamePassanger.IsCountingDown, Show = isOn => danger.Active = isOn })
            .With(new ViewDoorPassanger
            {
                button = door,
                doorImageBtn = icon,
                caption = caption,
                respawnToTrain = Icons.LogIn,
                respawnToStation = Icons.LogOut,
            });
    }

    /// <summary>
    /// The card starts hidden, so its view is handed out for the caller to attach to the screen
    /// instead.
    /// </summary>
    private static Node StationCard(out PassangerStationPopUpView view)
    {
        var badge = Disc(Theme.Card, 40, Value("", TextStyle.Heading).Out(out Label number));
        var names = Column(
            Value("", TextStyle.Overline).Out(out Label line), Value("", TextStyle.Heading).Out(out Label station));
        var card = Chip(badge, names.Gap(0)).Named("station card").Gap(Theme.WideGap).Pad(new Edges(12, 10, 20, 10))
            .With(new AlphaGroup { BlocksFingers = false });
        view = new PassangerStationPopUpView
        {
            view = card,
            nameStation = station,
            nameLine = line,
            headerLine = number,
            colorLine = badge.Require<Picture>(),
        };
        return card.Hidden();
    }

    private static Node Accident()
    {
        // None of the three outcomes is hidden here; choosing between them is left to the view,
        // which holds the same nodes as the dialog.
        var view = new EndPassangerView
        {
            TrainKillPopUp = Outcome(Icons.TrainFront, Theme.Bad, "foot_hit_title", "foot_hit_text"),
            VoltageKillPopUp = Outcome(Icons.Zap, Theme.Bad, "foot_shock_title", "foot_shock_text"),
            AwayStationPopUp = Outcome(Icons.OctagonAlert, Theme.Bad, "foot_away_title", "foot_away_text"),
        };
        return Ending(view.TrainKillPopUp, view.VoltageKillPopUp, view.AwayStationPopUp).With(view);
    }

    private static Node Arrival() => Ending(Outcome(Icons.Check, Theme.Good, "foot_exit_title", "foot_exit_text"));

    private static Node Ending(params Node[] outcomes) => Dialog(NarrowDialog,
    [
        .. outcomes,
        Actions(
            Button("foot_to_menu", Icons.House).With<ButtonMenu>().ShowsKey(Key.Escape),
            PrimaryButton("foot_again", Icons.Repeat).Restarts()),
    ]);

    /// <summary>
    /// One colour serves twice: at 16% opacity for the disc and in full for the icon, which is half
    /// the disc's size.
    /// </summary>
    private static Node Outcome(Sprite icon, Colour colour, string titleKey, string textKey) => Column(
            Disc(colour.WithAlpha(0.16f), 72, Icon(icon, 36).Tint(colour)),
            Text(titleKey, TextStyle.Large),
            Paragraph(textKey).Centred())
        .Gap(Theme.WideGap).Aligned(Align.Centre);
}
