/*
 * Drives whole runs under the autopilot and compares the stations where the doors opened with the
 * expected order. Both tests begin with StartUnderAutopilot, which loads the line, cancels the
 * opening scene and returns a list that is still empty. The list fills while the world runs, so it
 * is compared only after the run has stopped.
 */
namespace Headway.Tests;

public sealed class DrivingLineTests
{
    [Fact]
    public void TheTrainingLineIsDrivenOutAndBack() => TestWorld.Run(world =>
    {
        var calls = StartUnderAutopilot(world, "game0");
        world.WaitUntil(() => !GameActivity.GameRunning, seconds: 1800);
        Assert.Equal([0, 1, 2, 3, 4, 4, 3, 2, 1, 0], calls);
    });

    [Fact]
    public void ACircleLineIsDrivenRoundTwiceAndThenIntoItsDepot() => TestWorld.Run(world =>
    {
        var calls = StartUnderAutopilot(world, "sample-ring");
        // The game stops once per lap: the first stop picks another lap, the second the depot,
        // which gives 0 to 3 twice.
        foreach (var choose in new Action[] { ChooseWayView.NextRouteBtnClick, ChooseWayView.DepoBtnClick })
        {
            world.WaitUntil(() => !GameActivity.GameRunning, seconds: 1200);
            choose();
            Scenes.Find<WindowAgregator>()!.OnRemovingWindowHandler();
        }

        world.WaitUntil(() => Scenes.Find<EndChooseView>() != null, seconds: 120);
        Scenes.Find<EndChooseView>()!.EndGameButton();
        world.WaitUntil(() => Stats.Trips == 1);
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3], calls);
        // The tolerance lets 4 to 6 bots run backward.
        Assert.Equal(5, Player.Bots.Count(bot => !bot.routeFollower.forward), tolerance: 1f);
    });

    /// <returns>The stations at which the doors have opened so far.</returns>
    private static List<int> StartUnderAutopilot(TestWorld world, string line)
    {
        HeadwayGame.Install();
        world.Add(StartUp.ExperienceTable()).Node.KeepAcrossScenes();
        LocalPrefsHelper.SetInt(ControlManager.AutopilotKey, 1);
        Stats.SetTraffic(3);
        world.FrameEnded += new TrafficWatch().Check;
        Scenes.Load(DrivingScene.SourceOf("line", SampleLines.Text(line)));
        world.WaitUntil(() => StartCutScene.Instance != null);
        StartCutScene.Instance!.Cancel();

        var calls = new List<int>();
        // The listener closes over the returned list, so callers see later stops in it too.
        EventAgregator.AddListener("OpenDoors", () => calls.Add(Train.player!.currentStation!.IndexStation));
        return calls;
    }
}
