/*
 * Earns daily tasks by playing and checks that they finish at the right moment and pay gold once.
 * Assign writes chosen tasks into the save as if drawn today, and it runs in the callback of
 * StartTrip or StartAsPassenger, before the game uses them. PaidFor then compares the finished
 * tasks, and the gold they should have brought, with the actual state. Journeys that return an
 * array are successive runs over one save, so progress and finished tasks carry over between them.
 */
namespace Headway.Playtest;

/// <summary>Each kind of daily task, earned by play.</summary>
public static class TaskJourneys
{
    private const string Group = "progress";
    /// <summary>
    /// The ids stored in the save and compared with task.id; changing one breaks both Assign and
    /// PaidFor.
    /// </summary>
    public const int Horn = 1, Microphone = 2, Trips = 3, NoTickets = 4, Passengers = 5, Line = 6, Train = 7;

    /// <summary>
    /// The gold of an untouched save, on which PaidFor builds its expected balance.
    /// </summary>
    private const int FreshGold = 15;

    [Journey(Group)]
    public static Action<Player>[] AHornTaskSurvivesARestartHalfDoneAndPaysOnce() =>
    [
        player =>
        {
            player.StartTrip(() => Assign((Horn, 4)));
            player.SoundHorn(times: 2);
        },
        player =>
        {
            // An hour later is still the same day, so the two sounds from the first run must
            // count.
            DailyJourneys.OpenDaily(player, TimeSpan.FromHours(1));
            player.Sees("2/4");
            player.Tap(Key.Escape);
            player.EnterDrive();
            player.SkipStart();
            player.SoundHorn(times: 1);
            // Three of four is not enough; the gold may move only with the next sound.
            Assert.Equal(FreshGold, Stats.Gold);
            player.SoundHorn(times: 1);
            player.Sees(Player.Text("task_done"));
            // Four more sounds would fill the task a second time, so a repeated payment would show
            // here.
            player.SoundHorn(times: 4);
            PaidFor(Horn);
        },
        player =>
        {
            player.StartTrip();
            player.SoundHorn(times: 4);
            PaidFor(Horn);
        },
        player =>
        {
            // The same day of the next month is a new day.
            DailyJourneys.OpenDaily(player, player.Host.Now.AddMonths(1) - player.Host.Now);
            Assert.Equal($"0/{DailyTasks.PerDay}", player.Reads("tasks done"));
            Assert.Equal(DailyTasks.PerDay, GameMissions.Instance!.CurrentTasks.Count);
        },
    ];

    [Journey(Group)]
    public static void ATripFinishesTheTasksOfTripsTicketsAndPassengers(Player player)
    {
        player.StartTrip(() => Assign((Trips, 1), (NoTickets, 0), (Passengers, 20)));
        player.SwitchAutopilot();
        player.RideToRouteChoice();
        // The passengers' task finishes on the way, while the other two wait for the end of the
        // trip.
        PaidFor(Passengers);
        player.RideToResults();
        PaidFor(Trips, NoTickets, Passengers);

        player.Press("trip_menu");
        player.WaitForScene("menu");
        player.WaitToPress("daily");
        player.WaitToSee("3/3");
    }

    [Journey(Group)]
    public static void AnAnnouncementFinishesTheMicrophoneTask(Player player)
    {
        // The scripted microphone stands ready before the trip starts, and the two presses of the
        // speak button begin and end the announcement.
        player.Host.Microphone = new ScriptedMicrophone();
        player.StartTrip(() => Assign((Microphone, 1)));
        player.DriveTo(station: 0);
        player.OpenDoors();
        player.Press("cab_speak");
        player.Wait(3);
        player.Press("cab_speak");
        PaidFor(Microphone);
    }

    [Journey(Group)]
    public static Action<Player>[] SettingOutFinishesTheTasksOfTheChosenLineAndTrainOnly() =>
    [
        player =>
        {
            // The train task asks for the place after the player's own, so only the line task can
            // finish.
            player.StartTrip(() => Assign((Line, 1), (Train, PlaceOfTrain(Stats.GameTrainName) + 1)));
            PaidFor(Line);
        },
        player =>
        {
            // Only the train task is rewritten, now with the right place. The line task keeps its
            // finished state from the first run, so both are expected.
            player.StartTrip(() => Assign((Train, PlaceOfTrain(Stats.GameTrainName))));
            PaidFor(Line, Train);
        },
    ];

    [Journey(Group)]
    public static void APassengersRideFinishesNoTask(Player player)
    {
        player.StartAsPassenger(() => Assign((Line, 1), (Train, PlaceOfTrain(Stats.GameTrainName))));
        // With no ids, this demands that nothing is finished and the gold is still 15.
        PaidFor();
    }

    [Journey(Group)]
    public static Action<Player>[] APlayerWhoLeftTheTutorialUnansweredGetsNewTasksTheNextDay() =>
    [
        player =>
        {
            player.LaunchToWelcome();
            player.Press("first_later");
        },
        player =>
        {
            player.Host.Now += TimeSpan.FromDays(1);
            player.LaunchToMenu();
            player.WaitUntil(() => !MenuTaskSpawner.IsOutOfDate, seconds: 5, what: "the day's tasks");
        },
    ];

    /// <summary>Prepares a save in which these were drawn today.</summary>
    public static void Assign(params (int Id, int Number)[] tasks)
    {
        // Today's date marks the tasks as current. For (Horn, 4) the loop writes 1 to Mission1 and
        // 4 to Mission1Koef, leaving the keys of other tasks as they were.
        SavedDate.Write("MissionsDate", SavedDate.Today);
        foreach (var (id, number) in tasks)
        {
            LocalPrefsHelper.SetInt($"Mission{id}", id);
            LocalPrefsHelper.SetInt($"Mission{id}Koef", number);
        }
    }

    /// <summary>
    /// Counts places from 1 in catalogue order; an unknown id gives one more than the number of
    /// trains.
    /// </summary>
    private static int PlaceOfTrain(string id) =>
        TrainCatalogue.All.TakeWhile(train => train.BaseData.IdTrain != id).Count() + 1;

    /// <summary>
    /// The ids must be given in the order of AllTasks, because the two sequences are compared in
    /// order. The balance must not have been changed by anything but tasks.
    /// </summary>
    private static void PaidFor(params int[] ids)
    {
        var done = GameMissions.Instance!.AllTasks.FindAll(task => task.Done);
        Assert.Equal(ids, done.Select(task => task.id));
        Assert.Equal(FreshGold + done.Sum(task => task.Gold), Stats.Gold);
    }
}
