/*
 * Builds the shop window: six sections, of which ShopView is given the nodes and the tabs call its
 * Open methods. Sections are made from shared pieces, the wide Banner, the Source card and the
 * train tiles, and the trains are picked by tests on their unlock terms. Register must run before
 * the shop can be opened, as it puts the window in the catalogue and its button among the menu
 * tools. Nothing here takes a payment; the buttons lead to other windows.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The shop. Nothing in it is sold for money: each section says how its things are earned.</summary>
public static class ShopWindow
{
    /// <summary>Further cards for the section of extras, made with <see cref="Extra"/>.</summary>
    public static readonly Slot Extras = new();

    private const int CardColumns = 3;

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Shop, WindowScope.Menu, Build);
        MenuTools.Add(MenuTool.Shop, "shop_title", Icons.Store, WindowIds.Shop, hidesDepot: true);
    }

    /// <summary>The card of something that every driver has from the start.</summary>
    public static Node Extra(string key, string textKey, Sprite icon) =>
        Banner(icon, Theme.Information, key, [Paragraph(textKey)],
            Verdict(Icons.Check, Theme.Good, Text("shop_included")));

    /// <summary>A wide card: an emblem, a title over its lines, and whatever stands at the far end.</summary>
    internal static Node Banner(Sprite icon, Colour colour, string key, Node[] lines, params Node[] end) =>
        Card(Row([
            Disc(colour.WithAlpha(0.16f), 56, Icon(icon, 28).Tint(colour)),
            Column([Text(key, TextStyle.Heading), .. lines]).Gap(2).Grow(),
            .. end]).Gap(Theme.Padding).Grow())
        .Pad(21);

    /// <summary>
    /// The tint is applied to the icon and the text alike. LineOffers uses this too, so a change
    /// alters the line cards as well.
    /// </summary>
    internal static Node Verdict(Sprite icon, Colour colour, Node text) =>
        Row(Icon(icon, 16).Tint(colour), text.Styled(TextStyle.SmallStrong).Tint(colour)).Gap(6);

    private static Node Build()
    {
        // A train that is sold and also has rent stamps passes both tests, and so gets a tile
        // under the trains and another under the gifts.
        var shop = new ShopView
        {
            CurrencyView = [Gold()],
            FeaturedView = [Offers()],
            MapsView = [Section("shop_lines_text", Tiles(CardColumns, LineOffers.Cards()))],
            TrainsView = [Section("shop_trains_text", Trains(terms => terms.IsSold))],
            ModsView = [Equipment()],
            SpecialView = [Section("shop_gifts_text", Trains(terms => !terms.IsSold || terms.RentStamps > 0))],
        };
        // Same order as the sections below. The handlers belong to the shop object, which is why
        // it is created before the tabs.
        Node[] tabs =
        [
            StorePage.Tab("shop_gold").OnClick(shop.OpenGold),
            StorePage.Tab("shop_offers").OnClick(shop.OpenFeatured),
            StorePage.Tab("shop_lines").OnClick(shop.OpenMaps),
            StorePage.Tab("garage_trains").OnClick(shop.OpenTrains),
            StorePage.Tab("shop_extras").OnClick(shop.OpenMods),
            StorePage.Tab("shop_gifts").OnClick(shop.OpenSpecial),
        ];
        var row = StorePage.Tabs(tabs, out var glide, out var titles);
        (shop.headerCursor, shop.headerColors) = (glide, titles);
        // These are the very lists given to ShopView. Each holds a single node, so nodes[0] is the
        // whole section; a second node added to a list would not be placed in the window.
        List<Node>[] sections =
            [shop.CurrencyView, shop.FeaturedView, shop.MapsView, shop.TrainsView, shop.ModsView, shop.SpecialView];
        // Every section starts hidden, and it is left to ShopView to show one.
        return StorePage.Build(Text("shop_title", TextStyle.Title), row, sections.Select(nodes => nodes[0].Hidden()))
            .With(shop);
    }

    /// <summary>
    /// The introductory text gets a column of its own, so that the padding applies to it and not to
    /// the items.
    /// </summary>
    private static Node Section(string textKey, params IEnumerable<Node> items) =>
        StorePage.Body([Column(Paragraph(textKey)).Pad(4), .. items]);

    private static Node Gold() =>
        Section("shop_gold_text",
            Want(),
            Tiles(CardColumns,
                Source("shop_bonus", "shop_bonus_text", Treasure.Chest(TypeMoney.Gold)),
                Source("shop_roulette", "shop_roulette_text", Treasure.Pile(TypeMoney.Gold)),
                Source("shop_tasks", "shop_tasks_text", Treasure.Coin(TypeMoney.Gold))),
            Tiles(CardColumns,
                Banner(Icons.TrainFront, Theme.Silver, "shop_salary", [Paragraph("shop_salary_text")]),
                Banner(Icons.MapPin, Theme.Silver, "shop_stops", [Paragraph("shop_stops_text")]),
                Banner(Icons.TrendingUp, Theme.Silver, "shop_promotion", [Paragraph("shop_promotion_text")])));

    /// <summary>Why a purchase brought the player here: how much more was needed, and for what.</summary>
    private static Node Want()
    {
        var card = Card(Row(
                Icon(Icons.CircleAlert, 24).Tint(Theme.Action),
                Value("", TextStyle.Strong).Wrapping().Grow().Out(out Label words))
            .Gap(Theme.Padding).Grow()).Named("shortfall").Pad(Theme.Padding);
        // The handler sits on the outer column, which stays active while the card inside is
        // hidden; on the card itself it could not bring the card back. Leaving clears the
        // shortfall, so that a later visit made without a failed purchase shows no old message.
        return Column(card).With(new CustomEnableEvent
        {
            onEnable = () =>
            {
                card.Active = Shortfall.Last is not null;
                if (Shortfall.Last is not { } want) return;
                // Any currency other than gold gets the silver wording.
                var key = want.Currency == TypeMoney.Gold ? "shop_short_gold" : "shop_short_silver";
                // The null provider means the current culture. The translated text takes the
                // missing amount as {0} and the train's name as {1}.
                words.Text = string.Format(null, Localizator.GetString(key), want.Missing, want.TrainName);
            },
            onDisable = () => Shortfall.Last = null,
        });
    }

    /// <summary>
    /// The spacer pushes the button to the bottom, so buttons line up across cards whose texts
    /// differ in length. Each one leads to the daily window.
    /// </summary>
    private static Node Source(string key, string textKey, Sprite art) =>
        Card(
            Piece("art").Height(200).With(PrizePieces.Glory(200), PrizePieces.Painted(art, 144)),
            Text(key, TextStyle.Heading).Centred(),
            Paragraph(textKey).Centred(),
            Spacer(),
            Button("shop_go").MinSize(0, Theme.Target).Opens(WindowIds.Daily)).Pad(20);

    private static Node Offers()
    {
        var trial = Banner(Icons.Ticket, Theme.Good, "trial_title", [Paragraph("trial_text")],
            PrimaryButton("shop_try").Width(220).Opens(WindowIds.TrialOffer));
        // Whether the trial is open is asked on every enabling, so the card can come and go
        // between visits. The sale trains are picked by their terms alone and stay listed when no
        // sale runs; the heading above them tells which it is.
        return StorePage.Body(trial, SeasonalSale.Heading(), Trains(terms => terms.Sale), OfferPlaces.ShopBanner())
            .With(new CustomEnableEvent { onEnable = () => trial.Active = TrialOffer.IsOpen });
    }

    /// <summary>
    /// The test is applied while the window is built, and each call makes new tiles, so one train
    /// may stand in several sections.
    /// </summary>
    private static Node Trains(Func<UnlockTerms, bool> test) =>
        Tiles(TrainTile.Columns, TrainCatalogue.With(test).Select(entry => TrainTile.Of(entry.Train)));

    /// <summary>
    /// Extras from other features follow the standard ones in the right-hand column, beside the
    /// picture of the train.
    /// </summary>
    private static Node Equipment() =>
        Section("shop_extras_text",
            Row(TrainTile.Photo(320).Width(569).With<ViewCacheTrainViewIcon>(),
                Column([.. StandardExtras(), .. Extras.Build()]).Gap(Theme.WideGap).Grow())
            .Gap(Theme.WideGap).Aligned(Align.Start));

    private static Node[] StandardExtras() =>
    [
        Extra("shop_autopilot", "shop_autopilot_text", Icons.Bot),
        Extra("shop_length", "shop_length_text", Icons.Ruler),
        Extra("shop_cameras", "shop_cameras_text", Icons.Video),
    ];
}
