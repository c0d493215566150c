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
        InfoCard(key, textKey, icon, Theme.Information, Verdict(Icons.Check, Theme.Good, Text("shop_included")));

    private static Node Build()
    {
        var shop = new ShopView
        {
            CurrencyView = [Gold()],
            FeaturedView = [Offers()],
            MapsView = [Section("shop_lines_text", Tiles(CardColumns, Lines().Select(LineCard)))],
            TrainsView = [Section("shop_trains_text", Trains(terms => terms.IsSold))],
            ModsView = [Section("shop_extras_text", Tiles(CardColumns, [.. Extras.Build(), .. StandardExtras()]))],
            SpecialView = [Section("shop_gifts_text", Trains(terms => !terms.IsSold || terms.RentStamps > 0))],
        };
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
        List<Node>[] sections =
            [shop.CurrencyView, shop.FeaturedView, shop.MapsView, shop.TrainsView, shop.ModsView, shop.SpecialView];
        return StorePage.Build(Text("shop_title", TextStyle.Title), row, sections.Select(nodes => nodes[0].Hidden()))
            .With(shop);
    }

    private static Node Section(string textKey, params IEnumerable<Node> items) =>
        StorePage.Body([Column(Paragraph(textKey)).Pad(4), .. items]);

    private static Node Gold() =>
        Section("shop_gold_text",
            Tiles(CardColumns,
                Source("shop_bonus", "shop_bonus_text", Treasure.Chest(TypeMoney.Gold)),
                Source("shop_roulette", "shop_roulette_text", Treasure.Pile(TypeMoney.Gold)),
                Source("shop_tasks", "shop_tasks_text", Treasure.Coin(TypeMoney.Gold))),
            Tiles(CardColumns,
                InfoCard("shop_salary", "shop_salary_text", Icons.TrainFront, Theme.Silver),
                InfoCard("shop_stops", "shop_stops_text", Icons.MapPin, Theme.Silver),
                InfoCard("shop_promotion", "shop_promotion_text", Icons.TrendingUp, Theme.Silver)));

    private static Node Source(string key, string textKey, Sprite art) =>
        Card(
            Piece("art").Height(168).With(PrizePieces.Glory(168), PrizePieces.Painted(art, 120)),
            Text(key, TextStyle.Heading).Centred(),
            Paragraph(textKey).Centred(),
            Spacer(),
            Button("shop_go").MinSize(0, Theme.Target).Opens(WindowIds.Daily)).Pad(20);

    private static Node Offers()
    {
        var trial = Card(Row(
            Emblem(Icons.Ticket, Theme.Good),
            Column(Text("trial_title", TextStyle.Heading), Paragraph("trial_text")).Gap(2).Grow(),
            PrimaryButton("shop_try").Width(220).Opens(WindowIds.TrialOffer)).Gap(Theme.Padding)).Pad(20);
        return StorePage.Body(trial, SeasonalSale.Heading(), Trains(terms => terms.Sale))
            .With(new CustomEnableEvent { onEnable = () => trial.Active = TrialOffer.IsOpen });
    }

    private static Node Trains(Func<UnlockTerms, bool> test) =>
        Tiles(TrainTile.Columns, TrainCatalogue.With(test).Select(entry => TrainTile.Of(entry.Train)));

    private static IEnumerable<LineFile> Lines() =>
        Folder.Shipped.Files("lines", "*.json").Where(path => Path.GetFileNameWithoutExtension(path) != "game0")
            .Select(path => LineFileReader.Read(Folder.Shipped.ReadText(path)!, Path.GetFileName(path)))
            .OrderBy(line => line.OpensAtLevel);

    private static Node LineCard(LineFile line) =>
        Card(Row(
            Disc(line.Colour, 48, Value(line.Label, TextStyle.Heading)),
            Column(
                Text(line.NameKey, TextStyle.Heading),
                Stats.Level >= line.OpensAtLevel
                    ? Verdict(Icons.Check, Theme.Good, Text("shop_open"))
                    : Verdict(Icons.Lock, Theme.Muted,
                        Value(string.Format(Localizator.GetString("block"), line.OpensAtLevel + 1))))
            .Gap(4).Grow()).Gap(Theme.Padding))
        .Pad(20);

    private static Node[] StandardExtras() =>
    [
        Extra("shop_autopilot", "shop_autopilot_text", Icons.Bot),
        Extra("shop_length", "shop_length_text", Icons.Ruler),
        Extra("shop_cameras", "shop_cameras_text", Icons.Video),
    ];

    private static Node InfoCard(string key, string textKey, Sprite icon, Colour colour, params Node[] foot) =>
        Card([Row(Emblem(icon, colour), Text(key, TextStyle.Heading).Grow()).Gap(Theme.Padding),
            Paragraph(textKey), Spacer(), .. foot]).Gap(Theme.WideGap).Pad(Theme.Margin);

    internal static Node Emblem(Sprite icon, Colour colour) =>
        Disc(colour.WithAlpha(0.16f), 56, Icon(icon, 28).Tint(colour));

    private static Node Verdict(Sprite icon, Colour colour, Node text) =>
        Row(Icon(icon, 16).Tint(colour), text.Styled(TextStyle.SmallStrong).Tint(colour)).Gap(6);
}
