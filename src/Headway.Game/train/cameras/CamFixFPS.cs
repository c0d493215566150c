namespace Headway.Game;

/// <summary>Draws its camera at intervals instead of every frame, as for a monitor in the cab.</summary>
public sealed class CamFixFPS : Component
{
    /// <summary>Seconds between two pictures.</summary>
    public float time = 1f;

    private Camera cam = null!;

    protected override void OnEnabled()
    {
        cam = Node.Require<Camera>();
        cam.Enabled = false;
        Every(0f, time, Snap);
    }

    protected override void OnDisabled() => CancelCalls();

    private void Snap() => cam.DrawOnce();
}
