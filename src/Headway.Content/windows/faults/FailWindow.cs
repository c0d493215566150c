using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The end of a trip that went wrong: its faults and the choice of a note, or the news of a crash.</summary>
public static class FailWindow
{
    private static FailContainer Fails => Scenes.Find<FailContainer>()!;

    private static Window Shown => Scenes.Find<FailCounterView>()!.Node.Require<Window>();

    public static void Register()
    {
        WindowCatalogue.Add(TripWindowIds.Fail, WindowScope.Driving, Build);
        WindowCatalogue.Add(TripWindowIds.Explanatory, WindowScope.Driving, ExcuseWindow.Build);
    }

    /// <summary>Clears the driver's record and goes back to the cab.</summary>
    internal static void Pardon() => Scenes.Find<EndReward>()!.Reset();

    /// <summary>Goes on to the results. The trip is over, so leaving them for the cab starts a new one.</summary>
    internal static void GiveUp()
    {
        Shown.Focus = false;
        Shown.ChangeFocusHandler += _ => PauseWindow.Restart();
        Fails.IgnoreBtn();
    }

    private static Node Build()
    {
        var headline = Value("", TextStyle.Note).Wrapping().Named("fail headline").Out(out Label reason);
        var choice = Actions(
            Button("fail_ignore").ShowsKey(Key.Escape).OnClick(GiveUp),
            PrimaryButton("fail_explain", Icons.Named("pen-line")).OnClick(WriteNote)).Hidden();
        var wayOut = Column(
            Paragraph("fail_crash_note"),
            Actions(
                Button("trip_menu").ShowsKey(Key.Escape).With<SaveProgressEventButton>().With<ButtonMenu>(),
                PrimaryButton("restart", Icons.Named("rotate-ccw")).ShowsKey(Key.Enter).Restarts())).Hidden();
        var view = new FailCounterView
        {
            overSpeed = Fault(LocFailItem.State.OverSpeed, "SpeedTick", WarningWindow.Kind.OverSpeed),
            hardBreak = Fault(LocFailItem.State.HardBreak, "NervousSpeed", WarningWindow.Kind.HardBrake),
            wrongStop = Fault(LocFailItem.State.WrongStop, "WrongStopStation", WarningWindow.Kind.BadStop),
            missStation = Fault(LocFailItem.State.MissStation, "StationMiss", WarningWindow.Kind.MissedStation),
            depoWithPass =
                Fault(LocFailItem.State.DepoWithPass, "ss_passdepot", WarningWindow.Kind.DepotWithPassengers),
            Buttons = [choice],
            howTickets = reason,
            viewAfterCrashTrain = wayOut,
        };

        var badge = Disc(Theme.Bad.WithAlpha(0.16f), 60, Icon(Icons.TriangleAlert, 30).Tint(Theme.Bad));
        var dialog = Dialog(WideDialog,
            Row(badge, Column(Text("fail_title", TextStyle.Title), headline).Gap(0).Grow()).Gap(Theme.Padding),
            Column(view.overSpeed, view.hardBreak, view.wrongStop, view.missStation, view.depoWithPass),
            choice,
            wayOut);

        // The note and the results open over it, and it goes on holding the pause beneath them.
        var panel = dialog.Find("dialog")!;
        dialog.Require<Window>().ChangeFocusHandler += hasFocus => panel.Active = hasFocus;
        return dialog.With<PauseWindowEvent>()
            .With(new FailTypeWindow { windowFailView = panel })
            .With(new EndReward { headerTicketsMessage = reason })
            .With(view);
    }

    private static void WriteNote()
    {
        Shown.Focus = false;
        Fails.WriteEscuse();
    }

    private static Node Fault(LocFailItem.State kind, string key, WarningWindow.Kind warning) =>
        Card(Row(
                Icon(FaultHud.IconOf(warning)).Tint(Theme.Bad),
                Value("", TextStyle.Body).Grow().With(new LocFailItem { StateItem = kind, TextForLoc = key }))
            .Gap(Theme.WideGap))
        .With<AlphaGroup>().With<Entrance>().Hidden();
}
