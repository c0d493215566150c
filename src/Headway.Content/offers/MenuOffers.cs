using DezaViz.InterstitialManager;
using ForgeDev.AnalyticsBridge;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Joins the offers to the menu, which is the only scene that can show one.</summary>
public static class MenuOffers
{
    /// <summary>A newcomer is left in peace until they have made this many trips.</summary>
    public const int TripsBeforeOffers = 2;

    /// <summary>Over the windows and the notification banner.</summary>
    private const int DrawOrder = 600;

    private const int ArrivalMark = 0, LeavingStoreMark = 1;

    /// <summary>By the marks' indices.</summary>
    private static readonly string[] MarkKeys = ["menu_shown", "store_closed"];

    public static bool AreWelcome => !Stats.NeedTutor && Stats.Trips >= TripsBeforeOffers;

    public static void Register()
    {
        Registry.Add(MarkData.ResourcePath, () => new MarkData
        {
            InterstitialKeys = [.. MarkKeys.Select(key => new InterstitialKey { key = key, isShowing = true })],
        });
        MenuScene.Parts.Add(() => Piece("offer windows", new Overlay { DrawOrder = DrawOrder },
            new InterstitialWindowController(), new Arrival()));
        MenuSlots.UnderPlayer.Add(OfferPlaces.DepotTile, order: 25);
        if (Services.Get("fileServer") != "") SettingsScreen.GeneralRows.Add(OfferPlaces.LanguageRow);
    }

    /// <summary>What lasts for the whole run. The nodes' names are those that calls from outside go to.</summary>
    public static IEnumerable<Node> PersistentNodes()
    {
        List<InterstitialData> entries = [.. OfferCatalogue.All.Select(offer => offer.Entry)];
        yield return new Node("offers").With(new HubInfoManager { local = true, interstitialData = entries })
            .With<InterstitialManager>().With(new InterstitialContainer { interstitialDatas = entries })
            .With<OfferAnalytics>();
        yield return new Node("adverts").With<IntervalAds>().With<SoundsAdsController>()
            .With<AudioListenerCrossDisabler>();
    }

    /// <summary>Lets the way back from the garage or the shop bring up an offer.</summary>
    public static Node MarkLeavingStore(Node backButton) =>
        AreWelcome ? backButton.With(new ButtonMark { index = LeavingStoreMark }) : backButton;

    /// <summary>Retires the offers that are done, and asks for one unless the menu opens on something else.</summary>
    private sealed class Arrival : Component
    {
        /// <summary>By then a link, a mission's page or the request for a rating has opened its window.</summary>
        private const float SettleSeconds = 0.5f;

        private int saveVersion = -1;

        protected override void Start() => After(SettleSeconds, Ask);

        /// <summary>Only a change to the save can finish an offer.</summary>
        protected override void Update()
        {
            if (saveVersion == Preferences.Version) return;
            foreach (var offer in OfferCatalogue.All) offer.Window.IsBought = offer.IsDone;
            saveVersion = Preferences.Version;
        }

        private void Ask()
        {
            if (AreWelcome && Scenes.Find<WindowAgregator>() is { History: [WindowIds.Menu] })
                Node.Add(new CustomMark { index = ArrivalMark }).SendCustomMark();
        }
    }
}
