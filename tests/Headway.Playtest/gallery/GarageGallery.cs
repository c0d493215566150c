/*
 * Photographs the garage, the locks on its trains, the repair panel, the shop and the older
 * showroom. Each gallery method begins with the local Launch, which fixes the clock and the
 * player's level and money, so prices, locks and offers come out the same on each run. From there
 * Open presses a control and hands over to Shoot, which waits, checks the text and takes the
 * picture.
 */
namespace Headway.Playtest;

/// <summary>The garage, the shop and everything that stands between the player and a train.</summary>
public static class GarageGallery
{
    [Gallery("garage")]
    public static void Fleet(Player player)
    {
        Launch(player, () => TrainRent.Begin("TatraT3"));
        Open(player, "garage_trains", "garage");
        Open(player, "type_legend", "garage-legendary");
        // No picture is wanted here, but the press is needed to bring back the full list, and the
        // text is still checked.
        Open(player, "garage_all", null);
        Open(player, "R-68", "train-page");
        player.PageTo("81-540.1");
        Shoot(player, "train-page-stamps");
    }

    [Gallery("garage")]
    public static void Locks(Player player)
    {
        Launch(player);
        Shoot(player, "lock-none");
        player.PageTo("R-68");
        player.Press("garage_rent");
        Shoot(player, "lock-price");
        // The price is paid in three separate stamps, and each press waits until the button can
        // take it.
        for (var stamp = 0; stamp < 3; stamp++) player.WaitToPress("garage_stamp_rent");
        Shoot(player, "lock-rented");
        player.PageTo("M200");
        Shoot(player, "lock-level");
        player.PageTo("cybertrain");
        Shoot(player, "lock-secret");

        // Trains take no damage, so the panel has to be told of some.
        player.PageTo("r211");
        // The flag alone changes nothing on screen, so the views are updated after it. The
        // unlocked view is then hidden, as it belongs to a train that needs no repair.
        var repair = Scenes.Find<RepairBlockerView>()!;
        repair.repairItem.IsRepairNeeded = true;
        repair.UpdateViews();
        Scenes.Find<ContainerTrainViews>()!.UnlockedView.Active = false;
        Shoot(player, "repair");
        player.Press("repair");
        // The clock is moved on after the repair has begun, so the picture shows it with six
        // minutes gone.
        player.Host.Now += TimeSpan.FromMinutes(6);
        Shoot(player, "repair-running");
    }

    [Gallery("garage")]
    public static void Shop(Player player)
    {
        Launch(player);
        Open(player, "shop_title", "shop-gold");
        Open(player, "shop_lines", "shop-lines");
        Open(player, "garage_trains", "shop-trains");
        Open(player, "shop_extras", "shop-extras");
        Open(player, "shop_gifts", "shop-gifts");
        Open(player, "shop_offers", "shop-offers");
        Open(player, "shop_try", "trial-offer");
    }

    [Gallery("garage")]
    public static void Shortfall(Player player)
    {
        Launch(player, () => Stats.Gold = 5);
        player.PageTo("81-760");
        Open(player, "buy for gold", "shop-shortfall");
    }

    [Gallery("garage")]
    public static void OlderShowroom(Player player)
    {
        Launch(player);
        player.Press("garage_trains");
        player.WaitToPress("showroom");
        player.Wait(0.5f);
        Open(player, "R-68", "showroom");
        Open(player, "hide hall", "showroom-without-hall");
    }

    private static void Launch(Player player, Action? prepareSave = null)
    {
        // The clock is set before the launch, so whatever reads the time while starting already
        // sees the sale.
        player.Host.Now = GarageJourneys.DuringTheSale;
        player.LaunchToMenu(() =>
        {
            (Stats.Level, Stats.Silver, Stats.Gold, Stats.Trips) = (7, 1240, 45, 12);
            // Runs after the common values, so a caller can override them: Shortfall's 5 gold
            // replaces the 45.
            prepareSave?.Invoke();
        });
    }

    private static void Open(Player player, string control, string? picture)
    {
        player.Press(control);
        Shoot(player, picture);
    }

    private static void Shoot(Player player, string? picture)
    {
        player.Wait(1.5f);
        // The text is checked even when no picture is taken.
        player.ChecksTextFits();
        if (picture != null) player.Shoot(picture);
    }
}
