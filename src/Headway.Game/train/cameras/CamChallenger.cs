namespace Headway.Game;

/// <summary>Shows the group of cameras that suits the direction of the player's train.</summary>
public sealed class CamChallenger : Component
{
    public required Node ForwardCams;
    public required Node BackwardCams;

    protected override void OnEnabled()
    {
        var forward = Train.player == null || Train.player.routeFollower.forward;
        ForwardCams.Active = forward;
        BackwardCams.Active = !forward;
    }

    protected override void OnDisabled()
    {
        ForwardCams.Active = false;
        BackwardCams.Active = false;
    }
}
