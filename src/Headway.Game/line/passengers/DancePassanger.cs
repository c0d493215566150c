/*
 * Switches the child WalkAgent on and off in response to the global door events. Listeners are
 * held only while the component is enabled.
 */
namespace Headway.Game;

/// <summary>A dancer who walks only while the doors are open.</summary>
public sealed class DancePassanger : Component
{
    private WalkAgent? navAgent;

    protected override void OnEnabled()
    {
        navAgent = Node.GetInChildren<WalkAgent>();
        if (navAgent == null)
        {
            Log.Info("NavAgent Is Empty on DancePassanger" + Node.Name);
            // Without an agent there is nothing to steer, so the component turns itself off before
            // adding listeners.
            Enabled = false;
            return;
        }

        // Begins at a standstill; an OpenDoors event raised before this point is not replayed.
        Stay();
        EventAgregator.AddListener("OpenDoors", Walk);
        EventAgregator.AddListener("CloseDoors", Stay);
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("OpenDoors", Walk);
        EventAgregator.RemoveListener("CloseDoors", Stay);
    }

    private void Walk() => SetWalking(true);

    private void Stay() => SetWalking(false);

    private void SetWalking(bool isWalking)
    {
        if (navAgent != null) navAgent.Enabled = isWalking;
    }
}
