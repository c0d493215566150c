/*
 * Checks that trains are bought, unlocked, rented, repaired, put on sale and shown correctly, also
 * across restarts and damaged saves. Most tests add one component to a TestWorld and move the
 * host's clock or the stored preferences under it. The purchase test instead runs a separate
 * process, kills it and opens a world on the folder it left behind. Several tests switch a
 * component off and on to see that a second enabling does no harm.
 */
using System.Globalization;
using DezaViz.ShopData;

namespace Headway.Tests;

public sealed class GarageTests
{
    [Fact]
    public void KillingTheGameDuringAPurchaseNeverTakesGoldWithoutTheTrain()
    {
        // The process is killed after a different number of announced payments each time, so the
        // kill meets the save at various stages.
        foreach (var payments in (int[])[1, 3, 6, 10])
        {
            using var folder = new TemporaryFolder();
            using var game = Script.Named("save/KeepBuying").Begin(0, folder.Path, new Options([]));
            // ReadLine blocks until the process announces a payment, which ties the kill to that
            // moment rather than to a delay.
            for (var seen = 0; seen < payments; seen++) Assert.Equal("paying", game.StandardOutput.ReadLine());
            game.Kill();
            // The process must be gone before its folder is opened below.
            game.WaitForExit();

            TestWorld.Run(
                _ =>
                {
                    var bought = TrainCatalogue.With(terms => terms.IsSold).Where(entry => entry.Train.MayBeDriven);
                    Assert.True(Stats.IsTrainBuyed(PurchaseErrands.FirstBought));
                    // Gold left plus the prices of the trains owned must equal the starting purse,
                    // so neither a lost train nor a free one passes.
                    Assert.Equal(PurchaseErrands.Purse, Stats.Gold + bought.Sum(entry => entry.Terms.Gold));
                },
                folder.Path);
        }
    }

    /// <summary>
    /// R-160 needs both level 5 and a purchase, unless it is itself the train on trial; a trial of
    /// M200 does not matter to it. For cybertrain ownership alone decides: level 59 does not open
    /// it, and owning it at level 0 does.
    /// </summary>
    [Theory]
    [InlineData("R-160", 4, false, "", false)]
    [InlineData("R-160", 5, false, "", false)]
    [InlineData("R-160", 5, true, "", true)]
    [InlineData("R-160", 4, true, "", false)]
    [InlineData("R-160", 0, false, "R-160", true)]
    [InlineData("R-160", 5, true, "M200", true)]
    [InlineData("r211", 0, false, "M200", true)]
    [InlineData("cybertrain", 59, false, "", false)]
    [InlineData("cybertrain", 0, true, "", true)]
    public void TheLastBlockerAskedDecidesEvenWithoutItsPanel(
        string id, int level, bool owned, string trial, bool passes) => TestWorld.Run(world =>
    {
        (Stats.GameTrainName, Stats.Level, Stats.TrialTrain) = (id, level, trial);
        if (owned) TrainCatalogue.Find(id)!.Own();
        world.Add(TrainCatalogue.Container());
        // Only the unlocked view is given, so the decision has to be reached with the other panels
        // absent.
        var views = world.Add(new ContainerTrainViews { UnlockedView = new Node() });
        // The result is read with no frame in between, so the level, ownership, container and
        // views must all be in place before the controller is added.
        world.Add(new TrainAccessController { mainContainerViews = views });
        Assert.Equal(passes, views.UnlockedView.Active);
    });

    [Fact]
    public void TheFleetUsesEveryBlockerAndSomethingOpensEveryFewLevels() => TestWorld.Run(_ =>
    {
        // Reflection finds the direct subclasses of BaseBlockerTrain, so a new kind of blocker
        // fails here until some train uses it.
        var kinds = typeof(TrainData).Assembly.GetTypes().Where(type => type.BaseType == typeof(BaseBlockerTrain));
        var used = TrainCatalogue.All.SelectMany(train => train.BlockerData).Select(blocker => blocker.GetType());
        Assert.Empty(kinds.Except(used));
        var levels = TrainCatalogue.With(_ => true).Select(entry => entry.Terms.Level).Order().ToList();
        // Neighbouring unlock levels may be equal or up to 5 apart; a step from 5 to 11 would
        // fail.
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 5));
        Assert.True(TrainCatalogue.Find(TrialTrainModeInit.OwnTrain)!.MayBeDriven);
    });

    [Fact]
    public void ThePurchaseKeyAndTheRecordsRestoreEachOther() => TestWorld.Run(world =>
    {
        var train = TrainCatalogue.Find("R-68")!;
        train.itemShopData = [new ItemShop { id = "own" }, new ItemShop { id = "bundle" }];
        world.Add(new TrainValuteHandler { data = train });
        // Buying through the second item, the bundle, must also mark the train itself as bought in
        // Stats.
        train.itemShopData[1].IsBought = true;
        Assert.True(Stats.IsTrainBuyed("R-68"));

        world.Add(new TrainValuteHandler { data = train });
        // A fresh handler works the other way: the record in Stats marks the train's own item as
        // bought.
        Assert.True(train.itemShopData[0].IsBought);
    });

    [Fact]
    public void ARentSurvivesAChangeOfCultureAndAnUnreadableOneEnds() => TestWorld.Run(world =>
    {
        // The rent is stored under a day-first date pattern and read under the invariant culture,
        // which puts the month first.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" } };
        TrainRent.Begin("tram");
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        world.Host.Now += new TimeSpan(23, 59, 45);
        // With 23:59:45 gone, 4 to 5 seconds remain, so the rent ends 23:59:49 to 23:59:50 after
        // it began.
        Assert.InRange(TrainRent.Check("tram")!.Value.TotalSeconds, 4, 5);

        LocalPrefsHelper.SetString("RentTime" + "tram", "yesterday");
        // The error has to be announced before Check logs it. Check then returns null and also
        // clears the rent status.
        world.ExpectError("аренде");
        Assert.Null(TrainRent.Check("tram"));
        Assert.False(Stats.GetRentTrainStatus("tram"));
    });

    [Fact]
    public void ARepairEndsOnceAndOnlyForItsOwnTrain() => TestWorld.Run(world =>
    {
        var (damaged, other) = (TrainCatalogue.All[0], TrainCatalogue.All[1]);
        var repair = world.Add(new RepairItemTrain());
        var (till, done) = (repair.Node.Add<RepairPurchase>(), 0);
        repair.onRepairDone += () => done++;
        world.Add(new SceneTimer());
        repair.Init(damaged);
        till.StartRepair();
        // With no gold the forced finish is refused: the repair goes on and the shop turns to its
        // gold page.
        till.ForceFinishRepair();
        Assert.Equal((0, true, ShopView.State.Gold), (Stats.Gold, repair.InProgress, ShopView.StateView));

        repair.Init(other);
        world.Host.Now += TimeSpan.FromMinutes(20);
        world.Wait(2);
        // The damaged train's time is long over, but another train is selected, so nothing may be
        // reported for it.
        Assert.Equal(0, done);

        repair.Init(damaged);
        // The repeated Init must not lead to a second report of the same repair.
        repair.Init(damaged);
        world.Wait(3);
        Assert.Equal((1, false), (done, repair.InProgress));

        // An end time that cannot be read counts as already reached, so the repair finishes
        // instead of hanging.
        Preferences.SetString("repairEndTime" + damaged.Id, "soon");
        repair.Init(damaged);
        world.Wait(2);
        Assert.Equal(2, done);
    });

    /// <summary>
    /// Whole days decide: 50 days and 23 hours still counts as 50 and runs, 51 days and 1 hour does
    /// not, nor does an hour after the end.
    /// </summary>
    [Theory]
    [InlineData(51 * 24 + 1, false)]
    [InlineData(50 * 24 + 23, true)]
    [InlineData(-1, false)]
    public void ASaleRunsForItsLastFiftyDays(int hoursLeft, bool runs) => TestWorld.Run(world =>
    {
        world.Host.Now = new DateTimeOffset(2027, 1, 8, 0, 0, 0, TimeSpan.Zero).AddHours(-hoursLeft);
        var sale = world.Add(new SalesManager { year = 2027, month = 1, day = 8, CurEvent = new Node().Hidden() });
        Assert.Equal((runs, runs), (sale.showSales, sale.CurEvent.Active));
        sale.Enabled = false;
        sale.Enabled = true;
        // Enabling the component a second time must leave the event hidden, even while the sale is
        // running.
        Assert.False(sale.CurEvent.Active);
    });

    [Fact]
    public void TheShowroomKeepsItsNumbersPastAMissingTrainAndLeaksNoModels() => TestWorld.Run(world =>
    {
        foreach (var number in Enumerable.Range(1, TrainUISpawner.TrainCount).Except([2]))
        {
            Registry.Add(TrainUISpawner.DEFAULT_PATH + number, () => new Blueprint(() => new Node()));
            Registry.Add(TrainModelSpawner.ModelPath + number, () => new Blueprint(() => new Node().With<MenuTrain>()));
        }

        // One error is expected for the list and two for the stage, which builds again when it is
        // re-enabled.
        for (var builds = 0; builds < 3; builds++) world.ExpectError("Resources = 2");
        var list = world.Add(new TrainUISpawner { target = world.Root.AddChild("list") });
        var stage = world.Add(new TrainModelSpawner { PointSpawn = world.Root.AddChild("stage") });
        world.Frames(3);
        stage.Enabled = false;
        stage.Enabled = true;
        world.Frames();
        list.NextTrain();

        // The second build must replace the first one's models; leftovers would double the count.
        Assert.Equal(TrainUISpawner.TrainCount - 1, stage.PointSpawn.Children.Count);
        // Stepping on from train 1 skips the missing 2 and shows the model numbered 3, not the
        // second in the list.
        Assert.Equal(3, stage.MenuTrains.Single(model => model.Node.Active).Index);
    });

    [Fact]
    public void TheRatingPromptComesOnceAndAgainAfterLater() => TestWorld.Run(world =>
    {
        var promo = world.Add(new RateUsPromo { ShowRateNum = 2, RateWindow = new Node(), Enabled = false });
        // With ShowRateNum at 2, two visits pass quietly, the third opens the window and the
        // fourth does not. Later starts the same count again.
        Assert.Equal([false, false, true, false], Visits(4));
        promo.Later();
        Assert.Equal([false, false, true], Visits(3));

        // Plays one visit per element: hide the window, enable the promo, try to open, disable it.
        // The spread runs all visits before returning.
        bool[] Visits(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            (promo.RateWindow.Active, promo.Enabled) = (false, true);
            promo.TryOpenRateUs();
            promo.Enabled = false;
            return promo.RateWindow.Active;
        })];
    });
}
