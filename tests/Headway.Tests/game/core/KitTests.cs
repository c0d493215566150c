/*
 * Exercises the shared toolkit beneath the game: the event bus, singletons, item lists, modules,
 * conditions, analytics, the log console, build types and distance ordering. The tests are
 * independent of each other, and most run in a TestWorld, whose log several of them read to see
 * what was reported. The small private classes at the end are minimal subclasses that let a test
 * decide when a base class is woken, fails or reports a condition.
 */
using DezaViz.ShopData;
using DezaViz.Store;
using ForgeDev.AnalyticsBridge;
using ForgeDev.BaseData;
using ForgeDev.BaseData.Id;
using ForgeDev.Extensions.Conditions;
using ForgeDev.Extensions.Patterns;
using ForgeDev.Logger;
using ForgeDev.VersionsManager;

namespace Headway.Tests;

public sealed class KitTests
{
    [Fact]
    public void TheBusKeepsEventsWithAndWithoutArgumentApartAndCountsSubscriptions() => TestWorld.Run(world =>
    {
        var heard = new List<object>();
        void Plain() => heard.Add("plain");
        EventAgregator.AddListener("Horn", Plain);
        // Plain is subscribed twice and removed once, so one call must remain. Every mention of it
        // makes a new delegate, so removal has to go by equality, not by reference.
        EventAgregator.AddListener("Horn", Plain);
        EventAgregator.AddListener("Horn", heard.Add);
        EventAgregator.RemoveListener("Horn", Plain);
        EventAgregator.Invoke("Horn");
        EventAgregator.Invoke("Horn", 7);
        // A name that nobody subscribed to is passed over silently. The message expected at the
        // end comes only for a name whose plain listeners have all been removed.
        EventAgregator.Invoke("Unknown");
        Assert.Equal(["plain", 7], heard);
        Assert.Empty(world.Logged);

        EventAgregator.RemoveListener("Horn", Plain);
        EventAgregator.Invoke("Horn");
        Assert.Equal("Event Horn not contain any metods", Assert.Single(world.Logged).Message);
    });

    [Fact]
    public void ASingletonAskedForBeforeItWakesSurvivesAndItsCopyDoesNot() => TestWorld.Run(world =>
    {
        var (first, copy) = (new Service(), new Service());
        // The caller stands first, so its Wake asks for the instance before either service has
        // woken. It must find the first service, not create a third.
        world.Root.Add(new Node().With(new Node().With<EarlyCaller>(), new Node().With(first), new Node().With(copy)));
        Scenes.Load(SceneSource.Of("next", _ => { }));
        world.Frames(2);

        // Both variables still hold objects, so == null here means that the component was
        // destroyed. The first has also survived the change of scene.
        Assert.True(first != null && copy == null);
        Assert.Same(first, Service.Instance);
    });

    [Fact]
    public void AListWrapsRoundFeedsALateViewAndSavesOnlyUnlockedItems() => TestWorld.Run(world =>
    {
        // An item without an ItemShop counts as unlocked; only "crown" gets one, and it has not
        // been bought.
        static BaseData Item(string id, ItemShop? shop = null) => new() { id = new ID { id = id }, itemShop = shop };
        var id = new ID { id = "hats" };
        var view = new IndexViewData { container = new ContainerInstanceData { id = id } };
        // The view enters the world before the list does, and the two share nothing but the ID.
        var label = world.Root.Add(new Node().With<Label>().With(view)).Require<Label>();
        var locked = Item("crown", new ItemShop { id = "crown" });
        var list = new ContainerData { idDataType = id, items = [Item("cap"), Item("beret"), locked] };
        LocalPrefsHelper.SetString("hats", "beret");
        world.Root.Add(new Node().With(list).With<ContainerSaveLoad>());
        world.Frames();
        Assert.Equal("2/3", label.Text);

        list.SetData(next: true);
        // Stepping on to the locked crown moves the view but leaves the saved choice at the beret.
        Assert.Equal(("3/3", "beret"), (label.Text, LocalPrefsHelper.GetString("hats")));
        list.SetData(next: true);
        // An index beyond the three items must leave the list at its first entry, where the
        // previous step wrapped to.
        list.SetData(5);
        Assert.Equal(("1/3", "cap"), (label.Text, LocalPrefsHelper.GetString("hats")));
        list.SetData(next: false);
        Assert.Equal("3/3", label.Text);
    });

    [Fact]
    public void AModuleThatFailsToStartDoesNotStopTheOthers() => TestWorld.Run(world =>
    {
        world.ExpectError("упал в Initialize()");
        Module[] modules = [new(), new() { fails = true }, new()];
        var facade = world.Add(new Facade { modules = [.. modules] });

        Assert.Equal([true, false, true], modules.Select(module => module.started));
        // All three modules match the requested base type, and the first in the list is returned.
        Assert.Same(modules[0], facade.GetModuleFacade<ModuleFacade>());
    });

    /// <summary>
    /// When all conditions are needed, a reported failure is announced twice, and a report that is
    /// met while the other is not is announced once. When one is enough, the other condition can
    /// carry the result.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, "False False")]
    [InlineData(true, true, false, "False")]
    [InlineData(true, true, true, "True")]
    [InlineData(false, false, true, "True")]
    public void AConditionListAnnouncesItsOutcome(bool needsAll, bool reported, bool other, string announced)
    {
        var (reporter, heard) = (new Condition(reported), new List<bool>());
        var list =
            new ContainerConditions { allConditionsCheck = needsAll, conditions = [reporter, new Condition(other)] };
        list.onConditionsStatus += heard.Add;
        reporter.SetConditionStatus(reported);
        Assert.Equal(announced, string.Join(' ', heard));
    }

    [Fact]
    public void AnAnalyticsEventIsDroppedOnlyWhenItRepeatsWithinASecond() => TestWorld.Run(world =>
    {
        // Only the previous event matters: the second "a" is dropped, but the last passes because
        // "b" came between, although no time has gone by.
        Assert.Equal(["a", "b", "a"], new[] { "a", "a", "b", "a" }.Where(AnaliticsBridge.PossibleSendEvent).ToArray());
        // The last event sent was also "a", so more than a second has to pass before the sender's
        // own "a" is accepted.
        world.Wait(1.2f);
        world.Add(new CustomEnableAnalyticsSender { eventName = "a", paramKeys = ["place", "name"] });
        world.Wait(0.2f);
        Assert.EndsWith("eventName : a;\ndata : place - Start\n;", Assert.Single(world.Logged).Message);

        world.Add(new AnaliticsBridge());
        Assert.Single(world.Logged);
    });

    [Fact]
    public void TheConsoleKeepsTheLastThreeHundredMessagesAndCountsRepeats() => TestWorld.Run(_ =>
    {
        for (var i = 0; i < 299; i++) QelLogger.HandleLog($"message {i}", "", LogKind.Info);
        for (var i = 0; i < 3; i++) QelLogger.HandleLog("[2026-03-10 12:00:00] again", "", LogKind.Error);

        // 299 + 3 makes 302 entries; with a limit of 300 the two oldest go and "message 2" comes
        // first.
        Assert.Equal((300, "message 2"), (QelLoggerConsole.logs.Count, QelLoggerConsole.logs[0].message));
        // The bracketed time is cut from the text before repeats are compared, which leaves
        // "again" with a count of 3.
        Assert.Equal(3, Assert.Single(QelLoggerConsole.collapsedLogs, entry => entry.message == "again").logCount);
    });

    /// <summary>
    /// An underscore in the name is ignored, but a shortened name is not accepted. Missing text
    /// gives Unknown, whereas text without a usable type gives Invalid.
    /// </summary>
    [Theory]
    [InlineData("""{ "buildType": "Release_Build" }""", BuildType.ReleaseBuild)]
    [InlineData("""{ "buildType": "release" }""", BuildType.Invalid)]
    [InlineData("{}", BuildType.Invalid)]
    [InlineData(null, BuildType.Unknown)]
    public void TheBuildTypeIsReadLeniently(string? json, BuildType type) =>
        Assert.Equal(type, BuildTypeHolder.Parse(json));

    [Fact]
    public void NodesAtAlmostTheSameDistanceAreStillOrderedBothWays() => TestWorld.Run(world =>
    {
        // The distances differ by only 0.1, which would become 0 if the difference were cut to an
        // integer, and the two would count as equal.
        var (near, far) = (world.Root.AddChild("near", new(1, 0, 0)), world.Root.AddChild("far", new(1.1f, 0, 0)));
        var comparer = new Utils.TransformDistanceCompararer(Vector3.Zero);
        Assert.Equal((-1, 1), (comparer.Compare(near, far), comparer.Compare(far, near)));
    });

    private sealed class Service : GenericSingletonClass<Service>;

    private sealed class EarlyCaller : Component
    {
        protected override void Wake() => _ = Service.Instance;
    }

    private sealed class Facade : AbstractFacade;

    private sealed class Module : ModuleFacade
    {
        public bool fails, started;

        /// <summary>
        /// If it throws, the assignment does not happen and started stays false, which is what the
        /// test looks for.
        /// </summary>
        protected override void OnModuleInited() => started = fails ? throw new InvalidOperationException() : true;
    }

    private sealed class Condition(bool isMet) : ForgeDev.Extensions.Conditions.AbstractCondition
    {
        public override bool IsConditionMet => isMet;
    }
}
