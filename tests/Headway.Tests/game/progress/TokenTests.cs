/*
 * Checks the token hunt: the modules that start it, the random choice of token and place, the
 * countdown and the store of token models. A module tests its conditions in order, announces the
 * result through a static event and only then runs its actions. The small Asked and Done classes
 * write into a shared list, so the tests can compare the exact order of these steps.
 */
using DezaViz.ShopData;

namespace Headway.Tests;

public class TokenTests
{
    [Fact]
    public void AModuleAnnouncesItsResultBeforeItActsAndStopsAtTheFirstFalseCondition() => TestWorld.Run(world =>
    {
        var happened = new List<string>();
        AbstractModule.onInited += () => happened.Add($"tested {AbstractModule.inited}");
        world.Add(new ModuleTokensSelector
        {
            conditions = [new ConditionMode { modeType = ConditionMode.TypeMode.Passanger }, new Asked(happened)],
            actionsOnDo = [new Done(happened)],
        });
        SelectModeController.SetPassangerMode();
        SelectModeController.SetStandartMode();
        // Three tests are recorded: on adding, on passenger mode and on standard mode. Neither
        // false one has "asked" before it, because the failed mode condition stops the check.
        Assert.Equal(["tested False", "asked", "tested True", "done", "tested False"], happened);
    });

    [Fact]
    public void TheSecretTrainIsPicturedDarkUntilTheSetIsComplete() => TestWorld.Run(_ =>
    {
        var figures = TrainCatalogue.Find(TokenCatalogue.PrizeTrain)!.ParametersTrain;
        // The field logoTrain holds the picture itself, while the property LogoTrain gives a
        // different one until all tokens are bought.
        Assert.NotSame(figures.logoTrain, figures.LogoTrain);
        TrainUnlocks.AllTokens.IsBought = true;
        Assert.Same(figures.logoTrain, figures.LogoTrain);
        Assert.All(TrainCatalogue.All.Where(train => train.Id != TokenCatalogue.PrizeTrain),
            train => Assert.Same(train.ParametersTrain.logoTrain, train.ParametersTrain.LogoTrain));
    });

    [Fact]
    public void ThePicksPassOverWhatIsFoundOutOfReachOrLast() => TestWorld.Run(world =>
    {
        var tokens = new SelectGameToken { tokensList = [Token("a"), Token("b"), Token("c"), Token("d")] };
        var place = new SelectLocationMission { allMaps = [Map(1, 9, 2, 3), Map(1)] };
        (tokens.tokensList[0].IsUnlocked, Stats.Level) = (true, 3);
        Assert.Equal(["b", "c"], Picks(tokens, () => tokens.SelectedToken!.IdToken));
        Assert.Equal(["1", "2"], Picks(place, () => place.SelectedLine!.idLevelToLoad));

        tokens.tokensList[1].IsUnlocked = tokens.tokensList[2].IsUnlocked = true;
        // The last token is passed over only while others are left; with a, b and c found, d is
        // picked.
        Assert.Equal(["d"], Picks(tokens, () => tokens.SelectedToken!.IdToken));

        var before = place.SelectedMap;
        // Every map now hangs on an item that has not been bought, so the action finds no
        // candidate and must keep the earlier choice.
        place.allMaps.ForEach(map => map.itemShop = new ItemShop { id = "unsold" });
        place.DoAction();
        Assert.Same(before, place.SelectedMap);

        // Forty random picks make it all but certain that each possible result turns up; they are
        // then reduced to a sorted set.
        static IEnumerable<string> Picks(AbstractActionOnModule action, Func<string> picked) =>
            Enumerable.Range(0, 40).Select(_ =>
            {
                action.DoAction();
                return picked();
            }).Distinct().Order();
    });

    [Fact]
    public void TheCountdownWaitsOutAPauseAndEndsTheHunt() => TestWorld.Run(world =>
    {
        SelectModeController.SetPassangerMode();
        var hunt = world.Root.AddChild("hunt")
            .Add(new ContainerSelectedToken { selectedToken = new() { tokensList = [] }, locationMission = new() });
        // The hunt has to be running before the timers are added, since they count for it.
        hunt.IsInited = true;
        var label = new Label();
        world.Add(new TimerTokenView { textView = label });
        world.Add(new TimerMissionToken());
        world.Wait(61.5f);
        // 15 minutes less 61.5 seconds leaves 838.5, shown rounded up as 839, which is 13m:59s.
        Assert.Equal("13m:59s", label.Text);

        Clock.Scale = 0;
        // With the clock's scale at 0 frames still run, but they must not use up any time.
        world.Frames(200);
        Assert.Equal("13m:59s", label.Text);

        Clock.Scale = 1;
        // This brings the total to 899.5 seconds, just short of the end; the next second crosses
        // 900 and stops the hunt.
        world.Wait(838);
        Assert.True(hunt.IsInited && label.Enabled);
        world.Wait(1);
        Assert.False(hunt.IsInited || TimerMissionToken.Inited || label.Enabled);
    });

    [Fact]
    public void TheStoreShowsOneModelAtATimeAndStartsAfreshInEachScene() => TestWorld.Run(world =>
    {
        var store = world.Root.AddChild("store")
            .Add(new TokensAssetController { modelTokens = [Model("a"), Model("b")] });
        var first = store.GetTokenModel("a")!;
        Assert.Same(first, store.GetTokenModel("a"));
        // Switched on by hand, so that the later check proves that asking for "b" switched it off.
        first.Active = true;
        Assert.NotSame(first, store.GetTokenModel("b"));
        Assert.False(first.Active);
        Assert.Null(store.GetTokenModel("unknown"));

        Scenes.Load(SceneSource.Of("next", _ => { }));
        world.Frames(2);
        // The store outlives the scene change but drops its models, so "a" is built anew on the
        // next request.
        Assert.Empty(store.Node.Children);
        Assert.NotSame(first, store.GetTokenModel("a"));

        static TokenModel Model(string id) => new(Token(id), new Blueprint(() => new Node()), Icons.Lock, Icons.Lock);
    });

    private static TokenData Token(string id) => new() { idToken = id, shortTokenName = id, keyTokenName = id };

    /// <summary>
    /// Each line's id is its level as text, so a picked id also tells which level it requires.
    /// </summary>
    private static MapLineData Map(params int[] levels) => new()
    {
        idMap = "map",
        mapBlueprint = new Blueprint(() => new Node()),
        dataLines = [.. levels.Select(level => new LineParamsData { idLevelToLoad = $"{level}", targetLevel = level })],
    };

    private sealed class Asked(List<string> happened) : AbstractCondition
    {
        public override bool IsConditionSatisfied
        {
            get
            {
                happened.Add("asked");
                return true;
            }
        }
    }

    private sealed class Done(List<string> happened) : AbstractActionOnModule
    {
        public override void DoAction() => happened.Add("done");
    }
}
