using RadarComponents;

namespace Headway.Content;

/// <summary>The player on foot: a body whose origin is between its feet, with eyes and ears.</summary>
public static class WalkerRig
{
    public const float EyeHeight = 1.62f;
    public const float Radius = 0.27f;

    /// <summary>How far the view turns when it is dragged by one interface unit.</summary>
    public const float DegreesPerUnit = 0.2f;

    private const float Height = 1.76f;
    private const float FieldOfView = 62f;

    /// <summary>Light enough to reach a brisk pace against the ground's drag within a third of a second.</summary>
    private const float Mass = 11f;

    public static Node Driver() => Build("driver on foot");

    public static Node Passenger() =>
        Build("passenger").With<PlayerPassanger>().With<StationPlayerPassanger>().With<PassangerRespawnController>();

    private static Node Build(string name)
    {
        var body = new Body { IsKinematic = false, UsesGravity = true, Mass = Mass };
        var walker = new Node(name) { Tag = FPSController.WalkerTag };
        var neck = walker.AddChild("neck", Vector3.UnitY * EyeHeight);
        var eyes = neck.AddChild("eyes").With(new HeadBob { walker = body }).With<Ears>();
        var camera = eyes.Add(new Camera { FieldOfView = FieldOfView, Near = 0.06f });
        eyes.With(new PlayerLocator { cameraPlayer = camera }).With<WalkerCamera>();
        return walker
            .With(new SmoothedPose { turnsEveryFrame = true })
            .With(body)
            .With(new CapsuleVolume { Radius = Radius, Height = Height, Centre = Vector3.UnitY * Height / 2f })
            .With(new Speaker { Volume = 0.5f })
            .With(Controller(neck, eyes))
            .With<WhileOnFoot.Presence>();
    }

    private static FPSController Controller(Node neck, Node eyes) => new()
    {
        FPSCamera = eyes,
        PivotTransform = neck,
        readLook = WalkInput.TakeLook,
        readMovement = WalkInput.Movement,
        sensitivityX = 2f * DegreesPerUnit,
        sensitivityY = DegreesPerUnit,
        minimumY = -55f,
        maximumY = 40f,
        stationCam = true,
        MoveEnable = true,
        MachinistMode = true,
        movementSettings = new()
        {
            ForwardSpeed = 3f,
            BackwardSpeed = 1.9f,
            StrafeSpeed = 2.1f,
            m_StepInterval = 62f,
            m_FootstepSounds = Sounds.Footsteps,
        },
    };
}
