namespace Headway.Game;

/// <summary>Shows the group of cameras that suits the direction of the player's train.</summary>
public sealed class CamChallenger : Component
{
    public required Node ForwardCams;
    public required Node BackwardCams;

    /// <summary>The camera that shows first once the group for the player's direction is switched on.</summary>
    public Camera? FirstCamera => (IsForward ? ForwardCams : BackwardCams).Get<StationCam>()?.Cams[0].Get<Camera>();

    private static bool IsForward => Train.player == null || Train.player.routeFollower.forward;

    protected override void OnEnabled()
    {
        var forward = IsForward;
        ForwardCams.Active = forward;
        BackwardCams.Active = !forward;
    }

    protected override void OnDisabled()
    {
        ForwardCams.Active = false;
        BackwardCams.Active = false;
    }
}
