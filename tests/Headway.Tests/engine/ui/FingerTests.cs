/*
 * Checks how fingers, keys and the wheel reach buttons, lists, levers and text fields. A test
 * shows its controls in a TestWorld, feeds input through InputFeed or the world's Click and Drag,
 * and lets frames pass before it looks at the result. Where a key is held on a lever, the time is
 * counted in the world's seconds, so the expected value follows from the pace and the time held.
 */
using static Headway.Content.Kit;

namespace Headway.Tests;

public sealed class FingerTests
{
    [Fact]
    public void OnlyAButtonThatIsShownUsableAndUncoveredIsClickedByFingerOrKey() => TestWorld.Run(world =>
    {
        var clicks = 0;
        var button = Button("drive").OnClick(() => clicks++).OnKey(Key.Enter);
        var (group, cover) = (new AlphaGroup(), Layer().With<Picture>().Hidden());
        world.Show(Layer(button).With(group), cover);

        Action<bool>[] obstacles =
        [
            on => cover.Active = on,
            on => button.Active = !on,
            on => button.Require<Button>().Interactable = !on,
            on => group.Interactable = !on,
            on => group.BlocksFingers = !on,
        ];
        foreach (var obstruct in obstacles)
        {
            obstruct(true);
            Assert.Equal(0, ClicksFromFingerAndKey());
            obstruct(false);
            // Two clicks, one by finger and one by key, also prove that this obstacle is gone
            // before the next is tried alone.
            Assert.Equal(2, ClicksFromFingerAndKey());
        }

        int ClicksFromFingerAndKey()
        {
            clicks = 0;
            world.Click(button);
            Tap(world, Key.Enter);
            return clicks;
        }
    });

    [Fact]
    public void EveryPressIsReleasedButOnlyOneThatEndsOnTheButtonClicks() => TestWorld.Run(world =>
    {
        var heard = new List<string>();
        var horn = Button("drive").Out(out Button button);
        button.Pressed += () => heard.Add("press");
        button.Released += () => heard.Add("release");
        button.Clicked += () => heard.Add("click");
        world.Show(horn);

        world.Drag(horn.Rect().Centre, new Vector2(300, 0));
        InputFeed.Press(0, horn.Rect().Centre);
        world.Frames();
        GameLoop.SetFocus(false);
        world.Frames(2);
        InputFeed.Press(0, horn.Rect().Centre);
        world.Frames();
        // The button vanishes under the finger: that must release the press, and lifting the
        // finger later must add neither a click nor a second release.
        horn.Active = false;
        InputFeed.Release(0, horn.Rect().Centre);
        world.Frames();
        Assert.Equal(["press", "release", "press", "release", "press", "release"], heard);
    });

    [Fact]
    public void OneKeyPressClicksOneButtonEvenWhenThatUncoversAnother() => TestWorld.Run(world =>
    {
        var under = Button("drive").OnKey(Key.Escape).OnClick(() => Assert.Fail("The covered button was clicked."));
        var over = Button("settings").OnKey(Key.Escape);
        world.Show(under, over.OnClick(() => over.Active = false));
        // The click hides the upper button and leaves the lower one free to take the same key. Tap
        // plays three frames, so a second click that came a frame late would be caught too.
        Tap(world, Key.Escape);
        Assert.False(over.Active);
    });

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndWhatIsClippedCannotBeHit() => TestWorld.Run(world =>
    {
        var clicked = new List<int>();
        var rows = Enumerable.Range(0, 8).Select(i => Button("drive").OnClick(() => clicked.Add(i))).ToList();
        var list = ScrollingList(150, Column(rows)).Width(300);
        world.Show(list);

        world.Click(rows[4]);
        world.Drag(rows[1].Rect().Centre, new Vector2(0, 40));
        Assert.Empty(clicked);
        Assert.True(list.Require<ScrollView>().Position > 0);

        InputFeed.Scroll(-100);
        world.Frames();
        // The list takes the wheel, so it must not count as a pinch as well.
        Assert.Equal(0, Fingers.Pinch);
        world.Click(rows[7]);
        Assert.Equal([7], clicked);
    });

    [Fact]
    public void ALeverStaysPutWhenTakenOffCentreAndKeysDragIt() => TestWorld.Run(world =>
    {
        var drags = new List<string>();
        var lever = Lever("lever").Height(240).With(new SliderKeys { PerSecond = 0.5f }).With<DragArea>()
            .Out(out Slider slider);
        lever.Require<DragArea>().Ended += _ => drags.Add("end");
        world.Show(lever);

        // The finger takes the handle 15 above its centre. A move of 50 over a travel of 200 gives
        // 0.25; a handle that jumped to the finger would come to 0.325.
        world.Drag(slider.ScreenPoint(0) + new Vector2(5, 15), new Vector2(0, 50));
        Assert.Equal(0.25f, slider.Value, 0.001f);
        InputFeed.KeyDown(Key.Up);
        world.Wait(1);
        InputFeed.KeyUp(Key.Up);
        world.Wait(1);
        Assert.Equal(0.75f, slider.Value, 0.01f);
        Assert.Equal(["end", "end"], drags);
    });

    [Fact]
    public void KeysGoSlowlyIntoAFineZoneAndLeaveItAtTheirPace() => TestWorld.Run(world =>
    {
        var keys = new SliderKeys { PerSecond = 0.5f, FineBelow = 0.2f, FinePerSecond = 0.1f };
        var lever = Lever("lever").Height(240).With(keys).Out(out Slider slider);
        world.Show(lever);
        slider.Value = 0.4f;

        // Two fifths of a second to the zone's edge, then a tenth of the travel a second.
        InputFeed.KeyDown(Key.Down);
        world.Wait(1.4f);
        InputFeed.KeyUp(Key.Down);
        world.Wait(0.5f);
        Assert.Equal(0.1f, slider.Value, 0.02f);

        // The way out is at the usual pace: a short press raises the lever clear of the zone.
        InputFeed.KeyDown(Key.Up);
        world.Wait(0.4f);
        InputFeed.KeyUp(Key.Up);
        world.Wait(0.5f);
        // From 0.1, 0.4 seconds at 0.5 a second lead to 0.3, while the fine pace would reach only
        // 0.14.
        Assert.Equal(0.3f, slider.Value, 0.02f);
    });

    [Fact]
    public void AFieldTakesTheKeyboardWhileItIsEdited() => TestWorld.Run(world =>
    {
        var name = Field("settings").Width(300).Out(out TextField field);
        var stick = Stick("stick").At(Anchor.BottomLeft).Out(out Joystick joystick);
        world.Show(name, stick);
        field.MaxLength = 4;

        world.Click(name);
        InputFeed.Type("A😀\nдa and more");
        InputFeed.KeyDown(Key.Left);
        InputFeed.KeyDown(Key.Left);
        InputFeed.KeyDown(Key.Backspace);
        InputFeed.KeyDown(Key.W);
        world.Frames();
        // Four letters were let in, A, 😀, д and a: the line break is dropped, and the emoji counts
        // as one letter though it takes two chars. Two steps left put the caret right behind it,
        // so one Backspace removes it whole.
        Assert.Equal(("Aдa", Vector2.Zero), (field.Text, joystick.Value));

        InputFeed.KeyDown(Key.Enter);
        InputFeed.KeyDown(Key.W);
        world.Frames();
        Assert.Equal(Vector2.UnitY, joystick.Value);
    });

    private static void Tap(TestWorld world, Key key)
    {
        // Both halves of the press are fed before any frame runs, so a tap shorter than a frame
        // must still count.
        InputFeed.KeyDown(key);
        InputFeed.KeyUp(key);
        world.Frames(3);
    }
}
