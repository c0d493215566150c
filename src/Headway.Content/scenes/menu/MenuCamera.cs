namespace Headway.Content;

/// <summary>
/// The camera in the depot hall and the places that it flies between. The train's nose is the origin.
/// </summary>
public static class MenuCamera
{
    public const string Id = "depot";

    private const float FlightSeconds = 1.1f;

    /// <summary>How far the camera leans after the pointer, in metres each way.</summary>
    private static readonly Vector2 Lean = new(-0.2f, 0.2f);

    /// <summary>A place for <see cref="CamMenuView.ShowNewPointCamera"/>; it need not be part of the scene.</summary>
    public static Node ViewPoint(Vector3 eye, Vector3 lookAt)
    {
        var point = new Node("view point") { LocalPosition = eye };
        point.LookAt(lookAt);
        return point;
    }

    internal static Node Build()
    {
        var rig = ViewPoint(MenuHall.Eye, MenuHall.LookAt).Named("depot camera").With<Ears>();
        var camera = rig.AddChild("lens").With(new CustomEnableEvent { onEnable = MenuHall.SetAtmosphere })
            .Add(new Camera { FieldOfView = MenuHall.FieldOfView, IsShowpiece = true });
        rig.Add(new CameraMenu { id = Id, cameraView = camera.Node });
        rig.Add(
            new Parallax
            {
                canvas = camera.Node,
                minMaxXAxis = Lean,
                minMaxYAxis = Lean / 2,
                mouseSensitivity = 0.15f,
            });
        return rig.With(new CamMenuView
        {
            camera = camera,
            tweener = rig.Add(new PoseTween { Duration = FlightSeconds, Easing = Easing.InOut, Enabled = false }),
            pointsView =
            [
                ViewPoint(MenuHall.Eye, MenuHall.LookAt),
                ViewPoint(new(-0.9f, 1.9f, 8.5f), new(-0.9f, 1.9f, 0f)),
                ViewPoint(new(-3.9f, 0.5f, 4.4f), new(0f, 2.3f, -3f)),
                ViewPoint(new(-13f, 2.4f, 2f), new(0f, 1.8f, -6f)),
                ViewPoint(new(-6.5f, 6.2f, 6f), new(0f, 1.6f, -5.5f)),
            ],
            preGameView = ViewPoint(new(-5.6f, 1.5f, 15f), new(-3.4f, 2f, 6f)),
            modificationView = ViewPoint(new(-8f, 2f, 4f), new(0f, 1.7f, -5.5f)),
        });
    }
}
