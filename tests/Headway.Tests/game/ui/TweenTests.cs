/*
 * Checks that tweens keep their time, direction and end values. Each test adds tweens to a test
 * world, waits for a known time and compares the value or Factor with the share of the duration
 * that has passed. Tolerances allow for time advancing in whole frames.
 */
namespace Headway.Tests;

public sealed class TweenTests
{
    [Fact]
    public void ATweenWaitsPlaysTurnsRoundAndReportsEachEnd() => TestWorld.Run(world =>
    {
        var finishes = 0;
        var tween = world.Add(new PositionTween { To = new Vector3(10, 0, 0), Delay = 0.5f });
        tween.Finished += () => finishes++;
        world.Wait(1);
        // No Duration is set and the tween takes one second: after 0.5 of delay and 0.5 of play it
        // is half way to 10.
        Assert.Equal(5, tween.Value.X, 0.4f);
        world.Wait(1);
        Assert.Equal((10f, 1, false), (tween.Value.X, finishes, tween.Enabled));

        // Cleared so that the whole of the next 0.3 seconds is spent playing.
        tween.Delay = 0;
        tween.PlayReverse();
        world.Wait(0.3f);
        tween.PlayForward();
        world.Wait(0.1f);
        // Back from 10 to 7 in 0.3 seconds, then forward to 8 in 0.1: a turn starts from the
        // present value. Neither end is reached, so the count stays at 1.
        Assert.Equal(8, tween.Value.X, 0.01f);
        tween.ResetToBeginning();
        Assert.Equal((0f, 1), (tween.Value.X, finishes));
    });

    [Fact]
    public void LoopsJumpBackPingPongsReturnAndOnlyRealTimeIgnoresAPause() => TestWorld.Run(world =>
    {
        var loop = world.Add(new PositionTween { Style = TweenStyle.Loop });
        var pingPong = world.Add(new PositionTween { Style = TweenStyle.PingPong });
        var gameTime = world.Add(new PositionTween { RealTime = false });
        Clock.Scale = 0;
        world.Wait(1.25f);
        // After 1.25 seconds the loop has jumped to 0.25 of its second round, while the ping-pong
        // is on its way back at 1 - 0.25.
        Assert.Equal(0.25f, loop.Factor, 0.02f);
        Assert.Equal(0.75f, pingPong.Factor, 0.02f);
        Assert.Equal(0, gameTime.Factor);
    });

    [Fact]
    public void APoseTweenEndsOnItsTargetInTheWorldAndOnTheScreen() => TestWorld.Run(world =>
    {
        var target = world.Root.AddChild("target", new Vector3(1, 2, 3));
        var mover =
            world.Root.AddChild("turned", new Vector3(5, 0, 0)).AddChild("mover").With(new PoseTween { To = target });
        // With its parent shifted and turned, the mover would miss if the target's world position
        // were written as a local one.
        mover.Parent!.Euler = new Vector3(0, 90, 0);
        var tab = Kit.Space(40).At(Anchor.TopRight);
        var cursor = Kit.Space(40).With(new PoseTween { To = tab });
        world.Show(tab, cursor);
        world.Wait(1.1f);
        Assert.Equal(0, Vector3.Distance(target.Position, mover.Position), 0.001f);
        Assert.Equal(tab.Rect(), cursor.Rect());
    });

    [Fact]
    public void AFadePrefersThePictureAndNeverOvershoots() => TestWorld.Run(world =>
    {
        var both = world.Root.AddChild("both").With<Picture>().With<AlphaGroup>();
        var fade = TweenAlphaCanvas.Begin(both, 1, 0.5f);
        // This easing runs past the end value before it settles, yet the alpha must already be
        // held at 0.5 after 0.8 seconds.
        fade.Easing = Easing.Overshoot;
        world.Wait(0.8f);
        Assert.Equal((0.5f, 1f), (both.Require<Picture>().Colour.A, both.Require<AlphaGroup>().Alpha));

        var label = world.Add(new Label());
        // A duration of zero sets the end value within Begin, with no frame run.
        Assert.False(TweenColorCanvas.Begin(label.Node, 0, Theme.Bad).Enabled);
        Assert.Equal(Theme.Bad, label.Colour);
    });

    [Fact]
    public void OnceOnlyEffectsReachTheirEndValue() => TestWorld.Run(world =>
    {
        var effect = world.Add(new UTweenAlpha { From = 0, To = 1, Duration = 0.21f });
        var curtain = world.Root.AddChild("curtain").With<Picture>().With(new ScreenStart { duration = 0.05f });
        var flash = world.Root.AddChild("flash").With<Picture>().With(new TweenCanvas { duration = 0.2f });
        world.Wait(0.5f);
        // The test adds no AlphaGroup, so the effect has to supply its own.
        Assert.Equal(1f, effect.Node.Require<AlphaGroup>().Alpha);
        Assert.Equal(Colour.Clear, curtain.Require<Picture>().Colour);
        Assert.True(flash.IsDestroyed);
    });
}
