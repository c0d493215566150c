/*
 * Checks what depends on elapsed time: countdowns, clock texts, the wait for load conditions and
 * the watchdog over a stuck scene. A test builds its timer or scenes, lets the world's time run,
 * and compares the texts, events or active scene with what that time should give. Game time can be
 * halted through Clock.Scale, while real time goes on, and the first test rests on that
 * difference.
 */
using ForgeDev.Extensions.Timers;
using ForgeDev.LoadSceneManager;
using Tavrel.Features.LoadFromServer;
using Tavrel.Features.Timers;

namespace Headway.Tests;

public sealed class TimerTests
{
    [Fact]
    public void ACountdownOfGameTimeWaitsOutAPauseButARealOneDoesNot() => TestWorld.Run(world =>
    {
        var heard = new List<string>();
        var timer = world.Add(new TimerBehaviour { isCountDown = true, targetSeconds = 3 });
        timer.onTimerChanged += time => heard.Add($"{time.Seconds}");
        timer.TimerInfo!.OnTimerEnd += () => heard.Add("end");
        var real = new AsyncTimerExtension(timer);
        real.OnTimerEnd += () => heard.Add("real end");
        real.StartCountdown(TimeSpan.FromSeconds(2));

        // The pause of 5 s outlasts the real countdown of 2 s, so "real end" comes first; the
        // three game seconds are counted only after the scale is back at 1.
        Clock.Scale = 0;
        world.Wait(5);
        Clock.Scale = 1;
        world.Wait(5);
        Assert.Equal(["real end", "2", "1", "0", "end"], heard);
        Assert.Equal(
            (false, false, TimeSpan.Zero), (timer.TimerInfo.IsInProgress, real.IsInProgress, real.CurrentTime));
    });

    [Fact]
    public void ClocksCarryAndPad() => TestWorld.Run(world =>
    {
        var (elapsed, label) = ("", new Label());
        // The handler goes on before the timer is added, because the first tick, 00:31, is
        // expected without any wait.
        Tavrel.Timer.Timer.tickIntervalsTime += text => elapsed = text;
        world.Add(new Tavrel.Timer.Timer { second = 30 });
        world.Add(new FakeTimerCircle { textView = world.Add(label), percent = world.Add(new Picture()) });
        Assert.Equal(("00:31", "00:59"), (elapsed, label.Text));
        // Fifty more ticks take 31 s to 81 s, shown as 01:21, and 59 s down to 9 s. The extra half
        // second keeps the check away from the moment of a tick.
        world.Wait(50.5f);
        Assert.Equal(("01:21", "00:09"), (elapsed, label.Text));
    });

    [Theory]
    [InlineData(0, 6)]
    [InlineData(5, 8)]
    public void AnOptionalLoadConditionIsGivenUp(float timeOut, float firstLoadSeconds) => TestWorld.Run(world =>
    {
        Scenes.Add(SceneSource.Of("Menu", _ => { }));
        Scenes.Add(SceneSource.Of("Loading", root => root
            .With(new ConditionsBeforeLoad { conditions = [new NeverMet { timeOutCondition = timeOut }] })
            .With<LoadSceneController>()));
        // The condition is never met, so a load ends only by giving up on it. The first takes the
        // long wait; the second takes 1 s, although the scene's builder makes a new condition
        // object.
        foreach (var seconds in new[] { firstLoadSeconds, 1 })
        {
            var started = Clock.RealTime;
            LoadSceneController.Load();
            // In the second round Menu is already active, so without these frames the wait below
            // could end before the load has begun.
            world.Frames(2);
            world.WaitUntil(() => Scenes.Active.Name == "Menu");
            Assert.InRange(Clock.RealTime - started, seconds, seconds + 0.2f);
        }
    });

    [Theory]
    [InlineData(10, "stuck")]
    [InlineData(11, "loading")]
    public void TheWatchdogNeedsATimeOutOverTenSeconds(int seconds, string scene) => TestWorld.Run(world =>
    {
        var timeOut = new AdapterConfigInteger { idConfig = "", ValueConfig = seconds, IsInited = true };
        Scenes.Add(SceneSource.Of("loading", _ => { }));
        Scenes.Load(SceneSource.Of("stuck", root => root.Add(new TimeOutCheckerLoad { integerConfigView = timeOut })));
        // Twelve seconds exceed both limits, so staying in "stuck" at 10 means the watchdog never
        // acted, not that it was still waiting.
        world.Wait(12);
        Assert.Equal(scene, Scenes.Active.Name);
    });

    [Fact]
    public void TheWatchdogStartsAStuckSceneOverOnceAndThenGivesUp() => TestWorld.Run(world =>
    {
        var timeOut = new AdapterConfigInteger { idConfig = "", ValueConfig = 11, IsInited = true };
        var (builds, givenUp) = (0, 0);
        CustomLevelLoader.firstTime = false;
        Scenes.Add(SceneSource.Of("loading", StartUp.AddLoader));
        Scenes.Add(SceneSource.Of("stuck", root =>
        {
            builds++;
            root.Add(new TimeOutCheckerLoad { integerConfigView = timeOut, onGaveUp = () => givenUp++ });
        }));
        CustomLevelLoader.LoadLevel("stuck");
        world.WaitUntil(() => Scenes.Active.Name == "stuck");
        // The limit of 11 s passes, the loading scene takes over, and its loader brings "stuck"
        // back, which makes the second build.
        world.Wait(12);
        world.WaitUntil(() => Scenes.Active.Name == "stuck");
        Assert.Equal((2, 0), (builds, givenUp));

        // Sixty seconds would hold several more limits of 11 s, so a repeated restart would show
        // in the number of builds.
        world.Wait(60);
        Assert.Equal((2, 1, "stuck"), (builds, givenUp, Scenes.Active.Name));
    });

    private sealed class NeverMet : ForgeDev.LoadSceneManager.AbstractCondition
    {
        public override bool IsInited => false;
    }
}
