/*
 * Shoots the question after one counted trip, allows notifications, then moves the host's clock on
 * 25 hours so that the reminder falls due.
 */
namespace Headway.Playtest;

/// <summary>The question of permission and a reminder.</summary>
public static class NotificationGallery
{
    [Gallery("notifications")]
    public static void Banners(Player player)
    {
        player.LaunchToMenu(() => Stats.Trips = 1);
        player.ShootWindow("notification-question");
        player.Press("push_allow");
        player.Host.Now += TimeSpan.FromHours(25);
        player.Wait(1);
        player.ShootWindow("notification-banner");
    }
}
