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
        player.WaitToSee(Player.Text("dispatcher_go"));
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

        GoOn("drive_on", towards: first);
        player.RideToRouteChoice();
        player.Press("route_next_round");
        GoOn("drive_on", towards: last);
        GoOn("drive_on", towards: first);
        player.RideToRouteChoice();
        player.Press("route_depot");
        GoOn("fail_ignore", towards: last, through: "drive_again");

        void GoOn(string button, string towards, string? through = null)
        {
            player.WaitUntil(() => !GameActivity.GameRunning, seconds: 900);
            player.WaitToPress(button);
            if (through != null)
            {
                player.Wait(2);
                player.WaitToPress(through);
            }

            player.WaitUntil(() => player.CanPress("timetable_accept"));
            Assert.Equal(towards, player.Reads("last station"));
            player.Press("timetable_accept");
            player.Frames(2);
        }
    }
}
