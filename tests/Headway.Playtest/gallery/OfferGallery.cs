/*
 * Shoots the offers in the depot, in their own windows and in the shop, and the privacy notice
 * from a local service.
 */
namespace Headway.Playtest;

/// <summary>The offers, their places in the menu, and the privacy notice.</summary>
public static class OfferGallery
{
    [Gallery("offers")]
    public static void Cards(Player player)
    {
        player.LaunchToMenu(Player.MakeRegular);
        // The question about notifications is answered first, so that it doesn't cover the offer.
        player.Press("push_refuse");
        player.ShootWindow("offer-depot");
        foreach (var offer in OfferCatalogue.All)
        {
            offer.Window.ActivateInterstitialWindow(true);
            player.ShootWindow($"offer-{offer.Entry.Id}");
            player.DeclineOffer();
        }

        player.Press("shop_title");
        player.WaitToPress("shop_offers");
        player.ShootWindow("offer-shop");
    }

    [Gallery("offers")]
    public static void PrivacyNotice(Player player)
    {
        using var server = ConsentJourneys.Service(player, ConsentJourneys.Notice());
        player.LaunchToMenu();
        // The host goes offline after the launch and before the press, so the notice is opened
        // without a connection.
        player.Host.IsReachable = false;
        player.Press("consent_link");
        player.ShootWindow("consent");
    }
}
