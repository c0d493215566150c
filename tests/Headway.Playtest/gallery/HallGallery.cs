/*
 * Builds the menu hall alone in a studio and photographs it from the menu's own camera and from
 * two fixed points, after setting the atmosphere that lights it.
 */
namespace Headway.Playtest;

/// <summary>The hall behind the menu, from several sides.</summary>
public static class HallGallery
{
    [Gallery("hall")]
    public static void Sides(Player player)
    {
        player.OpenStudio().Add(MenuHall.Build());
        MenuHall.SetAtmosphere();
        player.ShootFrom("hall-menu-view", MenuHall.Eye, MenuHall.LookAt, MenuHall.FieldOfView);
        player.ShootFrom("hall-doors", new Vector3(3f, 1.7f, -8f), new Vector3(-4f, 3f, 20f), 55f);
        player.ShootFrom("hall-across", new Vector3(-13f, 3.5f, 3f), new Vector3(6f, 2.5f, -12f), 55f);
    }
}
