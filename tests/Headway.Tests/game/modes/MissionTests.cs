/*
 * Checks mission progress, records, quiz answers, fires, tickets and timers. The mission tests go
 * through Start, which places tasks in a linear container and waits until it is ready; the tests
 * then finish the tasks by hand or through the game objects that complete them. Handlers are
 * attached before the component under test starts or changes, so that its first report is caught.
 * Time moves only through the world's waits, which keeps timed outcomes exact.
 */
using DezaViz.Engines.SurvivalMode.Timer;
using ForgeDev.Extensions.Timers;
using Tavrel.Features.Missions.Firefighter;
using Tavrel.Features.Missions.NoTickets;
using Tavrel.Features.Missions.Questions;
using Tavrel.Features.MissionsBase;
using UIS;

namespace Headway.Tests;

public sealed class MissionTests
{
    [Fact]
    public void TheLastTaskCountsOnePassHoweverOftenItIsFinished() => TestWorld.Run(world =>
    {
        List<string> heard = [];
        var first = new CustomEventTask { onSuccessTask = () => heard.Add("first done") };
        var last = new CustomEventTask { onStartTask = () => heard.Add("last begun") };
        var mission = Start(world, first, last);

        // Finishing the first task starts the next one before its own success callback runs, hence
        // "last begun" ahead of "first done".
        first.FinishTask();
        last.FinishTask();
        // Finishing the last task again must not add a second pass.
        last.FinishTask();

        Assert.Equal(["last begun", "first done"], heard);
        Assert.Equal((true, 1), (mission.MissionComplete, mission.NumberOfPassingMission));
    });

    /// <summary>
    /// Lower is better, so 80 replaces 95 but 120 does not. A stored 0 means that no time has been
    /// set yet, which is why 120 replaces it.
    /// </summary>
    [Theory]
    [InlineData(95, 120, 95)]
    [InlineData(95, 80, 80)]
    [InlineData(0, 120, 120)]
    public void TheFasterTimeStandsAndZeroIsNoRecord(int earlier, int later, int best) => TestWorld.Run(_ =>
    {
        var mission = NewMission();
        mission.SetHighScore(earlier);
        mission.SetHighScore(later);
        Assert.Equal(best, mission.GetHighScore());
    });

    [Fact]
    public void AFalseAnswerIsNeverTheTrueOne() => TestWorld.Run(_ =>
    {
        (Stats.Trips, Stats.NamePlayer) = (7, FakeNamesBase.FakeNames[0]);
        (Stats.NeedTutor, Stats.GameTrainName) = (false, "C30");
        AbstractAnswer[] answers =
            [new AnswerTrips { idAnswer = "" }, new AnswerName { idAnswer = "" }, new AnswerTrain { idAnswer = "" }];

        // Enough draws for a second chance at a number to fail as well.
        var texts = answers.SelectMany(answer => Enumerable.Range(0, answer is AnswerTrips ? 60_000 : 2000)
            .Select(_ => answer.TextAnswer())).ToHashSet();

        // None of the drawn texts may equal the player's real trip count, name or train; "U20"
        // must not turn up as a false answer either.
        Assert.Empty(texts.Intersect(["7", Stats.NamePlayer, "C30", "U20"]));
    });

    /// <summary>
    /// In the late case the two-second timer runs out first, and putting the fire out afterwards
    /// neither completes the mission nor opens a second window.
    /// </summary>
    [Theory]
    [InlineData(false, "won")]
    [InlineData(true, "lost")]
    public void AFireIsOutOnIts901stFrameUnlessTheTimeWasUp(bool isLate, string window) => TestWorld.Run(world =>
    {
        List<string> opened = [];
        WindowAgregator.SetWindowHandlerWithParam += (id, _) => opened.Add(id);
        var fire = world.Add(new ItemFire { particle = world.Add(new Particles()) });
        var pool = world.Add(new FireContainer { items = [fire] });
        var mission = Start(world, new TaskFire { containerFire = pool });
        var timer = world.Add(new TimerBehaviour { targetSeconds = 2, isCountDown = true });
        world.Add(new ControllerGameResult
        {
            containerFire = pool,
            timer = timer,
            win = Named("won"),
            fail = Named("lost"),
        });
        if (isLate) world.Wait(3);

        // The calls are made without running frames, so the timer does not advance meanwhile.
        // After 900 the fire still burns, and one more puts it out.
        for (var frame = 0; frame < 900; frame++) fire.SetDecrease();
        Assert.False(mission.MissionComplete);
        fire.SetDecrease();
        // In the early case this wait runs past the timer's two seconds, showing that a mission
        // already won cannot be lost as well.
        world.Wait(3);

        Assert.Equal(!isLate, mission.MissionComplete);
        Assert.Equal([window], opened);

        static WindowAsset Named(string id) => new() { id = id, window = new Blueprint(() => new Node()) };
    });

    [Fact]
    public void TheTicketCounterShowsTheAllowance() => TestWorld.Run(world =>
    {
        var (tickets, shown) = (world.Add(new TicketsController()), "");
        // The handler is attached before the value is set, because SetTickets itself has to cause
        // the report of 0 used out of 3.
        tickets.changeCountTicket += (count, limit) => shown = $"{count}/{limit}";
        world.Add(new TicketsCustomValue { controllerTickets = tickets }).SetTickets(3);
        Assert.Equal("0/3", shown);
    });

    [Fact]
    public void ACountdownEndsASecondAfterZeroAndAResetOneNeverDoes() => TestWorld.Run(world =>
    {
        List<string> heard = [];
        var countdown = new TimerController { targetTime = new TargetTime(0, 0, 2) };
        // Attached before the countdown joins the world, so that the opening "2" is heard.
        countdown.onTimerChanged += left => heard.Add($"{left.Seconds}");
        countdown.onTimerEnded += () => heard.Add("end");
        world.Add(countdown);

        world.Wait(1.5f);
        // The first run would have ended 3 s after its start, which falls inside the next wait. No
        // "end" is heard there, so Reset has dropped that run. The new one reports 2, 1 and 0
        // within 2.8 s.
        countdown.Reset();
        world.Wait(2.8f);
        Assert.Equal(["2", "1", "2", "1", "0"], heard);
        world.Wait(2);
        // The end comes a second after the zero, and only once; the five reports checked above are
        // skipped.
        Assert.Equal(["end"], heard.Skip(5));
    });

    private static MissionData NewMission() =>
        new() { idMission = "test", headerMission = "", descriptionMission = "", nameSceneLevel = "" };

    /// <summary>
    /// Returns the mission data held by a container that is ready to run. The tasks join the world
    /// before the container does, as arguments are evaluated first, and the wait is needed because
    /// the container finishes its setup later. Read the returned object for progress, since that is
    /// the one the container exposes.
    /// </summary>
    private static MissionData Start(TestWorld world, params AbstractTask[] tasks)
    {
        var container = world.Add(new LinearTasksContainer
        {
            dataMission = NewMission(),
            tasks = [.. tasks.Select(task => world.Add(task))],
        });
        world.WaitUntil(() => container.IsInited);
        return container.DataMission;
    }
}
