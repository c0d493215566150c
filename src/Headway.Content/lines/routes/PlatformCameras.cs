namespace Headway.Content;

/// <summary>The views of a station that the driver gets while the doors are open.</summary>
public static class PlatformCameras
{
    private const float FieldOfView = 58f;

    /// <summary>Metres from the track towards the platform, above it, and past the stop board.</summary>
    private static readonly (Vector3 Eye, Vector3 Target)[] Views =
    [
        // The train's nose, with every door behind it.
        (new(3.3f, 1.85f, 4.6f), new(-2.6f, 1f, -22f)),

        // From above the waiting crowd, looking towards the cab.
        (new(3.2f, 2.5f, -52f), new(1.2f, 0.9f, -30f)),

        // Close by the first car's doors.
        (new(3.6f, 1.6f, -3f), new(1.2f, 1.1f, -11f)),
    ];

    /// <summary>Returns the switched-off node that shows the views for the direction the player runs in.</summary>
    public static Node AddTo(Node station, StationLayout plan)
    {
        var rig = station.Add(new Node("cameras") { Active = false });
        rig.Add(new CamChallenger
        {
            ForwardCams = Group(rig, "forward", plan.Forward, plan.LeftDoors),
            BackwardCams = Group(rig, "backward", plan.Backward, plan.LeftDoors),
        });
        return rig;
    }

    private static Node Group(Node rig, string name, PlatformStop stop, bool isPlatformOnLeft)
    {
        var group = rig.Add(new Node(name) { Active = false });
        var board = stop.Track.PoseAt(stop.StopBoard);
        return group.With(new StationCam { Cams = [.. Views.Select(Shot)] });

        Node Shot((Vector3 Eye, Vector3 Target) view)
        {
            var camera = group.Add(TrainCameras.Item("platform camera", FieldOfView));
            camera.Position = InWorld(view.Eye);
            camera.LookAt(InWorld(view.Target));
            return camera;
        }

        Vector3 InWorld(Vector3 place) =>
            board.At(isPlatformOnLeft ? -place.X : place.X, Gauge.PlatformHeight + place.Y, place.Z);
    }
}
