/*
 * Declares the four offers as data for the cards, places and menu to read. Pages, Progress and
 * Lead are functions, so each call sees the save and the catalogues as they are then, and
 * declaring an offer loads no picture. The helpers at the end turn train and token ids into pages
 * and count what is owned. MenuOffers registers the entries in All and marks an offer's window as
 * bought once its Progress is complete.
 */
namespace Headway.Content;

/// <summary>The offers that the game ships with. None of them sells anything.</summary>
public static class OfferCatalogue
{
    /// <summary>
    /// Each id must be known to TrainCatalogue, as TrainPage looks it up without allowing for a
    /// miss.
    /// </summary>
    private static readonly string[] Flagships = ["M200", "81-760", "2K19", "81-765"];

    /// <summary>Three to a page, which is named after the middle one. The secret tokens stay secret.</summary>
    private static readonly string[] ShownTokens =
        ["river", "jubilee", "lighthouse", "skyline", "koi", "compass", "first_fare", "clipper", "blossom"];

    /// <summary>
    /// The pages show the flagships alone, but progress counts the whole train catalogue, so owning
    /// those four does not finish the offer.
    /// </summary>
    public static Offer Fleet { get; } = new("fleet")
    {
        TopicKey = "garage_trains",
        TitleKey = "offer_fleet_title",
        TextKey = "offer_fleet_text",
        Icon = Icons.TrainFront,
        Colour = Theme.Information,
        Pages = () => Flagships.Select(TrainPage),
        Progress = () => Owned(TrainCatalogue.All),
        ProgressKey = "offer_owned",
        Lead = () => WindowAgregator.SetWindowHandlerWithParam(WindowIds.Garage, true),
    };

    /// <summary>
    /// Pages and progress both come from Missions.All, so a new mission adds a page and raises the
    /// total without a change here.
    /// </summary>
    public static Offer Duties { get; } = new("missions")
    {
        TopicKey = "menu_missions",
        TitleKey = "offer_missions_title",
        TextKey = "offer_missions_text",
        Icon = Icons.Flag,
        Colour = Theme.Bad,
        Pages = () => Missions.All.Select(mission =>
            new OfferPage(OfferPictures.Of(MissionPictures.PathOf(mission.NameSceneLevel)), mission.headerMission)),
        Progress = () => (Missions.All.Count(mission => mission.MissionComplete), Missions.All.Count),
        ProgressKey = "offer_passed",
        Lead = () => WindowAgregator.SetWindowHandler(WindowIds.Missions),
    };

    public static Offer Gifts { get; } = new("gifts")
    {
        TopicKey = "shop_gifts",
        TitleKey = "offer_gifts_title",
        TextKey = "offer_gifts_text",
        Icon = Icons.Stamp,
        Colour = Theme.Good,
        Pages = () => StampTrains.Select(train => TrainPage(train.Id)),
        Progress = () => Owned([.. StampTrains]),
        ProgressKey = "offer_owned",
        Lead = () =>
        {
            // Set before the window is opened, so that the shop finds the wanted state when it
            // comes up.
            ShopView.StateView = ShopView.State.Special;
            WindowAgregator.SetWindowHandlerWithParam(WindowIds.Shop, true);
        },
    };

    /// <summary>
    /// Nine ids in threes make three pages, named after jubilee, koi and clipper. Progress counts
    /// the whole token catalogue, including tokens that no page shows.
    /// </summary>
    public static Offer Tokens { get; } = new("tokens")
    {
        TopicKey = "offer_tokens_topic",
        TitleKey = "offer_tokens_title",
        TextKey = "offer_tokens_text",
        Icon = TokenPictures.Mark,
        Colour = Theme.Gold,
        Pages = () => ShownTokens.Chunk(3).Select(TokenPage),
        Progress = () => (TokenCatalogue.All.Count(token => token.IsUnlocked), TokenCatalogue.All.Count),
        ProgressKey = "offer_found",
        Lead = () => WindowAgregator.SetWindowHandlerWithParam(WindowIds.Album, true),
    };

    /// <summary>
    /// Must stay below the four offers: static initialisers run from top to bottom, and placed
    /// above them this list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Offer> All { get; } = [Fleet, Duties, Tokens, Gifts];

    /// <summary>
    /// Worked out afresh at each reading, from the trains whose terms ask for at least one stamp of
    /// their own.
    /// </summary>
    private static IEnumerable<TrainData> StampTrains =>
        TrainCatalogue.With(terms => terms.OwnStamps > 0).Select(entry => entry.Train);

    /// <summary>
    /// The caption is the train's own name key, so a train is named here as its catalogue entry
    /// names it.
    /// </summary>
    private static OfferPage TrainPage(string id) =>
        new(OfferPictures.Of(TrainPictures.PathOf(id)), TrainCatalogue.Find(id)!.ParametersTrain.nameTrain);

    /// <summary>
    /// Takes exactly three ids, so the length of ShownTokens must stay a multiple of three; a
    /// shorter last group would fail on its index. Single also demands that the middle id occurs
    /// once in the catalogue.
    /// </summary>
    private static OfferPage TokenPage(string[] ids) => new(
        OfferPictures.OfTokens(ids[0], ids[1], ids[2]),
        TokenCatalogue.All.Single(token => token.IdToken == ids[1]).keyTokenName);

    /// <summary>
    /// Gives the pair that Progress expects: trains with anything unlocked, then all those given.
    /// An empty list gives (0, 0), which Offer.IsDone takes as finished.
    /// </summary>
    private static (int, int) Owned(IReadOnlyList<TrainData> trains) =>
        (trains.Count(train => train.IsAnyItemShopDataUnlocked), trains.Count);
}
