/*
 * Builds the showroom: a train list on the left, purchase state and story on the right, a livery
 * bar below, and a stage for the model. Register puts list items and models in the registry under
 * numbered paths. Selecting an item raises eventSelect, and Describe then fills both right-hand
 * panels, taking the story's figures from the BioItem on the list item. While the window is
 * enabled the depot's own stand is switched off.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The older way of browsing the trains, as a list beside a stage, opened from the garage.</summary>
public static class Showroom
{
    private const float SideWidth = 300;
    private const float ListHeight = 600;
    private const float ItemHeight = 56;

    private static readonly Colour[] Liveries = [Theme.Bad, Theme.Action, Theme.Good, Theme.Information, Theme.Silver];

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Showroom, WindowScope.Menu, Build);
        for (var number = 1; number <= TrainUISpawner.TrainCount; number++)
        {
            // Paths count from 1 and the catalogue from 0, so path 1 gives train 0. The copy
            // matters: the lambdas run later, and a for loop has a single variable, so without it
            // they would all see its final value.
            var index = number - 1;
            Registry.Add(TrainUISpawner.DEFAULT_PATH + number, () => new Blueprint(() => Item(TrainAt(index))));
            Registry.Add(TrainModelSpawner.ModelPath + number, () => new Blueprint(() => Model(TrainAt(index))));
        }
    }

    /// <summary>
    /// Throws when the index lies outside the catalogue, so it needs at least TrainCount trains by
    /// the time the blueprints are used.
    /// </summary>
    private static TrainData TrainAt(int index) => TrainCatalogue.All[index];

    private static Node Build()
    {
        var items = Column().Gap(4);
        var list = new TrainUISpawner { target = items };
        var scroll = ScrollingList(ListHeight, items).Out(out ScrollView view);
        var (purchase, story) = (Purchase(out var panel), Story(out var biography));
        // Subscribed after Purchase and Story have assigned the two panels, since the handler
        // captures them.
        list.eventSelect += index => Describe(TrainAt(index), panel, biography);

        // The stage takes the place of the depot's own stand while the window is shown.
        var (stand, stage) = (Scenes.Find<TrainsPoolManager>()!.Node, Scenes.Active.Root.AddChild("showroom stage"));
        return Screen(
            Column(
                Row(BackButton(), Spacer(), HallSwitch(),
                    IconButton("previous train", Icons.ChevronUp).OnClick(list.PrevTrain),
                    IconButton("next train", Icons.ChevronDown).OnClick(list.NextTrain)),
                scroll.With(new ScrollAutoTrain { ScrollTrain = view })).Width(SideWidth).At(Anchor.TopLeft),
            Column(Panel(Characteristics.Panel(), purchase), story).Width(SideWidth).At(Anchor.TopRight),
            ColourBar(stage).At(Anchor.Bottom))
        .With(list).With(new TrainModelSpawner { PointSpawn = stage })
        .With(new CustomEnableEvent { onEnable = () => stand.Active = false, onDisable = LeaveStage });

        // Undoes what the visit may have changed: the stand returns, and the hall is switched on
        // in case the player had hidden it.
        void LeaveStage()
        {
            stand.Active = true;
            EnviromentController.EnviromenStatusHandler(true);
        }
    }

    /// <summary>Takes the hall away from around the stage, or brings it back: one of the pair shows at a time.</summary>
    private static Node HallSwitch()
    {
        // Looked up once, when the window is built, and may be null.
        var hall = Scenes.Find<EnviromentController>()?.EnviromentModel;
        var hide = IconButton("hide hall", Icons.Named("warehouse"))
            .With(new ButtonEnviromentStatus { enableEnviromentOnClick = false });
        var show = IconButton("show hall", Icons.Named("warehouse")).Tint(Theme.Muted)
            .With(new ButtonEnviromentStatus { enableEnviromentOnClick = true });
        // With no hall the first test is true and the second false, so only the hide button shows.
        // With an inactive hall the two swap.
        return Row(hide, show)
            .With(new ShownWhile { piece = hide, holds = () => hall is not { Active: false } })
            .With(new ShownWhile { piece = show, holds = () => hall is { Active: false } });
    }

    private static void Describe(TrainData train, TrainsManagerInterface panel, BiographyManager story)
    {
        // Either blocker may be null, which means that the train has no such condition.
        var (level, price) = (train.Blocker<LevelBlockerTrain>(), train.Blocker<MoneyBlocker>());
        var owned = train.IsAnyItemShopDataUnlocked;
        panel.NameTrain = train.Id;
        // Buying is offered only if the train is not owned, has a price, and has no level still to
        // reach. For an unreached levelAccess of 5 the panel gets 4 and no offer; otherwise it
        // gets NoLevel.
        panel.LevelTrainEvent(
            needBuy: !owned && price != null && level is not { IsReached: false },
            access: owned,
            level is { IsReached: false } ? level.levelAccess - 1 : TrainsManagerInterface.NoLevel);
        if (price != null) panel.SetPricesLevelTrain(price.Gold, price.Silver);
        // Works because Item names its node after the train's id and puts a BioItem on it. The
        // spawner and that list item must exist by now, or this line throws.
        var record = TrainUISpawner.Instance!.target.Find(train.Id)!.Require<BioItem>();
        story.SetInfo(Localizator.GetString(record.KeyBio), record.Power, record.Lenght, record.Capacity, record.Weight,
            record.Flags, record.Photos);

        // The panel keeps the id, by which the emblem is chosen; the player reads the train's name.
        story.NameTrain.Text = train.ParametersTrain.NameTrain;
    }

    private static Node Model(TrainData train) =>
        new Node(train.Id).With(new StandingTrain { train = TrainFiles.Find(train.Id)! }).With<MenuTrain>();

    /// <summary>
    /// Builds one list entry. The node's name is the train's id, which Describe searches by, so the
    /// two must stay the same.
    /// </summary>
    private static Node Item(TrainData train)
    {
        var (figures, price) = (train.ParametersTrain, train.Blocker<MoneyBlocker>());
        var tag = PrizePieces.Amount(TypeMoney.Silver, Value("", TextStyle.Small).Out(out Label silver), 14);
        var item = Row(
            TrainTile.Photo(ItemHeight - 8).Width(86).Out(out Picture icon),
            Column(Value(figures.nameTrain).Out(out Label name), tag.Hidden()).Gap(0).Grow(),
            Icon(Icons.Lock, 16).Tint(Theme.Muted).Hidden().Out(out Node padlock),
            TrainTile.Cursor().Out(out Picture focus))
        .Named(train.Id).Pad(new Edges(4, 4, 12, 4)).Height(ItemHeight)
        .With(new Picture { Colour = Theme.Card, Radius = Theme.Corner }).With<Button>()
        .With(new TrainItemLocalizeName { loc = figures.nameTrain, nameTrain = name })
        .With(Characteristics.Of(train))
        .With(new BioItem
        {
            KeyBio = TrainCatalogue.BiographyKey(train.Id),
            Power = figures.PowerTrainEngine,
            Capacity = $"{figures.PassangersCapacity}",
            Weight = $"{train.PhysicsData.Weight}",
            Lenght = $"{TrainFiles.Find(train.Id)!.Body.Length}",
        });
        icon.Sprite = figures.LogoTrain;
        item.OnClick(item.Add(new uiMenuTrain { FocusItem = focus }).Click);
        // A train with no shop items gets no uiTrainInfo, so its price tag and padlock stay
        // hidden, as they were built.
        if (train.ItemShopData.Count == 0) return item;
        // Without a money blocker the silver text is empty and the Locked array has no entries,
        // which leaves the price tag out of this component's reach.
        return item.With(new uiTrainInfo
        {
            NameTrain = train.Id,
            SilverPrice = silver,
            Silver = $"{price?.Silver}",
            Lock = padlock,
            Locked = price == null ? [] : [tag],
            IconTrain = icon,
            None = Theme.Muted,
        });
    }

    /// <summary>
    /// Creates every state of the purchase row at once and hides them all; the panel holds
    /// references to them and Describe passes it the facts.
    /// </summary>
    private static Node Purchase(out TrainsManagerInterface panel)
    {
        var prices = PriceTag(out var silverText, out var goldText);
        panel = new TrainsManagerInterface
        {
            NextButton = Counter(Icons.Check, Text("garage_owned"), Theme.Good),
            LockButton = Icon(Icons.Lock),
            WindowLock = Value("", TextStyle.SmallStrong).Out(out Label level),
            BuyLevelTrain = prices,
            SelectTypePaid = Text("garage_buy"),
            RepairFull = Text("garage_repair_due"),
            WindowRepair = Text("garage_repairing"),
            WindowTextLockLevel = level,
            PriceSilver = silverText,
            PriceGold = goldText,
        };
        Node[] states =
        [
            panel.NextButton, panel.LockButton, panel.WindowLock, panel.BuyLevelTrain, panel.SelectTypePaid,
            panel.RepairFull, panel.WindowRepair,
        ];
        return Row(states.Select(state => state.Hidden())).Height(28).With(panel);
    }

    /// <summary>Shows one of the two prices, and turns to the other when it is pressed.</summary>
    private static Node PriceTag(out Label silver, out Label gold)
    {
        // The coin has no sprite yet; the two prices share one spot, anchored left in the same
        // piece.
        var tag = Row(
            PrizePieces.Painted(null, 20).Out(out Picture coin),
            Piece("prices").Size(96, 24)
                .With(Value().At(Anchor.Left).Out(out silver), Value().At(Anchor.Left).Out(out gold)));
        var prices = tag.Add(new AnimatePrices
        {
            Coin = [coin],
            PricesGold = [gold],
            PricesSilver = [silver],
            GoldSprite = Treasure.Coin(TypeMoney.Gold),
            SilverSprite = Treasure.Coin(TypeMoney.Silver),
        });
        // Run once now so that the tag does not wait for a press to settle on a price; each press
        // runs it again.
        prices.ChangeNumbers();
        return tag.With(new Picture { Colour = Colour.Clear }).With<Button>().OnClick(prices.ChangeNumbers);
    }

    private static Node Story(out BiographyManager story)
    {
        // Keeps one sprite per icon owner, in the same order. An unknown id or a missing logo
        // becomes a plain train icon and is not skipped, as that would shift the later ones.
        var emblems = LogosTrains.IconOwners
            .Select(id => TrainCatalogue.Find(id)?.ParametersTrain.LogoTavrelSystem ?? Icons.TrainFront);
        var card = Panel(
            Row(Icon(Icons.TrainFront).Out(out Picture logo), Value().Out(out Label name)),
            Value("", TextStyle.Small).Wrapping().Out(out Label biography),
            Row(Fact(Icons.Gauge, out var power), Fact(Icons.Ruler, out var length),
                Fact(Icons.Users, out var capacity), Fact(Icons.Weight, out var weight)));
        story = new BiographyManager
        {
            NameTrain = name,
            Biography = biography,
            Power = power,
            Lenght = length,
            Capacity = capacity,
            Weight = weight,
        };
        return card.With(story).With(new LogosTrains { MainIcn = logo, IcnTrains = [.. emblems] });

        // Gives back the whole counter for the layout and, through the out parameter, the label
        // that BiographyManager writes to.
        static Node Fact(Sprite icon, out Label figure) =>
            Counter(icon, Value("", TextStyle.SmallStrong).Out(out figure)).Gap(4).Grow();
    }

    /// <summary>Hidden until a livery view announces itself on the event bus.</summary>
    private static Node ColourBar(Node stage)
    {
        var dust = stage.Add(new Node("paint dust").Hidden().With(new Particles { Spread = 2, IsPlaying = false }));
        // The list fixes the buttons: they are read several times below, and a lazy query would
        // make new ones on each reading.
        var swatches = Liveries.Select(colour => SmallButton("livery", Icons.Check).Tint(colour)).ToList();
        var bar = new ColorManager
        {
            ColorContainer = Chip(swatches).Hidden(),
            ColorParticle = dust,
            ColorButtons = [.. swatches.Select(swatch => swatch.Require<Picture>())],
            CurrentColor = [.. swatches.Select(swatch => swatch.Children[0].Require<Picture>())],
        };
        // Swatches were made from Liveries in order, so one index serves both: index 3 is the
        // fourth swatch and Theme.Information.
        bar.EventColor = index => bar.SetEffect(Liveries[index]);
        bar.SetColorsInterface(Liveries, last: 0);
        foreach (var (index, swatch) in swatches.Index()) swatch.OnClick(() => bar.SelectColor(index));
        return Row(bar.ColorContainer).With(bar);
    }
}
