/*
 * Follows the phase of the player's train through a link held until destruction, hiding the button
 * in onStationEnter.
 */
namespace Headway.Game;

/// <summary>Takes the camera button away during the approach to a platform.</summary>
public sealed class SwitcherCameraButtonView : Component
{
    public required Node CameraButton;

    private PlayerTrainLink? link;

    /// <summary>
    /// A repeated call keeps the first link, so there is only one to cut.
    /// </summary>
    public void SetTrainState() => link ??= PlayerTrainLink.ToPhase(OnTrainStateChange);

    public void OnTrainStateChange(TrainState.State state)
    {
        // These phases leave the button as it was.
        if (state is TrainState.State.onDepoEnter or TrainState.State.empty) return;
        CameraButton.Active = state != TrainState.State.onStationEnter;
    }

    protected override void Start() => SetTrainState();

    protected override void OnDestroyed() => link?.Cut();
}
