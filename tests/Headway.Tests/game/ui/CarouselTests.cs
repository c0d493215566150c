/*
 * Covers a strip of full-width panels that is swiped or stepped sideways and closes up when panels
 * are hidden. Strip builds and shows it, then runs two frames so the panels are laid out before a
 * test reads their positions. The panel in the centre is the one at x = 0.
 */
using static Headway.Content.Kit;

namespace Headway.Tests;

public sealed class CarouselTests
{
    private const float Width = 1280;

    [Fact]
    public void ItCentresOnTheFirstPanelAndStepsOnlyForALongSwipe() => TestWorld.Run(world =>
    {
        var (carousel, panels) = Strip(world, count: 5);
        // The panels form a ring: the last two of five wait on the left, so a step back from the
        // first reaches the fifth.
        Assert.Equal([0, Width, 2 * Width, -2 * Width, -Width], panels.Select(panel => panel.Position.X));

        // Of these swipes 299 is too short, 300 steps back from 0 to 4, -700 moves on by one panel
        // only, and -300 reaches 1. The starting points keep each drag within the width.
        foreach (var (swipe, current) in ((float, int)[])[(299, 0), (300, 4), (-700, 0), (-300, 1)])
        {
            world.Drag(new Vector2(swipe > 0 ? 100 : 1100, 300), new Vector2(swipe, 0));
            world.WaitUntil(() => !carousel.Busy);
            Assert.Equal(current, carousel.currentElementId);
            Assert.Equal(0, panels[current].Position.X, tolerance: 0.01f);
        }
    });

    [Fact]
    public void AGlideLongerThanAFrameLandsAndAnInterruptedOneIsNotBusy() => TestWorld.Run(world =>
    {
        var (carousel, panels) = Strip(world, count: 5);
        // At this speed one frame's move is longer than the way left, so the glide has to stop
        // exactly at 0 and not swing past.
        carousel.TweenSpeed = 500;
        carousel.MoveToNextElement();
        world.Frames(2);
        Assert.Equal((0f, false), (panels[1].Position.X, carousel.Busy));

        carousel.TweenSpeed = 1;
        carousel.MoveToNextElement();
        Assert.True(carousel.Busy);
        // Switching the strip off breaks the glide. Were Busy to stay true, anything waiting for
        // it would wait for good.
        carousel.Node.Active = false;
        Assert.False(carousel.Busy);
    });

    [Fact]
    public void HiddenPanelsCloseUpAndTheLastTakesTheStripWithIt() => TestWorld.Run(world =>
    {
        var (carousel, panels) = Strip(world, count: 3);
        panels[0].Hide();
        Assert.Same(panels[2], carousel.currentElement);
        // The id counts visible panels only: with the first hidden, panel 2 is the second of two
        // and has id 1.
        Assert.Equal((0f, Width, 1), (panels[2].Position.X, panels[1].Position.X, carousel.currentElementId));

        panels[1].Hide();
        panels[2].Hide();
        Assert.False(carousel.Node.Active);
    });

    private static (CarouselController, CarouselElement[]) Strip(TestWorld world, int count)
    {
        var carousel = new CarouselController { TweenSpeed = 20 };
        CarouselElement[] panels = [.. Enumerable.Range(0, count).Select(_ => new CarouselElement())];
        world.Show(Layer(panels.Select(panel => Piece("panel", new Picture(), panel))).With(carousel));
        world.Frames(2);
        return (carousel, panels);
    }
}
