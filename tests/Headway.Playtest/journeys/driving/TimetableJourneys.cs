/*
 * Plays timetabled trips through the cab's own buttons, checking lateness, the verdict on a run
 * and the direction offered for the next. Each journey starts a timetabled trip and accepts its
 * plan before anything moves. The first works the train call by call against the clock; the other
 * two switch on the autopilot and lean on GoOn, which waits for a run to end, presses through the
 * windows and accepts the next run. GoOn leaves a run already accepted, so calls to it follow one
 * another, with only a route choice or a ride to the depot between.
 */
namespace Headway.Playtest;

/// <summary>Running to a timetable.</summary>
public static class TimetableJourneys
{
    private const string Group = "driving";

    [Journey(Group)]
    public static void TwentyFiveSecondsLateIsSatisfactory(Player player)
    {
        player.StartTimetabledTrip();
        var stations = Player.Line.Stations;
        player.Sees(stations[^1].NameStation);
        Assert.Matches(@"^14:0\d:\d\d$", player.Reads("departure"));

        player.Press("timetable_accept");
        player.WaitToSee(Player.Text("dispatcher_ready"));
        // The ready message alone must not bring up the hint to go, so this looks a second later,
        // before the dispatcher's second message.
        player.Wait(1);
        player.DoesNotSee(Player.Text("cab_hint_go"));
        player.WaitToSee(Player.Text("dispatcher_go"));
        // Only the last call is late, so the 00:00:25 penalty read below can come from that
        // station alone.
        for (var i = 0; i < stations.Count; i++)
            player.CallByTheClock(i, secondsLate: i == stations.Count - 1 ? 25 : 0);
        player.SetLever(0.5f);
        player.WaitUntil(() => player.CanPress("drive_on"));

        Assert.Equal("00:00:25", player.Reads("penalty"));
        Assert.Equal(Player.Text("tavrel_Satisfactory"), player.Reads("verdict"));
        player.Sees($"{Player.Text("depot")} - {stations[0].NameStation}");

        player.Press("drive_on");
        player.WaitToPress("timetable_accept");
        player.Wait(3);
        // The next run begins where the last one ended, so its call is at the highest index again.
        player.CallByTheClock(stations.Count - 1);
    }

    [Journey(Group)]
    public static void EachRunLeadsIntoTheNext(Player player)
    {
        player.StartTimetabledTrip();
        var (first, last) = (Player.Line.Stations[0].NameStation, Player.Line.Stations[^1].NameStation);
        player.Press("timetable_accept");
        player.Frames(2);
        player.SwitchAutopilot();
        player.Tap(Key.T);
        player.WaitToSee(Player.Text("timetable_plan"));
        player.WaitToPress("Close");

        // The verdict has to be read before GoOn presses the results away, so this run is waited
        // for here. GoOn's own wait then passes at once, since GameRunning is still false.
        player.WaitUntil(() => !GameActivity.GameRunning, seconds: 900);
        player.WaitUntil(() => player.CanPress("drive_on"));
        Assert.Equal(Player.Text("tavrel_Excellent"), player.Reads("verdict"));
        GoOn(player, towards: first, "drive_on");
        player.RideToRouteChoice();
        player.Press("route_next_round");
        GoOn(player, towards: last, "drive_on");
        GoOn(player, towards: first, "drive_on");
        player.RideToRouteChoice();
        player.Press("route_depot");
        player.WaitToSee(Player.Text("prompt_stop_in_depot"));
        GoOn(player, towards: last, "settings_done", "drive_again");
    }

    [Journey(Group)]
    public static void TheRingKeepsToATimetableBothWaysRound(Player player)
    {
        player.StartTimetabledTrip("ring");
        var (first, last) = (Player.Line.Stations[0].NameStation, Player.Line.Stations[^1].NameStation);
        player.Press("timetable_accept");
        player.Frames(2);
        player.SwitchAutopilot();

        // A driver who ends the trip between the directions may still think better of it.
        player.RideToDepot();
        GoOn(player, towards: first, "settings_done", "end_trip", "drive_again");
        Assert.Equal(1, Stats.Trips);
        player.RideToRouteChoice();
        player.Press("route_next_round");
        // Another round of the ring keeps its direction, so the run still ends at the first
        // station. Only the ride to the depot that follows turns the expected end to the last.
        GoOn(player, towards: first, "drive_on");
        player.RideToDepot();
        GoOn(player, towards: last, "settings_done", "drive_again");
    }

    /// <summary>Waits for a run's results, presses on through the windows, and accepts the next run.</summary>
    private static void GoOn(Player player, string towards, params string[] buttons)
    {
        player.WaitUntil(() => !GameActivity.GameRunning, seconds: 900);
        foreach (var button in buttons)
        {
            player.Wait(1);
            player.WaitToPress(button);
        }

        player.WaitUntil(() => player.CanPress("timetable_accept"));
        Assert.Equal(towards, player.Reads("last station"));
        player.Press("timetable_accept");
        // The next GoOn waits for GameRunning to be false, so the accepted run gets two frames to
        // begin before that can be asked.
        player.Frames(2);
    }
}
