namespace Headway.Content;

/// <summary>The offers that the game ships with. None of them sells anything.</summary>
public static class OfferCatalogue
{
    private const string SecretTrain = "cybertrain";

    private static readonly string[] Flagships = ["M200", "81-760", "2K19", "81-765"];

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

    public static Offer Duties { get; } = new("missions")
    {
        TopicKey = "menu_missions",
        TitleKey = "offer_missions_title",
        TextKey = "offer_missions_text",
        Icon = Icons.Flag,
        Colour = Theme.Bad,
        Pages = () => Missions.All.Select(
            mission => new OfferPage(MissionPictures.PathOf(mission.NameSceneLevel), mission.headerMission)),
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
            ShopView.StateView = ShopView.State.Special;
            WindowAgregator.SetWindowHandlerWithParam(WindowIds.Shop, true);
        },
    };

    public static Offer Secret { get; } = new("tokens")
    {
        TopicKey = "offer_tokens_topic",
        TitleKey = "offer_tokens_title",
        TextKey = "offer_tokens_text",
        Icon = Icons.Sparkles,
        Colour = Theme.Gold,
        Pages = () => [TrainPage(SecretTrain)],
        Progress = () => Owned([TrainCatalogue.Find(SecretTrain)!]),
        ProgressKey = "offer_owned",
        Lead = () =>
        {
            ContainerTrainsData.Instance?.SetTrain(SecretTrain);
            WindowAgregator.SetWindowHandlerWithParam(WindowIds.TrainPage, true);
        },
    };

    public static IReadOnlyList<Offer> All { get; } = [Fleet, Duties, Secret, Gifts];

    private static IEnumerable<TrainData> StampTrains =>
        TrainCatalogue.With(terms => terms.OwnStamps > 0).Select(entry => entry.Train);

    private static OfferPage TrainPage(string id) =>
        new(TrainPictures.PathOf(id), TrainCatalogue.Find(id)!.ParametersTrain.nameTrain);

    private static (int, int) Owned(IReadOnlyList<TrainData> trains) =>
        (trains.Count(train => train.IsAnyItemShopDataUnlocked), trains.Count);
}
