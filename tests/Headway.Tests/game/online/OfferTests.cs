/*
 * Checks the path from the stored offer configuration to the window that opens. Rig stores a
 * configuration, registers the mark data, builds the scheduler node and records the id of each
 * window as it opens; requests then come from direct calls, window marks or calls by name. Most
 * tests run three frames first, because the scheduler is not ready until then. Further tests cover
 * button texts, the stage that shows the windows, analytics, sound and banners.
 */
using DezaViz.InterstitialManager;
using ForgeDev.AnalyticsBridge;
using ForgeDev.AnalyticsBridge.Core;
using ForgeDev.Localizator;

namespace Headway.Tests;

/// <summary>The offer configuration, the scheduler, the windows and the marks.</summary>
public sealed class OfferTests
{
    /// <summary>
    /// Odd entries are deliberate: 5 is a number and "B" appears once inside extra quotes, and both
    /// must still match their ids. "unknown" matches no offer, and the third session names cycle 9,
    /// which does not exist.
    /// </summary>
    private const string Config = """
        { "offers": { "version": "7", "config": {
          "Interstitial": {
            "A": { "interval": 30, "button_text": { "EN": "Go", "DE": "Los" } }, "X": { "interval": 1 } },
          "InterstitialKeys": { "off": false },
          "Cycles": [["A", "B", 5], ["unknown", "\"B\""]],
          "StartInterstitial": ["S"],
          "InterstitialOnSessions": [{ "Cycles": 0, "StartInterstitial": 0 }, { "Cycles": 1 }, { "Cycles": 9 }]
        } } }
        """;

    /// <summary>
    /// The start offer comes first and then the cycle repeats, passing over offers already bought.
    /// Run 1 uses the second cycle, where only B is known. Run 2 points to cycle 9 and gets the
    /// first cycle instead, so with B bought it gives A 5 A 5. With everything bought nothing
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(0, "", "S A B 5 A")]
    [InlineData(1, "", "S B B B B")]
    [InlineData(2, "B", "S A 5 A 5")]
    [InlineData(0, "B5", "S A A A A")]
    [InlineData(0, "SAB5", "")]
    public void TheRunPicksItsCycleAndPassesOverWhatIsDone(int earlierRuns, string done, string expected) =>
        TestWorld.Run(world =>
        {
            Preferences.SetInt("Session", earlierRuns);
            var rig = new Rig(world);
            world.Frames(3);
            // Each character of the string is the id of one offer, matching how Rig names its
            // entries.
            foreach (var id in done) rig[$"{id}"].IsBought = true;
            for (var request = 0; request < 5; request++) InterstitialEventManager.ShowTestInterstitial();
            Assert.Equal(expected, string.Join(' ', rig.Opened));
        });

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("""{ "offers": { "config": { "Cycles": 3, "InterstitialOnSessions": [[], { "Cycles": "x" }] } } }""")]
    public void ABrokenConfigurationOffersNothing(string config) => TestWorld.Run(world =>
    {
        var rig = new Rig(world, config);
        world.Frames(3);
        InterstitialEventManager.ShowInterstitial();
        // The timer is still running at 59 s. The two further seconds take the second request past
        // a full minute, so the empty result does not rest on the first request alone.
        world.Wait(59);
        Assert.False(InterstitialTimerManager.TimeIsOver);
        world.Wait(2);
        InterstitialEventManager.ShowInterstitial();
        Assert.Empty(rig.Opened);
    });

    [Fact]
    public void ButtonTextsAreThereBeforeTheFirstParseAndFallBackToEnglish() => TestWorld.Run(world =>
    {
        world.Add(new HubInfoManager { local = true });
        // No frame has run and nothing is parsed yet, so the text must be looked up on demand.
        Assert.NotEmpty(
            OfferButtonTextParser.CurrentButtonText(new InterstitialData { id = "fleet" }, Language.Russian));

        Preferences.SetString(HubInfoManager.StoreKey, Config);
        // A has a German text, falls back to English for Korean, and X has no texts at all, which
        // gives an empty string instead of an error.
        Assert.Equal(
            ["Los", "Go", ""], [Text("A", Language.German), Text("A", Language.Korean), Text("X", Language.German)]);
        // The link is a path through the configuration, and the number 30 comes back as text.
        Assert.Equal("30", world.Add(new CustomDataParser { dataLink = "Interstitial/A/interval" }).GetElement());

        static string Text(string id, Language language) =>
            OfferButtonTextParser.CurrentButtonText(new InterstitialData { id = id }, language);
    });

    [Fact]
    public void OneWindowShowsAtATimeAndClosingAnotherPoolsTheOneOnScreen() => TestWorld.Run(world =>
    {
        var (rig, stage) = (new Rig(world), world.Add(new InterstitialWindowController()).Node);
        // Each step is an id, whether to open or close it, and what should then be visible.
        // Opening B while A is up changes nothing, but closing B at that point takes A off the
        // screen.
        foreach (var (id, opens, shown) in new[]
        {
            ("B", true, "B"), ("B", false, ""), ("A", true, "A"), ("B", true, "A"), ("B", false, ""),
            ("A", true, "A"), ("A", false, ""), ("B", true, "B"),
        })
        {
            rig[id].ActivateInterstitialWindow(opens);
            Assert.Equal(shown, string.Concat(stage.Children.Where(node => node.Active).Select(node => node.Name)));
        }

        // The sequence opens windows five times but leaves two nodes, so a closed window is kept
        // and used again.
        Assert.Equal(2, stage.Children.Count);
    });

    [Fact]
    public void OfTheEarlyMarksTheLastIsDeliveredAndOnlyKeysThatAreOnAsk() => TestWorld.Run(world =>
    {
        var rig = new Rig(world);
        // These marks arrive before the scheduler is ready. Only the last is remembered; its index
        // 0 is the key "on", so a single request opens S.
        foreach (var index in (int[])[0, 1, 0]) world.Add(new WindowMark { index = index });
        world.Frames(3);
        Assert.Equal(["S"], rig.Opened);

        // Index 1 is the key "off", which the configuration disables although the mark data has it
        // showing. Index 7 lies beyond the list and must be ignored.
        world.Add(new WindowMark { index = 1 });
        world.Add(new WindowMark { index = 7 });
        // With game time stopped, the mark's delay has to run on real time: nothing opens at 1.4
        // s, and A opens by 1.6 s.
        Clock.Scale = 0;
        world.Add(new WindowMark { delay = 1.5f });
        world.Wait(1.4f);
        Assert.Equal(["S"], rig.Opened);
        world.Wait(0.2f);
        Assert.Equal(["S", "A"], rig.Opened);

        // Starts the 30-second interval configured for A. The mark at 29 s is refused and not kept
        // for later, since nothing opens at 31 s until a new mark asks.
        rig.Entries.Single(entry => entry.Id == "A").AddTime();
        world.Wait(29);
        world.Add(new WindowMark());
        world.Wait(2);
        Assert.Equal(["S", "A"], rig.Opened);
        world.Add(new WindowMark());
        Assert.Equal(["S", "A", "B"], rig.Opened);
    });

    /// <summary>
    /// With an outside timer the start offer still opens by itself, but the cycle only announces
    /// itself with an event. The window opens when the call by name arrives.
    /// </summary>
    [Fact]
    public void TimedFromOutsideTheCycleWaitsForACallByName() => TestWorld.Run(world =>
    {
        var (rig, events) = (new Rig(world, isTimedFromOutside: true), new EventRecord());
        world.Frames(3);
        world.Add(new WindowMark());
        world.Add(new WindowMark());
        Assert.Equal(["present_start_offer", "present_cycle"], events);
        Assert.Equal(["S"], rig.Opened);

        Assert.True(NamedCalls.Send("offers", "OfferReady", "anything"));
        world.Add(new InterstitialInternalContent
        {
            contentInfos = [new("internal_offer", rig.Entries[2])],
            defaultOffer = rig.Entries[3],
        });
        // The first message names its type and opens B. The other two, one unreadable and one
        // without a type, add only a single opening of the default offer.
        foreach (var message in (string[])["""{"contentOptions":{"type":"internal_offer"}}""", "}{", "{}"])
            NamedCalls.Send(nameof(InterstitialInternalContent), "Manager_ShouldShowInternalContent", message);
        Assert.Equal(["S", "A", "B", "5"], rig.Opened);
    });

    [Fact]
    public void AScreenIsLoggedOnlyOnceTheOfferBeforeItHasClosed() => TestWorld.Run(world =>
    {
        var (rig, events) = (new Rig(world), new EventRecord());
        world.Add(new OfferAnalytics());
        world.Add(new ShowScreenAnalyticsSender { isStartingAfterCloseSO = true });
        world.Frames(3);
        rig["S"].ActivateInterstitialWindow(true);
        world.Wait(3);
        rig["S"].ActivateInterstitialWindow(false);
        // The screen is logged about a second after the offer closes: not yet at 0.9 s, but by 1.2
        // s.
        world.Wait(0.9f);
        Assert.Empty(events);
        world.Wait(0.3f);
        Assert.Equal(["Show_Screen"], events);
        Assert.Equal("S", AnalyticsDictionaryExtensions.GetAnalyticsWord("name"));
    });

    [Fact]
    public void OutsideContentPausesTheSoundAndBannersAreRestoredInTurn() => TestWorld.Run(world =>
    {
        world.Root.AddChild("adverts").With<AudioListenerCrossDisabler>();
        NamedCalls.Send("adverts", "OnCrossPromoStarted");
        Assert.True(Mixer.Paused);
        NamedCalls.Send("adverts", "OnCrossPromoEnded");
        Assert.False(Mixer.Paused);

        var hiding = world.Add(new BottomBannerManager());
        // This banner manager asks for the banner and is disabled at once, which must bring back
        // the hidden state set by the first one, not the state before both.
        world.Add(new BottomBannerManager { bottomBannerOnEnable = BottomBannerOnEnable.Show }).Enabled = false;
        Assert.False(BottomBannerManager.currentActivity);
        // Disabling the outer manager brings back the state that held before either was added.
        hiding.Enabled = false;
        Assert.True(BottomBannerManager.currentActivity);
    });

    /// <summary>A scheduler with the offers S, A, B and 5, and the marks "on" and "off".</summary>
    private sealed class Rig
    {
        /// <summary>
        /// The configuration and the mark data must be in place before the scheduler's node is
        /// added, as its components read them. Entries is ready by then because property
        /// initialisers run before the constructor body.
        /// </summary>
        public Rig(TestWorld world, string config = Config, bool isTimedFromOutside = false)
        {
            Preferences.SetString(HubInfoManager.StoreKey, config);
            Registry.Add(MarkData.ResourcePath, () => new MarkData
            {
                InterstitialKeys = [new() { key = "on", isShowing = true }, new() { key = "off", isShowing = true }],
            });
            world.Root.AddChild("offers")
                .With(new HubInfoManager { interstitialData = Entries, isEcosystemsTimer = isTimedFromOutside })
                .With<InterstitialManager>();
            InterstitialEventManager.onActivateInterstitialWindow += (window, opens) =>
            {
                // Closings are raised through the same event and are left out, so Opened lists
                // openings in order.
                if (opens) Opened.Add(window!.Id);
            };
        }

        /// <summary>
        /// The order is S, A, B, 5, and tests rely on it when they pick an entry by index.
        /// </summary>
        public List<InterstitialData> Entries { get; } = [.. "SAB5".Select(id => new InterstitialData
        {
            id = $"{id}",
            interstitialWindow = new() { id = $"{id}", intestitialWindowBlueprint = new(() => new Node()) },
        })];

        public List<string> Opened { get; } = [];

        public InterstitialWindow this[string id] => Entries.Single(entry => entry.Id == id).interstitialWindow!;
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected event names.
    /// </summary>
    private sealed class EventRecord : List<string>, IAnalyticsLogger
    {
        /// <summary>
        /// Registers itself as the shared logger, so creating the record is enough to start
        /// listening.
        /// </summary>
        public EventRecord() => AnaliticsBridge.analyticsLogger = this;

        public void LogEvent(string eventName) => Add(eventName);

        /// <summary>
        /// Only the name is kept, so events with and without data look the same to the tests.
        /// </summary>
        public void LogEventWithData(string eventName, IReadOnlyDictionary<string, string>? data) => Add(eventName);
    }
}
