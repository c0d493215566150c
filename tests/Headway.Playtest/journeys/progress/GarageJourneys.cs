/*
 * Follows trains from locked to drivable by gold, rent, stamps, level and trial, and checks prices
 * and the showroom on the way. A journey that returns an array plays its entries in order as
 * separate runs over one save, so a later entry relies on what an earlier one bought or rented.
 * Time comes from player.Host.Now, which a run sets before launching so that rents and sales fall
 * at a known moment. Whether a train may be driven is read from whether the drive button can be
 * pressed.
 */
namespace Headway.Playtest;

/// <summary>Every way of getting a train.</summary>
public static class GarageJourneys
{
    /// <summary>
    /// The rent begins some seconds after this moment, once the stamps are collected. A launch 23
    /// hours later therefore finds slightly over an hour left, and one 24.1 hours later, which is
    /// 24 hours and 6 minutes, is past the end.
    /// </summary>
    public static readonly DateTimeOffset DuringTheSale = new(2026, 12, 20, 14, 30, 0, TimeSpan.Zero);

    private const string Dear = "81-760", Rentable = "R-68";

    /// <summary>
    /// The three runs are a refusal with too little gold, a purchase and drive, and a restart that
    /// must still have the train selected.
    /// </summary>
    [Journey("progress")]
    public static Action<Player>[] ATrainIsRefusedThenBoughtDrivenAndKept() =>
    [
        player =>
        {
            player.LaunchToMenu();
            player.PageTo(Dear);
            Assert.False(player.CanPress("drive"));
            player.Press("buy for gold");
            player.WaitToSee(Player.Text("shop_gold_text"), seconds: 1);
            Assert.Equal((15, false), (Stats.Gold, Stats.IsTrainBuyed(Dear)));
            // The price is taken from the catalogue, so the expected shortfall follows it; 15 is
            // the gold the player holds at this point.
            var price = TrainCatalogue.Find(Dear)!.Blocker<MoneyBlocker>()!.Gold;
            Assert.Equal(
                string.Format(null, Player.Text("shop_short_gold"), price - 15, Player.Text($"train_name_{Dear}")),
                player.Reads("shortfall"));
            player.Tap(Key.Escape);
            // Opened by its title, the shop must not still name the train from the refused
            // purchase.
            player.Press("shop_title");
            player.WaitToSee(Player.Text("shop_gold_text"), seconds: 1);
            Assert.False(player.CanSee(Player.Text($"train_name_{Dear}")));
        },
        player =>
        {
            player.LaunchToMenu(() => Stats.Gold = 100);
            Assert.Equal("r211", ContainerTrainsData.Selected!.Id);
            player.Press("garage_trains");
            player.WaitToPress("type_rare");
            player.WaitToPress("81-540.1");
            player.Wait(0.5f);
            // Another train was opened first, so paging has to move the garage's selection to the
            // one being bought.
            player.PageTo(Dear);
            Assert.False(player.CanPress("garage_choose"));
            player.Press("buy for gold");
            // The balance goes from 100 to 0, so the train costs 100, and the shortfall in the
            // first run is 85.
            Assert.Equal(0, Stats.Gold);
            player.Press("garage_choose");
            player.EnterDrive();
            Assert.Equal(Dear, Player.OwnTrain.NameTrain);
        },
        player =>
        {
            player.LaunchToMenu();
            Assert.Equal(Dear, ContainerTrainsData.Selected!.Id);
            player.Sees(Player.Text("garage_ready"));
            Assert.True(player.CanPress("drive"));
        },
    ];

    [Journey("progress")]
    public static Action<Player>[] ARentCountsThreeStampsTicksDownAndEndsADayLater() =>
    [
        player =>
        {
            player.Host.Now = DuringTheSale;
            player.LaunchToMenu();
            player.PageTo(Rentable);
            player.Press("garage_rent");
            // Two presses leave the rent one stamp short, the state in which the garage's badge is
            // then tried.
            for (var stamps = 0; stamps < 2; stamps++) player.WaitToPress("garage_stamp_rent");

            // The garage's badge must leave the stamps of a rent that is not yet earned alone.
            player.WaitToPress("garage_trains");
            player.Wait(1);
            player.Press(Rentable);
            Assert.Equal("2/3", player.Reads("stamps"));
            // These idle seconds show that the day starts with the third stamp: counted from the
            // second, the timer would already be below 23:59:40.
            player.Wait(20);
            player.Press("garage_stamp_rent");
            Assert.Matches("23:59:(50|49)", player.Reads("rent timer"));
            player.Wait(15);
            // Fifteen seconds off 50 or 49 leaves 35 or 34, so only the tens digit is compared.
            Assert.StartsWith("23:59:3", player.Reads("rent timer"));
            player.Press("garage_choose");
            player.WaitUntil(() => player.CanPress("drive"), seconds: 1);
        },
        player =>
        {
            (player.Host.Now, player.Host.Locale) = (DuringTheSale.AddHours(23), "ru-RU");
            player.LaunchToMenu();
            Assert.StartsWith("01:00:", player.Reads("rent timer"));
            Assert.True(player.CanPress("drive"));
        },
        player =>
        {
            player.Host.Now = DuringTheSale.AddHours(24.1);
            player.LaunchToMenu();
            // With the rent over, the selection falls back to r211, and the stamps must be
            // collected again from zero.
            Assert.Equal("r211", Stats.GameTrainName);
            player.PageTo(Rentable);
            Assert.Equal(("0/3", false), (player.Reads("stamps"), player.CanPress("drive")));
        },
    ];

    [Journey("progress")]
    public static void LevelsStampsAndTokensOpenTrains(Player player)
    {
        player.LaunchToMenu(() => Stats.Level = 4);
        player.PageTo("81-540.1");
        // The count is checked before each press, from 0/5 to 4/5, so the train must stay locked
        // until the fifth stamp has been given.
        for (var stamps = 0; stamps < 5; stamps++)
        {
            Assert.Equal(($"{stamps}/5", false), (player.Reads("stamps"), Stats.IsTrainBuyed("81-540.1")));
            player.WaitToPress("garage_stamp");
        }

        player.WaitUntil(() => player.CanPress("drive"), seconds: 1);
        player.PageTo("R-160");
        // At level 4 the player is two levels short, and the silver button must stay shut whatever
        // the balance.
        player.Sees("LEVEL 6");
        Assert.False(player.CanPress("buy for silver"));
        player.PageTo("cybertrain");
        player.Sees(Player.Text("garage_secret"));
        Assert.False(player.CanPress("drive"));
    }

    [Journey("progress")]
    public static void TheTrialTrainIsLockedAgainAfterItsTrip(Player player)
    {
        // The save is given one finished trip before the shop's trial offer is sought.
        player.LaunchToMenu(() => Stats.Trips = 1);
        foreach (var control in (string[])["shop_title", "shop_offers", "shop_try", "81-765", "trial_now"])
        {
            // The pause gives each window time to open before the next control is looked for.
            player.Wait(0.4f);
            player.Press(control);
        }

        player.WaitUntil(() => player.CanPress("start_skip"), what: "the trip");
        player.SkipStart();
        Assert.Equal("81-765", Player.OwnTrain.NameTrain);
        player.DriveTo(station: 0);
        // Leaving by the pause window after one station is enough to use up the trial.
        player.Tap(Key.Escape);
        player.WaitToPress("pause_to_menu");
        player.WaitForScene("menu");
        player.Wait(1);

        // The menu must return to the player's own train, not stay on the one that was lent.
        Assert.Equal(TrialTrainModeInit.OwnTrain, ContainerTrainsData.Selected!.Id);
        player.PageTo("81-765");
        player.Sees("LEVEL 36");
        Assert.False(player.CanPress("drive"));
        player.Press("shop_title");
        player.WaitToPress("shop_offers");
        Assert.False(player.CanPress("shop_try"));
    }

    [Journey("progress")]
    public static void TheSaleHalvesPricesUntilItsLastSecond(Player player)
    {
        // Thirty seconds before midnight, so the sale runs out while its window is open; the 40
        // seconds allowed below cover the rest of the countdown.
        player.Host.Now = new DateTimeOffset(2027, 1, 7, 23, 59, 30, TimeSpan.Zero);
        player.LaunchToMenu(() => Stats.Trips = 1);
        player.Press("sale");
        player.WaitToSee("00d. 00 : 00 : ", seconds: 1);
        player.Sees("2500");
        player.WaitToSee(Player.Text("sale_over"), seconds: 40);
        // The same window must change from the halved 2500 to the full 5000 without being
        // reopened.
        player.Sees("5000");
        player.DoesNotSee("2500");
    }

    [Journey("progress")]
    public static void TheShowroomOpensFromTheGarageAndLendsTheHallBack(Player player)
    {
        player.LaunchToMenu();
        player.Press("garage_trains");
        player.WaitToPress("showroom");
        player.WaitToPress("R-68");
        player.WaitToSee("Heavy, fluted", seconds: 2);
        player.Sees(Player.Text("train_name_R-68"));
        // The showroom is to show the translated name, never the bare identifier.
        player.DoesNotSee("R-68");

        var hall = Scenes.Find<EnviromentController>()!.EnviromentModel!;
        player.Press("hide hall");
        Assert.False(hall.Active);
        player.Press("show hall");
        Assert.True(hall.Active);
        // The hall is hidden again before leaving, so that Escape has something to restore. The
        // hall object is shared with the garage, which would otherwise be left without its
        // surroundings.
        player.Press("hide hall");
        player.Tap(Key.Escape);
        player.WaitUntil(() => hall.Active, seconds: 1);
    }
}
