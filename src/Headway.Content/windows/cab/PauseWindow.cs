using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Holds the drive still, and offers the way back to it and the way out.</summary>
public static class PauseWindow
{
    public static void Register() => WindowCatalogue.Add(WindowIds.Pause, WindowScope.Driving, Build);

    /// <summary>Loads the level afresh.</summary>
    internal static void Restart() => Scenes.Find<UnloadAsset>()!.RestartAsset();

    /// <summary>Has a button save the drive's tallies and start the drive again.</summary>
    internal static Node Restarts(this Node button) => button.With<SaveProgressEventButton>().OnClick(Restart);

    // Resume is Escape, as the pause was; the other ways on are a numbered choice.
    private static Node Build() =>
        Dialog(NarrowDialog,
                Row(Heading("pause_title").Grow(), Purse()),
                Paragraph("pause_trip_note").Out(out Node tripNote),
                Paragraph("pause_depot_note").Out(out Node depotNote),
                PrimaryButton("pause_resume", Icons.Play).Closes().ShowsKey(Key.Escape),
                Button("restart", Icons.Named("rotate-ccw")).Restarts().ShowsKey(Key.D1),
                GoodsWindow.Opener().ShowsKey(Key.D2),
                Button("settings", Icons.Settings).Opens(WindowIds.Settings).ShowsKey(Key.D3),
                Button("pause_to_menu", Icons.House).With<SaveProgressEventButton>().With<ButtonMenu>().ShowsKey(Key.D4))
            .With<PauseWindowEvent>()
            .With(new ShownWhile { piece = tripNote, holds = () => IsAPlainTrip() && !ChangeCabineView.IsOffered })
            .With(new ShownWhile { piece = depotNote, holds = () => IsAPlainTrip() && ChangeCabineView.IsOffered });

    /// <summary>A mission and the lessons end in their own way, not at the depot.</summary>
    private static bool IsAPlainTrip() => !Stats.IsMissionMode && TutorialController.Instance == null;

    private static Node Purse() =>
        Row(Counter(Treasure.Coin(TypeMoney.Silver), Value().Out(out Label silver), Colour.White),
                Counter(Treasure.Coin(TypeMoney.Gold), Value().Out(out Label gold), Colour.White))
            .Gap(Theme.Padding).Pad(new Edges(0, 0, 0, 8)).With(new MoneyPause { Gold = gold, Silver = silver });
}
