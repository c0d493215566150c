using static Headway.Content.Kit;
using static Headway.Content.PrizePieces;

namespace Headway.Content;

/// <summary>The pool of daily tasks, and the notice of a finished one.</summary>
public static class DailyTasks
{
    public const int PerDay = 3;

    /// <summary>Over every window, so that a task finished with the trip is seen beside the results.</summary>
    private const int NoticeOrder = 49;

    /// <summary>Clear of the cab's top row, and of an achievement that pops up at the same moment.</summary>
    private const float NoticeDrop = 172;

    public static Node Keeper()
    {
        var (node, pool) = (new Node("daily tasks"), Pool());
        foreach (var task in pool) node.Add(task);
        return node.With(new MenuTaskSpawner { MaxTasksPerDay = PerDay }).With(new GameMissions { AllTasks = pool });
    }

    public static Node Notice()
    {
        var chip = Chip(
                Tick(28),
                Column(Text("task_done", TextStyle.Overline), Value("", TextStyle.SmallStrong).Wrapping()
                    .Out(out Label description)).Gap(2).Grow(),
                Amount(TypeMoney.Gold, Value().Out(out Label gold)))
            .Gap(Theme.WideGap).Pad(Theme.Padding, Theme.WideGap).Width(Achievements.PopUpWidth)
            .At(Anchor.TopLeft).Nudged(Theme.Margin, -NoticeDrop)
            .With(new AlphaGroup { BlocksFingers = false }).With<Entrance>().Hidden();
        return Piece("task notice", new Overlay { DrawOrder = NoticeOrder }).With(chip)
            .With(new MissionsInteface { description = description, goldView = gold, windowTask = chip });
    }

    // The ids are in the save: a task keeps its own for good.
    private static List<BaseTask> Pool() =>
    [
        new HornTask { id = 1, KeyLoc = "task_horn", icon = Icons.Megaphone, Gold = 2, from = 5, to = 11 },
        new MicrophoneTask { id = 2, KeyLoc = "task_announce", icon = Icons.Mic, Gold = 4, from = 2, to = 5 },
        new MoreTripsTask { id = 3, KeyLoc = "task_trips", icon = Icons.Repeat, Gold = 8, from = 2, to = 4 },
        new NoneTicketsTask { id = 4, KeyLoc = "task_no_tickets", icon = Icons.Ticket, Gold = 5 },
        new PassangersTask { id = 5, KeyLoc = "task_passengers", icon = Icons.Users, Gold = 4, from = 20, to = 51 },
        new SelectLineTask { id = 6, KeyLoc = "task_line", icon = Icons.MapPin, Gold = 2, choices = Lines },
        new SelectTrainTask { id = 7, KeyLoc = "task_train", icon = Icons.TrainFront, Gold = 2, choices = Trains },

        // The draw never reaches the last of the pool, so this spare keeps the others in it.
        new NoneTicketsTask { id = 0, KeyLoc = "task_no_tickets", icon = Icons.Ticket, Gold = 5 },
    ];

    private static List<TaskChoice> Lines() =>
    [
        .. ShippedLines.All.Select(line => new TaskChoice(
            line.Record.LocalizeNameLine,
            IsOpen: AbstractViewMap.IsPlayable(line.Record) && CityEntry.Of(line.File.City).Map.IsItemUnlocked,
            IsChosen: line.Record.IdLevelToLoad == Stats.LevelAsset)),
    ];

    private static List<TaskChoice> Trains() =>
    [
        .. TrainCatalogue.All.Select(train => new TaskChoice(
            train.ParametersTrain.NameTrain,
            IsOpen: train.IsAnyItemShopDataUnlocked,
            IsChosen: train.Id == Stats.GameTrainName)),
    ];
}
