namespace Headway.Game;

/// <summary>Turns and walks the player on foot, as a passenger or as the driver.</summary>
public sealed class FPSController : Component
{
    public const string WalkerTag = "CharacterMode";

    private const float FullTurn = 360f;
    private const float NarrowYawDegrees = 39f;
    private const float StandingGrip = 0.3f;
    private const float CameraSettlingPerSecond = 3f;

    public required Node FPSCamera;

    /// <summary>Takes the pitch when the body takes only the yaw.</summary>
    public required Node PivotTransform;

    /// <summary>The look input of this frame: right and up.</summary>
    public Func<Vector2> readLook = () => Vector2.Zero;

    /// <summary>The joystick: sideways and forward, each from -1 to 1.</summary>
    public Func<Vector2> readMovement = () => Vector2.Zero;

    public float sensitivityX = 15f, sensitivityY = 15f;
    public float sensitivityXMult = 1f, sensitivityYMult = 1f;
    public float minimumY = -60f, maximumY = 60f;

    /// <summary>Each frame the view covers this fraction of the way to where it is aimed: 3 means a third.</summary>
    public float delayMouse = 3f;

    /// <summary>Degrees added to the yaw and the pitch.</summary>
    public float stunX, stunY;

    public Vector3 localCameraRotationOffset;

    /// <summary>Lets the walker turn right round.</summary>
    public bool stationCam;

    public bool MoveEnable;
    public bool MachinistMode;

    /// <summary>The car that the walker stands in.</summary>
    public Body? parentRigidbody;

    public MovementSettings movementSettings = new();

    private Body body = null!;
    private Quaternion originalRotation;
    private Vector3 cameraRestEuler;
    private bool PassangerMode;
    private float rotationX, rotationY, rotationXtemp, rotationYtemp;
    private float m_StepCycle, m_NextStep;

    /// <summary>Whether a volume that has touched a trigger is the player on foot.</summary>
    public static bool Owns(Volume volume) => volume.Node.Tag == WalkerTag;

    protected override void Start()
    {
        cameraRestEuler = FPSCamera.LocalEuler;
        body = Node.Require<Body>();
        body.FreezesRotation = true;
        originalRotation = Node.LocalRotation;
        PassangerMode = Stats.CharacterMode == 1 || MachinistMode;
    }

    protected override void Update()
    {
        var mouseDirection = readLook() * new Vector2(0.5f, 1f);
        rotationXtemp += mouseDirection.X * sensitivityX * sensitivityXMult;
        rotationYtemp += mouseDirection.Y * sensitivityY * sensitivityYMult;
        rotationYtemp = Math.Clamp(rotationYtemp, minimumY, maximumY);
        rotationX += (rotationXtemp - rotationX) / delayMouse * Clock.Scale;
        rotationY += (rotationYtemp - rotationY) / delayMouse * Clock.Scale;

        if (stationCam && MathF.Abs(rotationX) >= FullTurn) (rotationX, rotationXtemp) = Unwound();
        else if (!stationCam && MathF.Abs(rotationX) >= NarrowYawDegrees)
            rotationX = rotationXtemp = MathF.CopySign(NarrowYawDegrees, rotationX);

        var yaw = Rotations.FromEuler(new Vector3(0f, rotationX + stunX, 0f));
        var pitch = Rotations.FromEuler(new Vector3(-(rotationY + stunY), 0f, 0f));
        if (PassangerMode) PivotTransform.LocalRotation = pitch;
        Node.LocalRotation = PassangerMode ? originalRotation * yaw : originalRotation * yaw * pitch;
    }

    protected override void FixedStep()
    {
        var input = GetInput();
        if (MoveEnable) Walk(input);

        var settling = Maths.Clamp01(Clock.Delta * CameraSettlingPerSecond);
        localCameraRotationOffset *= 1f - settling;
        var rest = Rotations.FromEuler(cameraRestEuler + localCameraRotationOffset);
        FPSCamera.LocalRotation = Quaternion.Lerp(FPSCamera.LocalRotation, rest, settling);

        if (MoveEnable) CountSteps(input);
    }

    /// <summary>Takes a whole turn off the yaw and its target alike, so that the view goes on as it was.</summary>
    private (float, float) Unwound()
    {
        var turn = MathF.CopySign(FullTurn, rotationX);
        return (rotationX - turn, rotationXtemp - turn);
    }

    /// <summary>Also sets the speed that goes with the stick's direction.</summary>
    private Vector2 GetInput()
    {
        var input = readMovement() / 2f;
        if (input.X != 0f) movementSettings.CurrentTargetSpeed = movementSettings.StrafeSpeed;
        if (input.Y < 0f) movementSettings.CurrentTargetSpeed = movementSettings.BackwardSpeed;
        if (input.Y > 0f) movementSettings.CurrentTargetSpeed = movementSettings.ForwardSpeed;
        return input;
    }

    private void Walk(Vector2 input)
    {
        var floor = parentRigidbody != null ? parentRigidbody.Velocity : Vector3.Zero;
        if (input == Vector2.Zero)
        {
            body.Velocity = Vector3.Lerp(body.Velocity, floor with { Y = body.Velocity.Y }, StandingGrip);
            return;
        }

        var speed = movementSettings.CurrentTargetSpeed;
        var direction = (FPSCamera.Forward * input.Y + FPSCamera.Right * input.X).Normalised();
        if ((body.Velocity - floor).LengthSquared() < speed * speed) body.AddImpulse(direction * speed);
    }

    private void CountSteps(Vector2 input)
    {
        if (body.Velocity != Vector3.Zero && input != Vector2.Zero)
            m_StepCycle += body.Velocity.Length() + movementSettings.ForwardSpeed * Clock.Delta;
        if (m_StepCycle <= m_NextStep) return;
        m_NextStep = m_StepCycle + movementSettings.m_StepInterval;

        var clips = movementSettings.m_FootstepSounds;
        if (clips.Length < 2) return;
        var pick = Dice.Range(1, clips.Length);
        if (UserSettings.SoundEnabled) Node.Require<Speaker>().PlayOnce(clips[pick]);

        // The first clip is never picked, so the one just heard is not heard twice running.
        (clips[0], clips[pick]) = (clips[pick], clips[0]);
    }

    /// <summary>Speeds in metres per second, and the footsteps.</summary>
    public sealed class MovementSettings
    {
        public float ForwardSpeed = 8f;
        public float BackwardSpeed = 4f;
        public float StrafeSpeed = 4f;
        public float CurrentTargetSpeed = 8f;
        public float m_StepInterval;
        public SoundClip[] m_FootstepSounds = [];
    }
}
