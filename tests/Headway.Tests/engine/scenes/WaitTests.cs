/*
 * Checks which waits go on while the game clock stands still, and what ends a routine or a timed
 * call. Each test starts its waits on an Idle component, plays a known number of frames and
 * compares what ran, so the expected values rest on the test world playing 60 frames to a second.
 */
namespace Headway.Tests;

public sealed class WaitTests
{
    [Fact]
    public void OnlyRealTimeAndFrameWaitsGoOnInAPause() => TestWorld.Run(world =>
    {
        var owner = world.Add(new Idle());
        var ended = new List<string>();
        Clock.Scale = 0;
        owner.Run(Once(Wait.Seconds(1), () => ended.Add("game")));
        owner.Run(Once(Wait.FixedStep, () => ended.Add("step")));
        owner.Run(Once(Wait.RealSeconds(1), () => ended.Add("real")));
        owner.Run(Once(Wait.Frame, () => ended.Add("frame")));
        owner.After(0.5f, () => ended.Add("call"));
        _ = Await();

        world.Frames(59);
        Assert.Equal(["frame"], ended);
        world.Frames();
        Assert.Equal(["frame", "real", "await"], ended);

        ended.Clear();
        Clock.Scale = 1;
        world.Frames(59);
        Assert.Equal(["step", "call"], ended);
        world.Frames();
        Assert.Equal("game", ended[^1]);

        async Task Await()
        {
            await Later.RealSeconds(1);
            ended.Add("await");
        }
    });

    [Fact]
    public void RoutinesEndWithTheirNodeAndTimedCallsWithTheirComponent() => TestWorld.Run(world =>
    {
        var owner = world.Add(new Idle());
        int resumed = 0, calls = 0;
        owner.Run(Once(Wait.Frame, () => resumed++));
        owner.Every(0, 0.5f, () => calls++);
        owner.Enabled = false;
        world.Frames();

        owner.Run(Once(Wait.Frame, () => resumed++));
        owner.Node.Active = false;
        world.Wait(1);
        owner.Destroy();
        world.Wait(2);
        // One resume, since switching the node off ends the second routine before its frame comes;
        // three calls, at 0, 0.5 and 1 second, since timed calls outlast both switches and stop at
        // Destroy.
        Assert.Equal((1, 3), (resumed, calls));
    });

    private static IEnumerable<Wait> Once(Wait wait, Action then)
    {
        yield return wait;
        then();
    }

    private sealed class Idle : Component;
}
