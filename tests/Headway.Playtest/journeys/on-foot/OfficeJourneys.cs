/*
 * Walks the driver from the office to the cab and drives off, checking on the way that the shut
 * door blocks, the deck carries and the bots wait for the driver.
 */
namespace Headway.Playtest;

/// <summary>The driver who starts in the depot's office.</summary>
public static class OfficeJourneys
{
    [Journey("on-foot")]
    public static void WalksFromTheOfficeToTheCab(Player player)
    {
        player.LaunchToMenu();
        player.OpenConditions();
        player.Press("next start place");
        player.Press("pregame_start");
        player.WaitToSee(Player.Text("foot_to_the_cab"));
        player.Wait(0.3f);
        var depot = Player.Line.Layout.Depot.Frame;
        // The deck's centre moved level with the office door, so the way there is a straight line
        // through the doorway.
        var deck = depot.ToWorld(CabSteps.Deck.Centre() with { Z = DepotLayout.OfficeDoorZ });
        player.Sees("16m");
        Assert.False(player.CanPress(WalkingScreen.ActionName));

        player.PushToward(deck, seconds: 4);
        Assert.True(
            depot.ToLocal(Player.Walker.Position).X > DepotLayout.ShedHalfWidth, "The shut door let the driver by.");
        player.Tap(Key.E);
        player.WalkTo(deck);
        // Pushes on towards the middle of the depot. The height must stay that of the platform, so
        // the driver has not dropped off the deck.
        player.PushToward(depot.At(0, 0, DepotLayout.OfficeDoorZ), seconds: 1);
        Assert.Equal(Gauge.PlatformHeight, depot.ToLocal(Player.Walker.Position).Y, 0.01f);
        Assert.Single(Scenes.FindAll<MainTrain>());
        Assert.False(player.CanPress(StandardLever.Name));

        player.Press(Player.Text(OfficeStart.EnterCab));
        player.Wait(3);
        Assert.True(Scenes.Find<FPSController>() == null);
        Assert.Same(Player.OwnTrain.trainUserController.camInside, Camera.Main);
        // Only the player's train stood there before, so any second one set out after the cab was
        // entered.
        Assert.True(Scenes.FindAll<MainTrain>().Count > 1, "No bot has set out.");
        player.DriveUntil(() => Player.Speed > 3);
    }
}
