/*
 * Plays the winter run from the menu to its result and photographs it at set points of the course.
 * The local ShootAt races until the mover has reached a given Z and shoots at once. WinterPicture
 * uses the same way in, but takes a single picture for the mission card and crops it.
 */
namespace Headway.Playtest;

/// <summary>The winter run.</summary>
public static class WinterGallery
{
    [Gallery("winter")]
    public static void Run(Player player)
    {
        player.LaunchToMenu();
        player.EnterWinterRun();
        player.ShootWindow("winter-briefing");
        player.Press("winter_start");
        player.ShootWindow("winter-countdown", seconds: 2.5f);
        // The marks must rise in Z: one already behind the mover would be met immediately and shot
        // in the wrong place. The presents route is wanted up to the second junction, and the
        // drifts are asked for only at the mark 125 past it.
        ShootAt("needle", WinterCourse.JunctionZ(0) - 180);
        ShootAt("junction", WinterCourse.JunctionZ(0) - 15);
        ShootAt("presents", WinterCourse.JunctionZ(0) + 105);
        ShootAt("arches", WinterCourse.JunctionZ(0) + WinterCourse.BranchMetres);
        ShootAt("drifts", WinterCourse.JunctionZ(1) + 125, WinterRoute.Drifts);
        ShootAt("finish", WinterCourse.FinishZ - 45);
        player.RaceUntil(() => player.CanSee(Player.Text("winter_run_won")));
        player.ShootWindow("winter-result");

        void ShootAt(string name, float z, WinterRoute wanted = WinterRoute.Presents)
        {
            player.RaceUntil(() => Player.Race.mover.Node.Position.Z >= z, wanted);
            // No time is waited, as the mover would run on past the mark.
            player.ShootWindow("winter-" + name, seconds: 0);
        }
    }

    /// <summary>Renders the card's picture, to be kept in assets/missions/pictures.</summary>
    [Gallery("mission-pictures")]
    public static void WinterPicture(Player player)
    {
        Quality.Level = Quality.Highest;
        player.LaunchToMenu();
        player.EnterWinterRun();
        player.Wait(2);
        // Hides the run's display so that it is not in the card's picture.
        Scenes.FindNamed(WindowIds.WinterHud)!.Active = false;
        player.Shoot(WinterRun.Level);
        // Works on the file that the shot above has just made, so it has to come after it.
        MissionGallery.Crop(Path.Combine(player.Options.Text("pictures")!, WinterRun.Level));
    }
}
