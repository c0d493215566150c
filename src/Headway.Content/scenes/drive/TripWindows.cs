using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The windows at the end of a run: the choice of route, and the choice of driving on.</summary>
public static class TripWindows
{
    private const float ChoiceHeight = 168;

    public static void Register()
    {
        WindowCatalogue.Add(TripWindowIds.SelectRoute, WindowScope.Driving, SelectRoute);
        WindowCatalogue.Add(TripWindowIds.EndGameChoose, WindowScope.Driving, EndGameChoose);
    }

    // The game stands still meanwhile, or the train would be over the points before they were set. Neither choice
    // takes Escape: a driver reaching for the pause key must not be sent round again and lose the trip's results.
    private static Node SelectRoute() =>
        Dialog(WideDialog,
            LineHeading("route_choice_title"),
            EvenRow(
                Choice("route_next_round", "route_next_round_note", Icons.Repeat, Theme.Button, Theme.Text)
                    .Closes().ShowsKey(Key.D1).Out(out Button next),
                Choice("route_depot", "route_depot_note", Icons.Named("warehouse"), Theme.Action, Theme.OnAction)
                    .Closes().ShowsKey(Key.Enter).Out(out Button depot)))
        .With(new ChooseWayView { depoBtn = depot, nextRouteBtn = next })
        .With<PauseWindowEvent>()
        .With<CabScreenHider>();

    private static Node EndGameChoose()
    {
        var view = new EndChooseView();
        var dialog = Dialog(WideDialog,
                LineHeading("cab_changed_title"),
                Paragraph("cab_changed_note"),
                Actions(
                    Button("end_trip", Icons.Flag).ShowsKey(Key.Escape).Out(out Node end),
                    PrimaryButton("drive_on", Icons.Play).OnClick(view.ResumeGameButton).Closes().ShowsKey(Key.Enter)))
            .With(view)
            .With<PauseWindowEvent>()
            .With<CabScreenHider>();

        // Closed first, or it would ask again when the results are left for the cab.
        end.OnClick(dialog.Require<Window>().OnClose).OnClick(view.EndGameButton);
        return dialog;
    }

    /// <summary>The line's badge and name over a title.</summary>
    public static Node LineHeading(string titleKey)
    {
        const float BadgeSize = 28;
        var badge = Disc(Theme.Bad, BadgeSize, Value().Out(out Label number)).Out(out Picture disc);
        return Column(Row(badge, Value(style: TextStyle.Overline).Out(out Label name)).Gap(10), Heading(titleKey))
            .With(new LineBadgeView { number = number, lineName = name, tinted = [disc] });
    }

    private static Node Choice(string key, string noteKey, Sprite icon, Colour face, Colour ink) =>
        Column(
                Icon(icon, 36).Tint(ink),
                Spacer(),
                Text(key, TextStyle.Heading).Tint(ink),
                Paragraph(noteKey, TextStyle.Small).Tint(ink.WithAlpha(0.75f)).MinSize(0, 36))
            .Named(key).Gap(4).Pad(20, 20).Aligned(Align.Start).Height(ChoiceHeight)
            .With(new Picture { Colour = face, Radius = Theme.Corner })
            .With<Button>();
}
