/*
 * Lays out the daily window and its menu tile. `Build` puts the streak across the top and, below
 * it, the tasks beside the roulette and the hourly gift. Each section builds its own nodes,
 * catches the changing ones with `Out` and hands them to a component, which is attached to that
 * section's outer node. Most sections leave the behaviour to that component; the gift alone has
 * its click handled here, where silver is paid and the cooldown begun.
 */
using static Headway.Content.Kit;
using static Headway.Content.PrizePieces;

namespace Headway.Content;

/// <summary>All that a day brings: the streak's bonus, the tasks, a spin of the roulette and the hourly gift.</summary>
public static class DailyWindow
{
    private const float Width = 1040;
    private const float SideWidth = 360;
    private const float ClaimWidth = 180;
    private const float TaskHeight = 64;

    /// <summary>Faint enough to read as still to come, not so faint that gold over the dark card reads as bronze.</summary>
    private static readonly Colour DayAhead = Colour.White.WithAlpha(0.7f);

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Daily, WindowScope.Menu, Build);
        MenuTools.Add(MenuTool.Daily, () =>
            MenuTools.Tile("daily", Icons.Named("calendar-check")).Opens(WindowIds.Daily)
                .With(MenuTools.Dot().Out(out Node dot)).With(new DailyMarkView { mark = dot }));
    }

    private static Node Build() =>
        Dialog(Width,
            ClosableHeading("daily_title", Purse(TypeMoney.Silver), Purse(TypeMoney.Gold)),
            Text("daily_streak", TextStyle.Strong),
            Streak(),
            Space(0),
            Row(Tasks().Grow(), Column(Text("daily_extras", TextStyle.Strong), Roulette(), Gift()).Width(SideWidth))
                .Gap(Theme.Margin).Aligned(Align.Stretch));

    /// <summary>
    /// The label is left without text, and the `BaseMoneyView` on it is told which currency it
    /// stands for.
    /// </summary>
    private static Node Purse(TypeMoney currency) =>
        Amount(currency, Value().With(new BaseMoneyView { Valute = currency }));

    private static Node Streak()
    {
        // Made into an array because the same nodes are used twice, in the row and for their
        // `ItemDayCard` components. Days count from 0.
        var days = Enumerable.Range(0, DailyBonusManager.MAX_DAY_FOR_REWARD).Select(Day).ToArray();
        // Holds the claim button, the note for a bonus already taken and the note for being
        // offline in one column. None is hidden here; `DailyReward` receives all three.
        var side = Column(
                Column(
                    Paragraph("daily_streak_note", TextStyle.Small).Centred(),
                    PrimaryButton("daily_claim", Icons.Named("gift")).Opens(WindowIds.DailyPrize, hideThis: true))
                    .Gap(Theme.WideGap).Out(out Node claim),
                Note("daily_taken", Icons.Named("calendar-check")).Out(out Node taken),
                Note("daily_offline", Icons.Named("wifi-off")).Out(out Node offline))
            .Justified(Align.Centre).Width(ClaimWidth);
        return Row(EvenRow(days).Gap(Theme.Gap).Grow(), side).Gap(Theme.Padding).Aligned(Align.Stretch)
            .With(new DailyReward
            {
                days = Array.ConvertAll(days, day => day.Require<ItemDayCard>()),
                DailyRewardPanel = claim,
                takenNote = taken,
                offlineNote = offline,
            });

        static Node Note(string key, Sprite icon) => EmptyState(key, icon).Pad(0);
    }

    /// <summary>
    /// `day` counts from 0 and indexes the reward arrays directly, while the caption shows `day +
    /// 1`: index 0 reads as day 1, with 30 silver and 2 gold.
    /// </summary>
    private static Node Day(int day)
    {
        // Days from `FirstSpecialDay` on show a chest. Before that the piles alternate, silver for
        // index 0 and gold for index 1. This is only the picture, as the card lists both amounts
        // either way.
        var look = day >= DailyRandom.FirstSpecialDay
            ? Treasure.Chest(TypeMoney.Gold)
            : Treasure.Pile(day % 2 == 0 ? TypeMoney.Silver : TypeMoney.Gold);
        return Card(
                Value("", TextStyle.Overline).With(new ItemLocN { N = day + 1, TextForLoc = "daily_day" }),
                Painted(look, 60).Out(out Picture picture),
                Amount(TypeMoney.Silver, Value($"{DailyRewards.Silver[day]}", TextStyle.SmallStrong), 14),
                Amount(TypeMoney.Gold, Value($"{DailyRewards.Gold[day]}", TextStyle.SmallStrong), 14),
                Frame(Theme.Action).Out(out Node today),
                Tick().At(Anchor.TopRight).Nudged(5, 5).Out(out Node tick))
            .Gap(4).Pad(4, Theme.WideGap).Aligned(Align.Centre)
            .With(new ItemDayCard
            {
                DayCard = day,
                DisableColor = DayAhead,
                ImagesCard = [picture],
                CurIndicator = today,
                takenMark = tick,
            });
    }

    /// <summary>
    /// The list starts empty: `TaskScrollSpawner` gets it as its target, with `TaskRow` as the
    /// blueprint for the rows.
    /// </summary>
    private static Node Tasks() =>
        Column(
                Row(Text("daily_tasks", TextStyle.Strong).Grow(),
                    Value().Tint(Theme.Muted).Named("tasks done").With<CountTaskView>()),
                Column().Out(out Node list))
            .With(new TaskScrollSpawner { TaskBlueprint = new(TaskRow), Target = list });

    /// <summary>
    /// The tick is as wide as the disc under the icon, 40, so when shown it covers the icon
    /// completely. Texts and bar start unfilled and go to `itemInterfaceTask`.
    /// </summary>
    private static Node TaskRow() =>
        Row(
                Disc(Theme.Button, 40, Icon(Icons.Flag).Out(out Picture icon)).With(Tick(40).Out(out Node tick)),
                Column(
                    Row(Value("", TextStyle.Body).Grow().Out(out Label description),
                        Value("", TextStyle.Small).Out(out Label steps)),
                    Bar(out var bar)).Gap(6).Grow(),
                Amount(TypeMoney.Gold, Value().Out(out Label gold)))
            .Gap(Theme.Padding).Pad(Theme.Padding, 0).Height(TaskHeight)
            .With(new Picture { Colour = Theme.Card, Radius = Theme.CardCorner })
            .With(new itemInterfaceTask
            {
                descrtiption = description,
                steps = steps,
                bar = bar,
                gold = gold,
                iconStatusTask = icon,
                taskDone = tick,
            });

    /// <summary>
    /// `online` wraps both the button and the countdown, so hiding it removes the two together,
    /// while `start` and `timer` can still be switched separately within it. The offline text
    /// stands outside that group.
    /// </summary>
    private static Node Roulette() =>
        Extra("roulette", Treasure.Chest(TypeMoney.Gold, isOpen: false),
                Column(
                    SmallAction("roulette_open").Opens(WindowIds.Roulette, hideThis: true).Out(out Node start),
                    Countdown(out var text).Out(out Node timer)).Out(out Node online),
                Text("roulette_offline", TextStyle.Small).Out(out Node offline))
            .With(new RewardMenu
            {
                OnlineButtons = online,
                NoInetButton = offline,
                StartBonusBtn = start,
                TimerBtn = timer,
                TimerText = text,
            });

    /// <summary>
    /// Pays a fixed amount of silver on a click and then starts the wait. The button and the
    /// countdown take the same place in the row, and the countdown begins hidden.
    /// </summary>
    private static Node Gift()
    {
        var take = SmallAction("gift_take").With(Amount(TypeMoney.Silver, Value($"{DailyRewards.HourlySilver}")));
        var timer = Countdown(out var text).Named("gift timer").Hidden();
        // One instance serves both the click handler and the row it is attached to at the end; a
        // second one would leave the handler driving a timer that is not in the window.
        var cooldown = new timerContent { ActiveButton = take, TimerObj = timer, textTimer = text };
        take.OnClick(() =>
        {
            // Adds the same constant that the button displays, so label and payment cannot drift
            // apart.
            Stats.Silver += DailyRewards.HourlySilver;
            SoundPlayer.TryPlay("coins");
            // `Set` comes before `timerActivate`, and both follow the payment.
            cooldown.Set();
            cooldown.timerActivate();
        });
        return Extra("gift", Treasure.Pile(TypeMoney.Silver), take, timer).With(cooldown);
    }

    /// <summary>
    /// Common frame of the roulette and the gift: `key` is the title's text key, and the controls
    /// follow it in the given order. Returns the row so that the caller can attach its own
    /// component.
    /// </summary>
    private static Node Extra(string key, Sprite picture, params IEnumerable<Node> controls) =>
        Row(Painted(picture, 76), Column([Text(key), .. controls]).Gap(6).Grow())
            .Gap(Theme.Padding).Pad(Theme.Padding, 0).Grow()
            .With(new Picture { Colour = Theme.Card, Radius = Theme.CardCorner });

    private static Node SmallAction(string key) => Button(key).MinSize(0, Theme.Target).Tint(Theme.Avatar);

    /// <summary>
    /// As tall as the `Theme.Target` minimum of `SmallAction`, so that swapping a button for its
    /// countdown need not shift the row. The label comes back through `text` for a component to
    /// write the time.
    /// </summary>
    private static Node Countdown(out Label text) =>
        Counter(Icons.Clock, Value("", TextStyle.Heading).Tint(Theme.Muted).Out(out text)).Height(Theme.Target);
}
