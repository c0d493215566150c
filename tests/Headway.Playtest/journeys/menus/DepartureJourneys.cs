/*
 * Walks the way from the depot over the map and the line page to the conditions and a running
 * trip, and back again with Escape. Each journey launches to the menu with the saved values it
 * needs, works the controls as a player would, and then compares the screen with the state behind
 * it: the statistics, the scene and the cameras. Fixed waits let flights and slides end before
 * positions are read.
 */
using System.Globalization;

namespace Headway.Playtest;

/// <summary>From the depot, over the map and a line's scheme, to a trip.</summary>
public static class DepartureJourneys
{
    [Journey("menus")]
    public static void TheChosenTrainRunsOnTheChosenLineInTheChosenConditions(Player player)
    {
        var line = ShippedLines.OfLevel("parkway");
        player.LaunchToMenu(() => Stats.Level = 59);
        var train = ChooseAnotherTrain(player);

        player.Press("drive");
        player.Wait(1.5f);
        // The city is a point in the scene, so its pixel has to be worked out, and only after the
        // wait: it holds no longer than the camera stands still.
        var city = Camera.Main!.ToScreen(Scenes.FindNamed("map")!.Find("city_port_alder")!.Position);
        player.PressAt(new Vector2(city.X, city.Y));
        player.WaitToSee(Player.Text("city_port_alder_about"), seconds: 1);
        player.Press("map_choose");
        player.Wait(0.5f);
        player.Press("next line");
        player.Wait(0.3f);
        player.Press(line.File.Stations[2].NameKey);
        player.Sees(Player.Text(line.File.Stations[2].BioKey));
        player.Press("line_start");

        foreach (var control in (string[])["previous traffic", "next density", "previous weather", "timetable"])
            player.WaitToPress(control);
        player.Sees(Player.Text("weather_snow"));
        player.Press("pregame_start");
        player.WaitToPress("start_skip");

        Assert.Equal("parkway", Scenes.Find<DrivingLine>()!.Layout.File.Id);
        // These are the stored choices that the presses above led to. The line's id before them
        // and the bots after them show that the trip was really built from such choices.
        Assert.Equal((train, 4, true, 2), (Stats.GameTrainName, Stats.WeatherType, Stats.GetIntervals(), Density));
        player.Wait(5);
        Assert.Single(Player.Bots);
    }

    [Journey("menus", Cases = nameof(ShownLevels))]
    public static void ALineAboveThePlayersLevelShowsItsLock(Player player, string shownLevel)
    {
        // The level is stored one lower than the player sees it, so "2" is saved as 1 and "3" as
        // 2.
        player.LaunchToMenu(() => Stats.Level = int.Parse(shownLevel, CultureInfo.InvariantCulture) - 1);
        player.BrowseTo(ShippedLines.OfLevel("foundry"));

        var isLocked = shownLevel == "2";
        Assert.Equal(isLocked, player.CanSee("Opens at level 3"));
        Assert.Equal(!isLocked, player.CanPress("line_start"));
        Assert.Equal(isLocked, Scenes.Find<SelectLineView>()!.curLine.Sprite == Icons.Lock);
    }

    [Journey("menus")]
    public static void EscapeLeadsBackToTheDepotWithItsCameraAndItsTrain(Player player)
    {
        player.LaunchToMenu();
        var (camera, stand) = (Camera.Main!, Scenes.FindNamed("train stand")!);
        player.OpenConditions();
        player.Wait(2);
        // The conditions page still uses the depot's camera, but the train's stand has been moved
        // away, which Escape must undo later.
        Assert.Same(camera, Camera.Main);
        Assert.True(stand.Position.Z > 1);

        // The controls are in the order in which Escape uncovers their pages. The depot's camera
        // may be the main one only at the last, "drive".
        foreach (var control in (string[])["line_start", "map_choose", "drive"])
        {
            player.Tap(Key.Escape);
            player.WaitUntil(() => player.CanPress(control), 1, control);
            Assert.Equal(control == "drive", camera == Camera.Main);
        }

        // Camera and stand need time to travel back. The stand must end at exactly 0, while the
        // camera may be up to half a unit off.
        player.Wait(4);
        Assert.Equal(0, stand.Position.Z);
        Assert.True(Vector3.Distance(camera.Node.Position, MenuHall.Eye) < 0.5f);
    }

    [Journey("menus")]
    public static void EscapeClosesEveryWindowThatTheDepotOpens(Player player)
    {
        player.LaunchToMenu();
        foreach (var control in (string[])
                 ["player card", "settings", "news", "customise", "garage_trains", "menu_missions", "daily", "awards",
                  "album", "statistics", "shop_title"])
        {
            player.WaitToPress(control);
            player.Wait(0.5f);
            Assert.False(player.CanPress("drive"), $"\"{control}\" opened nothing over the depot.");
            // A first visit may put a tutor over its window, which Escape closes first.
            for (var taps = 0; taps < 2 && !player.CanPress("drive"); taps++)
            {
                player.Tap(Key.Escape);
                player.Wait(1);
            }

            player.WaitUntil(() => player.CanPress("drive"), 2, $"the depot after \"{control}\"");
        }
    }

    [Journey("menus")]
    public static void TheMapZoomsAndPansWithinItsBordersFromWhereAFlightEnded(Player player)
    {
        player.LaunchToMenu();
        player.Press("drive");
        player.WaitToPress("city_haiyun");
        player.Wait(1.5f);
        var camera = Camera.Main!;
        var (arrived, zoom) = (camera.Node.LocalPosition, camera.FieldOfView);
        Assert.InRange(arrived.X, Relief.CentreOf(City.Haiyun).X, Relief.CentreOf(City.Haiyun).X + 15);

        // The key and the button both stay held for the five seconds, long enough to run into the
        // limits: 75 across and a field of view of 50.
        player.HoldKey(Key.D);
        player.Hold("zoom out");
        player.Wait(5);
        Assert.InRange(camera.Node.LocalPosition.X, arrived.X + 1, 75);
        Assert.True(zoom < 25 && camera.FieldOfView == 50);
    }

    /// <summary>
    /// The two levels on either side of the lock of a line that opens at level 3.
    /// </summary>
    public static string[] ShownLevels => ["2", "3"];

    private static int Density => LocalPrefsHelper.GetInt(ParamsGameWindow.DensityKey);

    /// <summary>Drags the strip a train at a time, until another that may be driven stands in the depot.</summary>
    private static string ChooseAnotherTrain(Player player)
    {
        // The strip is dragged at least once, even if the first train could be driven. A train
        // that may not be driven keeps "drive" shut, so the loop goes on past it. The check
        // afterwards catches drags that moved nothing or led back to the first train.
        var first = Selected();
        do
        {
            var middle = Player.PixelOf($"strip {Selected()}");
            player.Drag(middle, middle - new Vector2(100, 0));
            player.Wait(1);
        }
        while (!player.CanPress("drive"));

        Assert.NotEqual(first, Selected());
        return Selected();

        // Read anew on each call, since every drag may change the current train.
        static string Selected() => ContainerTrainsData.Instance!.CurrentTrainData!.BaseData.IdTrain;
    }
}
