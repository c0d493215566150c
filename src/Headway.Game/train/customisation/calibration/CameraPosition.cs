namespace Headway.Game;

/// <summary>On a train in the depot: where its cab camera has been put, and how far it may go.</summary>
public sealed class CameraPosition : Component
{
    public const float StandardFov = 50;

    public required string idPrefsCamera;

    /// <summary>Where the camera is without an offset.</summary>
    public required Node positionCamera;

    /// <summary>The greatest offset either way, on each axis.</summary>
    public Vector3 borderVectorCabine;

    private Node cameraPos = null!;

    public Vector3 BorderVector => borderVectorCabine;
    public Node GetTransformCamera => cameraPos;

    /// <summary>The saved offset; setting it also moves <see cref="GetTransformCamera"/>.</summary>
    public Vector3 CurrentPosition
    {
        get => LocalPrefsHelper.GetVector3(idPrefsCamera);
        set => LocalPrefsHelper.SetVector3(idPrefsCamera, cameraPos.LocalPosition = value);
    }

    public float DefaultFOV
    {
        get => LocalPrefsHelper.GetFloat(FovKey(idPrefsCamera), StandardFov);
        set => LocalPrefsHelper.SetFloat(FovKey(idPrefsCamera), value);
    }

    internal static string FovKey(string id) => "Fov_" + id;

    protected override void Wake() => cameraPos = positionCamera.AddChild("calibration point", CurrentPosition);

    // Only while it is shown: the depot keeps a hidden model of every other train.
    protected override void OnEnabled() => ButtonResetCalibration.onResetCommand += Reset;

    protected override void OnDisabled() => ButtonResetCalibration.onResetCommand -= Reset;

    private void Reset() => (CurrentPosition, DefaultFOV) = (Vector3.Zero, StandardFov);
}
