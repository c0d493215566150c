/*
 * Builds the dialog shown at the end of a trip. Figures and Pay put counting blocks on labels, and
 * Build gathers those blocks from the two finished pieces into one InfoBlockContainer. Once the
 * container has run them all, it calls Play on the level card's ExperienceGainView. That view and
 * the dialog hold the same DriveSettlement, so the card must be given the instance that Build
 * attaches at the end.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>How the drive went and what it paid, counted up line by line.</summary>
public static class ResultsWindow
{
    private const float SecondsPerLine = 0.25f;

    public static void Register() => WindowCatalogue.Add(TripWindowIds.EndGame, WindowScope.Driving, Build);

    private static Node Build()
    {
        var settlement = new DriveSettlement();
        var (figures, pay, level) = (Figures(), Pay(), Level(settlement));
        // Figures go in front of pay in the list. Both pieces must be complete by now: a block
        // added to them later would miss the list and the shared pace.
        var lines = figures.GetAllInChildren<InfoBlock>(true).Concat(pay.GetAllInChildren<InfoBlock>(true)).ToList();
        foreach (var line in lines) line.animationLength = SecondsPerLine;
        var count = Piece("count", new InfoBlockContainer
        {
            infoBlocks = lines,
            onAllBlocksExecuted = level.Require<ExperienceGainView>().Play,
        });

        // A node is enabled before its children: the trip is counted, then paid for, and only then shown.
        return Dialog(WideDialog,
                TripWindows.LineHeading("trip_complete"),
                figures,
                pay,
                level,
                Actions(
                    Button("trip_menu").With<ButtonMenu>().ShowsKey(Key.Escape),
                    PrimaryButton("drive_again").Closes().ShowsKey(Key.Enter)
                        .OnClick(() => ResultSheludeWindow.SetEndGame(false))))
            .With(count.With<ResultWindowView>())
            .With<PauseWindowEvent>()
            .With<CabScreenHider>()
            .With<MoodSetter>()
            .With<EndParams>()
            .With<TripsCountController>()
            .With(settlement);
    }

    private static Node Figures()
    {
        // The mood figure has two labels, a counted percentage and a plain dash, and TripMoodView
        // is handed both. The dash carries no block, so the container has nothing to count for it.
        var mood = Counting(label => new AccuracyBlock { shownText = label, lineEnd = '%' }, TextStyle.Title)
            .Named("trip mood");
        var noMood = Value("–", TextStyle.Title).Named("trip mood");
        return EvenRow(
                Figure("trip_count", Icons.Repeat,
                    Counting(label => new TripsBlock { shownText = label }).Named("trips")),
                Figure("trip_passengers", Icons.Users,
                    Counting(label => new PassangersBlock { shownText = label }).Named("passengers carried")),
                Figure("trip_mood", Icons.Smile, noMood).With(mood),
                Figure("trip_tickets", Icons.Ticket, Counting(label => new TicketsBlock { shownText = label })))
            .With(new TripMoodView { mood = mood.Require<Label>(), noFigure = noMood.Require<Label>() });
    }

    private static Node Pay()
    {
        var wage = Counting(label => new WageBlock
        {
            shownText = label,
            multiplier = SalaryController.DefaultMultiplier,
            onBlockStarted = () => SoundPlayer.TryPlay("coins"),
        });
        var stops = Counting(label => new CoinsBlock { shownText = label });
        // The total is given the very blocks that sit in the wage and stops rows, so those two
        // must be made first. Out fills sum before the argument of With is evaluated, so it has to
        // stay ahead of With in the chain.
        var total = Value("0", TextStyle.Heading).Named("total pay").Out(out Label sum).With(new MultiInfoBlock
        {
            infoBlocks = [wage.Require<InfoBlock>(), stops.Require<InfoBlock>()],
            viewText = sum,
        });
        return Column(
                Entry("results_wage", wage.Named("wage"), Silver()),
                Entry("trip_accurate_stops", stops, Silver()),
                Divider(),
                Entry(Text("results_total", TextStyle.Heading), total, Silver()))
            .Gap(6).Pad(0, Theme.Gap);

        // Makes a new coin at each call, so the three rows do not share one node.
        static Node Silver() => PrizePieces.Painted(Treasure.Coin(TypeMoney.Silver), 20);
    }

    private static Node Level(DriveSettlement settlement) =>
        Card(
                Row(
                    Value().Out(out Label level),
                    Text("results_level_up", TextStyle.Strong).Tint(Theme.Good).With<Entrance>().Out(out Node levelUp),
                    Spacer(),
                    Value("", TextStyle.Body).Tint(Theme.Action).Named("experience gained").Out(out Label gain)),
                Bar(out var bar))
            .With(new ExperienceGainView
            {
                settlement = settlement,
                level = level,
                gain = gain,
                bar = bar,
                levelUpMark = levelUp,
            });

    /// <summary>
    /// Takes a function because the block needs a label that exists only once Value has run. The
    /// block lands on the label's own node, which is why Require can find it on the result.
    /// </summary>
    private static Node Counting(Func<Label, InfoBlock> line, TextStyle? style = null) =>
        Value("", style).Out(out Label label).With(line(label));
}
