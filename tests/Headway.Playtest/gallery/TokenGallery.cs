/*
 * Plays through the token screens from the menu and photographs them on the way. Each method
 * launches with a different collection: EmptyAlbum with none prepared, FullAlbum with the whole
 * catalogue, and Hunt with fifteen found. Hunt is one unbroken journey, from the paid lead through
 * the map and the departure to the platform, the ride and the token itself, so each press relies
 * on the screen that the one before it opened.
 */
namespace Headway.Playtest;

/// <summary>The album, every token in it, and the hunt.</summary>
public static class TokenGallery
{
    [Gallery("tokens")]
    public static void EmptyAlbum(Player player)
    {
        player.LaunchToMenu(() => Stats.NeedTutor = false);
        player.Press("album");
        player.ShootWindow("window-token-tutor");
        player.Press("token_tutor_done");
        player.ShootWindow("window-album-empty");
        player.Tap(Key.Escape);
        player.PageTo(TokenCatalogue.PrizeTrain);
        player.ShootWindow("menu-secret-train", seconds: 2);
    }

    [Gallery("tokens")]
    public static void FullAlbum(Player player)
    {
        player.LaunchToMenu(() => Player.PrepareCollector(TokenCatalogue.All.Count));
        player.Press("album");
        player.Wait(0.5f);
        // Every token has been prepared as found, and each is shot from the front before it is
        // turned over.
        foreach (var token in TokenCatalogue.All)
        {
            player.Press(token.IdToken);
            player.ShootWindow("token-" + token.IdToken);
            TurnOver(player);
            player.Shoot($"token-{token.IdToken}-reverse");
        }
    }

    [Gallery("tokens")]
    public static void Hunt(Player player)
    {
        player.LaunchToMenu(() => Player.PrepareCollector(tokensFound: 15));
        player.Press("album");
        player.ShootWindow("window-album");
        player.Press("token_hunt");
        player.ShootWindow("window-token-fare");
        player.Press(ModeChoice.PaySilver);
        player.ShootWindow("window-token-lead");
        player.Press("token_show_on_map");
        player.ShootWindow("map-token-mark", seconds: 2);
        player.Press("map_choose");
        player.ShootWindow("line-token-mark");
        player.Press("line_start");
        player.WaitToPress("previous departure");
        player.Press("previous departure");
        player.WaitToPress("pregame_start");
        player.WaitUntil(() => player.CanPress(WalkingScreen.StickName), what: "the platform");
        player.ShootWindow("hunt-phone");

        player.Press(HuntPhone.PhoneButtonName);
        player.RideToTheToken();
        // The position is read only after the ride, when the token's controller is looked up in
        // the scene.
        var token = Scenes.Find<GameTokenController>()!.Anchor!.Position;
        // Stops once the walker is within 3 of the token, so that it can be photographed before
        // the walk into it brings up the found window.
        player.WalkToward(token, () => Vector3.Distance(token, Player.Walker.Position) < 3);
        player.ShootWindow("hunt-token");
        player.WalkIntoTheToken();
        player.ShootWindow("window-token-found", seconds: 4);
    }

    private static void TurnOver(Player player)
    {
        // The drag starts at the centre of the showcase and goes 300 to the left, scaled by the
        // display's density: at a density of 2 it covers 600.
        var middle = Box.Of(Scenes.FindNamed("showcase")!).ScreenRect.Centre;
        player.Drag(middle, middle - Vector2.UnitX * 300 * Display.Density);
    }
}
