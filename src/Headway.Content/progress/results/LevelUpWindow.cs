/*
 * Builds the level-up window, whose level is shown by two drums of digits, and registers it
 * together with a menu part that opens it. LvlUpView receives the drums, the rays, the prize row
 * and the button; LvlUpController joins it to a LvlUpModel that holds one blueprint for gold cards
 * and one for silver. The prize row is built empty, and the view gets it as the parent for cards.
 */
using static Headway.Content.Kit;
using static Headway.Content.PrizePieces;

namespace Headway.Content;

/// <summary>
/// A counter that rolls up to a new level, and the prizes of the levels passed. The menu opens it after a drive that
/// raised the level, rather than the results, which may go back to the cab.
/// </summary>
public static class LevelUpWindow
{
    /// <summary>A drum's cells from the top down; the last 0 is where the units roll on past 9.</summary>
    private const string DrumDigits = "01234567890";

    /// <summary>
    /// The height is also the view's digitHeight, so a drum's step and its cells agree: 7 lies 588
    /// units down (7 × 84) and the closing 0 lies 840 down.
    /// </summary>
    private static readonly Vector2 DigitSize = new(60, 84);

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.LevelUp, WindowScope.Everywhere, Build);
        MenuScene.Parts.Add(() => new Node("level-up opener").With(new LevelUpOpener { windowId = WindowIds.LevelUp }));
    }

    private static Node Build()
    {
        var counter = Row(Glory(240).Out(out RotationTween rays), Drum("tens", out var tens), Drum("ones", out var ones))
            .Justified(Align.Centre).Height(200).With(Pop());
        // Enter and Escape both press the collect button. Unlike the roulette's, it is not marked
        // with Closes but handed to the view as exitButton.
        var window = Dialog(NarrowDialog,
            Text("results_level_up", TextStyle.Title).Centred(),
            counter,
            Row().Gap(Theme.WideGap).Justified(Align.Centre).Height(116).Out(out Node prizes),
            Actions(Spacer(), PrimaryButton("prize_collect").ShowsKey(Key.Enter).OnKey(Key.Escape).Out(out Button exit)));
        var view = new LvlUpView
        {
            ones = ones,
            tens = tens,
            digitHeight = DigitSize.Y,
            countsOfScrollElements = DrumDigits.Length,
            rotator = rays,
            tweenBackground = counter.Require<ScaleTween>(),
            prizeParent = prizes,
            exitButton = exit,
            curve = Curve.EaseInOut,
        };
        view.onScrollEnd += () => SoundPlayer.TryPlay("level_up");
        return window.With(view).With(new LvlUpController { model = Prizes(), view = view });
    }

    private static LvlUpModel Prizes()
    {
        var model = new LvlUpModel
        {
            baseGold = PrizeOf("gold prize", TypeMoney.Gold,
                (text, pop) => new PrizeGold { prizeText = text, tweenScale = pop }),
            baseSilver = PrizeOf("silver prize", TypeMoney.Silver,
                (text, pop) => new PrizeSilver { prizeText = text, tweenScale = pop }),
        };
        // Called once both blueprints are set by the initialiser above.
        model.FillSiverAndGold();
        return model;
    }

    /// <summary>
    /// The blueprint wraps a function, so each card made from it has its own label and its own pop.
    /// The same pop is attached to the card and given to the prize component, which can then play
    /// it.
    /// </summary>
    private static Blueprint<basePrize> PrizeOf(string name, TypeMoney currency, Func<Label, Tween, basePrize> kind) =>
        new(() =>
        {
            var pop = Pop();
            return Card(Painted(Treasure.Pile(currency), 60), Value("", TextStyle.Heading).Out(out Label amount))
                .Named(name).Gap(2).Aligned(Align.Centre).Width(120).With(pop).With(kind(amount, pop));
        });

    private static Node Drum(string name, out Node digits)
    {
        // Eleven cells with no gap, hung from the top, so the drum first shows 0 and the clipper
        // around it leaves one digit visible.
        digits = Column(DrumDigits.Select(digit =>
            Row(Value($"{digit}", TextStyle.Huge)).Justified(Align.Centre).Size(DigitSize.X, DigitSize.Y)));
        return Patch(Theme.Button, Theme.CardCorner).Named(name).Size(DigitSize.X, DigitSize.Y).With<Clipper>()
            .With(digits.Gap(0).At(Anchor.Top));
    }
}
