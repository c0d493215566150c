/*
 * Drives under chosen weather and checks that sky, ground, lanterns, rain and wipers agree with
 * it. One journey follows the rain along the track, through the portals on the way out and back.
 * The other drives three times in one launch, going through the menu in between, to show that
 * nothing of one drive's weather is left in the menu or in the next drive.
 */
using static Headway.Game.DataWeather;

namespace Headway.Playtest;

/// <summary>The weather of a drive: where it falls, and what it leaves behind.</summary>
public static class WeatherJourneys
{
    private const string Group = "world";

    [Journey(Group)]
    public static void RainAndTheWipersStopAtOnePortalAndStartAtTheNext(Player player)
    {
        player.StartTripIn(WeatherCustom.Rain, "harbour");
        var track = Player.Line.Layout.Forward;
        // Each distance is measured along its own track: the first portal on the way out, and the
        // last one on the way back.
        var (down, up) = (track.Portals.First().Distance, Player.Line.Layout.Backward.Portals.Last().Distance);
        player.Wait(1);
        CheckItRains(true);
        Assert.True(Shelter.Covers(AheadOfTheCab()), "It rains in the shed.");

        player.SwitchAutopilot();
        player.RideTo(track, down - 30f);
        CheckItRains(true);
        // The train is still 30 m short of the portal, so the place ahead of it lies open while
        // the camera in the cab is covered.
        Assert.False(Shelter.Covers(AheadOfTheCab()));
        Assert.True(Shelter.Covers(Camera.Main!.Node.Position), "It rains in the cab.");
        Assert.True(Shelter.Covers(track.PoseAt(down + 2f).At(0f, 3f)), "It rains beyond the portal.");

        player.RideTo(track, down + 30f);
        CheckItRains(false);
        player.RideTo(Player.Line.Layout.Backward, up - 45f);
        CheckItRains(false);
        player.RideTo(Player.Line.Layout.Backward, up + 20f);
        CheckItRains(true);

        static Vector3 AheadOfTheCab() => Player.OwnTrain.PointFront.ToWorld(new Vector3(0f, 2f, 4f));

        void CheckItRains(bool isExpected)
        {
            var wiper = Player.OwnTrain.Node.Require<BuiltCar>().Model.Cab!.Wipers[0];
            // Wipers count as working if their rotation changes within 0.3 s. Rain and wipers are
            // compared together, so one without the other fails.
            var before = wiper.LocalRotation;
            player.Wait(0.3f);
            Assert.Equal((isExpected, isExpected), (Player.IsInADownfall, wiper.LocalRotation != before));
        }
    }

    [Journey(Group)]
    public static void NightBeginsAtNineAndNoWeatherOutlastsItsDrive(Player player)
    {
        player.StartTripIn(WeatherCustom.Night);
        Assert.Equal(["21:00"], Scenes.FindAll<TimerItem>().Select(clock => $"{clock.GameTime:HH\\:mm}").Distinct());
        Assert.Equal((true, false), Looks());

        // Three steps back must lead to falling snow, and one step forward from there to a dry day
        // with none left on the ground.
        DriveAgain("previous weather", times: 3);
        Assert.Equal((false, true), Looks());
        Assert.True(Player.IsInADownfall);

        DriveAgain("next weather", times: 1);
        Assert.Equal((false, false), Looks());
        Assert.False(Player.IsInADownfall);

        static (bool IsNight, bool IsSnowy) Looks()
        {
            // Stars and lanterns must agree on whether it is night, each time the looks are read.
            Assert.Equal(Atmosphere.Stars > 0, OutdoorSurfaces.Lanterns.Glow > 0);
            return (Atmosphere.Stars > 0, OutdoorSurfaces.Ground.Snow > 0);
        }

        void DriveAgain(string arrow, int times)
        {
            player.Press("Pause");
            player.WaitToPress("pause_to_menu");
            player.WaitForScene("menu");
            // Checked in the menu, before the next weather is chosen, so that a leftover night or
            // snow cannot be hidden by the new drive.
            Assert.Equal((false, false), Looks());
            player.OpenConditions();
            for (var i = 0; i < times; i++) player.WaitToPress(arrow);
            player.Press("pregame_start");
            player.WaitToPress("start_skip");
            player.Wait(1.5f);
        }
    }
}
