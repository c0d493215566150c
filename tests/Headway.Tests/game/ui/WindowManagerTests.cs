/*
 * Checks that WindowAgregator keeps its history of ids in step with the windows on show. Manager
 * registers Root, A and B with a builder, adds the menu with Root as its first window and gives it
 * two frames to start. Tests open windows through the static handlers or by clicking buttons,
 * close them again, and compare History, the ids in the order of opening, with Shown, the active
 * windows in the order of the pool.
 */
using UIS;
using static Headway.Content.Kit;

namespace Headway.Tests;

public sealed class WindowManagerTests
{
    [Fact]
    public void ClosingAWindowRemovesItsOwnIdAndTheRootNeverCloses() => TestWorld.Run(world =>
    {
        var manager = Manager(world, Plain);
        Open("A", "B");
        // A lies beneath B here, so taking the last id off the history would remove the wrong one.
        Find(manager, "A").OnClose();
        Assert.Equal(["Root", "B"], manager.History);
        Assert.Equal(["Root", "B"], Shown(manager));

        // Neither a window that is closed already nor the root takes another's id with it.
        Find(manager, "A").OnClose();
        Find(manager, "Root").OnClose();
        Assert.Equal(["Root", "B"], manager.History);
        manager.OnRemovingWindowHandler();
        // The first call closes B; the second finds only the root and must leave it.
        manager.OnRemovingWindowHandler();
        Assert.Equal(["Root"], Shown(manager));
    });

    [Fact]
    public void HidingThePreviousWindowsSparesTheTopWhereverElseItsIdIs() => TestWorld.Run(world =>
    {
        var manager = Manager(world, Plain);
        Open("A", "B", "A");
        // A is both the top window and an earlier entry, so hiding by id alone would hide the top
        // too.
        WindowAgregator.DisableAllPrevWindowsHandler();
        Assert.Equal(["A"], Shown(manager));
        Find(manager, "A").OnClose();
        Assert.Equal(["B"], Shown(manager));
        // Four openings, the root's included, need three windows, since A is used again.
        Assert.Equal(3, manager.WindowsPool.Count);
    });

    [Fact]
    public void AReplacedWindowComesBackAndAnUnknownIdChangesNothing() => TestWorld.Run(world =>
    {
        var manager = Manager(world, Plain);
        // The second argument hides the window beneath, which is why Root is missing from Shown
        // until A closes.
        WindowAgregator.SetWindowHandlerWithParam("A", true);
        world.ExpectError("id = Nowhere");
        Open("Nowhere");
        Assert.Equal(["A"], Shown(manager));
        Find(manager, "A").OnClose();
        Assert.Equal(["Root"], Shown(manager));
    });

    [Fact]
    public void ButtonsNeedTheFocusAndAFadingWindowLeavesInRealTime() => TestWorld.Run(world =>
    {
        var manager = Manager(world, id => id == "Root"
            ? Screen(Button("drive").Opens("A").At(Anchor.Left))
            : Screen(Button("settings").Closes()).With<AnimationTransition>());
        // Game time stands still from here on, so the fade can end only if it runs in real time.
        Clock.Scale = 0;
        world.Click(manager.Node.Find("drive")!);
        // Root lost the focus when A opened, so this click must not open A again.
        world.Click(manager.Node.Find("drive")!);
        Assert.Equal(["Root", "A"], manager.History);

        world.Click(manager.Node.Find("settings")!);
        world.Wait(0.4f);
        // The id leaves the history on closing, but the window stays active until its fade ends,
        // between 0.4 and 0.6 seconds.
        Assert.Equal(["Root", "A"], Shown(manager));
        world.Wait(0.2f);
        Assert.Equal(["Root"], Shown(manager));
        Assert.True(Find(manager, "Root").Focus);
    });

    [Fact]
    public void ASharedPanelFollowsTheFocusAndActsForItsHolder() => TestWorld.Run(world =>
    {
        // One panel is given to all the windows, and its button has to open and close on behalf of
        // the one that holds it.
        var bar = new SharedPanel("bar", new Blueprint(() => Button("drive").Opens("A", hideThis: true)));
        var manager = Manager(world, _ => Screen().With(new PanelsWindow { blueprints = [bar] }));
        var panel = manager.Node.Find("bar")!;
        Find(manager, "Root").Focus = true;
        world.Click(panel);
        Assert.Same(Find(manager, "A"), panel.Require<ButtonTransition>().window);

        Find(manager, "A").OnClose();
        Assert.Equal("Root", panel.Parent!.Name);
        // Inactive nodes are counted too, which proves that the panel moved between windows and
        // was not copied.
        Assert.Single(manager.Node.GetAllInChildren<Button>(includeInactive: true));
    });

    private static Node Plain(string id) => Screen();

    private static WindowAgregator Manager(TestWorld world, Func<string, Node> build)
    {
        // The ids have to be in the catalogue before the menu is added, as it opens Root from
        // there.
        foreach (var id in (string[])["Root", "A", "B"]) WindowCatalogue.Add(id, WindowScope.Menu, () => build(id));
        WindowCatalogue.AddTo(world.Root, WindowScope.Menu, "Root");
        world.Frames(2);
        return Scenes.Find<WindowAgregator>()!;
    }

    private static void Open(params string[] ids)
    {
        foreach (var id in ids) WindowAgregator.SetWindowHandler(id);
    }

    /// <summary>
    /// Finds closed windows too, as they stay in the pool, and throws if an id was never opened or
    /// is pooled twice.
    /// </summary>
    private static Window Find(WindowAgregator manager, string id) =>
        manager.WindowsPool.Single(window => window.IdWindow == id);

    private static IEnumerable<string> Shown(WindowAgregator manager) =>
        manager.WindowsPool.Where(window => window.Node.Active).Select(window => window.IdWindow);
}
