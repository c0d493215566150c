/*
 * Checks the daily systems: prize odds, the seven-day reward cycle, the drawing of tasks and the
 * connection probe. The odds are counted exactly, by feeding all hundred throws to the prize
 * functions. The other tests run in a TestWorld, whose host supplies the clock and the state of
 * the link.
 */
using System.Net;
using System.Text;
using Headway.Playtest;
using Probe = DezaViz.Store.InternetChecker;

namespace Headway.Tests;

public sealed class DailyTests
{
    private static readonly int[] Throws = [.. Enumerable.Range(0, 100)];

    [Fact]
    public void TheOddsAreAsAdvertised()
    {
        Assert.Equal([51, 49], Tally(thrown => DailyRandom.PrizeFor(thrown, day: 4)).Values);
        // The counts stand in the order in which outcomes first appear as the throw rises, so 51
        // belongs to the outcome of throw 0.
        Assert.Equal([51, 30, 19], Tally(thrown => DailyRandom.PrizeFor(thrown, day: 5)).Values);
        Assert.Equal([61, 30, 9], Tally(TargetKoef.KoefFor).Values);
        Assert.Equal(29, Tally(thrown => TargetPrize.PrizeFor(thrown, 0).Currency)[TypeMoney.Gold]);
        // The first throw is held at 70 while the second runs through 0 to 99; the seven counts
        // add up to 100.
        Assert.Equal(
            new() { [25] = 1, [250] = 5, [100] = 10, [80] = 15, [120] = 30, [60] = 22, [50] = 17 },
            Tally(thrown => TargetPrize.PrizeFor(70, thrown).Amount));

        static Dictionary<T, int> Tally<T>(Func<int, T> outcome) where T : notnull =>
            Throws.CountBy(outcome).ToDictionary();
    }

    [Fact]
    public void TheWeekEndsOnItsLastPrizeAndBeginsAgain() => TestWorld.Run(world =>
    {
        for (var day = 0; day < 9; day++)
        {
            Assert.Equal((day % 7, false), (DailyBonusManager.PrizeDay, DailyReward.DailyRewardConfirmed));
            DailyReward.ConfirmDailyReward();
            // The second confirmation on the same day must change nothing, or the prize day would
            // move on by two.
            DailyReward.ConfirmDailyReward();
            // On day 6 the sum gives 7 and is held at 6; the return to 0 shows only on day 7.
            Assert.Equal(Math.Min(day % 7 + 1, 6), DailyBonusManager.PrizeDay);
            world.Host.Now += TimeSpan.FromDays(1);
        }

        // The clock now stands on day 4, before the last confirmation on day 8, and turning it
        // back must not open another reward.
        world.Host.Now -= TimeSpan.FromDays(5);
        Assert.True(DailyReward.DailyRewardConfirmed);
    });

    [Fact]
    public void EveryTaskIsDrawnButTheSpareAndOneThatNeedsAMissingMicrophone() => TestWorld.Run(world =>
    {
        HeadwayGame.Install();
        var missions = world.Root.Add(DailyTasks.Keeper()).Require<GameMissions>();
        HashSet<BaseTask> drawn = [];
        var outOfPoolOrder = 0;
        for (var day = 0; day < 50; day++)
        {
            missions.taskSpawner.SpawnNewTasks();
            Assert.Equal(DailyTasks.PerDay, missions.CurrentTasks.Count);
            drawn.UnionWith(missions.CurrentTasks);

            // A new set keeps the order of its draw, and a rebuild on the same day goes by the pool's.
            List<BaseTask> asDrawn = [.. missions.CurrentTasks];
            // LoadMissions rebuilds the current list, which is why the drawn order was copied
            // beforehand.
            missions.taskSpawner.LoadMissions();
            Assert.Equal(missions.AllTasks.Where(asDrawn.Contains), missions.CurrentTasks);
            if (!asDrawn.SequenceEqual(missions.CurrentTasks)) outOfPoolOrder++;
        }

        // At least one draw must differ from the pool's order; otherwise the comparison above
        // would say nothing about the rebuild.
        Assert.InRange(outOfPoolOrder, 1, 50);

        // The range leaves out the last task of the pool, the spare. Both sides follow the pool's
        // order, so this compares the exact set drawn in fifty rounds.
        Assert.Equal(
            missions.AllTasks[..^1].Where(task => task is not MicrophoneTask),
            missions.AllTasks.Where(drawn.Contains));
    });

    [Theory]
    [InlineData(true, HttpStatusCode.OK, "ok", true)]
    [InlineData(true, HttpStatusCode.OK, "", false)]
    [InlineData(true, HttpStatusCode.BadGateway, "down", false)]
    [InlineData(false, HttpStatusCode.OK, "ok", false)]
    public void OnlyTheLatestProbeAnswers(bool hasLink, HttpStatusCode status, string page, bool succeeds) =>
        TestWorld.Run(world =>
        {
            using var server = new LoopbackServer();
            server.StandIn("fileServer", world.Host);
            server.Serve("admin/files/check_connection.html", _ => new(Encoding.UTF8.GetBytes(page), status));
            List<bool> answers = [];

            // No frame passes before the second check replaces this one, so either of its
            // callbacks firing is a failure.
            Probe.Check(() => Assert.Fail("Superseded."), () => Assert.Fail("Superseded."));
            world.Host.IsReachable = hasLink;
            Probe.Check(() => answers.Add(true), () => answers.Add(false));
            world.Frames(5);
            // Comparing the whole list also catches a second answer. A page counts only with a
            // link, a good status and some content.
            Assert.Equal([succeeds], answers);
        });
}
