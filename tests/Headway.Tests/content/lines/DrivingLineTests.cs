namespace Headway.Tests;

public sealed class DrivingLineTests
{
    [Fact]
    public void ACircleLineIsDrivenRoundTwiceAndThenIntoItsDepot() => TestWorld.Run(world =>
    {
        HeadwayGame.Install();
        LocalPrefsHelper.SetInt(ControlManager.AutopilotKey, 1);
        Stats.SetTraffic(3);
        world.FrameEnded += new TrafficWatch().Check;
        Scenes.Load(DrivingScene.SourceOf("ring", SampleLines.Text("sample-ring")));
        world.WaitUntil(() => StartCutScene.Instance != null);
        StartCutScene.Instance!.Cancel();

        var calls = new List<int>();
        EventAgregator.AddListener("OpenDoors", () => calls.Add(Train.player!.currentStation!.IndexStation));
        foreach (var choose in new Action[] { ChooseWayView.NextRouteBtnClick, ChooseWayView.DepoBtnClick })
        {
            world.WaitUntil(() => !GameActivity.GameRunning, seconds: 1200);
            choose();
            Scenes.Find<WindowAgregator>()!.OnRemovingWindowHandler();
        }

        world.WaitUntil(() => Stats.Trips == 1, seconds: 120);
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3], calls);
        Assert.Equal(5, Player.Bots.Count(bot => !bot.routeFollower.forward), tolerance: 1f);
    });
}
