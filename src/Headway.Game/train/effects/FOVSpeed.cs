namespace Headway.Game;

/// <summary>Widens its camera's view with the player's speed, from the width that it woke with.</summary>
public sealed class FOVSpeed : Component
{
    public const float RestDegrees = 50f;

    private const float FullSpeedExtraDegrees = 10f;

    public bool NoAutostop;

    private Camera cam = null!;
    private float restDegrees;

    /// <summary>From now on the view eases back to its width at rest.</summary>
    public void AutoStop() => NoAutostop = true;

    protected override void Wake()
    {
        cam = Node.Require<Camera>();
        restDegrees = cam.FieldOfView;
    }

    protected override void Update()
    {
        if (Train.player == null) return;
        cam.FieldOfView = NoAutostop
            ? Maths.Lerp(cam.FieldOfView, restDegrees, Maths.Clamp01(Clock.Delta))
            : restDegrees + FullSpeedExtraDegrees * Train.player.trainController.SpeedShare;
    }
}
