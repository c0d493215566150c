namespace Headway.Game;

/// <summary>Switches the cab's camera rig on while the driver is in the cab.</summary>
public sealed class DriverCameraTrain : Component
{
    [AllowNull] public static Action<bool> onSetCameraState = _ => { };

    public required Node cameraCabine;

    protected override void OnEnabled() => onSetCameraState += SetCameraState;

    protected override void OnDisabled() => onSetCameraState -= SetCameraState;

    private void SetCameraState(bool on) => cameraCabine.Active = on;
}
