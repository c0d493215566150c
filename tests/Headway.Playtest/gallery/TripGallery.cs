namespace Headway.Playtest;

/// <summary>What the driver is shown at a station and at the end of a trip.</summary>
public static class TripGallery
{
    [Gallery("trip")]
    public static void AStationStop(Player player)
    {
        // One station short of an achievement, so that its pop-up is in the pictures too.
        player.StartTrip(() => LocalPrefsHelper.SetInt("young_explorer_AchivProgress", 11));
        player.Wait(1.5f);
        player.Shoot("trip-depot");

        var stop = Player.Line.Layout.Stations[0].Forward;
        var board = stop.Track.PoseAt(stop.StopBoard);
        player.DriveUntil(() => Player.Phase == TrainState.State.onStationEnter);
        player.DriveUntil(() => Vector3.Distance(Player.OwnTrain.PointFront.Position, board.Position) < 16, () => 4);
        player.Shoot("trip-approach");

        player.StopAt(board);
        player.Wait(0.3f);
        player.Shoot("trip-at-the-board");
        player.OpenDoors();
        player.Wait(1.5f);
        player.Shoot("trip-good-stop");

        for (var view = 2; view <= 3; view++)
        {
            player.Press("cab_camera");
            player.Wait(2);
            player.Shoot($"trip-platform-view-{view}");
        }
    }

    [Gallery("trip")]
    public static void TheEnd(Player player)
    {
        player.StartTrip();
        player.DriveTo(station: 0);
        player.OpenDoors();
        player.Wait(2);
        player.SwitchAutopilot();
        player.RideToRouteChoice();
        player.ShootWindow("window-route-choice");

        player.Press("route_depot");
        player.WaitUntil(() => player.CanPress("cab_autopilot"));
        player.SwitchAutopilot();
        var depot = Player.Line.Layout.Depot;
        player.StopAt(depot.In.PoseAt(depot.StopDistance));
        player.ShootWindow("trip-arrival");
        player.Press("Pause");
        player.ShootWindow("window-pause-at-depot");
        player.Press("pause_resume");

        player.Press("change_cab");
        player.ShootWindow("window-trip-complete", seconds: 3.5f);

        // Only the ring asks this, between its two directions, so here this window is opened by its id.
        player.Press("drive_again");
        WindowAgregator.SetWindowHandler(TripWindowIds.EndGameChoose);
        player.ShootWindow("window-drive-on");
    }
}
