/*
 * Builds the roulette dialog, in which a spinning page and a hidden prize page share the same
 * place. DailyRoulette holds both pages, the strips' tweens, the spin button and the count label,
 * while this class only creates and connects them. The button and a flick both lead to its
 * StartSpin. The prize page carries RouletteFinal, which gets the gold and silver pictures for
 * either result.
 */
using static Headway.Content.Kit;
using static Headway.Content.PrizePieces;

namespace Headway.Content;

/// <summary>The day's spin, started by its button or by a flick of the strips, and then its prize.</summary>
public static class RouletteWindow
{
    /// <summary>
    /// Given to both pages, so the dialog keeps its height when the prize replaces the strips.
    /// </summary>
    private const float PageHeight = 350;

    public static void Register() => WindowCatalogue.Add(WindowIds.Roulette, WindowScope.Menu, Build);

    private static Node Build()
    {
        var strips = new RouletteStrips();
        var spinning = Column(
                strips.Root,
                Spacer(),
                EvenRow(
                    Paragraph("roulette_hint", TextStyle.Small),
                    Value("", TextStyle.Title).Centred().Tint(Theme.Gold).Out(out Label count),
                    PrimaryButton("roulette_spin", Icons.Named("refresh-cw")).ShowsKey(Key.Enter).Out(out Button spin))
                    .Aligned(Align.Centre))
            .Pad(new Edges(0, Theme.Padding, 0, 0)).Height(PageHeight);
        // Starts hidden, since both pages are children of one dialog and would otherwise be laid
        // out together.
        var prize = Prize().Height(PageHeight).Hidden();
        var roulette = new DailyRoulette
        {
            TopRoulette = strips.Cases,
            DownRoulette = strips.Multipliers,
            CursorsTarget = [strips.Flash],
            GameSoundLoop = strips.Ticker,
            RouletteWindow = spinning,
            PrizeWindow = prize,
            SpinBtn = spin,
            ResultCard = count,
            onCredited = RewardMenu.ConfirmRoulette,
        };
        spin.Clicked += roulette.StartSpin;
        // Added after the roulette exists, because the flick needs its top tween, its button and
        // its StartSpin.
        strips.Root.Add(Flick(roulette));
        return Dialog(RouletteStrips.Width + 2 * DialogPadding, ClosableHeading("roulette"), spinning, prize)
            .With(roulette);
    }

    /// <summary>
    /// Three grades of swipe, where a longer one goes with a shorter run: 40 with 6.5 seconds, 180
    /// with 5 and 380 with 3.8. All three end in StartSpin, and mayStart reads the spin button's
    /// Interactable, so a flick is tied to the same condition as a click.
    /// </summary>
    private static SwipeDailyBonus Flick(DailyRoulette roulette) => new()
    {
        TweenSwipe = roulette.TopRoulette,
        mayStart = () => roulette.SpinBtn.Interactable,
        StandartSwipe = 40,
        StandartDuration = 6.5f,
        onFinishedStandart = roulette.StartSpin,
        FastSwipe = 180,
        FastDuration = 5f,
        onFinishedFast = roulette.StartSpin,
        FastestSwipe = 380,
        FastestDuration = 3.8f,
        onFinishedFastest = roulette.StartSpin,
    };

    /// <summary>
    /// The chest, coin and amount start blank, as the currency is not known when the window is
    /// built.
    /// </summary>
    private static Node Prize() =>
        Column(
                Piece("stage").Grow().With(Glory(340), Painted(null, 200).Out(out Picture chest)),
                Row(Painted(null, 44).Out(out Picture coin),
                        Value("", TextStyle.Huge).Named("roulette prize").Out(out Label amount))
                    .Gap(Theme.WideGap).Justified(Align.Centre),
                EvenRow(Spacer(), Spacer(), PrimaryButton("prize_collect").Closes().ShowsKey(Key.Enter)))
            .With<Entrance>()
            .With(new RouletteFinal
            {
                Case = chest,
                Coin = coin,
                Description = amount,
                GoldCase = Treasure.Chest(TypeMoney.Gold),
                SilverCase = Treasure.Chest(TypeMoney.Silver),
                GoldCoin = Treasure.Coin(TypeMoney.Gold),
                SilverCoin = Treasure.Coin(TypeMoney.Silver),
            });
}
