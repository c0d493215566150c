/*
 * Photographs the driver's screen through the start of the train, the run to the first station and
 * the tunnel beyond it. Start works the switches one by one, while Driving begins with StartTrip
 * and then waits on the train's position, phase and speed. The stages of Driving must stay in
 * order, since each carries on from where the last left the train.
 */
namespace Headway.Playtest;

/// <summary>The driver's screen, from the start of the train to the first platform.</summary>
public static class CabGallery
{
    [Gallery("cab")]
    public static void Start(Player player)
    {
        player.LaunchToMenu();
        player.EnterDrive();
        foreach (var name in StartPanel.Switches[..2]) player.Press(name);
        player.Wait(1.5f);
        player.Shoot("cab-start-switches");
        foreach (var name in StartPanel.Switches[2..]) player.Press(name);
        player.Wait(3);
        player.Shoot("cab-start-first-shot");
        player.Wait(3);
        player.Shoot("cab-start-second-shot");
        player.Wait(3);
        player.Shoot("cab-depot");
    }

    [Gallery("cab")]
    public static void Driving(Player player)
    {
        player.StartTrip();
        var stop = Scenes.Find<DrivingLine>()!.Layout.Stations[0].Forward;
        // A point 15 past the start of the platform. The drive below ends once the train's front
        // is within 1 of it.
        var platformStart = stop.Track.PoseAt(stop.PlatformStart + 15).Position;
        player.DriveUntil(() => Vector3.Distance(Player.OwnTrain.PointFront.Position, platformStart) < 1);
        player.Shoot("cab-approach");
        player.DriveTo(station: 0);
        player.Shoot("cab-station");
        player.OpenDoors();
        player.Wait(6);
        player.Shoot("cab-doors-open");
        player.Wait(8);
        player.CloseDoors();

        player.DriveUntil(() => Player.Phase == TrainState.State.inTunnel && Player.Speed > 13);
        // Both bounds are exclusive, so 20 and 30 themselves do not end the drive.
        player.DriveUntil(() => SemaphoreController.Instance!.curDist is > 20 and < 30);
        player.SetLever(0.65f);
        player.Shoot("cab-tunnel");
        // Camera 0 is skipped as the view already showing. One press moves one camera on, so names
        // match pictures only while the button follows the order of CamObjects.
        foreach (var camera in Player.OwnTrain.trainUserController.CamObjects[1..])
        {
            player.Press("cab_camera");
            player.Shoot("cab-camera-" + camera.Name);
        }

        player.Press("cab_camera");
        player.SwitchAutopilot();
        player.Wait(1.5f);
        player.Shoot("cab-autopilot");
        player.Press("Pause");
        player.Wait(0.5f);
        player.Shoot("cab-pause");
    }
}
