/*
 * Checks rules behind the menus, from locked levels and deep links to curves, grouped digits and
 * dropped items. Each test that needs an engine hands a lambda to TestWorld.Run, which plays it in
 * a fresh copy of the game's assemblies, so static state set here, such as NMenu.NextLevelName or
 * a handler on WindowAgregator, does not reach the next test. Inside, a test adds components, lets
 * the world run with Frames or Wait, and reads the result.
 */
using ForgeDev.Deeplink;
using UIS.Extensions.Animations;
using UIS.Extensions.DragDrop;
using static Headway.Content.Kit;

namespace Headway.Tests;

public sealed class MenuRulesTests
{
    [Fact]
    public void ALevelIsLockedUntilItIsUnlockedAndAMissingOneIsRefused() => TestWorld.Run(world =>
    {
        NMenu.UnlockLevel(2);
        Assert.Equal((true, false), (NMenu.isLevelLocked(1), NMenu.isLevelLocked(2)));

        // The error is announced before the assignment that logs it, and the refused name must not
        // be kept.
        world.ExpectError("Level nowhere not found!");
        NMenu.NextLevelName = "nowhere";
        Assert.Equal("", NMenu.NextLevelName);
    });

    [Fact]
    public void TheMenuTakesTheStringTablesThatTheLoadingSceneRead() => TestWorld.Run(world =>
    {
        Localizator.EnsureInited();
        var reads = 0;
        // Attached after EnsureInited, so it counts only a further reading set off by the menu.
        Localizator.onInitedEvent += () => reads++;
        var menu = world.Add(new NMenu { CustomUI = true });
        world.Frames();
        Assert.Equal((0, NMenu.NMenuState.Normal), (reads, menu.State));
    });

    [Fact]
    public void AListenerFindsTheLinksKeyStoredWhetherItCameEarlyOrLate() => TestWorld.Run(_ =>
    {
        var heard = new List<string>();
        DeeplinkReader.OnInit(key => heard.Add($"{key} {DeeplinkReader.DeeplinkURL}"));
        DeeplinkReader.onDeepLinkActivated("game://depot/more");
        DeeplinkReader.OnInit(heard.Add);
        Assert.Equal(["depot depot", "depot"], heard);
    });

    [Fact]
    public void AnUnknownFirstWindowMeansTheDepot() => TestWorld.Run(world =>
    {
        var opened = new List<string>();
        WindowAgregator.SetWindowHandlerWithParam += (id, _) => opened.Add(id);
        StartDepotWindow.FirstWindowId = "Gone";
        world.Add(new StartDepotWindow());
        world.Wait(1.1f);
        Assert.Equal(["SelectTrain"], opened);
    });

    [Fact]
    public void ACurveThatStartsLateStillPlaysFromItsBeginning() => TestWorld.Run(world =>
    {
        // A curve that measured from the start of the world would be finished before it was added.
        world.Wait(10);
        var finishes = 0;
        var curve = world.Add(new CurvePosition { Duration = 2, DelaySeconds = 1, eventOnFinished = () => finishes++ });
        world.Wait(2);
        // Two seconds are one of delay and one of the two played, hence half way.
        Assert.Equal(0.5f, curve.Node.LocalPosition.X, tolerance: 0.03f);
        Assert.Equal(0, finishes);
        world.Wait(3);
        Assert.Equal((1f, 1), (curve.Node.LocalPosition.X, finishes));
    });

    [Fact]
    public void TheLineScreenShowsTheFirstCityWhenNoneWasChosen() => TestWorld.Run(world =>
    {
        var map = new MapLineData
        {
            idMap = "city",
            mapBlueprint = new Blueprint(() => new Node()),
            dataLines = [new() { idLevelToLoad = "a" }, new() { idLevelToLoad = "b" }],
        };
        var maps = world.Root.AddChild("maps");
        var screen = world.Add(new ViewMapController { pointTransform = maps, firstMap = map });
        world.Wait(0.2f);
        // With two lines, a step back from a wraps round to b.
        screen.OnChangeLineClick(next: false);
        Assert.Equal("b", ViewMapController.GetSelectedLevel());

        NodeSwitch.Restart(screen.Node);
        world.Wait(0.2f);
        // One child shows that the restart replaced the old map instead of adding a second.
        Assert.Equal(("a", 1), (ViewMapController.GetSelectedLevel(), maps.Children.Count));
    });

    /// <summary>
    /// The expected texts hold plain spaces, which are turned into no-break spaces before
    /// comparing.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1240, "1 240")]
    [InlineData(356000, "356 000")]
    [InlineData(-1234567, "-1 234 567")]
    public void LargeCountsAreWrittenInThousands(long count, string shown) =>
        Assert.Equal(shown.Replace(' ', '\u00A0'), Digits.Grouped(count));

    [Fact]
    public void ADroppedItemGlidesIntoTheNearestSlotThatIsShown() => TestWorld.Run(world =>
    {
        var (near, far, item) = (Slot(60), Slot(200), Piece("item", new Picture(), new DropToSlotLerp()).Size(50, 50));
        world.Show(Layer(near, far, item).With<SlotsContainer>());
        // Hidden only after the layout is done, the slot at 60 is still the nearer one by distance
        // and has to be passed over.
        near.Active = false;
        world.Click(item);
        world.Wait(1.2f);
        Assert.Same(far, item.Parent);
        Assert.True(Vector2.Distance(far.Rect().Centre, item.Rect().Centre) < 1);

        static Node Slot(float x) => Piece("slot", new RectSlot()).Size(50, 50).Nudged(x, 0);
    });
}
