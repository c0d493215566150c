/*
 * Plays one whole winter run, from the countdown to the finish, then goes back to the menu to see
 * that it was counted. The race's own position, lanes and score are checked beside the labels, so
 * the picture and the state must agree.
 */
using System.Globalization;

namespace Headway.Playtest;

/// <summary>The winter run, from its card to its finish.</summary>
public static class WinterJourneys
{
    private static float Z => Player.Race.mover.Node.Position.Z;

    [Journey("missions")]
    public static void TheWinterRunCountsDownSlowsBoostsAndTakesTheChosenBranch(Player player)
    {
        player.LaunchToMenu();
        player.EnterWinterRun();
        player.Press("winter_start");
        // Each number is read in the middle of its second, at 0.5, 1.5 and 2.5 s, away from the
        // changes, and the sledge must not have moved.
        foreach (var number in (int[])[3, 2, 1])
        {
            player.Wait(0.5f);
            Assert.Equal(($"{number}", 0f), (player.Reads("countdown"), Z));
            Assert.NotNull(Scenes.FindNamed($"lamp {number}"));
            player.Wait(0.5f);
        }

        player.WaitToSee("GO", seconds: 0.5f);
        player.Wait(12);
        player.DoesNotSee("GO");
        Assert.InRange(int.Parse(player.Reads("speed"), CultureInfo.InvariantCulture), 4, 5);
        player.Press("winter_boost");
        player.Frames(2);
        Assert.InRange(int.Parse(player.Reads("speed"), CultureInfo.InvariantCulture), 141, 142);

        // The first junction has its drifts on the left, and the second its presents.
        player.RaceUntil(() => Player.Race.IsStuck, WinterRoute.Drifts);
        // Being stuck must happen on the left branch, so X is compared with that lane's course at
        // the same Z.
        Assert.Equal(WinterCourse.At(Z, lane: -1).X, Player.Race.mover.Node.Position.X, tolerance: 0.2f);
        player.Frames(2);
        Assert.False(player.CanPress("winter_boost"));

        player.RaceUntil(() => Player.Race.IsFinished);
        player.WaitToSee(Player.Text("winter_run_won"));
        Assert.Equal([-1, -1, 0, 1, -1, 0], Player.Race.Lanes);
        Assert.Equal("25 / 30", player.Reads("presents"));
        Assert.InRange(WinterRun.Mission.GetHighScore(), 110, 180);

        player.Press("mission_again");
        player.WaitToPress("winter_start");
        player.Tap(Key.Escape);
        player.WaitToPress("pause_to_menu");
        player.WaitToPress("menu_missions");
        player.WaitToPress("winter_title");
        player.Wait(0.5f);
        // The second run was left before its start, so only the finished one counts.
        Assert.Equal("1", player.Reads("passes"));
    }
}
