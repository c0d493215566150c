/*
 * Assembles the column of notices and offers under the selected train, one panel for each thing
 * that can stand between the player and it. Each helper adds its nodes to the shared root and
 * returns the view that drives them; Build collects the views in one container. The views go on
 * the root before the container and the TrainAccessController, and that order matters because the
 * controller opens panels as it is enabled. Buttons are wired after their view exists, since their
 * handlers are the view's own methods.
 */
using DezaViz.RewardManager;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Says whether the selected train is the player's, and offers every way that there is to get it.</summary>
public static class UnlockPanel
{
    public static Node Build()
    {
        var root = Column().Named("unlock panel");
        var repair = root.Add<RepairItemTrain>();
        var panels = new ContainerTrainViews
        {
            UnlockedView = root.Add(Notice(Icons.Check, Theme.Good, Text("garage_ready"))),
            abstractTrainViews =
            [
                new TrialTrainViewBlocker
                {
                    // Uses a fixed text, unlike the level notice below, whose empty label is
                    // handed to its view to be filled in.
                    trialView = root.Add(Notice(Icons.Ticket, Theme.Information, Text("garage_trial_note"))),
                },
                new LevelBlockerView
                {
                    PopUpLevelLock = root.Add(Notice(Icons.Lock, Theme.Muted, Value().Out(out Label level))),
                    LevelLockText = level,
                },
                new SecretTrainBlocker
                {
                    popUpBlockView = root.Add(Notice(Icons.Sparkles, Theme.Gold, Text("garage_secret"))),
                },
                Purchase(root),
                Rent(root),
                Gift(root),
                Repair(root, repair),
            ],
        };
        // The panels wake before the controller, which opens them as it is enabled.
        panels.abstractTrainViews.ForEach(panel => root.Add(panel));
        // The controller gets the same RepairItemTrain as the repair view, so both follow one
        // component rather than two copies of the state.
        return root.With(panels).With(new TrainAccessController { mainContainerViews = panels, repairTrain = repair });
    }

    /// <summary>
    /// The price labels start empty and are passed to the view, which owns both the amounts and the
    /// buying.
    /// </summary>
    private static MoneyBlockerView Purchase(Node root)
    {
        var forSilver = PriceButton("buy for silver", TypeMoney.Silver, Value().Out(out Label silver));
        var forGold = PriceButton("buy for gold", TypeMoney.Gold, Value().Out(out Label gold));
        var view = new MoneyBlockerView
        {
            moneyBlockView = root.Add(Offer("garage_buy", EvenRow(forSilver, forGold).Gap(Theme.Gap))),
            silverNumber = silver,
            goldNumber = gold,
        };
        forSilver.OnClick(view.BuySilver);
        forGold.OnClick(view.BuyGold);
        return view;
    }

    /// <summary>
    /// All three pieces go into one column: the first rent, the rent for stamps and the running
    /// timer. The view holds each by itself, so it can show them independently.
    /// </summary>
    private static RentBlockerView Rent(Node root)
    {
        var first = Slim("garage_rent", Icons.Clock);
        var stamp = StampButton("garage_stamp_rent", out var count, out var waiting);
        var running = Notice(Icons.Clock, Theme.Information, Text("garage_rented"))
            .With(Value().Named("rent timer").Out(out Label timer));
        var view = new RentBlockerView
        {
            RentWindow = root.Add(Column(first, stamp, running)),
            FirstButtonRent = first,
            RentRewardButton = stamp,
            ActiveRentTimerButton = running,
            countRewards = count,
            timerRent = timer,
            noInet = waiting,
        };
        first.OnClick(view.OnFirstRentBtnClick);
        // The handler runs when the reward is granted, not while the panel is built. It reports
        // the success first and then raises the ready event; keep that order, as Gift does too.
        stamp.Rewards(() =>
        {
            view.onSuccessReward(0);
            view.OnReadyEvent();
        });
        return view;
    }

    /// <summary>
    /// Has a single way to pay, so the view's RewardBuyButton is the whole offer, text included,
    /// and hiding it leaves no stray caption.
    /// </summary>
    private static RewardBuyBlockerView Gift(Node root)
    {
        var stamp = StampButton("garage_stamp", out var count, out var waiting);
        var view = new RewardBuyBlockerView
        {
            RewardBuyButton = root.Add(Offer("garage_gift", stamp)),
            countRewards = count,
            noInet = waiting,
        };
        stamp.Rewards(() =>
        {
            view.onSuccessReward("");
            view.OnReadyEvent();
        });
        return view;
    }

    private static RepairBlockerView Repair(Node root, RepairItemTrain repair)
    {
        // Lives on the root because both buttons call it. Its two costs are turned into text once,
        // while the panel is built, so a cost that changes later would not reach the labels.
        var till = root.Add<RepairPurchase>();
        var start = Offer("garage_repair",
            PriceButton("repair", TypeMoney.Gold, Value($"{till.repairCost}")).OnClick(till.StartRepair));
        // Holds the timer and progress bar together with the button that ends the repair early for
        // gold, so all of them appear and vanish as one when the view switches from start to
        // running.
        var running = Column(
            Meter("garage_repairing", Value().Out(out Label timer), out var progress),
            Slim("garage_finish", Icons.Wrench).OnClick(till.ForceFinishRepair)
                .With(PrizePieces.Amount(TypeMoney.Gold, Value($"{till.finishRepairCost}"))));
        return new RepairBlockerView
        {
            trainDepoView = true,
            repairView = root.Add(Column(start, running)),
            startView = start,
            inProgressView = running,
            repairProgress = progress,
            timerRepair = timer,
            repairItem = repair,
        };
    }

    /// <summary>
    /// The text grows into the width left by the icon and wraps there, so a long translation adds
    /// height instead of widening the panel; 24 is only the least height.
    /// </summary>
    private static Node Notice(Sprite icon, Colour colour, Node text) =>
        Row(Icon(icon, 18).Tint(colour), text.Styled(TextStyle.SmallStrong).Wrapping().Grow()).MinSize(0, 24);

    private static Node Offer(string key, Node control) => Column(Paragraph(key, TextStyle.Small), control).Gap(6);

    private static Node Slim(string key, Sprite icon) =>
        Button(key, icon).MinSize(0, Theme.Target).Pad(Theme.WideGap, 0);

    /// <summary>
    /// The amount row itself becomes the button, so the coin and price are its whole face. The name
    /// labels the node and is not looked up in the string tables.
    /// </summary>
    private static Node PriceButton(string name, TypeMoney currency, Node price) =>
        PrizePieces.Amount(currency, price, coinSize: 22).Named(name).Justified(Align.Centre).Height(Theme.Target)
            .With(new Picture { Colour = Theme.Button, Radius = Theme.Corner }).With<Button>();

    /// <summary>
    /// Hands back the counter and the spinner because the calling view has to drive them. The
    /// spinner starts hidden, and RewardReadyView is given the counter alone.
    /// </summary>
    private static Node StampButton(string key, out Label count, out Box waiting)
    {
        var counter = Value().Named("stamps").Tint(Theme.Information).Out(out count);
        return Slim(key, Icons.Stamp).With(counter, Spinner(16).Hidden().Out(out waiting))
            .With(new RewardReadyView { readyObject = [counter] });
    }
}
