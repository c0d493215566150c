/*
 * Photographs the avatar window, the figure on its turntable and the driver in the cab. Both
 * gallery methods launch to the menu and open the avatar screen first, because the presses that
 * follow name controls on it. ShootHead looks the turntable up in the current scene, so the figure
 * must already be standing there when it is called.
 */
namespace Headway.Playtest;

/// <summary>The avatar's screen, everything the driver can wear, and the driver in the cab.</summary>
public static class AvatarGallery
{
    [Gallery("avatar")]
    public static void Looks(Player player)
    {
        player.LaunchToMenu();
        player.OpenAvatar();
        player.ShootWindow("window-avatar");
        ShootHead(player, "avatar-first");
        foreach (var gender in (string[])["avatar_man", "avatar_woman"])
        {
            player.Press(gender);
            // The list sets only the number of presses. The hair is read back from SavedHair after
            // the press, so the first picture shows the style after the one that was on.
            foreach (var _ in AvatarWardrobe.HairStyles)
            {
                player.Press("next avatar_hair index");
                player.Press("next avatar_uniform index");
                ShootHead(player, $"{gender.Replace('_', '-')}-{Tavrel.Features.AvatarCharacter.HairModule.SavedHair}");
            }
        }
        player.Press("next avatar_hair index");
        player.ShootWindow("window-avatar-woman");
        player.Press("previous avatar_hair index");
        player.Drag(Display.Size / 2, Display.Size / 2 + Vector2.UnitX * 260 * Display.Density);
        player.ShootWindow("window-avatar-turned");
        player.Tap(Key.Escape);
        player.ShootWindow("window-profile-woman");
    }

    [Gallery("avatar")]
    public static void OwnFace(Player player)
    {
        player.LaunchToMenu();
        player.OpenAvatar();
        player.PickPhoto("me.jpg", TestPhoto.Jpeg());
        player.Press("face_generate");
        player.ShootWindow("window-avatar-working", seconds: 1.6f);
        player.ShootWindow("window-avatar-face", seconds: 1);
        ShootHead(player, "avatar-face");
        player.Tap(Key.Escape);
        player.ShootWindow("window-profile-photo");
        player.Tap(Key.Escape);

        player.EnterDrive();
        // The search takes in inactive nodes and the parent is switched on, as the driver may be
        // hidden from this view. Single throws unless exactly one is found.
        var driver = Scenes.FindAll<CabAvatar>(includeInactive: true).Single().Node;
        driver.Parent!.Active = true;
        player.Frames(3);
        player.ShootFrom(
            "avatar-in-cab", driver.ToWorld(new(0.3f, 1.45f, 2.2f)), driver.ToWorld(new(0, 1.1f, -0.4f)), 30);
    }

    private static void ShootHead(Player player, string name)
    {
        // Eye and target are given in the figure's own space, so the framing holds whichever way
        // the turntable faces.
        var figure = Scenes.FindNamed(AvatarStage.TurntableName)!;
        player.Frames(2);
        player.ShootFrom(name, figure.ToWorld(new(0.55f, 1.66f, 1.3f)), figure.ToWorld(new(0, 1.58f, 0)), 21);
    }
}
